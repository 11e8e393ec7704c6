/*
 * Plays the inbox and the friends window against simulated outside services, whose faults and
 * garbage text the tests set. OpenInbox goes through the menu, Rows reads the listed item types
 * from the scene, and Tap waits before clicking because rows are locked for a moment after a
 * removal. Payments are checked in the record, and a restart shows what was really used up.
 */
using Marrowick.Sandbox;
using Marrowick.Tool;
using static Brindlow.InboxItem.ItemType;

namespace Marrowick.Tests;

public sealed class InboxAndFriendsTests
{
    private const string ClaimFreeCoins = "FreeCoinFromGame/Button";

    [Fact]
    public void The_inbox_lists_what_the_badge_counts_and_pays_each_row_once()
    {
        using var game = LobbyGames.Quiet(record => record.AddVipPoint(1000));
        game.LogIn();
        var before = game.Record.GetCoin();
        OpenInbox(game);
        Assert.Equal([FbFriendFreeCoinGift, FbFriendFreeCoinRequest, FreeCoinFromGame, FreeCoinFromGame, RewardVideo], Rows(game));
        Assert.Equal("5", game.Label("INBOX/Badge/badge/Count").Text);
        // The player's 1000 VIP points double the gift, so $80,000 is the amount that one row
        // pays.
        Assert.Contains("x2 MULTIPLIER <color=yellow>$80,000", game.Label("FbFriendFreeCoinGift/Name").Text);

        game.Click("FbFriendFreeCoinGift/Button");
        // Falls within the lock that the first claim started, so a single payment is expected
        // below.
        game.Click(ClaimFreeCoins);
        Assert.Equal(before + 80_000, game.Record.GetCoin());

        Tap(game, "FbFriendFreeCoinRequest/Button");
        game.Answer(accept: false);
        Tap(game, ClaimFreeCoins);
        Tap(game, "FreeCoinFromGame/removeBtn");
        Tap(game, "RewardVideo/removeBtn");
        // Two paid rows, the gift and one free-coin row; declining or removing the others adds
        // nothing.
        Assert.Equal(before + 160_000, game.Record.GetCoin());
        Assert.Null(game.Find("Count"));

        game.Restart();
        OpenInbox(game);
        // Removed and declined rows are used up for good; the video alone is offered anew.
        Assert.Equal([RewardVideo], Rows(game));
    }

    [Fact]
    public void A_removed_video_returns_after_a_minute_and_is_never_listed_twice()
    {
        using var game = LobbyGames.Quiet();
        OpenInbox(game);
        Tap(game, "RewardVideo/removeBtn");
        // Seconds to wait, then videos expected: none after 58, one once the minute is over, and
        // still one after a further request.
        foreach (var (seconds, videos) in ((int, int)[])[(58, 0), (2, 1), (1, 1)])
        {
            game.Run(seconds);
            AdMediationManager.instance.RequestRewardBasedVideo();
            game.Run(0.1f);
            Assert.Equal(videos, Rows(game).Count(row => row == RewardVideo));
        }
    }

    [Theory]
    [InlineData(Fault.Fail)]
    [InlineData(Fault.None)]
    public void Free_coins_are_booked_against_the_day_of_the_list_when_the_time_is_lost_or_has_moved_on(Fault server)
    {
        using var game = LobbyGames.Quiet();
        OpenInbox(game);
        // Midnight passes while the list is open. Whether the server fails or reports the new day,
        // the claim must count for the day on which the list was made.
        game.Skip(TimeSpan.FromDays(1));
        game.Outside.Faults[Errand.GameServer] = server;
        NetHandler.instance.FetchNetTime();
        Tap(game, ClaimFreeCoins);
        Assert.Equal(1, game.Record.GetClainFreeCoinTimes(LobbyGames.Today));
    }

