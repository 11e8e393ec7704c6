/*
 * The rules of the RedHat machine: which tables it loads, how a drawn deck is altered and what a
 * finished spin awards. A deck is a flat list of symbol indexes addressed by key, and
 * ScattersFromLeft picks from it the scatters that both the spin count and the earned wolves rest
 * on. TriggerFeatures ties these together, then saves the record from which the wolves are later
 * put on the board. The row count of the current board decides between base and free rules. During
 * a simulation its own record stands in for the saved one.
 */
using static Brindlow.StickyBonusTypeParam;

namespace Brindlow;

/// <summary>
/// The RedHat machine. Its base game has three rows, and its wilds are collected toward a bonus; its free spins are played on a
/// second board of six rows, among wolves that stay wild to the end.
/// </summary>
public sealed partial class RedHatFunc() : Theme(enumLEVELTYPE.enumLevelType_RedHat)
{
    private const string BaseTables = "machine.json";
    private const string FreeTables = "machine-free.json";
    private const string BaseWolfScatter = "WolfGrandMother";
    private const string TallScatter = "scatter12";
    private const string TallWolfScatter = "scatter22";
    private const string WolfLowerHalf = "sticky_1";
    private const string WolfUpperHalf = "sticky_2";

    /// <summary>
    /// Symbol indexes: 0 to 8 are plain and 9 is the wild. On the free tables 11 and 12 are the
    /// tall scatters.
    /// </summary>
    private const int LastPlain = 8;
    private const int WildIndex = 9;
    private const int LastDrawn = 12;
    private const int SpinsPerScatter = 5;

    private static readonly int[] UnderWolves = [2, 3, 5, 8];

    private readonly ThemeRecordFile<RedHatData> file = new("RedHatData");

    public RedHatData m_RedHatData => simulation?.Record ?? file.Data;

    /// <summary>
    /// Goes by the saved spin count and not by OnFreeBoard, so the answer does not depend on the
    /// board that is up.
    /// </summary>
    public override string TablesFile => HasFreeSpinsSaved ? FreeTables : BaseTables;

    public override bool DrawsStacked => true;

    public override ForcedWinRule ForcedWin => new(0, WildIndex);

    public override bool AllowsScatterSound => false;

    public override bool TriggersRunFromLeft => true;

    public override bool AsksForRatingAfterFeatures => false;

    public override bool BlocksSpin => m_bHasCoinNeedCollect || m_bHasScatterNeedStickyWolf;

    protected override int ScattersForFreeSpins => 4;

    /// <summary>
    /// The base board has 6 / 2 = 3 rows, so six rows can only mean the free spins.
    /// </summary>
    private bool OnFreeBoard => Game.RowCount == Rows;

    private bool HasFreeSpinsSaved => DBHandler.instance.getFreeSpinCount(LevelType) > 0;

    public bool ReadRedHatData() => file.Read();

    public void SaveRedHatData()
    {
        // A simulation changes only its own record, so nothing may reach the player's file.
        if (simulation is not null)
            return;

        file.Data.nLevelID = (int)LevelType;
        file.Save();
    }

    public override void CheckTables(TableCheck check)
    {
        bool free = check.Tables.Source.EndsWith(FreeTables, StringComparison.Ordinal);
        check.BoardIs(Reels, free ? Rows : Rows / WolfHeight);
        check.Plain(0, LastPlain);
        check.Each(WildIndex, WildIndex, symbol => symbol.type == SymbolType.Wild, "must be the wild");
        check.OnlyOn(symbol => symbol.Index > LastDrawn);
        if (!free)
        {
            check.Has(SymbolType.Scatter, BaseWolfScatter);
            return;
        }

        check.Each(LastDrawn - 1, LastDrawn, symbol => symbol is { type: SymbolType.Scatter, Height: WolfHeight }, "must be a tall scatter");
        check.Has(SymbolType.Scatter, TallWolfScatter);
        check.Has(SymbolType.Wild, WolfLowerHalf);
        check.Has(SymbolType.Wild, WolfUpperHalf);
        check.OnlyOn(symbol => symbol.m_strKindTag == WolfLowerHalf);
    }

    public override bool AllowsAnticipationAfter(int nReelIndex) => false;

    public override float StackBreakChance() => Rng.Percent(50) ? Rng.Range(0.1f, 0.6f) : base.StackBreakChance();

