namespace Brindlow;

// Coming up, with whatever the player left unfinished, and going away.
public sealed partial class SlotsGame
{
    private const float CollectSeconds = 2;

    /// <summary>Gives the scene the bet last played here, or the smallest open one.</summary>
    public void TotalBetSet()
    {
        int bet = DBHandler.instance.GetCurTotalBet(m_enumLevelType);
        if (bet <= 0)
        {
            bet = Config.getTotalBetList(m_enumLevelType)[0];
            DBHandler.instance.SaveCurTotalBet(m_enumLevelType, bet);
        }

        SceneSlotGame.instance.m_nTotalBet = bet;
    }

    protected override void Started()
    {
        InitWinLines();
        gameResult.ResetGame(bSimulationFlag: false);
        Theme.SetRandomSymbolToReel();
        RefreshDeck();
        if (Theme.SavesHeldSymbols)
            RestoreHeldSymbols();
        MatchLineHide(true);

        ResumeFreeSpins();
        if (DBHandler.instance.getBonusGameFlag(m_enumLevelType))
        {
            m_bResetGameBonusFlag = true;
            ResumeWith(SplashType.Bonus);
            Theme.OnBonusGameResumed();
        }
        if (gameResult.InReSpin())
            ResumeWith(SplashType.ReSpin);

        SceneSlotGame.instance.CheckMaxBetBtnStatus();
        Theme.OnMachineStarted();
    }

    protected override void Destroyed()
    {
        StopFireSound();
        if (gameResult.Spin())
            ForgetSavedHeldSymbols();
    }

    private void ResumeFreeSpins()
    {
        SceneSlotGame scene = SceneSlotGame.instance;
        if (gameResult.InFreeSpin())
        {
            SceneSlotGame.m_SlotsNumberWins.End(gameResult.FreeSpinTotalWins);
            SpinButton.instance.m_enumSpinStatus = enumSpinButtonStatus.SpinButtonStatus_NFreeSpin;
            scene.ShowFreeSpinUI(true);
            scene.ShowFreeSpinBackground();
            AudioManager.instance.LoadFreeGameMusic();
            return;
        }

        // The last free spin was played, but the player left before collecting.
        if (DBHandler.instance.getTotalFreeSpinCount(m_enumLevelType) > 0)
            scene.collectFreeSpinTotalWins(CollectSeconds);
        AudioManager.instance.LoadBaseGameMusic();
    }

    /// <summary>Announces an unfinished feature again, before any spin can start.</summary>
    private void ResumeWith(SplashType feature)
    {
        SplashCount[feature] = 1;
        StartPopUpWalk();
        SceneSlotGame.m_bUIState = true;
    }
}
