/*
 * Measures the odds of machines for each chosen tier, and can tune their weights first. Rows makes
 * an OddsRun for each pair and plays either the spins asked for or, through MeasureEnough, as many
 * as the band calls for. The finished rows then go to Report when a file is given, and back to the
 * base class for printing and for the faults that Bands finds.
 */
using System.CommandLine;

namespace Marrowick.Tool;

internal sealed class OddsVerb : Verb<OddsReport>
{
    /// <summary>
    /// MeasureEnough starts with this many spins; the spread it finds there sets the length of the
    /// next run.
    /// </summary>
    private const int FirstLook = 24_000;
    private const int MostSpins = 4_000_000;

    private static readonly string[] Keys = [.. Machines.Built.Where(key => key != Machines.Demonstration)];

    private readonly Argument<string> _key = KeyArgument(Keys);
    private readonly Option<string> _tier = TierOption();
    private readonly Option<int> _spins = Number("--spins", "Paid spins to play; 0 plays until the interval is no wider than the band.", 0, least: 0);
    private readonly Option<int> _seed = Number("--seed", "Fixes every draw.", 1, least: 0);
    private readonly Option<bool> _tune = new("--tune") { Description = "First search the weights toward the bands, on other seeds, and rewrite machine.json." };
    private readonly Option<string> _report = new("--report") { Description = "Rewrite the table in this Markdown file.", HelpName = "FILE" };

    public OddsVerb() : base("odds", "Measures return, hit rate and feature frequency in real play.")
    {
        Add(_key);
        foreach (var option in new Option[] { _tier, _spins, _seed, _tune, _report }) Add(option);
    }

    protected override string[] Headings => ["Machine", "Tier", "Paid spins", "Return, %", "95 % interval", "Hit rate, %", "A feature every", "Spins/s/core"];

    protected override IEnumerable<OddsReport> Rows(ParseResult given)
    {
        var (spins, seed, tune) = (given.GetValue(_spins), given.GetValue(_seed), given.GetValue(_tune));
        var rows = new List<OddsReport>();
        foreach (var key in Chosen(given.GetRequiredValue(_key), Keys))
        {
            foreach (var tier in ChosenTiers(given.GetRequiredValue(_tier)))
            {
                // Tuning comes before the run is built, because the run then reads the tables that
                // the tuner has written.
                if (tune) new Tuner(key, tier, seed, Say).Tune(budget: spins > 0 ? spins : MostSpins);
                var run = new OddsRun(key, tier) { Tables = tune ? [.. Tuner.TableFiles(key).Values] : [] };
                rows.Add(spins > 0 ? run.Measure(spins, seed) : MeasureEnough(run, Bands.Return(tier), seed));
                Say(string.Join("  ", Cells(rows[^1])));
            }
        }

        if (given.GetValue(_report) is { } file) Report(file, rows);
        return rows;
    }

    protected override string[] Cells(OddsReport row) =>
        [row.Key, row.Tier, $"{row.Spins:N0}", $"{row.Return:0.0}", $"± {row.Ci95:0.0}", $"{row.HitRate:0.0}", $"{row.FeatureEvery:N0}", $"{row.SpinsPerSecond:N0}"];

    protected override IEnumerable<string> Faults(OddsReport row) => Bands.Misses(row).Select(miss => $"{row.Key}, {row.Tier}: {miss}");

    /// <summary>The interval narrows with the root of the spins, so each run tells how long the next must be to end well inside the band.</summary>
    private static OddsReport MeasureEnough(OddsRun run, Band band, int seed)
    {
        var report = run.Measure(FirstLook, seed);
        // Ends at three quarters of the band's slack, or at MostSpins however wide the interval
        // still is.
        while (report.Ci95 > band.Slack * 0.75 && report.Spins < MostSpins)
        {
            // With a slack of 1 and an interval of 4 after 24,000 spins, this asks for 24,000 × 16
            // × 2.5 = 960,000, which should bring the interval to about 0.63. The run starts
            // afresh from the same seed, so the earlier spins are not added to it.
            var needed = report.Spins * Math.Pow(report.Ci95 / band.Slack, 2) * 2.5;
            report = run.Measure((int)Math.Min(MostSpins, Math.Ceiling(needed / 8000) * 8000), seed);
        }

        return report;
    }

    /// <summary>Replaces the rows of the measured machines and tiers in the table that ends the file, and leaves the rest of it alone.</summary>
    private void Report(string file, List<OddsReport> rows)
    {
        var lines = File.Exists(file) ? File.ReadAllLines(file).ToList() : [];
        // The table is found by its exact heading, without the speed column, and taken to reach to
        // the end of the file. If it isn't there, its length is 0 and a new table goes after the
        // existing lines.
        var table = lines.SkipWhile(line => line != Line(Headings[..^1])).ToList();
        var tableLength = table.Count;
        foreach (var row in rows)
        {
            // The closing bar in the prefix keeps a key or tier from matching a longer one that
            // begins the same way.
            table.RemoveAll(line => line.StartsWith($"| {row.Key} | {row.Tier} |", StringComparison.Ordinal));
            table.Add(Line(Cells(row)[..^1]));
        }

        // Sorts by machine and then tier, and keeps only lines that begin with a known pair. That
        // also drops the old heading and ruler, which are written anew below, and any text after
        // the table.
        var ordered = Keys.SelectMany(key => Tiers.All.Select(tier => $"| {key} | {tier.Name()} |"))
            .SelectMany(start => table.Where(line => line.StartsWith(start, StringComparison.Ordinal)));
        File.WriteAllLines(file, [.. lines[..^tableLength], Line(Headings[..^1]), "|---|---|--:|--:|--:|--:|--:|", .. ordered]);

        static string Line(string[] cells) => $"| {string.Join(" | ", cells)} |";
    }
}
