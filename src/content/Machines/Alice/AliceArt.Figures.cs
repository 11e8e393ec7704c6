/*
 * Draws the characters: Alice in her looking-glass for a symbol one reel wide and five rows tall,
 * and the cat, rabbit, queen and hat as smaller figures. Tall splits its symbol into a plate, a
 * figure and words, each a callback that gets the canvas and the symbol's box. Girl and CatHead
 * paint around the origin at a fixed size and leave it to the caller to place and scale them, as
 * Tall does with Girl at 1.3. In all of them later calls cover earlier ones, so the order of lines
 * is the order of depth.
 */
using static Marrowick.Content.Shapes;

namespace Marrowick.Content;

// Alice herself, five rows tall in a looking-glass, the Cheshire Cat, the White Rabbit and the Queen.
public sealed partial class AliceArt
{
    private static readonly Palette Glass = Palette.Of(0xE8FAFF, 0x8AD4F4, 0x3A7AC8, 0x8AD4F4, 0x2A4A98).Matt;
    private static readonly Palette Hair = [0xFFF2A8, 0xF6CC4A, 0xB8801A];
    private static readonly Ink Skin = 0xFFE0C8;

    /// <summary>Her figure stands in a looking-glass that fills the whole reel, so that nothing shows through when she holds it.</summary>
    private SymbolArt Tall() => new("Alice_1")
    {
        Span = (1, 5),
        Plate = (c, box) =>
        {
            var glass = Round(box.Grown(-4), 22);
            // The glow is stroked before the glass is filled, so the fill covers its inner half
            // and only the outer half is left.
            c.Stroke(glass, 12, Dress.Light, 3.5f);
            c.Fill(glass, Paints.Vertical(box, [0x3A2A8E, 0x6A8AF0, 0xBCE8FF, 0x6A8AF0, 0x22165E]));
            // Rays, floor and sparkles all stay within the rounded glass; the rays, with a reach
            // of 420, would otherwise spill over the neighbouring reels.
            c.Clipped(glass, () =>
            {
                c.Rays(0, box.Top + 120, 420, new Ink(0xFFFFFF, 0.35f), 16);
                // Moving only the top of the box leaves a strip of 120 units at the bottom, which
                // becomes a chequered floor.
                c.Pattern(Rect(box with { Top = box.Bottom - 120 }), Patterns.Chequers, 28, new Ink(0xFFFFFF, 0.18f));
                // These places are fixed distances from the origin, not measured from the box, so
                // another span would need new ones. The cast gives the list the type it needs to
                // be looped over.
                foreach (var (x, y, size) in ((float, float, float)[])[(-44, 170, 22), (48, 120, 18), (-40, -40, 16), (46, -150, 20)])
                    c.Sparkle(x, y, size, 0xFFFFFF);
            });
            c.Rim(glass, 8, Palette.Silver);
            Ornaments.Corners(box.Grown(-14), place => c.Bead(place.TransX, place.TransY, 4, Palette.Red));
        },
        Figure = (c, box) => c.At(0, box.MidY - 20, () => Girl(c), 1.3f),
        Word = (c, box) =>
        {
            c.Letters("ALICE", Box(0, box.Top + 34, box.Width - 14, 46), Look.Letters(Palette.Blue) with { Rim = Palette.Pearl });
            c.Letters("WILD", Box(0, box.Bottom - 28, WordWidth(box), 48), Look.Shout(Palette.Yellow, Palette.Blue.Darker(0.3f)));
        },
    };

    /// <summary>Alice from her hair ribbon to her shoes, about 300 units tall with her waist at the origin.</summary>
    private static void Girl(SKCanvas c)
    {
        // The hair comes first because it hangs behind everything else; the apron then lies on the
        // skirt, and its straps on the bodice.
        c.Fill(Svg("M-30-118C-60-100-58-20-46 10L46 10C58-20 60-100 30-118Z"), Hair);
        var skirt = Svg("M-22 0C-44 30-66 80-70 110Q0 128 70 110C66 80 44 30 22 0Z");
        c.Cast(skirt, Dress, 4, 1);
        c.Cast(Svg("M-16 4C-26 34-34 76-36 104Q0 116 36 104C34 76 26 34 16 4Z"), Palette.Pearl.Matt, 3, 0.6f);
        c.Cast(Round(Box(0, -14, 46, 40), 12), Dress, 3, 0.8f);
        c.Cast(Svg("M-16-30L-4 -4L-10 14M16-30L4-4L10 14"), Palette.Pearl.Matt, 2, 0.5f);
        // Sleeve, hand, stocking and shoe are given for the right side and mirrored. The hand
        // follows the sleeve to cover its end, and the stockings begin at y 122, just under the
        // hem.
        c.BothSides(() =>
        {
            c.Cast(Svg("M22-28Q40-20 44 14Q38 18 34 14Q32-8 18-16Z"), Dress, 2.5f, 0.6f);
            c.Fill(Circle(40, 18, 7), Skin);
            c.Cast(Round(Box(14, 140, 12, 36), 5), Palette.Pearl.Matt, 2, 0.4f);
            c.Cast(Round(Box(16, 160, 22, 10), 5), Palette.Onyx, 2, 0.4f);
        });
        // The neck spans -41 to -27 and is drawn before the head, which hides its upper end.
        c.Fill(Round(Box(0, -34, 14, 14), 4), Skin);
        c.Figure("woman-blond-hair:1", 0, -70, 78, finish: Finish.Bold);
        c.Cast(Svg("M-30-100Q0-114 30-100L28-94Q0-106-28-94Z"), Palette.Onyx, 2, 0.4f);
        // The ribbon's bow stands outside BothSides, so it appears on one side only. Like the
        // band, it has to follow the head to lie on the hair.
        c.Cast(Svg("M22-100Q40-112 40-96Q32-90 24-96Z"), Palette.Onyx, 2, 0.4f);
    }

    private static void CatHead(SKCanvas c)
    {
        c.Glow(0, 0, 54, new Ink(0xFF6AD5, 0.55f));
        c.Figure("grinning-cat", 0, 0, 96, finish: Finish.Statue([0xFFC8F4, 0xE070E0, 0x9A30C0, 0x5A1A8A]));
        // Each stripe bends upwards: a control point 8 units above its ends lifts the middle by 4.
        foreach (var y in (float[])[-30, -18])
            c.Stroke(Svg($"M-30 {y}Q0 {y - 8} 30 {y}"), 3.5f, new Ink(0x5A1A8A, 0.55f));
        // At 0.2 the smile, 340 units wide, becomes 68, which fits the head of 96. It brings its
        // own eyes along.
        c.At(0, 14, () => Grin(c), 0.2f);
    }

    private static void RabbitWithWatch(SKCanvas c)
    {
        c.Figure("rabbit-face", -4, -6, 86);
        c.Figure("stopwatch", 30, 28, 40, 14);
    }

    private static void QueenOfHearts(SKCanvas c)
    {
        c.Figure("heart-suit", 0, 14, 76);
        c.Figure("crown", 0, -32, 56, -6);
    }

    private static void Hat(SKCanvas c)
    {
        c.Figure("top-hat", 0, -2, 90, -8);
        // The ticket and its text are drawn around a shared origin, so one move and one turn of 12
        // degrees keep them together, against the hat's tilt of -8.
        c.At(22, -8, () =>
        {
            c.Panel(Round(Box(30, 20), 3), Card, 1.5f, Palette.Silver);
            c.Letters("10/6", Box(30, 16), new(Faces.Bold, Palette.Onyx) { Outline = 0xFFFFFF });
        }, degrees: 12);
    }
}
