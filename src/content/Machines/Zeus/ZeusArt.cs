using static Marrowick.Content.Shapes;

namespace Marrowick.Content;

/// <summary>Zeus: a temple above the clouds of Olympus, framed in marble with a meander.</summary>
public sealed class ZeusArt : MachineLook
{
    public override string Bundle => "Zeus";

    protected override Look Look { get; } = new(
        Faces.Classical,
        Frames.Inlaid(Palette.Marble, Patterns.Meander, 0x1A4AA8, Palette.Gold)
            + Frames.Cornered((c, box) => c.Panel(Plates.Disc(box.Grown(-6)), Palette.Blue, 6, gloss: true)),
        Cloth: [0x1E4AA8, 0x102A6E, 0x061032],
        Accent: Palette.Blue)
    {
        Plate = Plates.Hexagon,
        Motif = Patterns.Meander,
    };

    protected override void Scenery(SKCanvas c, bool free)
    {
        Palette clouds = free ? [0xA8A8E0, 0x5A5AA0, 0x28285E] : [0xFFFFFF, 0xE0E8FF, 0x9AB0EC];
        c.Sky(free ? [0x08081E, 0x24245E, 0x6A5AB0] : [0x123A9E, 0x4A9AF0, 0xFFF0C8], 160);
        c.Shafts(0, new Ink(0xFFF0B8, 0.5f));
        c.Lightning(new(560, -360), new(490, 40), 0x8AD8FF);
        if (free)
            c.Lightning(new(-480, -360), new(-580, 60), 0xC89AFF);
        c.Mountains(200, 240, [0x7A8ED0, 0xB8C4F0], Ink.White, 6);
        c.CloudBank(170, 220, clouds);
        c.BothSides(() => c.Temple(540, 176, 130, Palette.Marble));
        c.CloudBank(236, 260, clouds, 4);
        c.BothSides(() => c.Column(700, 330, 660, 76, Palette.Marble, Palette.Gold));
    }

    protected override void Mascot(SKCanvas c)
    {
        c.Emblem("laurels", 0, 6, 200);
        c.Glow(0, 0, 96, 0x8AD8FF);
        c.Emboss(Svg("M14-104H52L16-26H50L-38 104L-8 6H-44Z"), 110, Palette.Yellow, 0x0A1E5A, Palette.Pearl);
    }

    protected override void Logo(SKCanvas c)
    {
        c.Cast(Svg("M-196-44L0-102L196-44Z"), Palette.Marble, 6);
        c.Fill(Svg("M-130-53L0-90L130-53Z"), Look.Cloth);
        c.Cast(Star(0, -68, 16), Palette.Gold, 7, chisel: true);
        c.Letters("ZEUS", Box(0, 26, 400, 146), Look.Letters(Palette.Pearl) with { Outline = 0x0A1E5A });
    }
}
