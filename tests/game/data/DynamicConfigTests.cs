/*
 * Checks how sales, tuning values and machine odds are read from packaged, downloaded and saved
 * content. A test puts an answer under a path in Hosted, starts the fetch, steps the game until
 * the request is done, and then looks at the values in use and at the saved files. RatioAt sets
 * the clock before it reads the discount, because the open sale depends on the time of reading.
 * Two tests feed thousands of damaged texts through the same path.
 */
using System.Text;

namespace Marrowick.Tests;

public sealed class DynamicConfigTests : IDisposable
{
    private const string Sale = """{"from":"2017-01-01","to":"2018-01-01","ratio":5}""";

    private readonly ContentStage _content = new();

    public void Dispose() => _content.Dispose();

    /// <summary>
    /// A sale is open from its first second on, and the ratio is 1 when none is open.
    /// </summary>
    [Theory]
    [InlineData("2016-12-31 23:59:59", 1)]
    [InlineData("2017-01-01 00:00:00", 2)]
    [InlineData("2017-01-06 00:00:00", 2)]
    [InlineData("2017-01-08 00:00:00", 3)]
    [InlineData("2017-01-10 00:00:00", 1)]
    public void TheFirstOpenSaleSetsTheRatio(string now, double ratio) => Assert.Equal(ratio, RatioAt(now));

    [Fact]
    public void TuningValuesAreWholeOrDefault() =>
        Assert.Equal((2, 1), (DynamicConfig.instance.rateBonus, DynamicConfig.instance.correctedValue));

    /// <summary>
    /// On the day asked about, 5 means that the download is in use, 1 that its empty list is, and 2
    /// that it was refused and the packaged sale still holds. One unsound sale refuses the whole
    /// text, even beside a sound one: an unreadable date, a ratio of 0, or 1e999, which is too
    /// large for a double.
    /// </summary>
    [Theory]
    [InlineData($$"""{"shopDiscount":[{{Sale}}]}""", 5)]
    [InlineData("""{"shopDiscount":[]}""", 1)]
    [InlineData("{}", 2)]
    [InlineData("<html>", 2)]
    [InlineData($$"""{"shopDiscount":[{{Sale}},{"from":"soon","to":"2018-01-01","ratio":5}]}""", 2)]
    [InlineData($$"""{"shopDiscount":[{{Sale}},{"from":"2017-01-01","to":"2018-01-01","ratio":0}]}""", 2)]
    [InlineData("""{"shopDiscount":[{"from":"2017-01-01","to":"2018-01-01","ratio":1e999}]}""", 2)]
    [InlineData(null, 2)]
    public void ADownloadIsUsedAndKeptOnlyIfEverySaleIsSound(string? answer, double ratio)
    {
        if (answer is not null)
        {
            _content.Hosted["fennimoor/commonConfig.txt"] = Encoding.UTF8.GetBytes(answer);
        }

        DynamicConfig.instance.FetchDynamicConfigFromNet();
        _content.Game.Step(3);
        Assert.Equal(ratio, RatioAt("2017-01-02"));
        // A refused text must not be saved either, or it could be read back later.
        Assert.Equal(ratio != 2, _content.Store.SavedFiles.ContainsKey("commonConfig.txt"));
    }

    [Theory]
    [InlineData("""{"correctedValue":3}""", 1)]
    [InlineData("""{"correctedValue":3,"verifycode":1}""", 3)]
    public void APlatformConfigurationNeedsItsCode(string answer, double correctedValue)
    {
        _content.Hosted["fennimoor/new_dynamic/androidConfig.txt"] = Encoding.UTF8.GetBytes(answer);
        // The method returns a routine, which does nothing until it is started.
        DynamicConfig.instance.StartRoutine(DynamicConfig.instance.FetchPlatFormConfigRequest());
        _content.Game.Step(3);
        Assert.Equal(correctedValue, DynamicConfig.instance.correctedValue);
    }

