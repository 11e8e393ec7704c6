using static Brindlow.SymbolType;

namespace Brindlow;

/// <summary>
/// The Mardigras machine: a three-reel cabinet with a wild three rows tall, two-row symbols that leave a blank above them, mixed
/// bars and masks, and wheel markers that turn three bonus wheels when one lands on each reel.
/// </summary>
public sealed partial class MardigrasFunc() : Theme(enumLEVELTYPE.enumLevelType_3X3_Mardigras)
{
    public const string BarTag = "AnyBar";
    public const string CarnivalTag = "MARDIGRAS";

    private const int Side = ClassicReels.Side;
    private const int ShortestMix = 3;

    /// <summary>The pays of a mixed line, in line bets, by matched count less one.</summary>
    public static readonly int[] m_AnyBarRewards = [0, 0, 5, 0, 0, 0, 0, 0, 0, 0];
    public static readonly int[] m_MixedMardigrasRewards = [0, 0, 100, 0, 0, 0, 0, 0, 0, 0];

    /// <summary>The decks that a forced win writes, by deck key; each pays on at least two lines.</summary>
    private static readonly int[][] ForcedDecks = [[0, 1, 3, 3, 1, 0, 0, 3, 1], [5, 3, 1, 1, 0, 1, 1, 0, 3], [3, 1, 3, 1, 1, 1, 0, 0, 1]];

    private Symbol Placeholder => field ??= Game.SymbolOf(NullSymbol);

    public override int LossesBeforeForcedWin => 4;

    public override ForcedWinRule? ForcedWin => null;

    public override SymbolType AllWildType => BigA3A_1;

    public override IReadOnlyList<MixedPay> MixedPays => [new(BarTag, m_AnyBarRewards), new(CarnivalTag, m_MixedMardigrasRewards)];

    public override bool ShowsFiveOfAKind => false;

    public override bool HighlightsWins => true;

    public override float WinLineOverhang => 100;

    public override int OutsideCount => 2;

    public override void CheckTables(TableCheck check)
    {
        check.BoardIs(Side, Side);
        check.Has(NullSymbol);
        check.Has(BigA3A_1);
        check.Has(BigA3A_2);
        check.Has(BigA3A_3);
        check.Plain(0, 1);
        List<Symbol> symbols = check.Tables.Symbols;
        check.Require(symbols.Find(symbol => symbol.type == BigA3A_1)?.Name == "Wild_1", "the first BigA3A_1", "must be named Wild_1");
        check.Require(!symbols.Exists(symbol => symbol.m_strKindTag == "Any7"), "the tag \"Any7\"", "pays nothing here, so no symbol may carry it");
        foreach (Symbol symbol in symbols.Where(symbol => symbol.PieceGroup == (int)BigA3A_1 / 1000))
            check.Require(symbol.sizeType != SymbolSizeType.Big, symbol, "is a piece of the tall wild, so it must not be of size Big");
        foreach (Symbol symbol in symbols.Where(symbol => symbol.sizeType == SymbolSizeType.Big))
            check.Require(symbol.IsOneCell && symbol.type == Normal, symbol, "is of size Big, so it must be a plain symbol");
        check.EveryReelDraws(1, symbol => symbol.m_bHasSymbolInfoFlag, "a symbol that carries a marker");
        check.EveryReelDraws(1, symbol => symbol.sizeType == SymbolSizeType.Small && symbol.type == Normal, "a small symbol");
        check.Each(0, ForcedDecks.Max(deck => deck.Max()), _ => true, "is written by the forced win");
        check.Require(symbols.Count > 5 && symbols[3].type == NullSymbol && symbols[5].sizeType == SymbolSizeType.Big
            && symbols[0].sizeType == SymbolSizeType.Small && symbols[1].sizeType == SymbolSizeType.Small,
            "the forced decks", "need 0 and 1 small, 3 the blank and 5 big");
        check.Require(MardigrasWheels.FreeSpins.Values.All(value => value >= 1), "the free-spin wheel", "must give at least one free spin");
    }

