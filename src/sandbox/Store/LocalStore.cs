/*
 * Sells products through a window and keeps each unconsumed purchase as a signed row in the
 * preferences. SetUp must come first, since the other billing calls use its options and listener.
 * Buy asks the player, then Settle signs, verifies and books the receipt; QueryInventory verifies
 * the stored rows again, and Consume removes one. Outcomes reach the listener through
 * Faults.Later, so never inside the call that caused them.
 */
namespace Marrowick.Sandbox;

/// <summary>A store in which nothing costs money. A purchase is signed, and stays owned, over restarts too, until it is consumed.</summary>
public sealed class LocalStore : IBilling
{
    private const int Cancelled = 1;
    private const int Unavailable = 2;
    private const int BadSignature = 3;

    private const string Unreachable = "The store cannot be reached.";

    /// <summary>
    /// Each row is an order number, a sku and a signature, as NewReceipt makes it. Remove finds a
    /// row by its first field, so the order number must stay there.
    /// </summary>
    private readonly Saved _owned = new("store.owned");
    private readonly Saved _lastOrder = new("store.lastOrder");
    private readonly Faults _faults;
    /// <summary>
    /// Lazy, so that the key is made or loaded only when a receipt is first signed or verified, or
    /// PublicKey is read.
    /// </summary>
    private readonly Lazy<StoreKey> _key;
    private BillingOptions _options = null!;
    private IBillingListener _listener = null!;

    internal LocalStore(Faults faults, Lazy<StoreKey> key) => (_faults, _key) = (faults, key);

    /// <summary>The key that verifies this store's receipts, in the form of the public-key setting.</summary>
    public string PublicKey => _key.Value.PublicKey;

    public void SetUp(BillingOptions options, IBillingListener listener)
    {
        (_options, _listener) = (options, listener);
        Answer(Errand.BillingSetUp, listener.billingSupportedEvent, listener.billingNotSupportedEvent);
    }

    /// <summary>
    /// Rows that do not verify are left out of the answer but stay stored.
    /// </summary>
    public void QueryInventory() => Answer(
        Errand.Inventory,
        () => _listener.queryInventorySucceededEvent([.. _owned.Rows.Select(Verified).OfType<StorePurchase>()]),
        _listener.queryInventoryFailedEvent);

    public void Buy(string sku, string developerPayload)
    {
        if (_options.Products.TryGetValue(sku, out var product))
        {
            // The fault is read only after the player has chosen, so under Fault.Silence the
            // window still opens and no event follows.
            AskToBuy(product, accepted => _faults.Later(Errand.Buy, fault => Settle(sku, accepted, fault)));
        }
        else
        {
            _faults.Later(Errand.Buy, _ => _listener.purchaseFailedEvent(Unavailable, "The store does not sell this product."));
        }
    }

    /// <summary>The purchase ceases to be owned in the frame in which the game grants it, so one save holds both or neither.</summary>
    public void Consume(StorePurchase purchase) => Answer(
        Errand.Consume,
        () =>
        {
            // Consuming the same order twice fails the second time, as its row is gone.
            if (_owned.Remove(purchase.OrderId))
            {
                _listener.consumePurchaseSucceededEvent(purchase);
            }
            else
            {
                _listener.consumePurchaseFailedEvent("The purchase is not owned.");
            }
        },
        _listener.consumePurchaseFailedEvent);

    /// <summary>Books a paid purchase behind the game's back, as one that was interrupted would be.</summary>
    public void Own(string sku) => _owned.Add(NewReceipt(sku));

    private static void AskToBuy(SkuInfo product, Action<bool> done) => Dialog.Ask(
        "PRACTICE STORE",
        "BUY",
        "This store is pretend. It has no card or account of yours.",
        [
            Dialog.Showcase("ui/coin-pile-4", 170).At(-185, 72),
            Ui.Text($"{product.totalCoinsWithDiscount:N0}", Ui.Amount(58), 115, 125, 370),
            Ui.Text($"coins and {product.vipPoints:N0} VIP points", Ui.Caption(26), 115, 72, 370),
            Ui.Text($"Pretend price: ${product.dollarPrice}", Ui.Body(23), 115, 24, 370),
            Ui.Well(new Label("No money moves. You will not be charged.", Ui.Caption(26) with { Fill = Ui.Sunshine }), new(600, 54))
                .At(0, -56),
        ],
        done);

    private void Settle(string sku, bool accepted, Fault fault)
    {
        // A refusal counts before a fault: a player who declines gets Cancelled even when the
        // store is set to fail.
        if (!accepted || fault == Fault.Fail)
        {
            _listener.purchaseFailedEvent(accepted ? Unavailable : Cancelled, accepted ? Unreachable : "The player cancelled.");
            return;
        }

        var receipt = NewReceipt(sku);
        if (fault == Fault.Garbage)
        {
            // The signature is genuine but belongs to another text, so Verified turns the receipt
            // down below.
            receipt[^1] = _key.Value.Sign(_faults.GarbageText);
        }

        if (Verified(receipt) is not { } purchase)
        {
            _listener.purchaseFailedEvent(BadSignature, "The purchase's signature does not verify.");
            return;
        }

        // Booked before the event, because the listener may consume the purchase at once and
        // Consume must find the row.
        _owned.Add(receipt);
        _listener.purchaseSucceededEvent(purchase);
    }

    private string[] NewReceipt(string sku)
    {
        // The number is used up even if the receipt is then rejected, so order numbers may have
        // gaps but do not repeat while the counter is kept.
        var order = _lastOrder.Next();
        return [order, sku, _key.Value.Sign($"{order} {sku}")];
    }

    /// <summary>
    /// Signing and verifying must build the same text: order 7 of sku "coins" is "7 coins". A row
    /// with other than three fields gives null, like a bad signature.
    /// </summary>
    private StorePurchase? Verified(string[] receipt) =>
        receipt is [var order, var sku, var signature]
        && StoreKey.Verify($"{order} {sku}", signature, _options.PublicKey is "" ? PublicKey : _options.PublicKey)
            ? new StorePurchase(sku, order)
            : null;

    /// <summary>
    /// Fail and Garbage both end as Unreachable here; under Silence neither action runs.
    /// </summary>
    private void Answer(Errand errand, Action succeed, Action<string> fail) => _faults.Later(errand, fault =>
    {
        if (fault == Fault.None)
        {
            succeed();
        }
        else
        {
            fail(Unreachable);
        }
    });
}
