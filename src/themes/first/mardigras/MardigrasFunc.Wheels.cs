namespace Brindlow;

// The bonus wheels: due when a marker lands on every reel, waiting for the spin button, turning, and paid as free spins.
public sealed partial class MardigrasFunc
{
    /// <summary>The seconds from the wheels becoming due, or from a resume, to the screen that offers them.</summary>
    private const float SecondsToWheels = 3;
    private const float SecondsToResumedWheels = 0.5f;

    private WheelTurn turn;

    private enum WheelTurn
    {
        None,

        /// <summary>Won by the spin just evaluated, whose own wins and windows come first.</summary>
        Due,

        /// <summary>Waiting for the spin button.</summary>
        Pending,
        Turning,
    }

    public MardigrasLevelUI m_uiMardigrasLevel { get; private set; } = null!;

    public WheelBonusItem? m_coinWheel { get; private set; }

    public WheelBonusItem? m_freeSpinWheel { get; private set; }

    public WheelBonusItem? m_multipleWheel { get; private set; }

    /// <summary>This spin won the wheels.</summary>
    public bool m_bLevel3X3_2BonusFlag { get; private set; }

    /// <summary>A turn of the wheels is pending or running; the machine's win show and walk stand still.</summary>
    public bool m_bMardigrasWheelSpin => turn is WheelTurn.Pending or WheelTurn.Turning;

    /// <summary>The wheels were taken up again on entering; their free spins skip the usual celebration.</summary>
    public bool m_bResetGameMardigrasFlag { get; private set; }

    public override bool FeatureDue => turn != WheelTurn.None;

    public override bool TakesSpinButton => turn == WheelTurn.Pending && m_uiMardigrasLevel.OffersWheels;

    public override bool PausesMachine => m_bMardigrasWheelSpin;

    /// <summary>The total bet from which the coin wheel pays, which stays fixed while the wheels are due.</summary>
    private int Bet => Scene.m_nTotalBet;

    public override void AwardExtras(List<int> deck, GameResult result, bool bSimulationFlag)
    {
        if (bSimulationFlag)
            checkMardigrasWheelDeckResult(result);
        else
            m_bLevel3X3_2BonusFlag = get3X3_2WheelBonus();
    }

    public override void TriggerFeatures(List<int> deck, GameResult result, bool bSimulationFlag)
    {
        // In a simulation the wheels' multiplier takes effect from the next spin, as in play.
        if (bSimulationFlag && m_multipleWheel is { } multiplier && m_bLevel3X3_2BonusFlag)
            result.m_fWinMultiple = multiplier.nValue;
        m_bLevel3X3_2BonusFlag &= !bSimulationFlag;
    }

    /// <summary>The wheels are due when the view has marked every reel as it stopped.</summary>
    public bool get3X3_2WheelBonus()
    {
        if (m_uiMardigrasLevel.MarkedReels != Side)
            return false;

        DBHandler.instance.setMardigrasWheelFlag(LevelType, true);
        DrawWheels();
        turn = WheelTurn.Due;
        return true;
    }

    /// <summary>The wheels of the walk's pause after the win windows: the spin's own windows have been seen by now.</summary>
    public override bool InterruptPopUpWalk()
    {
        if (turn != WheelTurn.Due)
            return false;

        handleMardigrasWheelFun(SecondsToWheels);
        return true;
    }

    public override void OnMachineStarted()
    {
        m_uiMardigrasLevel.resetAllWheelPos();
        if (Result.InFreeSpin())
            Result.m_fWinMultiple = (float)DBHandler.instance.getFreeSpinWinMultiple(LevelType);
        if (DBHandler.instance.getMardigrasWheelFlag(LevelType))
            handleOldWheelRotate();
    }

    public override void OnSequenceOver()
    {
        if (DBHandler.instance.getFreeSpinWinMultiple(LevelType) != 1)
            DBHandler.instance.setFreeSpinWinMultiple(LevelType, 1);
    }

    public override void OnSpinButtonTaken() => RotateBonusWheel();

    public override float AnnounceFreeSpins(bool retrigger)
    {
        if (!m_bResetGameMardigrasFlag)
            AudioManager.instance.PlayFreeGameTriggeredSound();
        m_bResetGameMardigrasFlag = false;
        return 1;
    }

