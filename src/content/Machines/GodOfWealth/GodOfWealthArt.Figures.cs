/*
 * Draws the figures of the God of Wealth machine, from the god and his hand to the coin, koi and
 * firecrackers. The class's other half wraps them as symbols and reuses God, Ingot and Cash in its
 * mascot, frame and props. Each is built from the back forward, so a later shape hides the edges
 * of earlier ones, and BothSides adds the mirror image of a part drawn for the right. Ingot and
 * Cash scale themselves to a given width or radius; the others have fixed units, which the caller
 * may scale.
 */
using static Marrowick.Content.Shapes;

namespace Marrowick.Content;

public sealed partial class GodOfWealthArt
{
    /// <summary>
    /// Static fields in the two halves of a partial class have no defined order of initialisation,
    /// so these palettes must not be built from Lacquer, nor Lacquer from them.
    /// </summary>
    private static readonly Palette Skin = Palette.Of(0xFFE8CC, 0xFFCC9C, 0xF0A26E).Matt;
    private static readonly Palette Hair = Palette.Of(0x4A3A4A, 0x1E1420, 0x120A14).Matt;

    private static void God(SKCanvas c)
    {
        c.Cast(Svg("M-46 54Q-46 18-16 14H16Q46 18 46 54Z"), Lacquer.Matt, 8, 0.9f);
        c.Rim(Svg("M-22 17Q-18 40 0 50Q18 40 22 17"), 5);
        // The hat's wings and the ears come before the face and hat, which cover their inner ends.
        c.BothSides(() =>
        {
            c.Rim(Svg("M20-26L38-31"), 3.5f);
            c.Cast(Svg("M34-30Q40-44 52-40Q62-34 55-25Q44-18 34-30Z"), Palette.Gold, 3, 0.8f);
            c.Bead(48, -32, 3.4f, Palette.Jade);
            c.Cast(Oval(26, 1, 10, 19), Skin, 3, 0.7f);
        });
        c.Cast(Svg("M-23-18C-30 4-28 24 0 26C28 24 30 4 23-18Z"), Skin, 9, 0.8f);
        c.Cast(Svg("M-9 21Q0 25 9 21Q9 34 0 43Q-9 34-9 21Z"), Hair, 3, 0.5f);
        var mouth = Svg("M-9 10Q0 12 9 10Q7 20 0 20Q-7 20-9 10Z");
        c.Fill(mouth, 0x7A0A14);
        // The clip cuts the tongue and teeth to the lips: the tongue reaches y 23.5, while the
        // mouth ends at 20.
        c.Clipped(mouth, () =>
        {
            c.Fill(Oval(0, 20, 11, 7), 0xFF6A7A);
            c.Fill(Rect(Box(0, 11, 18, 4)), Ink.White);
        });
        c.BothSides(() =>
        {
            c.Fill(Oval(16, 5, 13, 9), new Ink(0xFF5A5A, 0.6f), 2);
            c.Stroke(Svg("M6.5-2Q11.5-7.5 16.5-2"), 2, 0x24101A);
            c.Fill(Svg("M5-9Q13-16 22-7Q13-11.5 5-9Z"), 0x24101A);
            c.Cast(Svg("M0 7Q10 3 15 11Q18 17 24 21Q14 22 10 13Q6 9 0 10Z"), Hair, 1.5f, 0.2f);
        });
        c.Fill(Oval(0, 4.2f, 9, 6.5f), new Ink(0xC8683C, 0.7f), 0.7f);
        c.Cast(Oval(0, 3, 8, 6.5f), Skin, 3, 0);
        c.Cast(Svg("M-15-34Q-16-48 0-48Q16-48 15-34Z"), Lacquer, 5, 0.8f);
        c.Cast(Svg("M-25-18Q-27-39 0-40Q27-39 25-18Z"), Lacquer, 6, 0.8f);
        // Covers the seam at y -18, where the lower edge of the hat meets the top of the face.
        c.Rim(Svg("M-24-16Q0-24 24-16"), 6.5f);
        c.Cast(Plates.Flower(Box(0, -28, 19, 18)), Palette.Gold, 2.5f, 0.7f);
        c.Bead(0, -28, 4.8f, Palette.Jade);
    }

