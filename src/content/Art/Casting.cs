using static Marrowick.Content.Shapes;

namespace Marrowick.Content;

/// <summary>The brushes that make solid things: metal, wood and stone, rims, panels, gems and coins.</summary>
public static class Casting
{
    /// <summary>Fills a shape with a material and bevels it, inside a dark line <paramref name="edge"/> wide.</summary>
    public static void Cast(this SKCanvas c, SKPath shape, Palette palette, float depth, float edge = 1.2f, bool chisel = false)
    {
        if (palette.Grain == Grain.Neon)
        {
            c.Stroke(shape, depth * 3, palette.Dark, depth * 2);
            c.Fill(shape, palette.Light);
            c.InnerGlow(shape, depth * 0.6f, palette.Dark);
            return;
        }
        if (edge > 0)
            c.Stroke(shape, edge * 2, palette.Outline);
        c.Surface(shape, palette);
        c.Bevel(shape, depth, palette, chisel);
    }

    /// <summary>Fills a shape with a material's gradient and grain, flat. Wood runs along the shape's longer side.</summary>
    public static void Surface(this SKCanvas c, SKPath shape, Palette palette)
    {
        c.Fill(shape, palette);
        var box = shape.TightBounds;
        var seed = (int)Math.Abs(box.Left * 3 + box.Top * 7) % 97;
        if (palette.Grain == Grain.Wood)
        {
            var (x, y) = box.Width >= box.Height ? (150, 5) : (5, 150);
            c.Fill(shape, Paints.Noise(palette.Outline.Alpha(0.42f), x, y, seed: seed));
        }
        else if (palette.Grain == Grain.Marble)
            c.Fill(shape, Paints.Noise(palette.Dark.Darker(0.3f).Alpha(0.5f), 170, 110, veins: true, seed));
        else if (palette.Grain == Grain.Stone)
            c.Fill(shape, Paints.Noise(palette.Outline.Alpha(0.3f), 13, 10, seed: seed));
    }

    /// <summary>A rounded band along an outline; gold unless told otherwise.</summary>
    public static void Rim(this SKCanvas c, SKPath shape, float width, Palette? metal = null) =>
        c.Cast(shape.Stroked(width), metal ?? Palette.Gold, width / 2, Math.Min(1.4f, width / 3));

    /// <summary>A filled shape in a rim, with a shadow that reaches about 8 units beyond it.</summary>
    public static void Panel(this SKCanvas c, SKPath shape, Palette fill, float rim = 4, Palette? metal = null, bool gloss = false)
    {
        c.Shadow(shape, 3, 3);
        c.Surface(shape, fill);
        c.InnerGlow(shape, rim * 1.6f + 2, fill.Outline.Alpha(0.6f), 1);
        if (gloss)
            c.Gloss(shape);
        if (rim > 0)
            c.Rim(shape, rim, metal);
    }

    /// <summary>A button's face: a glossy sweet set in a rim, wholly inside the box.</summary>
    public static void Candy(this SKCanvas c, SKRect box, float radius, Palette fill, float rim = 3.5f, Palette? metal = null)
    {
        var edge = box.Grown(-rim / 2 - 1.5f);
        var face = edge.Grown(-rim / 2);
        c.Cast(Round(face, radius - rim), fill, Math.Min(7, face.Height / 7), 0);
        c.Clipped(Round(face, radius - rim), () =>
        {
            var gleam = Math.Min(4, face.Height / 12);
            c.Fill(Rect(face.Band(0.7f, 1)), Palette.Of(fill.Light.Alpha(0), fill.Light.Alpha(0.4f)));
            var top = face.Grown(-gleam).Band(0, 0.48f);
            var cap = Round(face.Grown(-gleam), radius - rim - gleam).Within(Round(top with { Top = top.Top - radius * 2 }, radius * 0.45f));
            c.Fill(cap, Palette.Of(Ink.White.Alpha(0.55f), Ink.White.Alpha(0.08f)));
        });
        c.Rim(Round(edge, radius - rim / 2), rim, metal);
    }

    /// <summary>Stands a shape off the page: shadow, extrusion, outline, an optional rim, then the bevelled face.</summary>
    public static void Emboss(this SKCanvas c, SKPath shape, float size, Palette fill, Ink? outline = null, Palette? rim = null)
    {
        var depth = Math.Max(0.7f, size * 0.045f);
        if (fill.Grain == Grain.Neon)
        {
            c.Cast(shape, fill, depth);
            return;
        }
        var dark = outline ?? (rim ?? fill).Outline;
        var edge = size * (rim == null ? 0.11f : 0.2f);
        c.Stroke(shape.Moved(0, size * 0.08f), edge, Ink.Black.Alpha(0.55f), size * 0.035f);
        for (var step = 4; step >= 0; step--)
            c.Fill(shape.Moved(0, size * 0.0125f * step), Outlining(Paints.Solid(dark), edge));
        if (rim != null)
        {
            c.Cast(shape.Stroked(edge * 0.72f), rim, edge * 0.2f, 0);
            c.Stroke(shape, edge * 0.2f, dark);
        }
        c.Cast(shape, fill, depth, 0);
    }

