namespace Brindlow;

/// <summary>The store's in-app billing. Each call is answered through the listener, on the main thread, after it has returned.</summary>
public interface IBilling
{
    void SetUp(BillingOptions options, IBillingListener listener);

    /// <summary>Asks for the purchases that were paid for and not consumed yet.</summary>
    void QueryInventory();

    void Buy(string sku, string developerPayload);

    void Consume(StorePurchase purchase);
}

/// <summary>The products on sale, and the key against which the signature of every purchase is checked.</summary>
public sealed record BillingOptions(IReadOnlyDictionary<string, SkuInfo> Products, string PublicKey);

/// <summary>A paid purchase. The order id identifies the receipt, so it stays out of the text form and thus out of the log.</summary>
public sealed record StorePurchase(string Sku, string OrderId)
{
    public override string ToString() => Sku;
}

/// <summary>Receives the answers of <see cref="IBilling"/>.</summary>
public interface IBillingListener
{
    void billingSupportedEvent();

    void billingNotSupportedEvent(string error);

    void queryInventorySucceededEvent(IReadOnlyList<StorePurchase> inventory);

    void queryInventoryFailedEvent(string error);

    void purchaseSucceededEvent(StorePurchase purchase);

    void purchaseFailedEvent(int code, string message);

    void consumePurchaseSucceededEvent(StorePurchase purchase);

    void consumePurchaseFailedEvent(string error);
}
