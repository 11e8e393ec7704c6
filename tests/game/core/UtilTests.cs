/*
 * Pins the text forms and small rules of the helpers: short coin amounts, durations, stored times,
 * enciphered text, machine unlocks and the rating prompt. The pure conversions are called
 * directly. The others first open a RecordStage, since they depend on the settings, the clock or
 * the player's record, and it must stay open until the last check.
 */
namespace Marrowick.Tests;

public sealed class UtilTests
{
    /// <summary>
    /// Shortening starts at 10,000 and keeps up to three decimals, so 999,999 does not round up to
    /// 1M. The last case carries floating-point noise, which must not show.
    /// </summary>
    [Theory]
    [InlineData(9999, "9999")]
    [InlineData(10_000, "10K")]
    [InlineData(999_999, "999.999K")]
    [InlineData(1_500_000, "1.5M")]
    [InlineData(408_000.00000000006, "408K")]
    public void CoinsAreShortened(double coins, string text) => Assert.Equal(text, Util.CoinsToString(coins));

    /// <summary>
    /// 3,725 seconds are 1 hour, 2 minutes and 5 seconds, and the seconds are dropped as the third
    /// unit.
    /// </summary>
    [Theory]
    [InlineData(0, "0S")]
    [InlineData(60, "1M 0S")]
    [InlineData(3725, "1H 2M")]
    [InlineData(90_061, "1D 1H")]
    public void DurationsShowTheirTwoLargestUnits(int seconds, string text) => Assert.Equal(text, Util.SecToString(seconds));

    /// <summary>
    /// An offset is dropped without converting the time, so 23:05:06-08:00 stays 23:05:06. Whatever
    /// TryRead refuses, null included, is turned by Stored into 1 December 2015.
    /// </summary>
    [Theory]
    [InlineData("2015-12-1", "2015-12-01 00:00:00")]
    [InlineData("2020-02-03 04:05:06", "2020-02-03 04:05:06")]
    [InlineData("2/3/2020 4:05:06 PM", "2020-02-03 16:05:06")]
    [InlineData("2020-02-03T23:05:06-08:00", "2020-02-03 23:05:06")]
    [InlineData("9999-12-31 23:59:59", null)]
    [InlineData("12:30", null)]
    [InlineData("<html>", null)]
    [InlineData(null, null)]
    public void ATimeIsReadAsItStandsOrCountsAsNever(string? text, string? time)
    {
        Assert.Equal(time is not null, TimeText.TryRead(text, out _));
        Assert.Equal(time ?? "2015-12-01 00:00:00", TimeText.Write(TimeText.Stored(text)));
    }

    [Fact]
    public void ATextIsEncipheredUnderTheKeyOfTheSettings()
    {
        using var game = new RecordStage(settings: new() { TextKey = "0123456789abcdef0123456789abcdef" });
        Assert.Equal("oOY8sBRY8kJLlpHEBiK2eA==", Util.Encrypt("café"));
        Assert.Equal("café", Util.Decrypt("oOY8sBRY8kJLlpHEBiK2eA=="));
    }

    [Fact]
    public void MachinesUnlockEveryFiveLevelsUnlessForADeveloper()
    {
        using var game = new RecordStage();
        // The first machine needs level 0 and the next eighteen need 0, 5, 10 and so on up to 85.
        Assert.Equal([0, .. Enumerable.Range(0, 18).Select(step => step * 5)], Config.LEVELS.Select(Util.LevelForLockTheme));
        // Two machines are open at level 0, which the range from 1 does not visit, hence the Skip.
        // Levels that unlock nothing give null, which OfType drops.
        Assert.Equal(Config.LEVELS.Skip(2), Enumerable.Range(1, 200).Select(Util.ThemeKeyUnlockedForLevel).OfType<string>());

        Singleton<GameSettings>.Set(new() { Developer = true });
        Assert.Equal(0, Util.LevelForLockTheme("Troy"));
    }

    /// <summary>
    /// The clock stands at noon on 3 January, so a prompt at noon on the 1st is just old enough and
    /// one a second later is not. An unreadable date does not hold the prompt back.
    /// </summary>
    [Theory]
    [InlineData(6, false, "2020-01-01 12:00:00", true)]
    [InlineData(6, false, "2020-01-01 12:00:01", false)]
    [InlineData(6, false, "unreadable", true)]
    [InlineData(5, false, "2015-12-1", false)]
    [InlineData(6, true, "2015-12-1", false)]
    public void TheRatingPromptWaitsForLevelSixAndTwoDays(int level, bool rated, string lastPrompt, bool due)
    {
        using var game = new RecordStage();
        game.Stage.WallClock = () => new DateTime(2020, 1, 3, 12, 0, 0);
        game.ReachLevel(level);
        (game.Record.rated, game.Record.ratePopDate) = (rated, lastPrompt);
        Assert.Equal(due, Util.IsRatePopTime());
    }
}
