/*
 * Times the launch, the loading of a machine and its frames, and checks the figures against fixed
 * budgets. Run opens the game on a temporary data folder, and Load steps it to the lobby and into
 * the machine. Spin then runs twice, first to warm up and then to be measured, and needs the slot
 * scene that Load leaves open.
 */
using System.Diagnostics;
using Marrowick.Desktop;

namespace Marrowick.Tool;

/// <summary>
/// A figure equal to its budget passes, and Run rounds before the comparison: a load of 500.4 ms is
/// stored as 500 and is no miss.
/// </summary>
public sealed record BenchReport(string Key, double LobbyMs, double LoadMs, double FrameMedianMs, double FrameP99Ms, double BytesPerFrame, double ResidentMb)
{
    /// <summary>The budgets that the figures exceed.</summary>
    public IEnumerable<string> Misses() => new (bool Missed, string What)[]
    {
        (LobbyMs > 1500, "shows the lobby over 1.5 s after launch"),
        (LoadMs > 500, "loads in over 500 ms"),
        (FrameMedianMs > 12, "median frame over 12 ms"),
        (FrameP99Ms > 16.7, "99th percentile over 16.7 ms"),
        (BytesPerFrame > 2000, "over 2,000 bytes a frame"),
        (ResidentMb > 400, "over 400 MB"),
    }.Where(budget => budget.Missed).Select(budget => budget.What);
}

/// <summary>Auto-spins a machine in the real window, as fast as it will go, with the real saving and outside services.</summary>
internal static class Bench
{
    private const int WarmUpFrames = 600;
    /// <summary>
    /// Counted in frames, so without vsync the real time it allows depends on the frame rate.
    /// </summary>
    private const int LongestLoadFrames = 6000;

    /// <summary>
    /// The frame count must be at least 1, as it sizes the sorted times and divides the allocation.
    /// </summary>
    public static BenchReport Run(string key, int frames)
    {
        var data = Directory.CreateTempSubdirectory("marrowick-bench");
        try
        {
            using var game = new DesktopGame(new LaunchOptions { DataFolder = data.FullName, Developer = true, Size = new(1920, 1080), Vsync = false });
            var (lobbyMs, loadMs) = Load(game, key);
            Spin(game, new double[WarmUpFrames]);

            // The array is created before the counter is read, so its own bytes stay out of the
            // figure.
            var (times, allocated) = (new double[frames], GC.GetTotalAllocatedBytes(precise: true));
            Spin(game, times);
            allocated = GC.GetTotalAllocatedBytes(precise: true) - allocated;
            Array.Sort(times);
            // For 1,000 sorted times these are entries 500 and 990. The bytes are divided as whole
            // numbers, and the shift turns bytes into whole megabytes.
            return new(key, Math.Round(lobbyMs), Math.Round(loadMs), Math.Round(times[frames / 2], 2), Math.Round(times[frames * 99 / 100], 2), allocated / frames, Environment.WorkingSet >> 20);
        }
        finally
        {
            // The game is declared inside the try, so it is disposed before its folder goes.
            data.Delete(recursive: true);
        }
    }

    /// <summary>
    /// The time from the launch of the process to the lobby, and from choosing the machine in the lobby, with its bundle downloaded,
    /// to its first picture.
    /// </summary>
    private static (double LobbyMs, double LoadMs) Load(DesktopGame game, string key)
    {
        RunUntil(game, () => Scenes.CurrentName == SceneNames.Lobby);
        // Counting from the process start includes the runtime's own start-up.
        var lobbyMs = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
        Players.Regular(DBHandler.instance);
        DBHandler.instance.AddCoin(1e9);
        var bundle = AssetBundleManager.instance.GetBundleInfo(key)!;
        if (bundle.downloadStatus == DownloadStatus.NotStart) AssetBundleManager.instance.DownloadAssetBundle(key);
        // At least 60 frames pass even if the bundle is already there, which keeps the player
        // set-up out of the load time.
        var settled = Clock.Frame + 60;
        RunUntil(game, () => bundle.downloadStatus == DownloadStatus.Downloaded && Clock.Frame > settled);

        var started = Stopwatch.GetTimestamp();
        SceneLoading.GoToMachine(key);
        RunUntil(game, () => Scenes.CurrentName == SceneNames.SlotGame);
        return (lobbyMs, Stopwatch.GetElapsedTime(started).TotalMilliseconds);
    }

    private static void Spin(DesktopGame game, double[] times)
    {
        for (var frame = 0; frame < times.Length; frame++)
        {
            // Restarting the auto-spin falls outside the frame's timing, though its allocations
            // still count in Run.
            if (SceneSlotGame.instance.IsIdle) SceneSlotGame.instance.OnButtonAutoSpinNum(500);
            var started = Stopwatch.GetTimestamp();
            game.Frame();
            times[frame] = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        }
    }

    public static void RunUntil(DesktopGame game, Func<bool> condition)
    {
        for (var frame = 0; !condition(); frame++)
        {
            if (frame > LongestLoadFrames) throw new TimeoutException("The game did not finish loading.");
            game.Frame();
        }
    }
}
