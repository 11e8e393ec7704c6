namespace Brindlow;

/// <summary>The Farm machine. In its free spins every wild that lands stays where it is, and multiplying wilds compound.</summary>
public sealed partial class FarmFunc() : Theme(enumLEVELTYPE.enumLevelType_Farm)
{
    /// <summary>The first symbols of the table. They pay for two, and take the place of a wild that is held.</summary>
    private const int Animals = 4;

    /// <summary>The rigs of the held wilds, which play while they are held, by the key of their cell.</summary>
    private readonly Dictionary<int, SpineEffect> m_mapStickyWildSpineEffects = [];

    public override bool OneScatterPerReel => true;

    public override bool HelpsFirstFreeSpins => true;

    public override bool SavesHeldSymbols => true;

    public override ForcedWinRule ForcedWin => new(0, Animals - 1, Reels: 2);

    public override void CheckTables(TableCheck check) => check.Plain(0, Animals - 1);

    // Two scatters are enough to win more free spins.
    public override bool isPossibleUseful(int nSymbols, int nReelIndex) => base.isPossibleUseful(nSymbols + HeadStart, nReelIndex);

    public override bool isScatterUseful(int nSymbols, int nReelIndex) => base.isScatterUseful(nSymbols + HeadStart, nReelIndex);

    private int HeadStart => Result.InFreeSpin() ? 1 : 0;

    public override void RewriteStoppedDeck(List<int> deck, bool bSimulationFlag)
    {
        if (Result.InFreeSpin())
            CheckStickyWildFarm(deck, bSimulationFlag);
    }

    protected override void AdjustDrawnDeck(List<int> deck, bool bFreeSpinFlag)
    {
        if (bFreeSpinFlag)
            CheckStickyReelNoWild(deck);
    }

    /// <summary>Wilds held on the first two reels would pay on almost every line, so most are redrawn. A reel holds wilds only once.</summary>
    private void CheckStickyReelNoWild(List<int> deck)
    {
        Game.Redraw(deck, 0, static symbol => symbol.IsWild() && Rng.Percent(91));
        Game.Redraw(deck, 1, static symbol => symbol.IsWild() && Rng.Percent(61));
        foreach (SlotsReel reel in Game.Reels)
        {
            if (reel.m_listStickySymbol.Count > 0)
                Game.Redraw(deck, reel.ID, static symbol => symbol.IsWild());
        }
    }

    private void CheckStickyWildFarm(List<int> deck, bool bSimulationFlag)
    {
        for (int key = 0; key < deck.Count; key++)
        {
            Symbol symbol = Game.Symbols[deck[key]];
            if (!symbol.IsWild())
                continue;

            if (bSimulationFlag)
            {
                Game.HoldSimulated(Game.ReelOf(key), Game.RowOf(key), symbol);
                deck[key] = 0;
            }
            else
            {
                Game.HoldShown(key, filler: Rng.Range(0, Animals));
            }
        }
    }
}
