using static Brindlow.enumSpinButtonStatus;

namespace Brindlow;

// What follows a spin: which pop-ups are due, and the walk that shows them one after another.
public sealed partial class SlotsGame
{
    private const float BigWinBets = 10;
    private const float MegaWinBets = 15;

    public readonly SplashCounters SplashCount = new();

    /// <summary>Raised with a <see cref="SplashType"/> to be shown. The walk then waits until the scene has closed it.</summary>
    public readonly IntEvent SplashShowCallback = new();

    /// <summary>Raised when the walk is over.</summary>
    public Action? SplashEndCallback;

    /// <summary>A result waits for its walk, or is in it.</summary>
    public bool InResult;

    /// <summary>The <see cref="SplashType"/> at which the walk stands: None during a spin, Max when it is over.</summary>
    public int SplashActive = (int)SplashType.None;

    /// <summary>The pop-up at which the walk stands, or the show of the wins, is on screen.</summary>
    public bool InSplashShow;

    /// <summary>The scene is timing the show of the wins, because a feature follows it.</summary>
    public bool m_bShowWinLines;

    /// <summary>Flags the pop-ups of the result, and starts the walk over them.</summary>
    public void ShowSpinResult()
    {
        FlagWins();
        FlagFreeSpinsWon();
        FlagSequenceEnds();
        EndSpentAutoSpins();
        FlagFeatureStarts();
        StartPopUpWalk();

        SceneSlotGame scene = SceneSlotGame.instance;
        scene.m_bPlayReelStopAudio = !SplashCount.HasFeature;
        bool held = Theme.HoldsResult;
        if (!held)
            HandleEndOfSpinSound();
        if (held || SplashCount.HasWinWindow || SplashCount.HasFeature)
            scene.btnSpin.Interactable = false;
    }

    /// <summary>Has the scene sound and count up the spin's win, unless a win window will do so when it closes.</summary>
    public void HandleEndOfSpinSound()
    {
        if (!SplashCount.HasWinWindow)
            SceneSlotGame.instance.AllReelStopAudioHandle(!SplashCount.HasFeature);
    }

    /// <summary>Walks the pending pop-ups again from the first.</summary>
    public void StartPopUpWalk()
    {
        InResult = true;
        SplashActive = 0;
    }

    /// <summary>Flags the end of the free spins, and gives the spin button back to the player or to the automatic spins.</summary>
    public void FreeSpinEndFunc()
    {
        SplashCount[SplashType.FreeSpinEnd] = 1;
        SceneSlotGame scene = SceneSlotGame.instance;
        SpinButton button = SpinButton.instance;
        button.m_enumSpinStatus = scene.m_nAutoSpinNum != 0 ? SpinButtonStatus_AutoSpin : SpinButtonStatus_SpinEnable;
        if (scene.m_nAutoSpinNum != 0)
            button.SetButtonSprite(enumButtonType.ButtonType_Auto);
        scene.ButtonEnable(true);
    }

    /// <summary>One step of the walk; false when it had to wait.</summary>
    private bool DisplaySplashInfo()
    {
        if (InSpin || !InResult || InSplashShow || m_bAnimationTime || SplashActive == (int)SplashType.None || Theme.HoldsResult)
            return false;

        if (SplashActive >= (int)SplashType.Max)
        {
            InResult = false;
            SplashEndCallback?.Invoke();
            MatchLineHide(false);
        }
        else if (SplashActive >= (int)SplashType.Line && Theme.InterruptPopUpWalk())
        {
            return true;
        }
        else if (SplashCount[SplashActive] != 0 && SplashShowCallback.HasListeners)
        {
            InSplashShow = true;
            if (SplashActive != (int)SplashType.Line)
                SplashShowCallback.Invoke(SplashActive);
        }
        else
        {
            SplashCount[SplashActive++] = 0;
        }
        return true;
    }

