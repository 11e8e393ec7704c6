/*
 * Draws the wheel of fun in separate layers (face, shades, winner's frame, rim, pointer, hub and
 * title) and a small version for the lobby. Outputs names each layer and hands it a painter; Face
 * and Rim take a radius, so both the large and the small wheel come from the same code. The
 * segment count and Radius tie the layers together: Wedge gives the shape of one segment, pointing
 * up, which Face turns into place and the losers' shade and the winner's frame reuse unturned. A
 * change to either constant therefore has to be checked against the fixed sizes passed to Rim.
 */
using static Marrowick.Content.Shapes;

namespace Marrowick.Content;

/// <summary>The wheel of fun, and its small likeness in the lobby. Segment 0, the top prize, points up.</summary>
public sealed class WheelOfFunArt : ArtRecipe
{
    private const int Segments = 15;
    private const float SegmentDegrees = 360f / Segments;
    private const float Radius = 272;
    /// <summary>
    /// The diameter plus 2 units of margin on each side: 548.
    /// </summary>
    private const float Side = Radius * 2 + 4;

    private static readonly Palette[] Colours =
        [Palette.Blue, Palette.Pink, Palette.Green, Palette.Orange, Palette.Purple, Palette.Teal, Palette.Red];

    public override string Bundle => Bundles.Common;

    /// <summary>
    /// The losers' shade cuts its wedge 9 units longer than the disc, so that no sliver of shade is
    /// left along the rim of the top segment.
    /// </summary>
    public override IEnumerable<Output> Outputs() =>
    [
        new Picture("wheel/face", Side, Side, c => Face(c, Radius)),
        new Picture("wheel/shade", Side, Side, c => c.Fill(Circle(0, 0, Radius), Ink.Black)) { Scale = 0.5f },
        new Picture("wheel/shade-losers", Side, Side, c => c.Fill(Circle(0, 0, Radius).Minus(Wedge(Radius + 9)), Ink.Black)) { Scale = 1 },
        new Picture("wheel/winner", 150, 230, Winner),
        new Picture("wheel/rim", 640, 640, c => Rim(c, 287, 34, 30)),
        new Picture("wheel/pointer", 72, 92, Pointer),
        new Picture("wheel/hub", 168, 168, Hub),
        new Picture("wheel/multiplier", 220, 220, Multiplier),
        new Picture("wheel/title", 310, 290, Title),
        new Picture("lobby/little-wheel", 204, 204, LittleWheel),
        new Picture("lobby/wheel-stand", 250, 250, c => Rim(c, 108, 17, 20)),
    ];

    /// <summary>
    /// Cuts a triangle from the centre down to the circle. Its far corners lie at 1.1 times the
    /// radius, so at 15 segments its far side is still 1.1 * cos 12° = 1.08 radii out and the arc
    /// stays whole. With seven segments or fewer that side would fall inside the circle and flatten
    /// the arc.
    /// </summary>
    private static SKPath Wedge(float radius) =>
        Polygon(default, Polar(0, 0, radius * 1.1f, -SegmentDegrees / 2), Polar(0, 0, radius * 1.1f, SegmentDegrees / 2))
            .Within(Circle(0, 0, radius));

    private static void Face(SKCanvas c, float radius)
    {
        var disc = Box(radius * 2, radius * 2);
        for (var i = 0; i < Segments; i++)
        {
            // Segment 0 stands apart in onyx; the other 14 run through the seven colours exactly
            // twice, so segments 1 and 8 are both blue.
            var colour = i == 0 ? Palette.Onyx : Colours[(i - 1) % Colours.Length];
            Palette outwards = [colour.Outline, colour.Dark, colour.Mid, colour.At(0.22f)];
            c.Fill(Wedge(radius).Turned(i * SegmentDegrees), Paints.Radial(disc, outwards));
        }
        c.InnerGlow(Oval(disc), radius * 0.05f, Ink.Black.Alpha(0.55f));
        // Segment i is centred on i * 24 degrees, so the borders fall half a segment on: 12, 36
        // and so on to 348.
        var edges = Enumerable.Range(0, Segments).Select(i => (i + 0.5f) * SegmentDegrees).ToList();
        foreach (var edge in edges)
        {
            var spoke = Line(default, Polar(0, 0, radius - 2, edge));
            c.Stroke(spoke, radius * 0.022f, 0x6A3202);
            c.Stroke(spoke, radius * 0.012f, 0xFFDC5A);
        }
        // The pegs wait until all the spokes are drawn, so that they sit on top of them.
        foreach (var peg in edges.Select(edge => Polar(0, 0, radius * 0.945f, edge)))
            c.Bead(peg.X, peg.Y, radius * 0.024f, Palette.Gold);
    }

