using static Brindlow.RecordKeys;
using Record = System.Collections.Generic.Dictionary<string, object?>;

namespace Brindlow;

// Bringing in a record from elsewhere: from an older version of the game, or from the game server.
public sealed partial class DBHandler
{
    /// <summary>Before version 4, experience was the stakes themselves.</summary>
    private const double OldCoinsPerExp = 10_000;

    /// <summary>The summary that the game server keeps. Setting it adopts the server's copy if that is sound and newer.</summary>
    public Record netData
    {
        get => new()
        {
            [Coin] = GetCoin(),
            [Revision] = Number(Revision),
            [Exp] = fPlayerEXP,
            [Iap] = iap,
            [VipPoint] = (double)nVipPoint,
            [HourBonusIndex] = (double)hourBonusIndex,
            [LastHourBonusNetTime] = lastHourBonusNetTimeStr,
            [LastHourBonusLocalTime] = lastHourBonusLocalTimeStr,
            [DailyBonusList] = dailyBonusList.ToList(),
            [SchemaVersion] = fDBVersion,
            [Budget140] = fIapHighRate140Coins,
            [Budget300] = fIapHighRate300Coins,
            [Level] = (double)nPlayerLevel,
            [LevelPercent] = fLevelPercent,
        };
        set => Adopt(value);
    }

    /// <summary>Brings a record that this device saved under an older schema up to date.</summary>
    public void checkDBVersion()
    {
        ResetIfOlderThan(2, FreeSpinNum);
        ResetIfOlderThan(3, JackpotPool.Witch);
        ResetIfOlderThan(6, LowBalanceReliefs);
        ResetIfOlderThan(6, StickySymbols);
        MigrateExperience();
    }

    private void ResetIfOlderThan(int version, string key)
    {
        if (fDBVersion < version)
        {
            Put(mData, key, RecordSchema.Fresh()[key]);
        }
    }

    private void MigrateExperience()
    {
        if (fDBVersion < 4)
        {
            fPlayerEXP /= OldCoinsPerExp;
        }

        if (fDBVersion < 5)
        {
            fPlayerEXP = PlayerLevelEXP.playEXPdbVersion4To5();
        }

        if (fDBVersion < 6)
        {
            fPlayerEXP = PlayerLevelEXP.playEXPdbVersion5To6();
            nPlayerLevel = PlayerLevelEXP.getUserLevelByExp(fPlayerEXP, out var fraction);
            fLevelPercent = fraction;
            fDBVersion = RecordSchema.CurrentVersion;
        }
    }

    private void Adopt(Record copy)
    {
        if (RecordSummary.FirstUnsound(copy) is { } unsound)
        {
            Log.Warning($"The server's copy of the record is ignored: its \"{unsound}\" is missing or unsound.");
            return;
        }

        if (Number(copy, Revision) <= Number(Revision))
        {
            return;
        }

        foreach (var key in RecordSummary.Keys)
        {
            Put(mData, key, key == DailyBonusList ? RecordSchema.Texts(copy[key]) : copy[key]);
        }

        // Only the summary can be of an older schema. The rest is this device's own, and already up to date.
        MigrateExperience();
    }
}
