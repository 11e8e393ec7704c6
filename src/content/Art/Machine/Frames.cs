/*
 * Builds painters that draw a decorative border round a rectangle. A style method draws nothing
 * itself: it returns a Painting that keeps the palettes it was given and paints when called with a
 * canvas and an opening. Styles with a band start with Band, then lay Edges, Repeat and corner
 * pieces over it, so the order of calls decides what covers what. Repeat walks the straight lines
 * from Sides, while Cornered and Ornaments.Corners serve the corners. Counters live inside the
 * returned painter, so each painting starts its cycle afresh.
 */
using static Marrowick.Content.Shapes;

namespace Marrowick.Content;

/// <summary>
/// Styles of frame. Each is painted round an opening, about 24 units thick with ornaments reaching up to 50, and leaves the opening
/// clear. Add them together for more: <c>Frames.Planks(wood) + Frames.Cornered(...)</c>.
/// </summary>
public static partial class Frames
{
    /// <summary>
    /// Half of this gives the centre line on which ornaments sit. Board widths, tile sizes and
    /// other measures below are plain numbers, so they do not follow a change here.
    /// </summary>
    public const float Thickness = 24;

    /// <summary>Four boards that cross at the corners, nailed and strapped.</summary>
    public static Painting Planks(Palette wood, Palette? iron = null) => (c, opening) =>
    {
        var middle = opening.Grown(Thickness / 2);
        // The uprights come first, so the level boards cross over them. An upright 28 wide,
        // centred 12 outside the opening, covers from 2 units within its edge to 26 beyond.
        var boards = (SKRect[])
        [
            Box(middle.Left, middle.MidY, 28, middle.Height + 46), Box(middle.Right, middle.MidY, 28, middle.Height + 46),
            Box(middle.MidX, middle.Top, middle.Width + 70, 26), Box(middle.MidX, middle.Bottom, middle.Width + 70, 26),
        ];
        foreach (var board in boards)
        {
            c.Shadow(Round(board, 4), 4, 3);
            c.Cast(Round(board, 4), wood, 4, 1.6f, chisel: true);
        }
        Ornaments.Corners(middle, place =>
        {
            // The path is transformed rather than the canvas, so the strap's arms point inwards at
            // each corner while the casting itself is not mirrored.
            c.Cast(Svg("M-9-9H40L48 0L40 9H9V40L0 48L-9 40Z").Softened(2).Transformed(place), iron ?? Palette.Iron, 2.5f);
            foreach (var nail in place.MapPoints([new(0, 0), new(35, 0), new(0, 35)]))
                c.Bead(nail.X, nail.Y, 3.6f, Palette.Silver);
        });
    };

    /// <summary>Canes lashed together with cord.</summary>
    public static Painting Bamboo(Palette cane, Palette cord) => (c, opening) =>
    {
        var middle = opening.Grown(Thickness / 2 - 1);
        // One soft shadow, 3 units low, goes under all four canes before any is drawn, so no cane
        // throws a shadow on another.
        c.Stroke(Rect(middle).Moved(0, 3), Thickness, Ink.Black.Alpha(0.7f), 4);
        foreach (var x in (float[])[middle.Left, middle.Right])
            c.Cane(new(x, middle.Bottom + 28), new(x, middle.Top - 28), Thickness, cane);
        foreach (var y in (float[])[middle.Top, middle.Bottom])
            c.Cane(new(middle.Left - 36, y), new(middle.Right + 36, y), Thickness, cane);
        Ornaments.Corners(middle, place =>
        {
            foreach (var turn in (string[])["M-16-9L9 16", "M-9-16L16 9", "M-16 9L9-16", "M-13 13L13-13", "M-9 16L16-9"])
                c.Rim(Svg(turn).Transformed(place), 5.5f, cord);
        });
    };

