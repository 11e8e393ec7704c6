using System.IO.Compression;
using System.Text.Json;
using SkiaSharp;

namespace Marrowick.Engine;

/// <summary>An opened bundle. Only its manifest has been read; pictures, clips and fonts are unpacked when they are needed.</summary>
public sealed class Bundle : IDisposable
{
    private const long MaxEntryBytes = 64 << 20;
    private const float LongestClip = 600;

    private readonly ZipArchive _archive;
    private readonly Dictionary<string, Lazy<SKTypeface?>> _fonts = [];
    private readonly Lock _reading = new();

    private Bundle(byte[] bytes)
    {
        _archive = new ZipArchive(new MemoryStream(bytes, writable: false));
        var manifest = BundleManifest.Read(new MemoryStream(Read(BundleManifest.EntryName)));
        Sprites = manifest.Images.ToDictionary(image => image.Key, image => new Sprite(image.Key, Checked(image.Key, image.Value), Reader(BundleManifest.ImagePath(image.Key))));
        Clips = [.. manifest.Clips.Select(clip => new AudioClip(clip.Key, Checked(clip.Key, clip.Value), Reader(BundleManifest.ClipPath(clip.Key))))];
        foreach (var font in manifest.Fonts)
        {
            var read = Reader(BundleManifest.FontPath(font));
            _fonts[font] = new(() => SKTypeface.FromData(SKData.CreateCopy(read())));
        }
    }

    public IReadOnlyDictionary<string, Sprite> Sprites { get; }

    public IReadOnlyList<AudioClip> Clips { get; }

    /// <exception cref="InvalidDataException">The file is not a whole bundle.</exception>
    /// <exception cref="IOException">The file cannot be read.</exception>
    public static Bundle Open(string path) => Open(File.ReadAllBytes(path));

    public static Bundle Open(byte[] bytes)
    {
        try
        {
            return new Bundle(bytes);
        }
        catch (Exception fault) when (fault is JsonException or IOException or ArgumentException or NotSupportedException)
        {
            throw new InvalidDataException($"The bundle is damaged: {fault.Message}", fault);
        }
    }

    /// <summary>Frees the fonts that have been opened. Pictures and clips can still be read.</summary>
    public void Dispose()
    {
        var opened = _fonts.Values.Where(font => font.IsValueCreated).ToList();
        _fonts.Clear();
        foreach (var font in opened) font.Value?.Dispose();

        // Skia's glyph cache holds on to every typeface that it has drawn, and with it the whole font, until it is purged.
        if (opened.Count > 0) SKGraphics.PurgeFontCache();
    }

    internal SKTypeface? Font(string name) => _fonts.GetValueOrDefault(name)?.Value;

    private static ImageEntry Checked(string name, ImageEntry? image) =>
        image is { Width: > 0 and < float.PositiveInfinity, Height: > 0 and < float.PositiveInfinity }
        && Fits(image.BorderX, image.Width) && Fits(image.BorderY, image.Height)
            ? image
            : throw new InvalidDataException($"The bundle lists the image '{name}' without a size, or with borders that overlap.");

    /// <summary>A nine-slice border is kept on both sides, so two of them must fit in the image.</summary>
    private static bool Fits(float border, float side) => border >= 0 && border * 2 <= side;

    private static float Checked(string name, ClipEntry? clip) =>
        clip is { Seconds: >= 0 and <= LongestClip }
            ? clip.Seconds
            : throw new InvalidDataException($"The bundle lists the clip '{name}' without a sane length.");

    private Func<byte[]> Reader(string path)
    {
        _ = Entry(path);
        return () => Read(path);
    }

    private ZipArchiveEntry Entry(string path) =>
        _archive.GetEntry(path) is { Length: >= 0 and <= MaxEntryBytes } entry ? entry : throw new InvalidDataException($"The bundle lacks '{path}'.");

    private byte[] Read(string path)
    {
        lock (_reading)
        {
            var entry = Entry(path);
            using var stream = entry.Open();
            var bytes = new byte[entry.Length];
            stream.ReadExactly(bytes);
            return bytes;
        }
    }
}
