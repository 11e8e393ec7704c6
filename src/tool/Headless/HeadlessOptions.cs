namespace Marrowick.Tool;

/// <summary>How a game without a window is set up.</summary>
public sealed record HeadlessOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>The theme key of the machine to start in; the lobby if there is none.</summary>
    public string? Machine { get; init; }

    /// <summary>Opens every machine.</summary>
    public bool Developer { get; init; }

    public PlayOverrides Overrides { get; init; } = new();

    /// <summary>Shapes a new player's record before the first scene sees it.</summary>
    public Action<DBHandler>? Player { get; init; }

    /// <summary>Arranges the stand-ins before each start of the game.</summary>
    public Action<Sandbox.StandIns>? Outside { get; init; }

    /// <summary>False spares a run that never restarts the cost of serialising the record.</summary>
    public bool Saves { get; init; } = true;

    public Vector2 View { get; init; } = new(Stage.Width, Stage.Height);
}