    /// <summary>A lacquered band between gilt edges, with fretwork at the corners.</summary>
    public static Painting Lacquer(Palette lacquer, Palette metal) => (c, opening) =>
    {
        Band(c, opening, lacquer, 6);
        // Shaped and turned about the origin before it is moved; turning it after the move would
        // swing it away from its place.
        Repeat(opening, 40, (at, heading) => c.Fill(Star(0, 0, 5.5f, 4, 0.55f).Scaled(1.5f, 1).Turned(heading).Moved(at.X, at.Y), metal));
        Edges(c, opening, metal, 6);
        var fret = Svg("M0 62V0H62M-11 44V-11H44M24-11V11H-11M11-11V24H-11M62 0V-11H76M0 62H-11V76");
        Ornaments.Corners(opening.Grown(Thickness / 2), place => c.Rim(fret.Transformed(place), 6, metal));
    };

    /// <summary>Blocks of stone, each cut with the next of some game-icons outlines.</summary>
    public static Painting Carved(Palette stone, Ink inlay, params string[] glyphs) => (c, opening) =>
    {
        // Runs on from side to side, so the glyphs continue clockwise round the frame instead of
        // starting again at each corner.
        var count = 0;
        Band(c, opening, stone.Darker(0.5f).Matt, 2);
        foreach (var side in Sides(opening))
        {
            var blocks = side.Along(52);
            // A side is level or upright, so the larger of its bounds is its length. Sharing that
            // among the blocks fills the side exactly: 10 blocks on a side of 500 are 50 each, cut
            // to 48.5 to leave a dark joint.
            var length = Math.Max(side.Bounds.Width, side.Bounds.Height) / blocks.Count;
            foreach (var (at, heading) in blocks)
            {
                c.Cast(Round(Box(length - 1.5f, Thickness + 3), 3).Turned(heading).Moved(at.X, at.Y), stone, 3, 0.8f, chisel: true);
                // With no glyphs the blocks stay plain, and the remainder by zero is avoided. The
                // icon is not turned with its block, so it stays upright on the sides.
                if (glyphs.Length > 0)
                    c.Fill(Icon(glyphs[count++ % glyphs.Length], at.X, at.Y, 18), inlay);
            }
        }
        Cornered((_, box) => c.Cast(Round(box.Grown(-7), 4), stone, 7, chisel: true))(c, opening);
    };

    /// <summary>A band inlaid with one of the <see cref="Patterns"/>, between metal edges: a meander, zigzags, chequers.</summary>
    public static Painting Inlaid(Palette band, SKPath motif, Ink inlay, Palette metal) => (c, opening) =>
    {
        const float Tile = 17;
        Band(c, opening, band, 3);
        // The motif is taken as drawn for a tile of 100 units, so 17 / 100 makes it as wide as the
        // spacing and neighbours meet.
        Repeat(opening, Tile, (at, heading) => c.Fill(motif.Scaled(Tile / 100).Turned(heading).Moved(at.X, at.Y), inlay));
        Edges(c, opening, metal, 3);
    };

    /// <summary>Lamps on a painted band, as round a theatre's sign.</summary>
    public static Painting Bulbs(Palette band, Palette metal, params Ink[] lights) => (c, opening) =>
    {
        Band(c, opening, band, 20);
        Edges(c, opening, metal, 20);
        // Follows one closed, rounded line, so the lamps go round the corners, which Repeat would
        // leave empty. At least one light is needed, as the index is a remainder by their number.
        foreach (var (i, (at, _)) in Round(opening.Grown(Thickness / 2), 22).Along(30).Index())
            c.Bulb(at.X, at.Y, 5.5f, lights[i % lights.Length]);
    };

    /// <summary>
    /// Two glowing tubes on a dark band, 20 and 5 units outside the opening; the outer has the
    /// wider corners, so that both follow the band's curve.
    /// </summary>
    public static Painting Neon(Ink outer, Ink inner) => (c, opening) =>
    {
        Band(c, opening, Palette.Onyx, 18);
        c.Rim(Round(opening.Grown(Thickness - 4), 28), 5, Palette.Neon(outer));
        c.Rim(Round(opening.Grown(5), 14), 4, Palette.Neon(inner));
    };

