/*
 * Paints the night view over the lake, and a light beam, a firework and a balloon as pictures of
 * their own. Backdrop works from far to near, from the sky to the lamps on the terrace, so that
 * nearer things cover farther ones. Shore and Terrace, the far and near edges of the lake, are the
 * levels by which the layers meet. Random details come from generators with fixed seeds, so the
 * pictures repeat from run to run.
 */
using static Marrowick.Content.Shapes;

namespace Marrowick.Content;

/// <summary>The town of Marrowick by night, seen across its lake: the backdrop of the lobby and the loading screen.</summary>
public sealed partial class TownArt : ArtRecipe
{
    /// <summary>
    /// This level and Terrace are measured before Lift is applied; in the finished backdrop they
    /// show at 38 and 160.
    /// </summary>
    private const float Shore = 74;
    private const float Terrace = 196;

    /// <summary>How far the view is raised, so that the lobby's cards stand on the terrace and the spires show above them.</summary>
    private const float Lift = 36;

    /// <summary>Large enough for every window from 4:3 to 21:9 without being enlarged.</summary>
    private static readonly SKRect Whole = Box(1680, 960);

    private static readonly Ink Lamplight = 0xFFC85A;

    public override string Bundle => Bundles.Common;

    public override IEnumerable<Output> Outputs() =>
    [
        new Picture("lobby/backdrop", Whole.Width, Whole.Height, Backdrop) { Scale = 1.25f },
        new Picture("lobby/beam", 150, 480, Beam) { Scale = 0.5f },
        new Picture("lobby/firework", 200, 200, Firework) { Scale = 1.5f },
        new Picture("lobby/balloon", 72, 100, Balloon),
    ];

    private static void Backdrop(SKCanvas c)
    {
        // Everything after this sits 36 higher, so Floor has to reach 36 below the picture's lower
        // edge.
        c.Translate(0, -Lift);
        Sky(c);
        Hills(c, -70, 90, [0x8A3AA8, 0xC0509C], 2);
        Hills(c, -5, 55, [0x4A1C86, 0x7A2C92], 7);
        Town(c);
        Lake(c);
        Causeway(c);
        Floor(c);
        Balustrade(c);
        c.BothSides(() => Lamp(c, 742));
    }

    private static void Sky(SKCanvas c)
    {
        var sky = Whole with { Bottom = Shore };
        // Stars and clouds share this generator, so another number of stars also reshapes the
        // clouds.
        var random = new Random(11);
        c.Fill(Rect(sky), Palette.Of(0x07042A, 0x120A52, 0x2C1488, 0x6A22A8, 0xD8489A, 0xFFA070));
        for (var i = 0; i < 420; i++)
        {
            var at = random.Inside(sky.Band(0, 0.68f));
            c.Fill(Circle(at.X, at.Y, random.Between(0.4f, 1.4f)), Ink.White.Alpha(random.Between(0.25f, 0.95f)));
        }
        c.Glow(515, -212, 190, new Ink(0x9A8CFF, 0.6f));
        // Taking away a smaller disc, shifted up and to the left, leaves a crescent that is
        // thickest at the lower right.
        var moon = Circle(515, -212, 44).Minus(Circle(496, -224, 39));
        c.Fill(moon, 0xFFF0B8, 7);
        c.Fill(moon, Palette.Ivory);
        foreach (var (x, y, width) in ((float, float, float)[])[(-700, -215, 330), (-230, -165, 300), (600, -140, 360), (170, -330, 260)])
            c.Layer(() => Cloud(c, x, y, width, random), 0.42f, 3);
    }

    private static void Cloud(SKCanvas c, float x, float y, float width, Random random)
    {
        // The sequence is lazy and draws its heights while it is read, so it should be read once,
        // as the spread below does.
        var puffs = Enumerable.Range(0, 9).Select(i =>
        {
            // The sine is 1 for the middle puff, where 4.6 / 9.2 is a half, and about 0.2 at both
            // ends. In a cloud 300 wide the middle puff is 27 to 60 high.
            var height = random.Between(0.09f, 0.2f) * width * float.SinPi((i + 0.6f) / 9.2f);
            return Oval(x + (i - 4) * width / 10, y - height / 2, width / 4, height);
        });
        c.Fill(Join([.. puffs, Oval(x, y - 3, width * 1.2f, 14)]), Palette.Of(0x7A4AD8, 0xB05AD0, 0xFF9AC8));
    }

