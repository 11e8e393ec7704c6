using static Brindlow.enumSpinButtonStatus;

namespace Brindlow;

// Spins that start by themselves (automatic spins, free spins, re-spins), and the way out, which stops them.
public sealed partial class SceneSlotGame
{
    private const float FirstAutoSpinDelay = 1.5f;

    private bool leaving;
    private Action? whenBooked;

    /// <summary>The automatic spins still to run. They wait while free spins are played.</summary>
    public int m_nAutoSpinNum { get; set; }

    public Label m_textAutoSpinNum => Bottom.m_textAutoSpinNum;

    public void OnButtonAutoSpinNum(int num)
    {
        AudioManager.instance.PlayAutoSpinBtnSound();
        Log.Info($"----OnButtonAutoSpinNum: {num}");
        Bottom.m_goAutoSpinNum.Active = false;
        StartAutoSpins(num, FirstAutoSpinDelay);
    }

    public void StartAutoSpins(int count, float delay)
    {
        m_nAutoSpinNum = count;
        EnterAutoSpin(ScreenSleep.Cause.CountChosen);
        ButtonEnable(false);
        LockSpinButton(delay);
    }

    /// <summary>
    /// For leaving the machine or closing the game: lets the running spin, whose stake is gone, run out quickly and be booked,
    /// then calls <paramref name="leave"/>. With no spin running it calls at once. No further spin starts.
    /// </summary>
    public void AfterSpin(Action leave)
    {
        var hurry = !leaving && m_slotsGame.InSpin;
        leaving = true;
        whenBooked += leave;
        if (hurry)
            spinButton.HurryReels();
        LeaveOnceBooked();
    }

    /// <summary>Forgets the automatic spins, unless they are only waiting behind free spins.</summary>
    internal void CancelAutoSpins(string logLine)
    {
        if (!m_textAutoSpinNum.Active)
            return;

        m_nAutoSpinNum = 0;
        m_textAutoSpinNum.Active = false;
        ScreenSleep.Allow(logLine);
    }

    internal void EnterAutoSpin(ScreenSleep.Cause cause)
    {
        spinButton.Become(SpinButtonStatus_AutoSpin, enumButtonType.ButtonType_Auto);
        ScreenSleep.Forbid(cause);
    }

    private void ShowAutoSpinCount()
    {
        m_textAutoSpinNum.Active = true;
        m_textAutoSpinNum.SetNumber(m_nAutoSpinNum, "0");
    }

    /// <summary>Gives the spin button back to the player after so many seconds.</summary>
    public void delaySetAutoSpinEnable(float ftime) => StartRoutine(delaySetAutoSpinEnableFun(ftime));

    private void LockSpinButton(float seconds)
    {
        btnSpin.Interactable = false;
        spinButton.m_bEnableSpinFlag = false;
        StartRoutine(delaySetAutoSpinEnableFun(seconds));
    }

    private IEnumerator<Wait> delaySetAutoSpinEnableFun(float ftime)
    {
        yield return Wait.Seconds(ftime);
        spinButton.m_bEnableSpinFlag = true;
        btnSpin.Interactable = true;
    }

    private void LeaveOnceBooked()
    {
        if (unbooked || whenBooked is not { } leave)
            return;

        whenBooked = null;
        leave();
    }

    private void StartNextSpinIfDue()
    {
        var machine = m_slotsGame;
        var automatic = SpinStatus == SpinButtonStatus_AutoSpin;
        if (unbooked || !spinButton.m_bEnableSpinFlag || !(automatic || Result.HasFreeSpin() || Result.HasReSpin()))
            return;

        var presenting = machine.m_bInSplashShowAllWinLines || machine.m_bCoinAniTimeFlag || machine.m_bShowWinLines;
        var walking = !m_bPlayReelStopAudio && machine.SplashActive < (int)SplashType.Max;
        if (presenting || walking || HasPendingPopUp || !machine.Spinable())
            return;

        DropPopUpWalk();
        if (automatic)
        {
            m_nAutoSpinNum = Math.Max(0, m_nAutoSpinNum - 1);
            ShowAutoSpinCount();
        }
        if (!Result.HasFreeSpin() && m_nAutoSpinNum == 0)
            ScreenSleep.Allow(ScreenSleep.LastAutoSpin);
        SpinFunction();
    }
}
