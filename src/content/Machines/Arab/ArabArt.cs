using static Marrowick.Content.Shapes;

namespace Marrowick.Content;

/// <summary>Arab: a palace among moonlit dunes, framed in gold and gems.</summary>
public sealed class ArabArt : MachineLook
{
    public override string Bundle => "Arab";

    protected override Look Look { get; } = new(
        Faces.Arabian,
        Frames.Jewelled(Palette.Purple.Darker(0.35f), Palette.Gold, Palette.Red, Palette.Teal, Palette.Blue),
        Cloth: [0x4A1A8E, 0x2A0C5E, 0x12042E],
        Accent: Palette.Pink)
    {
        Plate = Plates.Ogee,
        Motif = Patterns.Lattice,
    };

    protected override void Scenery(SKCanvas c, bool free)
    {
        c.Sky(free ? [0x5A0A4A, 0xD8386A, 0xFFC060] : [0x0A0840, 0x3A1C96, 0xE070B0]);
        c.Stars(20);
        c.Moon(560, -190, 50, 0xFFE8A8, crescent: true);
        c.Dunes(130, 70, [0xC878C0, 0x8A48A8, 0x44207A], 2);
        c.BothSides(() => c.Palace(545, 168, 230, [0xFFE0C8, 0xD89AB8, 0x7A4A9A], free ? Palette.Teal : Palette.Gold));
        c.Dunes(240, 80, [0xFFB878, 0xC8688A, 0x5A2470], 5);
        c.BothSides(() => c.Palm(730, 290, 300, [0x2A8A8A, 0x0C2444], 0x4A2448, -0.04f));
        c.Motes(0xFFC86A, 40, 9);
    }

    protected override void Mascot(SKCanvas c)
    {
        c.Figure("man-genie", 0, -22, 172);
        c.Emblem("magic-lamp", -4, 66, 128);
        c.Gem(-74, 30, 16, Palette.Red);
        c.Gem(76, 14, 14, Palette.Teal, 6);
    }

    protected override void Logo(SKCanvas c)
    {
        c.Plate(Plates.Ogee(Box(0, -4, 300, 196)), Look.Cloth.Lighter(0.08f), Palette.Gold, 8, Patterns.Lattice);
        c.Gem(0, -62, 19, Palette.Red);
        c.Letters("Arab", Box(0, 26, 390, 136), Look.Letters(Palette.Gold) with { Rim = Palette.Pink });
    }
}
