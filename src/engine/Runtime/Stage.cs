namespace Marrowick.Engine;

/// <summary>
/// One running game: its node tree, time, randomness and input. A stage needs no window or device, and belongs to the
/// thread that made it or last stepped it, so any number of games can run side by side in one process.
/// </summary>
public sealed class Stage : IDisposable
{
    public const float Width = 1280;
    public const float Height = 720;
    public const float StepSeconds = 1f / 60;

    [ThreadStatic]
    private static Stage? s_current;

    private bool _midFrame;

    /// <param name="seed">Fixes every random draw.</param>
    /// <param name="wallClock">The local date and time; by default noon of a fixed day, moving on with the steps.</param>
    public Stage(int? seed = null, Func<DateTime>? wallClock = null)
    {
        s_current = this;
        Random = seed is { } value ? new Random(value) : new Random();
        WallClock = wallClock ?? (() => new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Local).AddSeconds(RealTime));
        Pointer = new PointerRouter(this);
        Root.BecomeRootOf(this);
    }

    /// <summary>Raised last in every step: the moment at which the frame's changes are saved.</summary>
    public event Action? FrameEnded;

    /// <summary>Raised when the window has been minimised: at once, between steps, since no step is made until it is restored.</summary>
    public event Action? Backgrounded;

    /// <summary>Raised when a minimised window has been restored.</summary>
    public event Action? Foregrounded;

    public static Stage Current => s_current ?? throw new InvalidOperationException("No stage runs on this thread.");

    public Node Root { get; } = new("");

    /// <summary>The area that the window shows: the stage, and whatever lies beside or above it in a window of another shape.</summary>
    public Vector2 View { get; set; } = new(Width, Height);

    public PointerRouter Pointer { get; }

    /// <summary>The pictures that the scene shows only in a part of play.</summary>
    public SpriteReserve Reserve { get; } = new();

    public Dispatcher Dispatcher { get; } = new();

    public Func<DateTime> WallClock { get; set; }

    public Action<LogLevel, string>? LogSink { get; set; }

    /// <summary>Whether the screen may sleep while the game runs.</summary>
    public bool ScreenMaySleep { get; set; } = true;

    public bool QuitRequested { get; private set; }

    public long Frame { get; private set; }

    public double Time { get; private set; }

    public double RealTime { get; private set; }

    public float DeltaTime { get; private set; } = StepSeconds;

    public float RealDeltaTime { get; private set; } = StepSeconds;

    public float TimeScale { get; set; } = 1;

    internal static Stage? CurrentOrNull => s_current;

    internal Random Random { get; }

    internal Lifecycle Lifecycle { get; } = new();

    internal Scheduler<Tween> Tweens { get; } = new();

    internal Scheduler<Routine> Routines { get; } = new();

    internal SceneDirector Director { get; } = new();

    internal List<Bundle> Bundles { get; } = [];

    internal object?[] Locals { get; set; } = new object?[64];

    /// <summary>Finds an object of the current scene, or a persistent one, by its path: "UICanvas/GameUI/Top".</summary>
    public static Node? Find(string path) => Current.Director.Scene?.Find(path) ?? Current.Root.Find(path);

    public void MakeCurrent() => s_current = this;

    public void Step(float seconds = StepSeconds)
    {
        s_current = this;
        _midFrame = true;
        Frame++;
        RealDeltaTime = seconds;
        RealTime += seconds;
        DeltaTime = seconds * TimeScale;
        Time += DeltaTime;

        Lifecycle.StartNewcomers();
        Dispatcher.RunQueued();
        Pointer.Deliver();
        Lifecycle.StartNewcomers();
        Lifecycle.Update();
        Tweens.Advance(this);
        Routines.Advance(this);
        Director.Advance(this);
        Lifecycle.StartNewcomers();
        _midFrame = false;
        FrameEnded?.Invoke();
    }

    /// <summary>Steps through that many seconds of real time.</summary>
    public void Run(float seconds)
    {
        for (var steps = (int)MathF.Round(seconds / StepSeconds); steps > 0; steps--) Step();
    }

    /// <summary>
    /// Drops what still held a part of the scene just destroyed: singletons and other stage locals, Back-key captors and the
    /// pictures held in reserve.
    /// </summary>
    internal void LetGoOfDestroyed()
    {
        foreach (var local in Locals) (local as IStageLocalCell)?.LetGoIfDestroyed();
        Pointer.ForgetDestroyed();
        Reserve.Clear();
    }

    /// <summary>Asks the host to close the game after this frame.</summary>
    public void Quit() => QuitRequested = true;

    public void GoToBackground() => Backgrounded?.Invoke();

    public void ReturnToForeground() => Dispatcher.Post(() => Foregrounded?.Invoke());

    /// <summary>Ends the game in good order: destroys the scene, then the persistent nodes, and saves what that changed.</summary>
    public void Dispose()
    {
        if (Root.IsDestroyed) return;
        s_current = this;
        Director.Scene?.Destroy();

        // A frame that an exception cut short may hold half a booking.
        if (!_midFrame) FrameEnded?.Invoke();
        Root.Destroy();
    }
}