    /// <summary>The right-hand sleeve and palm, in the wild's own units; the clap carries it 24 units inwards.</summary>
    private static void Hand(SKCanvas c) => c.At(34, 14, () =>
    {
        c.Cast(Svg("M4-2Q26-8 34 12Q32 28 8 24Z"), Lacquer.Matt, 6, 1);
        c.Cast(Svg("M-8-20Q-6-28-1-21L4-8Q8-14 11-9Q12 6 6 12Q-8 14-9 0Z"), Skin, 4, 1);
        c.Stroke(Svg("M-5.5-19L-4-6M-2-18L0-7"), 0.7f, Skin.Outline.Alpha(0.6f));
        c.Rim(Svg("M-5 14Q8 14 13 2"), 5);
    }, 0.9f);

    private static void Dragon(SKCanvas c)
    {
        Palette hide = [0x7AF0B0, 0x1CB874, 0x08744C];
        c.BothSides(() =>
        {
            // Counts down so that the lowest flame is painted first and each higher one overlaps
            // it: flame 4 is 39 long at 148 degrees, flame 0 is 47 long at 52 degrees.
            for (var flame = 4; flame >= 0; flame--)
                c.Cast(Ornaments.Leaf(47 - flame * 2, 20).Turned(52 + flame * 24).Moved(8, 0), Palette.Red, 4, 0.8f);
            c.Rim(Svg("M11-24Q16-38 29-44M17-35L14-45M22-39L33-35"), 5);
        });
        c.Cast(Svg("M-19 14Q-20 44 0 46Q20 44 19 14Z"), hide, 4, 0.9f);
        c.Fill(Svg("M-14 16Q-14 38 0 39Q14 38 14 16Z"), Palette.Of(0x3A0208, 0x7A0A14, 0xFF5A6A));
        var head = Svg("M0-31C16-31 28-22 29-8Q29 2 21 6C30 14 22 26 10 23Q0 20-10 23C-22 26-30 14-21 6Q-29 2-29-8C-28-22-16-31 0-31Z");
        // The teeth start at y 20 and go on before the head, whose lower edge hides their roots.
        c.BothSides(() => c.Cast(Svg("M7 20H16L11 34ZM0 20H7L3.5 27Z"), Palette.Pearl, 1.5f, 0.5f));
        c.Cast(head, hide, 9, 1);
        // Within keeps the scales to the brow, a band from y -31 to -9.
        c.Pattern(head.Within(Rect(Box(0, -20, 60, 22))), Patterns.Scales, 9, hide.Outline.Alpha(0.35f));
        c.BothSides(() =>
        {
            c.Cast(Svg("M6-6Q12-16 24-14Q22-1 6-6Z"), Palette.Ivory, 1, 0.9f);
            c.Bead(14.5f, -9, 3.2f, Palette.Onyx);
            c.Cast(Svg("M3-8Q8-22 20-20L32-27L27-15Q14-17 3-8Z"), Palette.Gold, 2, 0.7f);
            c.Rim(Svg("M18 13C34 6 40 18 42 27S54 38 56 28"), 2.6f);
        });
        c.Cast(Union(Oval(0, 8, 16, 15), Oval(9, 10, 12, 10), Oval(-9, 10, 12, 10)), Palette.Red, 4, 0.8f);
        c.BothSides(() => c.Fill(Oval(8.5f, 11, 5, 3.4f), Palette.Red.Outline));
        c.Bead(0, -24, 5, Palette.Pearl);
    }

    private static void Ingot(SKCanvas c, float x, float y, float width) => c.At(x, y, () =>
    {
        c.Cast(Oval(0, -12, 92, 26), Palette.Gold.Darker(0.2f).Reversed, 3, 1.4f);
        c.Cast(Oval(0, -12, 48, 44), [0xFFF6B8, 0xFFD83E, 0xD9820A], 18, 1);
        // The front comes after the dome and hides it below about y -2, so the dome seems to rise
        // from inside the ingot. This outline runs from -50 to 50, which is why the width is
        // divided by 100.
        c.Cast(Svg("M-50-20Q-30-2 0-2Q30-2 50-20Q46 8 28 26Q0 34-28 26Q-46 8-50-20Z").Softened(2), Palette.Gold, 8, 1.4f);
        c.Fill(Ornaments.Flourish(46).Moved(0, 18), new Ink(0x9A4E05, 0.75f));
        c.Sparkle(-12, -26, 11);
    }, width / 100);

    private static void Hoard(SKCanvas c)
    {
        c.BothSides(() => c.CoinStack(38, 34, 26, 6));
        Ingot(c, 0, 2, 98);
    }

