/*
 * Covers buying coins, from a click on a price to the confirmation and the counter, and the
 * promotion offer that can follow the shop. Answer replies to the dialog that a purchase opens,
 * and Faults makes the store fail or stay silent. Several tests look for FullLoading, the overlay
 * of a running purchase, because one left behind would cover the screen.
 */
using Marrowick.Sandbox;
using Marrowick.Tool;

namespace Marrowick.Tests;

public sealed class ShopTests
{
    [Theory]
    [InlineData(1, "$49.99", 100_000_000, "You Got: 100,000,000 Coins \n <size=25>+1,000 VIP Pts.</size>")]
    [InlineData(1.25, "$1.99", 1_200_000, "You Got: 1,200,000 Coins \n <size=25>+30 VIP Pts.</size>")]
    public void A_row_sells_what_it_shows_and_the_confirmation_names_what_was_granted(double sale, string price, double coins, string text)
    {
        using var game = LobbyGames.Quiet();
        // The coins in the test data already include the sale, so they are added as they stand.
        var expected = game.Record.GetCoin() + coins;
        game.StartSale(sale);
        game.Click("SHOP");
        game.Run(1.4f);
        Assert.Equal("$49.99", game.Label("Items/0/Tag/Price").Text);
        Assert.Contains($"{coins:N0}", game.Texts());
        Assert.Equal(sale > 1, game.Find("Items/5/CoinCount/StrokeLine") is not null);
        // In a sale of 1.25 the six rows carry one +25% tag each; without a sale there is none.
        Assert.Equal(sale > 1 ? 6 : 0, game.Texts().Count(each => each == "+25%"));

        game.Click(price);
        game.Answer();
        Assert.Equal(expected, game.Record.GetCoin());
        Assert.Equal(text, game.Label("Description").Text);

        game.Run(1);
        // Back must close the confirmation on top and leave the shop below it open. The four
        // seconds let the counter reach the new balance.
        game.Back();
        game.Run(4);
        Assert.Equal(expected, game.CoinsShown());
        Assert.True(ShopPop.active);
        Assert.Null(game.Find("FullLoading"));
    }

    /// <summary>
    /// Having paid removes the advertisement, and a sale removes the offers for money. With both,
    /// nothing is left to offer and no pop-up opens.
    /// </summary>
    [Theory]
    [InlineData(1, false, new[] { "For Watching AD", "For $0.99", "For $3.99" })]
    [InlineData(1, true, new[] { "For $0.99", "For $3.99" })]
    [InlineData(1.5, false, new[] { "For Watching AD" })]
    [InlineData(1.5, true, new string[0])]
    public void The_offer_after_the_shop_depends_on_the_sale_and_on_having_paid(double sale, bool paid, string[] offers)
    {
        using var game = LobbyGames.Quiet();
        game.Run(1);
        game.Record.iap = paid;
        // Moves the clock to a day number divisible by 3, whatever the day of the run. With day 7,
        // 7 % 3 = 1, so 2 days are skipped and day 9 is reached; a day already divisible by 3
        // moves on by 3.
        game.Skip(TimeSpan.FromDays(3 - (Util.GetDayNow() % 3)));
        game.StartSale(sale);
        game.Click("SHOP");
        game.Click("Close");
        game.Run(2);
        Assert.Equal(offers, game.Texts().Where(text => text.StartsWith("For ", StringComparison.Ordinal)));
        Assert.Equal(offers.Length > 0, PopController.HasPopInUI());
    }

    [Fact]
    public void Closing_the_shop_during_a_purchase_leaves_no_overlay_behind()
    {
        using var game = LobbyGames.Quiet();
        // The purchase gets no reply, so it is still pending when the shop is closed.
        game.Outside.Faults[Errand.Buy] = Fault.Silence;
        game.Click("SHOP");
        game.Click("$1.99");
        game.Answer();
        // While the purchase is pending, Close is the only button that can be reached.
        Assert.Equal(["Close"], game.Buttons().Select(button => button.Name));

        game.Click("Close");
        // Closing the shop brings up the offer, which has to go before the shop can be opened
        // again.
        game.Click("PromotionPop/Container/Close");
        game.Click("SHOP");
        game.Run(1);
        Assert.Null(game.Find("FullLoading"));
    }

