/*
 * Supplies repeating motifs and lays them over a shape. Pattern scales a motif from its 100-unit
 * tile, places a copy at every point that Grid returns, joins the copies into one path and fills
 * it clipped to the shape. Each motif property builds its path again whenever it is read.
 */
using static Marrowick.Content.Shapes;

namespace Marrowick.Content;

/// <summary>Motifs that repeat over a surface. Each is one tile, 100 units square about the origin.</summary>
public static class Patterns
{
    public static SKPath Scales => Svg("M-50-50A50 50 0 0 0 50-50M-50 50A50 50 0 0 0 0 0A50 50 0 0 0 50 50M-30-50A30 30 0 0 0 30-50"
        + "M-50 30A30 30 0 0 0-20 0M20 0A30 30 0 0 0 50 30").Stroked(5);

    public static SKPath Lattice => Join(Svg("M0-50L50 0L0 50L-50 0Z").Stroked(4), Star(0, 0, 14, 4, 0.4f));

    public static SKPath Diamonds => Svg("M0-50L50 0L0 50L-50 0Z");

    public static SKPath Dots => Join(Circle(-25, -25, 11), Circle(25, 25, 11));

    public static SKPath Stripes => Rect(Box(50, 100));

    public static SKPath Boards => Rect(Box(-48, 0, 4, 100));

    public static SKPath Chequers => Svg("M-50-50H0V0H-50ZM0 0H50V50H0Z");

    public static SKPath Zigzag => Svg("M-50 0L0-40L50 0V30L0-10L-50 30Z");

    public static SKPath Waves => Svg("M-50 0Q-25-26 0 0T50 0").Stroked(6);

    public static SKPath Stars => Join(Star(-25, -25, 17, 4, 0.32f), Star(25, 25, 10, 4, 0.32f));

    public static SKPath Bricks => Svg("M-50-50H50V-44H-50ZM-50 0H50V6H-50ZM-28-44H-22V0H-28ZM22 6H28V50H22Z");

    public static SKPath Meander => Svg("M-50 38H-34V-38H34V12H0V-12M-34 38H50").Stroked(13);

    /// <summary>Covers a shape with a motif, in tiles <paramref name="size"/> wide.</summary>
    public static void Pattern(this SKCanvas c, SKPath shape, SKPath motif, float size, Ink ink)
    {
        var tile = motif.Scaled(size / 100);
        // The box is grown by a whole tile on each side because Grid rounds down. For a width of
        // 100 and tiles of 30, 160 / 30 gives 5 steps, so centres run from -75 to 75 and the tiles
        // cover -90 to 90.
        c.Clipped(shape, () => c.Fill(Join(Grid(shape.Bounds.Grown(size), size, size).Select(at => tile.Moved(at.X, at.Y))), ink));
    }

    /// <summary>Points in rows and columns, centred in a box.</summary>
    public static IEnumerable<SKPoint> Grid(SKRect box, float across, float down)
    {
        // These count the gaps, so there is one more point than gaps each way. A box too small for
        // a gap, or of negative size, still gives one point in its middle.
        var (columns, rows) = ((int)Math.Max(0, box.Width / across), (int)Math.Max(0, box.Height / down));
        return
            from row in Enumerable.Range(0, rows + 1)
            from column in Enumerable.Range(0, columns + 1)
            select new SKPoint(box.MidX + (column - columns / 2f) * across, box.MidY + (row - rows / 2f) * down);
    }
}
