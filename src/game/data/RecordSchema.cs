using static Brindlow.RecordKeys;
using Record = System.Collections.Generic.Dictionary<string, object?>;

namespace Brindlow;

/// <summary>What a player's record holds: its first values, and the kind of value that belongs under each key.</summary>
internal static class RecordSchema
{
    public const double CurrentVersion = 6;

    private const double StartingCoins = 2_000_000;

    public static Record Fresh()
    {
        var record = new Record
        {
            [Setting] = new Record { [Music] = true, [Sound] = true, [Notification] = true },
            [Rated] = false,
            [Iap] = false,
            [VipPoint] = 0.0,
            [HourBonusIndex] = (double)Config.HOURBONUSCOUNT,
            [Friends] = new Record(),
            [Coin] = StartingCoins,
            [SchemaVersion] = CurrentVersion,
            [Revision] = 1.0,
            [Exp] = 0.0,
            [Level] = 0.0,
            [LevelPercent] = 0.0,
            [LowBalanceReliefs] = 0.0,
            [Budget140] = 0.0,
            [Budget300] = 0.0,
            [TotalSpinNum] = 0.0,
            [FreeSpinNum] = 0.0,
            [ArabGemNum] = 0.0,
            [CurTotalBet] = new Record(),
            [SpinParam] = new Record(),
            [StickySymbols] = new Record(),
        };
        foreach (var group in JackpotPool.All.GroupBy(pool => pool.Group))
        {
            record[group.Key] = group.ToDictionary(pool => pool.Key, object? (_) => 0.0);
        }

        return record;
    }

    /// <summary>
    /// The record in a JSON text, with the first values of the base keys that it lacks; null if it is damaged. Keys that
    /// this version does not know are kept.
    /// </summary>
    public static Record? Read(string json, out bool wasCompleted)
    {
        wasCompleted = false;
        if (Json.ParseObject(json) is not { } record
            || !Complete(record, Fresh(), ref wasCompleted)
            || !record.All(entry => IsSound(entry.Key, entry.Value)))
        {
            return null;
        }

        if (record.TryGetValue(DailyBonusList, out var days))
        {
            record[DailyBonusList] = Texts(days);
        }

        return record;
    }

    /// <summary>Whether a value is of the kind that its top-level key holds.</summary>
    public static bool IsSound(string key, object? value) => key switch
    {
        Rated or Iap => value is bool,
        VipPoint or HourBonusIndex or Coin or SchemaVersion or Revision or Exp or Level or LevelPercent or Budget140 or Budget300
            or FreeCoinTimes => value is double number && double.IsFinite(number),
        LastHourBonusNetTime or LastHourBonusLocalTime or RatePopDate or FreeCoinDay or AccountId => value is string or null,
        DailyBonusList => value is IEnumerable<object?> days && days.All(day => day is string),
        CurTotalBet => Holds<double>(value),
        Friends or StickySymbols => Holds<Record>(value),
        SpinParam => value is Record items && items.All(item => IsSoundItem(item.Key, item.Value)),
        _ => true,
    };

    public static List<string> Texts(object? list) => [.. ((IEnumerable<object?>)list!).Cast<string>()];

    private static bool IsSoundItem(string item, object? byMachine) =>
        item is BonusGameFlag or MardigrasWheelFlag ? Holds<bool>(byMachine) : Holds<double>(byMachine);

    private static bool Holds<T>(object? map) => map is Record entries && entries.Values.All(value => value is T);

    /// <summary>Adds what is missing. False if something that is there is not of the kind of its first value.</summary>
    private static bool Complete(Record record, Record fresh, ref bool added)
    {
        foreach (var (key, first) in fresh)
        {
            added |= record.TryAdd(key, first);
            var value = record[key];
            if (value?.GetType() != first?.GetType() || (value is Record inner && !Complete(inner, (Record)first!, ref added)))
            {
                return false;
            }
        }

        return true;
    }
}
