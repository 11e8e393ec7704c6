namespace Marrowick.Tool;

/// <summary>A picture's file, and how many times over drawing it filled the screen.</summary>
public sealed record Shot(string File, double Overdraw);

/// <summary>Takes named pictures of a game into a folder.</summary>
public sealed class Camera(string folder, string prefix, Viewport viewport)
{
    /// <summary>The pictures taken so far.</summary>
    public List<Shot> Taken { get; } = [];

    /// <summary>The errors that the pictured games logged.</summary>
    public SortedSet<string> Errors { get; } = [];

    /// <summary>The area to give a game, so that it lays itself out for these pictures.</summary>
    public Vector2 View => viewport.View;

    /// <summary>Lets the game run for a moment, then takes a picture.</summary>
    public void Take(HeadlessGame game, string name, float after = 0)
    {
        game.Run(after);
        var path = Path.Combine(folder, $"{prefix}-{name}.png");
        using var painter = new Painter();
        File.WriteAllBytes(path, painter.Snapshot(game.Stage, viewport));
        Taken.Add(new(path, Math.Round(painter.Overdraw, 1)));
        Errors.UnionWith(game.Errors);
    }
}
