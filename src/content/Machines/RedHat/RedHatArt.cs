/*
 * Defines the RedHat machine: its look, boards, symbols, props, frame, mascot and logo. The normal
 * game has three rows, from Board and Symbols; the free spins have six, from TallBoard and
 * TallSymbols, whose pictures Props adds to its list. Wild and Paying feed both sets, so a change
 * there shows in both games. Wolf, Red, Granny and the other figures are methods of this same
 * class, and are just placed and scaled here.
 */
using static Marrowick.Content.Shapes;

namespace Marrowick.Content;

/// <summary>RedHat: the path to grandmother's cottage, bound like a storybook. Its free spins are the wolves' night.</summary>
public sealed partial class RedHatArt : MachineArt
{
    private static readonly Board TallBoard = new(5, 6, 720, 510);

    /// <summary>How far the wild's word is raised from the foot of its cell.</summary>
    private const float WordLift = 10;
    private static readonly Palette Cloak = new([0xFF5A48, 0xD8141E, 0x7A0410], Grain.Matt);
    private static readonly Palette Midnight = [0x4A62C8, 0x1E2A78, 0x0A0E34];
    private static readonly Palette Ivy = new([0xA6DC48, 0x3E9A2C, 0x145024], Grain.Matt);

    public override string Bundle => "RedHat";

    protected override Look Look { get; } = new(
        Faces.Storybook,
        Frames.Inlaid(Cloak.Darker(0.2f), Patterns.Diamonds, 0xFFD070, Palette.Gold),
        Cloth: [0x24603E, 0x123A28, 0x061A12],
        Accent: Palette.Red)
    {
        Plate = Plates.Ticket,
        Motif = Patterns.Lattice,
        Weight = 0.016f,
        LoudFace = Faces.Safari,
    };

    protected override Board Board { get; } = new(5, 3, 800, 426, CentreY: -22);

    protected override IEnumerable<SymbolArt> Symbols() =>
    [
        Wild(),
        Special("Granny", "SCATTER", Drawing(c => Granny(c), 0.96f), Palette.Pink, Plates.Flower),
        Special("WolfGranny", "SCATTER", Drawing(c => Granny(c, wolf: true), 0.98f), Palette.Purple, Plates.Flower),
        .. Paying(),
    ];

    /// <summary>
    /// Both sets of symbols share ids, so the tall ones take a prefix to keep their names apart:
    /// "Wild" becomes "free/Wild".
    /// </summary>
    protected override IEnumerable<Picture> Props() =>
    [
        .. BoardPictures(TallBoard, "-tall"),
        .. TallSymbols().SelectMany(symbol => SymbolPictures(symbol with { Id = $"free/{symbol.Id}" }, TallBoard)),
        .. CollectPictures(),
        Title("wolf-bonus", "WOLF BONUS"),
        Prop("butterfly", "butterfly", 40),
        new("prop/leaf", 34, 34, c => c.Cast(Icon("oak-leaf", 0, 0, 28), Palette.Orange.Matt, 2, 0.5f)),
        new("prop/leaf-gold", 34, 34, c => c.Cast(Icon("oak-leaf", 0, 0, 28), Palette.Yellow.Matt, 2, 0.5f)),
        new("prop/bat", 60, 30, c => c.Fill(Svg("M0-4L3-9L5-3Q16-14 28-6Q20-4 20 4Q13-1 10 7Q4 3 0 11Z").Mirrored(), 0x060820)),
        new("prop/eyes", 60, 34, c => c.BothSides(() =>
        {
            c.Glow(13, 0, 16, new Ink(0xFFC020, 0.6f));
            c.Fill(Svg("M5 4Q9-3 22-5Q20 7 5 4Z"), 0xFFE650);
            c.Fill(Oval(13, 1, 2.4f, 7), 0x100800);
        })),
    ];

    protected override Palette ReelColours(bool free) => free
        ? new([0x080C2C, 0x16205C, 0x202E78, 0x16205C, 0x080C2C], Grain.Matt)
        : new([0x08241A, 0x14503A, 0x1E6846, 0x14503A, 0x08241A], Grain.Matt);

    /// <summary>
    /// No flag says which game is on, so the opening does. The rectangles are compared by exact
    /// value, so a tall opening that is even slightly resized would get the daytime frame.
    /// </summary>
    protected override void Frame(SKCanvas c, SKRect opening)
    {
        var night = opening == TallBoard.Box;
        var leaves = night ? Palette.Of(0x8CC8D8, 0x2E6A8A, 0x102A4A).Matt : Ivy;
        (night ? Frames.Inlaid(Midnight.Matt, Patterns.Stars, 0xD8ECFF, Palette.Silver) : Look.Frame)(c, opening);
        c.BothSides(() =>
        {
            // The corner lies just outside the opening: one of 720 by 510 about the origin gives
            // (373, 267). The left side is a mirror image and the top uses -y, so the opening must
            // be centred for the vines to fit.
            var (x, y) = (opening.Right + 13, opening.Bottom + 12);
            Creeper(c, Svg("M-130 2Q-70-12-20 4Q16-40 0-90T2-190").Moved(x, y), leaves, night);
            // At night this creeper runs 110 units along the top edge, by day just 24.
            Creeper(c, Svg($"M0 120Q14 60-2 24Q-4-8 {(night ? -110 : -24)} 0").Moved(x, -y), leaves, night);
            c.Toadstool(x + 16, y + 14, 56, night ? Palette.Blue : Palette.Red, 8);
            c.Toadstool(x - 14, y + 16, 38, night ? Palette.Purple : Palette.Red, -10);
        });
    }

