/*
 * Paints the creatures and belongings from back to front, so the order of calls decides what hides
 * what. The methods keep no state and draw about the origin, and callers place and size them with
 * At. They lean on one another: the cat, owl and toad share Eye, the potion holds a Skull and the
 * toad wears the Hat, so a change to one of these shows wherever it is used. The colours they have
 * in common are the static palettes of the class.
 */
using static Marrowick.Content.Shapes;

namespace Marrowick.Content;

// The witch's familiars and belongings, each for a square of 100 units. They are all outlines, since each is also shown nine cells large.
public sealed partial class WitchArt
{
    /// <summary>A bat's right wing, 48 long.</summary>
    private static SKPath Wing => Svg("M0-4Q10-8 16-20Q36-20 48-2Q38-6 33 4Q25-3 19 8Q10 1 0 10Z");

    /// <summary>
    /// Works from the tight bounds of the shape, so a circle or a slanted lid gets its iris and
    /// glint in proportion. The dark stroke comes first and the iris covers its inner half. The
    /// pupil is clipped, so it may be larger than the eye: the cat's is 16 high in an eye of about
    /// 15 and runs from lid to lid.
    /// </summary>
    private static void Eye(SKCanvas c, SKPath shape, Palette iris, float pupilWidth, float pupilHeight)
    {
        var box = shape.TightBounds;
        c.Stroke(shape, 2.6f, Night);
        c.Fill(shape, Paints.Radial(box.Grown(2), iris));
        c.Clipped(shape, () => c.Fill(Oval(box.MidX, box.MidY, pupilWidth, pupilHeight), Night));
        // For the owl's eye, a circle of radius 10.5 at (15, -15), the bounds are 21 each way, so
        // the glint has a radius of 2.7 and sits at about (12, -19).
        c.Fill(Circle(box.MidX - box.Width * 0.14f, box.MidY - box.Height * 0.2f, box.Height * 0.13f), Ink.White);
    }

    private static void Cat(SKCanvas c)
    {
        var fur = Palette.Of(0x5A5484, 0x2A2448, 0x141028).Matt;
        c.Cast(Svg("M-30 50Q-28 24-14 16H14Q28 24 30 50Z"), fur, 7);
        c.Rim(Svg("M-20 28Q0 38 20 28"), 6, Palette.Purple);
        c.BothSides(() =>
        {
            c.Cast(Svg("M8-26Q20-42 36-48Q42-28 34-8Z").Softened(3), fur, 4);
            c.Cast(Svg("M18-25Q24-35 32-39Q35-28 31-17Z"), Palette.Pink.Darker(0.15f).Matt, 2, 0);
        });
        // Only the right half is outlined. It runs on to x = -1, past the middle, so that the half
        // and its mirror image overlap and leave no seam down the face. The owl's head and the bat
        // use the same trick.
        c.Cast(Svg("M0-30C20-30 34-20 37-4L45 2L38 5L43 12L34 13C26 26 12 30 0 30H-1V-30Z").Mirrored(), fur, 10);
        c.BothSides(() =>
        {
            c.Glow(17, -3, 20, Venom.Mid.Alpha(0.6f));
            Eye(c, Svg("M6 3Q8-13 29-11Q28 7 6 3Z"), Venom, 4.5f, 16);
            c.Fill(Svg("M3 18L7.5 18.5L5.4 24Z"), Ink.White);
            c.Stroke(Svg("M0 12V15Q5 21 12 15"), 1.4f, 0xB8B0E0);
            c.Stroke(Svg("M16 11Q32 7 49 10M16 14Q32 14 47 20M15 17Q28 20 39 28"), 0.8f, 0xE8E4FF);
        });
        c.Cast(Svg("M-5 7H5L0 13Z").Softened(2), Palette.Pink, 1.5f, 0.5f);
        // The centres are 5 apart and 5 + 6.5 is more than 8, so the cut breaks through the edge
        // and leaves a crescent, not a ring.
        c.Cast(Circle(0, 41, 8).Minus(Circle(4, 38, 6.5f)), Palette.Gold, 2, 0.7f);
    }

