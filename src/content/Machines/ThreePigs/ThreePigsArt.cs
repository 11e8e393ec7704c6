/*
 * Paints the ThreePigs machine: its look, board, symbols, loose props, reels, background, frame,
 * mascot and logo. Symbols and Props list named pictures, while Reel, Scenery, Frame, Mascot and
 * Logo draw straight onto the canvas they are given. Straw, stick and brick palettes are shared
 * between the cottages and the small props, so a change to one shows in both. The three pig
 * symbols take their hat and building material from one table by index and pass through a single
 * drawing routine. A free flag switches the reels and scenery from day to dusk. Later calls paint
 * over earlier ones, so the order of drawing matters throughout.
 */
using static Marrowick.Content.Shapes;

namespace Marrowick.Content;

/// <summary>ThreePigs: houses of straw, sticks and brick on toy-like hills, framed in brickwork. The wolf's free spins come at dusk.</summary>
public sealed partial class ThreePigsArt : MachineArt
{
    private static readonly Palette Thatch = new([0xFFF2A0, 0xF2C440, 0xB8801A], Grain.Wood);
    private static readonly Palette Twigs = new([0xE8B070, 0xB0702C, 0x6A3A12], Grain.Wood);
    private static readonly Palette Brickwork = new([0xF8906A, 0xD24A2C, 0x8A2010], Grain.Stone);
    private static readonly Palette Piggy = [0xFFD8E8, 0xFF9CC4, 0xD2508A];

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

    protected override Board Board { get; } = new(5, 3, 780, 468, CentreY: 10);

    protected override IEnumerable<SymbolArt> Symbols() =>
    [
        Pig("StrawPig", Palette.Yellow, Pigs[0]),
        Pig("StickPig", Palette.Green, Pigs[1]),
        Pig("BrickPig", Palette.Red, Pigs[2]),
        Bare("Saw", Figure("carpentry-saw", 0.96f, -18)),
        Bare("Bricks", Drawing(c =>
        {
            // The two lower bricks go down first and the third, centred higher at y = -16, is
            // painted last so that it lies on top of the pile.
            c.Figure("brick", -14, 14, 64, -8);
            c.Figure("brick", 16, 20, 60, 10);
            c.Figure("brick", 0, -16, 62, 2);
        })),
        .. Royals(5, Figure("red-apple"), Figure("tulip"), Figure("four-leaf-clover"), Figure("blossom"), Figure("sunflower")),
        Special("Wild", "WILD", (c, box) =>
        {
            // The crown is painted before the face, so the gold head covers its lower edge. Its
            // centre sits 0.33 of the box height above the middle and the face's 0.06 below it;
            // swapping the calls would lay the crown over the forehead.
            c.Figure("crown", box.MidX, box.MidY - box.Height * 0.33f, box.Height * 0.36f, -8);
            c.Figure("pig-face", box.MidX, box.MidY + box.Height * 0.06f, box.Height * 0.8f, finish: Finish.Statue(Palette.Gold));
        }, Palette.Pink, Plates.Burst),
        Special("Wolf", "SCATTER", Figure("wolf", 1.02f), Palette.Purple, Plates.Shield),
    ];

    /// <summary>
    /// Both sets of stops read the same from either end, with the lightest colour in the middle, so
    /// a reel shades equally towards its two edges.
    /// </summary>
    protected override Palette ReelColours(bool free) => free
        ? new([0x1E1240, 0x3A2470, 0x4A2E88, 0x3A2470, 0x1E1240], Grain.Matt)
        : new([0xA8D6F0, 0xE0F3FC, 0xF4FBFF, 0xE0F3FC, 0xA8D6F0], Grain.Matt);

    /// <summary>The day's reels are a gingham cloth, so that the letters stand on more than a white page.</summary>
    protected override void Reel(SKCanvas c, SKRect box, bool free)
    {
        // The base reel goes first because the cloth pattern is a faint overlay, at 0.1 alpha,
        // that needs the background under it.
        base.Reel(c, box, free);
        // The negative inflation trims 4 units from the left and right and leaves the height
        // alone, and the chequer size follows the reel's width. A reel 156 wide gets a pattern
        // area of 148 with a size of 31.2.
        if (!free)
            c.Pattern(Rect(SKRect.Inflate(box, -4, 0)), Patterns.Chequers, box.Width / 5, new Ink(0x4A9AD0, 0.1f));
    }

    /// <summary>
    /// The names are the keys of the pictures, so renaming one changes what it must be asked for
    /// by. The straw and the stick have a corner radius of half their height, 2.5 for 5 and 3 for
    /// 6, which gives them fully rounded ends.
    /// </summary>
    protected override IEnumerable<Picture> Props() =>
    [
        .. CollectPictures(),
        Meter("jackpot", "PIG JACKPOT", Palette.Pink),
        Title("jackpot", "PIG JACKPOT"),
        new("prop/cloud", 240, 110, c => c.Cloud(0, 8, 230)) { Scale = 1.5f },
        Prop("butterfly", "butterfly", 44),
        Prop("petal", "cherry-blossom", 30),
        new("prop/straw", 40, 14, c => c.Cast(Round(Box(36, 5), 2.5f), Thatch, 1.5f, 0.5f)),
        new("prop/stick", 44, 16, c => c.Cast(Round(Box(40, 6), 3), Twigs, 1.5f, 0.5f)),
    ];

