/*
 * Checks the bar at the top of the screen: the coin counter, the level-up reward with its banner,
 * the announcement of a new machine, and the lobby button. The tests change the player record
 * first and then tell the bar by a notification or by refreshUserLevel, as the display does not
 * have to follow the record at once.
 */
using Marrowick.Tool;

namespace Marrowick.Tests;

public sealed class TopBarTests
{
    [Fact]
    public void A_second_change_of_coins_counts_on_from_the_number_shown()
    {
        using var game = LobbyGames.Quiet();
        var start = game.Record.GetCoin();
        // Each count takes one second and is looked at after half of it. 1000 coins: 0 to 1000
        // stands at 500. 2000 more: 500 to 3000 stands at 1750. No change: 1750 to 3000 stands at
        // 2375. A count that started again from the old balance would give other numbers.
        foreach (var (change, shown) in new[] { (1000, 500), (2000, 1750), (0, 2375) })
        {
            game.Record.AddCoin(change);
            // Sets the length of the count, so it has to come before the notification that starts
            // it.
            RamData.coinChangeTime = 1;
            NotificationCenter.Post(Notifications.OnCoinChangedNotifictation);
            game.Run(0.5f);
            Assert.Equal(start + shown, game.CoinsShown()!.Value, 0.1);
        }

        game.Run(0.6f);
        Assert.Equal(start + 3000, game.CoinsShown());
    }

    [Fact]
    public void Every_level_gained_is_paid_once_and_the_banner_names_the_last()
    {
        using var game = HeadlessGame.In("Farm", new() { Player = record => Players.RaiseTo(record, 9) });
        var coins = game.Record.GetCoin();
        // Two levels are gained at once: level 10 pays 100,000 and level 11 pays 105,000. The
        // second refresh below must add nothing, and the banner shows only the amount for level
        // 11.
        Players.RaiseTo(game.Record, 11);
        game.Scene.m_uiTop.refreshUserLevel();
        game.Scene.m_uiTop.refreshUserLevel();
        game.Run(4.4f);

        Assert.Equal((coins + 100_000 + 105_000, 4, 11), (game.Record.GetCoin(), game.Record.nVipPoint, game.Record.nPlayerLevel));
        Assert.Equal("$105,000", game.Label("LevelUp/Bonus").Text);
        game.Run(2);
        Assert.Equal(game.Record.GetCoin(), game.CoinsShown());
        Assert.Null(game.Find("LevelUp"));
        Assert.Null(game.Find("ThemeUnlocked"));
    }

    [Fact]
    public void The_fifth_level_announces_the_third_machine_after_the_level_up_banner()
    {
        using var game = HeadlessGame.In("Farm", new() { Player = record => Players.RaiseTo(record, 4) });
        Players.RaiseTo(game.Record, 5);
        game.Scene.m_uiTop.refreshUserLevel();
        game.Run(4.4f);
        // The level-up banner still has its turn at 4.4 seconds. A second later it is gone and the
        // machine is announced, and 3.5 seconds after that the announcement is gone too.
        Assert.Null(game.Find("ThemeUnlocked"));

        game.Run(1);
        Assert.Null(game.Find("LevelUp"));
        Assert.Equal($"icon/{Config.LEVELS[2]}", Assert.IsType<Image>(game.Find("ThemeUnlocked/Icon")).Sprite!.Name);
        game.Run(3.5f);
        Assert.Null(game.Find("ThemeUnlocked"));
    }

    [Fact]
    public void An_adopted_copy_is_shown_without_reward_and_the_next_spin_builds_on_it()
    {
        using var game = HeadlessGame.In("Farm", new() { Player = _ => { } });
        // Starts a two-second count just before the copy is adopted. The adopted balance must win
        // over that running count, so the test waits three seconds before it looks.
        RamData.coinChangeTime = 2;
        NotificationCenter.Post(Notifications.OnCoinChangedNotifictation);
        game.Adopt(("coin", 77_000_000.0), ("exp", 50_000.0), ("vipPoint", 500.0));
        game.Run(3);
        Assert.Equal(77_000_000, game.CoinsShown());
        Assert.Equal("vip/1", ((Image)game.Find("Top/Vip")!).Sprite!.Name);

        game.Spin();
        // A spin adds a ten-thousandth of the bet to the experience. The coins drop by just the
        // bet and the VIP points stay at 500, which shows that the levels that came with the copy
        // are not paid as if they had been played for.
        Assert.Equal(50_000 + (game.Scene.m_nTotalBet / 10_000.0), game.Record.fPlayerEXP, 6);
        Assert.Equal((77_000_000.0 - game.Scene.m_nTotalBet, 500), (game.Record.GetCoin(), game.Record.nVipPoint));
    }

    /// <summary>
    /// The limit lies between the two rows: level 5 leaves without an ad, level 6 with one.
    /// </summary>
    [Theory]
    [InlineData(5, false)]
    [InlineData(6, true)]
    public void The_lobby_button_shows_an_ad_above_level_five(int level, bool ad)
    {
        using var game = HeadlessGame.In("Farm", new() { Player = record => Players.RaiseTo(record, level) });
        game.Run(3);
        game.Click("LOBBY");
        game.Run(1);
        Assert.Equal(ad, game.Find("AdScreen") is not null);
    }
}
