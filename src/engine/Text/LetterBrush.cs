/*
 * Turns placed words into paths and fills them in two passes, Behind and then Face. Lettering runs
 * Behind for all its words before any Face, so that no outline covers a neighbour's face. Margin
 * tells callers how much room to leave, and has to follow the widths and offsets used in Behind,
 * or edges are cut off.
 */
using SkiaSharp;

namespace Marrowick.Engine;

/// <summary>Paints letters in a style: first everything that lies behind them, then their faces.</summary>
internal static class LetterBrush
{
    /// <summary>
    /// The blur's sigma as a fraction of the letter size. Margin leaves room for two of them: at
    /// size 50, sigma is 2 and the room 4.
    /// </summary>
    private const float ShadowBlur = 0.04f;

    /// <summary>How far the outline and shadow of letters of this size reach beyond them.</summary>
    public static float Margin(TextStyle style, float size) =>
        1 + (style.Outline.A > 0 ? size * (style.OutlineWidth + (style.Drop > 0 ? (style.Drop * 1.6f) + (ShadowBlur * 2) : 0)) : 0);

    /// <summary>
    /// The word's position is already in the path. The caller owns the path and disposes of it.
    /// </summary>
    public static SKPath Shape(PlacedWord word, SKTypeface face)
    {
        using var font = new SKFont(face, word.Size, skewX: word.Run.Italic ? -0.2f : 0) { Embolden = word.Run.Bold, LinearMetrics = true, Subpixel = true, Hinting = SKFontHinting.None };
        return font.GetTextPath(word.Run.Text, new SKPoint(word.X, word.Baseline));
    }

    public static void Behind(SKCanvas canvas, SKPath shape, TextStyle style, float size)
    {
        // A style without an outline gets no drop or shadow either, and Margin leaves no room for
        // them.
        if (style.Outline.A <= 0) return;
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, StrokeJoin = SKStrokeJoin.Round };
        // Half of a stroke falls inside the letter, hence the doubling: size 40 and width 0.05
        // give a stroke of 4 that reaches 2 outwards.
        paint.StrokeWidth = size * style.OutlineWidth * 2;
        if (style.Drop > 0)
        {
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, size * ShadowBlur);
            (paint.MaskFilter, paint.Color) = (blur, SKColors.Black.WithAlpha(110));
            Lowered(canvas, shape, paint, size * style.Drop * 1.6f);
            (paint.MaskFilter, paint.Color) = (null, style.Outline.ToSkia());
            Lowered(canvas, shape, paint, size * style.Drop);
        }

        paint.Color = style.Outline.ToSkia();
        canvas.DrawPath(shape, paint);
    }

    public static void Face(SKCanvas canvas, SKPath shape, TextStyle style, PlacedWord word)
    {
        var stops = (word.Run.Color is { } color ? color : style.Fill).Stops;
        var top = word.Baseline - (word.Size * TextLayout.CapHeight);
        // The gradient runs from the top of the capitals to the baseline; the clamp gives
        // descenders the last colour.
        using var shader = SKShader.CreateLinearGradient(new(0, top), new(0, word.Baseline), [.. stops.Select(stop => stop.ToSkia())], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawPath(shape, paint);
    }

    private static void Lowered(SKCanvas canvas, SKPath shape, SKPaint paint, float drop)
    {
        canvas.Save();
        canvas.Translate(0, drop);
        canvas.DrawPath(shape, paint);
        canvas.Restore();
    }
}
