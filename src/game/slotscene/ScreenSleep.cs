namespace Brindlow;

/// <summary>Keeps the screen awake while the machine plays by itself. The log says which step changed the setting.</summary>
internal static class ScreenSleep
{
    public const string FreeSpinsOver = "+++++  SleepTimeout.SystemSetting------1--------";
    public const string SpinStopped = "+++++  SleepTimeout.SystemSetting-------4-------";
    public const string AutoSpinEnded = "+++++  SleepTimeout.SystemSetting-------5-------";
    public const string LastAutoSpin = "+++++  SystemSetting-------6-----";

    public enum Cause { FreeSpins = 1, CountChosen, LastFreeSpin, StopRefused, WindowClosed }

    public static void Forbid(Cause cause)
    {
        Stage.Current.ScreenMaySleep = false;
        Log.Info($"+++++  NeverSleep -------{(int)cause}-------");
    }

    public static void Allow(string logLine)
    {
        Stage.Current.ScreenMaySleep = true;
        Log.Info(logLine);
    }
}