    private static void LittleWheel(SKCanvas c)
    {
        Face(c, 100);
        c.Rim(Circle(0, 0, 98), 5);
        c.Bead(0, 0, 20, Palette.Gold);
    }

    /// <summary>
    /// The ring is centred on the radius, half its width to each side. The large one runs from 270
    /// to 304 and so overlaps the face's edge at 272; the lobby's starts at 99.5, just inside the
    /// little wheel's 100. Its 30 bulbs fall every 12 degrees, by turns on the middle and on the
    /// border of a segment.
    /// </summary>
    private static void Rim(SKCanvas c, float radius, float width, int bulbs)
    {
        var ring = Circle(0, 0, radius).Stroked(width);
        c.Shadow(ring, width / 8, width / 12);
        c.Cast(ring, Palette.Red.Darker(0.25f), width / 4);
        c.Rim(Circle(0, 0, radius + width / 2), width / 4.5f);
        c.Rim(Circle(0, 0, radius - width / 2), width / 5.5f);
        foreach (var at in Enumerable.Range(0, bulbs).Select(i => Polar(0, 0, radius, i * 360f / bulbs)))
            c.Bead(at.X, at.Y, width * 0.23f, Palette.Yellow);
    }

    private static void Winner(SKCanvas c)
    {
        // The wedge, cut off 84 units from the centre to clear the hub, is moved down 170 to sit
        // in its own picture. The middle of that picture therefore belongs 170 units above the
        // wheel's centre.
        var wedge = Wedge(Radius - 5).Minus(Circle(0, 0, 84)).Moved(0, 170);
        c.Fill(wedge, new Ink(0xFFE890, 0.22f));
        c.Stroke(wedge, 9, 0xFFD040, 4);
        c.Stroke(wedge, 3, Ink.White);
    }

    private static void Pointer(SKCanvas c)
    {
        var drop = Svg("M0 40L-24-7A27 27 0 1 1 24-7Z").Moved(0, 3);
        c.Shadow(drop, 2, 2);
        c.Cast(drop, Palette.Gold, 7, 1.6f);
        // The gem sits in the middle of the drop's round head: the arc of radius 27 has its centre
        // at about -19, and the drop is moved down 3.
        c.Gem(0, -16, 16, Palette.Red);
    }

    private static void Hub(SKCanvas c)
    {
        c.Shadow(Circle(0, 0, 76), 3, 2);
        // The notches of the star lie at 82 * 0.86 = 70.5, just outside the button's radius of 70,
        // so only the points show around it.
        c.Cast(Star(0, 0, 82, Segments, 0.86f), Palette.Gold, 4);
        c.Candy(Box(140, 140), 70, Palette.Green, 6);
        c.Letters("SPIN", 0, -1, 50, Lettering.White with { Outline = 0x0C4A06 }, 112);
    }

    private static void Multiplier(SKCanvas c)
    {
        c.Panel(Star(0, 0, 100, 14, 0.82f).Softened(4), Palette.Red, 6, gloss: true);
        c.Letters("VIP", 0, -44, 28, Lettering.Gold);
    }

    private static void Title(SKCanvas c)
    {
        var style = new Lettering(Faces.Comic, Palette.Yellow) { Rim = Palette.Gold, Outline = 0x3A0A52 };
        c.Letters("WHEEL", 0, -84, 84, style with { Fill = Palette.Blue.Lighter(0.15f), Arch = 30 }, 296);
        c.Letters("FUN", 0, 72, 136, style with { Fill = Palette.Pink.Lighter(0.1f) }, 296);
        c.Cast(Ornaments.Flourish(250).Moved(0, -14), Palette.Gold, 3);
        c.Letters("OF", 0, -20, 50, style);
        c.Sparkle(-112, 30, 18);
        c.Sparkle(120, -108, 14);
    }
}
