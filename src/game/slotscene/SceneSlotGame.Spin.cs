using static Brindlow.enumReturnRateTYPE;
using static Brindlow.enumSpinButtonStatus;

namespace Brindlow;

// A spin from its start to its booking.
public sealed partial class SceneSlotGame
{
    private const double CoinsPerExperience = 10_000;
    private const int Budget140Stage = 1;
    private const int Budget300Stage = 2;

    /// <summary>A spin has been accepted, and its win is not in the record yet.</summary>
    private bool unbooked;

    /// <summary>The coins of the running spin. The machine adds to it; it is booked and cleared when the spin ends.</summary>
    public double m_fCurSpinWinCoins { get; set; }

    /// <summary>The free spins won in the player's life.</summary>
    public double m_fFreeSpinNum => record.fFreeSpinNum;

    /// <summary>The spins played in the player's life.</summary>
    public double m_fTotalSpinNum { get; private set; }

    // This machine's spins left in each payout tier.
    public int m_n20RateSpin { get; set; }
    public int m_n50RateSpin { get; set; }
    public int m_n140RateSpin { get; set; }
    public int m_n300RateSpin { get; set; }

    /// <summary>Pays out what the record holds of a finished sequence of free spins.</summary>
    public void collectFreeSpinTotalWins(float fTime)
    {
        record.addTotalFreeSpinCount(LevelType, -record.getTotalFreeSpinCount(LevelType));
        PayFreeSpinWins(fTime);
    }

    /// <summary>Moves the coins that the record holds for the sequence to the balance, and returns them.</summary>
    internal double PayFreeSpinWins(float seconds)
    {
        var win = record.getFreeSpinTotalWin(LevelType);
        record.addFreeSpinTotalWin(LevelType, -win);
        BookWin(win);
        AnnounceCoins(seconds);
        return win;
    }

    /// <summary>Asks the machine for a spin, and books everything that belongs to its start.</summary>
    internal void SpinFunction()
    {
        if (leaving)
            return;

        spinButton.m_bUserStopSpin = false;
        var answer = m_slotsGame.Spin();
        m_bPlayReelStopAudio = true;
        switch (answer)
        {
            case SlotReturnCode.Success:
                OnSpinAccepted();
                break;
            case SlotReturnCode.NoGold:
                OnTooFewCoins();
                break;
            case SlotReturnCode.InSpin:
                btnSpin.Interactable = false;
                break;
        }
    }

    private void OnSpinAccepted()
    {
        unbooked = true;
        ForgetLastWin();
        AudioManager.instance.HandleSpinAudio();
        record.fTotalSpinNum = ++m_fTotalSpinNum;
        record.setLevelSpinNum(LevelType, record.getLevelSpinNum(LevelType) + 1);
        SettleTier();
        ButtonEnable(false);
        if (!Result.InFreeSpin())
            Theme.FeedMeters(bSimulationFlag: false);
        UpdateUI();
        AnnounceCoins(0);
        CountSpin();
    }

    private void OnTooFewCoins()
    {
        OfferCoins();
        m_slotsGame.InResult = false;
        SpinStatus = SpinButtonStatus_SpinEnable;
        CancelAutoSpins(ScreenSleep.AutoSpinEnded);
        m_nAutoSpinNum = 0;
        ButtonEnable(true);
    }

    private void OfferCoins()
    {
        if (ShopPop.active)
            return;

        if (DynamicConfig.instance.shopDiscountRatio > 1)
            ShopPop.CreateAndShow(RamData.popParent!);
        else
            PromotionPop.CreateAndShow(RamData.popParent!);
        SendPlayEvent("NoCoin");
    }

    private void SettleTier()
    {
        var machine = m_slotsGame;
        var stage = 0;
        if (Singleton<PlayOverrides>.OrNull?.FixedTier is not { } tier
            && !Config.hasSpecialHighRateTime(Result.InFreeSpin(), out tier, out stage))
        {
            ChoiceCommonFunc.selectChoice();
            SpendTierSpin(machine.m_enumReturnRateType);
            return;
        }

        if (tier != machine.m_enumReturnRateType)
        {
            ChoiceCommonFunc.CreateChoice(tier);
            machine.m_enumReturnRateType = tier;
        }
        if (stage == Budget300Stage && !Result.InFreeSpin())
            record.fIapHighRate300Coins = Math.Max(0, record.fIapHighRate300Coins - m_nTotalBet);
        if (stage == Budget140Stage && !Result.InFreeSpin())
            record.fIapHighRate140Coins = Math.Max(0, record.fIapHighRate140Coins - m_nTotalBet);
    }

    private void SpendTierSpin(enumReturnRateTYPE tier)
    {
        switch (tier)
        {
            case enumReturnType_Rate20:
                record.set20RateSpin(LevelType, --m_n20RateSpin);
                break;
            case enumReturnType_Rate50:
                record.set50RateSpin(LevelType, --m_n50RateSpin);
                break;
            case enumReturnType_Rate140:
                record.set140RateSpin(LevelType, --m_n140RateSpin);
                break;
            case enumReturnType_Rate300:
                record.set300RateSpin(LevelType, --m_n300RateSpin);
                break;
        }
    }

    private void CountSpin()
    {
        if (Result.HasReSpin())
        {
            var left = Result.ReSpinTotalCount - ++Result.ReSpinCount;
            record.setReSpinCount(LevelType, left);
            Theme.OnReSpinCounted(left);
        }
        else if (Result.HasFreeSpin())
        {
            Result.FreeSpinCount++;
            record.addNewFreeSpinCount(LevelType, -1);
            if (!Result.HasFreeSpin())
                spinButton.SetButtonSprite(enumButtonType.ButtonType_Stop);
            ShowFreeSpinsLeft();
        }
        else
        {
            record.fPlayerEXP += m_nTotalBet / CoinsPerExperience;
            m_uiTop.refreshUserLevel();
        }
    }

    private void OnSpinToStop()
    {
        if (Result.InReSpin() || SpinStatus is SpinButtonStatus_AutoSpin or SpinButtonStatus_NFreeStop)
            return;

        var free = SpinStatus == SpinButtonStatus_NFreeSpin;
        spinButton.Become(free ? SpinButtonStatus_NFreeStop : SpinButtonStatus_StopEnable, enumButtonType.ButtonType_Stop);
        btnSpin.Interactable = true;
    }

    private void OnReelStop(int value)
    {
        if (Theme.DrawsStacked)
            ChoiceCommonFunc.RefreshReelSymbolID();
        Theme.OnReelStopped(value);
    }

    private void OnSpinEnd()
    {
        // In free spins, the spin that won them included, the machine has put the win with the sequence's total.
        if (!Result.InFreeSpin())
        {
            BookWin(m_fCurSpinWinCoins);
            record.setPlayerUseCoins(LevelType, record.getPlayerUseCoins(LevelType) + m_nTotalBet);
        }
        m_fCurSpinWinCoins = 0;
        unbooked = false;
        ButtonEnable(!Theme.FeatureDue);
    }

    private void BookWin(double coins)
    {
        record.AddCoin(coins);
        record.setPlayerWinCoins(LevelType, record.getPlayerWinCoins(LevelType) + coins);
    }

    /// <summary>Has the top bar count to the balance over so many seconds.</summary>
    private void AnnounceCoins(float seconds)
    {
        RamData.coinChangeTime = seconds;
        NotificationCenter.Post(Notifications.OnCoinChangedNotifictation, this);
    }
}
