/*
 * Draws buildings from rectangles, small path strings and cast reliefs, painted from back to front
 * so that later parts hide the joins of earlier ones. Most methods draw about their own origin,
 * with the ground at 0 and up as negative y, inside c.At, which gets height / 100 as its scale.
 * Column, SweptRoof and Opening are shared parts that the larger buildings call. Skyline works
 * directly in backdrop units and takes its variety from a seed.
 */
using static Marrowick.Content.Shapes;

namespace Marrowick.Content;

/// <summary>Buildings. Each stands on the point that it is given, and is drawn at a height of 100 and scaled.</summary>
public static class Buildings
{
    private static readonly Ink Lamplight = 0xFFD870;

    public static void Skyline(this SKCanvas c, float y, float height, Palette walls, Ink windows, int seed = 1)
    {
        // Blocks take their numbers from this one sequence in drawing order, so an extra draw
        // anywhere changes every block after it.
        var random = new Random(seed);
        Plants.Row(y, height, height * 0.24f, (x, foot, tall) =>
        {
            // The block runs down to the foot of the backdrop rather than stopping at its own
            // foot, so no gap can show beneath it.
            var block = new SKRect(x, foot - tall * random.Between(0.5f, 1), x + height * random.Between(0.18f, 0.3f), Skies.Whole.Bottom);
            var top = Rect(Box(block.MidX, block.Top, block.Width * 0.6f, tall * 0.12f));
            c.Fill(Join(Rect(block), top, Rect(Box(block.MidX, block.Top, 2, tall * 0.3f))), walls);
            // Lights about two windows in five, kept 8 units inside the walls. The query is lazy
            // and draws random numbers as it runs, so it must be enumerated only once, as the Join
            // below does.
            var lit = Patterns.Grid(block.Grown(-8), 10, 13).Where(_ => random.Next(5) < 2);
            c.Fill(Join(lit.Select(at => Rect(Box(at.X, at.Y, 4, 6)))), windows);
        }, seed);
    }

    public static void Column(this SKCanvas c, float x, float y, float height, float width, Palette stone, Palette? trim = null)
    {
        var shaft = Box(x, y - height / 2, width, height);
        c.Fill(Rect(shaft), Paints.Horizontal(shaft, [stone.Mid, stone.Light, stone.Mid, stone.Dark, stone.Dark.Darker(0.3f)]));
        // Cosine spacing crowds the flutes towards the sides, as on a round shaft: neighbours are
        // about 0.21 of the width apart in the middle and 0.13 at the edge.
        for (var flute = 1; flute < 7; flute++)
            c.Fill(Rect(Box(x + float.CosPi(flute / 7f) * width * 0.48f, shaft.MidY, width * 0.05f, height)), stone.Outline.Alpha(0.2f));
        // The sign points into the shaft, down from the top and up from the foot, so one body
        // makes both capital and base. The slab is cast after the collar and covers its outer
        // edge.
        foreach (var (end, inwards) in ((float, float)[])[(shaft.Top, 1), (y, -1)])
        {
            var collar = Round(Box(x, end + inwards * width * 0.3f, width * 1.2f, width * 0.22f), width);
            c.Cast(collar, trim ?? stone, width * 0.1f, width * 0.012f);
            c.Cast(Rect(Box(x, end + inwards * width * 0.1f, width * 1.42f, width * 0.22f)), stone, width * 0.05f, width * 0.012f);
        }
    }

    public static void Temple(this SKCanvas c, float x, float y, float height, Palette stone) => c.At(x, y, () =>
    {
        // The dark interior and its glow come first, so that they show between the columns. The
        // steps follow the columns and hide their feet, each step 10 wider than the one above.
        c.Fill(Rect(Box(0, -38, 112, 60)), stone.Dark.Darker(0.45f));
        c.Glow(0, -30, 40, Lamplight);
        for (var i = 0; i < 6; i++)
            c.Column(-55 + i * 22, -10, 56, 9, stone);
        for (var step = 0; step < 3; step++)
            c.Cast(Rect(Box(0, -9 + step * 4, 130 + step * 10, 4)), stone, 1, 0.3f);
        c.Cast(Rect(Box(0, -70, 130, 9)), stone, 1.5f, 0.3f);
        c.Cast(Svg("M-70-74L0-100L70-74Z"), stone, 2, 0.3f);
        c.Fill(Svg("M-50-77.5L0-95.5L50-77.5Z"), Palette.Gold.Darker(0.1f));
    }, height / 100);

