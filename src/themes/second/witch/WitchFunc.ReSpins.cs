using static Brindlow.SymbolType;

namespace Brindlow;

// Hold and re-spin: the balls' values, the course of a sequence, and taking one up again.
public sealed partial class WitchFunc
{
    public const int ReSpins = 3;

    private const int BallsForReSpins = 6;

    /// <summary>The first symbols of the table, one of which is left on the reel under a held ball.</summary>
    private const int Underlays = 4;

    /// <summary>What a simulation, which plays no re-spins, takes a sequence to pay, in total bets.</summary>
    private const float SimulatedSequenceWin = 45;

    private const int BigBallsBeforeLimit = 3;
    private const int BigBallRedrawPercent = 60;
    private const float SecondsBetweenReSpins = 1.2f;

    /// <summary>The jackpot balls and the richest coin balls that have landed in the running sequence.</summary>
    private int m_nBigValueMagicBalls;

    /// <summary>The running re-spins were won in free spins, and are played on their board.</summary>
    public bool m_bFreeReSpinFlag => Result.InFreeReSpin();

    public override bool SavesHeldSymbols => true;

    public override bool BeginEvaluation(List<int> deck, GameResult result, bool bSimulationFlag)
    {
        if (Game.GetResultSymbolCount(deck, WitchMagicBall) < BallsForReSpins)
            return true;

        if (bSimulationFlag)
        {
            result.m_fNonLineBonusWin = SimulatedSequenceWin;
            result.ReSpinAccumCount++;
            result.ReSpinAccumWins += SimulatedSequenceWin;
            result.m_TestNonLineWinItem.Count(SimulatedSequenceWin);
        }
        else
        {
            AudioManager.instance.PlayRespinReset();
            result.m_bReSpinStartFlag = true;
            result.SetReSpins(ReSpins, save: true);
        }
        return false;
    }

    public override void AwardExtras(List<int> deck, GameResult result, bool bSimulationFlag)
    {
        if (result.InReSpin())
            CheckStickyMagicBallWitch(deck, result);
    }

    public override void OnEvaluated()
    {
        m_uiWitchLevel.Check2Witch3WitchEffectKey();
        if (!Result.InReSpin() || Result.m_bRespinCompletedFlag)
            return;

        if (Result.m_bRespinResetFlag)
        {
            Result.SetReSpins(ReSpins, save: true);
            m_uiWitchLevel.Panel.ShowLeft(ReSpins);
        }
        m_uiWitchLevel.HoldBackNextSpin(SecondsBetweenReSpins);
    }

    public override void OnReSpinCounted(int left)
    {
        // The last re-spin stays in the record until it has paid, or leaving while it runs would lose every held ball.
        if (left == 0)
            DBHandler.instance.setReSpinCount(LevelType, 1);
        m_uiWitchLevel.Panel.ShowLeft(left);
    }

    public override void OnReSpinsEnded()
    {
        m_nBigValueMagicBalls = 0;
        m_uiWitchLevel.ShowReSpinInfo(false);
    }

    public override void OnSymbolPlaced(SlotsReel reel, int slot, int nDeckKey)
    {
        if (reel.Symbols[slot].GetComponent<WitchMagicBallSymbolInfo>() is { } ball)
            ball.ShowMagicBallInfo(initMagicBallParam(bResultDeck: nDeckKey != SlotsReel.StripKey));
        else if (Result.InReSpin())
            reel.Symbols[slot].Color = WitchLevelUI.Shade;
    }

    public override void OnSymbolRecycled(Node symbolObject) => symbolObject.GetComponent<WitchMagicBallSymbolInfo>()?.resetMagicBallInfo();

    public override void RestoreHeldSymbol(int key, Symbol symbol, int value)
    {
        bool isBig = symbol.type == Big3_1_1;
        bool fits = isBig ? key == BigKey : !(HasBigBoard && IsMiddle(Game.ReelOf(key)));
        if (!Result.InReSpin() || !IsBall(symbol) || !fits || !(value > 0 || new WitchMagicBallData(value).IsJackpot))
        {
            Log.Warning($"{Key}: skipped the saved ball {key}: {symbol.Index}/{value}");
            return;
        }

        // The re-spins of the last free spin are resumed on the base board, where the big ball becomes nine small ones.
        bool spreads = isBig && !HasBigBoard;
        foreach (int cell in Enumerable.Range(key, spreads ? BigSide * BigSide : 1).Where(cell => !Game.IsHeld(cell)))
        {
            Log.Info($"----initStickyMagicBallInfoFromDBdata----{cell}: {symbol.Index}/{value}");
            Game.replaceSymbol(cell, UnderlayFor(cell), bAlphaFlag: false);
            base.RestoreHeldSymbol(cell, spreads ? Game.SymbolOf(WitchMagicBall) : symbol, value);
        }
    }

