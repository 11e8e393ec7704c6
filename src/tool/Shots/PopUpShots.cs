/*
 * Opens windows by clicking buttons by their captions, as a player would, and photographs each
 * once it has had time to settle. Four sections cover shopping, social windows, the largest
 * numbers and awkward strangers; each gets its own game from Visit, so no balance or open window
 * carries over. Within a section the order of clicks matters, because closing one window can bring
 * up the next.
 */
using Marrowick.Sandbox;

namespace Marrowick.Tool;

/// <summary>The windows that the top bar and the lobby open, and the dialogs of the stand-ins that they lead to.</summary>
public sealed class PopUpShots : ShotScript
{
    public override string Subject => Lobby;

    public override void Shoot(Camera camera)
    {
        Shopping(camera);
        Socialising(camera);
        LargestNumbers(camera);
        Strangers(camera);
    }

    /// <summary>
    /// Applies the given player first and adds the VIP points on top, then lists today as collected
    /// so that the daily bonus does not cover the lobby.
    /// </summary>
    private HeadlessGame Visit(Camera camera, Action<DBHandler> player, int vipPoints) => Start(camera, player: record =>
    {
        player(record);
        record.AddVipPoint(vipPoints);
        record.dailyBonusList = [TimeText.WriteDay(Clock.Now)];
    });

    private void Shopping(Camera camera)
    {
        using var game = Visit(camera, Players.Regular, vipPoints: 1800);
        game.Click("BUY COINS");
        camera.Take(game, "shop", after: 1.6f);
        game.Click("Close");
        // Closing the shop brings up the offer, so no click opens it here.
        camera.Take(game, "offer", after: 2.4f);
        game.Click("For Watching AD");
        camera.Take(game, "ad", after: 1.5f);
        // The advertisement runs for a time of its own, so the script waits for the coin window
        // instead of a fixed delay.
        game.RunUntil(() => CoinAddInfoPop.active);
        camera.Take(game, "coins-from-video", after: 1.6f);
        game.Click("OK");
        game.Click("BUY COINS");
        game.Click("$9.99");
        camera.Take(game, "store", after: 1);
        // Answers the store's dialog, which must go before the purchased coins can be shown.
        game.Answer();
        camera.Take(game, "coins-from-purchase", after: 1.6f);
        game.Click("OK");
        game.Click("Close");
        camera.Take(game, "offer-after-purchase", after: 2.4f);
        game.Click("Close");
        game.Click("Vip");
        camera.Take(game, "vip", after: 2);
        game.Click("Close");
        RateUsPop.CreateAndShow(RamData.popParent!);
        camera.Take(game, "rate", after: 1.6f);
        game.Click("RATE NOW");
        camera.Take(game, "store-page", after: 1);
    }

    private void Socialising(Camera camera)
    {
        using var game = Visit(camera, Players.Regular, vipPoints: 500);
        game.Click("Menu");
        camera.Take(game, "menu", after: 1);
        game.Click("CONTACT US");
        camera.Take(game, "contact", after: 1);
        game.Answer();
        game.Click("CONNECT");
        camera.Take(game, "login", after: 1);
        game.Answer();
        game.Click("FRIENDS");
        game.Click("SEND GIFT");
        camera.Take(game, "send-gift", after: 1);
        game.Answer();
        camera.Take(game, "friends", after: 2);
        game.Click("INVITE FRIENDS");
        camera.Take(game, "invite", after: 1);
        // Declines the invitation, where the other dialogs in this section are answered with the
        // default.
        game.Answer(accept: false);
        game.Click("Close");
        game.Click("INBOX");
        camera.Take(game, "inbox", after: 1.5f);
        // Removes one message per turn and looks again; the 0.6 s lets the list settle, so the
        // next search does not meet the message just removed.
        while (game.Find("removeBtn") is not null)
        {
            game.Click("removeBtn");
            game.Run(0.6f);
        }

        camera.Take(game, "inbox-empty", after: 1);
    }

    private void LargestNumbers(Camera camera)
    {
        using var game = Visit(camera, Players.HighRoller, vipPoints: 1_250_000);
        // The sale must be running before the shop opens, so that both the shop and the offer
        // after it show sale figures.
        game.StartSale(2.25);
        game.Click("BUY COINS");
        camera.Take(game, "shop-sale", after: 2);
        game.Click("Close");
        camera.Take(game, "offer-in-sale", after: 2.4f);
        game.Click("Close");
        game.Click("Vip");
        camera.Take(game, "vip-top", after: 2);
        game.Click("Close");
        game.Click("Menu");
        game.Click("INBOX");
        camera.Take(game, "inbox-top-tier", after: 1.5f);
    }

    /// <summary>A social network that knows no friends, and brings requests from people with awkward names and no pictures.</summary>
    private void Strangers(Camera camera)
    {
        using var game = Visit(camera, Players.Regular, vipPoints: 0);
        var faults = game.Outside.Faults;
        // Both errands get the same fault, so a single text has to answer the profile and the
        // requests alike.
        faults[Errand.Profile] = faults[Errand.ReadRequests] = Fault.Garbage;
        // The id, name and empty friends list serve the profile, and the data list serves the
        // requests: one gift and one plea for coins. In a raw string the \n stays as two
        // characters, which JSON then reads as a line break inside the name, next to a size tag.
        faults.GarbageText = """
            {"id": "1000", "name": "Guest", "friends": {"data": []}, "data": [
              {"id": "1", "data": "sendcoin", "from": {"id": "7", "name": "Zoë Wilhelmina Featherstonehaugh-Marjoribanks the Third"}},
              {"id": "2", "data": "askcoin", "from": {"id": "8", "name": "<size=90>Big</size>\nBen"}}]}
            """;
        // The faults are set before this, because logging in is what sends for the profile.
        game.LogIn();
        game.Click("FRIENDS");
        camera.Take(game, "friends-empty", after: 1.5f);
        game.Click("Close");
        game.Click("INBOX");
        camera.Take(game, "inbox-strangers", after: 1.5f);
    }
}
