using static Marrowick.Content.Shapes;

namespace Marrowick.Content;

/// <summary>Kalundra: the savannah at sundown, framed in painted wood. Its free spins come under the stars.</summary>
public sealed class KalundraArt : MachineArt
{
    public override string Bundle => "Kalundra";

    protected override Look Look { get; } = new(
        Faces.Safari,
        Frames.Inlaid(Palette.DarkWood, Patterns.Zigzag, 0xFFB428, Palette.Bronze)
            + Frames.Cornered((c, box) => c.Panel(Plates.Diamond(box), Palette.Red, 5, Palette.Ivory)),
        Cloth: [0x6E2E0E, 0x421806, 0x200A02],
        Accent: Palette.Orange)
    {
        Metal = Palette.Bronze,
        Plate = Plates.Octagon,
        Motif = Patterns.Zigzag,
    };

    protected override Board Board { get; } = new(6, 4, 816, 504);

    protected override IEnumerable<SymbolArt> Symbols() =>
    [
        Beast("Lion", "lion", Palette.Red),
        Beast("Elephant", "elephant", Palette.Purple),
        Beast("Giraffe", "giraffe", Palette.Orange),
        Beast("Zebra", "zebra", Palette.Green),
        Beast("Rhino", "rhinoceros", Palette.Teal),
        Letter("A", Palette.Red),
        Letter("K", Palette.Purple),
        Letter("Q", Palette.Green),
        Letter("J", Palette.Blue),
        Letter("Ten", Palette.Orange, "10"),
        Special("Wild", "WILD", Emblem("tribal-mask", Palette.Gold, 0.8f), Palette.Red.Darker(0.1f), Plates.Shield),
        Special("Scatter", "SCATTER", Figure("long-drum", 0.92f, -8), Palette.Yellow.Darker(0.25f), Plates.Burst),
    ];

    protected override IEnumerable<Picture> Props() =>
    [
        Prop("bird", "eagle", 70),
        new("prop/firefly", 24, 24, c =>
        {
            c.Glow(0, 0, 12, new Ink(0xF0FF80, 0.9f));
            c.Fill(Circle(0, 0, 3.5f), Ink.White);
        }),
    ];

    protected override Palette ReelColours(bool free) => free
        ? [0x080A26, 0x161A4A, 0x20265E, 0x161A4A, 0x080A26]
        : [0x2A0E04, 0x4A1C08, 0x5E260C, 0x4A1C08, 0x2A0E04];

    protected override void Scenery(SKCanvas c, bool free)
    {
        var shadow = new Ink(free ? 0x0E0820 : 0x3A0E06);
        var silhouette = new Finish { Wash = shadow };
        c.Sky(free ? [0x080A34, 0x28247A, 0x9A5A9A] : [0x8A1438, 0xF0561A, 0xFFD450]);
        if (free)
            c.Stars();
        c.Sun(545, 10, free ? 56 : 84, free ? 0xA8B8FF : 0xFFD860);
        c.Lit(free ? 0x6A6AC8 : null, () =>
        {
            c.Mountains(130, 110, [0xC0482A, 0xF08A34], seed: 8);
            c.Hills(128, 6, [0xE88A20, 0x7A2A0A]);
        });
        c.BothSides(() => c.Tree(620, 176, 250, [shadow.Mix(0xF0561A, 0.25f), shadow, shadow], shadow, 1.5f));
        c.Figure("giraffe", 500, 112, 130, finish: silhouette);
        c.Figure("elephant", -510, 134, 110, flip: true, finish: silhouette);
        c.Grass(250, 70, free ? [0x5A4A9A, shadow] : [0xFFC040, 0xA8500E, shadow]);
    }

    protected override void Mascot(SKCanvas c)
    {
        c.Figure("zebra", 50, -52, 104, flip: true);
        c.Figure("lion", -8, 22, 176);
    }

    /// <summary>An animal on an octagon of the painted cloth, under a band of the zigzag.</summary>
    private SymbolArt Beast(string id, string figure, Palette colour) => High(id, Figure(figure, 0.98f), colour, Patterns.Zigzag);

    private SymbolArt Letter(string id, Palette colour, string? text = null) =>
        Royal(id, text ?? id, Look.Letters(colour) with { Rim = Palette.Ivory, Outline = 0x2A0E04 });

    protected override void Logo(SKCanvas c)
    {
        c.BothSides(() => c.Rim(Svg("M-190 78L186-72"), 8, Palette.Wood));
        c.Panel(Ornaments.Leaf(200, 130).Moved(0, 100), Palette.Red, 7, Palette.Ivory);
        c.Pattern(Ornaments.Leaf(176, 108).Moved(0, 88), Patterns.Zigzag, 26, 0xFFD450);
        c.Letters("KALUNDRA", Box(0, 6, 412, 104), Look.Letters(Palette.Yellow) with { Rim = Palette.DarkWood.Matt });
    }
}
