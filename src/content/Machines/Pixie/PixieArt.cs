using static Marrowick.Content.Shapes;

namespace Marrowick.Content;

/// <summary>Pixie: a glowing glade of toadstools, framed in flowering vines.</summary>
public sealed class PixieArt : MachineLook
{
    public override string Bundle => "Pixie";

    protected override Look Look { get; } = new(
        Faces.Fairy,
        Frames.Vines(Palette.DarkWood.Matt, Palette.Green, Palette.Pink, Palette.Purple, Palette.Pearl),
        Cloth: [0x14584E, 0x0A3440, 0x061428],
        Accent: Palette.Pink)
    {
        Plate = Plates.Leaf,
        Motif = Patterns.Stars,
    };

    protected override void Scenery(SKCanvas c, bool free)
    {
        c.Sky(free ? [0x2A0A52, 0xA03AB0, 0xFFB0E0] : [0x063444, 0x14A08E, 0xC8FFB8], 200);
        c.Layer(() => c.Trunks(190, 26, [0x0E6A6A, 0x0A4A58], 2), 0.55f, 2);
        c.Shafts(300, new Ink(0xF0FFC0, 0.5f));
        c.Lit(free ? 0xE0A8F0 : null, () =>
        {
            c.Hills(180, 14, [0x7ADC6A, 0x0E5A44], 2);
            c.Trunks(230, 62, [0x3A7A6A, 0x12383E, 0x081C28], 6);
            Plants.Row(-310, 220, 150, (x, y, size) =>
                c.Foliage(Box(x, y, size * 1.3f, size * 0.8f), [0x4AC878, 0x12785A, 0x063038], (int)x));
            c.BothSides(() =>
            {
                c.Glow(570, 110, 170, new Ink(0xFF8AE0, 0.6f));
                c.Toadstool(590, 262, 210, Palette.Pink, 6);
                c.Toadstool(490, 266, 110, Palette.Purple, -10);
                c.Fern(680, 290, 170, Palette.Jade);
            });
            c.Grass(280, 50, [0x7ADC6A, 0x0A4438]);
        });
        c.Motes(0xF4FF8A, 130);
    }

    protected override void Mascot(SKCanvas c)
    {
        c.Glow(0, 0, 100, 0xFFB8F0);
        c.Figure("woman-fairy:2", 0, 8, 196);
        c.Figure("butterfly", 68, -78, 52, 20);
        c.Sparkle(-72, -66, 18);
    }

    protected override void Logo(SKCanvas c)
    {
        c.BothSides(() => c.Cast(Ornaments.Leaf(130, 70).Turned(62).Moved(70, 10), Palette.Teal.Lighter(0.4f), 12));
        c.Cast(Ornaments.Flourish(300).Scaled(1, -0.7f).Moved(0, 66), Palette.Green, 4);
        c.Letters("Pixie", Box(0, -14, 370, 164), Look.Letters(Palette.Pink));
        c.Sparkle(150, -76, 26);
    }
}
