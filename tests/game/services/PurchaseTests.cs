/*
 * Buys packs in the sandbox store and checks that each is granted once and in full, or not at all.
 * A test may set faults or owned goods in the callback that runs before the game starts, then
 * calls Purchase and answers the store's question with Answer. Many then start a second
 * OnlineStage from the killed first one, because only there does it show what was stored and what
 * the store still holds as unfinished.
 */
using Marrowick.Sandbox;

namespace Marrowick.Tests;

public sealed class PurchaseTests
{
    private const string Pack = "com.fennimoor.shop.tier2";
    private const string Special = "com.fennimoor.special.tier1";
    /// <summary>
    /// A new record holds this much; in these tests Pack adds 1,000,000 to it and Special 800,000.
    /// </summary>
    private const double StartingCoins = 2_000_000;

    [Fact]
    public void A_purchase_asked_for_twice_is_granted_once_and_in_full()
    {
        using var game = new OnlineStage();
        game.Shop.Purchase(Pack);
        game.Shop.Purchase(Pack);
        // The return to the foreground falls in mid-purchase, when the player comes back from the
        // store.
        game.Stage.ReturnToForeground();
        game.Answer();
        // One answer has to leave no dialog open, so the second request may not have put up
        // another.
        Assert.Null(Dialog.Top);
        Assert.Equal((1, false), (game.Heard(Notifications.OnPurchaseDoneNotifycation), game.Ads.noAdForTemp));

        using var restarted = new OnlineStage(killed: game);
        var record = restarted.Record;
        Assert.Equal((3_000_000, 30, true), (record.GetCoin(), record.nVipPoint, record.iap));
        // The two budgets are an eighth and a quarter of the million coins bought.
        Assert.Equal((125_000, 250_000), (record.fIapHighRate140Coins, record.fIapHighRate300Coins));
        Assert.Contains(game.Lines, line => line.Text.EndsWith("Purchase price=1.99 buyCoins=1000000 totalVipPoints=30"));
    }

    /// <summary>
    /// The sale multiplies the grown pack: 1,200,000 · 1.5 = 1,800,000. Special grows with the VIP
    /// points too, but its granted amount equals the shown one despite the same sale.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, Pack, 1_000_000, 1_000_000)]
    [InlineData(30_000_000, 0, 1, Pack, 5_500_000, 5_500_000)]
    [InlineData(0, 400, 1.5, Pack, 1_200_000, 1_800_000)]
    [InlineData(0, 1000, 1.5, Special, 1_200_000, 1_200_000)]
    public void Packs_grow_and_keep_two_digits(double exp, int vipPoints, double sale, string sku, double shown, double granted)
    {
        using var game = new OnlineStage();
        (game.Record.fPlayerEXP, game.Record.nVipPoint) = (exp, vipPoints);
        DynamicConfig.instance.AcceptCommonConfig($$"""{"shopDiscount":[{"from":"2020-1-1","to":"2040-1-1","ratio":{{sale}}}]}""");
        // Experience, points and the sale were changed after the start, so the pack sizes have to
        // be worked out again before they are read.
        game.Shop.UpdateSkuCoins();
        Assert.Equal((shown, granted), (game.Shop.skuInfoMap[sku].totalCoins, game.Shop.skuInfoMap[sku].totalCoinsWithDiscount));
    }

    /// <summary>
    /// In turn the player declines, the store fails, the store answers garbage, and the key cannot
    /// be used to check a receipt.
    /// </summary>
    [Theory]
    [InlineData(false, Fault.None, "")]
    [InlineData(true, Fault.Fail, "")]
    [InlineData(true, Fault.Garbage, "")]
    [InlineData(true, Fault.None, "not a key")]
    public void A_cancelled_failed_or_forged_purchase_grants_nothing(bool accept, Fault fault, string publicKey)
    {
        using var game = new OnlineStage(standIns => standIns.Faults[Errand.Buy] = fault, new() { StorePublicKey = publicKey });
        game.Shop.Purchase(Pack);
        game.Answer(accept);
        Assert.Equal((1, false), (game.Heard(Notifications.OnPurchaseFailedNotifycation), game.Shop.IsPurchasing));

        using var restarted = new OnlineStage(killed: game);
        Assert.Equal((StartingCoins, false), (restarted.Record.GetCoin(), restarted.Record.iap));
    }

