/*
 * Draws what celebrates a win: glowing frames, the layers of the big and mega windows, the count
 * badges, and small fittings for the pay table. The big and mega versions go through the same
 * methods and differ in the colours, text and feathers that Outputs passes in. Loud gives the
 * titles, the digits and the "of a kind" line one style of lettering. The painters are independent
 * of each other and may run in any order, but inside each one the order of calls is the order of
 * the layers, back to front.
 */
using static Marrowick.Content.Shapes;

namespace Marrowick.Content;

/// <summary>The frames of winning cells and reels, the big-win windows, and the fittings of the pay table.</summary>
public sealed class WinArt : ArtRecipe
{
    private static readonly Ink White = Ink.White;
    private static readonly Palette Sunrise = [0xFFFFE0, 0xFFEE58, 0xFFB81E, 0xFF8A10, 0xF0540A];
    private static readonly Palette Ice = [0xFFFFFF, 0xC8F6FF, 0x52CCFF, 0x2A84F5, 0x5A3CE6];
    /// <summary>
    /// Listed from the outermost and smallest star to the innermost and largest, on the right-hand
    /// side only. Crest relies on this order, both for the overlaps and for TakeLast.
    /// </summary>
    private static readonly (float X, float Y, float Radius)[] CrestStars = [(362, -62, 44), (282, -102, 52), (184, -128, 60)];

    public override string Bundle => Bundles.Common;

    public override IEnumerable<Output> Outputs() =>
    [
        new Picture("win/frame", 112, 112, c => Neon(c, Round(Box(75, 75), 12), 5.5f)) { Border = (40, 40) },
        new Picture("win/blaze", 192, 192, c => Neon(c, Round(Box(126, 126), 12), 10)) { Border = (76, 76) },
        new Picture("win/big-burst", 512, 512, c => Sunburst(c, 0xFFC23A, 0xFF5A14)) { Scale = 1.5f },
        new Picture("win/mega-burst", 512, 512, c => Sunburst(c, 0xFF7AE6, 0x7A3CFF)) { Scale = 1.5f },
        new Picture("win/big-crest", 900, 440, c => Crest(c, Palette.Red, feathers: 0)),
        new Picture("win/mega-crest", 1150, 440, c => Crest(c, Palette.Purple, feathers: 7)),
        new Picture("win/big-title", 820, 250, c => Title(c, "BIG WIN", Box(800, 232), Sunrise, Palette.Red, 0x4A0408)),
        new Picture("win/mega-title", 940, 250, c => Title(c, "MEGA WIN", Box(920, 232), Ice, Palette.Gold, 0x22064A)),
        new Picture("win/big-plaque", 720, 150, c => Plaque(c, Palette.Red)),
        new Picture("win/mega-plaque", 720, 150, c => Plaque(c, Palette.Purple)),
        new Picture("win/hoard", 960, 280, Hoard),
        new Picture("win/firework", 280, 280, Firework) { Scale = 1.5f },
        new Picture("win/band", 64, 190, Band) { Border = (8, 0) },
        new Picture("win/count-5", 270, 270, c => Count(c, "5", Palette.Red)),
        new Picture("win/count-6", 270, 270, c => Count(c, "6", Palette.Blue)),
        new Picture("win/of-a-kind", 540, 140, c => c.Letters("OF A KIND", Box(524, 124), Loud(Sunrise, Palette.Red, 0x4A0408))),
        new Picture("paytable/card", 64, 64, Card) { Border = (18, 18) },
        new Picture("paytable/arrow", 44, 44, c => c.Emboss(Svg("M-10-15L15-1L-10 13Z").Softened(3), 28, Palette.Pearl, 0x2A0A5E)),
        new Picture("paytable/dot", 20, 20, c => c.Bead(0, 0, 6, Palette.Onyx.Lighter(0.25f))),
        new Picture("paytable/dot-lit", 24, 24, c => c.Bead(0, 0, 8.5f, Palette.Yellow)),
    ];

