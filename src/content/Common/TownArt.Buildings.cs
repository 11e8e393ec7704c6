/*
 * Draws what stands on the far shore, from the wheel on the left to the palace in the middle. Town
 * sets the order from back to front and leaves the work to painters for each kind of building,
 * which share the small helpers for windows and bulbs. The buildings stand on Shore, and a smaller
 * y is higher up. Backdrop paints the town upright and Lake paints it again as a reflection, so
 * Town has to give the same result on every call.
 */
using static Marrowick.Content.Shapes;

namespace Marrowick.Content;

// The palace, the houses and the big wheel on the far shore.
public sealed partial class TownArt
{
    private static readonly Palette Wall = [0x2E1470, 0x6A2CA4, 0xE070B0, 0xFFC088];
    private static readonly Palette Roof = [0xFF8AD0, 0xC02C98, 0x5A1278];

    private static void Town(SKCanvas c)
    {
        c.Glow(Box(0, 0, 1300, 520), new Ink(0xFF90B0, 0.55f));
        // The wheel precedes the houses so that they can hide the feet of its struts.
        BigWheel(c, -610, -108, 160);
        Houses(c);
        c.BothSides(() =>
        {
            Hall(c, new(120, -34, 400, Shore), 7);
            Tower(c, 285, -96, 44, Roof, onion: false);
            Tower(c, 392, -186, 58, Palette.Gold, onion: true);
            Tower(c, 165, -104, 52, Palette.Teal, onion: true);
            Garland(c, new(392, -150), new(285, -90));
            Garland(c, new(285, -90), new(165, -92));
        });
        // Outside BothSides, these two towers appear on the right alone, opposite the wheel.
        Tower(c, 690, -160, 46, Roof, onion: false);
        Tower(c, 590, -84, 50, Palette.Teal, onion: true);
        Palace(c);
        c.Fill(Rect(Box(0, Shore, Whole.Width, 7)), 0x22104E);
        for (var x = Whole.Left; x < Whole.Right; x += 21)
            Bulb(c, x, Shore - 3);
    }

    private static void Palace(SKCanvas c)
    {
        // Each block covers the foot of the one above it: the dome ends at -92 behind a hall that
        // starts at -94, and that hall ends at -52 behind one that starts at -54.
        Dome(c, 0, -92, 168, 96, Palette.Gold);
        Hall(c, new(-76, -94, 76, -52), 6);
        Hall(c, new(-140, -54, 140, Shore), 7);
        // Hall leaves no gap for a gate, so gate and coin are painted over its middle bay.
        var gate = Arch(0, Shore, 74, 98);
        c.Glow(0, 30, 130, Lamplight.Alpha(0.8f));
        c.Fill(gate, Palette.Of(0xFFB840, 0xFFF8D0));
        c.Rim(gate, 6);
        c.Coin(0, -40, 44);
    }

    private static void Hall(SKCanvas c, SKRect box, int bays)
    {
        const float Storey = 42;
        c.Fill(Rect(box), Wall);
        c.InnerGlow(Rect(box), 7, new Ink(0x1C0845, 0.55f));
        // Sills start 36 below the top and repeat every 42 while they stay above the foot. The
        // palace's lower hall, from -54 to 74, gets rows at -18, 24 and 66; the upper one, 42
        // high, gets one row.
        for (var sill = box.Top + Storey - 6; sill < box.Bottom; sill += Storey)
        {
            for (var bay = 0; bay < bays; bay++)
                LitWindow(c, box.Left + (bay + 0.5f) * box.Width / bays, sill, 14, 26);
        }
        c.Cast(Round(Box(box.MidX, box.Top, box.Width + 10, 6), 2), Palette.Gold, 1.5f, 0.5f);
        for (var x = box.Left; x <= box.Right; x += 14)
            Bulb(c, x, box.Top - 5);
    }

    private static void Tower(SKCanvas c, float x, float top, float width, Palette roof, bool onion)
    {
        var shaft = new SKRect(x - width / 2, top, x + width / 2, Shore);
        c.Fill(Rect(shaft), Wall);
        // Dark edges and a light middle, laid over the wall colours, make the flat shaft look
        // round.
        c.Fill(Rect(shaft), Paints.Horizontal(shaft, [new Ink(0x14063A, 0.55f), new Ink(0xFFC0E8, 0.2f), new Ink(0x14063A, 0.6f)]));
        for (var sill = top + 38; sill < Shore; sill += 48)
        {
            LitWindow(c, x, sill, width * 0.3f, 26);
            c.Fill(Rect(Box(x, sill + 9, width + 4, 3)), Palette.Gold);
        }
        if (onion)
            Dome(c, x, top, width * 1.2f, width * 1.2f, roof);
        else
        {
            // The 1.9 must agree with the tip at -1.9 in the spire's path. A tower 44 wide with
            // its top at -96 ends at about -180, and pole and flag are placed from there.
            var tip = top - width * 1.9f;
            c.Stroke(Line(new(x, tip), new(x, tip - 16)), 1.5f, 0xFFD83E);
            c.Fill(Svg("M0 0Q8-3 20 3Q9 5 0 10Z").Moved(x, tip - 17), Palette.Yellow);
            c.Cast(Svg("M-.62 0Q-.16-.7 0-1.9Q.16-.7 .62 0Z").Scaled(width).Moved(x, top), roof, 8, 0.6f);
        }
        // Painted last, to cover the joint between shaft and roof.
        c.Cast(Round(Box(x, top + 1, width + 12, 7), 3), Palette.Gold, 2, 0.5f);
    }