    private static void Owl(SKCanvas c)
    {
        var plumes = Palette.Of(0xD89A5A, 0x9A5A2A, 0x5A2C14).Matt;
        c.Rim(Svg("M-44 46Q0 40 44 45"), 7, Root);
        c.Cast(Oval(0, 12, 64, 64), plumes, 8);
        c.Cast(Oval(0, 20, 42, 44), Bone, 5, 0);
        c.Pattern(Oval(0, 22, 40, 38), Patterns.Scales, 11, plumes.Mid.Alpha(0.6f));
        c.BothSides(() =>
        {
            c.Cast(Svg("M26-6C44 2 42 26 32 42L30 33L25 38L24 28C18 16 18 4 26-6Z"), plumes.Darker(0.2f), 4, 0.9f);
            c.Rim(Svg("M8 41V47M13 40L14 47"), 3.6f, Palette.Yellow);
        });
        c.Cast(Svg("M0-38Q16-40 24-37L39-48Q40-36 35-28C42-8 26 6 0 6H-1V-38Z").Mirrored(), plumes, 8);
        c.BothSides(() =>
        {
            c.Cast(Circle(15.5f, -15, 16), Bone, 3, 0.5f);
            Eye(c, Circle(15, -15, 10.5f), Palette.Yellow, 11, 11);
            // The brows follow the eyes so that they lie across the pale discs round them.
            c.Cast(Svg("M0-16Q10-34 36-37Q26-26 16-25Q6-22 0-12Z"), plumes.Darker(0.3f), 2.5f, 0.7f);
        });
        c.Cast(Svg("M0-14Q9-8 0 7Q-9-8 0-14Z"), Palette.Orange, 2.5f, 0.8f);
    }

    private static void Pumpkin(SKCanvas c)
    {
        c.Cast(Svg("M-7-26Q-6-42 8-48L14-41Q5-38 7-26Z"), Palette.Green.Darker(0.25f).Matt, 3);
        c.Cast(Ornaments.Leaf(26, 20).Turned(-68).Moved(-4, -32), Palette.Green.Matt, 3, 0.8f);
        // The ribs go from the outside in, at 25, then 14, then the middle, each overlapping the
        // one before. The stem was drawn earlier, so the ribs hide its foot.
        c.BothSides(() => c.Cast(Oval(25, 8, 44, 68), Palette.Orange.Darker(0.12f), 9));
        c.BothSides(() => c.Cast(Oval(14, 8, 42, 75), Palette.Orange, 9, 0.6f));
        c.Cast(Oval(0, 8, 30, 77), Palette.Orange, 8, 0.5f);
        // Eyes, nose and mouth are joined in one path so that a single gradient runs through them
        // all, brightest low in the middle like one flame inside.
        var carving = Join(
            Svg("M7 2L29-1L24-16Z"), Svg("M-7 2L-29-1L-24-16Z"), Svg("M0 2L5 11H-5Z"),
            Svg("M-33 11L-20 17L-15 23L-9 18H9L15 23L20 17L33 11Q28 30 13 34L8 28L3 36H-3L-8 28L-13 34Q-28 30-33 11Z"));
        c.Stroke(carving, 3, 0x5A1402);
        c.Fill(carving, Paints.Radial(Box(0, 12, 80, 70), [0xFFFFFF, 0xFFF25A, 0xFFB41E]));
        c.Glow(0, 12, 40, new Ink(0xFFE05A, 0.35f));
    }

    private static void Potion(SKCanvas c)
    {
        var flask = Union(Circle(0, 15, 34), Rect(Box(0, -22, 20, 26)));
        c.Glow(0, 15, 52, new Ink(0xFF6AC8, 0.8f));
        c.Cast(Svg("M-10-48H10L8-32H-8Z").Softened(2), Palette.Wood, 3);
        c.Cast(flask, Palette.Of(0xE6FFFF, 0x8AC8E0, 0x4A7AB0), 5, 1.4f);
        // The liquid is a circle of 30.5 inside glass of 34, which leaves a wall of 3.5. It is cut
        // by a shape with a wavy top: T mirrors the control point (-18, -8) through (0, 0) to (18,
        // 8), so the surface swells on the left and dips on the right.
        c.Cast(Circle(0, 15, 30.5f).Within(Svg("M-40 2Q-18-8 0 0T40-2V60H-40Z")), [0xFFA0E0, 0xF5289A, 0x8A0868], 8, 0);
        foreach (var (x, y, radius) in ((float, float, float)[])[(20, 10, 3.5f), (-21, 22, 2.6f), (5, -9, 3), (-2, -19, 2.2f), (17, 30, 2)])
            c.Bead(x, y, radius, Palette.Pink.Lighter(0.4f));
        c.At(0, 22, () => Skull(c), 0.34f);
        c.Stroke(Svg("M-26 8Q-24-6-12-11"), 3.4f, Ink.White.Alpha(0.8f));
        c.Rim(Svg("M-12-33H12"), 6);
        c.Sparkle(28, -20, 11);
    }

