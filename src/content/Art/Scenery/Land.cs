/*
 * Paints ground, water and rocks across the width of the backdrop. Below closes a line into a
 * shape that reaches under the foot, and Rolling supplies such a line; Hills joins the two and
 * returns the outline so that Furrows or others can draw on it. Mountains, crags and dunes step
 * from left to right with a seeded Random, so the same arguments give the same scene as long as
 * the order of the draws is kept.
 */
using static Marrowick.Content.Shapes;
using static Marrowick.Content.Skies;

namespace Marrowick.Content;

/// <summary>Ground and water. Each brush fills from its line down to the foot of the backdrop, so paint from far to near.</summary>
public static class Land
{
    /// <summary>
    /// How far ground runs past the left, right and bottom edges, so that its border stays out of
    /// view. Below takes points every 6 units over a span of 1716, which has to reach the right
    /// edge.
    /// </summary>
    private const float Overhang = 20;

    /// <summary>Everything below a line that is given as y for each x.</summary>
    public static SKPath Below(Func<float, float> line) => Polygon(
    [
        .. Enumerable.Range(0, 287).Select(i => Whole.Left - Overhang + i * 6).Select(x => new SKPoint(x, line(x))),
        new(Whole.Right + Overhang, Whole.Bottom + Overhang),
        new(Whole.Left - Overhang, Whole.Bottom + Overhang),
    ]);

    /// <summary>A gently rolling line about <paramref name="y"/>.</summary>
    public static Func<float, float> Rolling(float y, float height, float length, int seed) =>
        x => y + height * (0.7f * MathF.Sin(x / length * MathF.Tau + seed * 1.7f) + 0.3f * MathF.Sin(x / length * 13.4f + seed * 4.1f));

    /// <summary>Returns the hills' outline, for planting or ploughing them.</summary>
    public static SKPath Hills(this SKCanvas c, float y, float height, Palette colours, int seed = 1, float length = 900)
    {
        var shape = Below(Rolling(y, height, length, seed));
        // Rolling stays within one height of y, as its two weights add up to 1, so the gradient
        // starts at the highest possible crest.
        c.Fill(shape, Paints.Vertical(new(0, y - height, 0, y + height + 110), colours));
        // The clip keeps just the inner half of the stroke, a lit rim along the crest.
        c.Clipped(shape, () => c.Stroke(shape, 7, colours.Light.Lighter(0.3f).Alpha(0.7f), 3));
        return shape;
    }

    /// <summary>Stripes that run to a vanishing point: ploughed rows, floorboards, mown grass.</summary>
    public static void Furrows(this SKCanvas c, SKPath ground, float x, float y, Ink ink, float degrees = 3) => c.Clipped(ground, () =>
        c.Fill(Join(Enumerable.Range(0, (int)(90 / degrees)).Select(i => 90 + i * degrees * 2).Select(angle =>
            Polygon(new(x, y), Polar(x, y, 2400, angle), Polar(x, y, 2400, angle + degrees)))), ink));

    public static void Mountains(this SKCanvas c, float y, float height, Palette rock, Ink? snow = null, int seed = 1)
    {
        var random = new Random(seed);
        for (var x = Whole.Left; x < Whole.Right + height; x += height * random.Between(0.9f, 1.4f))
        {
            var tall = height * random.Between(0.6f, 1);
            var top = new SKPoint(x, y - tall);
            // Draws fresh random offsets at every call, and the list fixes them, so the peak and
            // its shading can share one right side. Points lie at fifths of the height: the fifth
            // is on the base line and the last two go below it, up to 0.4 of the height.
            List<SKPoint> Slope(float lean) => [.. Enumerable.Range(1, 7).Select(i =>
                new SKPoint(x + tall * (lean * i / 5 + random.Between(-0.07f, 0.07f)), top.Y + tall * i / 5))];
            var (left, right) = (Slope(-1.1f), Slope(1.1f));
            // The left side is reversed so that the outline climbs to the top and then descends
            // the right side without crossing itself.
            var peak = Polygon([.. left.AsEnumerable().Reverse(), top, .. right]);
            var span = new SKRect(0, y - height, 0, y + height * 0.2f);
            c.Fill(peak, Paints.Vertical(span, rock));
            c.Clipped(peak, () =>
            {
                // The star is centred above the summit and the clip keeps its lower points, which
                // make a ragged snow line down to about 0.37 of the height.
                if (snow is { } white)
                    c.Fill(Star(x, top.Y - tall * 0.25f, tall * 0.62f, 17, 0.8f), white);
                // The shade runs from a newly drawn ridge to the same right side, after the snow
                // so that it darkens that too.
                c.Fill(Polygon([.. Slope(0.2f).AsEnumerable().Reverse(), top, .. right]), rock.Light.Darker(0.55f).Alpha(0.3f));
            });
        }
    }

