/*
 * Carries play on after a pop-up ends. CloseSplash is the way in, even for a pop-up whose window
 * the machine lacks, since Open then calls it at once. It settles the win counter if needed,
 * clears the pop-up's flag so that the machine's walk can go on, and only then branches by kind
 * into the next stage of play. Re-spin pop-ups bypass it and end through OnSplashHide.
 */
namespace Brindlow;

// What follows each pop-up when its window closes.
public sealed partial class SceneSlotGame
{
    private const float SettledWinCoinSeconds = 1.5f;
    private const float FreeSpinPayoutSeconds = 2;

    /// <summary>Ends the pop-up being shown. A window calls it on closing, and so does a pick that stands in for one.</summary>
    public void CloseSplash(SplashType type)
    {
        OpenWindow = null;
        if (Theme.SettlesWinWithWindows || bonusPrizeDue)
        {
            AnnounceCoins(SettledWinCoinSeconds);
            LandWinCounter();
        }
        Theme.OnWindowClosing(type);
        // Must precede the switch: AfterWinWindow asks which pop-ups are still pending, and this
        // one's flag must no longer count.
        OnSplashHide(type);
        m_bUIState = false;

        var endsFeature = type is SplashType.BonusGameEnd or SplashType.FreeSpinEnd;
        // The "or" belongs to the pattern, so both conditions after it apply to a big win as well
        // as to a mega win.
        var endsPlainBigWin = type is SplashType.BigWin or SplashType.MegaWin && m_bPlayReelStopAudio && !Result.InFreeSpin();
        switch (type)
        {
            case SplashType.FiveInRow or SplashType.BigWin or SplashType.MegaWin:
                DismissWindowArt();
                AfterWinWindow();
                break;
            case SplashType.Bonus:
                BeginBonusGame();
                break;
            case SplashType.BonusGameEnd:
                AfterPrizeWindow();
                break;
            case SplashType.FreeSpin:
                BeginFreeSpins();
                break;
            case SplashType.FreeSpinEnd:
                EndFreeSpins();
                break;
        }

        if ((endsPlainBigWin || (endsFeature && Theme.AsksForRatingAfterFeatures)) && Util.IsRatePopTime())
            RateUsPop.CreateAndShow(RamData.popParent!);
    }

    private void AfterWinWindow()
    {
        AllReelStopAudioHandle(m_bPlayReelStopAudio);
        // The buttons come back only if nothing else will take over: no free-spin pop-up pending,
        // no free spins left and no re-spins running.
        if (m_bPlayReelStopAudio && !hasSplashUI() && !Result.HasFreeSpin() && !Result.InReSpin())
            OnRefreshButtonStatus(true);
    }

    private void AfterPrizeWindow()
    {
        if (InFreeSpinMode)
            ReturnToFreeSpins();
        else
            ReturnToBaseGame();
        // Cleared last, because CloseSplash and ReturnToFreeSpins both still read it on the way
        // here.
        bonusPrizeDue = false;
    }

    /// <summary>A jackpot or a bonus game has only interrupted the sequence.</summary>
    private void ReturnToFreeSpins()
    {
        if (bonusPrizeDue)
        {
            // LandWinCounter ends the count at GameWin, so the sequence's total has to be stored
            // there first.
            Result.GameWin = Result.FreeSpinTotalWins;
            LandWinCounter();
        }
        AudioManager.instance.LoadFreeGameMusic();
        OnRefreshButtonStatus(true);
    }

    private void ReturnToBaseGame()
    {
        if (m_nAutoSpinNum > 0)
        {
            EnterAutoSpin(ScreenSleep.Cause.WindowClosed);
            ButtonEnable(true);
        }
        AudioManager.instance.LoadBaseGameMusic();
        OnRefreshButtonStatus(true);
    }

    private void BeginFreeSpins()
    {
        // A count of 0 means the sequence is only starting; any other count is treated as a
        // retrigger, which keeps the result data.
        var first = Result.FreeSpinCount == 0;
        Theme.OnFreeSpinWindowClosed(retrigger: !first);
        AudioManager.instance.LoadFreeGameMusic();
        ShowFreeSpinUI(true);
        Level.Relight(freeSpins: true);
        LeaveLight(freeSpins: false);

        // The win of the spin that triggered the sequence is paid now, and the counter starts afresh.
        if (first)
            m_slotsGame.resetResultData(true);
    }

    private void EndFreeSpins()
    {
        ReturnToBaseGame();
        Level.Relight(freeSpins: false);
        collectFreeSpinTotalWins(FreeSpinPayoutSeconds);
        Theme.OnFreeSpinsPaid();
        ShowFreeSpinUI(false);
        LeaveLight(freeSpins: true);
    }
}
