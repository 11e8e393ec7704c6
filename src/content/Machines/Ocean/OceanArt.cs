/*
 * Defines the Ocean machine's theme, board, symbols, reel colours, backdrop, frame, mascot and
 * logo. Symbols leans on the helpers and the Bottle drawing in the other part of this class, and
 * Mermaid is shared by the wilds there and the mascot here. The free flag picks between blue day
 * and violet night colours in ReelColours and Scenery; the rest looks the same in both modes.
 */
using static Marrowick.Content.Shapes;

namespace Marrowick.Content;

/// <summary>Ocean: a sunlit reef with a drowned temple, framed in coral. Its free spins fall to a violet night.</summary>
public sealed partial class OceanArt : MachineArt
{
    private const string Mermaid = "mermaid:2";

    public override string Bundle => "Ocean";

    protected override Look Look { get; } = new(
        Faces.Surf,
        Frames.Coral([0x6AD8E6, 0x2A92C0, 0x1A56A0], Palette.Pink, Palette.Orange, Palette.Purple),
        Cloth: [0x0C4A9C, 0x082C6A, 0x03102E],
        Accent: Palette.Teal)
    {
        Plate = Plates.Cameo,
        Motif = Patterns.Waves,
        LoudFace = Faces.Comic,
    };

    /// <summary>
    /// A height of 430 centred on -16 makes the board run from -231 to 199.
    /// </summary>
    protected override Board Board { get; } = new(5, 3, 780, 430, CentreY: -16);

    protected override IEnumerable<SymbolArt> Symbols() =>
    [
        Special("Wild", "WILD", Figure(Mermaid, 1.04f), Palette.Purple, Plates.Rounded),
        Multiplier("Wild2X", "x2", Palette.Blue),
        Multiplier("Wild3X", "x3", Palette.Pink),
        Special("Scatter", "SCATTER", Figure("spiral-shell", 0.98f, -12), Palette.Orange, Plates.Burst),
        Special("Bonus", "BONUS", Drawing(c => Bottle(c, message: false), 1.05f), Palette.Teal, Plates.Disc),
        Sea("Dolphin", "dolphin", Palette.Orange),
        Sea("Turtle", "turtle", Palette.Pink.Lighter(0.1f)),
        Sea("Octopus", "octopus", Palette.Teal),
        Sea("Crab", "crab", Palette.Blue),
        Letter("A", Palette.Red),
        Letter("K", Palette.Purple),
        Letter("Q", Palette.Green),
        Letter("J", Palette.Blue),
        Letter("Ten", Palette.Orange, "10"),
    ];

    /// <summary>
    /// The five stops mirror about the middle one, which is the brightest, so the reels look
    /// rounded. Change stops in pairs to keep that.
    /// </summary>
    protected override Palette ReelColours(bool free) => free
        ? [0x0A0422, 0x1E0C4E, 0x2A1266, 0x1E0C4E, 0x0A0422]
        : [0x031A3E, 0x06306A, 0x0A4486, 0x06306A, 0x031A3E];

    protected override void Scenery(SKCanvas c, bool free)
    {
        c.Sky(free ? [0x6A3AD8, 0x24148A, 0x080430] : [0x3CDCF5, 0x0E86D8, 0x083484], 320);
        c.Shafts(0, new Ink(0xC8FAFF, 0.55f), 16);
        c.Crags(230, 250, free ? 0x1A0E66 : 0x0A5AB0, free ? 0x140A52 : 0x0A4A9C, 3);
        // The wash tints the temple alone, at 0.62, so it sinks into the distance. In free spins
        // it repeats the middle colour of the sky.
        c.Layer(() => c.Temple(560, 210, 170, Palette.Marble), wash: new Ink(free ? 0x24148A : 0x0E6AC0, 0.62f));
        // Null leaves the reef in its own colours in the base game; a violet light falls on it in
        // free spins. What is painted outside this call, such as the sky and crags, has to choose
        // its night colours itself.
        c.Lit(free ? 0xA890F0 : null, () =>
        {
            c.Hills(226, 16, [0xF0DC9C, 0x4A9AB0], 4);
            Plants.Row(262, 210, 150, (x, y, height) => c.Seaweed(x, y, height, Palette.Jade.Darker(0.15f)));
            c.BothSides(() =>
            {
                c.Rock(650, 300, 230, [0x4A6AC0, 0x1A2468]);
                c.Figure("coral", 610, 140, 150, finish: Finish.Plain);
                c.Bough(490, 280, 130, -6, 0xF5508C);
                c.Figure("spiral-shell", 540, 246, 56, 20, finish: Finish.Plain);
            });
        });
        c.Motes(0x9AF0FF, 90, 10);
    }

    protected override void Frame(SKCanvas c, SKRect opening)
    {
        // The base frame goes first so that the coral and shells lie over it. Their places are
        // measured from the opening's right and bottom edges, so they follow a change of board,
        // and BothSides repeats them on the left.
        base.Frame(c, opening);
        c.BothSides(() =>
        {
            c.Figure("coral", opening.Right + 26, opening.Bottom + 4, 92, 12, finish: Finish.Plain);
            c.Figure("spiral-shell", opening.Right + 6, opening.Bottom + 30, 46, -20, finish: Finish.Plain);
        });
    }

    protected override void Mascot(SKCanvas c)
    {
        c.Figure("dolphin", 38, -48, 122);
        // The mermaid is painted after the dolphin and before the fish, which puts her between
        // them.
        c.Figure(Mermaid, -22, 16, 186);
        c.Figure("tropical-fish", 66, 62, 60);
    }

    protected override void Logo(SKCanvas c)
    {
        c.Cast(Svg("M-200 50Q-130 10-60 56T80 58T200 30Q150 110 60 88T-80 84T-200 50Z"), Palette.Blue, 8, 2);
        c.Letters("Ocean", Box(0, -10, 400, 160), Look.Letters(Palette.Teal.Lighter(0.2f)) with { Outline = 0x04184A, Spacing = -0.04f });
        c.Bead(150, -72, 13, Palette.Pearl);
        c.Bead(180, -90, 8, Palette.Pearl);
    }
}