    private void FlagWins()
    {
        GameResult result = gameResult;
        float bets = (result.InReSpin() ? result.m_fNonLineBonusWin : result.SpinWin) / SceneSlotGame.instance.m_nTotalBet;
        if (bets >= MegaWinBets)
            SplashCount[SplashType.MegaWin] = 1;
        else if (bets >= BigWinBets)
            SplashCount[SplashType.BigWin] = 1;
        else if (Theme.ShowsFiveOfAKind && !result.InReSpin() && HasWinAcrossAllReels())
            SplashCount[SplashType.FiveInRow] = 1;

        if (result.Wins.Count > 0 || result.m_NoPayLineWinItems.Count > 0 || result.m_fNonLineBonusWin > 0)
            SplashCount[SplashType.Line] = 1;
        if (result.m_enumJackpotType != enumJackpotTYPE.enumJackpotType_NULL)
            SplashCount[SplashType.BonusGameEnd] = 1;
    }

    private bool HasWinAcrossAllReels() =>
        gameResult.Wins.Exists(win => win.Matches == Reels.Count && !win.bAny3CombFlag)
        || gameResult.m_listWinItemNoPayLines.Exists(win => win.nMatches == Reels.Count);

    private void FlagFreeSpinsWon()
    {
        GameResult result = gameResult;
        if (result.NewFreeSpinCount == 0 && !result.m_bShowFreeSpinBeginFlag)
            return;

        SceneSlotGame scene = SceneSlotGame.instance;
        SplashCount[SplashType.FreeSpin] = 1;
        if (result.FreeSpinCount != 0)
        {
            scene.m_bNeedPlayRetrigerSound = true;
            Theme.OnRetriggered();
        }
        if (!result.m_bShowFreeSpinBeginFlag)
            CountLifetimeFreeSpins(result.NewFreeSpinCount);
        result.m_bShowFreeSpinBeginFlag = false;
    }

    /// <summary>Adds to the free spins that the player has ever won. A theme calls it for those that come with a pick.</summary>
    public static void CountLifetimeFreeSpins(int count) => DBHandler.instance.fFreeSpinNum += count;

    private void FlagSequenceEnds()
    {
        GameResult result = gameResult;
        bool reSpinsOver = result.m_bRespinCompletedFlag;
        if (reSpinsOver)
        {
            if (result.InReSpin())
                SplashCount[SplashType.ReSpinEnd] = 1;
            result.m_bRespinCompletedFlag = false;
            result.m_bRespinResetFlag = false;
        }

        if (result.FreeSpinTotalCount > 0 && !result.HasFreeSpin() && (reSpinsOver || !result.InReSpin()))
        {
            Theme.OnLastFreeSpinPlayed();
            FreeSpinEndFunc();
        }
    }

    private static void EndSpentAutoSpins()
    {
        SceneSlotGame scene = SceneSlotGame.instance;
        SpinButton button = SpinButton.instance;
        if (button.m_enumSpinStatus != SpinButtonStatus_AutoSpin || scene.m_nAutoSpinNum != 0)
            return;

        button.m_enumSpinStatus = SpinButtonStatus_SpinEnable;
        button.SetButtonSprite(enumButtonType.ButtonType_Spin);
        scene.ButtonEnable(true);
        scene.m_textAutoSpinNum.Active = false;
    }

    private void FlagFeatureStarts()
    {
        if (gameResult.m_bBonusStartFlag)
        {
            // The record's flag brings the game back if the player leaves before it has paid.
            DBHandler.instance.setBonusGameFlag(m_enumLevelType, true);
            SplashCount[SplashType.Bonus] = 1;
            gameResult.m_bBonusStartFlag = false;
            Log.Info("--- bonusGame ---");
        }

        if (gameResult.m_bReSpinStartFlag)
            SplashCount[SplashType.ReSpin] = 1;
        gameResult.m_bReSpinStartFlag = false;
    }
}
