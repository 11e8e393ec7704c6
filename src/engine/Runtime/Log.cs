namespace Marrowick.Engine;

/// <summary>An error is a fault of the program or its content; a warning is trouble from outside that the game survives.</summary>
public enum LogLevel { Info, Warning, Error }

/// <summary>The current stage's log. Lines written on a thread without a stage go nowhere.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    private static void Write(LogLevel level, string message) => Stage.CurrentOrNull?.LogSink?.Invoke(level, message);
}
