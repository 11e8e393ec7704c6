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

    /// <summary>The VIP tiers, lowest first.</summary>
    public static readonly IReadOnlyList<VipLevel> VIPINFOS =
    [
        new(0, "Bronze", 400, 1, 1, 1, 1, 1),
        new(1, "Silver", 1000, 1.5, 1.5, 1.5, 1.5, 1.25),
        new(2, "Gold", 3000, 2, 2, 2, 2, 1.5),
        new(3, "Sapphire", 8000, 3, 3, 3, 3, 2),
        new(4, "Ruby", 20000, 4, 4, 4, 4, 3),
        new(5, "Emerald", 80000, 5, 5, 5, 5, 4),
        new(6, "Diamond", 160000, 6, 6, 6, 6, 5),
        new(7, "Black", 320000, 8, 8, 8, 8, 6, isMax: true),
    ];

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