    [Fact]
    public void A_purchase_without_a_store_ends_at_once()
    {
        // Billing fails from the start, so the purchase must end without a dialog and without its
        // overlay. This game is not a Quiet one, so COLLECT has to be clicked before the shop.
        using var game = new HeadlessGame(new() { Outside = standIns => standIns.Faults[Errand.BillingSetUp] = Fault.Fail });
        game.Click("COLLECT");
        game.Click("SHOP");
        game.Click("$1.99");
        game.Run(1);
        Assert.Null(Dialog.Top);
        Assert.Null(game.Find("FullLoading"));
    }

    [Fact]
    public void An_offer_that_is_clicked_while_it_opens_and_again_while_it_closes_buys_once()
    {
        // With iap set there is no advertisement among the offers, so Offers/0 is one that costs
        // money.
        using var game = LobbyGames.Quiet(record => record.iap = true);
        var before = game.Record.GetCoin();
        PromotionPop.CreateAndShow(Scenes.Current!);
        // The loop below clicks from the first moment of the opening until the purchase dialog is
        // up, for 10 seconds at most. It reads the position anew for each click, so it follows the
        // card if that moves.
        var card = game.Find("Offers/0")!;
        while (Dialog.Top is null && game.Stage.Time < 10) game.Click(card.WorldPosition);
        Assert.False(PopController.HasPopInUI());
        game.Answer();
        Assert.True(PromotionPop.active);
        // The offer has left the stack but is still active while it closes, so this click lands on
        // a closing pop-up. It must not start another purchase: 800,000 coins are granted, not
        // twice that.
        game.Click(card.WorldPosition);

        game.Run(2);
        Assert.Null(Dialog.Top);
        Assert.Equal(before + 800_000, game.Record.GetCoin());
    }

    [Fact]
    public void A_shop_that_goes_with_its_scene_opens_no_offer_and_blocks_no_spin()
    {
        using var game = LobbyGames.Quiet();
        game.Click("SHOP");
        game.Run(1);
        // The scene changes while the shop is open, without a click on Close. The shop must still
        // leave the stack, and the offer that normally follows it must not appear in the machine.
        game.Enter("Farm");
        game.Spin();
        Assert.False(PopController.HasPopInUI());
        Assert.True(game.Machine.InSpin);
    }

    [Fact]
    public void Leftover_purchases_are_confirmed_in_turn()
    {
        using var game = LobbyGames.Quiet();
        // The store holds two purchases that the game has not granted yet. After the restart they
        // are confirmed one by one, the second only after OK on the first, and no third
        // confirmation follows.
        game.Outside.Store.Own(IabScript.SHOP_SKUS[0]);
        game.Outside.Store.Own(IabScript.SPECIAL_SKUS[0]);
        game.Step();
        game.Restart();
        foreach (var coins in (string[])["1,000,000", "800,000"])
        {
            game.Run(2);
            Assert.StartsWith($"You Got: {coins} Coins", game.Label("Description").Text);
            game.Click("OK");
        }

        game.Run(2);
        Assert.False(CoinAddInfoPop.active);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void A_spin_without_coins_opens_the_offer_or_in_a_sale_the_shop(double sale, bool shop)
    {
        using var game = HeadlessGame.In("Farm");
        game.StartSale(sale);
        // Takes away the whole balance, so the stake cannot be paid and the spin leads to a
        // pop-up.
        game.Record.AddCoin(-game.Record.GetCoin());
        game.Spin();
        Assert.Equal((shop, !shop), (ShopPop.active, PromotionPop.active));
    }
}
