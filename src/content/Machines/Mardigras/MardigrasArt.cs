/*
 * Paints the Mardigras machine's backdrop, mascot and logo in code, around a theme object that
 * sets its faces, frame and palette. Scenery works from back to front and calls Townhouse once per
 * house; Mascot lays a fan of leaves, then Mask over it. Painting order alone decides what covers
 * what. No state passes between calls, and the free flag changes nothing but the sky.
 */
using static Marrowick.Content.Shapes;

namespace Marrowick.Content;

/// <summary>Mardigras: a carnival street under fireworks, in a cabinet of lamps with ivory drums and three bonus wheels.</summary>
public sealed partial class MardigrasArt : MachineArt
{
    public override string Bundle => "Mardigras";

    protected override Look Look { get; } = new(
        Faces.Carnival,
        Frames.Bulbs(Palette.Purple.Darker(0.2f), Palette.Gold, 0xFFD83E, 0x5AF06A, 0xFF6AE0),
        Cloth: [0x64148E, 0x3C0A5E, 0x1A042E],
        Accent: Palette.Green)
    {
        Plate = Plates.Diamond,
        Motif = Patterns.Diamonds,
    };

    protected override void Scenery(SKCanvas c, bool free)
    {
        Palette[] colours = [Palette.Purple, Palette.Yellow, Palette.Green];
        c.Sky(free ? [0x032A20, 0x0E7A4A, 0xF0D048] : [0x1A0440, 0x7A148E, 0xFF6A9A], 200);
        c.Firework(540, -150, 100, 0xFFD83E);
        c.Firework(-520, -120, 90, 0x5AF06A);
        c.Firework(-690, -220, 70, 0xFF6AE0);
        // Seventeen houses stand 104 apart, from x -832 to 832. Adding 9 keeps the remainder from
        // going negative, which in C# would make an index that throws: house -8 takes (-8 + 9) % 3
        // = 1, yellow. The low-bit test holds for negative numbers too, so heights alternate
        // between 190 and 224.
        for (var house = -8; house <= 8; house++)
            Townhouse(c, house * 104, 190 + (house & 1) * 34, colours[(house + 9) % 3].Darker(0.35f).Matt);
        c.Tiles(226, [0xB87A1E, 0xFFD04A], 0x4A127A);
        foreach (var y in (float[])[-290, -70])
            c.BothSides(() => c.Garland(new(330, y), new(860, y - 20), 40, 36, i => c.Pennant(38, colours[i % 3])));
        c.Motes(0xFFB8F0, 90);
    }

    protected override void Mascot(SKCanvas c)
    {
        foreach (var (i, colour) in ((Palette[])[Palette.Green, Palette.Purple, Palette.Yellow, Palette.Purple, Palette.Green]).Index())
            c.Cast(Ornaments.Leaf(132, 46).Turned(i * 22 - 44).Moved(0, 22), colour, 9);
        Mask(c, Palette.Purple);
        c.Garland(new(-78, 50), new(78, 50), 42, 13, i => c.Bead(0, 0, 6, i % 2 == 0 ? Palette.Gold : Palette.Green));
    }

    protected override void Logo(SKCanvas c)
    {
        c.Letters("MARDI", Box(0, -48, 380, 114), Look.Letters(Palette.Purple) with { Arch = 18 });
        c.Letters("GRAS", Box(0, 50, 290, 104), Look.Letters(Palette.Green));
        c.BothSides(() => c.Emblem("fleur-de-lys", 172, 48, 62));
    }

    /// <summary>A carnival mask about the origin, some 190 units wide.</summary>
    private static void Mask(SKCanvas c, Palette colour)
    {
        // The eye is cut from one half before mirroring, so both sides get the hole, and the
        // pattern and rim below follow it.
        var mask = Svg("M0 8Q44-14 94-14Q92 62 40 62Q16 62 0 44Z").Minus(Ornaments.Leaf(50, 30).Turned(72).Moved(20, 34)).Mirrored();
        c.Cast(mask, colour, 10);
        c.Pattern(mask, Patterns.Diamonds, 16, new Ink(0xFFB8F0, 0.3f));
        c.Rim(mask, 6);
        c.Gem(0, 10, 14, Palette.Jade);
    }

    private static void Townhouse(SKCanvas c, float x, float height, Palette walls)
    {
        // The centre lies half a height above 226, so tall and short fronts share one ground line,
        // the 226 that Scenery gives its tiles. A height of 190 puts the top at 36, and 224 puts
        // it at 2.
        var front = Box(x, 226 - height / 2, 102, height);
        c.Cast(Rect(front), walls, 3);
        c.Cast(Rect(Box(x, front.Top, 110, 12)), Palette.Ivory.Darker(0.25f), 3);
        foreach (var at in Patterns.Grid(Box(x, front.MidY + 6, 62, 122), 30, 60))
            c.Opening(Box(at.X, at.Y, 15, 32));
        c.Pattern(Rect(Box(x, front.MidY + 18, 102, 18)), Patterns.Lattice, 12, 0x14041E);
        c.Stroke(Rect(Box(x, front.MidY + 18, 102, 18)), 2.5f, 0x14041E);
    }
}
