namespace Marrowick.Engine;

/// <summary>The current stage's time. Game time stands still while <see cref="Scale"/> is 0; real time does not.</summary>
public static class Clock
{
    public static float DeltaTime => Stage.Current.DeltaTime;

    public static float RealDeltaTime => Stage.Current.RealDeltaTime;

    public static double Time => Stage.Current.Time;

    public static double RealTime => Stage.Current.RealTime;

    public static long Frame => Stage.Current.Frame;

    /// <summary>The device's local date and time.</summary>
    public static DateTime Now => Stage.Current.WallClock();

    public static float Scale
    {
        get => Stage.Current.TimeScale;
        set => Stage.Current.TimeScale = value;
    }
}
