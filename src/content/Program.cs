/*
 * Parses the command line, then either draws one picture file or bakes bundles of pictures and
 * sounds. A sheet is looked for first, then a preview, and only with neither does Bake run, over
 * the keys named by --only or over all bundles. Bake asks the baker which keys are stale and
 * restores the materials only if there are some. A BakeException from any of these paths, or a
 * fault found while baking, ends in exit code 1 with the message on standard error.
 */
using System.CommandLine;
using Marrowick.Content;
using Spectre.Console;

var only = new Option<string?>("--only") { Description = "Bake only these bundles: theme keys or common, separated by commas." };
var sheet = new Option<string[]>("--sheet")
{
    Description = "KEY|RECIPE[:PREFIX] FILE.png: draw a contact sheet of a bundle's or a recipe's pictures, and bake nothing.",
    Arity = new ArgumentArity(2, 2),
    AllowMultipleArgumentsPerToken = true,
};
var preview = new Option<string[]>("--preview")
{
    Description = "KEY[:free] FILE.png: put a machine's pictures together as a screen, and bake nothing.",
    Arity = new ArgumentArity(2, 2),
    AllowMultipleArgumentsPerToken = true,
};
var command = new RootCommand("Bakes Marrowick's pictures and sounds into bundles.") { only, sheet, preview };
command.SetAction(arguments =>
{
    try
    {
        // The list patterns match only an array of exactly two values, so an option that was not
        // given falls through to the next branch. In the preview, "KEY:free" is split at the colon
        // for the key, and its ending sets the flag.
        if (arguments.GetValue(sheet) is [var subject, var sheetFile])
            ContactSheet.Write(subject, sheetFile);
        else if (arguments.GetValue(preview) is [var machine, var previewFile])
            Preview(KeyOf(machine.Split(':')[0]), machine.EndsWith(":free", StringComparison.Ordinal), previewFile);
        else
            return Bake(arguments.GetValue(only)?.Split(',').Select(KeyOf).Distinct() ?? Bundles.All);
        return 0;
    }
    catch (BakeException fault)
    {
        Console.Error.WriteLine(fault.Message);
        return 1;
    }
});
return command.Parse(args).Invoke();

static string KeyOf(string text) =>
    Bundles.Find(text) ?? throw new BakeException($"There is no bundle \"{text}\"; there are {string.Join(", ", Bundles.All)}.");

static void Preview(string key, bool free, string file)
{
    var art = Recipe.FindAll().OfType<MachineArt>().FirstOrDefault(recipe => recipe.Bundle == key)
        ?? throw new BakeException($"No recipe paints a board for {key}.");
    art.Preview(free).Render().SavePng(file);
}

static int Bake(IEnumerable<string> keys)
{
    var artifacts = Path.Combine(Materials.Repository, "artifacts");
    // An empty variable counts as unset. Null here means the cache under artifacts, and also
    // decides below whether it is pruned.
    var sharedCache = Environment.GetEnvironmentVariable("MARROWICK_BAKE_CACHE") is { Length: > 0 } folder ? folder : null;
    var recipes = Recipe.FindAll();
    var content = new ContentFolder(Path.Combine(artifacts, "content"));
    var baker = new Baker(recipes, new(SourceTree.Embedded(), recipes), content, sharedCache ?? Path.Combine(artifacts, "bake-cache"));
    var stale = baker.Stale(keys);
    // With nothing stale the configuration is still written, but the materials are left alone and
    // no progress bar appears.
    if (stale.Count == 0)
    {
        content.WriteConfiguration();
        return 0;
    }

    Materials.EnsureRestored();
    // Standard output is left to whatever command the bake runs ahead of.
    var faults = AnsiConsole.Create(new AnsiConsoleSettings { Out = new AnsiConsoleOutput(Console.Error) }).Progress()
        .Columns(new TaskDescriptionColumn(), new ProgressBarColumn(), new PercentageColumn(), new ElapsedTimeColumn())
        .Start(display =>
        {
            var bar = display.AddTask("Baking pictures and sounds", maxValue: 1);
            // Progress may be reported out of order; taking the larger value keeps the bar from
            // moving backwards.
            var found = baker.Bake(stale, done => bar.Value = Math.Max(bar.Value, done));
            bar.Value = 1;
            return found;
        });
    faults.ForEach(Console.Error.WriteLine);
    if (faults.Count > 0)
        return 1;
    // Only the cache under artifacts is pruned, and only after a bake without faults. A folder
    // named by the environment variable is left as it is.
    if (sharedCache == null)
        baker.PruneCache();
    return 0;
}
