using static Brindlow.RecordKeys;

namespace Brindlow;

/// <summary>The part of the record that the game server keeps. Both ends check a copy before they take it.</summary>
public static class RecordSummary
{
    public static readonly IReadOnlyList<string> Keys =
    [
        Coin, Revision, Exp, Iap, VipPoint, HourBonusIndex, LastHourBonusNetTime, LastHourBonusLocalTime, DailyBonusList,
        SchemaVersion, Budget140, Budget300, Level, LevelPercent,
    ];

    /// <summary>The first key that is missing or holds what it must not; null if the copy is sound.</summary>
    public static string? FirstUnsound(Dictionary<string, object?> copy) =>
        Keys.FirstOrDefault(key => !copy.TryGetValue(key, out var value) || !IsSound(key, value));

    private static bool IsSound(string key, object? value) => key == HourBonusIndex
        ? value is double index and >= 0 and <= Config.HOURBONUSCOUNT && double.IsInteger(index)
        : RecordSchema.IsSound(key, value);
}
