/*
 * Checks how a record takes in data from elsewhere: its own saved text in an older schema, and a
 * server copy assigned to netData. Loading an old record converts its experience and drops values
 * of this device, depending on its version. Assigning a copy adopts the whole of it or nothing,
 * and leaves alone what belongs to the device. The tests compare dbString before and after to see
 * whether a copy was adopted.
 */
namespace Marrowick.Tests;

/// <summary>Records of older versions, and the game server's copy.</summary>
public sealed class RecordSyncTests
{
    private const enumLEVELTYPE Witch = enumLEVELTYPE.enumLevelType_Witch;

    /// <summary>
    /// Bare members without braces, so that they can be spliced into a larger JSON object.
    /// </summary>
    private const string DeviceValues = """
        "freeSpinNum":9,"CoinLess150wBonus":2,"WitchJackpotParam":{"fWitchMiniValue":50},"StickySymbols":{"12":{"3":"1/5"}}
        """;

    private const string ServerCopy = """
        {"coin":123.5,"ver":2,"exp":800,"iap":true,"vipPoint":450,"hourBonusIndex":2,"lastHourBonusNetTime":"2020-01-02 03:04:05",
        "lastHourBonusLocalTime":"2020-01-02 04:04:05","dailyBonusList":["2020-01-01"],"DBVersion":6,"IapHighRate140":7,
        "IapHighRate300":8,"level":11,"LevelPercent":0.25}
        """;

    /// <summary>
    /// The experience scale differs between versions, so 698,000 in version 4 and 6,200,000 in
    /// version 5 both become 1,900,000 at level 120. Free spins survive from version 2 on and the
    /// jackpot pool from version 3 on.
    /// </summary>
    [Theory]
    [InlineData(1, 5_500_000, 750, 10, 0, 0)]
    [InlineData(2, 5_500_000, 750, 10, 9, 0)]
    [InlineData(3, 30_000_000, 3900, 20, 9, 50)]
    [InlineData(4, 698_000, 1_900_000, 120, 9, 50)]
    [InlineData(5, 6_200_000, 1_900_000, 120, 9, 50)]
    public void AnOldRecordKeepsItsLevel(int version, double oldExp, double exp, int level, int freeSpins, double witchPool)
    {
        using var game = RecordStage.With($$"""{"DBVersion":{{version}},"exp":{{oldExp}},{{DeviceValues}}}""");
        var record = game.Record;
        Assert.Equal((6, exp, level, 1), (record.fDBVersion, record.fPlayerEXP, record.nPlayerLevel, record.fLevelPercent));
        // The bonus counter, like the sticky symbols below, is cleared for all five versions.
        Assert.Equal((freeSpins, witchPool, 0), (record.fFreeSpinNum, record.fWitchMiniValue, record.fCoinLess150wBonus));
        Assert.Null(record.getStickySymbols(Witch));
    }

    [Fact]
    public void ANewerCopyBecomesTheSummary()
    {
        using var game = new RecordStage();
        game.Record.netData = Json.ParseObject(ServerCopy)!;
        // Reading netData gives back the same members in the same order; only the line breaks of
        // the constant have to go.
        Assert.Equal(ServerCopy.ReplaceLineEndings(""), Json.Write(game.Record.netData));
        Assert.Contains("\"coin\":123.5", Rc4Helper.DecodeRC4(game.Record.dbString));
    }

    [Fact]
    public void ACopyOfAnOldSchemaConvertsItsExperienceAndWipesNothingOfThisDevice()
    {
        using var game = RecordStage.With($"{{{DeviceValues}}}");
        var record = game.Record;
        // The device's record is already current, so the conversion is for the copy alone: the
        // experience becomes 750, and the level is 10 rather than the 11 that the copy states.
        record.netData = new(Json.ParseObject(ServerCopy)!) { ["DBVersion"] = 1.0, ["exp"] = 5_500_000.0 };
        Assert.Equal((6, 750, 10), (record.fDBVersion, record.fPlayerEXP, record.nPlayerLevel));
        Assert.Equal((9, 2, 50), (record.fFreeSpinNum, record.fCoinLess150wBonus, record.fWitchMiniValue));
        Assert.Single(record.getStickySymbols(Witch)!);
    }

    /// <summary>
    /// Each case spoils one member of a copy that would otherwise be adopted. Types are strict (1
    /// is no boolean), and the bonus index must be whole and in range.
    /// </summary>
    [Theory]
    [InlineData("ver", 1.0)]
    [InlineData("coin", double.NaN)]
    [InlineData("LevelPercent", "half")]
    [InlineData("iap", 1.0)]
    [InlineData("hourBonusIndex", 5.0)]
    [InlineData("hourBonusIndex", -1.0)]
    [InlineData("hourBonusIndex", 1.5)]
    [InlineData("lastHourBonusNetTime", 3.0)]
    [InlineData("dailyBonusList", null)]
    public void ACopyThatIsNoNewerOrHasOneBadValueChangesNothing(string key, object? value)
    {
        using var game = new RecordStage();
        var before = game.Record.dbString;
        game.Record.netData = new(Json.ParseObject(ServerCopy)!) { [key] = value };
        Assert.Equal(before, game.Record.dbString);
    }

    [Fact]
    public void ADamagedCopyIsAdoptedWholeOrNotAtAll()
    {
        // Mutations that no longer parse to an object are dropped, as netData takes a dictionary.
        Mutations.Feed(Mutations.OfJson(ServerCopy, 3000).Select(Json.ParseObject).OfType<Dictionary<string, object?>>(), copy =>
        {
            using var game = new RecordStage();
            var before = game.Record.dbString;
            game.Record.netData = copy;
            if (game.Record.dbString != before)
            {
                // These keys span the copy from first to late members, so a partial adoption would
                // show; a key missing from an adopted copy throws here.
                Assert.All(["coin", "ver", "iap", "IapHighRate300"], key => Assert.Equal(copy[key], game.Record.netData[key]));
                Assert.InRange(game.Record.hourBonusIndex, 0, Config.HOURBONUSCOUNT);
                Assert.NotNull(RecordSchema.Read(Rc4Helper.DecodeRC4(game.Record.dbString), out _));
            }
        });
    }
}
