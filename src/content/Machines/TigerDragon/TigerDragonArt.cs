using static Marrowick.Content.Shapes;

namespace Marrowick.Content;

/// <summary>TigerDragon: a bamboo grove among jade peaks, framed in black lacquer.</summary>
public sealed class TigerDragonArt : MachineLook
{
    public override string Bundle => "TigerDragon";

    protected override Look Look { get; } = new(
        Faces.Brush,
        Frames.Inlaid(Palette.Onyx, Patterns.Scales, 0x3ED98E, Palette.Gold)
            + Frames.Cornered((c, box) => c.Panel(Plates.Octagon(box.Grown(-5)), Palette.Jade, 5, gloss: true)),
        Cloth: [0x0E4A44, 0x082C2E, 0x031214],
        Accent: Palette.Red)
    {
        Plate = Plates.Lantern,
        Motif = Patterns.Scales,
    };

    protected override void Scenery(SKCanvas c, bool free)
    {
        var mist = new Ink(free ? 0xF08A4A : 0xC8F0DC);
        c.Sky([free ? 0x3A0410 : 0x0A4A58, free ? 0xB01E14 : 0x3AA89A, mist], 100);
        c.Moon(530, -120, 84, free ? 0xFFC860 : 0xF0FFD8);
        c.Crags(120, 300, free ? 0x8A1E1E : 0x2A8A84, mist, 7);
        c.Crags(220, 230, free ? 0x3A0A12 : 0x0A4448, mist.Darker(0.15f), 2);
        c.Water(220, [mist, Look.Cloth.Mid], Ink.White);
        c.Pagoda(-520, 226, 190, Palette.Red, Palette.Onyx);
        c.BothSides(() =>
        {
            c.Bamboo(700, 18, -50, Palette.Jade.Darker(0.45f).Matt);
            c.Bamboo(610, 15, 40, Palette.Green.Darker(0.25f).Matt);
            c.Bamboo(780, 24, 10, Palette.Green.Darker(0.35f).Matt);
        });
    }

    protected override void Mascot(SKCanvas c)
    {
        c.Figure("dragon-face", 26, -40, 146);
        c.Figure("tiger-face", -24, 40, 146, -8);
    }

    protected override void Logo(SKCanvas c)
    {
        c.Panel(Circle(0, 0, 92), Palette.Onyx, 7);
        c.Letters("TIGER", Box(-20, -48, 330, 104), Look.Letters(Palette.Orange));
        c.Letters("DRAGON", Box(0, 46, 410, 104), Look.Letters(Palette.Jade));
    }
}
