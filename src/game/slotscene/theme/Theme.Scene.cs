namespace Brindlow;

// The hooks of the slot scene: its set-up, the bar, and the course of a spin as the scene sees it.
public abstract partial class Theme
{
    /// <summary>The scene that hosts this visit. Its level view and bars exist from <see cref="OnSceneStarted"/> on.</summary>
    public SceneSlotGame Scene { get; internal set; } = null!;

    /// <summary>The machine's progressive meters, smallest first. The scene shows, feeds and masks them.</summary>
    public IReadOnlyList<ProgressiveMeter> Meters => field ??= CreateMeters();

    /// <summary>
    /// While true, a feature of the theme's own (a pick, a wheel) has been won and not yet handed on to a pop-up: the bar is held
    /// off and no spin starts. The pop-up that follows switches the bar on again.
    /// </summary>
    public virtual bool FeatureDue => false;

    /// <summary>While <see cref="FeatureDue"/> and this hold, the spin button is live and calls <see cref="OnSpinButtonTaken"/>.</summary>
    public virtual bool TakesSpinButton => false;

    /// <summary>The seconds from the start of free-spin mode to the first free spin.</summary>
    public virtual float FirstFreeSpinDelay => 1.2f;

    /// <summary>Describes the machine's screen. It is asked once, before the board is built.</summary>
    public abstract LevelLayout CreateLayout();

    /// <summary>When the bet is set, before the meters are shown and the machine starts: add own nodes to <c>Scene.Level</c> here.</summary>
    public virtual void OnSceneStarted()
    {
    }

    /// <summary>In every frame, before the scene decides whether the next spin is due.</summary>
    public virtual void OnFrame()
    {
    }

    /// <summary>When the player has changed the bet, and the meters show it.</summary>
    public virtual void OnBetChanged()
    {
    }

    /// <summary>When a spin outside free spins has been accepted, re-spins included.</summary>
    public virtual void FeedMeters(bool bSimulationFlag)
    {
        for (var i = 0; i < Meters.Count; i++)
            Meters[i].Feed(bSimulationFlag);
    }

    /// <summary>When a re-spin has started, with the number left after it.</summary>
    public virtual void OnReSpinCounted(int left)
    {
    }

    /// <summary>When a reel has come to rest. Reels report from left to right, those that stood still included.</summary>
    public virtual void OnReelStopped(int reel)
    {
    }

    /// <summary>When a finished spin's win is presented: plays its sound and says how long it takes.</summary>
    /// <param name="plain">No feature's pop-up follows.</param>
    public virtual WinTiming PlayWinSound(bool plain)
    {
        var seconds = Scene.PlayWinClip(countsWin: plain);
        return plain ? WinTiming.Over(seconds) : WinTiming.BeforeFeature;
    }

    /// <summary>When the player taps the spin button while <see cref="TakesSpinButton"/> holds.</summary>
    public virtual void OnSpinButtonTaken()
    {
    }

    /// <summary>
    /// When the bar enters free-spin mode (again after a retrigger, and on resuming) or leaves it: show or hide badges. A bet or
    /// bet text set here is the one that the bar shows.
    /// </summary>
    public virtual void OnFreeSpinMode(bool on)
    {
    }

    /// <summary>The meter that pays a kind of jackpot, if the machine has one.</summary>
    public ProgressiveMeter? MeterOf(enumJackpotTYPE kind) => Meters.FirstOrDefault(meter => meter.Kind == kind);

    protected virtual IReadOnlyList<ProgressiveMeter> CreateMeters() => [];
}