    public override List<int> GetDeck(bool bFreeSpinFlag)
    {
        List<int> deck = base.GetDeck(bFreeSpinFlag);
        ClassicReels.FitUpwards(Game, deck, checkBigSymbolIdx);
        ClassicReels.FitUpwards(Game, deck, checkSymbolSizeRule);

        // The size rule can put a blank under the wild's later pieces; they must not stand there alone.
        ClassicReels.FitUpwards(Game, deck, checkBigSymbolIdx);
        errorCheck(deck);
        m_bWheel3Flag = InitDeckSymbolInfos(deck);
        return deck;
    }

    /// <summary>The tall wild is completed by the draw itself, so the common completion has nothing left to do.</summary>
    public override void FixUpDeck(List<int> deck, bool bSimulationFlag)
    {
    }

    public override bool IsLosingDeck(List<int> deck) => LevelCommonFunctions.IsWin0Deck(deck);

    public override void ForceWin(List<int> deck) => ModifyDeck0(deck);

    public void ModifyDeck0(List<int> deck)
    {
        int roll = Rng.Range(0, 100);
        int[] written = ForcedDecks[roll < 30 ? 0 : roll < 60 ? 1 : 2];
        for (int key = 0; key < written.Length; key++)
            deck[key] = written[key];
    }

    public override bool isReelCanStartDeck(SlotsReel reel) =>
        reel.TopSymbol.type is not (BigA3A_1 or BigA3A_2) && ClassicReels.MayStartResult(Game, reel);

    /// <summary>While a reel waits to lay its result it shows blanks, after which any result may start.</summary>
    public override int DrawStripSymbol(SlotsReel reel, bool bStopFlag) => bStopFlag ? ClassicReels.WaitingSymbol(Game) : Game.Draw(reel.ID);

    public override int checkBigSymbolIdx(SlotsReel reel, int SymbolIdx, int slot) =>
        checkBigSymbolIdx(reel.ID, SymbolIdx, reel.m_curSymbolIds[slot - 1]);

    public override int FitStripSymbol(SlotsReel reel, int SymbolIdx, int slot) =>
        checkSymbolSizeRule(reel.ID, SymbolIdx, reel.m_curSymbolIds[slot - 1]);

    /// <summary>Keeps the tall wild whole: its pieces follow each other upwards, and a later piece never starts one.</summary>
    public int checkBigSymbolIdx(int nReelIndex, int SymbolIdx, int nPreSymbolID)
    {
        Symbol below = Game.Symbols[nPreSymbolID];
        if (below.type is BigA3A_1 or BigA3A_2)
            return Game.SymbolOf(below.type + 1).Index;
        if (Game.Symbols[SymbolIdx].type <= BigA3A_1)
            return SymbolIdx;
        if (below == Placeholder)
            return 0;

        Log.Info($"-----curType>BigA3A_1--------reelIndex: {nReelIndex} nPreId: {nPreSymbolID} SymbolIdx: {SymbolIdx}");
        return Placeholder.Index;
    }

    /// <summary>A two-row symbol leaves a blank above it, starts only on a reel's first row or above a blank, and blanks never meet.</summary>
    public int checkSymbolSizeRule(int nReelIndex, int SymbolIdx, int nPreSymbolID) =>
        ClassicReels.SizeRule(Game, nReelIndex, SymbolIdx, nPreSymbolID, symbol => symbol.type != BigA3A_1);

    public override int LinePay(LineRun run, GameResult result)
    {
        // Masks and the like mix with a wild even when they are all the same mask.
        if (run.Matches >= ShortestMix && run.HasWild && !run.IsAllWild && run.Symbol.m_strKindTag == CarnivalTag)
            run.IsMixed = true;
        return base.LinePay(run, result);
    }

    /// <summary>Only notes what no rule should have let through; the deck plays as it is.</summary>
    private void errorCheck(List<int> deck)
    {
        if (Config.RELEASE_VERSION)
            return;

        for (int reel = 0; reel < Side; reel++)
        {
            Symbol middle = Game.SymbolIn(deck, reel, 1);
            if (middle == Placeholder && (Game.SymbolIn(deck, reel, 0) == Placeholder || Game.SymbolIn(deck, reel, 2) == Placeholder))
                Log.Warning($"----(id0==id1==null) || (id2==id1==null)---- reelID: {reel}");
        }
    }
}
