/*
 * Plays the daily bonus in a headless lobby whose day is fixed by LobbyGames.Today. With gives the
 * player a list of past bonus days, and the popup then opens by itself if a bonus is due. The
 * tests run the game until the total is shown, click and compare balance, label and list.
 */
using Marrowick.Tool;

namespace Marrowick.Tests;

public sealed class DailyBonusTests
{
    /// <summary>
    /// Today is 2026-01-01. A list ending yesterday goes on, so two days become three; a gap or a
    /// day in the future starts again at one.
    /// </summary>
    [Theory]
    [InlineData("", 0, 60_000, 1)]
    [InlineData("2025-12-30 2025-12-31", 400, 270_000, 3)]
    [InlineData("2025-12-26 2025-12-27 2025-12-28 2025-12-29 2025-12-30 2025-12-31", 0, 300_000, 7)]
    [InlineData("2025-12-29 2025-12-30", 0, 60_000, 1)]
    [InlineData("2026-01-02", 0, 60_000, 1)]
    public void The_streak_decides_the_prize_and_a_double_click_pays_once(string streak, int vipPoints, double prize, int length)
    {
        using var game = With(streak, vipPoints);
        var coins = game.Record.GetCoin();
        game.Run(3.2f);
        Assert.Equal(prize, game.Label("Total").Number);

        // The position is kept because the second click must hit the same spot whatever has become
        // of the button.
        var collect = game.Find("COLLECT")!.WorldPosition;
        game.Click(collect);
        game.Click(collect);
        game.Run(5);
        Assert.Equal((coins + prize, coins + prize), (game.Record.GetCoin(), game.CoinsShown()));
        Assert.Equal((length, LobbyGames.Today), (game.Record.dailyBonusList.Count, game.Record.dailyBonusList[^1]));
    }

    [Theory]
    [InlineData(LobbyGames.Today)]
    [InlineData("someday")]
    public void Nothing_is_offered_after_a_day_that_is_today_or_unreadable(string last)
    {
        using var game = With(last);
        game.Run(2);
        Assert.False(DailyBonusPop.active);
        Assert.Equal([last], game.Record.dailyBonusList);
    }

    [Fact]
    public void A_day_that_an_adopted_copy_holds_is_not_paid_again()
    {
        using var game = With("");
        game.Run(3.2f);
        // The sync arrives while the popup is open and says that today's bonus was already taken,
        // so collecting must close it without paying.
        game.Adopt(("coin", 5000.0), ("dailyBonusList", new List<object?> { LobbyGames.Today }));
        game.Click("COLLECT");
        game.Run(1);

        Assert.False(DailyBonusPop.active);
        Assert.Equal(5000, game.Record.GetCoin());
        Assert.Equal([LobbyGames.Today], game.Record.dailyBonusList);
    }

    private static HeadlessGame With(string streak, int vipPoints = 0) => LobbyGames.Quiet(record =>
    {
        // Replaces the list that Quiet sets to today; an empty streak gives an empty list, and the
        // bonus is due.
        record.dailyBonusList = [.. streak.Split(' ', StringSplitOptions.RemoveEmptyEntries)];
        record.nVipPoint = vipPoints;
    });
}
