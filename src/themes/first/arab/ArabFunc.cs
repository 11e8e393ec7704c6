using static Brindlow.enumReturnRateTYPE;

namespace Brindlow;

/// <summary>
/// The Arab machine. Its reels run in stacks; every wild is a gem that may carry coins, and outside free spins its gems fill a bar
/// whose eight hundredth gem opens a pick game for three jackpots. Twelve scatters, three full stacks, win twenty free spins.
/// </summary>
public sealed partial class ArabFunc() : Theme(enumLEVELTYPE.enumLevelType_Arab)
{
    public const int WildIndex = 4;
    public const int ScatterIndex = 10;

    /// <summary>The free spins of exactly <see cref="ScattersForTheSpins"/> scatters; any other number wins none.</summary>
    public const int FreeSpinsWon = 20;
    public const int ScattersForTheSpins = 12;

    private const int ForcedSymbol = 5;
    private const int HookRolls = 50;

    /// <summary>The stacks that the hook may lay: the first group's with the scatter, and the second's, drawn in pairs.</summary>
    private static readonly int[] HighStacks = [0, 1, 2, 3, ScatterIndex];
    private static readonly int[] LowStacks = [5, 6, 7, 8, 9];

    public override bool DrawsStacked => true;

    public override ForcedWinRule ForcedWin => new(ForcedSymbol);

    public override bool PulsesLandedScatter => false;

    public override bool AllowsAnticipationAfter(int nReelIndex) => false;

    public override void CheckTables(TableCheck check)
    {
        check.BoardIs(5, 4);
        check.Plain(0, 3);
        check.Plain(5, 9);
        var symbols = check.Tables.Symbols;
        check.Require(symbols.Count > ScatterIndex && symbols[WildIndex].type == SymbolType.Wild, "symbol 4", "must be the gem wild");
        check.Require(symbols.Count > ScatterIndex && symbols[ScatterIndex].type == SymbolType.Scatter, "symbol 10", "must be the scatter");
        check.Require(check.Tables.Groups.Count == SlotsStackedChoice.RandomGroup, "groups", "must be ten");
        check.OnlyOn(symbol => symbol.type == SymbolType.Scatter, 1, 2, 3);
    }

    /// <summary>In half of the refreshes the stacks are laid again, in pairs of reels that favour a tier's return.</summary>
    public override void OnStacksPicked()
    {
        if (Rng.Range(0, 100) >= HookRolls)
            ArabStackedChoice(Tier);
    }

    public void ArabStackedChoice(enumReturnRateTYPE rate)
    {
        var k = Rng.Range(0, HighStacks.Length);
        var (a, b) = (HighStacks[k], LowStacks[k]);
        var (high, low, scatter) = rate switch
        {
            enumReturnType_Rate50 => (85, 35, 2),
            enumReturnType_Rate140 => (60, 60, 2),
            enumReturnType_Rate20 => (90, 20, 1),
            enumReturnType_Rate300 => (60, 60, 30),
            _ => (60, 60, 10),
        };

        var stacks = Game.m_stackedChoice;
        var d = Rng.Range(0, 100);
        if (d > high)
        {
            stacks[3].m_nCurSelSymbolID = stacks[4].m_nCurSelSymbolID = a;
            if (a != ScatterIndex && d >= 81)
                stacks[1].m_nCurSelSymbolID = a;
        }
        else if (d < low)
        {
            stacks[2].m_nCurSelSymbolID = stacks[3].m_nCurSelSymbolID = stacks[4].m_nCurSelSymbolID = b;
            if (d <= 9)
                stacks[1].m_nCurSelSymbolID = b;
        }

        if (Rng.Range(0, 100) < scatter)
            stacks[4].m_nCurSelSymbolID = ScatterIndex;
    }

    /// <summary>Only whole stacks make the scatters count: a reel sounds when all the scatters so far fill their reels.</summary>
    public override (int Count, int Row) CountLandedScatters(SlotsReel reel)
    {
        var count = 0;
        for (var earlier = 0; earlier <= reel.ID; earlier++)
            count += Game.Reels[earlier].CountShown(SymbolType.Scatter);
        return (count, reel.FindRow(SymbolType.Scatter));
    }

    public override bool isPossibleUseful(int nSymbols, int nReelIndex) => FillsItsReels(nSymbols, nReelIndex);

    public override bool isScatterUseful(int nSymbols, int nReelIndex) => FillsItsReels(nSymbols, nReelIndex);

    public override int getNewFreeSpinCount(int nScaterSymbolCount, GameResult result) =>
        nScaterSymbolCount == ScattersForTheSpins ? FreeSpinsWon : 0;

    public override void AwardExtras(List<int> deck, GameResult result, bool bSimulationFlag)
    {
        if (bSimulationFlag)
            SimulateGems(deck, result);
        else if (CheckArabGemsCoins(result))
            result.m_bBonusStartFlag = true;
    }

    private bool FillsItsReels(int nSymbols, int nReelIndex) => nReelIndex is >= 1 and <= 3 && nSymbols == Game.RowCount * nReelIndex;
}
