/*
 * Checks how a machine's bundle is downloaded, verified against its checksum, cached, loaded and
 * replaced, and that damaged input ends in a refusal. ContentStage supplies the configuration, the
 * hosted files and the cache folder, and its Start begins again with a given configuration. Most
 * loads go through Enter, which names the machine in RamData, starts the load, steps the game and
 * demands a clear outcome. The last tests feed mutated configurations, bundles and manifests.
 */
namespace Marrowick.Tests;

public sealed class AssetBundleManagerTests : IDisposable
{
    /// <summary>
    /// Has to cover a download and the load after it, since Enter expects both to be over after
    /// this many frames.
    /// </summary>
    private const int EnoughFrames = 10;

    private readonly ContentStage _content = new();

    private static AssetBundleManager Bundles => AssetBundleManager.instance;

    /// <summary>
    /// Looked up at each use, so that it reflects the list that the latest Start has read.
    /// </summary>
    private static BundleInfo Witch => Bundles.GetBundleInfo("Witch")!;

    public void Dispose() => _content.Dispose();

    [Fact]
    public void ADownloadIsKeptAcrossStartsUntilItsVersionChanges()
    {
        Bundles.DownloadAssetBundle("Witch");
        Assert.Equal(DownloadStatus.Downloading, Witch.downloadStatus);
        _content.Game.Step(EnoughFrames);
        Assert.Equal(DownloadStatus.Downloaded, Witch.downloadStatus);

        // The same configuration again: the copy in the cache still counts as downloaded.
        _content.Start(ContentStage.PlatformConfig());
        Assert.Equal(DownloadStatus.Downloaded, Witch.downloadStatus);

        // The raised version makes the cached copy stale. Entering fetches the bundle anew, and
        // the single file left in the cache shows that the old one was replaced and not kept
        // beside it.
        _content.Start(ContentStage.PlatformConfig(witchVersion: 2));
        Assert.Equal(DownloadStatus.NotStart, Witch.downloadStatus);
        Assert.True(Enter("Witch"));
        Assert.Single(_content.Cached);
    }

    [Fact]
    public void ADownloadThatFailsItsChecksumLeavesNothingAndCanBeTriedAgain()
    {
        // The host now serves a different bundle, while the configuration still lists the checksum
        // of the right one.
        _content.Hosted["bundles/witch"] = ContentStage.BundleOf("impostor");
        Bundles.DownloadAssetBundle("Witch");
        // Set by hand so that the reset on failure can be seen; the flag must be false again along
        // with the status.
        Witch.uiUpdated = true;
        _content.Game.Step(EnoughFrames);
        Assert.Equal((DownloadStatus.NotStart, false), (Witch.downloadStatus, Witch.uiUpdated));
        Assert.False(Enter("Witch"));
        Assert.Empty(_content.Cached);

        _content.Hosted["bundles/witch"] = ContentStage.WitchBundle;
        Assert.True(Enter("Witch"));
    }

    [Fact]
    public void ACachedCopyThatHasChangedIsFetchedAgain()
    {
        Assert.True(Enter("Witch"));
        // The loaded bundle is let go first, so that the next Enter has to read the altered file
        // in the cache.
        Bundles.UnloadLevelAssetBundle();
        File.WriteAllBytes(_content.Cached.Single(), ContentStage.BundleOf("impostor"));
        Assert.True(Enter("Witch"));
        Assert.NotNull(Sprite.Find("witch"));
    }

    [Fact]
    public void OnlyTheMachineAskedForLastIsLoaded()
    {
        // The load of Witch is started but gets no frame before Farm is asked for, so it must not
        // bring in its sprites later.
        RamData.strLevelName = "Witch";
        Bundles.AsynLoadLevelAssetBundle();
        Assert.True(Enter("Farm"));
        Assert.Equal((true, false), (Sprite.Find("farm") is not null, Sprite.Find("witch") is not null));

        // Farm is loaded already, so asking again is done at once, without a step.
        Bundles.AsynLoadLevelAssetBundle();
        Assert.True(Bundles.loadingDone);

        Assert.True(Enter("Witch"));
        Assert.Equal((false, true), (Sprite.Find("farm") is not null, Sprite.Find("witch") is not null));
        Assert.Equal(("vip/0", null), (VipHandler.instance.getVipSprite(0)?.Name, VipHandler.instance.getVipSprite(1)));
    }