    private static Lettering Loud(Palette fill, Palette rim, Ink outline) => new(Faces.Comic, fill) { Rim = rim, Outline = outline };

    /// <summary>A white tube in its own glow, to be tinted. Its dark edge sets it off from pale reels.</summary>
    private static void Neon(SKCanvas c, SKPath shape, float width)
    {
        // All four strokes follow the same line from widest to narrowest, so each leaves only the
        // margins of the one before in view. For a width of 5.5 they measure 14.3, 10, 5.5 and
        // 2.5.
        c.Stroke(shape, width * 2.6f, 0xFF9A70, width * 0.8f);
        c.Stroke(shape, width + 4.5f, 0x8A2410);
        c.Stroke(shape, width, 0xFFE0C0);
        c.Stroke(shape, width * 0.45f, White);
    }

    private static void Sunburst(SKCanvas c, Ink rays, Ink haze)
    {
        // A radius of 255 ends 1 unit inside the 512 picture. The second glow goes over the rays
        // to hide the point where they meet.
        c.Glow(0, 0, 255, haze);
        c.Rays(0, 0, 255, rays, 18);
        c.Glow(0, 0, 170, rays);
    }

    private static void Title(SKCanvas c, string text, SKRect box, Palette fill, Palette rim, Ink outline)
    {
        c.Letters(text, box, Loud(fill, rim, outline) with { Arch = 22 });
        // Placed by the width of the box, so the sparkles keep to the ends of either title: about
        // -372 and 364 for the big one, -428 and 419 for the mega one.
        c.Sparkle(-box.Width * 0.465f, -58, 24);
        c.Sparkle(box.Width * 0.455f, -60, 20);
    }

    /// <summary>What stands behind a title: a crowned medallion between stars, or between wings.</summary>
    private static void Crest(SKCanvas c, Palette enamel, int feathers)
    {
        // Drawn once for the right and mirrored to the left, before the medallion, which then
        // covers the inner ends of the feathers.
        c.BothSides(() =>
        {
            // Counts down so that feather 0, the shortest and least turned, ends up in front.
            // Seven feathers fan from 48 to 93 degrees, with gold first and last; with none the
            // loop is skipped.
            for (var i = feathers - 1; i >= 0; i--)
            {
                var feather = Ornaments.Leaf(390 + i * 7, 84).Turned(48 + i * 7.5f).Moved(130, 52);
                c.Cast(feather, i % 2 == 0 ? Palette.Gold : Palette.Ivory, 9, 2);
            }

            // With wings only the last star, nearest the middle, is kept; without them all three
            // are drawn.
            foreach (var (x, y, radius) in CrestStars.TakeLast(feathers > 0 ? 1 : CrestStars.Length))
            {
                // Tilts the star around its own centre; without x and y it would swing around the
                // origin. Stars farther out lean more: about 33 degrees at 362 and 17 at 184.
                var star = Star(x, y, radius).Softened(3).Turned(x / 11f, x, y);
                c.Shadow(star, 4, 5);
                c.Cast(star, Palette.Gold, radius * 0.42f, 2.5f, chisel: true);
            }
        });
        var disc = Circle(0, 50, 158);
        c.Panel(disc, enamel.Darker(0.25f), 14);
        // The rays reach 240, so they are clipped to a circle 8 units smaller than the medallion,
        // which leaves its metal border clear.
        c.Clipped(Circle(0, 50, 150), () => c.Rays(0, 50, 240, enamel.Light, 14));
        // The jewels take blue on red enamel and pink on any other, so that they stand out; Plaque
        // makes the same choice for its gems.
        c.Crown(0, -134, 200, Palette.Gold, enamel == Palette.Red ? Palette.Blue : Palette.Pink);
    }

    private static void Plaque(SKCanvas c, Palette enamel)
    {
        c.Panel(Round(Box(670, 122), 61), enamel.Darker(0.1f), 8, gloss: true);
        var well = Round(Box(596, 92), 46);
        c.Fill(well, Palette.Well);
        c.InnerGlow(well, 8, Ink.Black, 3);
        c.Rim(well, 3.5f);
        // At 326 the gems sit between the end of the well at 298 and the end of the panel at 335,
        // and overlap both.
        c.BothSides(() => c.Gem(326, 0, 23, enamel == Palette.Red ? Palette.Blue : Palette.Pink));
    }

