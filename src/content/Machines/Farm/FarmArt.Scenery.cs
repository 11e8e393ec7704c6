/*
 * Paints the farm's backdrop and holds the drawings of its barn, windmill, sunflower and sheaf.
 * Scenery lays a sky for day or for free spins, hands Farmland to Lit with a tint or null, and
 * returns there by day; in free spins it goes on to add lights. Painting runs from back to front,
 * so the order of calls decides what hides what. Barn, Windmill and Sheaf are drawn in hundredths
 * of the height asked for, standing on the origin.
 */
using static Marrowick.Content.Shapes;

namespace Marrowick.Content;

public partial class FarmArt
{
    private static readonly Palette Leaves = [0xC2EE5A, 0x58B02C, 0x1E6A26];

    protected override void Scenery(SKCanvas c, bool free)
    {
        if (free)
        {
            c.Sky([0x0E0A3C, 0x35207A, 0xB4488A, 0xFF9A50], 40);
            c.Stars(-40);
            c.Moon(560, -190, 56, 0xFFD890);
        }
        else
        {
            c.Sky([0x1478E6, 0x4AB4FA, 0xD2F4FF], 40);
            c.Sun(590, -232, 36, 0xFFF0A0);
            // The width also serves as the seed: 260, 200, 240 and 320 give four different seeds,
            // the same ones at every paint.
            foreach (var (x, y, width) in ((float, float, float)[])[(-590, -110, 260), (470, -130, 200), (740, -90, 240), (-60, -240, 320)])
                c.Cloud(x, y, width, seed: (int)width);
        }
        c.Lit(free ? 0x8A78C8 : null, () => Farmland(c));
        if (!free)
            return;
        // Lies over the barn door: the barn stands at y 152 with a scale of 1.72, so the door's
        // middle is at 152 - 22 × 1.72, about 114. If the barn moves, this has to move too. It
        // comes after Lit, out of reach of the tint.
        c.Glow(548, 108, 110, new Ink(0xFFB43C, 0.85f));
        c.BothSides(() => c.Garland(new(400, -110), new(860, -150), 46, 36, i => c.Bulb(0, 6, 5, i % 2 == 0 ? 0xFFC83C : 0xFF7A5A)));
        c.Motes(0xE4FF7A, 70, 10, Skies.Whole.Band(0.5f, 0.9f));
    }

    private static void Farmland(SKCanvas c)
    {
        c.Hills(-10, 30, [0x8ACDB4, 0x6CB890], 3, 700);
        // Hills returns the shape it painted, which Furrows needs. The furrows go on at once, so
        // that trees and buildings painted later stand in front of them.
        var wheat = c.Hills(38, 24, [0xFFE67A, 0xE8AE30], 5);
        c.Furrows(wheat, -420, -90, new Ink(0xB87814, 0.25f), 1.6f);
        Plants.Row(72, 46, 120, (x, y, height) => c.Tree(x, y, height, Leaves.Lighter(0.15f)));
        var pasture = c.Hills(92, 20, [0xA6E048, 0x4EA82A], 2, 1100);
        c.Furrows(pasture, 300, -40, new Ink(0xE6FF8A, 0.14f), 2.4f);
        Windmill(c, -545, 130, 200);
        c.Tree(-730, 160, 240, Leaves);
        c.Tree(700, 150, 250, Leaves);
        Barn(c, 548, 152, 172);
        c.Hills(168, 12, [0x8AD23A, 0x2E8A22], 7);
        c.Figure("ewe", -470, 158, 58, finish: Finish.Plain);
        c.Figure("cow", -598, 150, 84, flip: true, finish: Finish.Plain);
        c.Fence(256, 70, Palette.Ivory.Matt);
        c.Figure("rooster", 480, 170, 62, finish: Finish.Plain);
        c.Grass(268, 46, Leaves);
        c.Meadow(Skies.Whole.Band(0.83f, 1), 150, 8, Palette.Pearl, Palette.Yellow, Palette.Pink);
        c.BothSides(() =>
        {
            foreach (var (x, y, radius) in ((float, float, float)[])[(690, 170, 36), (626, 216, 30), (770, 206, 40)])
            {
                // The flower is painted after its stem to cover the stem's top end. The stem runs
                // down to y 370 however high the flower sits.
                c.Rim(Svg($"M{x} {y}Q{x + 14} {y + 70} {x + 4} 370"), 7, Leaves.Matt);
                c.Cast(Ornaments.Leaf(50, 30).Turned(-62).Moved(x + 8, y + 66), Leaves.Matt, 7, 0.8f);
                Sunflower(c, x, y, radius);
            }
        });
    }

