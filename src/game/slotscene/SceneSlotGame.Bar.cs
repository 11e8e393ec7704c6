using static Brindlow.enumSpinButtonStatus;

namespace Brindlow;

// Which of the bar's buttons may be pressed, and the bar's free-spin mode.
public sealed partial class SceneSlotGame
{
    public Button btnSpin => Bottom.btnSpin;

    public Button btnLobby => m_uiTop.btnLobby;

    public Button btnPayTable => Bottom.btnPayTable;

    public Button btnAddBet => Bottom.btnAddBet;

    public Button btnSubBet => Bottom.btnSubBet;

    public Button btnMaxBet => Bottom.btnMaxBet;

    /// <summary>From the closing of the free-spin window, or a resumed sequence, until the end window has closed.</summary>
    public bool InFreeSpinMode => Bottom.m_goBottomUILeftFreeSpin.Active;

    /// <summary>Something won has yet to be shown or played. A tap now would wipe it, and a new bet would change its worth.</summary>
    public bool HasPendingPopUp =>
        m_slotsGame.SplashCount.HasFeature || m_slotsGame.SplashCount.HasWinWindow || InBonusGame || Theme.FeatureDue;

    private bool IsBetLocked => unbooked || HasPendingPopUp || Result.HasFreeSpin() || Result.InReSpin();

    /// <summary>Enables or disables the bar as the spin state allows; enabling also moves the state on from a finished spin.</summary>
    public void ButtonEnable(bool bEnable)
    {
        if (Result.InReSpin())
        {
            btnSpin.Interactable = false;
            return;
        }

        if (Result.HasFreeSpin())
            Bottom.m_textAutoSpinNum.Active = false;
        if (bEnable)
            SettleSpinStatus();

        var automatic = SpinStatus == SpinButtonStatus_AutoSpin;
        if (automatic)
            ShowAutoSpinCount();
        btnSpin.Interactable = bEnable || automatic;
        btnLobby.Interactable = bEnable && !automatic;
        EnableBetButtons(bEnable);
    }

    /// <summary>Switches the whole bar off for a pop-up, or on again after it.</summary>
    public void OnRefreshButtonStatus(bool enable)
    {
        var on = enable && !Result.m_bBonusStartFlag;
        btnSpin.Interactable = on;
        btnLobby.Interactable = on;
        EnableBetButtons(on);
    }

    /// <summary>Switches the bar into or out of free-spin mode.</summary>
    public void ShowFreeSpinUI(bool bShowFlag)
    {
        Bottom.m_goBottomUILeftNormal.Active = !bShowFlag;
        Bottom.m_goBottomUILeftFreeSpin.Active = bShowFlag;
        if (!bShowFlag)
        {
            ButtonEnable(true);
            Theme.OnFreeSpinMode(false);
            if (m_nAutoSpinNum == 0)
                ScreenSleep.Allow(ScreenSleep.FreeSpinsOver);
            return;
        }

        spinButton.Become(SpinButtonStatus_NFreeSpin, enumButtonType.ButtonType_FreeSpin);
        ButtonEnable(true);
        Bottom.m_textAutoSpinNum.Active = false;
        ShowFreeSpinsLeft();
        Bottom.m_textFreeSpinTotalBetInfo.SetNumber(m_nTotalBet);
        Theme.OnFreeSpinMode(true);
        ScreenSleep.Forbid(ScreenSleep.Cause.FreeSpins);
        LockSpinButton(Theme.FirstFreeSpinDelay);
    }

    /// <summary>Sets the light of free spins without a fade: for a sequence that is resumed.</summary>
    public void ShowFreeSpinBackground()
    {
        ExpectLight(freeSpins: true);
        LeaveLight(freeSpins: false);
        Level.Relight(true, atOnce: true);
    }

    public void OnButtonPayTable()
    {
        if (IsBetLocked || m_bUIState)
            return;

        AudioManager.instance.PlayBtnSound();
        UIPayTable.Show();
    }

    private void BindBar()
    {
        btnPayTable.OnClick = OnButtonPayTable;
        btnSubBet.OnClick = OnButtonSubBet;
        btnAddBet.OnClick = OnButtonAddBet;
        btnMaxBet.OnClick = OnButtonMaxBet;
        Bottom.m_goAutoSpinNum.Chosen += OnButtonAutoSpinNum;
    }

    private void SettleSpinStatus()
    {
        switch (SpinStatus)
        {
            case SpinButtonStatus_SpinEnable:
                spinButton.SetButtonSprite(enumButtonType.ButtonType_Spin);
                break;
            case SpinButtonStatus_InStop or SpinButtonStatus_StopEnable:
                spinButton.Become(SpinButtonStatus_SpinEnable, enumButtonType.ButtonType_Spin);
                CancelAutoSpins(ScreenSleep.SpinStopped);
                break;
            case SpinButtonStatus_NFreeSpin when Result.FreeSpinCount == Result.FreeSpinTotalCount && m_nAutoSpinNum > 0:
                EnterAutoSpin(ScreenSleep.Cause.LastFreeSpin);
                break;
            case SpinButtonStatus_NFreeStop:
                spinButton.Become(SpinButtonStatus_NFreeSpin, enumButtonType.ButtonType_FreeSpin);
                break;
        }
    }

    private void EnableBetButtons(bool enable)
    {
        SetBetButtons(enable && SpinStatus != SpinButtonStatus_AutoSpin && !Result.HasFreeSpin());
        CheckMaxBetBtnStatus();
    }

    private void SetBetButtons(bool on) =>
        btnPayTable.Interactable = btnAddBet.Interactable = btnSubBet.Interactable = btnMaxBet.Interactable = on;

    /// <summary>Whoever enabled the bar meanwhile, it stays off until the last pending pop-up has closed and enables it.</summary>
    private void HoldBarForPendingPopUps()
    {
        if (!HasPendingPopUp)
            return;

        SetBetButtons(false);
        btnSpin.Interactable = Theme.TakesSpinButton;
    }

    private void ShowFreeSpinsLeft() =>
        Bottom.m_textFreeSpinNumInfo.Text = $"{Result.FreeSpinTotalCount - Result.FreeSpinCount}/{Result.FreeSpinTotalCount}";
}