    /// <summary>Draws the value of a ball that a reel has placed.</summary>
    public WitchMagicBallData initMagicBallParam(bool bResultDeck)
    {
        int bet = Scene.m_nTotalBet;
        var ball = WitchMagicBallData.Draw(bet, m_bFreeReSpinFlag);
        if (!bResultDeck || !Result.InReSpin() || !(ball.IsJackpot || ball.HasBigCoins(bet)))
            return ball;

        bool overLimit = ++m_nBigValueMagicBalls >= BigBallsBeforeLimit && Rng.Percent(BigBallRedrawPercent);
        return overLimit || (m_bFreeReSpinFlag && ball.HasBigCoins(bet)) ? WitchMagicBallData.initCoinValue(bet) : ball;
    }

    internal static bool IsBall(Symbol symbol) => symbol.m_strKindTag == BallTag;

    private static int CellsOf(StickySymbol held) => held.m_symbolType == Big3_1_1 ? BigSide * BigSide : 1;

    private int UnderlayFor(int key) => StandInFor(key, Rng.Range(0, Underlays));

    private IEnumerable<(StickySymbol Held, WitchMagicBallData Ball)> HeldBalls() =>
        Game.Reels.SelectMany(reel => reel.m_listStickySymbol.OrderBy(held => -held.m_nReelPos))
            .Select(held => (held, new WitchMagicBallData(held.Value)));

    /// <summary>Whether every cell in which a ball can lie passes a test. The big symbol is one such cell.</summary>
    private bool EveryCell(Predicate<int> test)
    {
        for (int key = 0; key < Game.Deck.Count; key++)
        {
            bool isFiller = HasBigBoard && key != BigKey && IsMiddle(Game.ReelOf(key));
            if (!isFiller && !test(key))
                return false;
        }
        return true;
    }

    /// <summary>The step of every spin of a sequence, the one that started it included.</summary>
    private void CheckStickyMagicBallWitch(List<int> deck, GameResult result)
    {
        bool anyNew = false;
        for (int key = 0; key < deck.Count; key++)
        {
            Node shown = Game.Reels[Game.ReelOf(key)].Symbols[Game.RowOf(key)];
            if (Game.IsHeld(key) || shown.GetComponent<WitchMagicBallSymbolInfo>() is not { } ball)
                continue;

            Game.HoldShown(key, UnderlayFor(key), ball.m_MagicBallData.Value);
            anyNew = true;
        }
        if (anyNew)
            m_uiWitchLevel.FlashNewBalls(m_bFreeReSpinFlag);

        bool full = EveryCell(Game.IsHeld);
        result.m_bRespinResetFlag = anyNew && !full;
        result.m_bRespinCompletedFlag = full || !(anyNew || result.HasReSpin());
        if (full)
        {
            result.m_enumJackpotType = enumJackpotTYPE.enumJackpotType_WitchGrand;
            Log.Info("----JackpotType : WitchGrand----");
        }
        if (result.m_bRespinCompletedFlag)
            PayHeldBalls(result);
    }

    private void PayHeldBalls(GameResult result)
    {
        var balls = HeldBalls().ToList();
        List<(StickySymbol Held, double Coins)> prizes =
            [.. balls.Select(each => (each.Held, CellsOf(each.Held) * (MeterIn(each.Ball)?.Value() ?? each.Ball.m_nCoinValue)))];
        result.m_fNonLineBonusWin = (float)prizes.Sum(prize => prize.Coins);
        foreach (ProgressiveMeter meter in balls.Select(each => MeterIn(each.Ball)).OfType<ProgressiveMeter>().Distinct())
        {
            meter.Take(bSimulationFlag: false);
            meter.Show();
        }

        // The record forgets the sequence in the frame that pays it; the balls stay on show until its pop-up.
        DBHandler.instance.setReSpinCount(LevelType, 0);
        DBHandler.instance.resetStickySymbols(LevelType);
        m_uiWitchLevel.Collect(prizes);
    }
}
