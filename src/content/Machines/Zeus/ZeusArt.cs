/*
 * Paints the machine's symbols, props, backdrop, mascot and logo. Look, Board and the palettes set
 * the shared style, and the overrides either hand MachineArt a list of pictures or draw straight
 * on the canvas they receive. Within a drawing, order is depth: later calls cover earlier ones.
 * The free flag swaps the colours of the reels and scenery for the storm.
 */
using static Marrowick.Content.Shapes;

namespace Marrowick.Content;

/// <summary>Zeus: a temple above the clouds of Olympus, framed in marble with a meander. In free spins a violet storm gathers.</summary>
public sealed partial class ZeusArt : MachineArt
{
    private static readonly Palette Storm = [0x5A8AF0, 0x1E3E9E, 0x0A1650];
    private static readonly Palette Thunderhead = [0xB8B0E8, 0x6A62A8, 0x2E2A5E];
    private static readonly Ink Spark = 0x8AD8FF;

    public override string Bundle => "Zeus";

    protected override Look Look { get; } = new(
        Faces.Classical,
        Frames.Inlaid(Palette.Marble, Patterns.Meander, 0x1A4AA8, Palette.Gold)
            + Frames.Cornered((c, box) => c.Panel(Plates.Disc(box.Grown(-6)), Palette.Blue, 6, gloss: true)),
        Cloth: [0x1E4AA8, 0x102A6E, 0x061032],
        Accent: Palette.Blue)
    {
        Plate = Plates.Hexagon,
        Motif = Patterns.Meander,
    };

    protected override Board Board { get; } = new(6, 4, 900, 504);

    protected override IEnumerable<SymbolArt> Symbols() =>
    [
        Giant(),
        High("Eagle", Figure("eagle", 0.96f), Palette.Blue),
        High("Pegasus", Emblem("pegasus", Palette.Pearl, 0.82f), Palette.Purple),
        High("Lyre", Emblem("lyre", Palette.Gold, 0.8f), Palette.Red),
        High("Amphora", Figure("amphora", 0.92f), Palette.Teal),
        Bare("Laurel", Emblem("laurel-crown", Palette.Gold, 0.9f)),
        .. Royals(5),
    ];

    /// <summary>
    /// The drawings are laid out around the origin and must fit their stated size: the bolt runs
    /// from y -272 to 272, 544 of its 560.
    /// </summary>
    protected override IEnumerable<Picture> Props() =>
    [
        new("prop/cloud", 240, 110, c => c.Cloud(0, 8, 230)) { Scale = 1.5f },
        new("prop/cloud-dark", 260, 120, c => c.Cloud(0, 8, 250, Thunderhead, 3)) { Scale = 1.5f },
        Prop("eagle", "eagle", 72),
        new("prop/bolt", 150, 560, c => c.Lightning(new(6, -272), new(-4, 272), Spark, forks: 3)),
    ];

    /// <summary>
    /// Both lists mirror about a lightest middle colour, so the two ends match.
    /// </summary>
    protected override Palette ReelColours(bool free) => free
        ? [0x0C0A2A, 0x221E5A, 0x2E2870, 0x221E5A, 0x0C0A2A]
        : [0x0E2C7A, 0x1E4AA8, 0x2A5CC0, 0x1E4AA8, 0x0E2C7A];

    protected override void Scenery(SKCanvas c, bool free)
    {
        // Picked once because the two cloud banks, behind and before the temples, must match.
        Palette clouds = free ? [0xA8A8E0, 0x5A5AA0, 0x28285E] : [0xFFFFFF, 0xE0E8FF, 0x9AB0EC];
        c.Sky(free ? [0x08081E, 0x24245E, 0x6A5AB0] : [0x123A9E, 0x4A9AF0, 0xFFF0C8], 160);
        c.Shafts(0, new Ink(0xFFF0B8, free ? 0.2f : 0.5f));
        c.Lightning(new(560, -360), new(490, 40), Spark);
        // The bolt above strikes in both modes; free spins add a violet one on the other side.
        if (free)
            c.Lightning(new(-480, -360), new(-580, 60), 0xC89AFF);
        c.Mountains(200, 240, [0x7A8ED0, 0xB8C4F0], Ink.White, 6);
        c.CloudBank(170, 220, clouds);
        c.BothSides(() => c.Temple(540, 176, 130, Palette.Marble));
        // Comes after the temples so that it lies over them, yet stays behind the columns.
        c.CloudBank(236, 260, clouds, 4);
        c.BothSides(() => c.Column(700, 330, 660, 76, Palette.Marble, Palette.Gold));
    }

    protected override void Mascot(SKCanvas c)
    {
        c.Emblem("laurels", 0, 6, 200);
        c.Glow(0, 0, 96, Spark);
        c.Emboss(Bolt, 110, Palette.Yellow, 0x0A1E5A, Palette.Pearl);
    }

    protected override void Logo(SKCanvas c)
    {
        c.Cast(Svg("M-196-44L0-102L196-44Z"), Palette.Marble, 6);
        c.Fill(Svg("M-130-53L0-90L130-53Z"), Look.Cloth);
        c.Cast(Star(0, -68, 16), Palette.Gold, 7, chisel: true);
        c.Letters("ZEUS", Box(0, 26, 400, 146), Look.Letters(Palette.Pearl) with { Outline = 0x0A1E5A });
    }

    /// <summary>
    /// Centred on zero height, from -104 to 104. Giant and Mascot both emboss it, at 140 and 110,
    /// so a change of shape shows in both.
    /// </summary>
    private static SKPath Bolt => Svg("M14-104H52L16-26H50L-38 104L-8 6H-44Z");
}
