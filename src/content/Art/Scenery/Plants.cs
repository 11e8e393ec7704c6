/*
 * Paints plants on an SKCanvas from outlines made in Shapes, with small parts building larger
 * ones: Tree crowns its trunk with Foliage, Fern and Palm fan out Fronds, Bamboo hangs leaves on a
 * Cane, Meadow scatters Blossoms, and Trunks is spaced by Row. Nothing is kept between calls;
 * variation comes from a Random seeded by an argument or a position, so adding or reordering a
 * draw from it changes all that follows. Later paint covers earlier, so the order of drawing sets
 * what lies in front. Y grows downwards.
 */
using static Marrowick.Content.Shapes;
using static Marrowick.Content.Skies;

namespace Marrowick.Content;

/// <summary>Trees and undergrowth. Each plant stands on the point that it is given.</summary>
public static class Plants
{
    /// <summary>A mass of leaves filling an oval, dark below and sunlit at the upper left.</summary>
    public static void Foliage(this SKCanvas c, SKRect box, Palette leaves, int seed = 1)
    {
        var random = new Random(seed);
        var clump = MathF.Sqrt(box.Width * box.Height) * 0.13f;
        c.Fill(Oval(box.Grown(-clump * 0.5f)), leaves.Dark);
        // The square root spreads the points evenly over the disc instead of crowding its centre,
        // and steps of 137.5 degrees keep them from lining up in spokes. Sorting by falling Y
        // paints the lowest first, so the sunlit tufts overlap the dark ones.
        var spots = Enumerable.Range(0, 90).Select(i => Polar(0, 0, MathF.Sqrt(i / 90f), i * 137.5f)).OrderByDescending(at => at.Y);
        foreach (var at in spots)
        {
            // Offsets stay within -1 to 1, so before the jitter shade runs from about 0.10 at the
            // upper left (-0.7, -0.7) to 0.82 at the lower right (0.7, 0.7); higher is darker.
            var shade = 0.46f + at.Y * 0.36f + at.X * 0.16f + random.Between(-0.1f, 0.1f);
            var (x, y) = (box.MidX + at.X * (box.Width / 2 - clump * 0.6f), box.MidY + at.Y * (box.Height / 2 - clump * 0.6f));
            var radius = clump * random.Between(0.65f, 1.05f);
            var tuft = Star(x, y, radius * 1.1f, 8, 0.76f).Softened(radius * 0.25f).Turned(random.Next(45), x, y);
            c.Fill(tuft, Palette.Of(leaves.At(shade - 0.1f), leaves.At(shade + 0.16f)));
        }
    }

    /// <summary>A broad-leaved tree; a <paramref name="spread"/> of about 1.6 makes it flat-topped.</summary>
    public static void Tree(this SKCanvas c, float x, float y, float height, Palette leaves, Ink? bark = null, float spread = 0.85f)
    {
        var trunk = Svg("M-9 0Q-3-12-4-34L-22-66H-18L-1-42L0-72H4L4-44L24-68H27L5-32Q4-10 11 0Z").Scaled(height / 100).Moved(x, y);
        c.Fill(trunk, Paints.Horizontal(Box(x, y, height * 0.14f, 1), Palette.Around(bark ?? 0x74421E)));
        // Up to a spread of 1.25 the crown loses in height what it gains in width; beyond that the
        // last divisor flattens it further. At 1.6 its underside is 0.71 of the way up, just below
        // the trunk's top at 0.72, so a larger spread would part the two.
        var crown = height * 0.56f / spread / Math.Max(1, spread * 0.8f);
        c.Foliage(Box(x, y - height + crown * 0.55f, height * spread, crown), leaves, (int)x);
    }

