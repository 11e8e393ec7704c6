namespace Marrowick.Content;

/// <summary>A recipe of <see cref="Picture"/>s and <see cref="ShippedFont"/>s.</summary>
public abstract class ArtRecipe : Recipe
{
    public sealed override string KitFolder => "Art";
}

/// <summary>A typeface that the game sets text in at run time.</summary>
public sealed record ShippedFont(string Name, Face Face) : Output(Name)
{
    public override Baked Bake() => new(AssetKind.Font, File.ReadAllBytes(Face.File));
}

/// <summary>A sprite. It is painted in stage units, with the origin at its centre and y pointing down.</summary>
public sealed record Picture(string Name, float Width, float Height, Action<SKCanvas> Paint) : Output(Name)
{
    private const int Quality = 93;

    /// <summary>Pixels per stage unit; soft things need fewer.</summary>
    public float Scale { get; init; } = 2;

    /// <summary>The nine-slice borders, which do not stretch.</summary>
    public (float X, float Y) Border { get; init; }

    public SKImage Render()
    {
        var size = new SKImageInfo((int)MathF.Ceiling(Width * Scale), (int)MathF.Ceiling(Height * Scale), SKColorType.Rgba8888);
        using var surface = SKSurface.Create(size);
        surface.Canvas.Scale(size.Width / Width, size.Height / Height);
        surface.Canvas.Translate(Width / 2, Height / 2);
        Paint(surface.Canvas);
        return surface.Snapshot();
    }

    public override Baked Bake()
    {
        using var image = Render();
        using var pixels = image.PeekPixels();
        if (!pixels.GetPixelSpan().ContainsAnyExcept((byte)0))
            throw new BakeException("The picture is blank.");
        using var encoded = pixels.Encode(new SKWebpEncoderOptions(SKWebpEncoderCompression.Lossy, Quality))!;
        return new Baked(AssetKind.Image, encoded.ToArray(), new ImageEntry(Width, Height, Border.X, Border.Y));
    }
}