    private static void Toad(SKCanvas c)
    {
        var hide = Palette.Of(0xB8E848, 0x62B024, 0x2A701A);
        c.BothSides(() => c.Cast(Oval(33, 25, 26, 38).Turned(22, 33, 25), hide.Darker(0.15f), 7));
        c.Cast(Oval(0, 17, 66, 58), hide, 9);
        c.Cast(Oval(0, 26, 40, 36), Palette.Ivory.Matt, 6, 0);
        c.BothSides(() => c.Cast(Svg("M17 18Q28 16 27 38L37 45L27 45L23 49L19 45L10 46L18 38Z").Softened(2), hide, 3.5f, 0.9f));
        c.Cast(Union(Oval(0, -6, 80, 42), Circle(21, -24, 14), Circle(-21, -24, 14)), hide, 9);
        c.BothSides(() =>
        {
            // The pupil is 12 wide and 5.5 high in an eye 19 across, which gives the flat slit of
            // a toad.
            Eye(c, Circle(21, -24, 9.5f), Palette.Orange, 12, 5.5f);
            c.Fill(Oval(5, -11, 2.6f, 2), hide.Outline);
            c.Bead(31, -9, 2.2f, hide);
            c.Bead(37, 22, 2.6f, hide);
            c.Bead(34, 31, 1.8f, hide);
        });
        c.Stroke(Svg("M-31-3Q0 14 31-3"), 2.2f, hide.Outline);
        c.At(0, -17, () => Hat(c), 0.5f, -6);
    }

    private static void Skull(SKCanvas c)
    {
        // The cranium and jaw are united before casting, so no edge shows where they overlap.
        c.Cast(Union(Oval(0, -10, 80, 70), Round(Box(0, 24, 46, 36), 10)), Bone, 12, 2.6f);
        c.BothSides(() =>
        {
            c.Fill(Svg("M6-4Q14-14 30-14Q34 8 18 9Q7 9 6-4Z"), Night);
            c.Glow(18, -1, 16, Venom.Mid);
            c.Fill(Circle(18, -1, 4), Venom.Light);
            c.Stroke(Svg("M6 29V40M16 27V38"), 2.4f, Bone.Outline);
        });
        c.Fill(Svg("M0 8L6 21H-6Z").Softened(3), Night);
    }

    /// <summary>
    /// The outer At tips the finished book by -8 degrees, so the parts inside are laid out upright.
    /// </summary>
    private static void Spellbook(SKCanvas c) => c.At(0, 0, () =>
    {
        c.Glow(0, 0, 62, 0xFFE08A);
        // Back cover, pages and front cover are stacked in that order with right edges at 38, 35
        // and 31, so 4 of the pages and 3 of the back cover stay in sight. The gold corners sit on
        // the front cover's edge at x = 31 and must move with it.
        c.Cast(Round(Box(4, 4, 68, 84), 5), Velvet.Darker(0.4f), 2);
        c.Cast(Round(Box(3, 2, 64, 81), 3), Palette.Ivory.Matt, 2, 0.5f);
        c.Cast(Round(Box(-2, -2, 66, 82), 5), Velvet, 4);
        c.Rim(Svg("M-34-28H-26M-34-2H-26M-34 24H-26"), 4);
        c.Cast(Svg("M31-43H14L31-26ZM31 39H14L31 22Z"), Palette.Gold, 2, 0.7f);
        c.Glow(3, -5, 32, Venom.Mid);
        c.Rim(Circle(3, -5, 21), 3);
        c.Cast(Circle(3, -5, 15).Minus(Circle(10, -9, 13)), Palette.Gold, 3, 0.7f);
        c.Cast(Star(9, -8, 7.5f), Venom, 2, 0.6f);
        c.Sparkle(-24, -38, 13);
    }, degrees: -8);

    private static void CrystalBall(SKCanvas c)
    {
        c.Glow(0, 0, 56, 0xF070FF);
        c.Stroke(Circle(0, 0, 43), 5, 0xE890FF, 2.5f);
        // The stand goes in before the globe, which hides its top. The gold claws come after the
        // reflections and so grip the glass from the front.
        c.Cast(Svg("M-20 34H20L29 48H-29Z").Softened(3), Palette.Gold, 3);
        c.Fill(Circle(0, 0, 42), Paints.Radial(Box(0, -2, 88, 88), [0x12023C, 0x22066A, 0x4A10B0, 0xB43CF5]));
        Reflections(c);
        c.BothSides(() => c.Cast(Svg("M0 44Q24 44 36 28Q43 18 42 8Q36 26 22 32L24 24Q16 34 5 35L0 29Z"), Palette.Gold, 2.5f, 0.8f));
        c.Bead(0, 41, 4.2f, Venom);
    }

    private static void Reflections(SKCanvas c)
    {
        c.Glow(Box(0, 27, 62, 28), 0xFF4AD8);
        c.Fill(Oval(0, -27, 48, 24), Palette.Of(Ink.White.Alpha(0.55f), Ink.White.Alpha(0)));
        // 42 is the radius of the globe in CrystalBall, so the two have to change together.
        c.Stroke(Circle(0, 0, 42), 1.2f, Ink.White.Alpha(0.85f));
        c.Sparkle(-25, -27, 11, Ink.White);
    }
}
