/*
 * Locates the repository by its solution file and keeps the npm packages of the content project
 * installed. Both results are lazy and shared by the whole process: asking for a package path
 * restores the packages first, and the restore in turn asks for the repository. A stamp file
 * inside the packages folder records which lock file they were installed from, so npm runs only
 * when that differs.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Marrowick.Content;

/// <summary>The pinned npm packages that pictures and sounds are made from.</summary>
public static class Materials
{
    public const string LockFile = "package-lock.json";

    private static readonly Lazy<string> Root = new(FindRepository);
    /// <summary>
    /// A failure is remembered too: later callers get the same exception, and npm is not started
    /// again in this process.
    /// </summary>
    private static readonly Lazy<string> Packages = new(Restore);

    public static string Repository => Root.Value;

    /// <summary>The full path of a file in a package, such as "generaluser/GeneralUser.sf2". Restores the packages if need be.</summary>
    public static string PathOf(string file) => Path.Combine(Packages.Value, file);

    public static void EnsureRestored() => _ = Packages.Value;

    private static string FindRepository()
    {
        // The search climbs from the program's own folder, so the current directory does not
        // matter.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Marrowick.slnx")))
                return folder.FullName;
        }
        throw new BakeException("The content can only be baked from inside its repository.");
    }

    private static string Restore()
    {
        var project = Path.Combine(Repository, "src", "content");
        var packages = Path.Combine(project, "node_modules");
        var stamp = Path.Combine(packages, ".restored");
        var wanted = Hashes.Of(File.ReadAllBytes(Path.Combine(project, LockFile)));
        if (!File.Exists(stamp) || File.ReadAllText(stamp) != wanted)
        {
            // "npm ci" removes the old packages folder, stamp included, and the new stamp is
            // written only on success, so a failed install is tried again on the next run.
            RunNpm(project);
            File.WriteAllText(stamp, wanted);
        }
        return packages;
    }

    private static void RunNpm(string project)
    {
        const string Install = "ci --ignore-scripts --loglevel=error";
        // On Windows npm is a batch file, which only the command interpreter can start.
        var start = OperatingSystem.IsWindows() ? new ProcessStartInfo("cmd", $"/c npm {Install}") : new ProcessStartInfo("npm", Install);
        start.WorkingDirectory = project;
        start.RedirectStandardOutput = true;
        try
        {
            using var npm = Process.Start(start)!;
            Console.Error.WriteLine("Fetching the art and sound materials with npm...");
            // The output must be drained before waiting, or npm could block on a full pipe and
            // never exit.
            npm.StandardOutput.ReadToEnd();
            npm.WaitForExit();
            if (npm.ExitCode != 0)
                throw new BakeException("npm could not fetch the art and sound materials: check Node.js and the network, then try again.");
        }
        catch (Win32Exception)
        {
            // Reached when the process cannot be started at all. On Windows the command
            // interpreter does start, so a missing npm shows up as a non-zero exit code above.
            throw new BakeException("Node.js is needed to fetch the art and sound materials: install it, with npm, and try again.");
        }
    }
}