    private static void Dome(SKCanvas c, float x, float foot, float width, float height, Palette metal)
    {
        // A unit shape with its foot on 0 and its tip at -1. It swells from 0.8 at the foot to
        // almost 1, so width is the widest span and not that of the foot.
        var dome = Svg("M-.4 0C-.72-.52-.14-.66 0-1C.14-.66 .72-.52 .4 0Z").Scaled(width, height);
        c.Glow(x, foot - height * 0.4f, width, metal.Mid.Alpha(0.35f));
        c.Stroke(Line(new(x, foot - height), new(x, foot - height - 14)), 2, 0xFFD83E);
        c.Cast(dome.Moved(x, foot), metal, width / 6, 0.6f);
        // Squeezing the same outline sideways gives ribs that still run from the foot to the tip.
        foreach (var rib in (float[])[0.68f, 0.26f])
            c.Stroke(dome.Scaled(rib, 1).Moved(x, foot), 1, metal.Dark.Alpha(0.6f));
        c.Sparkle(x, foot - height - 14, 9);
    }

    private static void Houses(SKCanvas c)
    {
        // Seeding anew on each call makes the reflection match the houses. One draw more or less
        // changes every house after it.
        var random = new Random(8);
        for (var x = Whole.Left; x < Whole.Right; x += random.Between(34, 50))
        {
            var house = new SKRect(x, Shore - random.Between(38, 96), x + 46, Shore);
            c.Fill(Rect(house), Palette.Of(0x24105C, 0x52228C).Lighter(random.Between(0, 0.08f)));
            c.Fill(Svg("M-27 0L0-24L27 0Z").Moved(house.MidX, house.Top), Roof.Darker(0.45f));
            // A house 38 high gets one row of windows and one 96 high gets four.
            for (var sill = house.Top + 20; sill < Shore - 4; sill += 22)
            {
                foreach (var side in (float[])[-10, 10])
                {
                    // Two windows in three are lit on average.
                    if (random.Next(3) > 0)
                        LitWindow(c, house.MidX + side, sill, 7, 12);
                }
            }
        }
    }

    private static void BigWheel(SKCanvas c, float x, float y, float radius)
    {
        const int Cabins = 16;
        Palette[] colours = [Palette.Pink, Palette.Yellow, Palette.Blue, Palette.Green];
        c.Stroke(Line(new(x - 70, Shore), new(x, y), new(x + 70, Shore)), 7, 0x34187A);
        foreach (var (ring, ink) in ((float, Ink)[])[(1, 0xFF7AD8), (0.86f, 0x7AE0FF), (0.4f, 0xFFD45A)])
        {
            c.Stroke(Circle(x, y, radius * ring), 6, ink.Alpha(0.7f), 5);
            c.Stroke(Circle(x, y, radius * ring), 2, ink.Lighter(0.5f));
        }
        for (var i = 0; i < Cabins; i++)
        {
            // Just the hanging point goes round the hub, and the cabin is painted upright below
            // it. The lowest cabin ends at 72, two units above the shore.
            var end = Polar(x, y, radius, i * 360f / Cabins);
            c.Stroke(Line(new(x, y), end), 1.4f, new Ink(0xF0C8FF, 0.75f));
            c.Cast(Round(Box(end.X, end.Y + 11, 19, 18), 6), colours[i % colours.Length], 3, 0.6f);
            c.Fill(Round(Box(end.X, end.Y + 9, 13, 6), 2), 0xFFF6C8);
            Bulb(c, end.X, end.Y);
        }
        c.Sparkle(x, y, 30);
    }

    private static void Garland(SKCanvas c, SKPoint from, SKPoint to)
    {
        var cord = Build(path =>
        {
            path.MoveTo(from);
            // The middle of the curve goes half way to its control point, so between level ends
            // the 26 gives a sag of 13.
            path.QuadTo(new((from.X + to.X) / 2, Math.Max(from.Y, to.Y) + 26), to);
        });
        // The cord is not painted itself; it only spaces the bulbs.
        foreach (var (at, _) in cord.Along(11))
            Bulb(c, at.X, at.Y);
    }

    /// <summary>
    /// The unit shape stands on 0, so the height grows upwards from the sill.
    /// </summary>
    private static SKPath Arch(float x, float sill, float width, float height) =>
        Svg("M-.5 0V-.6Q-.5-.86 0-1Q.5-.86 .5-.6V0Z").Scaled(width, height).Moved(x, sill);

    private static void LitWindow(SKCanvas c, float x, float sill, float width, float height)
    {
        c.Glow(x, sill - height / 2, height, Lamplight.Alpha(0.35f));
        c.Fill(Arch(x, sill, width, height), Palette.Of(0xFFF6C8, 0xFFB038));
    }

    private static void Bulb(SKCanvas c, float x, float y)
    {
        c.Glow(x, y, 7, Lamplight);
        c.Fill(Circle(x, y, 1.5f), 0xFFFBE0);
    }
}
