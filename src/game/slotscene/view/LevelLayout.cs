namespace Brindlow;

/// <summary>Where a machine's progressive meters stand. The largest comes first: leftmost, or uppermost.</summary>
public enum MeterPlacement
{
    /// <summary>In a row over the board, which must leave 70 units free there.</summary>
    Above,

    /// <summary>In a column in the right margin.</summary>
    Right,

    /// <summary>In both margins by turns. The logo then needs a place of its own.</summary>
    BothSides,
}

/// <summary>The rectangle of a board's visible cells, and the pictures around and behind it.</summary>
public sealed record BoardLayout(Vector2 Centre, Vector2 Size)
{
    /// <summary>Five reels of four rows that fill the height between the bars.</summary>
    public static BoardLayout FiveByFour => new(new(0, 19), new(800, 504));

    /// <summary>Follows "frame", "reel" and "reel-free" in the names of this board's pictures: for a machine's second board.</summary>
    public string Suffix { get; init; } = "";
}

/// <summary>
/// A machine's whole screen in a few words. Its bundle supplies "backdrop", "logo" and, for free spins, "backdrop-free";
/// <see cref="Brindlow.Scenery"/> makes the things that move in front of them.
/// </summary>
public sealed record LevelLayout(BoardLayout Board)
{
    /// <summary>The logo's centre. By default it heads the left margin, with the count of lines or ways under it.</summary>
    public Vector2? LogoAt { get; init; }

    /// <summary>By default, that of the margin.</summary>
    public float? LogoWidth { get; init; }

    public MeterPlacement Meters { get; init; }

    /// <summary>Shown in either light, behind the board.</summary>
    public IReadOnlyList<Node> Scenery { get; init; } = [];

    public IReadOnlyList<Node> BaseGameScenery { get; init; } = [];

    public IReadOnlyList<Node> FreeSpinScenery { get; init; } = [];

    /// <summary>Shown in either light, in front of the frame.</summary>
    public IReadOnlyList<Node> Foreground { get; init; } = [];
}
