using static Brindlow.RecordKeys;

namespace Brindlow;

// What belongs to the player, whichever machine is open.
public sealed partial class DBHandler
{
    /// <summary>Raised with the amount of every <see cref="Grant"/>.</summary>
    public event Action<double>? Granted;

    private const int AccountIdRandomRange = 10_000_000;

    public int nVipPoint { get => (int)Number(VipPoint); set => Store(VipPoint, value); }
    public double fPlayerEXP { get => Number(Exp); set => Store(Exp, value); }
    public int nPlayerLevel { get => (int)Number(Level); set => Store(Level, value); }
    public double fLevelPercent { get => Number(LevelPercent); set => Store(LevelPercent, value); }
    public int hourBonusIndex { get => (int)Number(HourBonusIndex); set => Store(HourBonusIndex, value); }
    public double fDBVersion { get => Number(SchemaVersion); set => Store(SchemaVersion, value); }
    public double fTotalSpinNum { get => Number(TotalSpinNum); set => Store(TotalSpinNum, value); }
    public double fFreeSpinNum { get => Number(FreeSpinNum); set => Store(FreeSpinNum, value); }
    public int nArabGemNum { get => (int)Number(ArabGemNum); set => Store(ArabGemNum, value); }

    /// <summary>The stakes, funded by purchases, that may still be played in the 140 % tier.</summary>
    public double fIapHighRate140Coins { get => Number(Budget140); set => Store(Budget140, value); }

    /// <summary>The same for the 300 % tier.</summary>
    public double fIapHighRate300Coins { get => Number(Budget300); set => Store(Budget300, value); }

    /// <summary>How often a low balance has been relieved with a better tier.</summary>
    public double fCoinLess150wBonus { get => Number(LowBalanceReliefs); set => Store(LowBalanceReliefs, value); }

    /// <summary>The player has bought something, and sees no more ads.</summary>
    public bool iap { get => Flag(mData, Iap); set => Put(mData, Iap, value); }

    public bool rated { get => Flag(mData, Rated); set => Put(mData, Rated, value); }
    public bool musicOn { get => Flag(Section(Setting), Music); set => Put(Section(Setting), Music, value); }
    public bool soundOn { get => Flag(Section(Setting), Sound); set => Put(Section(Setting), Sound, value); }
    public bool notification { get => Flag(Section(Setting), Notification); set => Put(Section(Setting), Notification, value); }

    public string lastHourBonusNetTimeStr { get => Time(mData, LastHourBonusNetTime); set => Put(mData, LastHourBonusNetTime, value); }
    public string lastHourBonusLocalTimeStr { get => Time(mData, LastHourBonusLocalTime); set => Put(mData, LastHourBonusLocalTime, value); }
    public string ratePopDate { get => Time(mData, RatePopDate); set => Put(mData, RatePopDate, value); }
    public string? clainFreeCoinDay => mData.GetValueOrDefault(FreeCoinDay) as string;

    /// <summary>The days of the running daily streak. This is the stored list: set it again after changing it.</summary>
    public List<string> dailyBonusList
    {
        get => mData.GetValueOrDefault(DailyBonusList) as List<string> ?? [];
        set => Put(mData, DailyBonusList, value);
    }

    public double GetCoin() => Number(Coin);

    /// <summary>Books a win, or a stake as a negative amount, and returns the balance. The caller tells the top bar.</summary>
    public double AddCoin(double add)
    {
        Store(Coin, GetCoin() + add);
        Store(Revision, Number(Revision) + 1);
        return GetCoin();
    }

    /// <summary>Gives coins that were not won on a machine: a bonus, a gift, a reward, a purchase.</summary>
    public void Grant(double coins)
    {
        AddCoin(coins);
        Granted?.Invoke(coins);
    }

    public double GetVipPoint() => Number(VipPoint);

    public double AddVipPoint(double add)
    {
        Store(VipPoint, GetVipPoint() + add);
        NotificationCenter.Post(Notifications.OnVipPointChangedNotifycation);
        return GetVipPoint();
    }

    public void SendFreeCoinToFriend(string friendId, string lastSendLocalTime) =>
        Put(ChildOrNew(Section(Friends), friendId), LastSendLocalTime, lastSendLocalTime);

    public string GetLastSendFreeCoinLocalTimeStr(string friendId) => Time(Child(Section(Friends), friendId), LastSendLocalTime);

    public int GetClainFreeCoinTimes(string day) => clainFreeCoinDay == day ? (int)Number(FreeCoinTimes) : 0;

    public void ClainFreeCoin(string day)
    {
        Store(FreeCoinTimes, GetClainFreeCoinTimes(day) + 1);
        Put(mData, FreeCoinDay, day);
    }

    /// <summary>The player's id, made when it is first asked for.</summary>
    public string getAccountId()
    {
        if (mData.GetValueOrDefault(AccountId) is not string id)
        {
            // The game's generator is not seeded with the time for this: the id would then foretell the spins.
            id = $"{Util.GetSecondNow()}{Rng.Range(0, AccountIdRandomRange)}";
            Put(mData, AccountId, id);
        }

        return id;
    }
}