    [Fact]
    public void OddsAreKeptForAKnownMachineOnlyAndReadBackWhenTheStorageFails()
    {
        var log = new List<string>();
        _content.Game.Stage.LogSink = (_, line) => log.Add(line);
        var odds = _content.Game.Stage.Root.Attach(new OddsManager());
        Assert.True(Directory.Exists(_content.Folder["data/odds"]));
        // A name that is not a known machine throws at once, so it cannot lead out of the odds
        // folder.
        Assert.Throws<ArgumentException>(() => odds.FetchOdd("../settings.json"));

        _content.Hosted["fennimoor/odds/Farm"] = "the odds"u8.ToArray();
        odds.FetchOdd("Farm");
        _content.Game.Step(3);
        // With nothing hosted the second fetch gets a 404, logs it, and falls back on the text
        // kept by the first, which is why the log has these two lines in this order.
        _content.Hosted.Clear();
        odds.FetchOdd("Farm");
        _content.Game.Step(3);
        Assert.Equal(["ERROR: 404 Not Found", "the odds"], log);
    }

    [Fact]
    public void NoDamageYieldsARatioThatWouldSpoilAPurchase()
    {
        Mutations.Feed(Mutations.OfJson(ContentStage.PackagedSales, 3000), damaged =>
        {
            DynamicConfig.instance.AcceptCommonConfig(damaged);
            // The range shuts out zero, negative numbers, infinity and NaN.
            Assert.InRange(RatioAt("2017-01-06"), double.Epsilon, double.MaxValue);
        }, _content.Game.Stage);
    }

    [Theory]
    [InlineData("commonConfig")]
    [InlineData("androidConfig")]
    public void EachDamagedDownloadIsUsedSoundOrRefusedWithAWarning(string name)
    {
        var common = name == "commonConfig";
        var (path, sound) = common
            ? (DynamicConfig.CommonConfigPath, ContentStage.PackagedSales)
            : ("fennimoor/new_dynamic/androidConfig.txt", ContentStage.PlatformConfig().Replace("{", """{"verifycode":1,""", StringComparison.Ordinal));
        // An answer without a verifycode is refused, so one is put in after the opening brace;
        // otherwise even the sound text would fail.
        List<string> log = [];
        _content.Game.Stage.LogSink = (_, line) => log.Add(line);
        // The sound text is appended last because the checks after the loop look at the state it
        // leaves behind.
        Mutations.Feed(Mutations.OfJson(sound, 3000).Append(sound), answer =>
        {
            // Both are emptied for every answer, so that a file or warning from an earlier one
            // cannot pass for this one's.
            log.Clear();
            _content.Store.SavedFiles.Clear();
            _content.Hosted[path] = Encoding.UTF8.GetBytes(answer);
            if (common)
                DynamicConfig.instance.FetchDynamicConfigFromNet();
            else
                DynamicConfig.instance.StartRoutine(DynamicConfig.instance.FetchPlatFormConfigRequest());
            _content.Game.Step(3);
            // Some damage leaves a text that is still sound. Either outcome is allowed, but a kept
            // file must equal the answer byte for byte and a refusal must be logged.
            if (_content.Store.SavedFiles.TryGetValue(Path.GetFileName(path), out var kept))
                Assert.Equal(answer, Encoding.UTF8.GetString(kept));
            else
                Assert.Contains(log, line => line.StartsWith($"The downloaded {Path.GetFileName(path)}", StringComparison.Ordinal));
            Assert.InRange(RatioAt("2017-01-06"), double.Epsilon, double.MaxValue);
        }, _content.Game.Stage);

        Assert.Contains(Path.GetFileName(path), _content.Store.SavedFiles.Keys);
        Assert.Equal(common ? 2 : 2.9, common ? RatioAt("2017-01-06") : DynamicConfig.instance.platformConfigDict["rateBonus"]);
    }

    /// <summary>
    /// Stored turns an unreadable time into 1 December 2015, so a mistyped date here would not fail
    /// by itself.
    /// </summary>
    private double RatioAt(string now)

    {
        _content.Game.Stage.WallClock = () => TimeText.Stored(now);
        return DynamicConfig.instance.shopDiscountRatio;
    }
}