    protected override void Mascot(SKCanvas c)
    {
        c.At(36, -44, () => Wolf(c), 1.34f, 10);
        c.At(-24, 32, () => Red(c), 1.5f);
        c.At(58, 78, () => Basket(c), 0.72f);
    }

    /// <summary>An open storybook, with the wolf peering over it.</summary>
    protected override void Logo(SKCanvas c)
    {
        // The wolf goes first, so that the book hides his chin and he seems to look over it.
        c.At(0, -56, () => Wolf(c), 1.1f);
        var cover = Svg("M0-18Q100-52 202-26L196 96Q100 74 0 102Z").Mirrored().Softened(6);
        c.Shadow(cover, 4, 4);
        c.Cast(cover, Cloak, 5, 1.6f);
        c.BothSides(() =>
        {
            var page = Svg("M0-16Q90-58 191-30L186 84Q96 60 0 93Z");
            // The same page 4 units lower and in a darker colour, so a strip shows below the top
            // page as the thickness of the book.
            c.Cast(page.Moved(0, 4), Palette.Sandstone, 2, 0.8f);
            c.Cast(page, Palette.Ivory.Lighter(0.4f).Matt, 4, 0.8f);
            c.InnerGlow(page, 7, new Ink(0xA86A20, 0.3f));
            c.Cast(Union(Oval(52, -34, 18, 26), Oval(66, -37, 18, 28), Oval(80, -37, 18, 25)), Fur, 5);
        });
        c.Letters("Red Hat", Box(0, 22, 368, 100), new(Look.Face, Palette.Red) { Outline = 0x3A0206, Weight = 0.02f, Arch = 6 });
    }

    private static void Creeper(SKCanvas c, SKPath stem, Palette leaves, bool night)
    {
        c.Rim(stem, 5, night ? Palette.Iron : Palette.DarkWood);
        foreach (var (i, (at, heading)) in stem.Along(15).Index())
        {
            // Leaf lengths go 21, 24, 27 and start again. The heading plus 90 lines a leaf up with
            // the stem, and 50 more or less puts even leaves on one side and odd ones on the
            // other.
            c.Cast(Ornaments.Leaf(21 + i % 3 * 3, 14).Turned(heading + 90 + (i % 2 == 0 ? 50 : -50)).Moved(at.X, at.Y), leaves, 4, 0.8f);
            if (i % 4 == 1)
                c.Bead(at.X, at.Y, 5, night ? Palette.Pearl : Palette.Red);
        }
    }

    /// <summary>
    /// Plate and coin are measured from the box, so one definition serves both boards: a cell 100
    /// high draws the coin at 0.92 of its size. The word's lift does not scale, but stays at
    /// WordLift in either cell.
    /// </summary>
    private SymbolArt Wild() => new("Wild")
    {
        Plate = (c, box) =>
        {
            c.Glow(box.Grown(8), new Ink(0xFFD040, 0.95f));
            c.Rays(0, 0, box.Height * 0.56f, new Ink(0xFFF4B0, 0.9f));
        },
        Figure = (c, box) => c.At(0, -box.Height * 0.04f, () => PawCoin(c), box.Height * 0.0092f),
        Word = Lifted(Word("WILD", Palette.Pearl, Palette.Red)),
    };

    /// <summary>The word stands clear of the win frame, which is drawn over the edge of the cell.</summary>
    private static Painting Lifted(Painting word) => (c, box) => c.At(0, -WordLift, () => word(c, box));

    /// <summary>
    /// The cottage stands on its point while the other figures are centred, so it is set down at
    /// 39. At a height of 80 its roof then ends near -43.
    /// </summary>
    private IEnumerable<SymbolArt> Paying() =>
    [
        High("Red", Drawing(Red, 0.98f), Palette.Yellow),
        High("Woodsman", Drawing(Woodsman, 0.96f), Palette.Blue),
        High("Cottage", Drawing(c => Cottage(c, 0, 39, 80)), Palette.Teal),
        Bare("Basket", Drawing(Basket, 1.02f)),
        Bare("Toadstool", Drawing(c =>
        {
            c.Toadstool(-22, 42, 46, Palette.Orange, -14);
            c.Toadstool(4, 42, 80, Palette.Red, 6);
        })),
        .. Royals(4, Figure("strawberry", 1, 14), Figure("blueberries"), Figure("cherries", 1.1f), Figure("blossom")),
    ];

    private IEnumerable<SymbolArt> TallSymbols() =>
    [
        Wild(),
        Tall("Granny", "SCATTER", c => Granny(c), Palette.Pink),
        Tall("WolfGranny", "SCATTER", c => Granny(c, wolf: true), Palette.Purple),
        Tall("Wolf", "WILD", c => c.At(0, -3, () => Wolf(c), 0.97f), Palette.Red) with
        {
            // It fills its cells, since the reel runs on behind it.
            Plate = (c, box) =>
            {
                var plate = Round(box.Grown(-3), 6);
                c.Plate(plate, [0xFF3A2A, 0xC80A1E, 0x500418], Palette.Gold, 7);
            },
        },
        .. Paying(),
    ];

    /// <summary>
    /// Builds on Special, then widens the span to one column by two rows. The wolf's entry goes on
    /// to replace the arch plate given here.
    /// </summary>
    private SymbolArt Tall(string id, string word, Action<SKCanvas> figure, Palette colour) =>
        Special(id, word, Drawing(figure, 0.96f), colour, Plates.Arch) with { Span = (1, 2) };
}
