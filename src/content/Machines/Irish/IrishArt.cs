/*
 * Paints the backdrop, mascot and logo of the Irish machine and sets the look of its frame and
 * lettering. Drawing runs from back to front, so the order of calls decides what covers what.
 * Mascot is also called by the Pot symbol, which scales it by the box's width over 190, so a
 * change to its shape has to suit both uses.
 */
using static Marrowick.Content.Shapes;

namespace Marrowick.Content;

/// <summary>Irish: green hills, a castle and a rainbow, framed in golden knotwork.</summary>
public sealed partial class IrishArt : MachineArt
{
    public override string Bundle => "Irish";

    protected override Look Look { get; } = new(
        Faces.Celtic,
        Frames.Knotwork(Palette.Jade.Darker(0.5f), Palette.Gold)
            + Frames.Cornered((c, box) => c.Emblem("shamrock", box.MidX, box.MidY, 58, Palette.Green)),
        Cloth: [0x12702E, 0x08461E, 0x03200E],
        Accent: Palette.Green)
    {
        Plate = Plates.Disc,
        Motif = Patterns.Lattice,
    };

    protected override void Scenery(SKCanvas c, bool free)
    {
        c.Sky(free ? [0x06203A, 0x0E6A6A, 0xB8F08A] : [0x2A9AE6, 0x8ADCF5, 0xF4FFDC], 80);
        c.Rainbow(0, 330, 680, 96);
        // Free spins tint what is drawn in this callback; otherwise null is passed. The sky,
        // rainbow and motes stay outside it.
        c.Lit(free ? 0x8AC8B0 : null, () =>
        {
            c.Cloud(-560, -190, 250);
            c.Cloud(600, -210, 220, seed: 4);
            c.Hills(50, 34, [0x6AC89A, 0x3A9A7A], 1, 620);
            c.Castle(-540, 110, 170, Palette.Stone.Lighter(0.2f));
            c.Furrows(c.Hills(116, 26, [0x8AE04A, 0x1E8A34], 6, 760), 0, -60, new Ink(0x0A5A24, 0.16f));
            c.Cottage(545, 190, 120, Palette.Pearl.Matt, Palette.Sandstone);
            c.Hills(200, 14, [0x4AC034, 0x0A5420], 3);
            Plants.Row(250, 54, 46, (x, y, size) => c.Figure("shamrock", x, y, size, x % 30, finish: Finish.Plain));
        });
        c.Motes(0xFFE878, 50, 9);
    }

    protected override void Mascot(SKCanvas c)
    {
        // The clover and coins come before the pot, so its body and rim cover the coins' feet and
        // the gold seems to rise out of it.
        c.Figure("four-leaf-clover", 0, -52, 120);
        foreach (var (x, y) in ((float, float)[])[(-18, -8), (20, -6), (-44, 10), (46, 10), (0, 8)])
            c.Coin(x, y, 44);
        c.Cast(Svg("M-60 28C-96 70-60 106 0 106C60 106 96 70 60 28Z"), Palette.Onyx, 22);
        c.Rim(Svg("M-64 26H64"), 17, Palette.Iron);
        c.Emblem("horseshoe", 0, 68, 50);
    }

    protected override void Logo(SKCanvas c)
    {
        c.Letters("Irish", Box(0, -22, 390, 150), Look.Letters(Palette.Green));
        c.Ribbon(Box(0, 76, 330, 56), Palette.Orange);
        c.BothSides(() => c.Emblem("shamrock", 56, 70, 36, Palette.Green));
        c.Gem(0, 70, 19, Palette.Jade);
    }
}
