/*
 * Looks for memory leaks by going in and out of machines in one running DesktopGame. Run calls
 * Visit once a trip, collects garbage and records the managed heap and the working set. Slope then
 * turns the later samples into growth per trip, and the report's Misses compares the figures with
 * fixed budgets.
 */
using Marrowick.Desktop;

namespace Marrowick.Tool;

/// <summary>
/// The values come in rounded, and Misses judges them as they are: growth of 0.254 MB a trip
/// arrives as 0.25 and passes.
/// </summary>
public sealed record TripsReport(int Trips, double ManagedMbBefore, double ManagedMbAfter, double ResidentMbBefore, double ResidentMbAfter, double ResidentMbPerTrip)
{
    /// <summary>Growth that no cache explains: the same places visited again must cost nothing more.</summary>
    private const double MostResidentMbPerTrip = 0.25;
    /// <summary>
    /// A factor on the heap before: 200.0 MB may become 220.0, but not more.
    /// </summary>
    private const double MostManagedGrowth = 1.1;

    public IEnumerable<string> Misses() => new (bool Missed, string What)[]
    {
        (ResidentMbPerTrip > MostResidentMbPerTrip, $"resident memory grows by {ResidentMbPerTrip:0.00} MB a trip"),
        (ManagedMbAfter > ManagedMbBefore * MostManagedGrowth, $"the managed heap grew from {ManagedMbBefore:0.0} to {ManagedMbAfter:0.0} MB"),
    }.Where(budget => budget.Missed).Select(budget => budget.What);
}

/// <summary>Goes from the lobby into one machine after another and back, in the real window, and weighs the memory on each return.</summary>
internal static class Trips
{
    private const int FramesInAMachine = 240;
    private const int FramesInTheLobby = 60;

    /// <summary>
    /// Needs at least one trip, since the report reads the first settled sample and the last one.
    /// The game is disposed on leaving the try block, before finally deletes the folder that it
    /// keeps its data in.
    /// </summary>
    public static TripsReport Run(int trips)
    {
        var data = Directory.CreateTempSubdirectory("marrowick-trips");
        try
        {
            using var game = new DesktopGame(new LaunchOptions { DataFolder = data.FullName, Developer = true, Size = new(1920, 1080), Vsync = false });
            // The lobby must be up before the player's data is changed through DBHandler.instance.
            Bench.RunUntil(game, () => Scenes.CurrentName == SceneNames.Lobby);
            Players.Regular(DBHandler.instance);
            DBHandler.instance.AddCoin(1e9);

            var machines = Machines.Built;
            var (managed, resident) = (new double[trips], new double[trips]);
            for (var trip = 0; trip < trips; trip++)
            {
                // Goes round the machines in order: with 10 of them, trip 12 visits number 2,
                // counted from 0.
                Visit(game, machines[trip % machines.Count]);
                // Finalizers may let go of more objects, so they run between this collection and
                // the one that GetTotalMemory forces.
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
                GC.WaitForPendingFinalizers();
                managed[trip] = GC.GetTotalMemory(forceFullCollection: true) / 1048576.0;
                resident[trip] = Environment.WorkingSet / 1048576.0;
            }

            // The first round fills the caches that every machine shares; what is measured is what the later rounds add.
            var settled = Math.Min(machines.Count, trips / 2);
            // With 10 machines, 40 trips settle at sample 10, but 12 trips at sample 6, so that
            // half of them are left to measure.
            return new(trips, Math.Round(managed[settled], 1), Math.Round(managed[^1], 1), Math.Round(resident[settled]), Math.Round(resident[^1]),
                Math.Round(Slope(resident[settled..]), 2));
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    private static void Visit(DesktopGame game, string key)
    {
        // A key without bundle info needs no download, and the wait below lets it through as well.
        if (AssetBundleManager.instance.GetBundleInfo(key) is { downloadStatus: DownloadStatus.NotStart }) AssetBundleManager.instance.DownloadAssetBundle(key);
        Bench.RunUntil(game, () => AssetBundleManager.instance.GetBundleInfo(key) is null or { downloadStatus: DownloadStatus.Downloaded });

        SceneLoading.GoToMachine(key);
        Bench.RunUntil(game, () => Scenes.CurrentName == SceneNames.SlotGame);
        for (var frame = 0; frame < FramesInAMachine; frame++)
        {
            // Checked on each frame, so another ten auto-spins start as soon as the scene falls
            // idle, and the visit stays busy throughout.
            if (SceneSlotGame.instance.IsIdle) SceneSlotGame.instance.OnButtonAutoSpinNum(10);
            game.Frame();
        }

        SceneLoading.GoToLobby();
        Bench.RunUntil(game, () => Scenes.CurrentName == SceneNames.Lobby);
        for (var frame = 0; frame < FramesInTheLobby; frame++) game.Frame();
    }

    /// <summary>The least-squares growth per trip.</summary>
    private static double Slope(double[] values)
    {
        // The trip's index is x and the memory is y: for 100, 101, 102 both sums come to 2, which
        // gives 1 MB a trip.
        var meanX = (values.Length - 1) / 2.0;
        var meanY = values.Average();
        var (covariance, variance) = (0.0, 0.0);
        for (var i = 0; i < values.Length; i++)
        {
            covariance += (i - meanX) * (values[i] - meanY);
            variance += (i - meanX) * (i - meanX);
        }

        // A single sample has no spread, and counts as no growth rather than a division by zero.
        return variance == 0 ? 0 : covariance / variance;
    }
}
