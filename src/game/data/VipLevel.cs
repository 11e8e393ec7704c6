namespace Brindlow;

/// <summary>One VIP tier: the points at which the player leaves it for the next, and what it multiplies.</summary>
public sealed record VipLevel(
    int level,
    string title,
    int nextLevelPoint,
    double wheelofFunMultiplier,
    double friendsGiftMultiplier,
    double freeCoinGiftMultiplier,
    double dailyBonusMultiplier,
    double shopBonuseMultiplier,
    bool isMax = false);
