/*
 * Draws the figures shared by the symbols, scenery, mascot, logo and collect pictures. Most
 * methods draw about the origin at a fixed size and leave place and scale to the caller, who wraps
 * them in At; Cottage and Howler take a point and a height instead, and stand on that point.
 * Granny is put together from Bonnet and, when asked, Wolf. Shapes go down back to front, and
 * BothSides needs just the right half of a symmetrical part.
 */
using static Marrowick.Content.Shapes;

namespace Marrowick.Content;

// The people and things of the tale, each drawn for a square of 100 units about the origin.
public sealed partial class RedHatArt
{
    private static readonly Palette Fur = new([0xB4B8CC, 0x7A7E9A, 0x464862], Grain.Matt);
    private static readonly Palette Thatch = new([0xF2543A, 0xC0281E, 0x7A1210], Grain.Matt);

    private static void Red(SKCanvas c)
    {
        c.Cast(Svg("M-42 47Q-40 26-20 22H20Q40 26 42 47Q0 52-42 47Z"), Cloak, 8, 0.9f);
        c.Cast(Svg("M0-52C22-44 42-26 40 0C38 20 20 32 0 32C-20 32-38 20-40 0C-42-26-22-44 0-52Z"), Cloak, 10, 0.9f);
        c.Fill(Oval(0, -2, 63, 62), Cloak.Outline);
        // The girl is drawn after the hood and would spill over it, so she is cut to the face
        // opening. The clip of 61 by 61 inside a dark oval of 63 by 62 leaves a thin dark rim.
        c.Clipped(Oval(0, -2, 61, 61), () => c.Figure("girl:2", 0, -5, 76, finish: Finish.Plain));
        c.InnerGlow(Oval(0, -2, 62, 62), 3, new Ink(0x400008, 0.6f), 2);
        c.BothSides(() => c.Cast(Svg("M0 34Q10 24 17 29Q19 42 0 35L9 47L4 48Z"), Palette.Gold, 2, 0.6f));
        c.Bead(0, 34, 3.4f, Palette.Green);
    }

    private static void Woodsman(SKCanvas c)
    {
        c.Figure("axe", -30, -6, 70, 8);
        var shirt = Svg("M-36 47Q-34 26-12 24H24Q46 26 48 47Q6 52-36 47Z");
        c.Cast(shirt, Ivy, 7, 0.9f);
        c.Pattern(shirt, Patterns.Chequers, 14, new Ink(0x04200C, 0.4f));
        c.Figure("man-beard:3", 6, 0, 78);
        // The feather goes down before the hat, so the hat hides its foot.
        c.Cast(Ornaments.Leaf(34, 11).Turned(42).Moved(22, -28), Palette.Red.Matt, 3, 0.7f);
        c.Cast(Svg("M-32-18Q-18-26-12-42Q8-54 24-42Q30-28 44-20Q6-32-32-18Z").Softened(2), Ivy, 6, 0.9f);
    }

    /// <summary>The stock wolf is too meek for this tale: he gets amber eyes, a scowl and a mouthful of teeth.</summary>
    private static void Wolf(SKCanvas c)
    {
        c.Figure("wolf", 0, 0, 100, finish: Finish.Bold with { Wash = new Ink(0x1A1E48, 0.2f) });
        var jaws = Svg("M-23 21Q-10 31 0 27Q10 31 23 21Q18 46 0 46Q-18 46-23 21Z");
        c.Fill(jaws, Palette.Of(0x2A0410, 0x8A0E24));
        // The tongue reaches from 37 to 51 but the jaws end at 46, so the clip trims it. The
        // outline follows, to cover the cut edge.
        c.Clipped(jaws, () => c.Cast(Oval(0, 44, 17, 14), Palette.Pink.Matt, 3, 0.3f));
        c.Stroke(jaws, 1.4f, 0x1E1424);
        c.BothSides(() =>
        {
            c.Cast(Svg("M0 27.5L2.5 33L5 28.6L7.5 33.5L10 28L14 39L18 25L10 27.6L0 27Z"), Palette.Pearl, 1, 0.3f);
            var eye = Svg("M6 4Q6-8 12-8L27-11Q26 7 6 4Z");
            c.Glow(15, -2, 15, new Ink(0xFFB020, 0.45f));
            c.Fill(eye, Palette.Of(0xF08A06, 0xFFE640));
            c.Stroke(eye, 1.4f, 0x1E1424);
            c.Fill(Oval(14.5f, -2, 5, 10), 0x140A06);
            c.Fill(Circle(13.4f, -3, 1.2f), Ink.White);
            // The brow comes last because it has to overlap the top of the eye to make the scowl.
            c.Cast(Svg("M3-2L7-11L31-18L29-11Z").Softened(1), Palette.Onyx.Matt, 2, 0.4f);
        });
    }

