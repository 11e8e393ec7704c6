namespace Brindlow;

// One spin, from the stake to the evaluation.
public sealed partial class SlotsGame
{
    /// <summary>How long the next automatic spin waits once cells start to turn wild.</summary>
    public const float ChangeToWildLock = 3.5f;

    /// <summary>The seconds that the reels run before the outcome is drawn.</summary>
    private const float DrawDelay = 0.5f;
    private const float ShortestCoinLock = 0.2f;
    private const double SmallestWin = 0.000001;
    private const int OutcomeNotDrawn = -1;

    /// <summary>Raised when the outcome has been drawn, so that the player may stop the reels.</summary>
    public Action? m_SpinSwitchStopCallback;

    /// <summary>Raised with each reel's index as it comes to rest, left to right.</summary>
    public readonly IntEvent ReelStopCallback = new();

    /// <summary>Raised when a spin has been evaluated and its coins are to be booked.</summary>
    public Action? SpinEndCallback;

    /// <summary>From <see cref="Spin"/> until every reel has stopped.</summary>
    public bool InSpin;

    /// <summary>Symbols are changing between the stop and the evaluation.</summary>
    public bool m_bAnimationTime;

    /// <summary>The next automatic spin must wait.</summary>
    public bool m_bCoinAniTimeFlag;

    private bool isPaidSpin;

    /// <summary>The seconds since <see cref="Spin"/>, counted until the outcome is drawn.</summary>
    public float SpinAge { get; private set; }

    /// <summary>The next reel to be reported at rest; -1 until the outcome is drawn.</summary>
    public int ActiveReel { get; private set; } = OutcomeNotDrawn;

    public bool Spinable() =>
        !InSpin
        && !m_bAnimationTime
        && !SceneSlotGame.m_bUIState
        && !Theme.BlocksSpin
        && !SceneSlotGame.instance.hasSplashUI()
        && !PopController.HasPopInUI();

    /// <summary>Takes the stake, unless a free spin or a re-spin is due, and sets the reels moving.</summary>
    public SlotReturnCode Spin()
    {
        if (InSpin)
            return SlotReturnCode.InSpin;

        int bet = SceneSlotGame.instance.m_nTotalBet;
        isPaidSpin = !gameResult.HasFreeSpin() && !gameResult.HasReSpin();
        if (isPaidSpin && DBHandler.instance.GetCoin() < bet)
            return SlotReturnCode.NoGold;

        SplashCount.Clear();
        MatchLineHide(true);
        if (gameResult.Spin())
            resetStickySymbols();
        if (isPaidSpin)
            DBHandler.instance.AddCoin(-bet);

        Theme.OnSpinStarting();
        foreach (SlotsReel reel in Reels)
        {
            reel.SymbolScaleReset();
            reel.Spin();
        }
        SpinAge = 0;
        ActiveReel = OutcomeNotDrawn;
        InSpin = true;
        return SlotReturnCode.Success;
    }

    public void Update()
    {
        float delta = Clock.DeltaTime;
        if (InSpin)
            MoveReels(delta);
        if (Theme.PausesMachine || StepWinShow() || DisplaySplashInfo() || !InSpin)
            return;

        if (ActiveReel != OutcomeNotDrawn)
            FollowStoppingReels();
        else if ((SpinAge += delta) > DrawDelay)
            DrawOutcome();
    }

    /// <summary>Reads the deck back from the reels, so that the board paid is the board shown.</summary>
    public void RefreshDeck()
    {
        for (int key = 0; key < Deck.Count; key++)
            Deck[key] = Reels[ReelOf(key)].m_curSymbolIds[RowOf(key)];
    }

    /// <summary>Locks the machine and its spin button while symbols change, and then evaluates.</summary>
    public void EvaluateAfter(float seconds)
    {
        SceneSlotGame.instance.btnSpin.Interactable = false;
        m_bAnimationTime = true;
        After(seconds, () =>
        {
            if (!gameResult.InReSpin())
                SceneSlotGame.instance.btnSpin.Interactable = true;
            m_bAnimationTime = false;
            CheckWinEnd();
        });
    }

    /// <summary>Evaluates the deck, has the scene book it, and decides what is shown next.</summary>
    public void CheckWinEnd()
    {
        SceneSlotGame scene = SceneSlotGame.instance;
        GameResult result = CheckSpinWin(Deck, gameResult, bSimulationFlag: false);
        scene.m_fCurSpinWinCoins += (double)result.SpinWin + result.m_fJackPotBonusWin + result.m_fNonLineBonusWin;
        m_bInSplashShowAllWinLines = true;
        if (result.InFreeSpin())
            DBHandler.instance.addFreeSpinTotalWin(m_enumLevelType, scene.m_fCurSpinWinCoins);
        m_nWin0Count = scene.m_fCurSpinWinCoins < SmallestWin && !result.InReSpin() ? m_nWin0Count + 1 : 0;

        Theme.OnEvaluated();
        SpinEndCallback?.Invoke();
        Theme.OnSpinEnded();
        WinOffset = 0;
        WinShowAge = 0;
        ShowSpinResult();

        float win = result.SpinWin + result.m_fNonLineBonusWin;
        if (result.InFreeSpin() && result.FreeSpinCount >= 1 && win > 0)
            scene.setTotalWinTipInfo($"+{win:N0}", true);
    }

    /// <summary>Keeps the next automatic spin waiting.</summary>
    public void setDelaySpinTime(float ftime)
    {
        m_bCoinAniTimeFlag = true;
        After(Math.Max(ftime, ShortestCoinLock), () => m_bCoinAniTimeFlag = false);
    }

    /// <summary>Clears the wins on show. With <paramref name="bFlag"/> it first pays the coins saved up by free spins.</summary>
    public void resetResultData(bool bFlag)
    {
        if (bFlag)
        {
            double coins = SceneSlotGame.instance.PayFreeSpinWins(CollectSeconds);
            Log.Info($"---resetResultData----- addCoin: {coins}");
        }

        gameResult.FreeSpinTotalWins = 0;
        gameResult.GameWin = 0;
        gameResult.SpinWin = 0;
        gameResult.m_fJackPotBonusWin = 0;
        gameResult.m_fNonLineBonusWin = 0;
        SceneSlotGame.instance.UpdateUI();
    }

    /// <summary>All reels move together in short steps, so that a long frame changes neither their order nor their result.</summary>
    private void MoveReels(float delta)
    {
        foreach (SlotsReel reel in Reels)
            reel.StandStillIfHeld();

        for (float left = delta; left > 0; left -= SlotsReel.STEPTIME)
        {
            foreach (SlotsReel reel in Reels)
                reel.Step(Math.Min(left, SlotsReel.STEPTIME));
        }
    }

    private void DrawOutcome()
    {
        // Through a sequence the counter keeps its running total.
        if (isPaidSpin)
            gameResult.GameWin = 0;
        SceneSlotGame.m_SlotsNumberWins.End(gameResult.GameWin);

        ActiveReel = 0;
        ApplyResult();
        Reels[0].Stop();
        if (Theme.OffersStop)
            m_SpinSwitchStopCallback?.Invoke();
    }

    private void FollowStoppingReels()
    {
        if (ActiveReel < Reels.Count && Reels[ActiveReel].Completed())
        {
            ReelStopCallback.Invoke(ActiveReel);
            if (++ActiveReel < Reels.Count)
                Reels[ActiveReel].Stop();
        }

        if (ActiveReel < Reels.Count || Reels.Exists(static reel => reel.m_bReelAniPlaying))
            return;

        InSpin = false;
        RefreshDeck();
        Theme.PreCheckWin();
    }
}
