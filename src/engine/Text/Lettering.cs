using SkiaSharp;

namespace Marrowick.Engine;

/// <summary>Text painted once, at the window's resolution, so that drawing it is one textured rectangle.</summary>
internal class Lettering(TextRequest request, Texture? texture, SKRect bounds)
{
    private const int MaxPixels = 4096;

    public TextRequest Request { get; } = request;

    /// <summary>Null when there is nothing to see.</summary>
    public Texture? Texture { get; } = texture;

    public SKRect Bounds { get; } = bounds;

    /// <summary>The number of the last picture that used it; negative once it has been given up.</summary>
    public long LastDrawn { get; set; }

    public static Lettering Paint(TextRequest request, float pixelsPerUnit, TextureStore textures)
    {
        if (Assets.Font(request.Style.Font) is not { } face) return new(request, null, default);
        var words = TextLayout.Arrange(request, face).Select(word => (Word: word, Shape: LetterBrush.Shape(word, face))).ToList();
        if (words.Count == 0) return new(request, null, default);

        var margin = LetterBrush.Margin(request.Style, words.Max(each => each.Word.Size));
        var bounds = SKRect.Inflate(words.Select(each => each.Shape.Bounds).Aggregate(SKRect.Union), margin, margin);
        var image = Render(ref bounds, pixelsPerUnit, canvas =>
        {
            foreach (var (word, shape) in words) LetterBrush.Behind(canvas, shape, request.Style, word.Size);
            foreach (var (word, shape) in words) LetterBrush.Face(canvas, shape, request.Style, word);
        });
        foreach (var (_, shape) in words) shape.Dispose();
        return new(request, textures.Upload(image, Silhouette.Unknown), bounds);
    }

    /// <summary>Paints an area, which it first widens to whole pixels.</summary>
    protected static SKImage Render(ref SKRect bounds, float pixelsPerUnit, Action<SKCanvas> paint)
    {
        var scale = MathF.Min(pixelsPerUnit, (MaxPixels - 2) / MathF.Max(bounds.Width, bounds.Height));
        var pixels = SKRectI.Ceiling(new SKRect(bounds.Left * scale, bounds.Top * scale, bounds.Right * scale, bounds.Bottom * scale), outwards: true);
        bounds = new(pixels.Left / scale, pixels.Top / scale, pixels.Right / scale, pixels.Bottom / scale);

        using var surface = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Rgba8888));
        surface.Canvas.Translate(-pixels.Left, -pixels.Top);
        surface.Canvas.Scale(scale);
        paint(surface.Canvas);
        return surface.Snapshot();
    }
}