    /// <summary>
    /// The two heads differ in size and eye height, so the flag also sets the bonnet's place and
    /// scale and the height of the spectacles. A change to either head needs its pair of numbers
    /// checked.
    /// </summary>
    private static void Granny(SKCanvas c, bool wolf = false)
    {
        var shawl = Svg("M-44 52Q-42 28-18 26H18Q42 28 44 52Z");
        c.Cast(shawl, Palette.Blue.Lighter(0.3f).Matt, 7, 0.9f);
        c.Pattern(shawl, Patterns.Dots, 9, new Ink(0xFFFFFF, 0.7f));
        if (wolf)
            Wolf(c);
        else
            c.Figure("old-woman:1", 0, -4, 88);
        c.At(0, wolf ? -27 : -30, () => Bonnet(c), wolf ? 0.82f : 1);
        var eyesY = wolf ? 4 : 1;
        c.BothSides(() => c.Rim(Circle(13.5f, eyesY, 10.5f), 2, Palette.Gold));
        // The bridge ends at 3 either side, just where the lenses begin: 13.5 - 10.5. As eyesY is
        // a whole number, no decimal sign gets into the path text.
        c.Rim(Svg($"M-3 {eyesY}Q0 {eyesY - 3} 3 {eyesY}"), 1.8f, Palette.Gold);
    }

    private static void Bonnet(SKCanvas c)
    {
        c.Cast(Svg("M-33 6C-42-30 42-30 33 6Q0-6-33 6Z"), Palette.Pearl.Matt, 8, 0.8f);
        // Nine circles make the frill, for i from -4 to 4. The middle one sits at (0, 3) and the
        // outer ones at 33.6 either side, dropped to 11.8 by the square of i. At 8.4 apart and
        // 12.8 across they overlap, and Union joins them so that they are cast as one piece.
        c.Cast(Union(Enumerable.Range(-4, 9).Select(i => Circle(i * 8.4f, 3 + i * i * 0.55f, 6.4f))), Palette.Pearl.Matt, 3, 0.7f);
        c.Rim(Svg("M-35 5Q0-13 35 5"), 4.5f, Palette.Pink.Matt);
    }

    private static void Basket(SKCanvas c)
    {
        c.Figure("baguette-bread", -20, -20, 50, -70);
        c.Figure("red-apple", 22, -16, 36, 10);
        c.Figure("basket", 0, 2, 92);
        var cloth = Svg("M-34-13H16Q8 6-10 22Q-24 6-34-13Z");
        c.Cast(cloth, Palette.Pearl.Matt, 3, 0.7f);
        c.Pattern(cloth, Patterns.Chequers, 12, new Ink(0xE01820, 0.85f));
    }

