/*
 * Parses the command line into one of six verbs and returns its exit code.
 */
using System.CommandLine;

namespace Marrowick.Tool;

internal static class Program
{
    private static int Main(string[] args) =>
        new RootCommand("Marrowick's tools.") { new OddsVerb(), new SimulateVerb(), new PlaytestVerb(), new ShotsVerb(), new BenchVerb(), new TripsVerb() }.Parse(args).Invoke();
}