    private static void Barn(SKCanvas c, float x, float y, float height) => c.At(x, y, () =>
    {
        var trim = Palette.Pearl.Matt;
        var wall = Svg("M-50 0V-52L-34-82L0-97L34-82L50-52V0Z");
        c.Cast(wall, Palette.Of(0xF04A34, 0xD0241E, 0x96120E).Matt, 2, 0.9f);
        c.Pattern(wall, Patterns.Boards, 8, new Ink(0x4A0404, 0.5f));
        c.InnerGlow(wall, 7, new Ink(0x3A0404, 0.55f), 3);
        var eaves = Svg("M-55-46L-36-83L0-99L36-83L55-46");
        c.Rim(eaves.Moved(0, -2), 7, Palette.DarkWood);
        c.Rim(eaves.Moved(0, 2), 3.4f, trim);
        c.Fill(Rect(Box(0, -22, 54, 44)), Palette.Of(0x7A0C0A, 0xB01A16));
        c.Rim(Svg("M-27 0V-44H27V0M0 0V-44M-27-44L0 0L27-44M-27 0L0-44L27 0"), 3.2f, trim);
        c.Opening(Box(0, -66, 20, 22));
        c.Rim(Plates.Arch(Box(0, -66, 21, 23)), 2.8f, trim);
        c.BothSides(() =>
        {
            c.Cast(Round(Box(46, -7, 28, 17), 4), Straw with { Grain = Grain.Wood }, 4, 0.8f);
            c.Stroke(Svg("M40-15V1M52-15V1"), 1.3f, 0x8A4A12);
        });
    }, height / 100);

    private static void Windmill(SKCanvas c, float x, float y, float height) => c.At(x, y, () =>
    {
        var tower = Svg("M-21 0L-12-66H12L21 0Z");
        c.Fill(tower, Paints.Horizontal(tower.Bounds, Palette.Ivory));
        c.Pattern(tower, Patterns.Bricks, 9, new Ink(0x8A5A2A, 0.2f));
        c.Cast(Svg("M-16-64Q-12-82 0-85Q12-82 16-64Z"), Palette.Red.Matt, 4, 0.4f);
        c.Cast(Plates.Arch(Box(0, -9, 11, 18)), Palette.DarkWood, 1.5f, 0.4f);
        // Gives sails at 28, 118, 208 and 298 degrees; 388 ends the loop. The arms reach 53 units
        // from a hub 68 units up, so the highest arm tip stands near 115: a windmill of height 200
        // rises about 230.
        for (var angle = 28; angle < 360; angle += 90)
        {
            c.At(0, -68, () =>
            {
                c.Fill(Rect(new(0, -50, 12, -11)), Palette.Pearl);
                c.Stroke(Svg("M0-50H12V-11H0M6-50V-11M0-42H12M0-34H12M0-26H12M0-18H12"), 0.6f, 0x8A5224);
                c.Stroke(Svg("M0 0V-53"), 1.9f, 0x6A3814);
            }, degrees: angle);
        }
        c.Bead(0, -68, 3, Palette.Bronze);
    }, height / 100);

    private static void Sunflower(SKCanvas c, float x, float y, float radius)
    {
        c.Blossom(x, y, radius, Palette.Yellow, 14, 0x6A3410);
        c.Pattern(Circle(x, y, radius * 0.38f), Patterns.Dots, radius * 0.22f, new Ink(0x2A1002, 0.6f));
    }

    private static void Sheaf(SKCanvas c, float x, float y, float height, float lean)
    {
        // Five places with a grain on either side and one more at the tip make eleven grains, set
        // from 46 to 86 units up the stem.
        var grains = Enumerable.Range(0, 5).SelectMany(i => (SKPath[])[Grain(32, i), Grain(-32, i)]).Append(Grain(0, 5));
        var ear = Join([Rect(new(-0.8f, -60, 0.8f, 0)), .. grains]).Scaled(height / 100);
        // The middle ear comes last to lie in front. Turning before moving swings each ear about
        // its foot: a lean of 42 gives 28, 56 and 42 degrees.
        foreach (var angle in (float[])[-14, 14, 0])
            c.Cast(ear.Turned(lean + angle).Moved(x, y), Straw, 2.5f, 0.9f);

        static SKPath Grain(float angle, int place) => Ornaments.Leaf(15, 7).Turned(angle).Moved(0, -46 - place * 8);
    }
}