    /// <summary>A tiled roof with upswept eaves, filling the box.</summary>
    public static void SweptRoof(this SKCanvas c, SKRect box, Palette tiles, Palette trim)
    {
        // The roof is designed 200 wide and 100 high, with its origin at the middle of the ridge,
        // and mapped onto the box.
        var place = SKMatrix.CreateScaleTranslation(box.Width / 200, box.Height / 100, box.MidX, box.Top);
        var roof = Svg("M-46 0H46Q60 66 100 42Q92 100 68 100H-68Q-92 100-100 42Q-60 66-46 0Z").Transformed(place);
        c.Cast(roof, tiles.Matt, box.Height * 0.12f, box.Height * 0.025f);
        c.Clipped(roof, () =>
        {
            for (var i = -9; i <= 9; i++)
                c.Stroke(Svg($"M{i * 5} 0Q{i * 6} 60 {i * 9.5f} 100").Transformed(place), box.Width * 0.008f, tiles.Outline.Alpha(0.55f));
        });
        // The path is transformed before it is stroked, so the trim keeps an even thickness
        // although the box stretches width and height differently.
        c.Rim(Svg("M-100 42Q-92 100-68 100H68Q92 100 100 42").Transformed(place), box.Height * 0.13f, trim);
        c.Rim(Svg("M-52-12Q-48 2-42 2H42Q48 2 52-12").Transformed(place), box.Height * 0.13f, trim);
    }

    public static void Pagoda(this SKCanvas c, float x, float y, float height, Palette walls, Palette tiles) => c.At(x, y, () =>
    {
        // The spire is drawn before the floors, so the top roof covers its foot.
        c.Rim(Svg("M0-82V-99"), 1.6f);
        // Goes from the ground up, since each storey stands in front of the ridge of the roof
        // below. Storeys narrow by 7: 40, 33, 26, 19.
        for (var floor = 0; floor < 4; floor++)
        {
            var storey = Box(0, -8 - floor * 21, 40 - floor * 7, 16);
            c.Fill(Rect(storey), walls.Darker(0.15f).Reversed);
            for (var bay = -1; bay <= 1; bay++)
                c.Opening(Box(bay * storey.Width * 0.3f, storey.MidY + 2, storey.Width * 0.17f, 8));
            c.SweptRoof(Box(0, storey.Top - 2.5f, storey.Width + 26, 10), tiles, Palette.Gold);
        }
    }, height / 100);

    public static void Pyramid(this SKCanvas c, float x, float y, float height, Palette stone) => c.At(x, y, () =>
    {
        var whole = Svg("M0-100L105 0H-105Z");
        c.Fill(whole, Palette.Of(stone.Light, stone.Mid));
        c.Clipped(whole, () =>
        {
            // The highest course line lies at -84, just under the gold cap, which starts at -85.5.
            c.Fill(Join(Enumerable.Range(1, 15).Select(course => Rect(Box(0, course * -5.6f, 220, 0.6f)))), stone.Outline.Alpha(0.25f));
            c.Fill(Rect(Box(0, -93, 40, 15)), Palette.Gold);
            // The shaded face comes last so that it darkens the courses and the cap alike.
            c.Fill(Svg("M0-100L105 0H34Z"), stone.Dark.Darker(0.4f).Alpha(0.55f));
        });
    }, height / 100);

