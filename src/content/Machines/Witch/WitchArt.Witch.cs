/*
 * Draws the witch in two forms from shared pieces. Bust is the small one for the wild symbol and
 * the mascot, and Standing is the full figure for the tall symbol. Both call Mane, then Shoulders
 * with a bodice of their own, then Face, which ends by putting on the Hat. That order keeps the
 * hair behind the neck and the face above the collar. Hat is also drawn alone, on the toad and in
 * the logo, so its size and origin matter beyond her.
 */
using static Marrowick.Content.Shapes;

namespace Marrowick.Content;

// The witch herself, drawn about her face: the hat reaches up to y = -56, her hem down to 232.
public sealed partial class WitchArt
{
    private static readonly Palette Skin = Palette.Of(0xFFF0DE, 0xFFD6B8, 0xEEAA8C).Matt;
    private static readonly Palette Hair = Palette.Of(0xFF9A3C, 0xE8481A, 0x9A1A10).Matt;

    private static void Bust(SKCanvas c)
    {
        Mane(c);
        Shoulders(c, Svg("M-38 50Q-38 30-10 26H10Q38 30 38 50Q0 56-38 50Z"));
        Face(c);
    }

    private static void Standing(SKCanvas c)
    {
        c.Cast(Svg("M-24 32C-52 70-44 150-52 226Q0 240 52 226C44 150 52 70 24 32Z"), Palette.Of(0x3A1A5A, 0x140828).Matt, 6);
        // The broomstick is drawn early, so the sleeve and hand on that side close over it. Its
        // bristles come after the skirt and stand in front.
        c.Rim(Svg("M43 14Q38 100 40 180"), 4.5f, Palette.Wood);
        Mane(c);
        var skirt = Svg("M-13 84C-34 110-34 170-44 216L-32 208L-26 226L-12 212L0 228L12 212L26 226L32 208L44 216C34 170 34 110 13 84Z");
        c.Cast(skirt, Velvet, 9);
        c.Pattern(skirt, Patterns.Stars, 30, new Ink(0xFFD86A, 0.75f));
        c.Stroke(Svg("M-7 96Q-16 150-13 210M7 96Q16 150 13 210"), 2.5f, Night.Alpha(0.4f), 1.2f);
        c.Cast(Svg("M30 172H50C56 190 56 206 52 222L46 214L42 226L37 215L30 224C24 206 25 188 30 172Z"), Palette.Yellow.Darker(0.15f).Matt, 4);
        c.Rim(Svg("M30 176H50"), 4, Palette.Red);
        c.Cast(Svg("M18 31Q34 34 36 58L44 62L42 84Q20 80 16 56Z"), Velvet, 5);
        c.Cast(Svg("M-18 31Q-36 36-38 70Q-36 92-20 96L-14 74L-22 68L-16 52Z"), Velvet, 5);
        // This bodice runs down to y = 88, where the belt hides its lower edge and the top of the
        // skirt. The one in Bust stops near 50.
        Shoulders(c, Svg("M-14 88Q-12 72-20 56Q-26 32-9 26H9Q26 32 20 56Q12 72 14 88Z"));
        c.Stroke(Svg("M-6 56L6 62L-6 68L6 74M6 56L-6 62L6 68L-6 74"), 1.2f, 0xFFD23A);
        c.Rim(Svg("M-14 86Q0 90 14 86"), 6, Palette.Onyx);
        c.Rim(Round(Box(0, 88, 9, 9), 1.5f), 2.4f);
        c.Cast(Oval(40, 66, 11, 14), Skin, 3, 0.7f);
        // The glow lies behind the palm, and the orb comes after the palm so that it rests in the
        // hand.
        c.Glow(-22, 66, 34, 0xF0A0FF);
        c.Cast(Svg("M-34 76Q-22 82-10 76Q-12 88-22 88Q-32 88-34 76Z"), Skin, 3, 0.7f);
        c.Bead(-22, 67, 14, [0xFFD8FF, 0xC050F8, 0x4A12A0]);
        c.Sparkle(-28, 60, 11);
        Face(c);
    }

    private static void Mane(SKCanvas c) => c.BothSides(() =>
    {
        // The lock starts at x = -1, so the two sides overlap behind the head and leave no gap.
        c.Cast(Svg("M-1-18H22C34-6 27 4 35 14C42 24 34 30 41 38C28 44 22 36 18 40Q8 38-1 30Z"), Hair, 6, 0.9f);
        c.Stroke(Svg("M24-6C28 4 24 10 30 18S30 30 34 36M20 14Q26 24 23 34"), 0.9f, Hair.Outline.Alpha(0.55f));
    });