    public override void OnBetChanged() => m_uiMardigrasLevel.InitMardigrasCoinWheelByTotalBet();

    /// <summary>Takes up a turn that was due, pending or running when the player left, with newly drawn segments.</summary>
    public void handleOldWheelRotate()
    {
        m_bResetGameMardigrasFlag = true;
        m_bLevel3X3_2BonusFlag = true;
        DrawWheels();
        handleMardigrasWheelFun(SecondsToResumedWheels);
    }

    /// <summary>Stops the win show and the automatic spins, and after a while offers the wheels to the spin button.</summary>
    public void handleMardigrasWheelFun(float fTime)
    {
        turn = WheelTurn.Pending;
        Game.m_bInSplashShowAllWinLines = false;
        Game.MatchLineHide(true);
        Scene.m_nAutoSpinNum = 0;
        Scene.m_textAutoSpinNum.Active = false;
        SpinButton.instance.Become(enumSpinButtonStatus.SpinButtonStatus_SpinEnable, enumButtonType.ButtonType_Spin);
        m_uiMardigrasLevel.PrepareWheels(fTime);
    }

    /// <summary>Turns the three wheels to the segments drawn for them. The reels' last wins have been booked already.</summary>
    public void RotateBonusWheel()
    {
        turn = WheelTurn.Turning;
        AudioManager.instance.PlayGameWheelRotateSound();
        Game.resetResultData(true);
        Result.ResetSpin();
        m_uiMardigrasLevel.TurnWheels(m_coinWheel!, m_freeSpinWheel!, m_multipleWheel!);
    }

    /// <summary>When all three wheels have stopped: the coins wait with the free spins, which the multiplier multiplies too.</summary>
    public void OnWheelsStopped()
    {
        if (turn != WheelTurn.Turning)
            return;

        var (coins, spins, multiple) = (m_coinWheel!.nValue, m_freeSpinWheel!.nValue, m_multipleWheel!.nValue);
        double prize = (double)coins * Bet * multiple;
        var record = DBHandler.instance;
        AudioManager.instance.HandleGameWheelStop();

        Result.m_fNonLineBonusWin += (float)prize;
        Result.GameWin += (float)prize;
        Result.FreeSpinTotalWins += (float)prize;
        Result.m_fWinMultiple = multiple;
        Result.AwardFreeSpins(spins, bSimulationFlag: false);
        record.addFreeSpinTotalWin(LevelType, prize);
        record.setFreeSpinWinMultiple(LevelType, multiple);
        Result.m_TestNonLineWinItem.Count(prize);

        // Raised while the machine still stands still, so that the prize is seen as the wheels' and not as a spin's.
        Game.SpinEndCallback?.Invoke();
        turn = WheelTurn.None;
        m_bLevel3X3_2BonusFlag = false;
        record.setMardigrasWheelFlag(LevelType, false);
        m_uiMardigrasLevel.EndWheels();
        Game.ShowSpinResult();
    }

    private void DrawWheels()
    {
        m_coinWheel = MardigrasWheels.Coins.choiceWheelBonusValue(MardigrasWheels.Coins.Segments());
        m_freeSpinWheel = MardigrasWheels.FreeSpins.choiceWheelBonusValue(MardigrasWheels.FreeSpins.Segments());
        m_multipleWheel = MardigrasWheels.Multipliers.choiceWheelBonusValue(MardigrasWheels.Multipliers.Segments());
    }

    /// <summary>A simulation has no reels to mark: the draw's own markers decide, and the wheels pay at once.</summary>
    private void checkMardigrasWheelDeckResult(GameResult result)
    {
        m_bLevel3X3_2BonusFlag = m_bWheel3Flag;
        m_bWheel3Flag = false;
        if (!m_bLevel3X3_2BonusFlag)
            return;

        DrawWheels();
        double prize = (double)m_coinWheel!.nValue * Bet * m_multipleWheel!.nValue;
        result.m_fNonLineBonusWin += (float)prize;
        result.AwardFreeSpins(m_freeSpinWheel!.nValue, bSimulationFlag: true);
        result.m_TestNonLineWinItem.Count(prize);
    }
}
