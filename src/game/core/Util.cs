using System.Globalization;

namespace Brindlow;

/// <summary>Small helpers that the whole game shares.</summary>
public static partial class Util
{
    private const int SecondsPerMinute = 60;
    private const int SecondsPerHour = 3600;
    private const int SecondsPerDay = 86400;

    private const int LevelsPerUnlock = 5;
    private const int FirstRatePromptLevel = 6;
    private const int DaysBetweenRatePrompts = 2;

    private static readonly DateTime FirstSecond = new(2015, 6, 1);
    private static readonly DateTime FirstDay = new(2015, 6, 5);

    public static float easeInQuad(float fStart, float fEnd, float val)
    {
        var v = Math.Min(val, 1);
        return fStart + (fEnd - fStart) * v * v;
    }

    public static float easeOutQuad(float fStart, float fEnd, float val)
    {
        var v = Math.Min(val, 1);
        return fStart - (fEnd - fStart) * v * (v - 2);
    }

    /// <summary>The vector turned anticlockwise.</summary>
    public static Vector2 Rotate(Vector2 v, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
    }

    /// <summary>A short form of an amount: 9999, 12.345K, 1.5M.</summary>
    public static string CoinsToString(double nCoins)
    {
        var (unit, suffix) = nCoins switch
        {
            >= 1_000_000 => (1_000_000, "M"),
            >= 10_000 => (1_000, "K"),
            _ => (1, ""),
        };
        return (nCoins / unit).ToString("G15", CultureInfo.InvariantCulture) + suffix;
    }

    /// <summary>A duration in its two largest units: 1D 1H, 1H 2M, 59S.</summary>
    public static string SecToString(int second) => second switch
    {
        >= SecondsPerDay => $"{second / SecondsPerDay}D {second % SecondsPerDay / SecondsPerHour}H",
        >= SecondsPerHour => $"{second / SecondsPerHour}H {second % SecondsPerHour / SecondsPerMinute}M",
        >= SecondsPerMinute => $"{second / SecondsPerMinute}M {second % SecondsPerMinute}S",
        _ => $"{second}S",
    };

    public static int GetSecondNow() => (int)(Clock.Now - FirstSecond).TotalSeconds;

    public static int GetDayNow() => (Clock.Now - FirstDay).Days;

    /// <summary>Whether the player may be asked to rate the game.</summary>
    public static bool IsRatePopTime() =>
        !DBHandler.instance.rated
        && PlayerLevelEXP.GetUserLevel() >= FirstRatePromptLevel
        && (Clock.Now - TimeText.Stored(DBHandler.instance.ratePopDate)).TotalDays >= DaysBetweenRatePrompts;

    /// <summary>The level that opens a machine: 0 for the first two, then one every five levels.</summary>
    public static int LevelForLockTheme(string themeKey)
    {
        for (var position = 2; position < Config.LEVELS.Count; position++)
        {
            if (Config.LEVELS[position] == themeKey)
            {
                return Config.RELEASE_VERSION ? (position - 1) * LevelsPerUnlock : 0;
            }
        }

        return 0;
    }

    /// <summary>The machine that opens on reaching a level, if any does.</summary>
    public static string? ThemeKeyUnlockedForLevel(int level) =>
        level % LevelsPerUnlock == 0 ? Config.LEVELS.ElementAtOrDefault(level / LevelsPerUnlock + 1) : null;

    /// <summary>Whether a machine has the sounds of a classic three-reeler.</summary>
    public static bool IsClassicTheme(string levelKey) => Config.HasClassicMusic(levelKey);

    /// <summary>Stops game time and silences the game, as while an advertisement shows.</summary>
    public static void PauseGame()
    {
        Stage.Current.TimeScale = 0;
        AudioManager.instance.mute = true;
    }

    public static void ResumeGame()
    {
        Stage.Current.TimeScale = 1;
        AudioManager.instance.mute = !DBHandler.instance.soundOn;
    }

    /// <summary>The path of a file that is packaged with the game.</summary>
    public static string GetStreamingAssetsPath(string relativePath) => Path.Combine(GameFolders.Current.Content, relativePath);
}
