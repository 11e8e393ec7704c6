using static Marrowick.Content.Shapes;

namespace Marrowick.Content;

/// <summary>Pharaoh: the pyramids beyond the Nile, framed in inscribed sandstone.</summary>
public sealed class PharaohArt : MachineLook
{
    public override string Bundle => "Pharaoh";

    protected override Look Look { get; } = new(
        Faces.Deco,
        Frames.Carved(Palette.Sandstone, 0x0E4A8A, "ankh", "eye-of-horus", "egyptian-bird", "scarab-beetle", "egyptian-walk")
            + Frames.Cornered((c, box) => c.Gem(box.MidX, box.MidY, 12, Palette.Teal, 4)),
        Cloth: [0x16408E, 0x0C2458, 0x050E2A],
        Accent: Palette.Teal)
    {
        Plate = Plates.Pylon,
        Motif = Patterns.Bricks,
    };

    protected override void Scenery(SKCanvas c, bool free)
    {
        c.Sky(free ? [0x05082E, 0x14307A, 0x3A8AB8] : [0x0E78B8, 0x6ACCDC, 0xFFE8A8]);
        if (free)
            c.Stars();
        c.Sun(500, -170, 40, free ? 0x9AC8FF : 0xFFE890);
        c.Lit(free ? 0x8098E0 : null, () =>
        {
            c.Pyramid(420, 124, 140, Palette.Sandstone);
            c.Pyramid(570, 134, 220, Palette.Sandstone);
            c.Pyramid(-520, 130, 180, Palette.Sandstone);
            c.Dunes(150, 44, [0xFFE09A, 0xF0B858, 0xB8702A], 3);
            c.Water(204, [0x4AD0D8, 0x0A5A9A], 0xFFF4C8);
            c.BothSides(() =>
            {
                c.Palm(670, 270, 190, Palette.Jade.Darker(0.2f), 0x9A5A24, -0.12f);
                c.Fern(600, 290, 110, Palette.Green.Darker(0.2f));
                c.Column(770, 300, 620, 80, Palette.Sandstone, Palette.Teal);
            });
        });
    }

    protected override void Mascot(SKCanvas c)
    {
        c.Panel(Circle(0, 0, 84), Palette.Blue.Darker(0.3f), 7);
        c.Emblem("egyptian-profile", 0, 0, 184);
    }

    protected override void Logo(SKCanvas c)
    {
        c.BothSides(() =>
        {
            for (var feather = 5; feather >= 0; feather--)
            {
                var quill = Ornaments.Leaf(190 - feather * 22, 22).Turned(78 + feather * 6).Moved(12, -52);
                c.Cast(quill, feather % 2 == 0 ? Palette.Gold : Palette.Teal, 4);
            }
        });
        c.Bead(0, -58, 26, Palette.Red);
        c.Rim(Circle(0, -58, 28), 6);
        c.Letters("PHARAOH", Box(0, 34, 412, 108), Look.Letters(Palette.Gold) with { Rim = Palette.Blue });
    }
}
