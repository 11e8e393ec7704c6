/*
 * Lets a bot play the chosen machines and reports the faults found. Rows builds a separate
 * Playtest for each key and runs them in parallel, so anything static that a playtest touches is
 * shared between threads. The base class gets the reports in the order of the keys, and its faults
 * straight from each report.
 */
using System.CommandLine;

namespace Marrowick.Tool;

internal sealed class PlaytestVerb : Verb<PlaytestReport>
{
    private readonly Argument<string> _key = KeyArgument(Machines.Built);
    private readonly Option<int> _spins = Number("--spins", "Spins to play, free ones included.", 1000, least: 1);
    private readonly Option<int> _seed = Number("--seed", "Fixes every draw and every tap.", 1, least: 0);
    private readonly Option<bool> _chaos = new("--chaos") { Description = "Add random taps, Back, leaving, and restarts from the last commit." };

    public PlaytestVerb() : base("playtest", "Lets a bot play, and checks the coins, the board and that the game never sticks.")
    {
        Add(_key);
        foreach (var option in new Option[] { _spins, _seed, _chaos }) Add(option);
    }

    protected override string[] Headings => ["Machine", "Spins", "Restarts", "Faults", "Features"];

    /// <summary>
    /// The query is lazy: the games are played only as the rows are read.
    /// </summary>
    protected override IEnumerable<PlaytestReport> Rows(ParseResult given) => Chosen(given.GetRequiredValue(_key), Machines.Built)
        .AsParallel().AsOrdered().Select(key => new Playtest(key, given.GetValue(_spins), given.GetValue(_seed), given.GetValue(_chaos)).Run());

    protected override string[] Cells(PlaytestReport row) =>
        [row.Key, $"{row.Spins:N0}", $"{row.Restarts}", $"{row.Faults.Count}", string.Join(", ", row.Features.Select(feature => $"{feature.Key} {feature.Value}"))];

    protected override IEnumerable<string> Faults(PlaytestReport row) => row.Faults;
}
