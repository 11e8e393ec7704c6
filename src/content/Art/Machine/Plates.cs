/*
 * Supplies plate outlines fitted to a box, and the brush that paints them. A machine's look holds
 * one outline method as a PlateShape; the caller runs it on a box and hands the resulting path to
 * Plate, which needs nothing but the path, its colours and an optional motif.
 */
using static Marrowick.Content.Shapes;

namespace Marrowick.Content;

/// <summary>Paints something to fill a box.</summary>
public delegate void Painting(SKCanvas c, SKRect box);

/// <summary>The outline of a plate that fills a box.</summary>
public delegate SKPath PlateShape(SKRect box);

/// <summary>The plates that high symbols sit on: their outlines, and the brush that paints them.</summary>
public static class Plates
{
    public static SKPath Rounded(SKRect box) => Round(box, 14);

    /// <summary>
    /// Keeps its proportions instead of filling the box: one of 200 by 100 gives a card of 86 by
    /// 100.
    /// </summary>
    public static SKPath Card(SKRect box) => Round(box.AspectFit(new(0.86f, 1)), 9);

    public static SKPath Disc(SKRect box) => Oval(box.AspectFit(new(1, 1)));

    public static SKPath Cameo(SKRect box) => Oval(box);

    /// <summary>
    /// Softened before it is stretched, so the rounding grows with the box; Hexagon, Diamond and
    /// Leaf soften afterwards and keep the same rounding at any size.
    /// </summary>
    public static SKPath Burst(SKRect box) => Star(0, 0, 100, 16, 0.86f).Softened(4).Stretched(box);

    /// <summary>
    /// Ten petals, 36 degrees apart, overlap a core of radius 80. Their centres lie 72 out, so
    /// their tips reach 72 + 28 = 100.
    /// </summary>
    public static SKPath Flower(SKRect box) =>
        Union([Circle(0, 0, 80), .. Enumerable.Range(0, 10).Select(i => Circle(0, -72, 28).Turned(i * 36 + 18))]).Stretched(box);

    public static SKPath Shield(SKRect box) => Drawn("M0-50Q24-40 50-46C54 10 34 38 0 52C-34 38-54 10-50-46Q-24-40 0-50Z", box);

    public static SKPath Hexagon(SKRect box) => Drawn("M-30-50H30L50 0L30 50H-30L-50 0Z", box).Softened(6);

    public static SKPath Diamond(SKRect box) => Drawn("M0-50L50 0L0 50L-50 0Z", box).Softened(10);

    public static SKPath Octagon(SKRect box) => Drawn("M-36-50H36L50-33V33L36 50H-36L-50 33V-33Z", box);

    public static SKPath Arch(SKRect box)
    {
        // Half the shorter side, so the curve always fits: a box of 100 by 140 gets a half circle,
        // one of 200 by 100 a flatter curve 50 high.
        var rise = Math.Min(box.Width, box.Height) / 2;
        return Svg($"M{box.Left} {box.Bottom}V{box.Top + rise}A{box.Width / 2} {rise} 0 0 1 {box.Right} {box.Top + rise}V{box.Bottom}Z");
    }

    public static SKPath Ogee(SKRect box) => Drawn("M-46 50V-4C-58-34-14-36 0-52C14-36 58-34 46-4V50Z", box);

    public static SKPath Pylon(SKRect box) => Drawn("M-48-50H48Q42-44 42-34L50 50H-50L-42-34Q-42-44-48-50Z", box);

    public static SKPath Lantern(SKRect box) => Drawn("M-22-50H22V-45C60-38 60 38 22 45V50H-22V45C-60 38-60-38-22-45Z", box);

    public static SKPath Leaf(SKRect box) => Drawn("M-50-50H14Q50-50 50-10V50H-14Q-50 50-50 10Z", box).Softened(5);

    /// <summary>A plaque with its corners scooped out.</summary>
    public static SKPath Ticket(SKRect box)
    {
        var shape = Rect(box);
        // Corners calls back before it returns, so all four bites are out of the shape by the next
        // line.
        Ornaments.Corners(box, place => shape = shape.Minus(Circle(0, 0, 15).Transformed(place)));
        return shape;
    }

    /// <summary>A lit plate in a rim, with a sunburst behind its figure unless it is given a motif.</summary>
    public static void Plate(this SKCanvas c, SKPath shape, Palette fill, Palette metal, float rim = 6, SKPath? motif = null)
    {
        // Measured from the path, since an outline may be smaller than the box it was made for.
        var box = shape.TightBounds;
        c.Stroke(shape.Moved(0, 2.5f), rim, Ink.Black.Alpha(0.6f), 2.5f);
        c.Fill(shape, Paints.Radial(Box(box.MidX, box.MidY - box.Height * 0.08f, box.Width * 1.5f, box.Height * 1.5f), fill));
        if (motif != null)
            c.Pattern(shape, motif, 26, fill.Light.Lighter(0.4f).Alpha(0.28f));
        else
            c.Clipped(shape, () => c.Rays(box.MidX, box.MidY, Math.Max(box.Width, box.Height) * 0.8f, fill.Light.Alpha(0.7f), 12));
        // Glow and rim come last, to cover the cut edge of the pattern or rays.
        c.InnerGlow(shape, 9, fill.Outline.Alpha(0.6f), 1.5f);
        c.Rim(shape, rim, metal);
    }

    private static SKPath Drawn(string outline, SKRect box) => Svg(outline).Stretched(box);
}
