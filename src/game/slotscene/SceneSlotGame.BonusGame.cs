namespace Brindlow;

// The course of every pick game: announced, begun, played by the theme, paid once, and resumed from the record until then.
public sealed partial class SceneSlotGame
{
    /// <summary>A bonus game has been paid, and the window with its prize has not closed yet.</summary>
    private bool bonusPrizeDue;

    /// <summary>From the closing of the bonus-begin window until the theme calls <see cref="PayBonusGame"/>.</summary>
    public bool InBonusGame { get; private set; }

    /// <summary>
    /// Ends the running bonus game. The prize is credited in the frame that clears the record's flag, whether or not free spins
    /// are pending or running, and its window follows.
    /// </summary>
    public void PayBonusGame(enumJackpotTYPE kind, double prize)
    {
        if (!InBonusGame)
            return;

        InBonusGame = false;
        bonusPrizeDue = true;
        Bottom.Active = true;
        Result.AddJackpot(kind, prize);
        record.setBonusGameFlag(LevelType, false);
        BookWin(prize);

        m_slotsGame.SplashCount[SplashType.BonusGameEnd] = 1;
        m_slotsGame.InSplashShow = false;
        m_slotsGame.StartPopUpWalk();
        m_slotsGame.SpinEndCallback?.Invoke();
    }

    private IEnumerator<Wait> delayShowBonusGameBegin()
    {
        var resumed = m_slotsGame.m_bResetGameBonusFlag;
        m_slotsGame.m_bResetGameBonusFlag = false;
        yield return Wait.Seconds(Theme.AnnounceBonusGame(resumed));
        HideScatterBonusEffect();
        AudioManager.instance.PlayBonusGamePopupStart();
        ShowWindow(WindowKind.BonusGameBegin, SplashType.Bonus);
    }

    private void BeginBonusGame()
    {
        // The walk waits: free spins won by the same spin must not open over the game.
        InBonusGame = true;
        m_bUIState = true;
        m_slotsGame.InSplashShow = true;

        var sequenceTotal = Result.FreeSpinTotalWins;
        m_slotsGame.resetResultData(false);
        Result.FreeSpinTotalWins = sequenceTotal;

        Bottom.Active = false;
        AudioManager.instance.LoadAndPlayBonusGameMusic();
        Theme.StartBonusGame();
    }
}
