/*
 * Paints the background of the machine and the loose props that go with it. Scenery works from far
 * to near: sky, moon and clouds, then trees, hills and water, then the hut, banks, reeds and
 * lights in front. Its free flag changes colours only, so both scenes share one layout. Hut,
 * LitWindow, FullMoon and Bulrushes draw parts of that scene, while SceneryProps lists separate
 * pictures, with Bat and Cauldron as methods of their own. Nothing is kept between calls, and what
 * looks random comes from fixed sums or seeds.
 */
using static Marrowick.Content.Shapes;

namespace Marrowick.Content;

// The marsh, and the things that move in it.
public sealed partial class WitchArt
{
    /// <summary>
    /// The sky, far trees, hills, water and first fog take their height from this line. The glows
    /// on the water, the hut and the banks have fixed heights and do not follow it.
    /// </summary>
    private const float WaterLine = 112;

    protected override void Scenery(SKCanvas c, bool free)
    {
        var light = new Ink(free ? 0xFF7A4A : 0xA8FFD8);
        var haze = new Ink(free ? 0x8A2444 : 0x2A7A80);
        c.Sky(free ? [0x14021E, 0x560A3A, 0xD8442E] : [0x070A2A, 0x14306A, 0x3AA89A], WaterLine);
        c.Stars(0, 220);
        FullMoon(c, free ? [0xFFD08A, 0xFF7A3C, 0xD8281E] : [0xFFFFF0, 0xF0FFCC, 0xA8E8C0], free ? 0xFF2A2A : 0x2AD8C8);
        foreach (var (x, y, width) in ((float, float, float)[])[(590, -112, 260), (430, -232, 220), (-560, -120, 340), (-760, -240, 280)])
            c.Fill(Join(Oval(x, y, width, 13), Oval(x + 44, y + 11, width * 0.7f, 12)), haze.Darker(0.3f).Alpha(0.75f), 4);

        // The trees vary by arithmetic on x, so they come out the same on every drawing. The mask
        // keeps the addition to 120 between 0 and 63 even for a negative x, and the remainder
        // takes the sign of x, within 12 either way. At x = -820 this gives 120 + 20 and -1, at
        // -724 it gives 120 + 52 and -9.
        for (var x = -820; x < 840; x += 96)
            c.Bough(x, WaterLine, 120 + (x * 7 & 63), x % 13, haze.Darker(0.2f));
        c.Hills(WaterLine - 14, 12, [haze.Darker(0.25f), haze.Darker(0.5f)], 3, 300);
        c.Water(WaterLine, [haze.Lighter(0.1f), haze.Darker(0.55f), Night], light);
        c.Glow(Box(560, 110, 300, 240), Venom.Mid.Alpha(0.45f));
        // This light on the water shares x = 534 with the moon in FullMoon, so it lies straight
        // below it. Move both together.
        c.Glow(Box(534, 150, 150, 150), light.Alpha(0.5f));
        c.Fog(WaterLine - 6, 90, light.Alpha(0.4f));

        c.Bough(672, 200, 430, -9, Night);
        c.Bough(-760, 240, 470, 8, Night);
        c.Glow(Box(-540, 214, 190, 70), new Ink(0xFFB43C, 0.5f));
        // Only the free spins pass a tint. The origin of the hut is at the foot of its stilts, so
        // 206 is where it stands, and the fog drawn next veils the feet.
        c.Lit(free ? 0xFFC0B4 : null, () => c.At(-532, 206, () => Hut(c), 1.08f));
        c.Fog(214, 60, light.Alpha(0.22f));

        c.Cast(Oval(560, 276, 380, 96), Palette.Of(0x2A5030, 0x0A1C18, Night).Matt, 10, 0);
        c.Cast(Oval(-700, 286, 420, 84), Palette.Of(0x1E4030, 0x0A1C18, Night).Matt, 10, 0);
        // The wedge taken out reaches 24 from the middle of a pad that is 20 to its edge, so the
        // notch opens at the rim.
        foreach (var (x, y) in ((float, float)[])[(-480, 236), (-446, 250), (-540, 248)])
            c.Cast(Oval(x, y, 40, 12).Minus(Svg("M0 0L24-5V4Z").Moved(x, y)), Palette.Green.Darker(0.4f).Matt, 2, 0.8f);
        foreach (var x in (float[])[-800, -690, -628, -436, 436, 636, 720, 800])
            Bulrushes(c, x, 270);
        c.Glow(-590, 238, 56, 0xFF8A1E);
        // The glow just before has the same centre as the pumpkin and lies behind it.
        c.At(-590, 238, () => Pumpkin(c), 0.5f);
        c.Toadstool(622, 262, 40, Palette.Teal, 10);
        c.Motes(light, 50);
    }