    public static void Pine(this SKCanvas c, float x, float y, float height, Palette needles)
    {
        c.Fill(Rect(Box(x, y - height * 0.1f, height * 0.06f, height * 0.2f)), needles.Dark.Darker(0.3f));
        var skirt = Svg("M0-100Q-18-36-50 0L-30-5L-26 8L-10 0L0 12L10 0L26 8L30-5L50 0Q18-36 0-100Z");
        for (var tier = 0; tier < 5; tier++)
        {
            // Skirts narrow from 0.56 to 0.20 of the height. Each is 0.3 tall but sits only 0.145
            // above the last, so it covers that one's upper half, and the fifth ends at 0.71 +
            // 0.3, about the full height.
            var shape = skirt.Scaled(height * (0.56f - tier * 0.09f) / 100, height * 0.003f).Moved(x, y - height * (0.13f + tier * 0.145f));
            c.Fill(shape, Paints.Linear(shape.Bounds.Location, new(shape.Bounds.Right, shape.Bounds.Bottom), needles));
        }
    }

    /// <summary>A row of plants along a line: pass Pine, Tree or any other brush of the same form.</summary>
    public static void Row(float y, float height, float spacing, Action<float, float, float> plant, int seed = 1)
    {
        var random = new Random(seed);
        // The row runs on past the right edge so that the edge is not left bare. Spacing must be
        // above zero, or the loop never ends.
        for (var x = Whole.Left; x < Whole.Right + spacing; x += spacing * random.Between(0.6f, 1.4f))
            plant(x, y + random.Between(0, height * 0.08f), height * random.Between(0.7f, 1.1f));
    }

    /// <summary>Great trunks that rise out of the top of the picture.</summary>
    public static void Trunks(this SKCanvas c, float y, float width, Palette bark, int seed = 1)
    {
        // Shrunk to one unit tall so that the scales below are real sizes: foot + 400 puts each
        // top at y = -400, 40 above the picture, wherever the foot stands.
        var trunk = Svg("M-110 0Q-48-4-46-30Q-30-60-44-100H36Q52-60 44-30Q50-4 110 0Z").Scaled(0.01f);
        Row(y, width, width * 4, (x, foot, girth) =>
            c.Fill(trunk.Scaled(girth, foot + 400).Moved(x, foot), Paints.Horizontal(Box(x, 0, girth * 1.2f, 1), bark)), seed);
    }

    /// <summary>A tree with no leaves, forking again and again; each twig's end is passed to <paramref name="tip"/>.</summary>
    public static void Bough(this SKCanvas c, float x, float y, float length, float degrees, Ink bark, Action<SKPoint>? tip = null)
    {
        var random = new Random((int)(x + y));
        List<SKPoint> tips = [];
        Grow(new(x, y), length * 0.34f, degrees, 5);
        // Called only once the last branch is drawn, so what tip paints lies over all the wood.
        tips.ForEach(at => tip?.Invoke(at));

        void Grow(SKPoint from, float reach, float heading, int forks)
        {
            var bend = Polar(from.X, from.Y, reach / 2, heading + random.Between(-24, 24));
            var to = Polar(from.X, from.Y, reach, heading);
            c.Stroke(Svg($"M{from.X} {from.Y}Q{bend.X} {bend.Y} {to.X} {to.Y}"), length * 0.006f * MathF.Pow(1.55f, forks), bark);
            // Forks count down from 5 to 0, so the last three generations give their ends: 8 + 16
            // + 32 = 56 points.
            if (forks < 3)
                tips.Add(to);
            for (var side = -1; side <= 1 && forks > 0; side += 2)
                Grow(to, reach * random.Between(0.58f, 0.82f), heading + side * random.Between(12, 42), forks - 1);
        }
    }

