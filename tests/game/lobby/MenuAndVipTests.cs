/*
 * Plays through the lobby's menu, VIP table and rating pop-up in a headless game, and checks the
 * player record together with what the labels show. A test builds its own game, clicks by caption,
 * node name or position, and lets time run before it looks at anything that depends on a pop-up
 * having closed or a counter having arrived.
 */
using System.Numerics;
using Marrowick.Tool;

namespace Marrowick.Tests;

public sealed class MenuAndVipTests
{
    [Fact]
    public void The_menu_stays_open_for_the_sound_switch_and_closes_on_a_touch_outside()
    {
        using var game = LobbyGames.Quiet();
        game.Click("Menu");
        game.Click("SOUND ON");
        Assert.False(game.Record.soundOn);
        game.Click("SOUND OFF");
        Assert.True(game.Record.soundOn);
        Assert.True(PopController.HasPopInUI());

        // A bare position is clicked here, not a button, so the menu has to close on a touch that
        // hits none of its entries.
        game.Click(new Vector2(0, 260));
        Assert.False(PopController.HasPopInUI());
    }

    [Fact]
    public void The_menu_logs_in_and_out()
    {
        using var game = LobbyGames.Quiet();
        game.Click("Menu");
        game.Click("LOG IN");
        game.Answer();
        game.RunUntil(() => !MenuPop.active);
        // The badge count tells the two states apart: 5 once logged in, 3 again after logging out.
        Assert.Equal("5", game.Label("Menu/Badge/badge/Count").Text);

        game.Click("Menu");
        game.Click("LOG OUT");
        game.RunUntil(() => !MenuPop.active);
        Assert.False(FBHandler.instance.IsLoggedIn);
        Assert.Equal("3", game.Label("Menu/Badge/badge/Count").Text);
    }

    /// <summary>
    /// 500 points are half of the 1000 that Gold asks for, so the bar stands at 500 / 1000 = 0.5.
    /// No tier follows Black, so its goal text is empty, the NextTitle label is missing (null) and
    /// the bar is full.
    /// </summary>
    [Theory]
    [InlineData(500, "Silver", "..of 1000", "Gold", 0.5f)]
    [InlineData(160_000, "Black", "", null, 1)]
    public void The_vip_table_shows_the_way_to_the_next_tier(int points, string tier, string goal, string? next, float progress)
    {
        using var game = LobbyGames.Quiet(record => record.nVipPoint = points);
        game.Click("Vip");
        Assert.Equal((tier, goal), (game.Label("CurrentTitle").Text, game.Label("NextPoints").Text));
        Assert.Equal(next, (game.Find("NextTitle") as Label)?.Text);
        Assert.Equal(progress, Assert.IsType<Image>(game.Find("well/Progress")).FillAmount);
        Assert.Equal("x1.5", game.Label("Silver/ItemContent/DailyBonusText").Text);
    }

    /// <summary>
    /// Of these four values only 2 promises and pays coins. 7 gets the same text as 1 and pays
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(2, "Get 200,000 Coins And Rate Five Stars", 200_000)]
    [InlineData(1, "Rate the game five stars!", 0)]
    [InlineData(0, "Like this game? Rate now?", 0)]
    [InlineData(7, "Rate the game five stars!", 0)]
    public void The_rating_reward_is_paid_once_however_often_the_button_is_tapped(double rateBonus, string text, double reward)
    {
        using var game = LobbyGames.Quiet();
        var expected = game.Record.GetCoin() + reward;
        DynamicConfig.instance.platformConfigDict["rateBonus"] = rateBonus;
        RateUsPop.CreateAndShow(Scenes.Current!);
        Assert.Equal(text, game.Label("RateText").Text);

        // The node is kept so that the second tap can go to the same spot. The third call skips
        // the pointer and enters the handler directly, so the pay-once rule must hold in the
        // handler as well.
        var button = game.Find("RATE NOW")!;
        game.Click("RATE NOW");
        game.Click(button.WorldPosition);
        RateUsPop.m_instance!.OnRateBtnClicked();
        game.Run(2);
        Assert.True(game.Record.rated);
        Assert.Equal((expected, expected), (game.Record.GetCoin(), game.CoinsShown()));
    }

    [Fact]
    public void A_big_win_asks_for_a_rating_and_a_refusal_holds_for_two_days()
    {
        using var game = HeadlessGame.In("Farm");
        game.Record.rated = false;
        game.Spin([.. Enumerable.Repeat("Cow Cow Cow Cow Cow", 4)]);
        // The bot starts no spins of its own; it only plays on from the spin above until the
        // rating pop-up is up, for 60 seconds at most.
        new Bot(game) { StartsSpins = false }.PlayUntil(() => RateUsPop.active, seconds: 60);
        game.Click("Close");

        // 47 hours are still too early, and one more makes exactly 48, which is already enough.
        game.Skip(TimeSpan.FromHours(47));
        Assert.False(Util.IsRatePopTime());
        game.Skip(TimeSpan.FromHours(1));
        Assert.True(Util.IsRatePopTime());
    }
}
