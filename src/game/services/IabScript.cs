/*
 * Takes a pack from the player's request to the coins in the record. Started registers this object
 * as the store's listener, and buying is possible once billingSupportedEvent has arrived. Purchase
 * opens the sale, purchaseSucceededEvent has it consumed, and consumePurchaseSucceededEvent grants
 * it; purchases left from an earlier run join at the consuming step. Grant and Fail are the two
 * endings, and both clear IsPurchasing before they post their notification.
 */
using System.Globalization;

namespace Brindlow;

/// <summary>Sells packs of coins through the store. A pack is granted when the store has consumed its purchase, and only then.</summary>
public sealed partial class IabScript : Component, IBillingListener
{
    // The shares of a pack that may be staked in the generous payout tiers.
    private const double Budget140Share = 0.125;
    private const double Budget300Share = 0.25;

    private const string PurchaseEvent = "Purchase";

    private bool isBillingSupported;

    public static IabScript instance => Singleton<IabScript>.Instance;

    /// <summary>
    /// Stays true after the store reports success, until the consumption has ended in Grant or
    /// Fail.
    /// </summary>
    public bool IsPurchasing { get; private set; }

    private static IBilling Billing => Singleton<IBilling>.Instance;

    /// <summary>
    /// Ends with "OnPurchaseDoneNotifycation" or "OnPurchaseFailedNotifycation", at once if there is no store. A call during
    /// a purchase buys nothing, and shares that purchase's ending.
    /// </summary>
    public void Purchase(string sku)
    {
        if (IsPurchasing)
        {
            return;
        }

        if (!isBillingSupported)
        {
            Fail("purchaseFailedEvent: billing is not available");
            return;
        }

        // Both flags are set before the store is called, so they already hold when its screen
        // sends the game to the background or an event comes back.
        IsPurchasing = true;
        AdMediationManager.instance.noAdForTemp = true;
        Billing.Buy(sku, developerPayload: "");
    }

    public void billingSupportedEvent()
    {
        isBillingSupported = true;
        // Asked as soon as billing works, so that leftover purchases are granted without the
        // player doing anything.
        Billing.QueryInventory();
        Log.Info("billingSupportedEvent");
    }

    public void billingNotSupportedEvent(string error) => Log.Warning($"billingNotSupportedEvent: {error}");

    /// <summary>Whatever the player still owns was paid for in an earlier run, and has not been granted.</summary>
    public void queryInventorySucceededEvent(IReadOnlyList<StorePurchase> inventory)
    {
        Log.Info($"queryInventorySucceededEvent: {string.Join(", ", inventory)}");
        foreach (var purchase in inventory)
        {
            Billing.Consume(purchase);
        }
    }

    public void queryInventoryFailedEvent(string error) => Log.Warning($"queryInventoryFailedEvent: {error}");

    public void purchaseSucceededEvent(StorePurchase purchase)
    {
        Log.Info($"purchaseSucceededEvent: {purchase}");
        // Nothing is granted yet. If the game stops before the consumption, the store still lists
        // the purchase and the next run picks it up; once consumed, it is not listed and granted
        // again.
        Billing.Consume(purchase);
        AdMediationManager.instance.noAdForTemp = false;
    }

    public void purchaseFailedEvent(int code, string message)
    {
        Fail($"purchaseFailedEvent: {message}");
        AdMediationManager.instance.noAdForTemp = false;
    }

    public void consumePurchaseSucceededEvent(StorePurchase purchase)
    {
        Log.Info($"consumePurchaseSucceededEvent: {purchase.Sku}");
        if (m_skuInfoMap.TryGetValue(purchase.Sku, out var product))
        {
            Grant(product);
        }
        else
        {
            Fail($"The product {purchase.Sku} is unknown, and grants nothing.");
        }
    }

    /// <summary>
    /// The pack is not granted. If the store still lists the purchase, the next inventory query has
    /// it consumed again.
    /// </summary>
    public void consumePurchaseFailedEvent(string error) => Fail($"consumePurchaseFailedEvent: {error}");

    protected override void Created() => Singleton<IabScript>.TrySet(this);

    protected override void Started() => Billing.SetUp(new BillingOptions(skuInfoMap, GameSettings.Current.StorePublicKey), this);

    private void Grant(SkuInfo product)
    {
        // A leftover purchase can get here before anything has sized the packs. For example, at
        // level 20 the level factor is 1 + 0.15 * 4 = 1.6, so a base of 10,000,000 gives
        // 16,000,000 with VIP and sale factors of 1.
        if (!hasAmounts)
        {
            UpdateSkuCoins();
        }

        var record = DBHandler.instance;
        var coins = product.totalCoinsWithDiscount;
        record.Grant(coins);
        record.AddVipPoint(product.vipPoints);
        AudioManager.instance.PlayPurchaseDoneSound();
        // A pack of 1,000,000 coins adds 125,000 to the first budget and 250,000 to the second, on
        // top of what is left in them.
        record.fIapHighRate140Coins += coins * Budget140Share;
        record.fIapHighRate300Coins += coins * Budget300Share;
        // From here on AdMediationManager neither requests nor shows ads.
        record.iap = true;
        RamData.coinChangeTime = 1;
        // Cleared before the notification, so a listener may start the next purchase straight
        // away.
        IsPurchasing = false;
        NotificationCenter.Post(Notifications.OnPurchaseDoneNotifycation);
        CoinGrants.Confirm(this, new CoinGrant(product.sku, coins));

        Analytics.Track(PurchaseEvent);
        FBHandler.FBEvent(PurchaseEvent, new Dictionary<string, object>
        {
            ["price"] = product.dollarPrice.ToString(CultureInfo.InvariantCulture),
            ["buyCoins"] = coins.ToString(CultureInfo.InvariantCulture),
            ["totalVipPoints"] = record.GetVipPoint().ToString(CultureInfo.InvariantCulture),
        });
    }

    /// <summary>
    /// Also reached for leftover purchases, so the notification can come without a call to
    /// Purchase.
    /// </summary>
    private void Fail(string reason)
    {
        Log.Warning(reason);
        IsPurchasing = false;
        NotificationCenter.Post(Notifications.OnPurchaseFailedNotifycation);
    }
}
