using static Marrowick.Content.Shapes;

namespace Marrowick.Content;

/// <summary>RedHat: grandmother's cottage deep in the pines, framed like a storybook.</summary>
public sealed class RedHatArt : MachineLook
{
    public override string Bundle => "RedHat";

    protected override Look Look { get; } = new(
        Faces.Storybook,
        Frames.Inlaid(Palette.Red.Darker(0.2f).Matt, Patterns.Stars, 0xFFF0D0, Palette.DarkWood)
            + Frames.Cornered((c, box) => c.Figure("maple-leaf", box.MidX, box.MidY, 62, 20)),
        Cloth: [0x24503A, 0x143026, 0x081410],
        Accent: Palette.Red)
    {
        Metal = Palette.Bronze,
        Plate = Plates.Cameo,
        Motif = Patterns.Lattice,
        Weight = 0.012f,
    };

    protected override void Scenery(SKCanvas c, bool free)
    {
        c.Sky(free ? [0x060A28, 0x1A2E6A, 0x5A7AB8] : [0x2A6A7A, 0xF0C878, 0xFFF0C0], 110);
        c.Moon(-520, -150, 60, free ? 0xD0E0FF : 0xFFF0B8);
        c.Lit(free ? 0x7888D0 : null, () =>
        {
            Plants.Row(110, 190, 46, (x, y, height) => c.Pine(x, y, height, [0xA8C098, 0x5A8A7A]));
            c.Fog(110, 110, new Ink(0xFFF0C0, 0.7f));
            Plants.Row(160, 240, 110, (x, y, height) => c.Pine(x, y, height, [0x5A9A5A, 0x14483A]), 4);
            c.Hills(164, 10, [0x9AB040, 0x2A4A1E], 3);
            c.Cottage(530, 196, 140, Palette.Ivory.Matt, Palette.Red.Darker(0.15f).Matt);
            c.BothSides(() =>
            {
                c.Pine(690, 300, 600, [0x2A7040, 0x06241E]);
                c.Fern(600, 290, 120, Palette.Orange.Darker(0.15f));
                c.Toadstool(470, 266, 54, Palette.Red);
            });
        });
        c.Motes(0xFFE08A, 50, 9);
    }

    protected override void Mascot(SKCanvas c)
    {
        c.Figure("wolf", 36, -48, 128, 10);
        c.Cast(Svg("M-96 110Q-92 70-62 62C-112 20-70-40-22-52C26-40 68 20 18 62Q48 70 52 110Z"), Palette.Red.Matt, 14);
        c.Fill(Oval(-22, 18, 94, 98), Palette.Red.Outline);
        c.Clipped(Oval(-22, 18, 92, 96), () => c.Figure("girl:2", -22, 14, 124, finish: Finish.Plain));
        c.Figure("basket", 54, 76, 70);
    }

    protected override void Logo(SKCanvas c)
    {
        c.Panel(Plates.Ticket(Box(0, 4, 380, 140)), Palette.Ivory.Matt, 8, Palette.DarkWood);
        c.Cast(Ornaments.Flourish(220).Moved(0, -64), Palette.Gold, 3);
        c.Letters("Red Hat", Box(0, 6, 404, 116), Look.Letters(Palette.Red) with { Rim = Palette.Pearl });
    }
}