    [Fact]
    public void ALoadThatCannotSucceedSaysSo()
    {
        byte[] noBundle = [1, 2, 3];
        _content.Hosted["bundles/witch"] = noBundle;
        // The listed checksum is that of the three bytes, so the download passes and the failure
        // comes from opening them. Farm fails on its overwritten file in the content folder, and
        // the other two keys have no entry to load.
        _content.Start(ContentStage.PlatformConfig(witch: noBundle));
        File.WriteAllBytes(_content.Folder["content/android/farm"], noBundle);

        Assert.All(["Farm", "Witch", "Troy", "../android/common"], key => Assert.False(Enter(key)));
        Assert.Empty(_content.Cached);
    }

    /// <summary>
    /// The first row has a key that names no machine; the second has an address to download from
    /// but no checksum. Both are dropped when the configuration is read.
    /// </summary>
    [Theory]
    [InlineData("../android/common", "")]
    [InlineData("Troy", "bundles/troy")]
    public void AnEntryWithAnUnknownKeyOrNoChecksumIsNotListed(string key, string url)
    {
        _content.Start($$"""{"assetbundles":[{"key":"{{key}}","version":1,"url":"{{url}}"}]}""");
        Assert.Null(Bundles.GetBundleInfo(key));
    }

    [Fact]
    public void EveryLoadEndsWhateverTheDamageToThePlatformConfiguration()
    {
        // Whether a load succeeds does not matter here, so its result is ignored. The assertions
        // inside Enter do the checking: the load must end as either done or failed, and no
        // exception may escape.
        Mutations.Feed(Mutations.OfJson(ContentStage.PlatformConfig(), 1000), damaged =>
        {
            _content.Start(damaged);
            Enter("Witch");
        });
    }

    [Fact]
    public void ADamagedBundleOpensOrIsRefusedAsDamaged()
    {
        Mutations.Feed(Mutations.OfBytes(ContentStage.WitchBundle, 4000), damaged =>
        {
            // A null error means that the damaged bytes still opened, which is allowed. Apart from
            // that only InvalidDataException may come out.
            var error = Record.Exception(() => Bundle.Open(damaged));
            Assert.True(error is null or InvalidDataException, error?.ToString());
        });
    }

    [Fact]
    public void ADamagedManifestOpensAsSoundOrIsRefusedAsDamaged()
    {
        var sound = new BundleManifest(
            new() { ["witch"] = new(120, 80, 20, 10), ["vip/0"] = new(64, 64) },
            new() { ["music"] = new(95.5f), ["click"] = new(0.25f) },
            ["Witchy"]);
        Mutations.Feed(Mutations.OfJson(ManifestText(sound), 3000), damaged =>
        {
            try
            {
                // The files are laid out by the sound manifest, so a damaged one may name images,
                // clips or fonts that are not there.
                var bundle = Bundle.Open(ContentStage.BundleWith(damaged, [.. sound.Images.Keys.Select(BundleManifest.ImagePath),
                    .. sound.Clips.Keys.Select(BundleManifest.ClipPath), .. sound.Fonts.Select(BundleManifest.FontPath)]));
                // A manifest that is accepted must hold usable numbers: a finite size above zero,
                // and borders that fit in twice. The sound witch sprite does so with 2 * 20 <= 120
                // and 2 * 10 <= 80.
                Assert.All(bundle.Sprites.Values, sprite => Assert.True(
                    sprite.Size is { X: > 0 and < float.PositiveInfinity, Y: > 0 and < float.PositiveInfinity }
                    && sprite.Border is { X: >= 0, Y: >= 0 } && sprite.Border.X * 2 <= sprite.Size.X && sprite.Border.Y * 2 <= sprite.Size.Y,
                    $"{sprite.Name}: {sprite.Size} {sprite.Border}"));
                Assert.All(bundle.Clips, clip => Assert.InRange(clip.Seconds, 0, 600));
            }
            catch (InvalidDataException)
            {
            }
        });
    }

    private static string ManifestText(BundleManifest manifest)
    {
        var json = new MemoryStream();
        manifest.Write(json);
        return System.Text.Encoding.UTF8.GetString(json.ToArray());
    }

    /// <summary>Loads a machine's bundle, which must end one way or the other.</summary>
    private bool Enter(string key)
    {
        RamData.strLevelName = key;
        Bundles.AsynLoadLevelAssetBundle();
        // A load must not be done before the first frame, so Enter is only of use for a machine
        // that is not loaded yet.
        Assert.False(Bundles.loadingDone);
        _content.Game.Step(EnoughFrames);
        // The two flags must differ: both false would be a load that never ended, both true a
        // contradiction.
        Assert.NotEqual(Bundles.loadingDone, Bundles.loadingFailed);
        return Bundles.loadingDone;
    }
}
