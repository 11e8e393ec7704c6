/*
 * Paints a fixed set of characters once per style, so that a changing number is drawn by cutting
 * cells out of one texture. Label asks Covers first, LetteringCache finds or paints the strip, and
 * Width and Cell then work on the covered characters. Both rely on the advances and margin that
 * Paint laid the cells out with.
 */
using SkiaSharp;

namespace Marrowick.Engine;

/// <summary>The characters of numbers in one style, painted side by side: their backs in the upper row, their faces in the lower.</summary>
internal sealed class DigitStrip(TextRequest request, Texture? texture, SKRect bounds, float[] advances, float margin) : Lettering(request, texture, bounds)
{
    private const string Alphabet = "0123456789,.:+-$%/xXKM ";

    public static bool Covers(ReadOnlySpan<char> text) => !text.ContainsAnyExcept(Alphabet);

    public static DigitStrip Paint(TextStyle style, float pixelsPerUnit, TextureStore textures)
    {
        var request = RequestFor(style);
        // With no font there is no texture and the advances are zero: Width gives 0, but Cell must
        // not be called.
        if (Assets.Font(style.Font) is not { } face) return new(request, null, default, new float[Alphabet.Length], 0);

        using var font = new SKFont(face, style.Size) { LinearMetrics = true, Hinting = SKFontHinting.None };
        float[] advances = [.. Alphabet.Select(character => font.MeasureText($"{character}"))];
        var margin = LetterBrush.Margin(style, style.Size) + (style.Size * 0.1f);
        var rowHeight = RowHeight(style, margin);
        var bounds = SKRect.Create(advances.Sum() + (2 * margin * advances.Length), 2 * rowHeight);
        // Render may widen the bounds and lower the scale to keep within its pixel limit, so Cell
        // works out the scale from the texture and these bounds.
        var image = Render(ref bounds, pixelsPerUnit, canvas =>
        {
            var x = margin;
            for (var i = 0; i < Alphabet.Length; i++)
            {
                var back = new PlacedWord(new TextRun($"{Alphabet[i]}"), x, (rowHeight + (style.Size * TextLayout.CapHeight)) / 2, style.Size);
                var front = back with { Baseline = back.Baseline + rowHeight };
                using SKPath backShape = LetterBrush.Shape(back, face), frontShape = LetterBrush.Shape(front, face);
                LetterBrush.Behind(canvas, backShape, style, style.Size);
                LetterBrush.Face(canvas, frontShape, style, front);
                x += advances[i] + (2 * margin);
            }
        });
        return new(request, textures.Upload(image, Silhouette.Unknown), bounds, advances, margin);
    }

    /// <summary>
    /// Leaves out the label's size and alignment, so that labels of one style share a strip.
    /// </summary>
    public static TextRequest RequestFor(TextStyle style) => new("", style, default, default, false, false);

    public float Width(ReadOnlySpan<char> text)
    {
        var width = 0f;
        // A character outside the alphabet has index -1 and would throw here, hence Covers comes
        // first.
        foreach (var character in text) width += advances[Alphabet.IndexOf(character)];
        return width;
    }

    /// <summary>Where a character lies in the texture, and where it goes when the pen stands at <paramref name="x"/>; moves the pen on.</summary>
    public (SKRect Source, SKRect Target) Cell(char character, int row, ref float x, float scale)
    {
        var index = Alphabet.IndexOf(character);
        var left = 2 * margin * index;
        for (var i = 0; i < index; i++) left += advances[i];

        var (width, height) = (advances[index] + (2 * margin), RowHeight(Request.Style, margin));
        var pixels = Texture!.Size.X / Bounds.Width;
        // Starts a margin left of the pen, so the letter itself begins at the pen and neighbouring
        // cells overlap. With pen 100, margin 5, advance 20 and scale 0.5 the target spans 97.5 to
        // 112.5, and the pen moves to 110.
        var target = SKRect.Create(x - (margin * scale), -height * scale / 2, width * scale, height * scale);
        x += advances[index] * scale;
        return (SKRect.Create(left * pixels, row * height * pixels, width * pixels, height * pixels), target);
    }

    private static float RowHeight(TextStyle style, float margin) => style.Size + (2 * margin);
}
