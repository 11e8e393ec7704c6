/*
 * Paints the backdrop of the RedHat machine: a forest path in the normal game, the wolves' night
 * in the free spins. Scenery picks one of two methods, and each works from the sky forward, so the
 * order of calls is the order of depth. Both use Cottage and GreatTrees, in other colours at
 * night, along with figures that also serve as symbols.
 */
using static Marrowick.Content.Shapes;

namespace Marrowick.Content;

public sealed partial class RedHatArt
{
    private static readonly Palette Autumn = [0xFFD050, 0xE8741A, 0x8A2410];

    protected override void Scenery(SKCanvas c, bool free)
    {
        if (free)
            WolfNight(c);
        else
            ForestPath(c);
    }

    private static void ForestPath(SKCanvas c)
    {
        c.Sky([0x0E7AA8, 0x4ABCC8, 0xFFE490, 0xFFB850], 110);
        c.Sun(-500, -70, 26, 0xFFE070);
        Plants.Row(90, 230, 44, (x, y, height) => c.Pine(x, y, height, [0x7CC490, 0x3E8A78]));
        c.Fog(80, 120, new Ink(0xFFE8A0, 0.5f));
        Plants.Row(130, 200, 96, (x, y, height) => c.Pine(x, y, height, [0x4AA850, 0x0E5038]), 4);
        c.Tree(440, 130, 230, Autumn);
        c.Tree(-420, 140, 190, Autumn);
        c.Hills(128, 10, [0xB4D048, 0x4A8A26, 0x1A4A1C], 3);
        c.BothSides(() =>
        {
            var path = Svg("M522 150Q500 190 560 215Q600 250 470 370H660Q700 240 600 205Q540 180 552 150Z");
            c.Fill(path, Palette.Of(0xF8E0A0, 0xC8904A));
            c.InnerGlow(path, 8, new Ink(0x5A4010, 0.6f));
        });
        // The cottage follows the path, so that its foot at 160 covers the path's upper end at
        // 150.
        Cottage(c, 534, 160, 158);
        c.Shafts(-520, new Ink(0xFFE8A0, 0.12f));
        // A rough body for the wolf, whose figure is a head alone. The foliage drawn after both
        // hides its flat lower edge.
        c.Cast(Svg("M-526 90Q-540 124-528 150H-452Q-452 110-474 86Z"), Fur.Darker(0.2f), 10);
        c.At(-500, 80, () => Wolf(c), 0.86f, -12);
        c.Foliage(Box(-470, 142, 130, 66), Ivy, 5);
        WalkingRed(c, -556, 236);
        GreatTrees(c, Palette.DarkWood, Autumn);
        c.Grass(276, 40, Ivy);
        c.Meadow(Skies.Whole.Band(0.78f, 1), 130, 7, Palette.Pearl, Palette.Blue, Palette.Yellow);
        c.Figure("rabbit", 606, 222, 54, finish: Finish.Plain);
        c.BothSides(() => c.Fern(690, 290, 120, Ivy));
    }

    private static void WolfNight(SKCanvas c)
    {
        c.Sky([0x050724, 0x16246A, 0x3E62B8, 0x8AB0E8], 150);
        c.Stars(60);
        c.Moon(505, -150, 104, 0xDCEBFF);
        Plants.Row(150, 220, 46, (x, y, height) => c.Pine(x, y, height, [0x4A68B0, 0x2A3C84]));
        c.Fog(130, 120, new Ink(0xA8C8FF, 0.5f));
        var crag = Svg("M840-30L600-52L470-56L432-44L470-18L492 30L530 70L520 130L470 370H840Z");
        c.Cast(crag, new([0x34407E, 0x141A48, 0x080A24], Grain.Stone), 9, 1, chisel: true);
        // Howler faces right, so the flip turns it towards the middle of the scene. From -53 it
        // rises 158 units to about -211, within the moon's span of -254 to -46.
        c.At(520, -53, () => Howler(c, 0, 0, 158, 0xDCEBFF), flip: true);
        // Leaves a gap for the cottage at -500. A pine at -420 is 80 away and shrinks to 0.01, too
        // small to see, while one at -400 keeps its height.
        Plants.Row(230, 230, 90, (x, y, height) => c.Pine(x, y, Math.Abs(x + 500) < 90 ? 0.01f : height, [0x22407A, 0x0A1436]), 4);
        c.Hills(196, 10, [0x24487A, 0x080E2A], 3);
        c.Lit(0x7080D0, () => Cottage(c, -500, 214, 130));
        // Drawn outside the Lit calls, so the window light keeps its amber and does not take the
        // night's blue.
        c.Glow(-500, 178, 84, new Ink(0xFFB43C, 0.55f));
        c.Lit(0x4A58B0, () => GreatTrees(c, Palette.Stone, [0x8AB8E8, 0x3A62A8, 0x141E50]));
        c.Fog(270, 90, new Ink(0xA8C8FF, 0.45f));
        c.Grass(280, 44, [0x2A5A8A, 0x080E2A]);
        c.BothSides(() =>
        {
            c.Glow(596, 228, 60, new Ink(0x50D0FF, 0.6f));
            c.Toadstool(604, 268, 54, Palette.Blue, 6);
            c.Toadstool(570, 270, 34, Palette.Teal, -12);
        });
    }

    /// <summary>Two old oaks whose crowns meet over the scene.</summary>
    private static void GreatTrees(SKCanvas c, Palette bark, Palette leaves) => c.BothSides(() =>
    {
        var trunk = Svg(
            "M590 300Q650 250 640 100Q630-60 636-170Q590-250 470-300L490-330Q600-290 660-240L680-370H760Q716-100 740 100Q750 250 810 300Z");
        c.Cast(trunk, bark, 26);
        // The trunk is already down, so the leaves cover its top. The innermost clump spans -90 to
        // 170, past the centre line, which is why it meets its mirror image.
        foreach (var (x, y) in ((float, float)[])[(790, -270), (640, -322), (440, -336), (230, -330), (40, -340)])
            c.Foliage(Box(x, y, 260, 146), leaves, (int)x);
    });

    private static void WalkingRed(SKCanvas c, float x, float y) => c.At(x, y, () =>
    {
        c.Fill(Oval(0, 0, 74, 12), new Ink(0x2A1A04, 0.5f), 3);
        c.BothSides(() => c.Cast(Round(Box(10, -8, 13, 18), 5), Palette.DarkWood, 3, 0.7f));
        c.Cast(Svg("M-24-62Q-36-36-40-16Q0-4 40-16Q36-36 24-62Z"), Cloak, 8, 0.8f);
        c.Cast(Svg("M0-56Q-12-34-15-11Q0-8 15-11Q12-34 0-56Z"), Palette.Pearl.Matt, 4, 0.6f);
        c.At(0, -84, () => Red(c), 0.66f);
        c.At(32, -30, () => Basket(c), 0.4f);
    });
}
