/*
 * Tries the game as a player meets it, in a process of its own: a click, a second launch, music,
 * and a machine without a display. These tests start it on the temporary folder, wait for a sign
 * in the log or on disk, and then assert. The window is a local of the test, so it is gone before
 * Dispose deletes the folder. The pacing test needs no window and calls FramePacer directly.
 */
using System.Runtime.InteropServices;
using Marrowick.Desktop;
using Marrowick.Tool;
using static Brindlow.enumLEVELTYPE;

namespace Marrowick.Tests;

public sealed class WindowTests : IDisposable
{
    private readonly TempFolder _data = new();

    public void Dispose() => _data.Dispose();

    [LinuxFact]
    public void ARealClickSpinsAndClosingTheWindowBooksTheSpin()
    {
        // A headless copy of the same machine tells where the spin button stands, in the stage
        // coordinates that Click takes.
        using var model = HeadlessGame.In("Farm");
        var spinButton = model.Scene.btnSpin.WorldPosition;
        // A sound driver that does not exist makes the game start without sound, which must be
        // logged and not stop it.
        using var window = new RealWindow(_data.Root, new() { ["SDL_AUDIO_DRIVER"] = "none-such" }, "--machine", "Farm");
        window.WaitUntil(() => window.Log.Contains("Farm_start"), "the machine opened");
        Assert.Contains("There is no sound", window.Log);

        using var second = RealWindow.Launch([], "--data", _data.Root);
        // ReadToEnd returns when the second process lets go of its error stream, so that process
        // has to give up by itself.
        Assert.Contains("already running", second.StandardError.ReadToEnd());

        window.Click(spinButton);
        // Closing before the click has taken effect would prove nothing, so the test waits until
        // the started spin is on disk.
        window.WaitUntil(() => Saved().fTotalSpinNum > 0, "the spin started");
        Assert.Equal(0, window.Close());
        // A spin that wins free spins is booked with them, when they end.
        var saved = Saved();
        Assert.True(saved.getPlayerUseCoins(enumLevelType_Farm) > 0 || saved.getTotalFreeSpinCount(enumLevelType_Farm) > 0, "The spin was not booked.");
        Assert.DoesNotContain(" Error ", window.Log);
    }

    [LinuxFact]
    public void TheLobbyPlaysItsMusic()
    {
        var recording = Path.Combine(_data.Root, "heard.raw");
        // SDL's disk driver writes the sound to a file in place of a device, so the test can count
        // what would be heard.
        using var window = new RealWindow(_data.Root, new() { ["SDL_AUDIO_DRIVER"] = "disk", ["SDL_AUDIO_DISK_OUTPUT_FILE"] = recording });
        // The factor 2 stands for the two channels of a second. Silence is not counted, so a
        // longer wait cannot make up for missing music.
        window.WaitUntil(() => File.Exists(recording) && SoundingSamples(recording) > 2 * Mixer.SampleRate, "a second of music was heard");
    }

    [LinuxFact]
    public void WithoutADisplayTheGameSaysSoInOneSentence()
    {
        // Both variables are removed and no virtual display is started, so the game finds neither
        // X nor Wayland.
        using var game = RealWindow.Launch(new() { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null }, "--data", _data.Root);
        Assert.EndsWith("Marrowick needs a display to open its window on, and found none.", game.StandardError.ReadToEnd().Trim());
        game.WaitForExit();
        Assert.Equal(1, game.ExitCode);
    }

    [Theory]
    [InlineData(60, 1, 1)]
    [InlineData(59.9, 0, 2)]
    [InlineData(144, 0, 1)]
    [InlineData(25, 2, 3)]
    public void AnyDisplayGetsSixtyStepsASecond(double hertz, int fewest, int most)
    {
        var pacer = new FramePacer();
        // Twenty seconds of frames, alternately 0.5 ms long and short, must give 1200 steps, give
        // or take one. At 25 Hz that is 2.4 steps a frame, hence 2 or 3; at 59.9 Hz a frame must
        // now and then take 2.
        var steps = Enumerable.Range(0, (int)(hertz * 20)).Select(frame => pacer.StepsFor((1 / hertz) + (frame % 2 == 0 ? 5e-4 : -5e-4))).ToList();
        Assert.InRange(steps.Sum(), 1199, 1201);
        Assert.True(steps.Min() >= fewest && steps.Max() <= most);
        // A stall of 30 seconds is capped, not caught up with 1800 steps.
        Assert.Equal(FramePacer.MostStepsAtOnce, pacer.StepsFor(30));
    }

    private static int SoundingSamples(string recording) =>
        MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(recording)).ToArray().Count(sample => sample != 0);

    /// <summary>The record as it is on disk, read from a copy because the game holds the folder.</summary>
    private DBHandler Saved()
    {
        // Without pooling, disposing the connection really closes the file, which matters because
        // WaitUntil calls this again and again while the game runs.
        using var database = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={Path.Combine(_data.Root, "preferences.db")};Mode=ReadOnly;Pooling=False");
        database.Open();
        using var query = database.CreateCommand();
        query.CommandText = "SELECT value FROM preferences WHERE key = 'db1'";

        var stage = new Stage(1);
        var copy = new MemoryPreferences();
        copy.Set("db1", (string)query.ExecuteScalar()!);
        // The copy must be attached before the DBHandler is, since the handler loads its record
        // from the preferences in force.
        copy.Attach();
        return stage.Root.Attach(new DBHandler());
    }
}
