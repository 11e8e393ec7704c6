namespace Marrowick.Tool;

/// <summary>Searches one tier's weights toward its band, from where they stand, and rewrites the machine's tables.</summary>
internal sealed class Tuner(string key, enumReturnRateTYPE tier, int seed, Action<string> say)
{
    private const int FirstProbe = 4000;
    private const double ProbeGrowth = 1.7;
    private const int MostProbes = 16;
    private const double LongestMove = 0.9;
    private const double FurthestRichness = 4;

    /// <summary>A probe this close to the target, as a logarithm, is trusted to tell where the target lies.</summary>
    private const double Near = 0.2;

    private readonly Dictionary<string, MachineTables> _files = TableFiles(key);
    private readonly double _target = Bands.Return(tier).Target;
    private int _probes;

    /// <param name="budget">The paid spins after which the search settles for what it has.</param>
    public void Tune(int budget)
    {
        var levers = new Levers(0, tier == enumReturnRateTYPE.enumReturnType_Normal ? TuneFeatures() : 0);
        var probes = new List<(double Richness, double Miss, OddsReport Report)>();
        for (var spins = FirstProbe; probes.Count < MostProbes;)
        {
            var report = Probe(levers, spins);
            var miss = Math.Log(Math.Max(report.Return, 1) / _target);
            probes.Add((levers.Richness, miss, report));

            // Every probe near the target is an estimate of where the target lies; pooled by their sizes they give the next guess.
            var slope = Slope(probes);
            var near = probes.FindAll(probe => Math.Abs(probe.Miss) < Near);
            var pooled = near.Sum(probe => probe.Report.Spins);
            var aim = Math.Abs(miss) < Near
                ? near.Sum(probe => probe.Report.Spins * (probe.Richness - (probe.Miss / slope))) / pooled
                : levers.Richness - Math.Clamp(miss / slope, -LongestMove, LongestMove);
            levers = levers with { Richness = Math.Clamp(aim, -FurthestRichness, FurthestRichness) };
            if (Math.Abs(miss) >= Near) continue;

            var doubt = report.Ci95 * Math.Sqrt((double)spins / pooled);
            var slack = Bands.Return(tier).Slack;
            if ((doubt < slack / 2 && Math.Abs(report.Return - _target) < slack) || pooled >= budget) break;
            spins = Math.Min((int)(spins * ProbeGrowth), Math.Max(FirstProbe, budget - pooled));
        }

        foreach (var (path, tables) in _files) File.WriteAllText(path, levers.Bend(tables, tier).ToJson());
    }

    /// <summary>The machine's tables as they stand in the source folder, which may be ahead of the build.</summary>
    public static Dictionary<string, MachineTables> TableFiles(string key) => Directory
        .EnumerateFiles(Path.Combine(Repository.Root, "src", "themes"), "machine*.json", SearchOption.AllDirectories)
        .Where(path => Path.GetFileName(Path.GetDirectoryName(path))!.Equals(key, StringComparison.OrdinalIgnoreCase))
        .ToDictionary(path => path, path => MachineTables.Parse(File.ReadAllText(path), $"{key}/{Path.GetFileName(path)}"));

    /// <summary>How the logarithm of the return follows the richness, from the latest probe and the nearest one well apart from it.</summary>
    private static double Slope(List<(double Richness, double Miss, OddsReport Report)> probes)
    {
        var last = probes[^1];
        var apart = probes.Where(probe => Math.Abs(probe.Richness - last.Richness) > 0.2).OrderBy(probe => Math.Abs(probe.Richness - last.Richness)).ToList();
        return apart is [var other, ..] ? Math.Clamp((last.Miss - other.Miss) / (last.Richness - other.Richness), 0.25, 3) : 1;
    }

    /// <summary>It takes about three symbols to start a feature, so its frequency follows the cube of their weight.</summary>
    private double TuneFeatures()
    {
        var (pull, comfortable) = (0.0, Bands.FeatureEvery with { Slack = Bands.FeatureEvery.Slack * 0.7 });
        for (var attempt = 0; attempt < 4; attempt++)
        {
            var every = Probe(new Levers(0, pull), FirstProbe * 3).FeatureEvery ?? FirstProbe;
            if (comfortable.Holds(every)) break;
            pull += Math.Log(every / Bands.FeatureEvery.Target) / 3;
        }

        return pull;
    }

    private OddsReport Probe(Levers levers, int spins)
    {
        OddsReport report;
        try
        {
            var run = new OddsRun(key, tier) { Tables = [.. _files.Values.Select(tables => levers.Bend(tables, tier))] };
            report = run.Measure(spins, (seed * 1000) + 500_000 + _probes++);
        }
        catch (EndlessRoundException)
        {
            report = new(key, tier.Name(), spins, Return: _target * 10, Ci95: 0, HitRate: 0, FeatureEvery: 1, SpinsPerSecond: 0);
        }

        say($"{key} {tier.Name()}: richness {levers.Richness:0.000}, features {levers.Features:0.00}, {spins:N0} spins: "
            + $"{report.Return:0.0} ± {report.Ci95:0.0} %, hits {report.HitRate:0} %, a feature every {report.FeatureEvery:0}");
        return report;
    }
}
