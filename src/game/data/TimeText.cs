using System.Globalization;

namespace Brindlow;

/// <summary>Times as they are kept in the record and sent by the server: one form, whatever the player's language.</summary>
public static class TimeText
{
    /// <summary>The time of things that never happened: <see cref="Config.LONGTIMEAGO"/>.</summary>
    public static readonly DateTime Never = new(2015, 12, 1);

    public static string Write(DateTime time) => time.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);

    public static string WriteDay(DateTime time) => time.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    /// <summary>
    /// Reads a date, with or without a time of day, as it stands: a time zone is not converted. The first and last years
    /// of the calendar count as unreadable, so that adding an interval to the result cannot overflow.
    /// </summary>
    public static bool TryRead(string? text, out DateTime time)
    {
        // Without a date the parser would take today's, from a clock that is not the game's.
        var readable = DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.NoCurrentDateDefault, out time)
            && time.Year is > 1 and < 9999;
        time = readable && DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, out var written) ? written.DateTime : time;
        return readable;
    }

    /// <summary>A time from the record; one that cannot be read never happened.</summary>
    public static DateTime Stored(string? text) => TryRead(text, out var time) ? time : Never;
}
