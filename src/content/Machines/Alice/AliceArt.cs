using static Marrowick.Content.Shapes;

namespace Marrowick.Content;

/// <summary>Alice: a chessboard garden under a whirling sky, framed in silver filigree.</summary>
public sealed class AliceArt : MachineLook
{
    public override string Bundle => "Alice";

    protected override Look Look { get; } = new(
        Faces.Script,
        Frames.Filigree(Palette.Silver, Palette.Red),
        Cloth: [0x3A2A8E, 0x22165E, 0x0E082E],
        Accent: Palette.Red)
    {
        Metal = Palette.Silver,
        Plate = Plates.Card,
        Motif = Patterns.Chequers,
    };

    protected override void Scenery(SKCanvas c, bool free)
    {
        c.Sky(free ? [0x3A0420, 0xB01848, 0xFF9A8A] : [0x24147A, 0x7A5AE0, 0x9AF0E8], 130);
        c.Rays(0, 120, 1100, new Ink(0xFFB8F0, 0.5f), 18);
        Plants.Row(110, 120, 90, (x, y, size) =>
        {
            c.Foliage(Box(x, y, size * 1.2f, size), Palette.Teal.Darker(0.3f), (int)x);
            c.Blossom(x, y - size * 0.2f, 10, Palette.Red, 7);
        });
        c.Tiles(140, [0xB8A8E8, 0xFFFFFF], free ? 0x8A0A24 : 0x24145A);
        c.BothSides(() =>
        {
            c.Toadstool(620, 250, 290, free ? Palette.Red : Palette.Blue, -8);
            c.Toadstool(490, 256, 110, Palette.Pink, -12);
        });
        c.Figure("alarm-clock", 500, -160, 84, 18, finish: Finish.Plain);
        c.Figure("teapot", -520, -110, 96, -20, finish: Finish.Plain);
        c.Motes(0xFFD0F8, 70);
    }

    protected override void Mascot(SKCanvas c)
    {
        c.Figure("rabbit-face", 0, 22, 168);
        c.Figure("top-hat", 44, -52, 92, 22);
        c.Figure("teapot", -56, 74, 72, -10);
        c.Figure("heart-suit", 62, 76, 56, 12);
    }

    protected override void Logo(SKCanvas c)
    {
        foreach (var (i, suit) in ((string[])["spade-suit", "heart-suit", "diamond-suit", "club-suit"]).Index())
        {
            c.At(0, 150, () =>
            {
                c.Panel(Round(Box(0, -186, 78, 110), 8), Palette.Pearl, 3, Palette.Silver);
                c.Figure(suit, 0, -212, 40, finish: Finish.Plain);
            }, degrees: i * 20 - 30);
        }
        c.Letters("Alice", Box(0, 30, 390, 150), Look.Letters(Palette.Blue) with { Rim = Palette.Pearl });
    }
}
