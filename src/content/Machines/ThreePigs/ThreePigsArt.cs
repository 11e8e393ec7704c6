using static Marrowick.Content.Shapes;

namespace Marrowick.Content;

/// <summary>ThreePigs: houses of straw, sticks and brick on toy-like hills, framed in brickwork.</summary>
public sealed class ThreePigsArt : MachineLook
{
    public override string Bundle => "ThreePigs";

    protected override Look Look { get; } = new(
        Faces.Bubbly,
        Frames.Carved(new([0xF08A5A, 0xD0502E, 0x9A2E18], Grain.Stone), Ink.White),
        Cloth: [0x2A78B8, 0x184E8A, 0x0A2448],
        Accent: Palette.Pink)
    {
        Metal = Palette.Ivory,
        Plate = Plates.Arch,
        Motif = Patterns.Bricks,
        Weight = 0.015f,
    };

    protected override void Scenery(SKCanvas c, bool free)
    {
        c.Sky(free ? [0x2A2458, 0x7A5A9A, 0xF0A890] : [0x3AB8E8, 0xA8ECF0, 0xFFE0EC], 90);
        c.Lit(free ? 0xB0A0D8 : null, () =>
        {
            c.CloudBank(20, 240, [0xFFFFFF, 0xFFE8F4, 0xE0C8F0]);
            c.Cloud(540, -210, 190);
            c.Pattern(c.Hills(60, 44, [0xC8F06A, 0x6AC040], 2, 520), Patterns.Dots, 44, Ink.White.Alpha(0.16f));
            c.Cottage(-500, 100, 100, Palette.Yellow with { Grain = Grain.Wood }, Palette.Sandstone);
            c.Pattern(c.Hills(136, 30, [0x9AE04A, 0x3A9A34], 5, 600), Patterns.Stripes, 50, Ink.White.Alpha(0.08f));
            c.Cottage(-585, 216, 130, Palette.Wood, Palette.DarkWood);
            c.Cottage(540, 200, 170, Palette.Red with { Grain = Grain.Stone }, Palette.Blue.Matt);
            c.Hills(226, 12, [0x7ACC3A, 0x24782A], 1, 500);
            c.BothSides(() => c.Tree(720, 260, 280, Palette.Pink.Lighter(0.3f)));
            c.Meadow(Skies.Whole.Band(0.82f, 1), 110, 10, Palette.Pearl, Palette.Yellow);
        });
    }

    protected override void Mascot(SKCanvas c)
    {
        c.Figure("wolf", 0, -60, 104);
        c.Figure("pig-face", -54, 14, 94, -14);
        c.Figure("pig-face", 54, 14, 94, 14);
        c.Figure("pig-face", 0, 56, 110);
    }

    protected override void Logo(SKCanvas c)
    {
        var wall = Round(Box(0, 14, 370, 150), 10);
        c.Panel(wall, Palette.Red.Darker(0.15f).Matt, 7, Palette.Wood);
        c.Pattern(Round(wall.Bounds.Grown(-5), 6), Patterns.Bricks, 52, new Ink(0xFFE0C0, 0.55f));
        c.Letters("THREE", Box(0, -58, 270, 88), Look.Letters(Palette.Yellow) with { Arch = 18 });
        c.Letters("PIGS", Box(0, 40, 330, 126), Look.Letters(Palette.Pink) with { Spacing = 0.06f });
    }
}
