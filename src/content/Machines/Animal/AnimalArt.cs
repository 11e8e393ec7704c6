using static Marrowick.Content.Shapes;

namespace Marrowick.Content;

/// <summary>Animal: a bright woodland clearing, framed in lashed canes.</summary>
public sealed class AnimalArt : MachineLook
{
    public override string Bundle => "Animal";

    protected override Look Look { get; } = new(
        Faces.Playful,
        Frames.Bamboo([0xD8F07A, 0x8AC434, 0x4A8A1E], Palette.Sandstone.Matt),
        Cloth: [0x3A7A22, 0x1E5218, 0x0C2A0E],
        Accent: Palette.Orange)
    {
        Metal = Palette.Ivory,
        Plate = Plates.Flower,
        Motif = Patterns.Dots,
    };

    protected override float CardView => 470;

    protected override void Scenery(SKCanvas c, bool free)
    {
        Palette leaves = free ? [0xFFD84A, 0xF07A1E, 0x9A2A12] : [0xD4F56A, 0x5CBC34, 0x1A7034];
        c.Sky(free ? [0xE8628A, 0xFFB870, 0xFFF0B8] : [0x5AC8F5, 0xC8F5F0, 0xFFFFD8], 80);
        c.Mountains(70, 170, [0x7AA8DC, 0xB8E0E8], Ink.White, 3);
        Plants.Row(110, 120, 40, (x, y, height) => c.Pine(x, y, height, [0x7ACCA0, 0x2E8A70]));
        c.Hills(116, 10, [0xB8E85A, 0x5AB034], 2);
        c.Water(176, [0x8AE6F5, 0x2A9AD8], Ink.White);
        c.Hills(220, 16, [0x9ADC40, 0x2E8A24], 5);
        c.BothSides(() =>
        {
            c.Tree(650, 250, 520, leaves, spread: 0.7f);
            c.Foliage(Box(500, 240, 170, 90), leaves);
            c.Toadstool(590, 266, 62, Palette.Red);
        });
        c.Meadow(Skies.Whole.Band(0.82f, 1), 130, 9, Palette.Pearl, Palette.Pink, Palette.Yellow);
    }

    protected override void Mascot(SKCanvas c)
    {
        c.Figure("rabbit-face", 44, -50, 108, 12);
        c.Figure("fox", -44, -30, 108, -12);
        c.Figure("panda", 4, 42, 136);
    }

    protected override void Logo(SKCanvas c)
    {
        c.Foliage(Box(0, 6, 400, 170), Palette.Green);
        c.Letters("Animal", Box(0, 6, 400, 150), Look.Letters(Palette.Orange) with { Arch = 14 });
        c.Figure("lady-beetle", 166, -68, 60, 24);
    }
}
