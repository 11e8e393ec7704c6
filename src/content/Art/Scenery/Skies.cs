/*
 * Paints the layers of a backdrop, from the sky itself to clouds, lights and weather, all placed
 * in the coordinates of Whole, whose centre is the origin. The caller's order is the depth: Sky
 * covers everything, so it goes first, and Vignette darkens what is already there. CloudBank is
 * made of Clouds, Shafts of Beams, and Lightning calls itself for its branches. Scatter comes from
 * a Random seeded by the arguments, so equal calls place things alike.
 */
using static Marrowick.Content.Shapes;

namespace Marrowick.Content;

/// <summary>The sky, and the light and air of a backdrop.</summary>
public static class Skies
{
    /// <summary>The whole backdrop. A 16:9 window shows x from -640 to 640, and the bars leave y from -300 to 262.</summary>
    public static readonly SKRect Whole = Box(1680, 720);

    public static void Sky(this SKCanvas c, Palette colours, float horizon = 120) =>
        c.Fill(Rect(Whole), Paints.Vertical(Whole with { Bottom = horizon }, colours));

    public static void Sun(this SKCanvas c, float x, float y, float radius, Ink light)
    {
        // Layers go from the widest to the smallest, so the bright disc ends up on top.
        c.Rays(x, y, radius * 14, light.Alpha(0.24f), 16);
        c.Glow(x, y, radius * 6, light.Alpha(0.85f));
        c.Fill(Circle(x, y, radius * 1.12f), light.Lighter(0.4f), radius * 0.2f);
        c.Fill(Circle(x, y, radius), light.Lighter(0.85f), 1);
    }

    public static void Moon(this SKCanvas c, float x, float y, float radius, Ink light, bool crescent = false)
    {
        var disc = Circle(x, y, radius);
        // Taking away a copy shifted right and up leaves a crescent at the lower left.
        disc = crescent ? disc.Minus(disc.Moved(radius * 0.45f, -radius * 0.25f)) : disc;
        c.Glow(x, y, radius * 4.5f, light.Alpha(0.6f));
        c.Fill(disc, Palette.Of(light.Lighter(0.9f), light.Lighter(0.4f)));
        c.Fill(disc, Paints.Noise(light.Darker(0.3f).Alpha(0.3f), radius * 0.7f, radius * 0.7f));
    }

    public static void Stars(this SKCanvas c, float downTo = 60, int count = 240)
    {
        // The count is also the seed, so asking for one star more rearranges them all.
        var random = new Random(count);
        for (var i = 0; i < count; i++)
        {
            var at = random.Inside(Whole with { Bottom = downTo });
            if (i % 14 == 0)
                c.Sparkle(at.X, at.Y, random.Between(4, 9), 0xBFD8FF);
            else
                c.Fill(Circle(at.X, at.Y, random.Between(0.6f, 1.5f)), Ink.White.Alpha(random.Between(0.3f, 0.95f)));
        }
    }

    /// <summary>A heap of cumulus, a little under half as high as it is wide, lit from above.</summary>
    public static void Cloud(this SKCanvas c, float x, float y, float width, Palette? colours = null, int seed = 1)
    {
        colours ??= [0xFFFFFF, 0xE8F2FE, 0xA8CCF2];
        var random = new Random(seed);
        for (var row = 0; row < 3; row++)
        {
            for (var i = 0; i < 3 + row * 2; i++)
            {
                // Rows hold 3, 5 and 7 puffs and reach 0.18, 0.29 and 0.40 of the width to either
                // side, so the heap broadens downwards.
                var across = (i / (2f + row * 2) - 0.5f) * (0.36f + row * 0.22f);
                var radius = width * random.Between(0.1f, 0.14f) * (1 - Math.Abs(across) * 1.2f) * (1 - row * 0.12f);
                // Subtracting the radius rests each puff of a row on one level whatever its size:
                // 0.03, 0.08 and 0.13 of the width below y.
                var puff = Oval(x + across * width, y + width * (row * 0.05f + 0.03f) - radius, radius * 2.5f, radius * 2);
                var lit = Box(puff.Bounds.MidX - radius * 0.3f, puff.Bounds.Top + radius * (0.4f - row * 0.25f), radius * 8, radius * 4.4f);
                c.Fill(puff, Paints.Radial(lit, colours).Blurred(width * 0.006f));
            }
        }
    }

    /// <summary>A bank of clouds right across the backdrop, solid below <paramref name="y"/>.</summary>
    public static void CloudBank(this SKCanvas c, float y, float size, Palette colours, int seed = 1)
    {
        var random = new Random(seed);
        c.Fill(Rect(Whole.Grown(40) with { Top = y + size * 0.05f }), colours.Dark);
        // Steps of 0.55 are shorter than the narrowest cloud, 0.9, so neighbours overlap. Size
        // must be above zero, or the loop never ends.
        for (var x = Whole.Left; x < Whole.Right + size / 2; x += size * 0.55f)
            c.Cloud(x, y + random.Between(-0.06f, 0.06f) * size, size * random.Between(0.9f, 1.3f), colours, random.Next());
    }

    /// <summary>Beams that fan downwards from a point above the picture.</summary>
    public static void Shafts(this SKCanvas c, float x, Ink light, int count = 12)
    {
        var random = new Random(count);
        for (var i = 0; i < count; i++)
        {
            // Each beam keeps to its own slot of the 110 degrees around straight down and strays
            // over at most 0.6 of it, so beams never bunch up: with 12, the first lies 55 to 49.5
            // degrees off the vertical.
            var angle = 180 + ((i + random.NextSingle() * 0.6f) / count - 0.5f) * 110;
            c.Beam(x, -760, angle, 1300, random.Between(1.5f, 4.5f), light);
        }
    }

