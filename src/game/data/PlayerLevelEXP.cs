using System.Globalization;

namespace Brindlow;

/// <summary>The player's level, from 1 to 3300, and the coarse figures about the player that analytics events carry.</summary>
public static class PlayerLevelEXP
{
    private const int VipPointStep = 200;

    // A machine's return says little before this much play.
    private const double MinStakesForReturnRate = 6_000_000;
    private const double MinSpinsForReturnRate = 150;

    private static DBHandler Record => DBHandler.instance;

    public static int GetUserLevel() => getUserLevelByExp(Record.fPlayerEXP, out _);

    public static int getUserLevelByExp(double experience, out float fraction) => getUserLevelByExp_ver6(experience, out fraction);

    /// <summary>The level on the curve of the current schema, up to 3300.</summary>
    public static int getUserLevelByExp_ver6(double experience, out float fraction) => LevelCurve.Version6.LevelOf(experience, out fraction);

    /// <summary>The level on the curve of schema version 5, up to 500. Only old records are measured by it.</summary>
    public static int getUserLevelByExp_ver5(double experience, out float fraction) => LevelCurve.Version5.LevelOf(experience, out fraction);

    /// <summary>The level on the curve of schema version 4, up to 500.</summary>
    public static int getUserLevelByExp_ver4(double experience, out float fraction) => LevelCurve.Version4.LevelOf(experience, out fraction);

    public static double playEXPdbVersion4To5() => LevelCurve.Version4.ConvertTo(LevelCurve.Version5, Record.fPlayerEXP);

    public static double playEXPdbVersion5To6() => LevelCurve.Version5.ConvertTo(LevelCurve.Version6, Record.fPlayerEXP);

    /// <summary>The balance to the nearest step, which grows with the balance.</summary>
    public static string NormalizePlayerCoins()
    {
        var coins = Record.GetCoin();
        var step = coins switch
        {
            < 10_000_000 => 1_000_000,
            < 50_000_000 => 2_000_000,
            < 100_000_000 => 5_000_000,
            _ => 10_000_000,
        };
        return (Math.Truncate(coins / step + 0.5) * step).ToString("N0", CultureInfo.InvariantCulture);
    }

    public static string NormalizePlayerVipPoint() =>
        (Record.nVipPoint / VipPointStep * VipPointStep).ToString(CultureInfo.InvariantCulture);

    /// <summary>Coins won over coins staked on a machine; empty until it has been played enough.</summary>
    public static string GetLevelReturnRate(enumLEVELTYPE level)
    {
        var staked = Record.getPlayerUseCoins(level);
        var isKnown = Config.LEVELID_LEVELNAMES.ContainsKey(level)
            && staked >= MinStakesForReturnRate
            && Record.getLevelSpinNum(level) >= MinSpinsForReturnRate;
        var format = Config.RELEASE_VERSION ? "0.0" : "0.00";
        return isKnown ? (Record.getPlayerWinCoins(level) / staked).ToString(format, CultureInfo.InvariantCulture) : "";
    }

    /// <summary>Every machine's return on one line, for diagnosis; -1 where nothing was staked.</summary>
    public static string GetAllLevelReturnRate() => string.Concat(Config.LEVELID_LEVELNAMES.Select(machine =>
    {
        var staked = Record.getPlayerUseCoins(machine.Key);
        var rate = staked > 0.1 ? Record.getPlayerWinCoins(machine.Key) / staked : -1;
        return string.Create(CultureInfo.InvariantCulture, $"{machine.Value}: {rate:F2}   ");
    }));
}
