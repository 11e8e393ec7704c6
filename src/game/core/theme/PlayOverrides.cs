namespace Brindlow;

/// <summary>How a tool or a test steers real play. It is set as a singleton; the game itself has none.</summary>
public sealed class PlayOverrides
{
    /// <summary>The tier of every spin, whatever the budgets ask for.</summary>
    public enumReturnRateTYPE? FixedTier { get; set; }

    /// <summary>Tables that a machine loads in place of the file named by their source. Play never changes them.</summary>
    public List<MachineTables> Tables { get; init; } = [];

    /// <summary>The decks on which the next spins stop, exactly as given. Spins draw their own again once these run out.</summary>
    public Queue<IReadOnlyList<int>> Decks { get; init; } = [];
}