    [Theory]
    [InlineData(true, 3_000_000)]
    [InlineData(false, StartingCoins)]
    public void Receipts_are_checked_against_the_key_of_the_settings(bool storesOwn, double coins)
    {
        // This is a well-formed key of another pair, so the receipt is refused for its signature
        // and not for the key's format.
        using var other = System.Security.Cryptography.RSA.Create(2048);
        var key = storesOwn ? StoreKey.Temporary.Value.PublicKey : Convert.ToBase64String(other.ExportSubjectPublicKeyInfo());
        // The pack is already owned when the game starts, so its receipt is checked during the
        // start without any call to Purchase.
        using var game = new OnlineStage(standIns => standIns.Store.Own(Pack), new() { StorePublicKey = key });
        Assert.Equal(coins, game.Record.GetCoin());
    }

    [Theory]
    [InlineData(Fault.Fail)]
    [InlineData(Fault.Silence)]
    public void A_purchase_without_billing_ends_as_failed(Fault fault)
    {
        using var game = new OnlineStage(standIns => standIns.Faults[Errand.BillingSetUp] = fault);
        game.Shop.Purchase(Pack);
        // No stage time is run after the call, so the failure has to be announced by Purchase
        // itself.
        Assert.Equal((1, false), (game.Heard(Notifications.OnPurchaseFailedNotifycation), game.Ads.noAdForTemp));
    }

    [Fact]
    public void A_purchase_that_was_not_consumed_is_granted_at_the_next_start()
    {
        using var game = new OnlineStage(standIns => standIns.Faults[Errand.Consume] = Fault.Fail);
        game.Shop.Purchase(Pack);
        game.Answer();
        // Coins are withheld while the purchase is not consumed. The store still lists it as
        // owned, and the restart, which sets no fault, can consume and grant it.
        Assert.Equal((StartingCoins, 1), (game.Record.GetCoin(), game.Heard(Notifications.OnPurchaseFailedNotifycation)));

        using var restarted = new OnlineStage(killed: game);
        Assert.Equal(3_000_000, restarted.Record.GetCoin());
    }

    /// <summary>
    /// These frames follow the accepted payment while it is being processed. A total of 2,000,000
    /// would mean that the pack was lost, 4,000,000 that it was granted twice.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_kill_on_any_frame_after_paying_neither_loses_nor_doubles_the_pack(int frames)
    {
        using var game = new OnlineStage();
        game.Shop.Purchase(Pack);
        game.Answer(thenRun: frames * Stage.StepSeconds);
        using var restarted = new OnlineStage(killed: game);
        Assert.Equal(3_000_000, restarted.Record.GetCoin());
    }

    [Fact]
    public void Leftovers_are_granted_at_once_and_confirmed_when_there_is_a_scene()
    {
        // The product in the middle is unknown to the shop: it has to be logged and passed over
        // without holding up the one after it.
        using var game = new OnlineStage(standIns => Array.ForEach([Pack, "com.fennimoor.retired", Special], standIns.Store.Own));
        Assert.Equal(StartingCoins + 1_800_000, game.Record.GetCoin());
        Assert.Contains(game.Lines, line => line is (LogLevel.Warning, var text) && text.Contains("com.fennimoor.retired"));
        // Both grants are in the record already; only their confirmation to the player waits, in
        // the order of granting.
        Assert.Equal([new(Pack, 1_000_000), new(Special, 800_000)], CoinGrants.Unconfirmed);

        // The parent node gives the confirmation somewhere to appear. Only Pack, the first in
        // line, is checked after a single step.
        RamData.popParent = game.Stage.Root.Add(new Node("Scene"));
        game.Stage.Step();
        Assert.DoesNotContain(CoinGrants.Unconfirmed, grant => grant.Sku == Pack);
    }
}
