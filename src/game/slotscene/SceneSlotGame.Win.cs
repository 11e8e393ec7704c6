using static Brindlow.enumSpinButtonStatus;

namespace Brindlow;

// The win counter, and the time that a win is given before anything else happens.
public sealed partial class SceneSlotGame
{
    public const string TotalWinCaption = "TOTAL WIN";

    private const float SmallestWin = 0.001f;
    private const float WinCounterSpeed = 2;

    private readonly SlotsNumber winCounter = new("N0", 0, 1e11, 0, WinCounterSpeed);
    private float m_fCurWinCoinTime;
    private Tween? m_ltidShowWinTipInfo;
    private Routine? lineTimer;
    private bool spinIsFree;

    /// <summary>How much of the counter's amount has been reported: re-spins add to it.</summary>
    private double reportedWin;

    /// <summary>
    /// Raised with every amount that the player is shown as won: the counter's for a spin outside free spins, the total of the
    /// free-spins-end window, the prize of a bonus game. It owes nothing to the booking, so a check can hold one against the other.
    /// </summary>
    public event Action<double>? PrizeShown;

    /// <summary>The rolling number behind the win counter.</summary>
    public static SlotsNumber m_SlotsNumberWins => instance.winCounter;

    /// <summary>False when the finished spin is followed by a feature's pop-up, for which its win sound is left out.</summary>
    public bool m_bPlayReelStopAudio { get; set; } = true;

    /// <summary>Lets the win counter count up to the result's win.</summary>
    public void UpdateUI()
    {
        if (Result.GameWin > SmallestWin)
        {
            winCounter.ChangeTo(Result.GameWin, m_fCurWinCoinTime);
            return;
        }

        winCounter.End(0);
        reportedWin = 0;
    }

    /// <summary>Writes the caption under the win counter, or the tip that replaces it after a winning free spin.</summary>
    public void setTotalWinTipInfo(string strInfo, bool bFreeSpinWinFlag)
    {
        Bottom.m_textTotalWin.Active = !bFreeSpinWinFlag;
        Bottom.m_textFreeSpinWinTipInfo.Active = bFreeSpinWinFlag;
        (bFreeSpinWinFlag ? Bottom.m_textFreeSpinWinTipInfo : Bottom.m_textTotalWin).Text = strInfo;
    }

    /// <summary>Presents the finished spin's win, once its win window, if it has one, has closed.</summary>
    /// <param name="bPlayReelStopAudio">No feature's pop-up follows.</param>
    public void AllReelStopAudioHandle(bool bPlayReelStopAudio)
    {
        if (!Result.InReSpin() && !HasPendingPopUp)
            btnSpin.Interactable = true;

        var timing = Theme.PlayWinSound(bPlayReelStopAudio);
        m_fCurWinCoinTime = timing.CountUp;
        m_slotsGame.setDelaySpinTime(timing.Delay);
        AnnounceCoins(timing.CoinTime);
        UpdateUI();
        ReportCounter();
        if (Result.SpinWin + Result.m_fNonLineBonusWin > SmallestWin)
            Bottom.CelebrateWin(timing.CountUp);

        if (m_bPlayReelStopAudio)
            m_ltidShowWinTipInfo = Tween.After(Node, timing.Delay, EndPlainWin);
        else
            lineTimer = StartRoutine(ShowLinesBeforeFeature(timing.Delay));
    }

    /// <summary>Plays the clip that suits the size of the win, or of no win, and returns its length.</summary>
    public float PlayWinClip(bool countsWin)
    {
        var audio = AudioManager.instance;
        var scale = countsWin ? 1f / m_nTotalBet : 0;
        return Result.InFreeSpin()
            ? audio.HandleAllReelStopAudioFreeGame(Result.SpinWin * scale)
            : audio.HandleAllReelStopAudioBaseGame(Result.GameWin * scale, SpinStatus == SpinButtonStatus_AutoSpin);
    }

    /// <summary>Ends the count-up at once, and puts the caption back.</summary>
    internal void LandWinCounter()
    {
        winCounter.End(Result.GameWin);
        m_ltidShowWinTipInfo?.Cancel();
        setTotalWinTipInfo(TotalWinCaption, false);
    }

    /// <summary>A quick player can be a spin ahead of the last win's timers, which must not reach into the new spin.</summary>
    private void ForgetLastWin()
    {
        lineTimer?.Stop();
        m_slotsGame.m_bShowWinLines = false;
        m_ltidShowWinTipInfo?.Cancel();
        setTotalWinTipInfo(TotalWinCaption, false);
        Bottom.EndCelebration();
        spinIsFree = Result.InFreeSpin();
        if (!Result.InReSpin())
            reportedWin = 0;
    }

    private void ReportCounter()
    {
        var shown = winCounter.Target();
        if (!spinIsFree && shown > reportedWin)
            PrizeShown?.Invoke(shown - reportedWin);
        reportedWin = shown;
    }

    private void EndPlainWin()
    {
        m_slotsGame.m_bInSplashShowAllWinLines = false;
        setTotalWinTipInfo(TotalWinCaption, false);
    }

    /// <summary>The line show would go on until the next spin; ahead of a feature it gets only so long.</summary>
    private IEnumerator<Wait> ShowLinesBeforeFeature(float seconds)
    {
        var machine = m_slotsGame;
        machine.m_bShowWinLines = true;
        yield return Wait.Seconds(seconds);
        machine.m_bShowWinLines = false;
        if (machine.SplashCount[SplashType.Line] != 0)
        {
            machine.SplashCount[SplashType.Line] = 0;
            if (machine.SplashActive == (int)SplashType.Line)
                OnSplashHide(SplashType.Line);
            machine.MatchLineHide(true);
        }
        setTotalWinTipInfo(TotalWinCaption, false);
    }
}
