using static Brindlow.enumJackpotTYPE;
using static Brindlow.SymbolType;

namespace Brindlow;

/// <summary>
/// The Irish machine: a three-reel cabinet of bars and sevens with blanks between them, four-leaf clovers that pay wherever they
/// stand on a line, and six gem meters won by four to nine gems anywhere on the board.
/// </summary>
public sealed partial class IrishFunc() : Theme(enumLEVELTYPE.enumLevelType_3X3_Irish)
{
    public const string GemTag = "GEM";
    public const string BarTag = "AnyBar";
    public const string SevenTag = "Any7";

    private const int Side = ClassicReels.Side;

    /// <summary>The gems that a deck may hold whatever the bet, before each open meter allows one more.</summary>
    private const int GemAllowance = 3;

    private const int FewestGems = 4;

    public static readonly int[] m_AnyBarRewards = [0, 0, 2, 0, 0, 0, 0, 0, 0, 0];
    public static readonly int[] m_Any7Rewards = [0, 0, 50, 0, 0, 0, 0, 0, 0, 0];

    public const double GEM4_MULTI = 2, GEM5_MULTI = 5, GEM6_MULTI = 10, GEM7_MULTI = 25, GEM8_MULTI = 100, GEM9_MULTI = 2000;
    public const double GEM4_COEF = 0.05, GEM5_COEF = 0.06, GEM6_COEF = 0.07, GEM7_COEF = 0.08, GEM8_COEF = 0.09, GEM9_COEF = 0.1;

    /// <summary>Every spin pays or not as drawn: this cabinet forces no wins.</summary>
    public override ForcedWinRule? ForcedWin => null;

    public override IReadOnlyList<MixedPay> MixedPays => [new(BarTag, m_AnyBarRewards), new(SevenTag, m_Any7Rewards)];

    public override bool ShowsFiveOfAKind => false;

    public override bool HighlightsWins => true;

    public override int OutsideCount => 2;

    public override void CheckTables(TableCheck check)
    {
        check.BoardIs(Side, Side);
        check.Plain(0, 0);
        List<Symbol> symbols = check.Tables.Symbols;
        check.Require(symbols.Count > 0 && symbols[0].sizeType == SymbolSizeType.Small && symbols[0].m_strKindTag != GemTag,
            symbols.FirstOrDefault() ?? (object)"symbol 0", "takes the place of a gem too many, so it must be small and no gem");
        check.Has(NullSymbol);
        check.Has(Wild);
        check.Has(Irish4Leaf);
        check.Has(Normal, BarTag);
        check.Has(Normal, SevenTag);
        check.EveryReelDraws(1, symbol => symbol.m_strKindTag == GemTag && symbol.sizeType == SymbolSizeType.Small, "a small gem");
        foreach (Symbol symbol in symbols.Where(symbol => symbol.sizeType == SymbolSizeType.Big))
            check.Require(symbol.IsOneCell && symbol.type == Normal, symbol, "is of size Big, so it must be a plain symbol");
    }

    public override List<int> GetDeck(bool bFreeSpinFlag)
    {
        List<int> deck = base.GetDeck(bFreeSpinFlag);
        ClassicReels.FitUpwards(Game, deck, checkSymbolSizeRule);
        return deck;
    }

    /// <summary>A deck holds no more gems than the meters that the bet has opened can use.</summary>
    public override void FixUpDeck(List<int> deck, bool bSimulationFlag) =>
        LevelCommonFunctions.checkJackPotElem(deck, bSimulationFlag, GemAllowance, symbol => symbol.m_strKindTag == GemTag);

    public override bool isReelCanStartDeck(SlotsReel reel) => ClassicReels.MayStartResult(Game, reel);

    public override int DrawStripSymbol(SlotsReel reel, bool bStopFlag) => bStopFlag ? ClassicReels.WaitingSymbol(Game) : Game.Draw(reel.ID);

    public override int FitStripSymbol(SlotsReel reel, int SymbolIdx, int slot) =>
        checkSymbolSizeRule(reel.ID, SymbolIdx, reel.m_curSymbolIds[slot - 1]);

    public int checkSymbolSizeRule(int nReelIndex, int SymbolIdx, int nPreId) => ClassicReels.SizeRule(Game, nReelIndex, SymbolIdx, nPreId, _ => true);

    public override bool PaysAnywhereOnLine(Symbol symbol) => symbol.type == Irish4Leaf;

    /// <summary>A short run pays for the clovers on the whole line instead, however few and wherever they are.</summary>
    public override int LinePay(LineRun run, GameResult result)
    {
        if (run.Matches > 2)
            return base.LinePay(run, result);

        int clovers = run.Cells.Count(cell => cell.type == Irish4Leaf);
        if (clovers == 0)
            return 0;

        run.Symbol = Game.SymbolOf(Irish4Leaf);
        run.Matches = clovers;
        return run.Symbol.reward[clovers - 1];
    }

    /// <summary>Four to nine gems anywhere win the meter of their number.</summary>
    public override void AwardExtras(List<int> deck, GameResult result, bool bSimulationFlag)
    {
        result.m_enumJackpotType = checkJackpotBonus(deck);
        if (result.m_enumJackpotType == enumJackpotType_IrishGem9 && !bSimulationFlag)
            Log.Info("----enumJackpotType_IrishGem9----");
    }

    public enumJackpotTYPE checkJackpotBonus(List<int> deck)
    {
        int gems = deck.Count(symbol => Game.Symbols[symbol].m_strKindTag == GemTag);
        return gems >= FewestGems ? enumJackpotType_IrishGem4 + (gems - FewestGems) : enumJackpotType_NULL;
    }

    protected override IReadOnlyList<ProgressiveMeter> CreateMeters()
    {
        var unlock = Config.LEVELID_JACKPOTUNLOCKBET[LevelType];
        (JackpotPool Pool, double Multiple, double Rate)[] meters =
        [
            (JackpotPool.IrishGem4, GEM4_MULTI, GEM4_COEF), (JackpotPool.IrishGem5, GEM5_MULTI, GEM5_COEF),
            (JackpotPool.IrishGem6, GEM6_MULTI, GEM6_COEF), (JackpotPool.IrishGem7, GEM7_MULTI, GEM7_COEF),
            (JackpotPool.IrishGem8, GEM8_MULTI, GEM8_COEF), (JackpotPool.IrishGem9, GEM9_MULTI, GEM9_COEF),
        ];
        return [.. meters.Select((meter, i) => new ProgressiveMeter($"{i + FewestGems} GEMS", enumJackpotType_IrishGem4 + i, meter.Pool)
        {
            Multiple = meter.Multiple,
            Rate = meter.Rate,
            RollSpeed = 0.01f,
            UnlockBet = unlock[i],
            Icon = $"prop/gem{i + FewestGems}",
        })];
    }
}
