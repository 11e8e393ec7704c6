using System.Collections.Concurrent;
using System.Text.Json;

namespace Marrowick.Content;

/// <summary>How a figure is finished.</summary>
public sealed record Finish
{
    /// <summary>Outlined and shadowed, to stand out on a plate.</summary>
    public static readonly Finish Bold = new() { Outline = new Ink(0x2A1006, 0.9f), Shadow = true };

    /// <summary>As it is, to sit in a scene.</summary>
    public static readonly Finish Plain = new();

    public Ink? Outline { get; init; }

    public bool Shadow { get; init; }

    public float Blur { get; init; }

    /// <summary>Laid over the figure: translucent for haze, opaque for a silhouette.</summary>
    public Ink? Wash { get; init; }

    /// <summary>Remakes the figure in one material, as a statue of gold or jade.</summary>
    public Palette? Material { get; init; }

    public static Finish Statue(Palette material) => Bold with { Material = material, Outline = material.Outline };
}

/// <summary>
/// The shaded figures, by their Unicode names with hyphens ("cow-face", "ear-of-corn"), optionally with a skin tone from 1 to 5
/// ("mermaid:2"). They are 256 pixels wide, so they go soft beyond about 200 units.
/// </summary>
public static class Figures
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private const int SourcePixels = 256;
    private const int VariationSelector = 0xFE0F;

    /// <summary>From light to dark. The package files the second and third tones under each other's code points.</summary>
    private static readonly int[] SkinTones = [0x1F3FB, 0x1F3FD, 0x1F3FC, 0x1F3FE, 0x1F3FF];
    private static readonly ConcurrentDictionary<string, SKImage> Images = new();
    private static readonly Lazy<Dictionary<string, string>> Characters = new(() => JsonDocument
        .Parse(File.ReadAllBytes(Materials.PathOf("unicode-emoji-json/data-by-emoji.json"))).RootElement.EnumerateObject()
        .DistinctBy(Slug).ToDictionary(Slug, entry => entry.Name));

    public static void Figure(
        this SKCanvas c, string name, float x, float y, float size, float degrees = 0, bool flip = false, Finish? finish = null)
    {
        finish ??= Finish.Bold;
        var image = Images.GetOrAdd(name, Load);
        var sampling = c.TotalMatrix.MapRadius(size) > SourcePixels * 0.7f ? new SKSamplingOptions(SKCubicResampler.CatmullRom) : Smooth;
        void Stamp(SKPoint offset, SKColorFilter colour, float blur)
        {
            using var paint = new SKPaint { ColorFilter = colour, ImageFilter = blur > 0 ? SKImageFilter.CreateBlur(blur, blur) : null };
            c.At(x + offset.X, y + offset.Y, () => c.DrawImage(image, Shapes.Box(size, size), sampling, paint), 1, degrees, flip);
        }

        if (finish.Shadow)
            Stamp(new(0, size * 0.035f), Silhouette(Ink.Black.Alpha(0.6f)), size * 0.02f);
        for (var angle = 0; angle < 360 && finish.Outline is { } outline; angle += 45)
            Stamp(Shapes.Polar(0, 0, 0.5f + size * 0.007f, angle), Silhouette(outline), 0);
        var colouring = finish.Material is { } material ? Remade(material) : Vivid();
        if (finish.Wash is { } wash)
            colouring = SKColorFilter.CreateCompose(SKColorFilter.CreateBlendMode(wash, SKBlendMode.SrcATop), colouring);
        Stamp(default, colouring, finish.Blur);
    }

    private static SKColorFilter Silhouette(Ink ink) => SKColorFilter.CreateBlendMode(ink, SKBlendMode.SrcIn);

    /// <summary>The figures are pastel; beside gold and gems they need more saturation and contrast.</summary>
    private static SKColorFilter Vivid() => SKColorFilter.CreateColorMatrix(
    [
        1.26f, -0.11f, -0.02f, 0, -0.075f,
        -0.05f, 1.2f, -0.02f, 0, -0.075f,
        -0.05f, -0.11f, 1.29f, 0, -0.075f,
        0, 0, 0, 1, 0,
    ]);

    private static SKColorFilter Remade(Palette material)
    {
        Palette ramp = [material.Outline, material.Dark.Darker(0.3f), material.Dark, material.Mid, material.Light, Ink.White];
        var shades = Enumerable.Range(0, 256).Select(level => (SKColor)ramp.At(level / 255f)).ToArray();
        var table = SKColorFilter.CreateTable(
            Enumerable.Range(0, 256).Select(level => (byte)level).ToArray(),
            Array.ConvertAll(shades, shade => shade.Red),
            Array.ConvertAll(shades, shade => shade.Green),
            Array.ConvertAll(shades, shade => shade.Blue));
        float[] grey = [0.42f, 0.7f, 0.18f, 0, -0.24f];
        return SKColorFilter.CreateCompose(table, SKColorFilter.CreateColorMatrix([.. grey, .. grey, .. grey, 0, 0, 0, 1, 0]));
    }

    private static string Slug(JsonProperty entry) => entry.Value.GetProperty("slug").GetString()!.Replace('_', '-');

    private static SKImage Load(string name)
    {
        var parts = name.Split(':');
        List<int> points = [.. Characters.Value.GetValueOrDefault(parts[0], "").EnumerateRunes().Select(rune => rune.Value)];
        if (parts is [_, var tone] && points is [var first, .. var rest])
            points = [first, SkinTones[int.Parse(tone) - 1], .. rest.SkipWhile(point => point == VariationSelector)];
        var file = Materials.PathOf($"@lobehub/fluent-emoji-3d/assets/{string.Join('-', points.Select(point => $"{point:x4}"))}.webp");
        if (!File.Exists(file))
            throw new BakeException($"There is no figure named \"{name}\".");
        return SKImage.FromBitmap(SKBitmap.Decode(file));
    }
}
