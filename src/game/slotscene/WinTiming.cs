namespace Brindlow;

/// <summary>The seconds that a finished spin's win is given.</summary>
/// <param name="CountUp">For the win counter to reach it.</param>
/// <param name="Delay">Until the next spin may start by itself, or the next pop-up follows.</param>
/// <param name="CoinTime">For the top bar to reach the new balance.</param>
public readonly record struct WinTiming(float CountUp, float Delay, float CoinTime)
{
    private const float CountUpShare = 0.8f;

    /// <summary>The timing of a spin that a feature follows.</summary>
    public static WinTiming BeforeFeature => Over(2.5f);

    public static WinTiming Over(float seconds) => new(CountUpShare * seconds, seconds, seconds);
}