    private static void FullMoon(SKCanvas c, Palette face, Ink halo) => c.At(534, -172, () =>
    {
        var disc = Circle(0, 0, 88);
        c.Glow(0, 0, 190, halo.Alpha(0.8f));
        // The soft ring goes under the disc, which covers its inner half.
        c.Stroke(disc, 8, face.Mid, 7);
        c.Fill(disc, Paints.Radial(Box(-20, -20, 230, 230), face));
        c.Fill(disc, Paints.Noise(face.Dark.Darker(0.25f).Alpha(0.4f), 60, 60));
    });

    /// <summary>A leaning hut on stilts, standing on the origin and about 310 high.</summary>
    private static void Hut(SKCanvas c)
    {
        var boards = new Palette([0x6E6488, 0x463A5E, 0x261C3A], Grain.Wood);
        var shingles = Palette.Of(0x7A4AB0, 0x46247A, 0x241048).Matt;
        // The stilts and their braces start above the floor at y = -66, and the walls and the deck
        // drawn later hide their upper ends.
        c.Rim(Svg("M-52-64L-62 2M50-64L60 4M-8-60L-4 6M-56-40L54-14M52-44L-58-12"), 7, boards.Darker(0.3f));
        c.Cast(Svg("M34-196L42-246L36-266L58-270L62-244L54-180Z"), Palette.Stone.Darker(0.45f), 3);
        c.Fill(Svg("M46-272C30-290 66-300 50-326C84-302 50-290 54-272Z"), Venom.Mid.Alpha(0.5f), 4);

        var walls = Svg("M-54-66L-68-162L-6-226L64-170L52-68Z");
        c.Cast(walls, boards, 4, 1.5f);
        c.Clipped(walls, () =>
        {
            // The planks run past the walls on both sides and are clipped to them. The last term
            // tilts each one differently: y & 7 is 0 at -216, so the right end is 6 higher, and 6
            // at -202, so that plank is level.
            for (var y = -216; y < -60; y += 14)
                c.Stroke(Svg($"M-80 {y}L80 {y - 6 + (y & 7)}"), 1.4f, Night.Alpha(0.7f));
        });
        // The roof comes after the walls and its eaves reach beyond them, which hides the top of
        // the planks.
        var roof = Svg("M-92-142Q-50-180-34-240Q-28-280-56-300Q-6-296 8-250Q30-196 90-158L70-148Q22-172-6-212Q-30-168-72-138Z");
        c.Shadow(roof, 4, 6);
        c.Cast(roof, shingles, 6, 1.5f);
        c.Pattern(roof, Patterns.Scales, 16, Night.Alpha(0.5f));

        LitWindow(c, Circle(-5, -170, 14), Venom);
        LitWindow(c, Svg("M12-138L44-142L41-102L14-102Z"), Palette.Yellow);
        var door = Svg("M-42-68L-48-116Q-32-144-10-120L-8-68Z");
        c.Cast(door, Palette.DarkWood, 3);
        c.Stroke(Svg("M-9-118L-7-70"), 3, 0xFFD23A, 1);
        c.Bead(-16, -94, 2.6f, Palette.Gold);
        c.Cast(Svg("M-80-70L78-74L76-62L-78-58Z"), boards, 3);
        c.Rim(Svg("M-40-60L-50 0M-14-60L-22 2M-42-46H-16M-45-30H-18M-48-14H-20"), 3.6f, Palette.DarkWood);
        c.Stroke(Svg("M80-156V-130"), 1.4f, Night);
        LitWindow(c, Round(Box(80, -120, 14, 20), 4), Palette.Yellow);
    }

