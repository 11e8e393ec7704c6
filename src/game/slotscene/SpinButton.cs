using static Brindlow.enumSpinButtonStatus;

namespace Brindlow;

/// <summary>The looks of the spin button.</summary>
public enum enumButtonType
{
    ButtonType_Spin = 0,
    ButtonType_Stop = 1,
    ButtonType_Auto = 2,
    ButtonType_FreeSpin = 3,
}

/// <summary>The player's one control of a spin: a tap spins, stops, skips or ends automatic spins, and a hold offers them.</summary>
public sealed class SpinButton : Component, IUpdatable
{
    private const float HoldSeconds = 0.9f;
    private const float GlowAfterSeconds = 8;

    private readonly SceneSlotGame scene;
    private readonly BottomBar bar;
    private readonly Button button;
    private float m_fSpinToAutoTime;
    private float m_fShowSpinBtnEffectTime;

    /// <summary>The pointer went down while the chooser was open: its release closes it.</summary>
    private bool m_bHideSpinNumUIFlag;

    internal SpinButton(SceneSlotGame scene, BottomBar bar)
    {
        this.scene = scene;
        this.bar = bar;
        button = bar.btnSpin;
        button.OnClick = OnTap;
        Singleton<SpinButton>.Set(this);
    }

    public static SpinButton instance => Singleton<SpinButton>.Instance;

    public enumSpinButtonStatus m_enumSpinStatus { get; set; }

    /// <summary>While false, the button ignores the pointer and no spin starts by itself.</summary>
    public bool m_bEnableSpinFlag { get; set; } = true;

    /// <summary>The player pressed stop during the running spin.</summary>
    public bool m_bUserStopSpin { get; internal set; }

    private SlotsGame Machine => scene.m_slotsGame;

    private bool Listens => m_bEnableSpinFlag && !SceneSlotGame.m_bUIState && !bar.m_goAutoSpinNum.Active;

    public void SetButtonSprite(enumButtonType buttonType) => bar.SpinLook = buttonType;

    public void Become(enumSpinButtonStatus status, enumButtonType look)
    {
        m_enumSpinStatus = status;
        SetButtonSprite(look);
    }

    public void Update()
    {
        var ready = m_enumSpinStatus == SpinButtonStatus_SpinEnable && button.Interactable;
        m_fShowSpinBtnEffectTime = ready ? m_fShowSpinBtnEffectTime + Clock.DeltaTime : 0;
        bar.m_goSpinBtnEffect.Active = m_fShowSpinBtnEffectTime > GlowAfterSeconds;

        if (bar.m_goAutoSpinNum.Active)
            WatchChooser();
        else
            WatchHold(ready);
    }

    /// <summary>Stops the running spin early, or cuts short the win of an automatic spin.</summary>
    public void StopFunction()
    {
        var machine = Machine;
        var hasFreeSpin = machine.gameResult.HasFreeSpin();
        var presenting = (machine.m_bInSplashShowAllWinLines || machine.m_bCoinAniTimeFlag) && !machine.m_bShowWinLines;
        m_bUserStopSpin = true;
        if (m_enumSpinStatus == SpinButtonStatus_NFreeSpin)
            Log.Info("-----error!!-----");
        if (machine.InSpin)
        {
            if (!hasFreeSpin)
                m_enumSpinStatus = SpinButtonStatus_InStop;
            button.Interactable = false;
            HurryReels();
        }
        else if (m_enumSpinStatus == SpinButtonStatus_AutoSpin && presenting)
        {
            SkipAnimationAndStartNextSpin();
            m_enumSpinStatus = SpinButtonStatus_InStop;
            scene.ButtonEnable(true);
        }
        else if (hasFreeSpin)
        {
            Log.Info($"bHasFreeSpinNum==true  !InSpin ,  Status: {m_enumSpinStatus}");
        }
        else
        {
            if (scene.m_nAutoSpinNum > 0)
                scene.EnterAutoSpin(ScreenSleep.Cause.StopRefused);
            else
                m_enumSpinStatus = SpinButtonStatus_SpinEnable;
            scene.ButtonEnable(true);
        }
    }

    /// <summary>Ends the presentation of the win, so that the scene may start the next free or automatic spin.</summary>
    public void SkipAnimationAndStartNextSpin()
    {
        button.Interactable = false;
        if (!scene.m_bPlayReelStopAudio)
        {
            Log.Info("------- !m_bPlayReelStopAudio ------ skipError!! -------");
            return;
        }

        // The walk must reach the beginning or the end of free spins, which would be lost with it.
        if (scene.hasSplashUI())
        {
            Log.Info("----SkipAnimationAndStartNextSpin--return----bHasSplashFlag==true------");
            return;
        }

        if (m_enumSpinStatus == SpinButtonStatus_NFreeSpin)
            Machine.MatchLineHide(true);
        else
            Log.Info("-------------12121212121212121212121---------------");
        Machine.m_bCoinAniTimeFlag = false;
        scene.LandWinCounter();
        scene.DropPopUpWalk();
    }

    internal void HurryReels()
    {
        foreach (var reel in Machine.Reels)
            reel.Hurry();
    }

    private void OnTap()
    {
        if (!Listens)
            return;

        if (scene.Theme.TakesSpinButton)
        {
            button.Interactable = false;
            scene.Theme.OnSpinButtonTaken();
            AudioManager.instance.PlaySpinBtnSound();
        }
        else if (!scene.HasPendingPopUp)
        {
            AnswerTap();
        }
    }

    private void AnswerTap()
    {
        switch (m_enumSpinStatus)
        {
            case SpinButtonStatus_SpinEnable when Machine.Spinable():
                scene.DropPopUpWalk();
                Machine.MatchLineHide(true);
                scene.LandWinCounter();
                scene.SpinFunction();
                AudioManager.instance.PlaySpinBtnSound();
                break;
            case SpinButtonStatus_AutoSpin:
                scene.CancelAutoSpins(ScreenSleep.AutoSpinEnded);
                StopFunction();
                break;
            case SpinButtonStatus_StopEnable:
                StopFunction();
                AudioManager.instance.PlayStopSpinBtnSound();
                break;
            case SpinButtonStatus_NFreeStop:
                StopFunction();
                break;
            case SpinButtonStatus_NFreeSpin when !Machine.InSpin && !Machine.m_bAnimationTime:
                SkipAnimationAndStartNextSpin();
                break;
        }
    }

    private void WatchHold(bool ready)
    {
        m_bHideSpinNumUIFlag = false;
        var holding = ready && button.IsPressed && Listens && !scene.HasPendingPopUp;
        m_fSpinToAutoTime = holding ? m_fSpinToAutoTime + Clock.DeltaTime : 0;
        if (m_fSpinToAutoTime <= HoldSeconds)
            return;

        m_fSpinToAutoTime = 0;
        button.Interactable = false;
        bar.m_goAutoSpinNum.Active = true;
    }

    /// <summary>The release of the hold leaves the chooser open; the next press and release, anywhere, closes it.</summary>
    private void WatchChooser()
    {
        m_bHideSpinNumUIFlag |= Input.Pressed;
        if (!Input.Released)
            return;

        button.Interactable = true;
        bar.m_goAutoSpinNum.Active = !m_bHideSpinNumUIFlag;
    }
}
