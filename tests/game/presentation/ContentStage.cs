/*
 * Sets up a small content folder, hosted files and saved preferences on which the bundle and
 * configuration services can be run. The constructor writes the packaged files and then calls
 * Start, which writes the platform configuration and mounts both services on a new RecordStage.
 * Folder, Store and Hosted outlive a Start, so a second call shows what the services make of files
 * and preferences left by the run before.
 */
using System.IO.Compression;
using System.Security.Cryptography;

namespace Marrowick.Tests;

/// <summary>A stage with the configuration and bundle services over a tiny content folder: Farm is packaged, Witch is downloaded.</summary>
public sealed class ContentStage : IDisposable
{
    /// <summary>
    /// The sales overlap from 5 to 8 January with ratios 2 and 3, and one date carries a time of
    /// day while the others do not.
    /// </summary>
    public const string PackagedSales = """
        {"shopDiscount":[{"from":"2017-01-01","to":"2017-01-08 00:00","ratio":2},{"from":"2017-01-05","to":"2017-01-10","ratio":3}]}
        """;

    public static readonly byte[] WitchBundle = BundleOf("witch");

    public ContentStage()
    {
        File.WriteAllBytes(Folder["content/android/common"], BundleOf("vip/0"));
        File.WriteAllBytes(Folder["content/android/farm"], BundleOf("farm"));
        File.WriteAllText(Folder["content/commonConfig.json"], PackagedSales);
        Start(PlatformConfig());
    }

    public TempFolder Folder { get; } = new();

    public MemoryPreferences Store { get; } = new();

    public RecordStage Game { get; private set; } = null!;

    /// <summary>What the hosts answer, by path.</summary>
    public Dictionary<string, byte[]> Hosted { get; } = new() { ["bundles/witch"] = WitchBundle };

    /// <summary>
    /// Directory.GetFiles throws on a missing directory, so a cache that was never created is
    /// reported as empty.
    /// </summary>
    public string[] Cached => Directory.Exists(Folder["data/bundles"]) ? Directory.GetFiles(Folder["data/bundles"]) : [];

    /// <summary>
    /// The hash is taken from the bytes passed in, not from what Hosted serves; a test that changes
    /// only one of them gets a mismatch.
    /// </summary>
    public static string PlatformConfig(int witchVersion = 1, byte[]? witch = null) => $$"""
        {"rateBonus":2.9,"assetbundles":[{"key":"Farm","version":1,"url":""},
        {"key":"Witch","version":{{witchVersion}},"url":"bundles/witch","sha256":"{{Sha256(witch ?? WitchBundle)}}"}]}
        """;

    public static byte[] BundleOf(string picture)
    {
        var bytes = new MemoryStream();
        // The zip directory is written when the archive is disposed, so this block has to close
        // before the bytes are read.
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            zip.CreateEntry(BundleManifest.ImagePath(picture));
            zip.CreateEntry(BundleManifest.ClipPath("music"));
            // An archive being created allows one open entry at a time. The manifest stream is
            // declared after the archive and is therefore closed before it.
            using var manifest = zip.CreateEntry(BundleManifest.EntryName, CompressionLevel.NoCompression).Open();
            new BundleManifest(new() { [picture] = new(10, 10) }, new() { ["music"] = new(2) }, []).Write(manifest);
        }

        return bytes.ToArray();
    }

    /// <summary>A bundle of this manifest text and of empty entries at these paths.</summary>
    public static byte[] BundleWith(string manifest, IEnumerable<string> entries)
    {
        var bytes = new MemoryStream();
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var entry in entries)
                zip.CreateEntry(entry);
            using var writer = new StreamWriter(zip.CreateEntry(BundleManifest.EntryName).Open());
            writer.Write(manifest);
        }

        return bytes.ToArray();
    }

    /// <summary>Starts the game anew on the same folders.</summary>
    public void Start(string platformConfig)
    {
        Game?.Dispose();
        File.WriteAllText(Folder["content/androidConfig.json"], platformConfig);
        Game = new RecordStage(Store);
        // Folders and HTTP are set before the node is added, so they are in place when its
        // components first look for them.
        Singleton<GameFolders>.Set(new(Folder["data"], Folder["content"]));
        // A path that is not in Hosted is answered with null.
        Singleton<IHttp>.Set(new LocalHttp(request => Hosted.GetValueOrDefault(request.Path)));
        Game.Stage.Root.Add(new Node("Content") { Components = [new AssetBundleManager(), new DynamicConfig()] });
    }

    public void Dispose()
    {
        Game.Dispose();
        Folder.Dispose();
    }

    private static string Sha256(byte[] bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes));
}
