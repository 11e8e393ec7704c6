namespace Brindlow;

/// <summary>A pack of coins on sale, with what it gives the player at the moment.</summary>
public sealed record SkuInfo(string sku, double dollarPrice, double baseCoins, int vipPoints)
{
    /// <summary>The coins before a sale's discount.</summary>
    public double totalCoins { get; internal set; }

    /// <summary>The coins that a purchase grants.</summary>
    public double totalCoinsWithDiscount { get; internal set; }
}
