namespace Marrowick.Tool;

/// <summary>The return that a tier must have, in %.</summary>
public readonly record struct Band(double Target, double Slack)
{
    public bool Holds(double value) => Math.Abs(value - Target) <= Slack;

    public override string ToString() => $"{Target} ± {Slack}";
}

/// <summary>What the odds of every machine must satisfy.</summary>
public static class Bands
{
    /// <summary>In Normal: the share of paid spins that win, and the paid spins to a feature.</summary>
    public static readonly Band HitRate = new(40, 15);
    public static readonly Band FeatureEvery = new(130, 70);

    public static Band Return(enumReturnRateTYPE tier) => tier.Pick(new Band(20, 5), new(50, 5), new(95, 2), new(140, 10), new(300, 30));

    /// <summary>
    /// The demands that the figures miss. A short run is given the benefit of its interval, so that only a real miss fails.
    /// </summary>
    public static IEnumerable<string> Misses(OddsReport report)
    {
        var tier = Tiers.All.First(each => each.Name() == report.Tier);
        var band = Return(tier);
        var doubt = report.Ci95 > band.Slack ? report.Ci95 : 0;
        if (!(band with { Slack = band.Slack + doubt }).Holds(report.Return)) yield return $"return is not {band}";
        if (tier != enumReturnRateTYPE.enumReturnType_Normal) yield break;
        if (!HitRate.Holds(report.HitRate)) yield return $"hit rate is not {HitRate}";
        if (!FeatureEvery.Holds(report.FeatureEvery ?? 0)) yield return $"a feature does not come every {FeatureEvery} spins";
    }
}