    /// <summary>
    /// Bars and frame are sized from the pane's width: a pane 28 wide gets bars of 2.3 and a frame
    /// of 3.5. The frame goes on last and covers the ends of the bars.
    /// </summary>
    private static void LitWindow(SKCanvas c, SKPath pane, Palette light)
    {
        var box = pane.TightBounds;
        c.Glow(box.Grown(30), light.Mid.Alpha(0.8f));
        c.Fill(pane, light);
        c.Stroke(Svg($"M{box.MidX} {box.Top + 2}V{box.Bottom}M{box.Left + 1} {box.MidY}H{box.Right - 1}"), box.Width / 12, Night);
        c.Rim(pane, box.Width / 8, Palette.DarkWood);
    }

    private static void Bulrushes(SKCanvas c, float x, float y)
    {
        // Seeding with the place gives a clump the same shape on every drawing. The sign is
        // dropped, so the clumps at -800 and 800 are alike, as are those at -436 and 436.
        var random = new Random((int)Math.Abs(x));
        for (var stem = 0; stem < 7; stem++)
        {
            // Stems 0, 3 and 6 are thin and carry a head, and the others are broad leaves. Each
            // stem takes two numbers from the generator, height and then tilt, so another draw in
            // between would reshape the rest of the clump.
            var (height, bears) = (random.Between(60, 120), stem % 3 == 0);
            c.At(x + stem * 3 - 9, y, () =>
            {
                c.Fill(Ornaments.Leaf(height, bears ? 4 : 10), Palette.Of(0x2E7A54, 0x0A2A22));
                if (bears)
                    c.Cast(Round(Box(0, -height * 0.8f, 7, 24), 4), Palette.DarkWood.Matt, 2, 0.7f);
            }, degrees: random.Between(-20, 20));
        }
    }

    private static IEnumerable<Picture> SceneryProps() =>
    [
        new("prop/cauldron", 190, 190, Cauldron),
        new("prop/flame", 44, 70, c =>
        {
            var flame = Svg("M2-32C4-14 19-6 17 14C15 34-16 34-17 14C-18 2-10-2-9-12Q-4-8-3-6Q-6-20 2-32Z");
            c.Fill(flame, Palette.Of(0xFF3C1E, 0xFF8A1E, 0xFFC83C));
            // The bright core is the same outline at 0.55. Its foot would rise from 29 to 16, and
            // the shift of 12 sets it back at 28, just inside the outer flame.
            c.Fill(flame.Scaled(0.55f).Moved(0, 12), 0xFFF6B0, 1.5f);
        }),
        new("prop/bubble", 32, 32, c =>
        {
            c.Fill(Circle(0, 0, 14), Paints.Radial(Box(28, 28), [Venom.Mid.Alpha(0.2f), Venom.Mid.Alpha(0.45f), Venom.Light]));
            c.Fill(Oval(-5, -6, 7, 5), Ink.White, 0.6f);
        }),
        new("prop/bat", 104, 52, Bat),
        new("prop/rider", 130, 100, c =>
        {
            c.Stroke(Svg("M-36 24L60 8"), 3.4f, Night);
            c.Fill(Svg("M-30 20Q-48 12-63 20L-54 24L-63 30L-53 31L-58 39Q-40 36-29 26Z"), Night);
            c.Fill(Svg("M14-14Q-8-16-38-6L-26-2L-34 6L-14 6L-10 22L8 24L4 38L16 40L11 35L20 16L14 8L18 2L36 14L38 10L22-8Z"), Night);
            c.Fill(Union(Circle(19, -17, 7.5f), Svg("M2-18L38-28L25-29Q16-44-4-46Q10-36 10-24Z"), Svg("M14-20L-6-16L12-10Z")), Night);
        }),
        new("prop/mist", 420, 90, c => c.Fill(Join(Oval(-40, 6, 280, 30), Oval(60, -8, 230, 26)), new Ink(0xD8F0F0, 0.22f), 11)) { Scale = 0.5f },
        new("prop/wisp", 48, 64, c =>
        {
            c.Glow(0, 8, 24, 0x3CE8FF);
            c.Fill(Svg("M4-26C0-10 12-4 10 10C8 22-10 22-10 9C-10-4-4-14 4-26Z"), new Ink(0xD8FFFF, 0.9f), 1.2f);
            c.BothSides(() => c.Fill(Oval(3.6f, 7, 2.8f, 4.6f), 0x0A4A6A));
        }),
    ];