    protected override void Scenery(SKCanvas c, bool free)
    {
        c.Sky(free ? [0x2A2458, 0x7A5A9A, 0xF0A890] : [0x3AB8E8, 0xA8ECF0, 0xFFE0EC], 90);
        // One set of drawing calls serves day and dusk: free spins hand Lit a violet, the day
        // hands it null. The sky above and the wolf below stay outside, so they keep the colours
        // written for them.
        c.Lit(free ? 0xB0A0D8 : null, () =>
        {
            c.CloudBank(20, 240, [0xFFFFFF, 0xFFE8F4, 0xE0C8F0]);
            c.Cloud(540, -210, 190);
            // Hills paints the ridge and also returns its shape, which is why the result can be
            // patterned here and simply dropped for the front ridge further down.
            c.Pattern(c.Hills(60, 44, [0xC8F06A, 0x6AC040], 2, 520), Patterns.Dots, 44, Ink.White.Alpha(0.16f));
            // Cottages and ridges alternate from back to front, so a nearer ridge can cover the
            // foot of a house behind it. The sizes grow from straw at 100 through sticks at 130 to
            // brick at 170.
            c.Cottage(-500, 100, 100, Thatch, Palette.Sandstone);
            c.Pattern(c.Hills(136, 30, [0x9AE04A, 0x3A9A34], 5, 600), Patterns.Stripes, 50, Ink.White.Alpha(0.08f));
            c.Cottage(-585, 216, 130, Twigs, Palette.DarkWood);
            c.Cottage(560, 200, 170, Brickwork, Palette.Blue.Matt);
            c.Hills(226, 12, [0x7ACC3A, 0x24782A], 1, 500);
            c.BothSides(() => c.Tree(720, 260, 280, Palette.Pink.Lighter(0.3f)));
            c.Meadow(Skies.Whole.Band(0.82f, 1), 110, 10, Palette.Pearl, Palette.Yellow);
        });
        if (free)
        {
            c.Glow(-420, -230, 120, new Ink(0xFFF0C0, 0.5f));
            // The wolf comes after the meadow and so stands in front of it. The with expression
            // copies the finish, so the dark wash stays off the shared Bold value.
            c.Figure("wolf", -520, 70, 120, 8, finish: Finish.Bold with { Wash = new Ink(0x1A1030, 0.35f) });
        }
    }

    protected override void Frame(SKCanvas c, SKRect opening)
    {
        base.Frame(c, opening);
        // Positions are taken from the opening's edges, so the ornaments move with the board if
        // its size changes. Right-hand coordinates are enough, as BothSides repeats them on the
        // left.
        c.BothSides(() =>
        {
            c.Figure("sheaf-of-rice", opening.Right + 16, opening.Bottom + 6, 64, 12);
            c.Figure("brick", opening.Right - 18, opening.Bottom + 22, 42, -6);
            c.Figure("tulip", opening.Right + 30, opening.Top - 6, 40, 18);
        });
    }

    protected override void Mascot(SKCanvas c)
    {
        // The wolf is painted first and looms behind; the two tilted pigs follow, and the largest
        // pig comes last to stand in front.
        c.Figure("wolf", 0, -60, 104);
        c.Figure("pig-face", -54, 14, 94, -14);
        c.Figure("pig-face", 54, 14, 94, 14);
        c.Figure("pig-face", 0, 56, 110);
    }

    protected override void Logo(SKCanvas c)
    {
        var wall = Round(Box(0, 14, 370, 150), 10);
        c.Panel(wall, Palette.Red.Darker(0.15f).Matt, 7, Palette.Wood);
        // The bricks are inset by 5 and their corner radius drops from 10 to 6, which keeps the
        // pattern off the panel's edge and its curve in step with the outer one.
        c.Pattern(Round(wall.Bounds.Grown(-5), 6), Patterns.Bricks, 52, new Ink(0xFFE0C0, 0.55f));
        c.Letters("THREE", Box(0, -58, 270, 88), Look.Letters(Palette.Yellow) with { Arch = 18 });
        c.Letters("PIGS", Box(0, 40, 330, 126), Look.Letters(Palette.Pink) with { Spacing = 0.06f });
        c.Figure("pig-face", -168, 78, 70, -16);
        c.Figure("pig-face", 168, 78, 70, 16);
    }

    /// <summary>Each pig wears its own hat and carries what its house is made of.</summary>
    private static readonly (string Hat, string Piece, float Tilt)[] Pigs =
    [
        ("woman-s-hat", "sheaf-of-rice", -12), ("billed-cap", "wood", 10), ("rescue-worker-s-helmet", "brick", -4),
    ];

    /// <summary>
    /// The tuple is captured by the lambda, so the pig is drawn later, whenever the symbol is
    /// painted, in whatever box it is then given.
    /// </summary>
    private SymbolArt Pig(string id, Palette plate, (string Hat, string Piece, float Tilt) pig) => High(id, (c, box) => DrawPig(c, box, pig), plate);

    private static void DrawPig(SKCanvas c, SKRect box, (string Hat, string Piece, float Tilt) pig)
    {
        // Building piece, face and hat go down in that order, so the face overlaps the piece and
        // the hat sits on the head. Offsets are fractions of the box: in one 100 by 100 the piece
        // lies 28 right and 27 down, the face 4 left and 5 down, the hat 6 left and 30 up.
        c.Figure(pig.Piece, box.MidX + box.Width * 0.28f, box.MidY + box.Height * 0.27f, box.Height * 0.44f, 14);
        c.Figure("pig-face", box.MidX - box.Width * 0.04f, box.MidY + box.Height * 0.05f, box.Height * 0.72f);
        c.Figure(pig.Hat, box.MidX - box.Width * 0.06f, box.MidY - box.Height * 0.3f, box.Height * 0.44f, pig.Tilt);
    }
}