    /// <summary>The richer the tier, the more reels take the group of the first.</summary>
    public override void AdjustStackGroups(Span<int> groupOfReel)
    {
        // The loop variable is a reference, so assigning it writes into the caller's span. Each
        // reel has its own 5% chance.
        foreach (ref int group in groupOfReel)
        {
            if (Rng.Percent(5))
                group = SlotsStackedChoice.RandomGroup;
        }

        if (Rng.Percent(10))
            return;

        // The end of a range is exclusive: ..3 gives reels 1 and 2 the group of reel 0, while 2..4
        // gives reel 3 the group of reel 2 and leaves the first two alone.
        Range alike = Tier.Pick(rate20: 2..4, rate50: ..2, normal: ..3, rate140: ..4, rate300: ..5);
        groupOfReel[alike].Fill(groupOfReel[alike.Start]);
    }

    public override bool isStopReel(SlotsReel reel) => reel.IsAllHeld();

    /// <summary>
    /// A tall scatter needs a second cell above it, which the top of a reel cannot give.
    /// </summary>
    public override bool isReelCanStartDeck(SlotsReel reel) => reel.TopSymbol.m_strKindTag is not (TallScatter or TallWolfScatter);

    public override int CountSymbols(List<int> deck, SymbolType type) =>
        type == SymbolType.Scatter ? getResultScatterCount(deck) : base.CountSymbols(deck, type);

    public int getResultScatterCount(List<int> deck) => ScattersFromLeft(deck).Count();

    /// <summary>
    /// Three scatters give 0 spins, four give (4 - 4 + 1) × 5 = 5, and five give 10.
    /// </summary>
    public override int getNewFreeSpinCount(int nScaterSymbolCount, GameResult result) =>
        Math.Max(0, nScaterSymbolCount - ScattersForFreeSpins + 1) * SpinsPerScatter;

    /// <summary>Wolves are written to the record in the frame that awards their spins, long before they are seen to appear.</summary>
    public override void TriggerFeatures(List<int> deck, GameResult result, bool bSimulationFlag)
    {
        // AwardBonus runs only when this spin's check reports a full collection. Its spins and
        // those of the scatters are added up and awarded together.
        bool collecting = IsCollecting;
        int spins = collecting && CheckCollectSymbols(deck, bSimulationFlag) ? AwardBonus() : 0;
        int scatterSpins = getNewFreeSpinCount(getResultScatterCount(deck), result);
        if (scatterSpins > 0)
            EarnWolves(deck);

        result.AwardFreeSpins(spins + scatterSpins, bSimulationFlag);
        // Saved while collecting even if no spins were won, since the check may have moved the
        // progress.
        if (collecting || scatterSpins > 0)
            SaveRedHatData();
    }

    /// <summary>On six rows a scatter is two cells tall and starts on an even row, and nothing special lands under a wolf.</summary>
    protected override void AdjustDrawnDeck(List<int> deck, bool bFreeSpinFlag)
    {
        if (!OnFreeBoard)
            return;

        // Keys rise, so a scatter's upper half is written before the loop gets to that cell. A
        // scatter at key 8 overwrites whatever was drawn at 9. CanHoldWolf admits only even keys
        // up to 28, so key + 1 stays on the board.
        for (int key = 0; key < deck.Count; key++)
        {
            Symbol symbol = Game.Symbols[deck[key]];
            // Held cells are tested first: even a scatter drawn there gives way to one of the
            // UnderWolves. A scatter on an odd key elsewhere turns into a random plain symbol.
            if (Game.IsHeld(key))
                deck[key] = Rng.Pick(UnderWolves);
            else if (symbol.type == SymbolType.Scatter && CanHoldWolf(key))
                deck[key + 1] = symbol.Above;
            else if (symbol.type == SymbolType.Scatter)
                deck[key] = Rng.Range(0, LastPlain + 1);
        }
    }

    /// <summary>The keys of the scatters on the unbroken run of reels from the left that have any.</summary>
    private IEnumerable<int> ScattersFromLeft(List<int> deck)
    {
        // Also the highest reel that may still be searched. With scatters on reels 0 and 1 only,
        // it stands at 2: reel 2 is searched in vain and the first key of reel 3 ends the loop.
        // Several scatters on one reel are all returned.
        int reelsWithScatter = 0;
        for (int key = 0; key < deck.Count && Game.ReelOf(key) <= reelsWithScatter; key++)
        {
            if (Game.Symbols[deck[key]].type != SymbolType.Scatter || Game.IsHeld(key))
                continue;

            reelsWithScatter = Game.ReelOf(key) + 1;
            yield return key;
        }
    }
}
