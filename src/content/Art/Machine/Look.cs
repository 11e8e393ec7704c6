namespace Marrowick.Content;

/// <summary>What makes a machine's pictures belong together.</summary>
/// <param name="Face">Its typeface, shipped as "theme".</param>
/// <param name="Frame">One of the <see cref="Frames"/>, for the board and the lobby card.</param>
/// <param name="Cloth">The dark ground of its windows, meters and reels.</param>
/// <param name="Accent">The bright colour of its ribbons and jewels.</param>
public sealed record Look(Face Face, Painting Frame, Palette Cloth, Palette Accent)
{
    /// <summary>The material of rims and trimmings.</summary>
    public Palette Metal { get; init; } = Palette.Gold;

    /// <summary>The outline of the high symbols' plates.</summary>
    public PlateShape Plate { get; init; } = Plates.Rounded;

    /// <summary>One of the <see cref="Patterns"/>, faint on the reels.</summary>
    public SKPath? Motif { get; init; }

    /// <summary>Thickens a thin typeface, as a fraction of its size.</summary>
    public float Weight { get; init; }

    /// <summary>A stouter typeface for the loud words, where <see cref="Face"/> is too ornate to read on a spinning reel.</summary>
    public Face? LoudFace { get; init; }

    /// <summary>The lettering of WILD, SCATTER and the windows' titles.</summary>
    public Lettering Shout(Palette fill, Palette rim) => new(LoudFace ?? Face, fill)
    {
        Rim = rim,
        Outline = rim.Outline.Darker(0.4f),
        Weight = LoudFace == null ? Weight : 0,
        Widest = 1.25f,
    };

    /// <summary>Letters of the machine's face: gold on a dark outline, or a colour in a rim of its metal.</summary>
    public Lettering Letters(Palette? fill = null) => fill == null
        ? new(Face, Palette.Gold) { Outline = Cloth.Outline, Weight = Weight }
        : new(Face, fill) { Rim = Metal, Outline = fill.Outline.Darker(0.3f), Weight = Weight };
}
