/*
 * Draws the collect pictures of the ThreePigs machine: a brick house as the jackpot sign, the
 * piggy bank, a glowing line, three pig heads and the card for the free spins pick.
 * CollectPictures names each one and gives its size, and the methods below it draw the larger
 * ones. Sign and Card paint empty panels, with no words or numbers in them.
 */
using static Marrowick.Content.Shapes;

namespace Marrowick.Content;

// The brick sign of the pig jackpot, the piggy bank, and the pick of the free spins.
public sealed partial class ThreePigsArt
{
    private IEnumerable<Picture> CollectPictures() =>
    [
        new("collect/panel", 206, 440, Sign),
        new("collect/bank", 180, 160, c => PiggyBank(c, 0, 6, 1.4f)),
        new("collect/line", 256, 34, c =>
        {
            c.Glow(Box(0, 0, 256, 34), new Ink(0xFF8FC8, 0.8f));
            c.Fill(Round(Box(0, 0, 246, 10), 5), Palette.Of(0xFFFFFF, 0xFFD0E8, 0xFF8FC8));
        }),
        .. new[] { Palette.Yellow, Palette.Green, Palette.Red }.Select((plate, i) =>
            new Picture($"collect/head{i + 1}", 84, 84, c =>
            {
                // The plate and the pig share the index i, so the order of colours must follow the
                // order of Pigs. Names count from one: i = 0 is collect/head1.
                c.Panel(Circle(0, 0, 38), plate, 3, Palette.Ivory);
                DrawPig(c, Box(0, 4, 70, 70), Pigs[i]);
            })),
        new("collect/card", 160, 300, Card),
    ];

    /// <summary>A little brick house: the meter sits under its roof, the pigs on its wall and the count on its door.</summary>
    private void Sign(SKCanvas c)
    {
        var wall = Round(Box(0, 34, 188, 360), 10);
        c.Shadow(wall, 6, 5);
        c.Panel(wall, Brickwork.Matt, 5, Palette.Ivory);
        // The bricks stop 6 units inside the wall, so they do not run over its ivory edge.
        c.Pattern(Round(wall.Bounds.Grown(-6), 6), Patterns.Bricks, 40, new Ink(0xFFE6D0, 0.45f));
        // The roof's foot at -128 lies below the wall's top at -146, so it covers the wall's upper
        // corners.
        var roof = Svg("M-102-128L0-214L102-128Z").Softened(6);
        c.Shadow(roof, 4, 4);
        c.Cast(roof, Palette.Blue.Matt, 5, 1.6f, chisel: true);
        c.Cast(Round(Box(56, -196, 24, 44), 3), Brickwork, 3);
        var door = Round(Box(0, 108, 150, 120), 16);
        c.Panel(door, [0x3A1A08, 0x5E2F12], 4, Palette.Wood);
        // From -86 to 6, the window leaves 42 units clear below the roof and the same above the
        // door.
        var window = Round(Box(0, -40, 176, 92), 12);
        c.Panel(window, [0xFFF4D8, 0xFFE0A8], 4, Palette.Wood);
        c.InnerGlow(window, 10, new Ink(0xC07020, 0.35f));
    }

    private void Card(SKCanvas c)
    {
        var card = Round(Box(150, 290), 16);
        c.Shadow(card, 5, 5);
        c.Panel(card, [0xFFF6E0, 0xFFD8A8, 0xF0A870], 5, Palette.Gold, gloss: true);
        c.Pattern(Round(card.Bounds.Grown(-8), 10), Patterns.Bricks, 34, new Ink(0xC05020, 0.12f));
        c.Panel(Round(Box(0, -88, 132, 92), 12), [0x4A2E88, 0x2A1458], 3, Palette.Gold);
        c.Panel(Round(Box(0, 20, 132, 76), 10), [0xD24A2C, 0x8A2010], 3, Palette.Gold);
        c.Ribbon(Box(0, 102, 148, 44), Palette.Pink, Palette.Gold);
    }

    /// <summary>
    /// A side view facing right, so nothing is mirrored. The snout, ear, slot and coin must come
    /// after the body, which would cover them.
    /// </summary>
    private static void PiggyBank(SKCanvas c, float x, float y, float scale) => c.At(x, y, () =>
    {
        c.Glow(0, 0, 58, new Ink(0xFFE070, 0.6f));
        c.Cast(Oval(0, 6, 96, 70), Piggy, 5, 1.4f);
        foreach (var leg in (float[])[-26, -10, 12, 28])
            c.Cast(Round(Box(leg, 42, 12, 16), 4), Piggy.Darker(0.1f), 2);
        c.Cast(Oval(46, 6, 22, 26), Piggy.Lighter(0.1f), 3);
        c.Fill(Oval(43, 3, 3, 5), 0x6A1A3A);
        c.Fill(Oval(50, 3, 3, 5), 0x6A1A3A);
        c.Cast(Svg("M14-28L26-44L34-24Z"), Piggy, 2);
        c.Fill(Circle(28, -8, 4), 0x2A0A1A);
        c.Cast(Round(Box(-6, -26, 34, 7), 3), Palette.Onyx, 2);
        c.Coin(-4, -42, 34, 12);
    }, scale);
}
