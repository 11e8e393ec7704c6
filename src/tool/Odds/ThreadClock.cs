using System.Diagnostics;
using System.Globalization;

namespace Marrowick.Tool;

/// <summary>The time that this thread has spent on a core, where the system tells it; otherwise the time that has passed.</summary>
internal static class ThreadClock
{
    private const string Statistics = "/proc/thread-self/schedstat";

    public static double Seconds() => File.Exists(Statistics)
        ? double.Parse(File.ReadAllText(Statistics).Split(' ')[0], CultureInfo.InvariantCulture) / 1e9
        : (double)Stopwatch.GetTimestamp() / Stopwatch.Frequency;
}