    /// <summary>One searchlight, fading along its length.</summary>
    public static void Beam(this SKCanvas c, float x, float y, float degrees, float length, float spread, Ink light) => c.Fill(
        Polygon(new(x, y), Polar(x, y, length, degrees - spread / 2), Polar(x, y, length, degrees + spread / 2)),
        Paints.Linear(new(x, y), Polar(x, y, length, degrees), [light, light.Alpha(0)]).Blended(SKBlendMode.Screen).Blurred(5));

    public static void Fog(this SKCanvas c, float y, float height, Ink ink) =>
        c.Fill(Rect(Box(0, y, Whole.Width, height)), Palette.Of(ink.Alpha(0), ink.Alpha(0.6f), ink, ink.Alpha(0.6f), ink.Alpha(0)));

    /// <summary>Specks of light: fireflies, dust, distant lamps.</summary>
    public static void Motes(this SKCanvas c, Ink light, int count = 70, float size = 12, SKRect? area = null)
    {
        // Seeded by the colour, so two calls with the same light and area put their motes in the
        // same places.
        var random = new Random(light.Rgb);
        for (var i = 0; i < count; i++)
        {
            var (at, radius) = (random.Inside(area ?? Whole), size * random.Between(0.35f, 1));
            c.Glow(at.X, at.Y, radius, light);
            c.Fill(Circle(at.X, at.Y, radius * 0.14f), light.Lighter(0.75f), 0.5f);
        }
    }

    public static void Firework(this SKCanvas c, float x, float y, float radius, Ink light)
    {
        var random = new Random(light.Rgb);
        c.Glow(x, y, radius * 1.4f, light.Alpha(0.5f));
        for (var i = 0; i < 54; i++)
        {
            // The remainder sorts the rays into three shells, at 1, 0.76 and 0.52 of the radius,
            // with 18 rays in each.
            var reach = radius * (1 - i % 3 * 0.24f) * random.Between(0.9f, 1);
            var (from, to) = (Polar(x, y, reach * 0.35f, i * 360f / 54), Polar(x, y + reach * 0.08f, reach, i * 360f / 54));
            c.Fill(Line(from, to), Paints.Linear(from, to, [light.Alpha(0), light]).Pen(radius * 0.022f));
            c.Fill(Circle(to.X, to.Y, radius * 0.022f), light.Lighter(0.8f));
        }
    }

    public static void Rainbow(this SKCanvas c, float x, float y, float radius, float width)
    {
        Ink[] bands = [0xFF4A4A, 0xFF9E2C, 0xFFEB3C, 0x4CD94A, 0x38A6FF, 0x9A5CF0];
        // Bands step inwards from the radius, each a unit wider than its step so that no gaps
        // show. They are full rings, so whatever is to hide the lower half must be drawn later.
        foreach (var (i, band) in bands.Index())
            c.Stroke(Circle(x, y, radius - width * i / bands.Length), width / bands.Length + 1, band.Alpha(0.75f), width / 30);
    }

    public static void Lightning(this SKCanvas c, SKPoint from, SKPoint to, Ink light, int forks = 2)
    {
        const int Kinks = 10;
        var random = new Random((int)(from.X + to.Y));
        var jitter = SKPoint.Distance(from, to) / 16;
        // The first point is exact, so a branch joins its bolt; the others shift sideways, the
        // last included. ToList fixes the points: a lazy query would draw new random numbers for
        // each use, and glow, core and branches would part.
        var points = Enumerable.Range(0, Kinks + 1).Select(i => new SKPoint(
            float.Lerp(from.X, to.X, i / (float)Kinks) + (i == 0 ? 0 : random.Between(-jitter, jitter)),
            float.Lerp(from.Y, to.Y, i / (float)Kinks))).ToList();
        c.Stroke(Line(points), 6 + forks * 4, light, 9);
        c.Stroke(Line(points), 1.2f + forks, Ink.White);
        // Branches leave from points 3, 5, 7 and 9 of 0 to 10, so forks can be at most 4; a fifth
        // would index past the end. Passing 0 stops the recursion.
        for (var fork = 0; fork < forks; fork++)
            c.Lightning(points[3 + fork * 2], points[3 + fork * 2] + new SKPoint(jitter * (fork % 2 == 0 ? 4 : -4), jitter * 5), light, 0);
    }

    /// <summary>Draws under a coloured light, as at dusk or by night; with none, as it is.</summary>
    public static void Lit(this SKCanvas c, Ink? light, Action draw)
    {
        using var paint = new SKPaint();
        // The filter acts on the layer as a whole when Restore lays it down, multiplying its
        // colours by the light.
        paint.ColorFilter = light is { } ink ? SKColorFilter.CreateBlendMode(ink, SKBlendMode.Modulate) : null;
        c.SaveLayer(paint);
        draw();
        c.Restore();
    }

    /// <summary>
    /// The repeated clear stops keep the middle untouched. The oval is larger than the picture: its
    /// corners lie 0.99 of the way out, the middles of its sides only 0.76.
    /// </summary>
    public static void Vignette(this SKCanvas c, Ink ink) =>
        c.Fill(Rect(Whole), Paints.Radial(Box(2200, 1150), [ink.Alpha(0), ink.Alpha(0), ink.Alpha(0), ink.Alpha(0.25f), ink]));
}