    /// <summary>A feathery leaf that sets off at an angle and droops: a fern, or one of a palm's.</summary>
    public static void Frond(this SKCanvas c, float x, float y, float length, float degrees, Palette leaves)
    {
        const int Pairs = 15;
        var at = new SKPoint(x, y);
        for (var i = 0; i < Pairs; i++)
        {
            // The droop follows the sine of the starting angle: from 90 degrees the heading
            // reaches 146 at the last pair, from -90 it reaches -146, and at 0 the frond stays
            // straight.
            var heading = degrees + float.SinPi(degrees / 180) * 60 * i / Pairs;
            // The sine starts at 0.64, peaks at i = 6 and ends at 0.33, so the leaflets swell and
            // then taper.
            var size = length * 0.26f * float.SinPi(0.22f + 0.72f * i / Pairs);
            c.Fill(Ornaments.Leaf(size, length * 0.06f).Turned(heading + 48).Moved(at.X, at.Y), leaves.At(0.85f - 0.4f * i / Pairs));
            c.Fill(Ornaments.Leaf(size, length * 0.06f).Turned(heading - 48).Moved(at.X, at.Y), leaves.At(0.55f - 0.5f * i / Pairs));
            at = Polar(at.X, at.Y, length / Pairs, heading);
        }
    }

    public static void Fern(this SKCanvas c, float x, float y, float size, Palette leaves)
    {
        // Upright fronds come first and are longest (0.97 of size at -8, 0.77 at 68), so the outer
        // ones lie in front.
        foreach (var angle in (float[])[-8, 16, -34, 42, -60, 68])
            c.Frond(x, y, size * (1 - Math.Abs(angle) / 300), angle, leaves);
    }

    public static void Palm(this SKCanvas c, float x, float y, float height, Palette leaves, Ink bark, float lean = 0.15f)
    {
        var top = new SKPoint(x + lean * height, y - height);
        // The control point is straight above the foot, so the trunk sets off upright and leans
        // further up. Rings are height / 13 long against a step of height / 16, so that they
        // overlap.
        foreach (var (at, heading) in Svg($"M{x} {y}Q{x} {y - height * 0.6f} {top.X} {top.Y}").Along(height / 16))
        {
            var ring = Round(Box(height / 13, height * 0.05f + (at.Y - top.Y) * 0.025f), 4);
            c.At(at.X, at.Y, () => c.Fill(ring, Palette.Around(bark)), degrees: heading);
        }
        foreach (var angle in (float[])[-115, 115, -12, 20, -45, 50, -80, 82])
            c.Frond(top.X, top.Y, height * 0.45f, angle, leaves);
    }

    /// <summary>A jointed cane between two points.</summary>
    public static void Cane(this SKCanvas c, SKPoint from, SKPoint to, float width, Palette colours)
    {
        var joints = Line(from, to).Along(width * 4.5f);
        // Worked out from the number of joints returned, so that the pieces together fill the
        // distance exactly.
        var length = SKPoint.Distance(from, to) / joints.Count;
        var piece = Svg("M-50-54Q0-38 50-54V54Q0 38-50 54Z").Scaled(length / 100, width / 100);
        foreach (var (at, heading) in joints)
        {
            c.At(at.X, at.Y, () =>
            {
                c.Cast(piece, colours, width * 0.3f, width * 0.04f);
                // The collar sits at the near end of its piece and is drawn after the piece before
                // it too, so it covers the seam.
                c.Cast(Round(Box(-length / 2, 0, width * 0.24f, width * 1.16f), width), colours.Darker(0.15f), width * 0.1f, width * 0.03f);
            }, degrees: heading);
        }
    }

    public static void Bamboo(this SKCanvas c, float x, float width, float lean, Palette colours)
    {
        var (foot, top) = (new SKPoint(x, Whole.Bottom), new SKPoint(x + lean, Whole.Top));
        c.Cane(foot, top, width, colours);
        foreach (var (i, (at, _)) in Line(foot, top).Along(width * 7).Index())
        {
            foreach (var angle in (float[])[70, 100, 132])
                c.Fill(Ornaments.Leaf(width * 4.2f, width * 0.8f).Turned(i % 2 == 0 ? angle : -angle).Moved(at.X, at.Y), colours);
        }
    }