    private static void Hills(SKCanvas c, float top, float relief, Palette colour, float phase)
    {
        // The 85 points, 20 apart, run from -840 to 840 and must change with Whole. The bracket
        // stays within -0.6 and 0.6, so a ridge with top -70 and relief 90 keeps between -124 and
        // -16, above the shore.
        var ridge = Enumerable.Range(-42, 85).Select(i =>
            new SKPoint(
                i * 20,
                top - relief * (Math.Abs(MathF.Sin(i * 0.13f + phase)) * 0.8f + 0.2f * MathF.Sin(i * 0.7f + phase) - 0.4f)));
        c.Fill(Polygon([new(Whole.Left, Shore), .. ridge, new(Whole.Right, Shore)]), colour);
    }

    private static void Lake(SKCanvas c)
    {
        var lake = Whole with { Top = Shore, Bottom = Terrace };
        var random = new Random(5);
        c.Fill(Rect(lake), Palette.Of(0x9A3A9C, 0x3A1884, 0x180C52));
        c.Clipped(Rect(lake), () => c.Layer(
            () =>
            {
                // With the scale below, y becomes 111 - y / 2: the shore stays at 74, and -170
                // lands on the terrace at 196, beyond which the clip cuts the spires off. For
                // another scale s the shift has to be Shore * (1 + s).
                c.Translate(0, Shore * 1.5f);
                c.Scale(1, -0.5f);
                Town(c);
            },
            0.55f,
            2.5f));
        for (var i = 0; i < 260; i++)
        {
            var at = random.Inside(lake);
            c.Fill(Oval(at.X, at.Y, random.Between(14, 70), 1.6f), (i % 3 == 0 ? Lamplight : 0xC88CFF).Alpha(random.Between(0.15f, 0.5f)));
        }
    }

    private static void Causeway(SKCanvas c)
    {
        // At the near end the half-width of 168 equals that of the floor's carpet, two tiles of
        // 84, and the extra unit lets the floor overlap the causeway.
        static SKPoint Edge(float along) => new(float.Lerp(34, 168, along), float.Lerp(Shore, Terrace + 1, along));

        c.Fill(Polygon(Edge(0), Edge(1), new(-Edge(1).X, Edge(1).Y), new(-Edge(0).X, Shore)), Palette.Of(0xFF9A70, 0xE83850, 0xD82848));
        c.BothSides(() =>
        {
            c.Stroke(Line(Edge(0), Edge(1)), 3.5f, 0xF0B030);
            foreach (var along in (float[])[0.06f, 0.2f, 0.4f, 0.66f])
            {
                // Posts grow as they come nearer, from about 14 units at 0.06 to 36 at 0.66, and
                // the lamps are sized from that height.
                var (foot, height) = (Edge(along), 12 + along * 36);
                c.Stroke(Line(foot, new(foot.X, foot.Y - height)), 1.5f + along * 3, 0xC8841C);
                c.Glow(foot.X, foot.Y - height, height * 0.7f, Lamplight);
                c.Bead(foot.X, foot.Y - height, height / 6, Palette.Yellow.Lighter(0.3f));
            }
        });
    }

    private static void Floor(SKCanvas c)
    {
        static SKPoint Corner(float column, int row)
        {
            // Both x and y follow this factor, so the column lines converge at y 76, close to the
            // shore. Row 9 has a factor of about 4.1 and lies at 569, past the floor's end at 516,
            // so nine rows of tiles suffice.
            var nearness = MathF.Pow(1.17f, row);
            return new(column * 84 * nearness, Terrace + (nearness - 1) * 120);
        }

        var floor = Whole with { Top = Terrace, Bottom = Whole.Bottom + Lift };
        c.Fill(Rect(floor), Palette.Of(0x3A1678, 0x1A0844));
        // Comparing the remainder with 0 also works for negative columns, where an odd sum leaves
        // -1.
        var tiles = from row in Enumerable.Range(0, 9)
                    from column in Enumerable.Range(-11, 22)
                    where (row + column) % 2 == 0
                    select Polygon(Corner(column, row), Corner(column + 1, row), Corner(column + 1, row + 1), Corner(column, row + 1));
        c.Fill(Join(tiles), Palette.Of(0x7038B8, 0x2A0E62, 0x1A0844));
        var carpet = Polygon(Corner(-2, 0), Corner(2, 0), Corner(2, 9), Corner(-2, 9));
        c.Fill(carpet, Palette.Of(0xD82848, 0x7A0A30, 0x40041C));
        c.BothSides(() => c.Stroke(Line(Corner(1.9f, 0), Corner(1.9f, 9)), 5, 0xF0B030));
        c.Glow(Box(0, Terrace, 1500, 170), new Ink(0xFF70B8, 0.4f));
    }