    /// <summary>A bank of coins and jewels, highest at its shoulders, where the title leaves it in view.</summary>
    private static void Hoard(SKCanvas c)
    {
        // The fixed seed gives the same hoard at each run. An extra draw anywhere below shifts all
        // the later values and so rearranges the coins that follow.
        var random = new Random(11);
        c.BothSides(() =>
        {
            // The stacks rise to 16 coins at 285 and then fall away to 6, while their feet sink
            // slightly from 85.5 to 94.3.
            foreach (var (x, coins) in new[] { (60, 13), (135, 12), (210, 14), (285, 16), (352, 11), (412, 6) })
                c.CoinStack(x, 84 + x / 40f, 76, coins);
        });
        Palette[] jewels = [Palette.Red, Palette.Blue, Palette.Jade, Palette.Pink];
        for (var i = 0; i < 64; i++)
        {
            // Each piece lies lower than the last on average, and the spread grows from 300 to 426
            // on either side, so later pieces lie in front on a wider base.
            var (x, y) = (random.Between(-1, 1) * (300 + i * 2), 14 + i * 1.35f + random.Between(-8, 8));
            // Every seventh piece is a jewel, nine of the 64. The division i / 7 counts them, so
            // the colours run red, blue, jade, pink and begin again.
            if (i % 7 == 6)
                c.Gem(x, y - 14, random.Between(19, 26), jewels[i / 7 % jewels.Length]);
            else
                c.At(x, y, () => c.Coin(0, 0, random.Between(50, 64), random.Between(0, 50)), degrees: random.Between(-60, 60));
        }
    }

    private static void Firework(SKCanvas c)
    {
        foreach (var (reach, sparks) in new[] { (126f, 22), (88f, 15), (50f, 9) })
        {
            for (var i = 0; i < sparks; i++)
            {
                // Adding the reach turns each ring by a different angle, 126, 88 or 50 degrees, so
                // that the rings do not all start in the same direction.
                var degrees = i * 360f / sparks + reach;
                var (tail, head) = (Polar(0, 0, reach * 0.6f, degrees), Polar(0, 0, reach, degrees));
                // The gradient runs along the spark itself, from clear at the tail to white at the
                // head.
                c.Fill(Line(tail, head), Paints.Linear(tail, head, Palette.Of(White.Alpha(0), White)).Pen(3));
                c.Glow(head.X, head.Y, 11, White);
            }
        }
    }

    private static void Band(SKCanvas c)
    {
        // Wider than the 64 units of the picture, so that the cloth and its gold edges run off
        // both sides without an end showing.
        var cloth = Box(200, 150);
        c.Fill(Rect(cloth.Grown(6)), Ink.Black.Alpha(0.7f), 5);
        c.Fill(Rect(cloth), Palette.Of(0x1E0648, 0x6A24C8, 0x4A149C, 0x1E0648));
        c.Cast(Join(Rect(Box(0, -75, 200, 8)), Rect(Box(0, 75, 200, 8))), Palette.Gold, 4);
    }

    private static void Count(SKCanvas c, string digit, Palette enamel)
    {
        var rosette = Star(0, 0, 128, 14, 0.8f).Softened(4);
        c.Shadow(rosette, 3, 3);
        c.Cast(rosette, Palette.Gold, 12, 2, chisel: true);
        c.Panel(Circle(0, 0, 92), enamel, 7, gloss: true);
        c.Letters(digit, Box(150, 172), Loud(Palette.Pearl, Palette.Gold, enamel.Outline));
    }

    private static void Card(SKCanvas c)
    {
        var shape = Round(Box(61, 61), 12);
        c.Fill(shape, new Ink(0x0A0414, 0.66f));
        c.Stroke(shape, 1.5f, new Ink(0xFFD98A, 0.55f));
    }
}