    /// <summary>
    /// The caller chooses the bodice, but neck, choker and gem have fixed places, so any bodice
    /// must fit a neck that opens about y = 26.
    /// </summary>
    private static void Shoulders(SKCanvas c, SKPath bodice)
    {
        c.Cast(bodice, Velvet, 7, 0.9f);
        c.Cast(Svg("M-6 16V26L-15 30Q-8 42 0 45Q8 42 15 30L6 26V16Z"), Skin, 3, 0.7f);
        c.Stroke(Svg("M-6 26Q0 30 6 26"), 2.4f, Night);
        c.Bead(0, 31, 2.8f, Venom);
    }

    private static void Face(SKCanvas c)
    {
        c.Cast(Svg("M-19-16C-23 2-17 18 0 24C17 18 23 2 19-16Z"), Skin, 7, 0.7f);
        c.BothSides(() =>
        {
            var eye = Svg("M4 1.5Q7-6 17.5-3.5Q14 5 4 1.5Z");
            c.Fill(Oval(11, -4, 15, 8), new Ink(0x9A3CE0, 0.65f), 1.2f);
            c.Fill(Oval(13, 8.5f, 10, 6), new Ink(0xFF5A6A, 0.45f), 1.8f);
            c.Fill(eye, Ink.White);
            // The iris is 7.4 across, and the clip lets the lids cut it off wherever it is taller
            // than the eye.
            c.Clipped(eye, () =>
            {
                c.Fill(Circle(10, -1, 3.7f), Palette.Green.Reversed);
                c.Fill(Circle(10, -1, 1.8f), Night);
            });
            c.Fill(Svg("M3.4 1.8Q6-7 16.5-4.8L20.5-6.5L17.8-2.6Q8-5.6 3.4 1.8Z"), Night);
            c.Fill(Svg("M4-6.5Q11-13 19-10Q11-11 4-5.3Z"), 0x7A1A0A);
        });
        // These glints stand outside BothSides because a mirrored pair would shine from opposite
        // sides. The pupils are at -10 and 10, and both glints lie 1.2 to the left of them.
        c.Fill(Join(Circle(-11.2f, -2, 0.9f), Circle(8.8f, -2, 0.9f)), Ink.White);
        c.Stroke(Svg("M-2 8Q0 9.6 2 8"), 0.9f, 0xC0705A);
        c.Cast(Svg("M-8 13Q-3 11.4 0 12.6Q3 11 8.6 12Q5 19.4 0 19.2Q-5 19-8 13Z"), Palette.Red, 1.2f, 0.25f);
        c.Fill(Svg("M-6 13.6Q0 14.8 6.6 13Q1 17.6-6 13.6Z"), Ink.White);
        c.Fill(Circle(11, 12, 0.7f), 0x5A2010);
        // The fringe comes before the hat, so the brim covers its roots.
        c.Cast(Svg("M6-18Q-4-8-17-8Q-19 2-17 10Q-28-2-22-18ZM4-18Q12-14 18-8Q20 2 18 8Q27-4 22-18Z"), Hair, 3, 0.6f);
        Hat(c);
    }

    private static void Hat(SKCanvas c)
    {
        c.Cast(Svg("M-48-10Q-30-28 0-28Q32-30 49-20Q34-10 6-14Q-24-16-48-10Z").Softened(2), Velvet.Darker(0.15f), 4, 1);
        c.Cast(Svg("M-21-22Q-14-38-6-50Q2-59 18-56L34-44Q20-48 13-46Q16-34 22-24Q0-18-21-22Z").Softened(2), Velvet, 6, 1);
        // The lower edge of the band repeats the lower edge of the cone, from (22, -24) through
        // (0, -18) to (-21, -22). Change both or the band comes away.
        c.Cast(Svg("M-21-22L-17-30Q0-27 18-32L22-24Q0-18-21-22Z"), Palette.Orange, 2, 0.6f);
        c.Rim(Round(Box(0, -25, 10, 10), 1.5f), 2.6f);
        c.Cast(Star(35, -39, 5.5f), Palette.Gold, 1.5f, 0.6f);
    }
}
