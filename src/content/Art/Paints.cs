/*
 * Makes the paints that fill and stroke shapes. Colour and gradient factories build a new paint
 * each time; the gradients and the noise all go through one helper, which wraps a shader. The
 * extension methods after them change the paint they are given and return that same paint, so
 * calls can be chained, and a paint that is shared would change for its other users too.
 */
namespace Marrowick.Content;

/// <summary>Paints of flat colour, gradients and noise.</summary>
public static class Paints
{
    public static SKPaint Solid(Ink ink) => new() { Color = ink, IsAntialias = true };

    public static SKPaint Linear(SKPoint from, SKPoint to, Palette palette) =>
        Of(SKShader.CreateLinearGradient(from, to, Colours(palette), SKShaderTileMode.Clamp));

    public static SKPaint Vertical(SKRect box, Palette palette) => Linear(new(0, box.Top), new(0, box.Bottom), palette);

    public static SKPaint Horizontal(SKRect box, Palette palette) => Linear(new(box.Left, 0), new(box.Right, 0), palette);

    /// <summary>The palette runs from the middle of the box to the oval that fits it.</summary>
    public static SKPaint Radial(SKRect box, Palette palette)
    {
        // The gradient is a unit circle at the origin, stretched to half the box each way: a box
        // 40 by 20 gives an oval with radii 20 and 10.
        var place = SKMatrix.CreateScaleTranslation(box.Width / 2, box.Height / 2, box.MidX, box.MidY);
        return Of(SKShader.CreateRadialGradient(default, 1, Colours(palette), null, SKShaderTileMode.Clamp, place));
    }

    /// <summary>The palette runs once round a point.</summary>
    public static SKPaint Sweep(float x, float y, Palette palette) => Of(SKShader.CreateSweepGradient(new(x, y), Colours(palette)));

    /// <summary>Blotches of one colour, about <paramref name="width"/> by <paramref name="height"/>; or veins between them.</summary>
    public static SKPaint Noise(Ink ink, float width, float height, bool veins = false, int seed = 1)
    {
        const int Octaves = 3;
        var noise = veins
            ? SKShader.CreatePerlinNoiseTurbulence(1 / width, 1 / height, Octaves, seed)
            : SKShader.CreatePerlinNoiseFractalNoise(1 / width, 1 / height, Octaves, seed);
        // Opacity becomes noise × gain + offset, cut to 0..1. Blotches start at 0.4 and are solid
        // from about 0.73; veins are solid near zero and gone above about 0.12.
        var (gain, offset) = veins ? (-9f, 1.1f) : (3f, -1.2f);
        var rgb = ink.Channels / 255;
        var recolour = SKColorFilter.CreateColorMatrix([0, 0, 0, 0, rgb.X, 0, 0, 0, 0, rgb.Y, 0, 0, 0, 0, rgb.Z, 0, 0, 0, gain, offset]);
        return Of(noise.WithColorFilter(recolour)).Faded(ink.Opacity);
    }

    public static SKPaint Pen(this SKPaint paint, float width)
    {
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        paint.StrokeJoin = SKStrokeJoin.Round;
        paint.StrokeCap = SKStrokeCap.Round;
        return paint;
    }

    public static SKPaint Blurred(this SKPaint paint, float blur)
    {
        paint.MaskFilter = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        return paint;
    }

    public static SKPaint Blended(this SKPaint paint, SKBlendMode mode)
    {
        paint.BlendMode = mode;
        return paint;
    }

    /// <summary>
    /// Multiplies the alpha already there, so repeated calls compound. It works on gradients and
    /// noise as well, since a paint's alpha also scales its shader.
    /// </summary>
    public static SKPaint Faded(this SKPaint paint, float opacity)
    {
        paint.Color = paint.Color.WithAlpha((byte)(paint.Color.Alpha * Math.Clamp(opacity, 0, 1)));
        return paint;
    }

    private static SKPaint Of(SKShader shader) => new() { Shader = shader, IsAntialias = true };

    private static SKColor[] Colours(Palette palette) => [.. palette.Stops.Select(ink => (SKColor)ink)];
}
