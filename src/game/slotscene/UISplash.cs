/*
 * Runs the pop-up windows that come over the slot scene after a spin. Show takes the life, the
 * auto-hide flag and the amount from the splash type and the current game result, passes the
 * window to the theme, then fills and plays the view. Update drives the counter and the window's
 * age. Presses, picks and the timer lead to Hide, which reports the splash type to the scene.
 * While m_SlotsNumberWinCoins is set a win is still counting, and a press then ends the count and
 * leaves the window open.
 */
namespace Brindlow;

/// <summary>A window that follows a spin. It fills its view, counts a big win up, and closes on a press or when its time is up.</summary>
public sealed class UISplash : Component, IUpdatable
{
    private const float OfAKindLife = 2.2f;
    private const float FreeSpinLife = 3.5f;
    private const float UsualLife = 6.2f;
    private const float CountUpShare = 0.9f;

    private readonly SceneSlotGame scene;
    private SlotsNumber? m_SlotsNumberWinCoins;
    private float m_fAge;

    internal UISplash(SceneSlotGame scene, SplashView view)
    {
        this.scene = scene;
        View = view;
        view.Button?.OnClick = OnButton;
        view.Picked += onFreeSpinBegin;
    }

    public SplashView View { get; }

    public SplashType m_nSplashType { get; private set; } = SplashType.None;

    /// <summary>The seconds after which the window closes, if it closes by itself.</summary>
    public float m_fLife { get; set; } = UsualLife;

    public bool m_bAutoHideFlag { get; set; }

    /// <summary>The coins that the window shows, or counts up to.</summary>
    public double Amount { get; set; }

    private GameResult Result => scene.m_slotsGame.gameResult;

    private bool PlaysUnattended =>
        SpinButton.instance.m_enumSpinStatus == enumSpinButtonStatus.SpinButtonStatus_AutoSpin
        || scene.m_nAutoSpinNum > 0
        || (Result.HasFreeSpin() && Result.FreeSpinCount > 0);

    public void Show(SplashType type)
    {
        m_nSplashType = type;
        m_fAge = 0;
        // Five in a row closes by itself and a bonus window waits for the player; the others close
        // by themselves only while the game plays unattended.
        m_bAutoHideFlag = type == SplashType.FiveInRow || (type != SplashType.Bonus && PlaysUnattended);
        // Types without a life of their own keep the value already in m_fLife.
        m_fLife = type switch
        {
            SplashType.FiveInRow => OfAKindLife,
            SplashType.FreeSpin => FreeSpinLife,
            _ => m_fLife,
        };
        Amount = type switch
        {
            SplashType.BigWin or SplashType.MegaWin => Result.InFreeSpin() ? Result.SpinWin : Result.GameWin,
            SplashType.BonusGameEnd => Result.m_fJackPotBonusWin,
            SplashType.FreeSpin => Result.m_fNonLineBonusWin,
            SplashType.FreeSpinEnd => Result.FreeSpinTotalWins,
            _ => 0,
        };
        // The theme is called after the defaults are set and before they are used, so an Amount or
        // m_fLife that it changes reaches the text and the count.
        scene.Theme.OnWindowOpening(this, type);

        SceneSlotGame.m_bUIState = true;
        View.Spins?.SetNumber(type == SplashType.FreeSpinEnd ? Result.FreeSpinTotalCount : Result.NewFreeSpinCount, "0");
        View.Coins?.SetNumber(Amount, prefix: type == SplashType.BonusGameEnd ? "$" : "");
        if (type is SplashType.BigWin or SplashType.MegaWin)
            StartCountUp();
        View.Active = true;
        View.Play();
    }

    public void Hide()
    {
        // A window that is already closed stops here, so one showing is not reported to the scene
        // twice.
        if (!View.Active)
            return;

        m_SlotsNumberWinCoins = null;
        View.Active = false;
        scene.CloseSplash(m_nSplashType);
    }

    public void Update()
    {
        m_SlotsNumberWinCoins?.Update();
        // Without a counter the comparison is null == false, which is false, so nothing is ended.
        if (m_SlotsNumberWinCoins?.InChange() == false)
            EndCountUp();
        // The age grows only while the flag is set, because && skips the addition otherwise.
        if (m_bAutoHideFlag && (m_fAge += Clock.DeltaTime) > m_fLife)
            Hide();
    }

    private void OnButton()
    {
        if (m_SlotsNumberWinCoins is not null)
        {
            AudioManager.instance.HandleSkipBigMegaWin();
            EndCountUp();
            return;
        }

        if (m_nSplashType is SplashType.FreeSpin or SplashType.FreeSpinEnd)
            AudioManager.instance.PlayFreeGamePopupBtnSound();
        Hide();
    }

    private void onFreeSpinBegin(int nIndex)
    {
        AudioManager.instance.PlayFreeGamePopupPickSound();
        scene.Theme.OnFreeSpinsPicked(nIndex);
        Hide();
    }

    private void StartCountUp()
    {
        m_SlotsNumberWinCoins = new SlotsNumber("N0", 0, 1e9, 0, 1);
        m_SlotsNumberWinCoins.AddUIText(View.Coins);
        m_SlotsNumberWinCoins.SetTimeEndFlag(true);
        // The count gets nine tenths of the life that is left after WinWindowRest.
        m_SlotsNumberWinCoins.ChangeTo(Amount, (m_fLife - SceneSlotGame.WinWindowRest) * CountUpShare);
        View.Skipping = true;
    }

    private void EndCountUp()
    {
        m_SlotsNumberWinCoins?.End(Amount);
        m_SlotsNumberWinCoins = null;
        View.Skipping = false;
    }
}