    /// <summary>A moulded, beaded band with scrollwork at the corners and in the middle of the long sides.</summary>
    public static Painting Filigree(Palette metal, Palette jewel) => (c, opening) =>
    {
        Band(c, opening, metal.Darker(0.35f), 12);
        foreach (var (at, _) in Round(opening.Grown(Thickness / 2), 16).Along(11))
            c.Bead(at.X, at.Y, 4.2f, metal);
        Edges(c, opening, metal, 12, 6.5f);
        Ornaments.Corners(opening.Grown(Thickness - 3), place => c.Cast(Ornaments.Corner(70).Transformed(place), metal, 4));
        // Cornered returns a painter, which is called at once. The extra 7 puts the gem 19 units
        // out from the opening both ways, and only the centre of the box is used.
        Cornered((_, box) => c.Gem(box.MidX, box.MidY, 12, jewel), 7)(c, opening);
        // The flourish is not turned over for the lower side, where its leaf rises towards the
        // opening, so it is set further out there.
        foreach (var y in (float[])[opening.Top - 10, opening.Bottom + 16])
        {
            c.Cast(Ornaments.Flourish(150).Scaled(1.2f, 0.8f).Moved(opening.MidX, y), metal, 3);
            c.Gem(opening.MidX, y - 3, 10, jewel);
        }
    };

    /// <summary>A band set with stones.</summary>
    public static Painting Jewelled(Palette band, Palette metal, params Palette[] stones) => (c, opening) =>
    {
        // Shared by all calls of Setting: stones are dealt along the sides first, then to the
        // corners. At least one stone is needed.
        var count = 0;
        Band(c, opening, band, 10);
        Edges(c, opening, metal, 10, 5);
        Repeat(opening, 22, (at, _) => c.Bead(at.X, at.Y, 2.6f, metal));
        Repeat(opening, 88, (at, _) => Setting(at, 9));
        Cornered((_, box) => Setting(new(box.MidX, box.MidY), 16))(c, opening);

        void Setting(SKPoint at, float radius)
        {
            c.Cast(Star(at.X, at.Y, radius * 1.9f, 8, 0.74f), metal, 3);
            c.Gem(at.X, at.Y, radius, stones[count++ % stones.Length]);
        }
    };

    /// <summary>Puts an ornament on each corner, in a box 52 units square.</summary>
    public static Painting Cornered(Painting ornament, float outwards = 0) => (c, opening) =>
        Ornaments.Corners(opening.Grown(Thickness / 2 + outwards), place => ornament(c, Box(place.TransX, place.TransY, 52, 52)));

    private static void Band(SKCanvas c, SKRect opening, Palette material, float radius)
    {
        // Cutting out the inner shape is what keeps the opening clear. A radius of 20 gives
        // corners of 32 outside and 10 inside.
        var band = Round(opening.Grown(Thickness), radius * 1.6f).Minus(Round(opening, radius * 0.5f));
        c.Shadow(band, 6, 3, 0.8f);
        c.Cast(band, material, 7);
    }

    private static void Edges(SKCanvas c, SKRect opening, Palette metal, float radius, float width = 4)
    {
        // Uses the same factors as Band, so pass the same radius to both or the metal will leave
        // the band's corners.
        c.Rim(Round(opening.Grown(Thickness - 1), radius * 1.6f), width, metal);
        c.Rim(Round(opening.Grown(1), radius * 0.5f), width, metal);
    }

    /// <summary>The middle lines of the four sides, clockwise, stopping short of the corners.</summary>
    private static SKPath[] Sides(SKRect opening)
    {
        // The lines span the opening alone, leaving a 24 unit square free at each corner. Their
        // direction sets the heading, so reversing one would turn its motifs upside down.
        var middle = opening.Grown(Thickness / 2);
        return
        [
            Line(new(opening.Left, middle.Top), new(opening.Right, middle.Top)),
            Line(new(middle.Right, opening.Top), new(middle.Right, opening.Bottom)),
            Line(new(opening.Right, middle.Bottom), new(opening.Left, middle.Bottom)),
            Line(new(middle.Left, opening.Bottom), new(middle.Left, opening.Top)),
        ];
    }

    private static void Repeat(SKRect opening, float spacing, Action<SKPoint, float> place)
    {
        // Spacing starts anew on each side, so ornaments are not evenly spaced across a corner.
        foreach (var (at, heading) in Sides(opening).SelectMany(side => side.Along(spacing)))
            place(at, heading);
    }
}
