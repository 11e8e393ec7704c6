using System.Collections.Immutable;
using static Brindlow.enumReturnRateTYPE;

namespace Brindlow;

/// <summary>The five payout tiers as a list.</summary>
public static class Tiers
{
    /// <summary>From the lowest return to the highest.</summary>
    public static readonly ImmutableArray<enumReturnRateTYPE> All =
        [enumReturnType_Rate20, enumReturnType_Rate50, enumReturnType_Normal, enumReturnType_Rate140, enumReturnType_Rate300];

    /// <summary>"Rate20", "Normal" and so on: the tier's name in machine.json.</summary>
    public static string Name(this enumReturnRateTYPE tier) => tier.ToString()["enumReturnType_".Length..];

    /// <summary>Picks the value of this tier from a row of five.</summary>
    public static T Pick<T>(this enumReturnRateTYPE tier, T rate20, T rate50, T normal, T rate140, T rate300) => tier switch
    {
        enumReturnType_Rate20 => rate20,
        enumReturnType_Rate50 => rate50,
        enumReturnType_Rate140 => rate140,
        enumReturnType_Rate300 => rate300,
        _ => normal,
    };
}
