using static Brindlow.SymbolType;

namespace Brindlow;

/// <summary>
/// The Animal machine: the woodland folk pay by ways, from left to right across all 243 of them, and honey pots may land
/// several to a reel. Five or more anywhere win free spins, more for every further pot.
/// </summary>
public sealed partial class AnimalFunc() : Theme(enumLEVELTYPE.enumLevelType_LittleAnimals)
{
    /// <summary>The symbol that a forced win writes along the middle row.</summary>
    private const int ForcedSymbol = 7;

    public override bool PaysWays => true;

    public override ForcedWinRule ForcedWin => new(ForcedSymbol, ForcedSymbol, Reels: 3, RowsBelowTop: 1);

    // Every pot counts, however few have landed.
    public override bool CountsEveryScatter => true;

    public override void CheckTables(TableCheck check)
    {
        check.BoardIs(5, 3);
        check.Has(Scatter);
        check.Has(Wild);
    }

    /// <summary>The fewest pots that win free spins, from the award table.</summary>
    public int FewestScatters => Enumerable.Range(1, Game.Deck.Count).First(count => getNewFreeSpinCount(count, Result) > 0);
}
