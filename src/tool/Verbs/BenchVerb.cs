/*
 * Measures speed and memory of the real window for one machine or for all. Rows runs a named
 * machine in this process; for all of them it starts this same tool again for each one and reads
 * the child's JSON back into reports. The children run one after another, so they don't compete
 * for the processor while being measured.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace Marrowick.Tool;

internal sealed class BenchVerb : Verb<BenchReport>
{
    private readonly Argument<string> _key = KeyArgument(Machines.Built, optional: true);
    private readonly Option<int> _frames = Number("--frames", "Frames to measure.", 2400, least: 100);

    public BenchVerb() : base("bench", "Auto-spins in the real window at 1920 x 1080, uncapped, and measures time and memory.")
    {
        Add(_key);
        Add(_frames);
    }

    protected override string[] Headings => ["Machine", "Lobby, ms", "Load, ms", "Median frame, ms", "99th percentile, ms", "Bytes a frame", "Resident, MB"];

    protected override IEnumerable<BenchReport> Rows(ParseResult given) => given.GetRequiredValue(_key) is var key and not All
        ? [Bench.Run(key, given.GetValue(_frames))]
        : Machines.Built.SelectMany(each => InOwnProcess(each, given.GetValue(_frames)));

    protected override string[] Cells(BenchReport row) =>
        [row.Key, $"{row.LobbyMs:N0}", $"{row.LoadMs:N0}", $"{row.FrameMedianMs:0.0}", $"{row.FrameP99Ms:0.0}", $"{row.BytesPerFrame:N0}", $"{row.ResidentMb:N0}"];

    protected override IEnumerable<string> Faults(BenchReport row) => row.Misses().Select(miss => $"{row.Key}: {miss}");

    /// <summary>So that no machine inherits another's memory or compiled code.</summary>
    private static BenchReport[] InOwnProcess(string key, int frames)
    {
        // The child gets a single key, so it takes the direct branch of Rows and starts no further
        // processes.
        string[] arguments = [typeof(BenchVerb).Assembly.Location, "bench", key, "--frames", $"{frames}", "--json"];
        using var process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        // Both pipes have to be drained at once: a child blocked on a full error pipe would never
        // close its output.
        var complaint = process.StandardError.ReadToEndAsync();
        var json = process.StandardOutput.ReadToEnd();
        // An empty output means that the child failed before its report, so its error text becomes
        // the exception's message.
        return json.Length > 0 ? JsonSerializer.Deserialize<BenchReport[]>(json, JsonSerializerOptions.Web)! : throw new Desktop.StartupException(complaint.Result.Trim());
    }
}
