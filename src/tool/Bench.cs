using System.Diagnostics;
using Marrowick.Desktop;

namespace Marrowick.Tool;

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
    private const int LongestLoadFrames = 6000;

    public static BenchReport Run(string key, int frames)
    {
        var data = Directory.CreateTempSubdirectory("marrowick-bench");
        try
        {
            using var game = new DesktopGame(new LaunchOptions { DataFolder = data.FullName, Developer = true, Size = new(1920, 1080), Vsync = false });
            var (lobbyMs, loadMs) = Load(game, key);
            Stage("loaded");
            Spin(game, new double[WarmUpFrames]);
            Stage("warm");

            var (times, allocated) = (new double[frames], GC.GetTotalAllocatedBytes(precise: true));
            Spin(game, times);
            allocated = GC.GetTotalAllocatedBytes(precise: true) - allocated;
            Array.Sort(times);
            if (Environment.GetEnvironmentVariable("MW_MEM") is not null)
            {
                var info = GC.GetGCMemoryInfo();
                Console.Error.WriteLine($"M gc heap {info.HeapSizeBytes >> 20} committed {info.TotalCommittedBytes >> 20} total {GC.GetTotalMemory(false) >> 20}");
                var sums = new Dictionary<string, long>();
                string name = "";
                foreach (var line in File.ReadLines("/proc/self/smaps"))
                {
                    var parts = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
                    if (parts.Length >= 5 && parts[0].Contains('-') && parts[0].Length > 8) name = parts.Length >= 6 ? parts[5] : "[anon]";
                    else if (parts[0] == "Rss:") sums[name] = sums.GetValueOrDefault(name) + long.Parse(parts[1]);
                }
                foreach (var (k, v) in sums.OrderByDescending(kv => kv.Value).Take(15)) Console.Error.WriteLine($"M {v >> 10} MB {k}");
                Console.Error.WriteLine($"M skia cpu cache {SkiaSharp.SKGraphics.GetResourceCacheTotalBytesUsed() >> 20} of {SkiaSharp.SKGraphics.GetResourceCacheTotalByteLimit() >> 20}, font {SkiaSharp.SKGraphics.GetFontCacheUsed() >> 20} of {SkiaSharp.SKGraphics.GetFontCacheLimit() >> 20}");
                Console.Error.WriteLine("M " + TextureReport.Get());
                var mi = MallInfo();
                Console.Error.WriteLine($"M malloc arena {mi.arena >> 20} mmapped {mi.hblkhd >> 20} inuse {mi.uordblks >> 20} free {mi.fordblks >> 20} top {mi.keepcost >> 20}");
                Console.Error.WriteLine($"M rss before trim {Environment.WorkingSet >> 20}");
                MallocTrim(0);
                Console.Error.WriteLine($"M rss after trim {Environment.WorkingSet >> 20}");
                var win = (GameWindow)typeof(DesktopGame).GetField("_window", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!.GetValue(game)!;
                win.Graphics.GetResourceCacheUsage(out var cnt, out var bytes);
                Console.Error.WriteLine($"M gr cache {cnt} {bytes >> 20} MB");
                win.Graphics.PurgeUnlockedResources(false);
                MallocTrim(0);
                Console.Error.WriteLine($"M rss after gr purge {Environment.WorkingSet >> 20}");
                var mi2 = MallInfo();
                if (Environment.GetEnvironmentVariable("MW_KILL") is not null) { Console.Error.Flush(); Thread.Sleep(500); System.Diagnostics.Process.GetCurrentProcess().Kill(); }
                Console.Error.WriteLine($"M malloc arena {mi2.arena >> 20} mmapped {mi2.hblkhd >> 20} inuse {mi2.uordblks >> 20} free {mi2.fordblks >> 20} top {mi2.keepcost >> 20}");
            }
            return new(key, Math.Round(lobbyMs), Math.Round(loadMs), Math.Round(times[frames / 2], 2), Math.Round(times[frames * 99 / 100], 2), allocated / frames, Environment.WorkingSet >> 20);
        }
        finally
        {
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
        Stage("lobby");
        var lobbyMs = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
        Players.Regular(DBHandler.instance);
        DBHandler.instance.AddCoin(1e9);
        var bundle = AssetBundleManager.instance.GetBundleInfo(key)!;
        if (bundle.downloadStatus == DownloadStatus.NotStart) AssetBundleManager.instance.DownloadAssetBundle(key);
        var settled = Clock.Frame + 60;
        RunUntil(game, () => bundle.downloadStatus == DownloadStatus.Downloaded && Clock.Frame > settled);

        Stage("lobby settled");
        var started = Stopwatch.GetTimestamp();
        SceneLoading.GoToMachine(key);
        RunUntil(game, () => Scenes.CurrentName == SceneNames.SlotGame);
        return (lobbyMs, Stopwatch.GetElapsedTime(started).TotalMilliseconds);
    }

    private static void Spin(DesktopGame game, double[] times)
    {
        for (var frame = 0; frame < times.Length; frame++)
        {
            if (SceneSlotGame.instance.IsIdle) SceneSlotGame.instance.OnButtonAutoSpinNum(500);
            var started = Stopwatch.GetTimestamp();
            game.Frame();
            times[frame] = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
            if (Environment.GetEnvironmentVariable("MW_PROBE") is not null && times[frame] > 14) Console.Error.WriteLine($"P frame {frame} {times[frame]:F1} ms {SceneSlotGame.instance.OpenWindow?.GetType().Name} free {SceneSlotGame.instance.InFreeSpinMode}");
        }
    }

    static void Stage(string what)
    {
        if (Environment.GetEnvironmentVariable("MW_MEM") is null) return;
        var mi = MallInfo();
        Console.Error.WriteLine($"S {what}: rss {Environment.WorkingSet >> 20} arena {mi.arena >> 20} mmapped {mi.hblkhd >> 20} inuse {mi.uordblks >> 20} free {mi.fordblks >> 20} gc {GC.GetGCMemoryInfo().TotalCommittedBytes >> 20} tex {TextureReport.Get().Split('\n')[0]}");
    }
    public struct MI { public nuint arena, ordblks, smblks, hblks, hblkhd, usmblks, fsmblks, uordblks, fordblks, keepcost; }
    [System.Runtime.InteropServices.DllImport("libc.so.6", EntryPoint = "mallinfo2")] private static extern MI MallInfo();
    [System.Runtime.InteropServices.DllImport("libc.so.6", EntryPoint = "malloc_trim")] private static extern int MallocTrim(nuint pad);
    public static void RunUntil(DesktopGame game, Func<bool> condition)
    {
        for (var frame = 0; !condition(); frame++)
        {
            if (frame > LongestLoadFrames) throw new TimeoutException("The game did not finish loading.");
            game.Frame();
        }
    }
}
