/*
 * Runs the built game on an Xvfb display and drives it from outside, with xdotool for clicks and a
 * signal for closing. The display starts in a field initializer, so it exists before the
 * constructor launches the game on it. Tests then poll with WaitUntil, which reads the log into
 * its failure messages. Dispose ends the game before its display, whether or not Close was called.
 */
using System.Diagnostics;
using Marrowick.Desktop;

namespace Marrowick.Tests;

/// <summary>The real game in a process of its own, on a virtual display of its own.</summary>
internal sealed class RealWindow : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    /// <summary>
    /// With -displayfd 1, Xvfb picks a free display number and writes it to standard output, so
    /// windows of several tests do not collide.
    /// </summary>
    private readonly Process _display = Start("Xvfb", [], "-displayfd", "1", "-screen", "0", "1280x720x24", "-nolisten", "tcp");
    private readonly Dictionary<string, string?> _environment;
    private readonly string _data;

    public RealWindow(string data, Dictionary<string, string?> environment, params string[] arguments)
    {
        _data = data;
        // ReadLine waits until Xvfb has announced its number; 99 becomes ":99". The null removes
        // WAYLAND_DISPLAY, so that the game cannot open on the desktop of whoever runs the tests.
        _environment = new(environment) { ["DISPLAY"] = $":{_display.StandardOutput.ReadLine()}", ["WAYLAND_DISPLAY"] = null };
        Game = Launch(_environment, ["--data", data, .. arguments]);
    }

    public Process Game { get; }

    /// <summary>
    /// Empty until the game has written its log, so it can be polled from the start.
    /// </summary>
    public string Log => File.Exists(Path.Combine(_data, LogFile.Name)) ? File.ReadAllText(Path.Combine(_data, LogFile.Name)) : "";

    public static Process Launch(Dictionary<string, string?> environment, params string[] arguments) =>
        Start("dotnet", environment, [Path.Combine(LaunchOptions.ContentFolder, "../bin/Marrowick.Desktop/release/Marrowick.Desktop.dll"), .. arguments]);

    /// <summary>A real click, at a point of the stage.</summary>
    public void Click(Vector2 point)
    {
        // The stage has its origin in the middle and y upwards, the screen its origin at the top
        // left and y downwards. On the 1280 by 720 screen, (100, 50) becomes 740, 310.
        using var mouse = Start("xdotool", _environment, "mousemove", $"{(int)point.X + 640}", $"{360 - (int)point.Y}", "click", "1");
        mouse.WaitForExit();
    }

    public void WaitUntil(Func<bool> condition, string what)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
        {
            // An early end is looked for first, so a crash fails at once with its error text and
            // not after 90 seconds.
            if (Game.HasExited) Assert.Fail($"The game ended before {what}: {Game.StandardError.ReadToEnd()}\n{Log}");
            Assert.True(clock.Elapsed < Patience, $"Waited in vain until {what}.\n{Log}");
        }
    }

    /// <summary>Asks the game to end, as closing its window does, and answers its exit code.</summary>
    public int Close()
    {
        // Plain kill sends SIGTERM, which the game can answer by saving and leaving; Process.Kill
        // would end it on the spot.
        Terminate(Game);
        Assert.True(Game.WaitForExit(Patience), "The game did not close.");
        return Game.ExitCode;
    }

    public void Dispose()
    {
        Game.Kill();
        Game.WaitForExit();
        Terminate(_display);
    }

    private static void Terminate(Process process) => Start("sh", [], "-c", $"kill {process.Id}").WaitForExit();

    private static Process Start(string program, Dictionary<string, string?> environment, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        // A null value takes the variable out of what the child inherits.
        foreach (var (name, value) in environment) start.Environment[name] = value;
        return Process.Start(start)!;
    }
}

/// <summary>A test that needs Xvfb and xdotool.</summary>
internal sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs a virtual X display.";
}