    /// <summary>A hall under an onion dome, between minarets.</summary>
    public static void Palace(this SKCanvas c, float x, float y, float height, Palette walls, Palette domes) => c.At(x, y, () =>
    {
        var onion = Svg("M-14 0C-30-18-8-28-1-38V-47H1V-38C8-28 30-18 14 0Z");
        void Tower(float across, float tall, float width)
        {
            var body = Box(across, -tall / 2, width, tall);
            c.Fill(Rect(body), Paints.Horizontal(body, walls));
            // The onion's foot is 28 wide, so dividing by 27 sets it just over the tower's edges,
            // and its bulge overhangs them.
            c.Cast(onion.Scaled(width / 27).Moved(across, -tall), domes, width * 0.3f, 0.3f);
            c.Cast(Round(Box(across, -tall, width + 3, 2.4f), 1), walls, 1, 0.3f);
            c.Opening(Box(across, -tall + 9, width * 0.34f, 9));
        }
        c.BothSides(() =>
        {
            Tower(58, 66, 8);
            Tower(31, 38, 16);
        });
        Tower(0, 48, 31);
        // The hall is cast after the towers and hides their lower parts. It reaches 54 from the
        // middle, where the minarets begin.
        c.Cast(Rect(Box(0, -12, 108, 24)), walls.Matt, 1.5f, 0.3f);
        for (var bay = -3; bay <= 3; bay++)
            c.Opening(bay == 0 ? Box(0, -11, 14, 22) : Box(bay * 14.5f, -9, 7, 14));
    }, height / 100);

    /// <summary>Battlemented walls and towers, with pointed roofs if they are given a material.</summary>
    public static void Castle(this SKCanvas c, float x, float y, float height, Palette walls, Palette? roofs = null) => c.At(x, y, () =>
    {
        // Draws a tower with a small high window when roofed is true, or a plain wall with a large
        // gate when false. The flag holds even if no roof material was given; then just the
        // pointed roof is left out.
        void Keep(float across, float tall, float width, bool roofed)
        {
            var body = Box(across, -tall / 2, width, tall);
            // Along fits whole merlons to the width: 22 / 6 rounds to 4, set 5.5 apart. They are
            // centred on the wall's top, so half of each stands above it.
            var merlons = Line(new(body.Left, -tall), new(body.Right, -tall)).Along(6).Select(spot => Rect(Box(spot.At.X, -tall, 3.6f, 7)));
            c.Fill(Join([Rect(body), .. merlons]), Paints.Horizontal(body, walls));
            c.Pattern(Rect(body), Patterns.Bricks, 7, walls.Outline.Alpha(0.18f));
            if (roofed && roofs != null)
                c.Cast(Svg("M-13 0Q-4-12 0-30Q4-12 13 0Z").Scaled(width / 19).Moved(across, -tall), roofs, 3, 0.3f);
            c.Opening(Box(across, roofed ? -tall + 11 : -10, roofed ? 5 : 15, roofed ? 10 : 20));
        }
        // The order is the depth: the tall keep, the inner towers, the wall across them, then the
        // outer towers.
        Keep(0, 68, 22, true);
        c.BothSides(() => Keep(23, 54, 14, true));
        Keep(0, 30, 90, false);
        c.BothSides(() => Keep(48, 44, 18, true));
    }, height / 100);

    public static void Cottage(this SKCanvas c, float x, float y, float height, Palette walls, Palette roof) => c.At(x, y, () =>
    {
        // The chimney goes first, so that the roof covers its foot.
        c.Cast(Rect(Box(26, -86, 12, 26)), Palette.Stone, 2, 0.5f);
        c.Cast(Rect(Box(0, -26, 92, 52)), walls, 2, 0.5f);
        c.Cast(Svg("M-60-42Q-46-64-38-90H38Q46-64 60-42Q0-52-60-42Z").Softened(4), roof, 6, 0.6f);
        c.Cast(Plates.Arch(Box(0, -17, 20, 34)), Palette.DarkWood, 2, 0.6f);
        c.BothSides(() => c.Opening(Box(28, -25, 15, 19)));
    }, height / 100);

    /// <summary>A lit doorway or window.</summary>
    public static void Opening(this SKCanvas c, SKRect box)
    {
        // The fill covers the inner half of this stroke, leaving a frame 0.08 of the width around
        // the opening.
        c.Stroke(Plates.Arch(box), box.Width * 0.16f, new Ink(0x3A1602, 0.7f));
        c.Fill(Plates.Arch(box), Palette.Of(0xF08A1E, Lamplight, 0xFFF4C0));
    }
}