    /// <summary>One of the game-icons outlines, cast in a material (gold by default) on a dark backing.</summary>
    public static void Emblem(this SKCanvas c, string name, float x, float y, float size, Palette? fill = null, Ink? outline = null) =>
        c.Emboss(Icon(name, x, y, size * 0.92f), size * 0.45f, fill ?? Palette.Gold, outline);

    /// <summary>A cut stone with a flat table and a ring of facets.</summary>
    public static void Gem(this SKCanvas c, float x, float y, float radius, Palette colour, int sides = 8)
    {
        SKPoint Corner(int i, float scale) => Polar(x, y, radius * scale, (i + 0.5f) * 360 / sides);
        var corners = Enumerable.Range(0, sides);
        c.Stroke(Polygon(corners.Select(i => Corner(i, 1))), Math.Max(1.5f, radius * 0.1f), colour.Outline);
        c.Fill(Polygon(corners.Select(i => Corner(i, 1))), colour.Mid);
        foreach (var i in corners)
        {
            var away = (1 - float.CosPi((i + 1f) * 2 / sides + 0.2f)) / 2;
            var facet = Polygon(Corner(i, 1), Corner(i + 1, 1), Corner(i + 1, 0.58f), Corner(i, 0.58f));
            c.Fill(facet, colour.At(away).Lighter(away < 0.1f ? 0.45f : 0));
            c.Fill(Polygon(Corner(i, 1), Corner(i + 1, 0.58f), Corner(i, 0.58f)), (i % 2 == 0 ? Ink.White : colour.Outline).Alpha(0.16f));
        }
        var table = Polygon(corners.Select(i => Corner(i, 0.58f)));
        c.Fill(table, Palette.Of(colour.At(0.7f), colour.Mid, colour.Light));
        c.Stroke(table, radius * 0.03f, Ink.White.Alpha(0.55f));
        c.Sparkle(x - radius * 0.36f, y - radius * 0.46f, radius * 0.5f, Ink.White);
    }

    /// <summary>A polished dome: a pearl, a rivet, a berry.</summary>
    public static void Bead(this SKCanvas c, float x, float y, float radius, Palette colour)
    {
        c.Fill(Circle(x, y + radius * 0.1f, radius * 1.14f), colour.Outline);
        var lit = Box(x - radius * 0.3f, y - radius * 0.4f, radius * 3, radius * 3);
        c.Fill(Circle(x, y, radius), Paints.Radial(lit, [colour.Light, colour.Mid, colour.Dark]));
        c.Fill(Oval(x - radius * 0.3f, y - radius * 0.42f, radius * 0.6f, radius * 0.42f), Ink.White.Alpha(0.85f), radius * 0.08f);
    }

    /// <summary>The game's coin. <paramref name="turn"/> spins it about its upright axis, in degrees.</summary>
    public static void Coin(this SKCanvas c, float x, float y, float size, float turn = 0)
    {
        var radius = size / 2 * 0.96f;
        var squeeze = Math.Max(0.05f, Math.Abs(float.CosPi(turn / 180)));
        var half = size * 0.055f * float.SinPi(turn / 180) * MathF.CopySign(1, float.CosPi(turn / 180));
        var face = Oval(x + half, y, radius * 2 * squeeze, radius * 2);
        var body = Union(face, face.Moved(-2 * half, 0), Rect(Box(x, y, Math.Abs(half) * 2 + 0.01f, radius * 2)));
        c.Stroke(body, size * 0.04f, 0x6A3202);
        c.Fill(body, Palette.Gold.Darker(0.2f));
        c.Cast(face, Palette.Gold, size * 0.06f * squeeze, 0);
        var field = Oval(x + half, y, radius * 1.5f * squeeze, radius * 1.5f);
        c.Fill(field, Palette.Of(0xE08A0A, 0xFFC62E));
        c.InnerGlow(field, size * 0.035f, new Ink(0x8A4203, 0.8f), size * 0.015f);
        var mark = Faces.Bold.Outline("M", size * 0.6f).Scaled(squeeze, 1).Moved(x + half, y);
        c.Fill(mark.Moved(0, size * 0.02f), Outlining(Paints.Solid(0xA45404), size * 0.035f));
        c.Cast(mark, [0xFFFBD0, 0xFFDC4A, 0xF5AC18], size * 0.03f, 0);
    }

    private static SKPaint Outlining(SKPaint paint, float width)
    {
        paint.Pen(width).Style = SKPaintStyle.StrokeAndFill;
        return paint;
    }
}