    /// <summary>A fringe of blades right across the backdrop.</summary>
    public static void Grass(this SKCanvas c, float y, float height, Palette blades, int seed = 1)
    {
        var random = new Random(seed);
        c.Fill(Land.Below(_ => y), blades.Dark);
        // Each blade stands a little lower than the last, down to half a height below y, so nearer
        // ones cover those behind.
        for (var i = 0; i < 1100; i++)
        {
            var blade = Svg("M-6 0Q-6-60 14-100Q4-50 6 0Z").Scaled(height / 100).Scaled(random.Between(-1.2f, 1.2f), random.Between(0.5f, 1));
            c.Fill(blade.Moved(random.Inside(Whole).X, y + i * height / 2200), Palette.Of(blades.At(random.Between(0, 0.6f)), blades.Dark));
        }
    }

    /// <summary>A flower head seen from the front.</summary>
    public static void Blossom(this SKCanvas c, float x, float y, float radius, Palette petals, int count = 5, Ink? heart = null)
    {
        var petal = Oval(0, -radius * 0.56f, radius * Math.Min(0.85f, 4.4f / count), radius * 0.9f);
        var head = Join(Enumerable.Range(0, count).Select(i => petal.Turned(i * 360f / count + x))).Moved(x, y);
        // Stroked before the fill, which then hides the inner half of the line and the petal edges
        // that Join leaves inside the head.
        c.Stroke(head, radius * 0.08f, petals.Dark.Darker(0.2f));
        c.Fill(head, Paints.Radial(Box(x, y, radius * 2, radius * 2), petals.Reversed));
        c.Fill(Circle(x, y, radius * (count > 8 ? 0.42f : 0.2f)), Palette.Around(heart ?? 0xFFD23A));
    }

    public static void Meadow(this SKCanvas c, SKRect area, int count, float radius, params Palette[] petals)
    {
        var random = new Random(count);
        // Sorting before Index makes i a rank from far to near: of ten flowers the farthest has
        // 0.6 of the radius and the nearest, painted last, 0.96. With no palette given, i % 0
        // throws.
        foreach (var (i, at) in Enumerable.Range(0, count).Select(_ => random.Inside(area)).OrderBy(at => at.Y).Index())
            c.Blossom(at.X, at.Y, radius * (0.6f + 0.4f * i / count), petals[i % petals.Length]);
    }

    /// <summary>
    /// Drawn in hundredths of the height with the foot at the origin; At then places, scales and
    /// leans the whole.
    /// </summary>
    public static void Toadstool(this SKCanvas c, float x, float y, float height, Palette cap, float lean = 0) => c.At(x, y, () =>
    {
        c.Cast(Svg("M-13 0Q-6-30-8-64H8Q8-30 15 0Q0 5-13 0Z"), Palette.Ivory.Matt, 8, 0);
        c.Fill(Oval(0, -60, 96, 18), Palette.Ivory.Darker(0.3f).Reversed);
        var dome = Svg("M-52-60C-46-112 46-112 52-60Q0-72-52-60Z");
        c.Cast(dome, cap, 14, 0);
        foreach (var (spotX, spotY, size) in ((float, float, float)[])[(-28, -77, 13), (-4, -88, 15), (22, -78, 16), (0, -73, 8)])
            c.Fill(Oval(spotX, spotY, size, size * 0.62f), Ink.White.Alpha(0.9f));
    }, height / 100, lean);

    /// <summary>A clump of waving ribbons.</summary>
    public static void Seaweed(this SKCanvas c, float x, float y, float height, Palette colours)
    {
        var ribbon = Svg("M-2 0C-14-20 6-34-4-54C-12-72 2-84 2-100C12-80-2-72 5-54C15-32-4-20 3 0Z");
        // The negative width mirrors odd ribbons, and lengths rise from 0.7 to 1.0 of the height.
        // Turning comes before moving, so each ribbon pivots on its foot.
        foreach (var (i, angle) in ((float[])[-16, 14, -5, 5]).Index())
            c.Fill(ribbon.Scaled(height / (i % 2 == 0 ? 110 : -110), height * (0.7f + i * 0.1f) / 100).Turned(angle).Moved(x, y), colours);
    }
}
