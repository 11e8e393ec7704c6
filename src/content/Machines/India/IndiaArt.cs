using static Marrowick.Content.Shapes;

namespace Marrowick.Content;

/// <summary>India: a marble palace over a lotus pool, framed in saffron and pearls.</summary>
public sealed class IndiaArt : MachineLook
{
    public override string Bundle => "India";

    protected override Look Look { get; } = new(
        Faces.Indian,
        Frames.Inlaid(Palette.Pink.Darker(0.15f), Patterns.Diamonds, 0xFFC02E, Palette.Gold)
            + Frames.Cornered((c, box) => c.Blossom(box.MidX, box.MidY, 32, Palette.Orange, 12, 0x0EA89A)),
        Cloth: [0x0A6A72, 0x06404E, 0x031C28],
        Accent: Palette.Orange)
    {
        Plate = Plates.Arch,
        Motif = Patterns.Scales,
        Weight = 0.015f,
    };

    protected override void Scenery(SKCanvas c, bool free)
    {
        c.Sky(free ? [0x140A48, 0x6A1E8A, 0xF0609A] : [0x18A8C0, 0xFFC8A8, 0xFFE89A], 130);
        c.Sun(-470, -60, 40, 0xFFE0A0);
        c.Lit(free ? 0xD0A0E8 : null, () =>
        {
            Plants.Row(124, 90, 80, (x, y, size) => c.Foliage(Box(x, y, size * 1.4f, size), [0x8AC88A, 0x2A8A70, 0x14585A], (int)x));
            c.BothSides(() => c.Palace(540, 142, 220, Palette.Ivory, Palette.Pearl));
            c.Water(142, [0xFFD0A8, 0x2AB0B8, 0x086080], Ink.White);
            Plants.Row(236, 74, 110, (x, y, size) =>
            {
                c.Fill(Oval(x + 10, y + size * 0.3f, size * 1.5f, size * 0.34f), Palette.Jade);
                c.Figure("lotus", x, y, size, finish: Finish.Plain);
            });
        });
        c.BothSides(() => c.Garland(new(400, -300), new(860, -290), 60, 15, i =>
            c.Blossom(0, 0, 11, i % 4 == 0 ? Palette.Yellow : Palette.Orange, 9)));
    }

    protected override void Mascot(SKCanvas c)
    {
        c.Figure("peacock", 0, -36, 150);
        c.Figure("tiger-face", -44, 54, 108, -8);
        c.Figure("elephant", 46, 54, 108);
    }

    protected override void Logo(SKCanvas c)
    {
        c.Blossom(0, 0, 104, Palette.Pink, 12, 0x0A6A72);
        c.Letters("India", Box(0, 6, 390, 150), Look.Letters(Palette.Orange));
    }
}
