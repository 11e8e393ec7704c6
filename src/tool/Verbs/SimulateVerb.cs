/*
 * Runs the simulation built into each machine and turns its raw counters into percentages. Rows
 * pairs the chosen machines with the chosen tiers and simulates the pairs in parallel, each in a
 * headless game of its own that saves nothing. Simulate copies the results into a SimulationReport
 * before that game is disposed, and Cells lays the report out for the table.
 */
using System.CommandLine;

namespace Marrowick.Tool;

/// <summary>How often something paid in a simulation, and the return that it accounts for, in %.</summary>
internal sealed record Share(string Name, long Hits, double Return);

/// <summary>
/// Return and the shares are reckoned per paid spin, but HitRate is over all simulated spins.
/// </summary>
internal sealed record SimulationReport(
    string Key, string Tier, int Spins, int PaidSpins, double Return, double HitRate, int FreeSpins,
    List<Share> Symbols, List<Share> Lines, List<Share> Jackpots, double NonLineReturn, int[] LosingStreaks);

internal sealed class SimulateVerb : Verb<SimulationReport>
{
    private static readonly string[] Keys = [.. Machines.Built.Where(key => key != Machines.Demonstration)];

    private readonly Argument<string> _key = KeyArgument(Keys);
    private readonly Option<string> _tier = TierOption();
    private readonly Option<int> _spins = Number("--spins", "Spins to simulate, free ones included.", 100_000, least: 1);
    private readonly Option<int> _seed = Number("--seed", "Fixes every draw.", 1, least: 0);

    public SimulateVerb() : base("simulate", "Runs a machine's own quick simulation, with its statistics by symbol, line and jackpot.")
    {
        Add(_key);
        foreach (var option in new Option[] { _tier, _spins, _seed }) Add(option);
    }

    protected override string[] Headings => ["Machine", "Tier", "Spins (free)", "Return, %", "Hits, %", "Return by symbol", "by line", "by jackpot"];

    /// <summary>
    /// The pairs are listed before the work is split, and the rows keep that order: every tier of
    /// one machine, then the next machine.
    /// </summary>
    protected override IEnumerable<SimulationReport> Rows(ParseResult given) => Chosen(given.GetRequiredValue(_key), Keys)
        .SelectMany(key => ChosenTiers(given.GetRequiredValue(_tier)), (key, tier) => (Key: key, Tier: tier)).ToList()
        .AsParallel().AsOrdered().Select(run => Simulate(run.Key, run.Tier, given.GetValue(_spins), given.GetValue(_seed)));

    /// <summary>
    /// Lines are shown only as the range from the lowest return to the highest; with none the cell
    /// stays empty, as Min and Max would throw.
    /// </summary>
    protected override string[] Cells(SimulationReport row) =>
    [
        row.Key, row.Tier, $"{row.Spins:N0} ({row.FreeSpins:N0})", $"{row.Return:0.0}", $"{row.HitRate:0.0}", List(row.Symbols),
        row.Lines.Count == 0 ? "" : $"{row.Lines.Min(line => line.Return):0.00} to {row.Lines.Max(line => line.Return):0.00}", List(row.Jackpots),
    ];

    private static string List(List<Share> shares) => string.Join("\n", shares.Select(share => $"{share.Name} {share.Return:0.0} ({share.Hits:N0})"));

    private static SimulationReport Simulate(string key, enumReturnRateTYPE tier, int spins, int seed)
    {
        using var game = HeadlessGame.In(key, new() { Seed = seed, Saves = false });
        var machine = game.Machine;
        // Simulation takes only the tier, so the number of spins has to be set on the machine
        // beforehand.
        machine.SimulationCount = spins;
        var result = machine.Simulation(tier);
        // These wins are kept apart from the paylines' symbols and join them in the Symbols list
        // below. The query runs there, while the game is still alive.
        var ways = result.m_TestNoPayLineWinItems.Values.Where(item => item.nHit > 0).Select(item => new Share(Symbol(item.nSymbolIdx), item.nHit, Percent(item.fWinGold)));
        return new(
            key, tier.Name(), result.TestSpins, result.TestPaidSpins, Percent(result.TestTotalWin),
            Math.Round(100.0 * result.TestWinningSpins / result.TestSpins, 2), result.FreeSpinAccumCount,
            Symbols: [.. Shares(result.TestSymbols, Symbol), .. ways],
            Lines: Shares(result.TestLines, line => $"{line + 1}"),
            Jackpots: Shares(result.m_TestJackPotBonusItems, kind => $"{(enumJackpotTYPE)kind}".Replace("enumJackpotType_", "")),
            Percent(result.m_TestNonLineWinItem.WinGold), result.m_TestWin0Nums);

        // Counts each paid spin as a stake of one: 950 coins over 1,000 paid spins give 95. Max
        // avoids dividing by zero when no spin was paid.
        double Percent(double coins) => Math.Round(100 * coins / Math.Max(1, result.TestPaidSpins), 2);

        // Indices past the machine's own symbols get numbered names: with 12 symbols, index 12 is
        // Mixed1 and index 13 is Mixed2.
        string Symbol(int index) => index < machine.Symbols.Count ? machine.Symbols[index].Name : $"Mixed{index - machine.Symbols.Count + 1}";

        // Items that never hit are left out, so a missing name means no wins, and a list may be
        // empty.
        List<Share> Shares(List<TestWinItem> items, Func<int, string> name) =>
            [.. items.Where(item => item.Hit > 0).Select(item => new Share(name(item.ID), item.Hit, Percent(item.WinGold)))];
    }
}
