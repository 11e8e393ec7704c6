namespace Brindlow;

/// <summary>The win of one payline.</summary>
/// <param name="bAny3CombFlag">It paid as a mix of different symbols of one kind.</param>
/// <param name="nMaxMatchReelID">The last reel of its run.</param>
public sealed record WinItem(int m_nLineID, int SymbolIdx, int Matches, float WinGold, bool bAny3CombFlag, int nMaxMatchReelID);

/// <summary>The ways win of one symbol.</summary>
public sealed class WinItemNoPayLine(int symbol, int matches, int ways, float coins)
{
    public readonly int nSymbolIdx = symbol;

    /// <summary>The reels matched, from the left.</summary>
    public readonly int nMatches = matches;
    public int nWays = ways;
    public float fWinGold = coins;
}
