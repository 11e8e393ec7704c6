namespace Brindlow;

// The sizes of the bonuses, which grow with the player's level and VIP tier.
public static partial class Config
{
    /// <summary>Bonuses stop growing at this level.</summary>
    private const int LastBonusLevel = 150;

    private const double BaseHourlyBonus = 60_000;
    private const double BaseDailyBonus = 60_000;
    private const double BaseGift = 40_000;
    private const double BaseLevelUpBonus = 50_000;
    private const double LevelUpBonusPerLevel = 5_000;
    private const double HourlyBonusesPerVideo = 1.5;

    /// <summary>The base prize of each segment of the wheel of fun.</summary>
    public static readonly IReadOnlyList<int> WHEELBONUS =
        [2000000, 200000, 240000, 400000, 160000, 150000, 180000, 280000, 180000, 170000, 160000, 800000, 480000, 500000, 380000];

    /// <summary>The VIP tiers, lowest first: the points that leave each for the next, and what each multiplies.</summary>
    public const string VIPINFOS = """
        [
        {"title":"Bronze","nextLevel":400,"wheelofFun":1,"friendsGift":1,"freeCoinGift":1,"dailyBonus":1,"shopBonus":1},
        {"title":"Silver","nextLevel":1000,"wheelofFun":1.5,"friendsGift":1.5,"freeCoinGift":1.5,"dailyBonus":1.5,"shopBonus":1.25},
        {"title":"Gold","nextLevel":3000,"wheelofFun":2,"friendsGift":2,"freeCoinGift":2,"dailyBonus":2,"shopBonus":1.5},
        {"title":"Sapphire","nextLevel":8000,"wheelofFun":3,"friendsGift":3,"freeCoinGift":3,"dailyBonus":3,"shopBonus":2},
        {"title":"Ruby","nextLevel":20000,"wheelofFun":4,"friendsGift":4,"freeCoinGift":4,"dailyBonus":4,"shopBonus":3},
        {"title":"Emerald","nextLevel":80000,"wheelofFun":5,"friendsGift":5,"freeCoinGift":5,"dailyBonus":5,"shopBonus":4},
        {"title":"Diamond","nextLevel":160000,"wheelofFun":6,"friendsGift":6,"freeCoinGift":6,"dailyBonus":6,"shopBonus":5},
        {"title":"Black","nextLevel":320000,"wheelofFun":8,"friendsGift":8,"freeCoinGift":8,"dailyBonus":8,"shopBonus":6}
        ]
        """;

    /// <summary>1 at first, and a fifth more every five levels.</summary>
    private static double LevelFactor => Math.Min(PlayerLevelEXP.GetUserLevel(), LastBonusLevel) / 5 * 0.2 + 1;

    private static VipLevel Vip => VipHandler.instance.currentVipLevel;

    public static double GetHourlyBonus() => Vip.wheelofFunMultiplier * BaseHourlyBonus * LevelFactor;

    public static double GetWheelofFunBonus(int segment) => Vip.wheelofFunMultiplier * WHEELBONUS[segment] * LevelFactor;

    public static double GetFreeCoinCount() => Vip.freeCoinGiftMultiplier * BaseGift * LevelFactor;

    public static double GetFriendsCoinGift() => GetFreeCoinCount();

    /// <summary>The daily bonus before its streak and VIP multipliers.</summary>
    public static double GetBaseDailyCoinCount() => LevelFactor * BaseDailyBonus;

    public static double GetRewardVideoCoinCount() => GetHourlyBonus() * HourlyBonusesPerVideo;

    public static double GetLevelUpBonus(int level) =>
        Math.Min(level, LastBonusLevel) * LevelUpBonusPerLevel * Vip.wheelofFunMultiplier + BaseLevelUpBonus;
}
