/*
 * Draws coin stacks and crowns from layered outlines, each later layer covering part of the one
 * before; CoinStack works directly in the caller's coordinates, while Crown draws in hundredths of
 * its width and lets At place and scale it.
 */
using static Marrowick.Content.Shapes;

namespace Marrowick.Content;

/// <summary>Riches to heap on a prize.</summary>
public static class Treasure
{
    /// <summary>Coins lying one on another; the lowest is at the given point.</summary>
    public static void CoinStack(this SKCanvas c, float x, float y, float size, int coins)
    {
        var thick = size * 0.13f;
        Palette milled = [0xB86408, 0xFFD83E, 0xFFF6B8, 0xF0A414, 0xC8740A, 0x8A4604];
        for (var i = 0; i < coins; i++)
        {
            // Rising by one thickness per coin sets each on the one below, and the sine shifts it
            // by up to 0.035 of the size, differently for each x.
            var top = Box(x + MathF.Sin(i * 2.4f + x) * size * 0.035f, y - (i + 1) * thick, size, size * 0.42f);
            var edge = Union(Oval(top), Oval(top).Moved(0, thick), Rect(Box(top.MidX, top.MidY + thick / 2, size, thick)));
            c.Stroke(edge, size * 0.04f, 0x6A3202);
            c.Fill(edge, Paints.Horizontal(top, milled));
            c.Fill(Oval(top), Palette.Of(0xFFD23A, 0xFFF2A0));
            c.Fill(Oval(top.MidX, top.MidY, size * 0.72f, size * 0.28f), Palette.Of(0xD9820A, 0xFFD23A));
        }
    }

    public static void Crown(this SKCanvas c, float x, float y, float width, Palette metal, Palette jewel) => c.At(x, y, () =>
    {
        c.Cast(Svg("M-36 22L-46-14Q-30 4-22-2L-21-20Q-10 2 0-28Q10 2 21-20L22-2Q30 4 46-14L36 22Q0 15-36 22Z"), metal, 6, 2);
        c.Rim(Svg("M-35 23Q0 16 35 23"), 9, metal);
        // Beads come after the band, to cap its points.
        foreach (var (tipX, tipY) in ((float, float)[])[(-45, -15), (-21, -21), (0, -28), (21, -21), (45, -15)])
            c.Bead(tipX, tipY, 4.5f, metal);
        c.Bead(0, 3, 7, jewel);
    }, width / 100);
}
