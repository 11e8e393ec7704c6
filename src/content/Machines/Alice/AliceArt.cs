/*
 * Paints the Alice machine: its symbols, loose props, reel ground, backdrop, mascot and title, all
 * as drawing calls on a Skia canvas. Some overrides hand the base class plain values such as the
 * look and the board, others carry out painting steps, and the symbol and prop lists wrap painters
 * that run on whatever canvas they are given. Pictures are laid out around zero with y growing
 * downwards, and later calls cover earlier ones, so the order of calls is the stacking order. The
 * free flag swaps colours and adds a moon, but leaves the layout alone.
 */
using static Marrowick.Content.Shapes;

namespace Marrowick.Content;

/// <summary>Alice: a chessboard garden under a whirling sky, framed in silver filigree. Her free spins bring the Queen's red dusk.</summary>
public sealed partial class AliceArt : MachineArt
{
    private static readonly Palette Dress = [0xBFEAFF, 0x5AB4F0, 0x1E5AA8];
    private static readonly Palette Cheshire = [0xFFB8F0, 0xC85AE0, 0x5A1A8A];
    private static readonly Palette Hearts = [0xFF8A9A, 0xE0203C, 0x7A0616];
    private static readonly Palette Card = Palette.Of(0xFFFFFF, 0xF6F0FF, 0xD8CCF0).Matt;
    private static readonly Ink Night = 0x12082E;

    public override string Bundle => "Alice";

    /// <summary>
    /// The initialiser runs once per instance and before the base constructor, so the value is
    /// already set there, and it can use static members only.
    /// </summary>
    protected override Look Look { get; } = new(
        Faces.Script,
        Frames.Filigree(Palette.Silver, Palette.Red),
        Cloth: [0x3A2A8E, 0x22165E, 0x0E082E],
        Accent: Palette.Red)
    {
        Metal = Palette.Silver,
        Plate = Plates.Card,
        Motif = Patterns.Chequers,
        LoudFace = Faces.Comic,
    };

    protected override Board Board { get; } = new(5, 5, 720, 504);

    protected override IEnumerable<SymbolArt> Symbols() =>
    [
        Special("Cat", "WILD", Drawing(CatHead, 1.02f), Palette.Blue.Darker(0.25f), Plates.Rounded),
        Special("Rabbit", "SCATTER", Drawing(RabbitWithWatch), Palette.Teal, Plates.Burst),
        Tall(),
        High("Queen", Drawing(QueenOfHearts, 0.96f), Hearts.Darker(0.1f)),
        High("Hatter", Drawing(Hat, 0.98f), Palette.Green.Darker(0.2f)),
        High("Flamingo", Figure("flamingo", 0.96f), Palette.Pink.Darker(0.15f)),
        Bare("Mushroom", Figure("mushroom", 1.02f)),
        Bare("Teapot", Figure("teapot", 1.02f)),
        .. Royals(5, Suit("heart-suit"), Suit("spade-suit"), Suit("diamond-suit"), Suit("club-suit")),
    ];

    protected override IEnumerable<Picture> Props() =>
    [
        .. FeatureProps(),
        new("prop/card-heart", 80, 110, c => PlayingCard(c, "heart-suit", 0.9f)) { Scale = 1.5f },
        new("prop/card-spade", 80, 110, c => PlayingCard(c, "spade-suit", 0.9f)) { Scale = 1.5f },
        Prop("teacup", "hot-beverage", 72),
        Prop("clock", "stopwatch", 86),
        Prop("butterfly", "butterfly", 42),
        new("prop/petal", 40, 40, c => c.Cast(Ornaments.Leaf(34, 24).Turned(40).Moved(-10, 12), Hearts, 2, 0.6f)),
    ];

    /// <summary>
    /// The five stops read the same both ways with the lightest in the middle, so a reel looks lit
    /// at its centre and falls off evenly towards both ends.
    /// </summary>
    protected override Palette ReelColours(bool free) => free
        ? [0x2A0414, 0x5A0A2A, 0x74123A, 0x5A0A2A, 0x2A0414]
        : [0x120A3A, 0x241866, 0x2E2280, 0x241866, 0x120A3A];

