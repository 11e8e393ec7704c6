namespace Brindlow;

/// <summary>The run of consecutive server days on which the player has collected the daily bonus.</summary>
public static class DailyStreak
{
    /// <summary>
    /// Which day of the streak <paramref name="today"/> would be, counted from 1; null if there is nothing to collect.
    /// A streak that has broken is cleared from the record at once.
    /// </summary>
    public static int? NextDay(DateTime today)
    {
        var days = DBHandler.instance.dailyBonusList;
        if (days.Count == 0) return 1;
        if (!TimeText.TryRead(days[^1], out var last) || last.Date == today) return null;
        if (today - last.Date == TimeSpan.FromDays(1)) return days.Count + 1;
        DBHandler.instance.dailyBonusList = [];
        return 1;
    }

    /// <summary>Adds a day, unless the record holds it already: a server copy may have been adopted since it was offered.</summary>
    public static bool TryAdd(string day)
    {
        if (DBHandler.instance.dailyBonusList.Contains(day) || NextDay(TimeText.Stored(day)) is null) return false;
        DBHandler.instance.dailyBonusList = [.. DBHandler.instance.dailyBonusList, day];
        return true;
    }
}
