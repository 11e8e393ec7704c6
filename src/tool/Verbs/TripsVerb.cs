/*
 * Measures one run of lobby-to-machine trips and shows its report as a single row. The base class
 * does the parsing, the printing and the exit code, while this class gives it the option, the row
 * and the faults, which the report finds in itself through Misses.
 */
using System.CommandLine;

namespace Marrowick.Tool;

internal sealed class TripsVerb : Verb<TripsReport>
{
    private readonly Option<int> _trips = Number("--trips", "Trips from the lobby into a machine and back; each goes to the next machine.", 50, least: 4);

    public TripsVerb() : base("trips", "Goes between the lobby and the machines in the real window, and measures whether memory stays flat.")
    {
        Add(_trips);
    }

    protected override string[] Headings => ["Trips", "Managed, MB", "Managed at the end, MB", "Resident, MB", "Resident at the end, MB", "MB a trip"];

    protected override IEnumerable<TripsReport> Rows(ParseResult given) => [Trips.Run(given.GetValue(_trips))];

    /// <summary>
    /// The table pairs cells with Headings by position, so a new column must go in the same place
    /// in both.
    /// </summary>
    protected override string[] Cells(TripsReport row) =>
        [$"{row.Trips}", $"{row.ManagedMbBefore:0.0}", $"{row.ManagedMbAfter:0.0}", $"{row.ResidentMbBefore:N0}", $"{row.ResidentMbAfter:N0}", $"{row.ResidentMbPerTrip:0.00}"];

    protected override IEnumerable<string> Faults(TripsReport row) => row.Misses();
}