    /// <summary>The chequered ground, with a pool of light behind each cell and a heart or spade on the joins of the dividers.</summary>
    protected override void Reel(SKCanvas c, SKRect box, bool free)
    {
        // The base ground has to go down first, because the glows, outlines and beads below are
        // laid over it.
        base.Reel(c, box, free);
        // Rows share the height evenly: a box 504 units high with 5 rows gives cells of 100.8,
        // which puts the middle of row 0 at 50.4 below the top and that of row 4 at 453.6.
        var cell = box.Height / Board.Rows;
        for (var row = 0; row < Board.Rows; row++)
        {
            var y = box.Top + cell * (row + 0.5f);
            // The glow is a little larger than its cell, so the light of neighbouring rows
            // overlaps; the outline after it is 10 units shorter than the cell, which keeps a gap
            // between rows.
            c.Glow(Box(box.MidX, y, box.Width * 1.05f, cell * 1.1f), new Ink(free ? 0xFF7A9A : 0xB89AFF, 0.42f));
            c.Stroke(Round(Box(box.MidX, y, box.Width - 14, cell - 10), 12), 1.5f, new Ink(free ? 0xFFB8C8 : 0xD8CCFF, 0.22f));
        }

        // Counting from 1 and stopping before the last row puts beads on the inner joins only, not
        // at the top or bottom edge. With 5 rows they run silver, red, silver, red down both
        // sides.
        for (var row = 1; row < Board.Rows; row++)
        {
            foreach (var x in (float[])[box.Left, box.Right])
                c.Bead(x, box.Top + cell * row, 4.5f, row % 2 == 0 ? Palette.Red : Palette.Silver);
        }
    }

    protected override void Scenery(SKCanvas c, bool free)
    {
        c.Sky(free ? [0x3A0420, 0xB01848, 0xFF9A8A] : [0x24147A, 0x7A5AE0, 0x9AF0E8], 130);
        c.Rays(0, 120, 1100, new Ink(free ? 0xFFD0A0 : 0xFFB8F0, 0.5f), 18);
        if (free)
            c.Moon(560, -200, 60, 0xFFE8C0);
        Plants.Row(110, 120, 90, (x, y, size) =>
        {
            c.Foliage(Box(x, y, size * 1.2f, size), Palette.Teal.Darker(free ? 0.5f : 0.3f), (int)x);
            c.Blossom(x, y - size * 0.2f, 10, free ? Palette.Pearl : Palette.Red, 7);
        });
        // The tiles come after the hedge so that the ground can cover its lower edge, and before
        // the toadstools, which stand on it.
        c.Tiles(140, [0xB8A8E8, 0xFFFFFF], free ? 0x8A0A24 : 0x24145A);
        c.BothSides(() =>
        {
            c.Toadstool(620, 250, 290, free ? Palette.Red : Palette.Blue, -8);
            c.Toadstool(490, 256, 110, Palette.Pink, -12);
        });
        c.Figure("alarm-clock", 500, -160, 84, 18, finish: Finish.Plain);
        c.Figure("teapot", -520, -110, 96, -20, finish: Finish.Plain);
        c.Motes(free ? 0xFFD45A : 0xFFD0F8, 70);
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
            // The cards share a pivot at (0, 150) and sit 186 units above it, so turning them
            // spreads a fan: the four angles are -30, -10, 10 and 30 degrees, even about the
            // upright.
            c.At(0, 150, () =>
            {
                c.Panel(Round(Box(0, -186, 78, 110), 8), Palette.Pearl, 3, Palette.Silver);
                c.Figure(suit, 0, -212, 40, finish: Finish.Plain);
            }, degrees: i * 20 - 30);
        }
        c.Letters("Alice", Box(0, 30, 390, 150), Look.Letters(Palette.Blue) with { Rim = Palette.Pearl });
    }

    private static Painting Suit(string suit) => Figure(suit, 0.9f);

    /// <summary>A playing card with a suit in the middle and in two corners, within 80 by 110 units.</summary>
    private static void PlayingCard(SKCanvas c, string suit, float scale) => c.At(0, 0, () =>
    {
        // At a scale of 0.9 the 76 by 104 card shrinks to 68.4 by 93.6, which leaves room for its
        // shadow within the 80 by 110 picture.
        var card = Round(Box(76, 104), 8);
        c.Shadow(card, 4, 3);
        c.Panel(card, Card, 2.5f, Palette.Silver);
        c.Figure(suit, 0, 0, 44, finish: Finish.Plain);
        c.Figure(suit, -24, -36, 16, finish: Finish.Plain);
        // This corner mirrors the one above through the card's centre and is turned by 180
        // degrees, so the card reads the same either way up.
        c.Figure(suit, 24, 36, 16, 180, finish: Finish.Plain);
    }, scale);
}
