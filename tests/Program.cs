namespace Marrowick.Tests;

/// <summary>Lets a test start this assembly as a process of its own, in order to kill it.</summary>
internal static class Program
{
    private static void Main(string[] arguments) => KilledProcessTests.SaveForEver(arguments.Single());
}
