/*
 * Drives a whole game through clicks on named nodes and button texts, then quits, restarts and
 * compares the record. The four steps share one HeadlessGame and build on each other: each closes
 * its window or returns to the lobby, so that the next can click there. Gain measures what a step
 * adds to the balance, and Progress captures what has to survive the restart. The checks after the
 * restart also cover offers that were used up and must not come back.
 */
using Marrowick.Sandbox;
using Marrowick.Tool;

namespace Marrowick.Tests;

/// <summary>A first sitting from an empty record, played with nothing but the pointer and the Back key.</summary>
public sealed class NewPlayerJourneyTests
{
    [Fact]
    public void Everything_a_new_player_does_is_still_there_after_a_restart()
    {
        using var game = new HeadlessGame();
        TakeTheBonuses(game);
        LevelUpOnTheFarm(game);
        SwapGifts(game);
        WatchAVideoAndBuyCoins(game);

        // Taken before quitting, so that it can be compared with what the restarted game reads
        // back.
        var before = Progress(game);
        game.Back();
        game.Click("YES");
        Assert.True(game.Stage.QuitRequested);
        game.Restart();
        game.Run(2);

        Assert.Equal(before, Progress(game));
        Assert.Equal(game.Record.GetCoin(), game.CoinsShown());
        Assert.False(PopController.HasPopInUI());
        Assert.Null(game.Find("WheelEntry"));
        game.Click("FRIENDS");
        // The countdown on the send button shows that the gift sent before the restart is still
        // remembered.
        game.RunUntil(() => game.Find("SendBtn/CountDown") is not null, seconds: 2);
        game.Click("Close");
        game.Click("INBOX");
        game.Run(1);
        Assert.NotNull(game.Find("FbFriendFreeCoinRequest"));
        Assert.Null(game.Find("FbFriendFreeCoinGift"));
        Assert.Null(game.Find("RewardVideo"));
        Assert.Empty(game.Errors);
    }

    private static void TakeTheBonuses(HeadlessGame game)
    {
        Assert.Equal(60_000, Gain(game, () => game.Click("COLLECT")));
        // All three clicks sit inside one Gain, because the prize is random and can be judged only
        // by the change in balance.
        var prize = Gain(game, () =>
        {
            game.Click("WHEEL OF FUN");
            game.Click("Stand/Spin");
            game.Click("COLLECT");
        });
        Assert.Contains((int)prize, Config.WHEELBONUS);
    }

    private static void LevelUpOnTheFarm(HeadlessGame game)
    {
        game.Click("LevelItems/Farm");
        game.RunUntil(() => game.InMachine);
        var bot = new Bot(game);
        bot.PlayUntil(() => game.Record.nPlayerLevel > 1);
        // Reaching level 2 can happen in the middle of a round, so the round is played out before
        // leaving for the lobby.
        bot.FinishRound();
        game.Click("LOBBY");
        game.RunUntil(() => game.InLobby);
    }

    private static void SwapGifts(HeadlessGame game)
    {
        // Logging in comes before the inbox and friends steps, and it also sets the user id that
        // Progress compares.
        game.LogIn();
        game.Click("INBOX");
        Assert.Equal(Config.GetFriendsCoinGift(), Gain(game, () => game.Click("FbFriendFreeCoinGift/Button")));
        game.Click("Close");
        game.Click("FRIENDS");
        game.Click("SEND GIFT");
        game.Answer();
        game.Click("Close");
    }

    private static void WatchAVideoAndBuyCoins(HeadlessGame game)
    {
        game.Click("INBOX");
        Assert.Equal(Config.GetRewardVideoCoinCount(), Gain(game, () =>
        {
            game.Click("WATCH");
            game.Click("OK");
        }));
        game.Click("Close");

        game.Run(60);
        // The same Run(60) comes before both ad checks, so waiting too briefly cannot explain why
        // the second, after the purchase, finds no ad.
        Assert.True(ShowsAnAdOnReturn(game));
        game.Click("SHOP");
        Assert.Equal(1_000_000, Gain(game, () =>
        {
            game.Click("$1.99");
            game.Answer();
            game.Click("OK");
        }));
        game.Click("Close");
        game.RunUntil(() => PromotionPop.active);
        Assert.DoesNotContain("For Watching AD", game.Texts());
        game.Click("Close");
        game.Run(60);
        Assert.False(ShowsAnAdOnReturn(game));
    }

    /// <summary>What the steps add to the balance, once the top bar has counted up to it.</summary>
    private static double Gain(HeadlessGame game, Action steps)
    {
        var before = game.Record.GetCoin();
        steps();
        // Gives the top bar time to finish counting; checked too early, the coins shown would lag
        // behind the record.
        game.Run(4);
        Assert.Equal(game.Record.GetCoin(), game.CoinsShown());
        return game.Record.GetCoin() - before;
    }

    private static bool ShowsAnAdOnReturn(HeadlessGame game)
    {
        game.Stage.ReturnToForeground();
        game.Run(1);
        var shown = AdScreen.Showing is not null;
        // Waits the ad out, so that the next click or check starts without one on screen.
        game.RunUntil(() => AdScreen.Showing is null);
        return shown;
    }

    /// <summary>
    /// A boxed tuple compares by value, so the figures read before the restart can be matched with
    /// those of the reloaded record.
    /// </summary>
    private static object Progress(HeadlessGame game) =>
        (game.Record.GetCoin(), game.Record.fPlayerEXP, game.Record.nVipPoint, game.Record.iap, FBHandler.instance.user.userId);
}
