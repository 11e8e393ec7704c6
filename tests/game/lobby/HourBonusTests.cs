/*
 * Plays the hourly bonus and the wheel that follows four grants. Quiet prepares a player, Skip
 * moves the clock by whole hours, and Run lets animations and server answers pass. The record is
 * credited at once while the lobby's counter catches up later, so the tests check the two
 * separately.
 */
using Marrowick.Sandbox;

namespace Marrowick.Tests;

public sealed class HourBonusTests
{
    private static readonly TimeSpan Hour = TimeSpan.FromHours(1);

    [Theory]
    [InlineData(1, 0, false)]
    [InlineData(2, 400, true)]
    [InlineData(3, 3000, false)]
    public void The_wheel_pays_the_prize_under_its_pointer_once(int seed, int vipPoints, bool closeWithBack)
    {
        using var game = LobbyGames.Quiet(record => record.nVipPoint = vipPoints, seed);
        var coins = game.Record.GetCoin();
        game.Click("WHEEL OF FUN");
        game.Run(1);
        var spin = Assert.Single(game.Buttons());
        game.Click(spin);
        // Clicks the same spot again; a second payment would make the prize differ from the
        // wheel's label.
        game.Click(spin.WorldPosition);
        // The prize is already in the record before the wheel has turned.
        var prize = game.Record.GetCoin() - coins;
        game.Run(9.5f);

        // The pointer is at the top, so the label with the greatest height is the one that won.
        var topmost = game.Find("Stand/Wheel")!.Tree().OfType<Label>().MaxBy(label => label.WorldPosition.Y)!;
        Assert.Equal(Util.CoinsToString(prize), topmost.Text);
        Assert.Empty(game.Buttons());
        Assert.Equal(coins, game.CoinsShown());

        game.Run(3.5f);
        Assert.Equal(prize, game.Label("Total").Number!.Value, 3);
        if (closeWithBack) game.Back();
        else game.Click("COLLECT");
        game.Run(5);
        Assert.Equal(coins + prize, game.CoinsShown());
        // The hour runs from the spin, and the runs since then add up to 18 seconds, which leaves
        // about 00:59:42.
        Assert.Contains("</color> in 00:59:4", game.Label("CountDown").Text);
    }

    [Fact]
    public void Four_grants_an_hour_apart_lead_to_the_wheel()
    {
        using var game = LobbyGames.Quiet(record => record.hourBonusIndex = 0);
        var coins = game.Record.GetCoin();
        for (var grant = 1; grant <= 4; grant++)
        {
            game.Click("CollectBonusButton");
            game.Run(1.5f);
            Assert.Equal(coins + (grant * 60_000), game.Record.GetCoin());
            Assert.Equal(grant, game.Find("Panel/Progress")!.Children.Count(pip => pip.Active));
            // After the fourth grant the caption announces the spin instead of the next $60,000.
            Assert.StartsWith($"<color=yellow>{(grant < 4 ? "$60,000" : "SPIN")}</color> in 00:59:5", game.Label("CountDown").Text);
            Assert.Null(game.Find("CollectBonusButton"));
            // Makes the next grant due; after the fourth pass it brings up the wheel instead.
            game.Skip(Hour);
        }

        game.Run(1);
        Assert.NotNull(game.Find("WheelEntry"));
    }

    /// <summary>
    /// In the first case the server answers, but the last grant is too recent by its time. In the
    /// others a grant is long due, and just the missing or useless answer prevents it.
    /// </summary>
    [Theory]
    [InlineData(Fault.None, "2026-01-01 11:30:00")]
    [InlineData(Fault.Fail, Config.LONGTIMEAGO)]
    [InlineData(Fault.Silence, Config.LONGTIMEAGO)]
    [InlineData(Fault.Garbage, Config.LONGTIMEAGO)]
    public void Nothing_is_granted_unless_the_servers_time_agrees_and_the_overlay_goes(Fault fault, string lastGrant)
    {
        // Sets the server-side time alone, so the device still offers the button.
        using var game = LobbyGames.Quiet(record => (record.hourBonusIndex, record.lastHourBonusNetTimeStr) = (1, lastGrant));
        var coins = game.Record.GetCoin();
        game.Run(1);
        // Set after the first second, so that the game starts up undisturbed.
        game.Outside.Faults[Errand.GameServer] = fault;
        game.Click("CollectBonusButton");
        // Long enough for the game to give up on a server that stays silent.
        game.Run(11);

        Assert.Equal((coins, 1), (game.Record.GetCoin(), game.Record.hourBonusIndex));
        // A request overlay left behind would cover the button and make it unclickable.
        Assert.True(game.CanClick((Button)game.Find("CollectBonusButton")!));
    }
}
