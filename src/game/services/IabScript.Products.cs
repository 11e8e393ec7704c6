namespace Brindlow;

// The packs on sale, and how many coins each is worth to this player now.
public sealed partial class IabScript
{
    /// <summary>Packs stop growing at this level.</summary>
    private const int LastGrowingLevel = 150;

    private static readonly IReadOnlyList<SkuInfo> SKUINFOS =
    [
        new("com.fennimoor.shop.tier2", 1.99, 1_000_000, 30),
        new("com.fennimoor.shop.tier3", 2.99, 2_000_000, 45),
        new("com.fennimoor.shop.tier5", 4.99, 4_000_000, 80),
        new("com.fennimoor.shop.tier10", 9.99, 10_000_000, 160),
        new("com.fennimoor.shop.tier20", 19.99, 30_000_000, 400),
        new("com.fennimoor.shop.tier50", 49.99, 100_000_000, 1000),
        new("com.fennimoor.special.tier1", 0.99, 800_000, 15),
        new("com.fennimoor.special.tier4", 3.99, 5_000_000, 60),
        new("com.fennimoor.special.tier6", 5.99, 9_000_000, 90),
        new("com.fennimoor.special.tier10", 9.99, 20_000_000, 160),
    ];

    /// <summary>The shop's products, cheapest first.</summary>
    public static readonly IReadOnlyList<string> SHOP_SKUS = [.. SKUINFOS.Select(info => info.sku).Where(sku => sku.Contains(".shop."))];

    /// <summary>The special offer's products, cheapest first.</summary>
    public static readonly IReadOnlyList<string> SPECIAL_SKUS = [.. SKUINFOS.Select(info => info.sku).Except(SHOP_SKUS)];

    private readonly Dictionary<string, SkuInfo> m_skuInfoMap = SKUINFOS.ToDictionary(info => info.sku, info => info with { });
    private bool hasAmounts;

    public IReadOnlyDictionary<string, SkuInfo> skuInfoMap => m_skuInfoMap;

    public static bool IsShopSku(string sku) => SHOP_SKUS.Contains(sku);

    /// <summary>Keeps the two leading digits of an amount.</summary>
    public static double normalizeCoins(double coins)
    {
        double unit = 1;
        while (coins >= 100 && double.IsFinite(coins))
        {
            coins /= 10;
            unit *= 10;
        }

        return Math.Truncate(coins) * unit;
    }

    /// <summary>Sizes every pack for the player's level and VIP tier, and for the sale that is open.</summary>
    public void UpdateSkuCoins()
    {
        var levelFactor = 1 + 0.15 * (Math.Min(PlayerLevelEXP.GetUserLevel(), LastGrowingLevel) / 5);
        var vipFactor = VipHandler.instance.currentVipLevel.shopBonuseMultiplier;
        var saleFactor = DynamicConfig.instance.shopDiscountRatio;
        foreach (var info in m_skuInfoMap.Values)
        {
            var coins = info.baseCoins * vipFactor * levelFactor;
            info.totalCoins = normalizeCoins(coins);
            info.totalCoinsWithDiscount = normalizeCoins(IsShopSku(info.sku) ? coins * saleFactor : coins);
        }

        hasAmounts = true;
    }
}
