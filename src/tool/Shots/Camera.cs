namespace Marrowick.Tool;

/// <summary>Takes named pictures of a game into a folder.</summary>
public sealed class Camera(string folder, string prefix, Viewport viewport)
{
    /// <summary>The paths of the pictures taken so far.</summary>
    public List<string> Taken { get; } = [];

    /// <summary>The errors that the pictured games logged.</summary>
    public SortedSet<string> Errors { get; } = [];

    /// <summary>The area to give a game, so that it lays itself out for these pictures.</summary>
    public Vector2 View => viewport.View;

    /// <summary>Lets the game run for a moment, then takes a picture.</summary>
    public void Take(HeadlessGame game, string name, float after = 0)
    {
        game.Run(after);
        var path = Path.Combine(folder, $"{prefix}-{name}.png");
        File.WriteAllBytes(path, Painter.Snapshot(game.Stage, viewport.Width, viewport.Height));
        Taken.Add(path);
        Errors.UnionWith(game.Errors);
    }
}
