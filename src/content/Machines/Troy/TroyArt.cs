using static Marrowick.Content.Shapes;

namespace Marrowick.Content;

/// <summary>Troy: the city walls above a wine-dark sea, framed in studded bronze.</summary>
public sealed class TroyArt : MachineLook
{
    public override string Bundle => "Troy";

    protected override Look Look { get; } = new(
        Faces.Block,
        Frames.Inlaid(Palette.Onyx, Patterns.Meander, 0xE8843A, Palette.Bronze)
            + Frames.Cornered((c, box) => c.Bead(box.MidX, box.MidY, 19, Palette.Bronze)),
        Cloth: [0x6A1A14, 0x400E0C, 0x1C0404],
        Accent: Palette.Red)
    {
        Metal = Palette.Bronze,
        Plate = Plates.Shield,
        Motif = Patterns.Meander,
    };

    protected override void Scenery(SKCanvas c, bool free)
    {
        c.Sky(free ? [0x0E0408, 0x5A0E0E, 0xFF6A1E] : [0x3A1A44, 0xC8503A, 0xFFC878], 130);
        c.Sun(-520, 70, 50, 0xFFC060);
        c.Cloud(540, -170, 300, [0xFFC088, 0xC8604A, 0x7A3044]);
        c.Cloud(-600, -110, 260, [0xFFC088, 0xC8604A, 0x7A3044], 3);
        c.Water(120, [0xE88A4A, 0x4A1434, 0x1E0A24], 0xFFD898);
        c.Lit(free ? 0xE08A70 : null, () =>
        {
            c.Rock(600, 330, 420, [0xA86A44, 0x3A1A14]);
            c.Temple(600, 40, 90, Palette.Ivory);
            c.Castle(580, 140, 190, Palette.Sandstone);
            c.Hills(240, 12, [0xC88A4A, 0x4A2414], 2);
        });
        c.Emblem("trojan-horse", -540, 150, 200, Palette.DarkWood);
        c.Motes(0xFF9A3C, free ? 160 : 40, 8);
    }

    protected override void Mascot(SKCanvas c)
    {
        c.Panel(Circle(0, 6, 88), Palette.Red.Darker(0.2f), 11, Palette.Bronze);
        c.Emblem("spartan-helmet", 0, 0, 176);
    }

    protected override void Logo(SKCanvas c)
    {
        c.BothSides(() => c.At(0, 0, () =>
        {
            c.Rim(Svg("M0 200V-170"), 8, Palette.DarkWood);
            c.Cast(Ornaments.Leaf(56, 26).Moved(0, -160), Palette.Silver, 9, chisel: true);
        }, degrees: 66));
        c.Panel(Circle(0, 0, 90), Palette.Red.Darker(0.3f), 10, Palette.Bronze);
        c.Letters("TROY", Box(0, 4, 380, 136), Look.Letters(Palette.Gold) with { Rim = Palette.Bronze.Darker(0.25f) });
    }
}