    [Fact]
    public void A_name_is_shown_as_it_stands_and_on_one_line()
    {
        using var game = LobbyGames.Quiet();
        var faults = game.Outside.Faults;
        faults[Errand.Profile] = faults[Errand.ReadRequests] = Fault.Garbage;
        // In a raw string \n stays two characters, so it is the JSON parser that turns it into a
        // line break. The name also carries a markup tag and a format placeholder.
        const string Friend = """{"id": "7", "name": "<size=90>{0}\nx"}""";
        // One text answers both requests: the profile finds "friends" in it and the request list
        // finds "data".
        faults.GarbageText = $$"""
            {"id": "1", "name": "Me", "friends": {"data": [{{Friend}}]}, "data": [{"id": "1", "data": "sendcoin", "from": {{Friend}} }]}
            """;
        game.LogIn();
        foreach (var window in (string[])["FRIENDS", "INBOX"])
        {
            game.Click(window);
            game.Run(1);
            // Searches for "=90", which is in the text whether or not the tag was escaped.
            var name = Assert.Single(Scenes.Current!.Tree().OfType<Label>(), label => label.ActiveInTree && label.Text.Contains("=90"));
            // The tag and {0} appear literally, and the line break has become a space.
            Assert.Equal(("<size=90>{0} x", false), (name.Text, name.Rich));
            game.Click("Close");
            game.Run(1);
        }
    }

    [Fact]
    public void A_friend_gets_one_gift_an_hour_and_answers_an_ask()
    {
        using var game = LobbyGames.Quiet();
        game.LogIn();
        game.Click("FRIENDS");
        game.Run(1);
        var send = game.Buttons().First(button => button.Name == "SendBtn");
        game.Click(send);
        game.Answer();
        // Clicks the spot rather than the button, which is now counting down; no dialog may open.
        game.Click(send.WorldPosition);
        Assert.Null(Dialog.Top);

        game.Skip(TimeSpan.FromMinutes(10));
        game.Run(1);
        Assert.StartsWith("00:49:5", game.Label("SendBtn/CountDown").Text);
        game.Skip(TimeSpan.FromMinutes(50));
        game.Click(send);
        // The hour is over, so the dialog opens again, but declining it must not start a new
        // countdown.
        game.Answer(accept: false);
        Assert.Null(game.Find("SendBtn/CountDown"));

        game.Click("ASK");
        game.Answer();
        game.Restart();
        OpenInbox(game);
        // One gift is in the inbox from the start, and the other is the friend's answer to the
        // ask.
        Assert.Equal(2, Rows(game).Count(row => row == FbFriendFreeCoinGift));
    }

    [Fact]
    public void The_friends_list_waits_for_the_network_and_is_rebuilt_rather_than_doubled()
    {
        using var game = LobbyGames.Quiet();
        game.Outside.Faults[Errand.Profile] = Fault.Fail;
        game.LogIn();
        game.Click("FRIENDS");
        game.Run(0.7f);
        Assert.NotNull(game.Find("List/Loading"));

        game.Outside.Faults[Errand.Profile] = Fault.None;
        // Nothing is clicked here: the list has to recover by itself once the profile can be
        // fetched.
        game.RunUntil(() => game.Find("List/Loading") is null);
        // Announces the same friends a second time; rows added without clearing the old ones would
        // double the count.
        NotificationCenter.Post(Notifications.OnFetchFriendsNotifictation);
        Assert.Equal(Person.Friends.Count, game.Texts().Count(text => text == "ASK"));
    }

    private static void OpenInbox(HeadlessGame game)
    {
        game.Click("Menu");
        game.Click("MenuBG/1");
        game.Run(1);
    }

    /// <summary>Waits out the lock that follows a removal.</summary>
    private static void Tap(HeadlessGame game, string button)
    {
        game.Run(0.6f);
        game.Click(button);
    }

    private static IEnumerable<InboxItem.ItemType> Rows(HeadlessGame game) =>
        game.Find("InBoxPop")!.Tree().OfType<InboxItem>().Select(item => item.type);
}