    /// <summary>A coin with a square hole, wishing wealth from every side.</summary>
    private static void Cash(SKCanvas c, float x, float y, float radius) => c.At(x, y, () =>
    {
        var hole = Rect(Box(22, 22));
        c.Cast(Circle(0, 0, 48).Minus(hole), [0xFFD23A, 0xE8960F, 0xC8740A], 2, 2);
        c.Rim(Circle(0, 0, 46), 7);
        // The hole was cut out of the metal, so without this fill the background would show
        // through it.
        c.Fill(hole, Lacquer.Darker(0.3f));
        c.Rim(hole, 4.5f);
        // The characters are moved but not turned, so all four stay upright. Set 28 units out and
        // 24 in size, they reach from about 16 to 40, clear of the hole's edge at 11 and the rim
        // at 46.
        foreach (var (i, character) in "招財進宝".Index())
        {
            var at = Polar(0, 0, 28, i * 90);
            c.Fill(Faces.Oriental.Outline($"{character}", 24).Moved(at.X, at.Y), 0x8A1408);
        }
    }, radius / 50);

    private static void Koi(SKCanvas c)
    {
        var fin = Palette.Of(0xFFF0C0, 0xFFB03A, 0xF06A14).Matt;
        c.Cast(Svg("M26 16Q50 8 58 26Q46 24 42 30Q44 40 32 47Q22 36 26 16Z"), fin, 3, 0.9f);
        c.Cast(Svg("M-14-32Q8-52 30-26L26-12ZM-24 0Q-30 22-12 28Q-8 14-10 0ZM6 4Q2 20 14 24L18 6Z"), fin, 3, 0.9f);
        var body = Svg("M-52-10C-42-40 6-44 26-16Q36 0 35 26Q26 12 10 8C-14 4-40 14-52-2Z").Softened(3);
        c.Cast(body, Palette.Of(0xFFFFFF, 0xFFF0DC, 0xF0C090), 1, 1.1f);
        c.Clipped(body, () =>
        {
            c.Fill(Join(Oval(-34, -27, 32, 20), Oval(0, -22, 32, 40), Oval(30, 2, 20, 26)), Palette.Of(0xFF7A1E, 0xE8200E));
            c.Pattern(Circle(22, -8, 44), Patterns.Scales, 12, new Ink(0x8A2A04, 0.3f));
        });
        // Comes after the patches so that the edge shading falls on them as well as on the pale
        // body.
        c.Bevel(body, 13, Palette.Orange);
        c.Stroke(Svg("M-26-22Q-18-10-27 2M-50-3Q-54 8-46 13"), 1.2f, 0x8A3A10);
        c.Bead(-38, -12, 4, Palette.Onyx);
    }

    private static void Envelopes(SKCanvas c)
    {
        // The second envelope lies over the first: each is 56 wide, but their centres are only 31
        // apart.
        foreach (var (x, degrees) in ((float, float)[])[(-17, -15), (14, 10)])
        {
            c.At(x, 0, () =>
            {
                c.Panel(Round(Box(56, 80), 5), Palette.Red, 2.5f);
                c.Rim(Svg("M-27-26Q0-10 27-26"), 2.2f);
                c.Bead(0, -18, 4.5f, Palette.Jade);
                c.Letters("福", 0, 12, 34, new(Faces.Oriental, Palette.Gold) { Outline = 0x7A0610 });
            }, degrees: degrees);
        }
    }

    private static void Firecrackers(SKCanvas c)
    {
        c.Stroke(Svg("M0-36V26Q2 38 12 38"), 2.6f, 0xFFD23A);
        for (var row = 2; row >= 0; row--)
        {
            c.BothSides(() => c.At(1, -26 + row * 20, () =>
            {
                c.Cast(Round(new(0, -8, 44, 8), 3), Palette.Red, 6, 1);
                c.Cast(Join(Round(Box(6, 0, 5, 17), 1), Round(Box(39, 0, 5, 17), 1)), Palette.Gold, 2, 0.5f);
            }, degrees: 24));
        }
        // Painted last of the solid parts to cover the top of the string, which begins at y -36,
        // and the inner ends of the top pair.
        c.Panel(Plates.Diamond(Box(0, -32, 36, 36)), Palette.Jade, 3);
        // Marks the loose end of the string, which stops at 12, 38.
        c.Sparkle(14, 38, 15, 0xFFB43C);
    }
}
