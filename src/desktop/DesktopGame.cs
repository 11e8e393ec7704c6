using System.Diagnostics;
using System.Runtime.InteropServices;
using Marrowick.Sandbox;

namespace Marrowick.Desktop;

/// <summary>The game in its window: wires the stage to the display, the sound output, the data folder and the outside services.</summary>
public sealed class DesktopGame : IDisposable
{
    /// <summary>Far more than any spin takes to be booked; it only keeps a fault from holding the process for ever.</summary>
    private const int MostStepsToBookASpin = 60 * 120;

    private readonly Stack<IDisposable> _owned = new();
    private readonly GameWindow _window;
    private readonly AudioDevice _audio;
    private readonly Painter _painter;
    private bool _hasIcon;

    /// <exception cref="StartupException">The game cannot start here.</exception>
    public DesktopGame(LaunchOptions options)
    {
        Memory.TuneAllocator();
        Stage = new Stage(wallClock: () => DateTime.Now);
        try
        {
            OpenData(options);
            _window = Own(new GameWindow(Config.APP_NAME, options.Size.Width, options.Size.Height, options.Vsync));
            _painter = Own(new Painter(_window.Graphics, keepsPicture: true));
            Singleton<Mixer>.Set(new Mixer());
            _audio = Own(new AudioDevice(Singleton<Mixer>.Instance));
            Singleton<IThemeCatalog>.Set(new ThemeCatalog());
            Stage.View = _window.Viewport.View;
            MarrowickGame.Start(options.Machine);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public Stage Stage { get; }

    /// <summary>Plays until the player closes the window or quits.</summary>
    public void Run()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseInGoodOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseInGoodOrder);
        var pacer = new FramePacer();
        var last = Stopwatch.GetTimestamp();
        while (!_window.CloseRequested && !Stage.QuitRequested)
        {
            var now = Stopwatch.GetTimestamp();
            var steps = pacer.StepsFor(Stopwatch.GetElapsedTime(last, now).TotalSeconds);
            last = now;
            if (steps > 0 && Frame(steps)) continue;
            _window.ShowLast();
            Thread.Sleep(Math.Max(1, (int)(pacer.SecondsToNextStep * 1000) - 1));
        }

        _window.Hide();
        _audio.Pause(true);
        BookRunningSpin();
    }

    /// <summary>Takes the input, makes that many steps and shows the result. A minimised game stands still, and answers false.</summary>
    public bool Frame(int steps = 1)
    {
        _window.PumpEvents(Stage);
        _audio.Pause(_window.Minimised);
        if (_window.Minimised) return false;

        var scene = Scenes.Current;
        for (var i = 0; i < steps; i++) Stage.Step();
        if (!_hasIcon && Sprite.Find("app/icon") is { } icon)
        {
            _window.SetIcon(icon);
            _hasIcon = true;
        }

        _painter.Prepare(Stage, _window.Viewport);
        if (scene != Scenes.Current && Scenes.CurrentName is SceneNames.SlotGame or SceneNames.Lobby) Memory.CollectOldScene();
        _window.Follow(Stage);
        _window.Present(Stage, _painter);
        return true;
    }

    public void Dispose()
    {
        Stage.Dispose();
        while (_owned.TryPop(out var owned)) owned.Dispose();
    }

    private void CloseInGoodOrder(PosixSignalContext signal)
    {
        signal.Cancel = true;
        Stage.Quit();
    }

    private void OpenData(LaunchOptions options)
    {
        try
        {
            var folders = new GameFolders(Directory.CreateDirectory(options.DataFolder).FullName, LaunchOptions.ContentFolder);
            var settings = GameSettings.Load(folders.Data);
            Singleton<GameFolders>.Set(folders);
            Singleton<GameSettings>.Set(settings with { Developer = settings.Developer || options.Developer });
            Stage.LogSink = Own(new LogFile(folders.Data)).Write;
            Own(new SqlitePreferences(folders.Data)).Attach();
            Own(StandIns.InstallLocal(folders));
        }
        catch (Exception error) when (Disk.IsFault(error))
        {
            throw new StartupException(error.Message, error);
        }
    }

    /// <summary>The stake has been taken, so the spin is played out unseen and its win is saved before the game ends.</summary>
    private void BookRunningSpin()
    {
        if (Singleton<SceneSlotGame>.OrNull is not { } machine) return;
        var booked = false;
        machine.AfterSpin(() => booked = true);
        for (var i = 0; i < MostStepsToBookASpin && !booked; i++) Stage.Step();
    }

    private T Own<T>(T part) where T : IDisposable
    {
        _owned.Push(part);
        return part;
    }
}
