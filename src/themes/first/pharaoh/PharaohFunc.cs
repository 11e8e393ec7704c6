using static Brindlow.enumJackpotTYPE;

namespace Brindlow;

/// <summary>
/// The Pharaoh machine. Three, four or five jackpot symbols on a line win the Mini, Major or Mega, each opened by a higher bet;
/// in free spins every line pays three times, and no jackpot symbol is drawn.
/// </summary>
public sealed partial class PharaohFunc() : Theme(enumLEVELTYPE.enumLevelType_Pharaoh)
{
    public const double MINI_MULTI = 2;
    public const double MAJOR_MULTI = 20;
    public const double MEGA_MULTI = 2000;

    public const float FreeSpinMultiplier = 3;

    private const double MINI_COEF = 0.02;
    private const double MAJOR_COEF = 0.03;
    private const double MEGA_COEF = 0.08;

    private const int ForcedSymbol = 7;

    /// <summary>The jackpot symbols that a line needs for the Mini; each further one reaches the next meter.</summary>
    private const int SymbolsForMini = 3;

    public override bool OneScatterPerReel => true;

    public override ForcedWinRule ForcedWin => new(ForcedSymbol);

    /// <summary>The meters that the bet opens, from the Mini.</summary>
    public int UnlockedMeters => Config.getJackpotUnlockNumByTotalBet(LevelType, Scene.m_nTotalBet);

    public override void CheckTables(TableCheck check)
    {
        check.BoardIs(5, 3);
        check.Plain(0, 0);
        var jackpots = check.Tables.Symbols.FindAll(symbol => symbol.type == SymbolType.JackpotSymbols);
        check.Require(jackpots.Count == 1, "the jackpot symbol", "must be exactly one");
        foreach (var jackpot in jackpots)
        {
            check.Require(jackpot.reward.All(pay => pay == 0), jackpot, "must pay nothing");
            for (var reel = 0; reel < check.Tables.Reels; reel++)
                check.Require(jackpot.IsWeightedOn(reel), jackpot, $"needs a weight on reel {reel}");
        }
    }

    /// <summary>The jackpot of a line of jackpot symbols: three the Mini, four the Major, five the Mega; any other count none.</summary>
    public static enumJackpotTYPE checkJackpotBonus(int MatchCount) => MatchCount switch
    {
        3 => enumJackpotType_MINI,
        4 => enumJackpotType_MAJOR,
        5 => enumJackpotType_MEGA,
        _ => enumJackpotType_NULL,
    };

    /// <summary>A jackpot symbol is not drawn in free spins, nor twice on one reel.</summary>
    protected override int DrawCell(List<int> deck, int reel, int row, bool bFreeSpinFlag)
    {
        var drawn = Game.Draw(reel);
        if (Game.Symbols[drawn].type != SymbolType.JackpotSymbols)
            return drawn;
        if (bFreeSpinFlag)
            return Game.DrawOtherThan(reel, drawn);

        for (var below = 0; below < row; below++)
        {
            var shown = deck[Game.KeyOf(reel, below)];
            if (drawn == shown)
                drawn = Game.DrawOtherThan(reel, shown);
        }
        return drawn;
    }

    /// <summary>A deck holds two jackpot symbols more than the bet opens meters; any beyond that become the first symbol.</summary>
    public override void FixUpDeck(List<int> deck, bool bSimulationFlag)
    {
        base.FixUpDeck(deck, bSimulationFlag);
        var allowed = UnlockedMeters + SymbolsForMini - 1;
        var counted = 0;
        for (var key = 0; key < deck.Count; key++)
        {
            if (Game.Symbols[deck[key]].type != SymbolType.JackpotSymbols || ++counted <= allowed)
                continue;

            Log.Info("-----nUnlockJackPotNum----result[nkey] = 0------");
            deck[key] = 0;
            counted--;
        }
    }

    public override float LineMultiplier(GameResult result) => result.InFreeSpin() ? FreeSpinMultiplier : 1;

    /// <summary>
    /// A run of jackpot symbols names the meter of its length; the highest of the spin is paid, and the first line to reach it is
    /// shown. Wilds lengthen a run, so it reaches no higher than the bet has opened.
    /// </summary>
    public override void OnLineEvaluated(LineRun run, float win, GameResult result, bool bSimulationFlag)
    {
        if (win > 0 || run.Symbol.type != SymbolType.JackpotSymbols || run.Matches < SymbolsForMini)
            return;

        var kind = checkJackpotBonus(Math.Min(run.Matches, UnlockedMeters + SymbolsForMini - 1));
        if (kind <= result.m_enumJackpotType)
            return;

        result.m_enumJackpotType = kind;
        result.Wins.Add(new WinItem(run.LineIndex, run.Symbol.Index, run.Matches, 0, false, run.LastReel));
    }

    public override double getJackPotBonus(GameResult result, bool bSimulationFlag)
    {
        if (!bSimulationFlag)
            Log.Info($"----JackpotType : Pharaoh{(result.m_enumJackpotType switch { enumJackpotType_MINI => "Mini", enumJackpotType_MAJOR => "Major", _ => "Mega" })}----");
        return base.getJackPotBonus(result, bSimulationFlag);
    }

    protected override IReadOnlyList<ProgressiveMeter> CreateMeters()
    {
        var unlock = Config.LEVELID_JACKPOTUNLOCKBET[LevelType];
        return
        [
            new("MINI", enumJackpotType_MINI, JackpotPool.PharaohMini) { Multiple = MINI_MULTI, Rate = MINI_COEF, UnlockBet = unlock[0] },
            new("MAJOR", enumJackpotType_MAJOR, JackpotPool.PharaohMajor) { Multiple = MAJOR_MULTI, Rate = MAJOR_COEF, UnlockBet = unlock[1] },
            new("MEGA", enumJackpotType_MEGA, JackpotPool.PharaohMega) { Multiple = MEGA_MULTI, Rate = MEGA_COEF, UnlockBet = unlock[2] },
        ];
    }
}
