/*
 * Runs the shot scripts and lists the pictures they took. Rows gathers the scripts for the chosen
 * subjects through ShotScript.For, filters them by class name and shoots them in parallel, each
 * with its own Camera. Two scripts for one subject give two rows, and both write to the same
 * folder, so their picture names must differ.
 */
using System.CommandLine;

namespace Marrowick.Tool;

internal sealed record ShotsReport(string Key, IReadOnlyList<Shot> Shots, IReadOnlyList<string> Faults);

internal sealed class ShotsVerb : Verb<ShotsReport>
{
    private static readonly string[] Subjects = [ShotScript.Lobby, .. Machines.Built];

    private readonly Argument<string> _folder = new("DIR") { Description = "Where the pictures go." };
    private readonly Argument<string> _key = KeyArgument(Subjects, optional: true);
    private readonly Option<Viewport?> _size = Desktop.CommandLine.SizeOption("The pictures' size; 1920x1080 unless given.");
    private readonly Option<string> _script = new("--script") { Description = "Run only the scripts whose class name contains this." };

    public ShotsVerb() : base("shots", "Takes pictures of the real game: each machine's screens, and the lobby's.")
    {
        Add(_folder);
        Add(_key);
        Add(_size);
        Add(_script);
    }

    protected override string[] Headings => ["Subject", "Pictures (overdraw)"];

    protected override IEnumerable<ShotsReport> Rows(ParseResult given)
    {
        var folder = Directory.CreateDirectory(given.GetRequiredValue(_folder)).FullName;
        var viewport = given.GetValue(_size) ?? new Viewport(1920, 1080);
        // The list is made first, so creating the scripts by reflection stays on one thread.
        // Without --script the filter is an empty text, which each name contains.
        return Chosen(given.GetRequiredValue(_key), Subjects).SelectMany(ShotScript.For)
            .Where(script => script.GetType().Name.Contains(given.GetValue(_script) ?? "", StringComparison.OrdinalIgnoreCase)).ToList()
            .AsParallel().AsOrdered().Select(script => Shoot(script, new Camera(folder, script.Subject, viewport)));
    }

    protected override string[] Cells(ShotsReport row) => [row.Key, string.Join(" ", row.Shots.Select(shot => $"{Path.GetFileNameWithoutExtension(shot.File)}({shot.Overdraw:0.0})"))];

    protected override IEnumerable<string> Faults(ShotsReport row) => row.Faults.Select(fault => $"{row.Key}: {fault}");

    /// <summary>
    /// A wait that times out ends only its own script: the message becomes a fault, and the
    /// pictures taken so far stay in the report. Other exceptions are not caught here.
    /// </summary>
    private static ShotsReport Shoot(ShotScript script, Camera camera)
    {
        try
        {
            script.Shoot(camera);
        }
        catch (TimeoutException stuck)
        {
            camera.Errors.Add(stuck.Message);
        }

        return new(script.Subject, camera.Taken, [.. camera.Errors]);
    }
}
