/*
 * Turns baked outputs into a zip archive held in memory, and reads such an archive back from disk.
 * Pack stores each output's bytes under a path made from its name and kind, gathers the metadata
 * in a manifest on the way, and writes that manifest as the last entry. Unpack starts from the
 * manifest, because that is what tells it which names to look up and of what kind. Both directions
 * build their paths with EntryOf, so they stay in step when it changes.
 */
using System.IO.Compression;

namespace Marrowick.Content;

/// <summary>Packs baked outputs into a bundle, the same bytes for the same outputs, and unpacks them again.</summary>
internal static class BundleFile
{
    /// <summary>
    /// A zip entry otherwise carries the time of writing, which would make the bytes differ on each
    /// run.
    /// </summary>
    private static readonly DateTimeOffset FixedTime = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public static byte[] Pack(IEnumerable<(string Name, Baked Baked)> outputs)
    {
        var manifest = new BundleManifest([], [], []);
        var packed = new HashSet<string>();
        using var bytes = new MemoryStream();
        // The archive writes its directory when it is disposed, so the bytes may only be taken
        // after this block, and the stream must outlive it.
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create, leaveOpen: true))
        {
            // Ordinal order of the paths makes the result independent of the caller's order and of
            // the culture.
            foreach (var (name, baked) in outputs.OrderBy(output => EntryOf(output.Name, output.Baked.Kind), StringComparer.Ordinal))
            {
                var path = EntryOf(name, baked.Kind);
                if (!packed.Add(path))
                    throw new BakeException($"Two outputs of one bundle are named \"{name}\".");
                // An archive being created allows one open entry at a time, so this one closes
                // before the next is made.
                using (var entry = Open(zip, path))
                    entry.Write(baked.Bytes);
                // The section follows the metadata and not the kind: an output with neither image
                // nor clip is listed as a font, and Unpack will look for it under a font path.
                if (baked.Image != null)
                    manifest.Images[name] = baked.Image;
                else if (baked.Clip != null)
                    manifest.Clips[name] = baked.Clip;
                else
                    manifest.Fonts.Add(name);
            }
            using var json = Open(zip, BundleManifest.EntryName);
            manifest.Write(json);
        }
        return bytes.ToArray();
    }

    public static List<(string Name, Baked Baked)> Unpack(string path)
    {
        using var zip = ZipFile.OpenRead(path);
        var manifest = BundleManifest.Read(new MemoryStream(Read(BundleManifest.EntryName)));
        // The list is filled here and not lazily, so all reading is done before the archive
        // closes.
        return
        [
            .. manifest.Images.Select(image => Take(image.Key, AssetKind.Image, image: image.Value)),
            .. manifest.Clips.Select(clip => Take(clip.Key, AssetKind.Clip, clip: clip.Value)),
            .. manifest.Fonts.Select(font => Take(font, AssetKind.Font)),
        ];

        (string, Baked) Take(string name, AssetKind kind, ImageEntry? image = null, ClipEntry? clip = null) =>
            (name, new Baked(kind, Read(EntryOf(name, kind)), image, clip));

        byte[] Read(string name)
        {
            var entry = zip.GetEntry(name) ?? throw new InvalidDataException($"{path} lacks {name}.");
            var bytes = new byte[entry.Length];
            using var stream = entry.Open();
            stream.ReadExactly(bytes);
            return bytes;
        }
    }

    private static string EntryOf(string name, AssetKind kind) => kind switch
    {
        AssetKind.Image => BundleManifest.ImagePath(name),
        AssetKind.Clip => BundleManifest.ClipPath(name),
        _ => BundleManifest.FontPath(name),
    };

    private static Stream Open(ZipArchive zip, string path)
    {
        // Pictures and clips are compressed already.
        var entry = zip.CreateEntry(path, CompressionLevel.NoCompression);
        entry.LastWriteTime = FixedTime;
        return entry.Open();
    }
}
