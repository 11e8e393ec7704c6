/*
 * Reads the command line into a LaunchOptions and runs one DesktopGame with it. Play's result
 * becomes the exit code: 0 after a normal end, 1 when the start is refused, 2 after a fault in a
 * game already built. A command line that does not parse never reaches Play.
 */
using System.CommandLine;

namespace Marrowick.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        // Supplies the folder and size when those options are not given, so their defaults stand
        // only in LaunchOptions.
        var defaults = new LaunchOptions();
        var data = new Option<string>("--data") { Description = "The folder for the saved game, settings and log.", HelpName = "DIR", DefaultValueFactory = _ => defaults.DataFolder };
        var developer = new Option<bool>("--developer") { Description = "Opens every machine." };
        var machine = new Option<string>("--machine") { Description = "Goes straight into a machine." }.AcceptOnlyFromAmong([.. Config.LEVELID_LEVELNAMES.Values]);
        var size = CommandLine.SizeOption("The window's size.");

        var command = new RootCommand("Marrowick: nineteen slot machines, played for virtual coins.") { data, developer, machine, size };
        command.SetAction(given => Play(new LaunchOptions
        {
            DataFolder = given.GetRequiredValue(data),
            Developer = given.GetValue(developer),
            Machine = given.GetValue(machine),
            Size = given.GetValue(size) ?? defaults.Size,
        }));
        return command.Parse(args).Invoke();
    }

    private static int Play(LaunchOptions options)
    {
        // Declared outside the try so that the filter below can tell whether the constructor
        // finished: while it is null, anything but a StartupException leaves Play uncaught.
        DesktopGame? game = null;
        try
        {
            game = new DesktopGame(options);
            game.Run();
            game.Dispose();
            return 0;
        }
        catch (StartupException refusal)
        {
            Console.Error.WriteLine(refusal.Message);
            return 1;
        }
        catch (Exception fault) when (game is not null)
        {
            // The game is not disposed: that would save the broken frame's half-made changes.
            Log.Error(fault.ToString());
            Console.Error.WriteLine($"{Config.APP_NAME} had to stop; your coins are saved, and {Path.Combine(options.DataFolder, LogFile.Name)} says why.");
            return 2;
        }
    }
}