    private static void Bat(SKCanvas c)
    {
        // With the shift of 2 a wing ends at x = 50, so the bat is 100 wide and the picture of 104
        // leaves room for the outline. Uniting wing and body first keeps the stroke off their
        // join.
        var bat = Union(Wing.Moved(2, 2), Svg("M-1-8H3L7-17Q10-2 7 8Q4 18-1 18Z")).Mirrored();
        c.Stroke(bat, 2.6f, 0xB88AFF);
        c.Fill(bat, Palette.Of(0x4A2A82, Night));
        c.BothSides(() => c.Fill(Circle(3.4f, -3, 1.7f), 0xFFE23C));
    }

    private static void Cauldron(SKCanvas c)
    {
        Palette iron = [0x6A7A88, 0x343A52, 0x1A1A2C, 0x3A2424];
        c.Glow(Box(0, 66, 190, 58), 0xFF7A1E);
        c.BothSides(() =>
        {
            c.Cast(Svg("M36 44L58 36Q58 62 68 76H50Z").Softened(3), iron, 4);
            c.Rim(Circle(76, -6, 12), 4.5f, Palette.Bronze);
        });
        var belly = Svg("M-58-40C-92 0-74 64 0 64C74 64 92 0 58-40Z");
        c.Cast(belly, iron, 24, 1.6f);
        // The clip holds the firelight to the iron, so it does not spill over the ground.
        c.Clipped(belly, () => c.Glow(Box(0, 70, 170, 80), new Ink(0xFF6A1E, 0.9f)));
        c.At(0, 10, () => Skull(c), 0.46f);
        c.Cast(Oval(0, -44, 128, 30), Venom, 3);
        c.Rim(Oval(0, -44, 134, 34), 10, Palette.Iron);
        // The drips follow the rim so that they hang over it. The bright surface comes after them
        // and covers their tops.
        c.Cast(Svg("M-52-42H-14Q-16-30-22-26Q-20-8-27-8Q-33-8-32-24Q-38-16-43-26Q-52-28-52-42Z"), Venom, 3, 0.6f);
        c.Cast(Svg("M22-40H54Q54-30 47-26Q49-2 42-2Q35-2 37-24Q24-24 22-40Z"), Venom, 3, 0.6f);
        c.Fill(Oval(0, -45, 120, 23), Paints.Radial(Box(0, -45, 130, 34), [0xFFFFD8, 0xC8FF5A, 0x6AD81E]));
        foreach (var (x, y, radius) in ((float, float, float)[])[(-30, -50, 8), (10, -54, 11), (34, -47, 6), (-10, -43, 5)])
            c.Bead(x, y, radius, Venom);
        c.BothSides(() => c.Cast(Round(Box(12, 80, 96, 13), 6).Turned(7, 12, 80), Palette.DarkWood, 4));
    }
}
