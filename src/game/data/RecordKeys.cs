/*
 * Names the entries of the nested dictionaries that make up the record. RecordSchema gives most of
 * them first values and checks their kinds, and RecordSummary picks those that the server keeps. A
 * renamed key would count as missing: the old value would stay under a name nobody reads, while a
 * base key would start again from its first value.
 */
namespace Brindlow;

/// <summary>The keys of the player's record. Saved games and the game server know them, so they never change.</summary>
internal static class RecordKeys
{
    public const string Setting = "setting";
    /// <summary>
    /// This and the next two are switches inside Setting, not top-level keys.
    /// </summary>
    public const string Music = "music";
    public const string Sound = "sound";
    public const string Notification = "notification";
    public const string Rated = "rated";
    public const string Iap = "iap";
    public const string VipPoint = "vipPoint";
    /// <summary>
    /// A whole number from 0 to Config.HOURBONUSCOUNT in the server's copy; a fresh record starts
    /// at the top.
    /// </summary>
    public const string HourBonusIndex = "hourBonusIndex";
    public const string Friends = "friends";
    public const string LastSendLocalTime = "lastSendLocalTime";
    public const string Coin = "coin";
    public const string SchemaVersion = "DBVersion";
    public const string Revision = "ver";
    public const string Exp = "exp";
    public const string Level = "level";
    public const string LevelPercent = "LevelPercent";
    public const string LowBalanceReliefs = "CoinLess150wBonus";
    public const string Budget140 = "IapHighRate140";
    public const string Budget300 = "IapHighRate300";
    public const string TotalSpinNum = "totalSpinNum";
    public const string FreeSpinNum = "freeSpinNum";
    public const string ArabGemNum = "ArabGemNum";
    public const string CurTotalBet = "curTotalBet";
    public const string SpinParam = "spinParam";
    public const string StickySymbols = "StickySymbols";

    // Absent from a fresh record.
    public const string LastHourBonusNetTime = "lastHourBonusNetTime";
    /// <summary>
    /// May be null, but RecordSummary still requires the key to be present.
    /// </summary>
    public const string LastHourBonusLocalTime = "lastHourBonusLocalTime";
    public const string RatePopDate = "ratePopDate";
    /// <summary>
    /// Parsed as a list of objects; RecordSchema.Read turns it into a list of strings.
    /// </summary>
    public const string DailyBonusList = "dailyBonusList";
    /// <summary>
    /// The spelling is part of the saved format.
    /// </summary>
    public const string FreeCoinDay = "clainFreeCoinDay";
    public const string FreeCoinTimes = "clainFreeCoinTimes";
    public const string AccountId = "accountId";

    // The items of SpinParam, each a value by machine.
    public const string FreeSpins = "freeSpin";
    public const string TotalFreeSpins = "TotalFreeSpin";
    public const string FreeSpinTotalWin = "FreeSpinTotalWin";
    public const string FreeSpinWinMultiple = "FreeSpinWinMultiple";
    public const string ReSpins = "reSpin";
    public const string ReturnRate = "returnRate";
    public const string ReturnRateCoef = "returnRateCoef";
    public const string WinCoins = "WinCoins";
    public const string UseCoins = "UseCoins";
    public const string LevelSpinNum = "LevelSpinNum";
    /// <summary>
    /// This flag and the next hold true or false by machine; the other items hold numbers.
    /// </summary>
    public const string BonusGameFlag = "bonusGameFlag";
    public const string MardigrasWheelFlag = "MardigrasWheelFlag";
    public const string Spins20 = "20Rate";
    public const string Spins50 = "50Rate";
    public const string Spins140 = "140Rate";
    public const string Spins300 = "300Rate";
}
