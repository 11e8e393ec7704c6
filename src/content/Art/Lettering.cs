namespace Marrowick.Content;

/// <summary>How words are cast: a typeface, the material of the letters, and what surrounds them.</summary>
public sealed record Lettering(Face Face, Palette Fill)
{
    public static readonly Lettering White = new(Faces.Bold, Palette.Pearl) { Outline = 0x1C0845 };
    public static readonly Lettering Gold = new(Faces.Bold, Palette.Gold);

    /// <summary>By default the darkest shade of the rim, or else of the fill.</summary>
    public Ink? Outline { get; init; }

    /// <summary>A metal edge around the letters.</summary>
    public Palette? Rim { get; init; }

    /// <summary>How many degrees of a circle the line bends through; negative sags.</summary>
    public float Arch { get; init; }

    /// <summary>Extra room between letters, as a fraction of the size.</summary>
    public float Spacing { get; init; }

    /// <summary>Thickens a thin face, as a fraction of the size.</summary>
    public float Weight { get; init; }

    /// <summary>How many times wider the letters may be drawn to fill the width that they are given.</summary>
    public float Widest { get; init; } = 1;
}

/// <summary>The brushes that write.</summary>
public static class Writing
{
    /// <summary>Letters may be narrowed this far to fit; beyond it they shrink as a whole.</summary>
    private const float Narrowest = 0.72f;

    /// <summary>Writes one line centred on a point. Its outline and shadow reach about a sixth of the size further.</summary>
    public static void Letters(this SKCanvas c, string text, float x, float y, float size, Lettering style, float maxWidth = float.MaxValue)
    {
        var spacing = style.Spacing + style.Weight * 2 + (style.Rim == null ? 0 : 0.04f);
        var shape = style.Face.Outline(text, size, spacing, style.Arch);
        if (style.Weight > 0)
            shape = shape.Grown(size * style.Weight);
        var across = Math.Min(maxWidth < float.MaxValue ? style.Widest : 1, maxWidth / (shape.TightBounds.Width + size * 0.2f));
        var down = Math.Min(1, across / Narrowest);
        c.Emboss(shape.Scaled(across, down).Moved(x, y), size * down, style.Fill, style.Outline, style.Rim);
    }

    /// <summary>Writes one line as large as fits in a box, outline included.</summary>
    public static void Letters(this SKCanvas c, string text, SKRect box, Lettering style)
    {
        const float Trial = 100;
        var height = style.Face.Outline(text, Trial, style.Spacing, style.Arch).TightBounds.Height / Trial;
        var size = box.Height / (height + style.Weight * 2 + (style.Rim == null ? 0.17f : 0.26f));
        c.Letters(text, box.MidX, box.MidY - size * 0.025f, size, style, box.Width);
    }

    /// <summary>The outline of a line of text, centred on the origin.</summary>
    public static SKPath Outline(this Face face, string text, float size, float spacing = 0, float arch = 0)
    {
        // Glyphs are taken large and scaled, so that hinting cannot distort small ones.
        const float Em = 256;
        using var font = new SKFont(face.Typeface, Em) { Hinting = SKFontHinting.None, LinearMetrics = true };
        var glyphs = font.GetGlyphs(text);
        if (glyphs.Contains((ushort)0))
            throw new BakeException($"{face.Typeface.FamilyName} lacks a character of \"{text}\".");
        var advances = Array.ConvertAll(font.GetGlyphWidths(glyphs.AsSpan()), width => width + spacing * Em);
        var length = advances.Sum();
        var radius = length / float.DegreesToRadians(arch);
        var line = Shapes.Join(glyphs.Select((glyph, i) =>
        {
            var middle = advances[..i].Sum() + advances[i] / 2 - length / 2;
            var shape = (font.GetGlyphPath(glyph) ?? new SKPath()).Moved(-advances[i] / 2, 0);
            return arch == 0 ? shape.Moved(middle, 0) : shape.Turned(arch * middle / length, 0, radius);
        }));
        return line.Moved(-line.TightBounds.MidX, -line.TightBounds.MidY).Scaled(size / Em);
    }
}