    private static void Balustrade(SKCanvas c)
    {
        Palette stone = [0xD8A8F0, 0x8048C0, 0x40207C];
        var baluster = Svg("M-6-44H6L3-36Q13-16 4-7L7 0H-7L-4-7Q-13-16-3-36Z");
        // The right half starts at 170 and is mirrored, which keeps the carpet, 168 to either
        // side, free.
        c.BothSides(() =>
        {
            c.Fill(Rect(new(170, Terrace, 860, Terrace + 12)), Ink.Black.Alpha(0.45f), 5);
            // The rail and the base painted next cover the upper and lower ends of the balusters.
            c.Cast(Join(Enumerable.Range(0, 26).Select(i => baluster.Moved(208 + i * 26, Terrace - 4))), stone.Matt, 3, 0.6f);
            c.Cast(Round(new(176, Terrace - 56, 860, Terrace - 45), 3), stone.Matt, 2, 0.6f);
            c.Cast(Rect(new(176, Terrace - 6, 860, Terrace + 3)), stone.Matt, 2, 0.6f);
            // The lamp that Backdrop sets at 742 stands on the last of these posts, so the two
            // numbers must agree.
            foreach (var x in (float[])[182, 462, 742])
            {
                c.Cast(Round(Box(x, Terrace - 29, 36, 70), 3), stone.Matt, 3, 0.8f);
                c.Glow(x, Terrace - 78, 60, Lamplight.Alpha(0.7f));
                c.Bead(x, Terrace - 76, 13, Palette.Yellow.Lighter(0.3f));
            }
        });
    }

    private static void Lamp(SKCanvas c, float x) => c.At(x, Terrace - 62, () =>
    {
        c.Cast(Svg("M-16 0L-6-34L-4-230H4L6-34L16 0Z"), Palette.Bronze, 3);
        c.Cast(Ornaments.Flourish(120).Moved(0, -196), Palette.Gold, 2);
        foreach (var (left, top) in ((float, float)[])[(-40, -228), (40, -228), (0, -256)])
        {
            c.Glow(left, top, 85, Lamplight.Alpha(0.75f));
            c.Bead(left, top, 17, [0xFFFFFF, 0xFFF2B0, 0xFFC040]);
        }
    });

    /// <summary>
    /// The gradient is fully transparent at both ends, so the beam has no hard edge where its wide
    /// end meets the top of the picture.
    /// </summary>
    private static void Beam(SKCanvas c) => c.Fill(
        Polygon(new(-3, 236), new(-58, -240), new(58, -240), new(3, 236)),
        Paints.Vertical(Box(150, 480), [new Ink(0x9AC8FF, 0), new Ink(0xB8C0FF, 0.26f), new Ink(0xFFD8F0, 0.3f), new Ink(0xFFD8F0, 0)])
            .Blurred(5));

    private static void Firework(SKCanvas c)
    {
        var random = new Random(2);
        c.Glow(0, 0, 70, Ink.White.Alpha(0.3f));
        // The widest ring reaches 90 and the glow adds 8, which stays within the half-width of
        // 100.
        foreach (var (reach, sparks) in ((float, int)[])[(90, 26), (62, 18), (34, 11)])
        {
            for (var i = 0; i < sparks; i++)
            {
                // Each spark wanders through at most 0.4 of its own slot, 13.8 degrees in the ring
                // of 26, so neighbours keep apart.
                var angle = (i + random.Between(0, 0.4f)) * 360 / sparks;
                var (tail, tip) = (Polar(0, 0, reach * 0.45f, angle), Polar(0, 0, reach * random.Between(0.88f, 1), angle));
                c.Fill(Line(tail, tip), Paints.Linear(tail, tip, [Ink.White.Alpha(0), Ink.White]).Pen(1.8f));
                c.Glow(tip.X, tip.Y, 8, Ink.White);
            }
        }
    }

    private static void Balloon(SKCanvas c)
    {
        var envelope = Svg("M0-47C46-47 40 0 9 26H-9C-40 0-46-47 0-47Z");
        c.Stroke(Svg("M-8 26L-5 38M8 26L5 38"), 1.2f, 0xE8C890);
        c.Cast(Round(Box(0, 42, 14, 10), 2), Palette.Wood, 1.5f, 0.6f);
        // Widths go from wide to narrow because each shape covers the middle of the last and
        // leaves a stripe on both sides: pink, yellow, pink, then a yellow centre.
        foreach (var (i, width) in ((float[])[1, 0.72f, 0.46f, 0.16f]).Index())
            c.Fill(envelope.Scaled(width, 1), i % 2 == 0 ? Palette.Pink : Palette.Yellow);
        c.InnerGlow(envelope, 7, new Ink(0x2A0A5E, 0.6f), -2);
        c.Glow(0, 20, 24, Lamplight);
    }
}
