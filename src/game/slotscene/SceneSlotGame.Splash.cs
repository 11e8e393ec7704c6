namespace Brindlow;

// Turns each pending pop-up of the machine's walk into what the player sees.
public sealed partial class SceneSlotGame
{
    private const float ReSpinTriggerSeconds = 3;

    /// <summary>A delay this short is no delay.</summary>
    private const float ShortestWait = 0.01f;

    /// <summary>A big or mega win stays for so long after its music.</summary>
    internal const float WinWindowRest = 2;

    private readonly Node popPanel = new("PopPanel") { SortingOrder = Layers.MachineWindows };
    private readonly Dictionary<WindowKind, UISplash> windows = [];
    private UISplash? m_uiSplashOfAKind;
    private UISplash? m_uiSplashBigWin;
    private UISplash? m_uiSplashMegaWin;

    /// <summary>The pending free spins were won inside free spins. The machine sets it; their pop-up consumes it.</summary>
    public bool m_bNeedPlayRetrigerSound { get; set; }

    /// <summary>The window of the pop-up being shown, if it has one.</summary>
    public UISplash? OpenWindow { get; private set; }

    /// <summary>The beginning or the end of free spins has yet to be shown.</summary>
    public bool hasSplashUI() => m_slotsGame.SplashCount[SplashType.FreeSpin] != 0 || m_slotsGame.SplashCount[SplashType.FreeSpinEnd] != 0;

    public bool HasWindow(WindowKind kind) => windows.ContainsKey(kind);

    /// <summary>Shows a pending pop-up in one of the machine's own windows. If the machine lacks it, the pop-up ends at once.</summary>
    public void ShowWindow(WindowKind window, SplashType type) => Open(windows.GetValueOrDefault(window), type);

    /// <summary>Clears a pop-up's flag and lets the machine's walk go on. A kind that has no flag clears none.</summary>
    public void OnSplashHide(SplashType value)
    {
        if (value is >= 0 and < SplashType.Max)
            m_slotsGame.SplashCount[value] = 0;
        m_slotsGame.SplashActive++;
        m_slotsGame.InSplashShow = false;
    }

    /// <summary>Ends a pop-up that needs no window after a while, as <see cref="OnSplashHide"/> does at once.</summary>
    public void SlotSplashHide(SplashType value, float fDelay) => StartRoutine(HideSplashAfter(value, fDelay));

    /// <summary>Abandons the walk, with its line show, for the next spin.</summary>
    internal void DropPopUpWalk()
    {
        m_slotsGame.InSplashShow = false;
        m_slotsGame.SplashActive = (int)SplashType.None;
        m_slotsGame.m_bInSplashShowAllWinLines = false;
    }

    private void initPopPanelGameObj()
    {
        if (!Theme.HasWindows)
            return;

        if (UIPayTable.Create(Theme) is { } payTable)
            gameUI.Add(payTable);
        m_uiSplashBigWin = AddWindow(WinWindows.BigWin());
        m_uiSplashMegaWin = AddWindow(WinWindows.MegaWin());
        if (m_slotsGame.Reels.Count is 5 or 6)
            m_uiSplashOfAKind = AddWindow(WinWindows.OfAKind(m_slotsGame.Reels.Count));
        foreach (var kind in Enum.GetValues<WindowKind>())
        {
            if (Theme.CreateWindow(kind) is { } view)
                windows[kind] = AddWindow(view);
        }

        ReserveWindowArt(m_uiSplashBigWin, m_uiSplashMegaWin);
    }

    private UISplash AddWindow(SplashView view) => popPanel.Add(view).Attach(new UISplash(this, view));

    private void OnSplashShow(SplashType value)
    {
        var audio = AudioManager.instance;
        if (value is not (SplashType.FiveInRow or SplashType.ReSpinEnd))
            OnRefreshButtonStatus(false);

        switch (value)
        {
            case SplashType.FiveInRow:
                if (m_uiSplashOfAKind is not null)
                    audio.Play5or6Kind();
                Open(m_uiSplashOfAKind, value);
                break;
            case SplashType.BigWin:
                StartRoutine(OpenWithArt(m_uiSplashBigWin, value, audio.PlayBigWinMusic));
                break;
            case SplashType.MegaWin:
                StartRoutine(OpenWithArt(m_uiSplashMegaWin, value, audio.PlayMegaWinMusic));
                break;
            case SplashType.ReSpin:
                StartRoutine(AnnounceReSpins());
                break;
            case SplashType.ReSpinEnd:
                EndReSpins();
                break;
            case SplashType.Bonus:
                StartRoutine(delayShowBonusGameBegin());
                break;
            case SplashType.BonusGameEnd:
                StartRoutine(ShowPrizeWindow());
                break;
            case SplashType.FreeSpin:
                ExpectLight(freeSpins: true);
                StartRoutine(delayShowFreeSpinBegin());
                break;
            case SplashType.FreeSpinEnd:
                ExpectLight(freeSpins: false);
                audio.PlayFreeGamePopupEndSound();
                ShowWindow(WindowKind.FreeSpinsEnd, value);
                break;
            default:
                OnSplashHide(value);
                break;
        }
    }

    private void Open(UISplash? window, SplashType type)
    {
        OpenWindow = window;
        if (window is null)
        {
            CloseSplash(type);
            return;
        }

        window.Show(type);
        if (type == SplashType.FreeSpinEnd || (type == SplashType.BonusGameEnd && bonusPrizeDue))
            PrizeShown?.Invoke(window.Amount);
    }

    private IEnumerator<Wait> HideSplashAfter(SplashType value, float seconds)
    {
        if (seconds > ShortestWait)
            yield return Wait.Seconds(seconds);

        OnSplashHide(value);
    }

    private IEnumerator<Wait> delayShowFreeSpinBegin()
    {
        var retrigger = m_bNeedPlayRetrigerSound;
        m_bNeedPlayRetrigerSound = false;
        var delay = Theme.AnnounceFreeSpins(retrigger);
        if (delay > 0)
            yield return Wait.Seconds(delay);

        HideScatterBonusEffect();
        Theme.OpenFreeSpinWindow(retrigger);
        AudioManager.instance.PlayFreeGamePopupSound();
    }

    private IEnumerator<Wait> ShowPrizeWindow()
    {
        if (Theme.PrizeWindowDelay > 0)
            yield return Wait.Seconds(Theme.PrizeWindowDelay);

        Theme.PlayPrizeWindowSound();
        ShowWindow(WindowKind.BonusGameEnd, SplashType.BonusGameEnd);
    }

    private IEnumerator<Wait> AnnounceReSpins()
    {
        Theme.OnReSpinsAnnounced();
        yield return Wait.Seconds(ReSpinTriggerSeconds);
        OnSplashHide(SplashType.ReSpin);
        m_bUIState = false;
        AudioManager.instance.LoadAndPlayRespinGameMusic();
        HideScatterBonusEffect();
    }

    private void EndReSpins()
    {
        OnSplashHide(SplashType.ReSpinEnd);
        btnSpin.Interactable = true;
        m_slotsGame.resetStickySymbols();
        Result.SetReSpins(0, save: true);
        Theme.OnReSpinsEnded();
        if (Result.InFreeSpin())
        {
            AudioManager.instance.LoadFreeGameMusic();
            return;
        }

        AudioManager.instance.LoadBaseGameMusic();
        ButtonEnable(true);
    }
}
