using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Marrowick.Content;

/// <summary>The folder that the game loads: bundles, a stamp of what each was made from, and the two configuration files.</summary>
internal sealed class ContentFolder(string root)
{
    public bool IsCurrent(string key, string inputs) => StampOf(key)?.Inputs == inputs;

    public void Write(string key, string inputs, byte[] bundle)
    {
        AtomicFile.Write(BundlePath(key), bundle);
        AtomicFile.Write(StampPath(key), Encoding.UTF8.GetBytes($"{inputs} {Hashes.Of(bundle)} {bundle.Length}"));
    }

    public void WriteConfiguration()
    {
        var bundles = new JsonArray();
        foreach (var key in Bundles.Themes)
        {
            if (StampOf(key) is not { } stamp)
                continue;
            bundles.Add(new JsonObject
            {
                ["key"] = key,
                // The game caches a download by version, so the version must change whenever the bytes do.
                ["version"] = Convert.ToInt32(stamp.Sha256[..7], 16) + 1,
                ["url"] = Bundles.UrlOf(key),
                ["sha256"] = stamp.Sha256,
            });
        }
        WriteJson("androidConfig.json", new JsonObject { ["assetbundles"] = bundles, ["correctedValue"] = 1, ["rateBonus"] = 1 });
        WriteJson("commonConfig.json", new JsonObject { ["shopDiscount"] = new JsonArray() });
    }

    private void WriteJson(string file, JsonObject json)
    {
        using var bytes = new MemoryStream();
        using (var writer = new Utf8JsonWriter(bytes, new JsonWriterOptions { Indented = true }))
            json.WriteTo(writer);
        AtomicFile.WriteIfChanged(Path.Combine(root, file), bytes.ToArray());
    }

    /// <summary>None when the bundle is missing, or is not the length that it was written with.</summary>
    private (string Inputs, string Sha256)? StampOf(string key)
    {
        var bundle = new FileInfo(BundlePath(key));
        if (!bundle.Exists || !File.Exists(StampPath(key)))
            return null;
        return File.ReadAllText(StampPath(key)).Split(' ') is [var inputs, var sha256, var length] && length == $"{bundle.Length}"
            ? (inputs, sha256)
            : null;
    }

    private string BundlePath(string key) => Path.Combine(root, Bundles.FileOf(key));

    private string StampPath(string key) => Path.Combine(root, "stamps", key);
}