    /// <summary>Steep, round-headed crags that fade into the mist at their feet.</summary>
    public static void Crags(this SKCanvas c, float y, float height, Ink rock, Ink mist, int seed = 1)
    {
        var random = new Random(seed);
        var crag = Svg("M-60 0C-44-20-44-44-33-55C-26-62-27-84-14-95C-2-106 14-98 19-80C22-66 32-68 37-50C42-30 46-14 62 0V60H-60Z");
        for (var x = Whole.Left; x < Whole.Right; x += height * random.Between(0.3f, 0.62f))
        {
            var tall = height * random.Between(0.5f, 1) / 100;
            // The random factor is -1 or 1, so about half of the crags are mirrored. Here tall is
            // a scale, 1 for a crag about 100 high.
            var shape = crag.Scaled(tall * random.Between(0.55f, 0.85f) * (random.Next(2) * 2 - 1), tall).Moved(x, y);
            c.Fill(shape, Paints.Vertical(new(0, y - tall * 100, 0, y), [rock, rock.Mix(mist, 0.4f), mist]));
            // Subtracting a copy moved right and down leaves a thin sliver along the upper left
            // edges, which catches the light.
            c.Fill(shape.Minus(shape.Moved(tall * 5, tall * 3)), Paints.Vertical(shape.Bounds, [mist.Alpha(0.55f), mist.Alpha(0)]));
        }
        // Crags reach below the line, so the mist has to come last to cover their feet.
        c.Fill(Below(_ => y), mist);
    }

    public static void Dunes(this SKCanvas c, float y, float height, Palette sand, int seed = 1)
    {
        var random = new Random(seed);
        c.Fill(Below(_ => y), sand.Mid);
        // Dunes are at least 650 wide and at most 420 apart, so they overlap; the loop runs past
        // the right edge because a dune also spreads to the left of its x.
        for (var x = Whole.Left; x < Whole.Right + 200; x += random.Between(260, 420))
        {
            var place = SKMatrix.CreateScaleTranslation(random.Between(2.6f, 3.6f), height * random.Between(0.6f, 1) / 100, x, y + 1);
            c.Fill(Svg("M-130 0C-60-10-30-80 0-100C30-70 60-10 120 0Z").Transformed(place), Palette.Of(sand.Light, sand.Mid));
            // The shaded side reaches below the dune's foot and fades to nothing there, so it
            // melts into the sand.
            var lee = Svg("M0-100C30-70 60-10 120 0V40H-10C24 0-12-40 0-100Z").Transformed(place);
            c.Fill(lee, Palette.Of(sand.Dark, sand.Dark.Alpha(0.55f), sand.Dark.Alpha(0.1f), sand.Dark.Alpha(0)));
        }
    }

    public static void Water(this SKCanvas c, float y, Palette colours, Ink glint)
    {
        c.Fill(Below(_ => y), colours);
        // The fixed seed puts the ripples in the same places at every drawing.
        var random = new Random(7);
        for (var i = 0; i < 260; i++)
        {
            // The power crowds ripples towards the horizon, and size grows with nearness: a draw
            // of 0.5 gives 0.33 and a ripple about 60 wide, while the nearest are about 134.
            var near = MathF.Pow(random.NextSingle(), 1.6f);
            var ripple = Oval(random.Inside(Whole).X, float.Lerp(y + 2, Whole.Bottom, near), 24 + near * 110, 1.2f + near * 3.5f);
            c.Fill(ripple, glint.Alpha(random.Between(0.12f, 0.55f)));
        }
    }

    /// <summary>A chequered floor seen in perspective.</summary>
    public static void Tiles(this SKCanvas c, float y, Palette light, Ink dark)
    {
        const float EyeHeight = 170;
        c.Fill(Below(_ => y), light);
        // Across and down grow by the same factor per row, so column edges are straight lines that
        // meet EyeHeight above y. Row 0 lies on y, row 1 is 25.5 lower and row 9 about 428 lower.
        SKPoint Corner(int column, int row) => new(column * 70 * MathF.Pow(1.15f, row), y + EyeHeight * (MathF.Pow(1.15f, row) - 1));
        var squares =
            from row in Enumerable.Range(0, 9)
            from column in Enumerable.Range(-13, 26)
            where (row + column) % 2 == 0
            select Polygon(Corner(column, row), Corner(column + 1, row), Corner(column + 1, row + 1), Corner(column, row + 1));
        c.Fill(Join(squares), dark);
    }

    /// <summary>A boulder standing on the given point.</summary>
    public static void Rock(this SKCanvas c, float x, float y, float width, Palette stone) => c.At(x, y, () =>
    {
        var boulder = Svg("M-52 6L-46-22L-34-30L-26-48L22-50L33-38L44-28L53 6Z").Softened(3);
        c.Fill(boulder, stone);
        // The facets run past the boulder's outline, and the clip cuts them to it.
        c.Clipped(boulder, () =>
        {
            c.Fill(Svg("M-26-50H24L30-40L4-36L-30-39ZM-48-22L-34-31L-16-26L-30-19ZM14-22L40-29L46-22L26-17Z"), stone.Light.Lighter(0.2f));
            c.Fill(Svg("M4-36L30-40L40-29L14-22L8 8H-2ZM-16-26L-12 8H-26L-30-19ZM26-17L46-22L56 8H30Z"), stone.Outline.Alpha(0.35f));
            c.Fill(boulder, Paints.Noise(stone.Outline.Alpha(0.2f), 7, 4));
        });
    }, width / 100);
}