    private static void PawCoin(SKCanvas c)
    {
        c.Cast(Star(0, 0, 49, 28, 0.93f), Palette.Gold, 5);
        c.Fill(Circle(0, 0, 37), Paints.Radial(Box(74, 74), [0xFF5A3A, 0xC8101A, 0x70040E]));
        c.Rim(Circle(0, 0, 37), 3);
        c.Cast(Svg("M0-5C10-5 12 4 18 10C24 20 12 25 0 20C-12 25-24 20-18 10C-12 4-10-5 0-5Z").Moved(0, -1), Palette.Gold, 5, 0.9f);
        // Two toes are given here, and their mirror images make up the paw's four.
        c.BothSides(() =>
        {
            c.Cast(Oval(0, 0, 13, 19).Turned(10).Moved(8.5f, -19), Palette.Gold, 4, 0.9f);
            c.Cast(Oval(0, 0, 12, 17).Turned(32).Moved(22, -7), Palette.Gold, 4, 0.9f);
        });
        c.Sparkle(-30, -32, 12);
    }

    /// <summary>
    /// The point is the middle of the doorstep, and height is the scale times 100. The roof's tip
    /// is at -103, so a height of 80 reaches 82.4 above the point.
    /// </summary>
    private static void Cottage(SKCanvas c, float x, float y, float height) => c.At(x, y, () =>
    {
        c.Cast(Svg("M22-60L24-96H38L39-50Z"), Palette.Stone, 2, 0.6f);
        var wall = Svg("M-42 0L-46-44L0-88L46-44L42 0Z");
        c.Cast(wall, Palette.Ivory.Matt, 2, 0.7f);
        c.Rim(Svg("M-41-1L-44-42H44L41-1M-15-42L-29-58M15-42L29-58"), 3.2f, Palette.DarkWood);
        c.InnerGlow(wall, 8, new Ink(0x6A3010, 0.5f), 8);
        var roof = Svg("M0-103Q16-92 30-76T62-42Q58-32 48-35Q20-58 0-79Q-20-58-48-35Q-58-32-62-42Q-44-60-30-76T0-103Z");
        c.Cast(roof, Thatch, 5, 0.8f);
        c.Pattern(roof, Patterns.Scales, 9, new Ink(0x400404, 0.4f));
        c.Opening(Box(0, -56, 14, 17));
        c.Cast(Plates.Arch(Box(0, -17, 22, 34)), Palette.Green.Darker(0.25f) with { Grain = Grain.Wood }, 2, 0.8f);
        c.Bead(6, -15, 1.6f, Palette.Gold);
        c.BothSides(() =>
        {
            c.Opening(Box(27, -25, 15, 19));
            c.Stroke(Svg("M27-34V-16M20-25H34"), 1.1f, 0x5A2A0A);
            c.Foliage(Box(36, -3, 34, 17), Ivy, 3);
            foreach (var rose in (float[])[26, 36, 46])
                c.Bead(rose, rose == 36 ? -8 : -3, 2.4f, Palette.Pink);
        });
    }, height / 100);

    /// <summary>A seated wolf with its muzzle raised, as a shadow; it sits on the given point.</summary>
    private static void Howler(SKCanvas c, float x, float y, float height, Ink rimLight) => c.At(x, y, () =>
    {
        var wolf = Svg(
            "M30-100L34-96L25-84L36-90L37-87L25-75Q24-68 27-62L24-63Q29-54 26-46L24-48Q23-38 20-32L20-6Q27-5 27 0H13L10-26L6-18L6-5Q11-4 11 0"
            + "H-24Q-44 3-58-12Q-50-10-46-12L-52-18Q-40-12-29-10Q-32-28-18-42Q-9-50-7-58L-11-57Q-7-64-4-68L-8-68Q-3-73 0-75"
            + "L-11-81L2-84L-3-91L10-88Q14-90 17-90Z");
        // The rim is stroked first, so the dark fill hides its inner half and the light shows just
        // around the edge.
        c.Stroke(wolf, 1.6f, rimLight, 0.8f);
        c.Fill(wolf, Palette.Of(0x161C48, 0x060820));
    }, height / 100);
}
