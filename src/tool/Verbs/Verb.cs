/*
 * Runs a command-line verb in a fixed order: gather the rows, print them, then report faults and
 * settle the exit code. A derived verb supplies Rows, Headings and Cells and may override Faults;
 * Execute calls them. Rows go to standard output, while faults and caught exceptions go to
 * standard error through Say, so that the JSON can be piped on its own. The static helpers build
 * shared options and turn a given key, or "all", back into a selection.
 */
using System.CommandLine;
using System.Text.Json;
using Spectre.Console;

namespace Marrowick.Tool;

/// <summary>A verb of the tool: it makes rows, which are printed as a table or as one JSON array, and it may find faults.</summary>
internal abstract class Verb<TRow> : Command
{
    protected const string All = "all";

    private static readonly JsonSerializerOptions JsonFormat = new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase, WriteIndented = true };

    private readonly Option<bool> _json = new("--json") { Description = "Print one JSON array; everything else goes to standard error." };

    protected Verb(string name, string description) : base(name, description)
    {
        Add(_json);
        SetAction(Execute);
    }

    protected abstract string[] Headings { get; }

    protected static Argument<string> KeyArgument(IEnumerable<string> keys, bool optional = false)
    {
        var argument = new Argument<string>("KEY") { Description = "A theme key, or all." }.AcceptOnlyFromAmong([.. keys, All]);
        if (optional) argument.DefaultValueFactory = _ => All;
        return argument;
    }

    protected static Option<int> Number(string name, string description, int byDefault, int least)
    {
        var option = new Option<int>(name) { Description = description, DefaultValueFactory = _ => byDefault };
        // Text that is not an integer passes here and is left to the parser's own conversion. With
        // a least of 4, "3" is refused and "4" accepted. A default brings no token, so it is not
        // held to the minimum.
        option.Validators.Add(given =>
        {
            if (given.Tokens is [var token] && int.TryParse(token.Value, out var value) && value < least) given.AddError($"{name} must be at least {least}.");
        });
        return option;
    }

    protected static Option<string> TierOption() =>
        new Option<string>("--tier") { Description = "A payout tier, or all.", DefaultValueFactory = _ => "Normal" }
            .AcceptOnlyFromAmong([.. Tiers.All.Select(tier => tier.Name()), All]);

    /// <summary>
    /// An unknown key gives an empty sequence, not an error; KeyArgument refuses such keys
    /// beforehand.
    /// </summary>
    protected static IEnumerable<string> Chosen(string key, IEnumerable<string> keys) => keys.Where(each => key == All || each == key);

    protected static IEnumerable<enumReturnRateTYPE> ChosenTiers(string name) => Tiers.All.Where(tier => name == All || tier.Name() == name);

    protected static void Say(string line) => Console.Error.WriteLine(line);

    protected abstract IEnumerable<TRow> Rows(ParseResult given);

    protected abstract string[] Cells(TRow row);

    protected virtual IEnumerable<string> Faults(TRow row) => [];

    private int Execute(ParseResult given)
    {
        List<TRow> rows;
        try
        {
            // The spread runs a lazy Rows to its end inside the try, so its exceptions are caught
            // here and nothing is printed from a run that breaks off.
            rows = [.. Rows(given)];
        }
        catch (Exception fault) when (fault is MachineDataException or Desktop.StartupException or EndlessRoundException || Disk.IsFault(fault))
        {
            Say(fault.Message);
            return 1;
        }

        if (given.GetValue(_json)) Console.WriteLine(JsonSerializer.Serialize(rows, JsonFormat));
        else Print(rows);

        // Faults are sought after printing, so a run that exits with 1 because of them has still
        // shown its rows.
        var faults = rows.SelectMany(Faults).ToList();
        faults.ForEach(Say);
        return faults.Count > 0 ? 1 : 0;
    }

    private void Print(List<TRow> rows)
    {
        // Redirected output has no window to take a width from; a fixed one keeps wide rows from
        // wrapping early.
        if (Console.IsOutputRedirected) AnsiConsole.Profile.Width = 160;
        // Headings and cells are escaped because square brackets would otherwise be read as
        // markup.
        var table = new Table().Border(TableBorder.Simple).AddColumns([.. Headings.Select(Markup.Escape)]);
        foreach (var row in rows) table.AddRow([.. Cells(row).Select(Markup.Escape)]);
        AnsiConsole.Write(table);
    }
}
