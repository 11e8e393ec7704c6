/*
 * Builds the India machine's art for the MachineArt base, from look and symbols to scenery and
 * logo. Double takes a finished symbol and returns a copy with its figure shifted left, a twin and
 * a badge as extras, and the word DOUBLE where the symbol has none. The copy's figure callback
 * calls the one on the symbol passed in, not its own, so the shift is applied once and does not
 * recurse.
 */
using static Marrowick.Content.Shapes;

namespace Marrowick.Content;

/// <summary>India: a marble palace over a lotus pool, framed in saffron and pearls. Its doubles show their figure twice.</summary>
public sealed class IndiaArt : MachineArt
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
        LoudFace = Faces.Comic,
    };

    protected override Board Board { get; } = new(5, 3, 800, 480);

    /// <summary>
    /// In each double the name given to Figure must match the one passed to Double, which draws the
    /// twin from it. The first figure is made smaller to leave room, 0.66 against 0.96 for the
    /// tiger. Double needs a symbol that has a figure: the null-forgiving mark checks nothing at
    /// run time, and a missing one would throw when painted.
    /// </summary>
    protected override IEnumerable<SymbolArt> Symbols() =>
    [
        Special("Wild", "WILD", Figure("crown", 0.86f), Palette.Pink, Plates.Ogee),
        Double(Special("WildDouble", "WILD", Figure("crown", 0.6f), Palette.Pink, Plates.Ogee), "crown"),
        Special("Scatter", "SCATTER", Figure("hindu-temple", 0.9f), Palette.Teal, Plates.Flower),
        High("Tiger", Figure("tiger-face", 0.96f), Palette.Orange),
        Double(High("TigerDouble", Figure("tiger-face", 0.66f), Palette.Orange), "tiger-face"),
        High("Elephant", Figure("elephant", 0.96f), Palette.Blue),
        Double(High("ElephantDouble", Figure("elephant", 0.66f), Palette.Blue), "elephant"),
        High("Peacock", Figure("peacock", 0.96f), Palette.Green),
        Double(High("PeacockDouble", Figure("peacock", 0.66f), Palette.Green), "peacock"),
        High("Drum", Figure("long-drum", 0.92f), Palette.Purple),
        Double(High("DrumDouble", Figure("long-drum", 0.62f), Palette.Purple), "long-drum"),
        Bare("Lamp", Figure("diya-lamp", 0.96f)),
        .. Royals(5, Figure("lotus"), Figure("hibiscus"), Figure("mango"), Figure("rose"), Figure("coconut")),
    ];

    /// <summary>
    /// The lamp's glow has a radius of 19, within half the picture's 40 units, so the edge does not
    /// cut it.
    /// </summary>
    protected override IEnumerable<Picture> Props() =>
    [
        Prop("kite", "kite", 50),
        Prop("peacock", "peacock", 110),
        Prop("lotus", "lotus", 56),
        new("prop/lamp", 40, 40, c =>
        {
            c.Glow(0, 0, 19, new Ink(0xFFC870, 0.85f));
            c.Figure("diya-lamp", 0, 4, 26, finish: Finish.Plain);
        }),
    ];

    protected override Palette ReelColours(bool free) => free
        ? [0x1A0838, 0x34104E, 0x44165E, 0x34104E, 0x1A0838]
        : [0xF6E6C8, 0xFFF6E4, 0xFFFCF2, 0xFFF6E4, 0xF6E6C8];

    protected override void Scenery(SKCanvas c, bool free)
    {
        c.Sky(free ? [0x140A48, 0x6A1E8A, 0xF0609A] : [0x18A8C0, 0xFFC8A8, 0xFFE89A], 130);
        if (free)
            c.Stars(120, 140);
        // Painted in both modes with only its colour changed, and after the stars so that it
        // covers those behind it.
        c.Sun(-470, -60, 40, free ? 0xFFF0F0 : 0xFFE0A0);
        c.Lit(free ? 0xD0A0E8 : null, () =>
        {
            Plants.Row(124, 90, 80, (x, y, size) => c.Foliage(Box(x, y, size * 1.4f, size), [0x8AC88A, 0x2A8A70, 0x14585A], (int)x));
            c.BothSides(() => c.Palace(540, 142, 220, Palette.Ivory, Palette.Pearl));
            // Shares the height 142 with the palaces and comes after them, so that they meet the
            // water at its far edge.
            c.Water(142, [0xFFD0A8, 0x2AB0B8, 0x086080], Ink.White);
            Plants.Row(236, 74, 110, (x, y, size) =>
            {
                // The pad goes under the flower and follows its size: a lotus of 100 gets a pad
                // 150 wide and 34 high, set 30 below its middle.
                c.Fill(Oval(x + 10, y + size * 0.3f, size * 1.5f, size * 0.34f), Palette.Jade);
                c.Figure("lotus", x, y, size, finish: Finish.Plain);
            });
        });
        c.BothSides(() => c.Garland(new(400, -300), new(860, -290), 60, 15, i =>
            c.Blossom(0, 0, 11, i % 4 == 0 ? Palette.Yellow : Palette.Orange, 9)));
    }

    protected override void Mascot(SKCanvas c)
    {
        // Painted first so that the other two stand in front: it reaches down to y 39, and they
        // begin at about 0.
        c.Figure("peacock", 0, -36, 150);
        c.Figure("tiger-face", -44, 54, 108, -8);
        c.Figure("elephant", 46, 54, 108);
    }

    protected override void Logo(SKCanvas c)
    {
        c.Blossom(0, 0, 104, Palette.Pink, 12, 0x0A6A72);
        c.Letters("India", Box(0, 6, 390, 150), Look.Letters(Palette.Orange));
    }

    /// <summary>A double: its figure twice over, the second behind and to the right, and a gold medallion marked 2×.</summary>
    private SymbolArt Double(SymbolArt single, string figure) => single with
    {
        Word = single.Word ?? Word("DOUBLE", Palette.Yellow, Palette.Red.Darker(0.2f)),
        Figure = (c, box) => single.Figure!(c, Box(box.MidX - box.Width * 0.16f, box.MidY - box.Height * 0.02f, box.Width, box.Height)),
        Extras =
        [
            ("twin", (c, box) => c.Figure(figure, box.MidX + box.Width * 0.2f, box.MidY - box.Height * 0.16f, Math.Min(box.Width, box.Height) * 0.54f)),
            ("badge", (c, box) =>
            {
                // Measured from the box's top right corner: 36 units in from both edges leaves 6
                // beyond the star's radius of 30 and 2 beyond the glow's 34.
                var (x, y) = (box.Right - 36, box.Top + 36);
                c.Glow(x, y, 34, new Ink(0xFFF0A0, 0.7f));
                c.Cast(Star(x, y, 30, 12, 0.8f), Palette.Gold, 3);
                c.Letters("2×", Box(x, y + 1, 42, 30), new(Faces.Comic, Palette.Red) { Rim = Palette.Ivory, Outline = 0x3A0808 });
            }),
        ],
    };
}
