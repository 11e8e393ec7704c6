namespace Brindlow;

/// <summary>The delays of timed routines. A wait is a plain value, so every routine shares it without allocating.</summary>
public static class YieldCache
{
    public static Wait Wait(float seconds) => Marrowick.Engine.Wait.Seconds(seconds);
}
