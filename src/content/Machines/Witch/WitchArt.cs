/*
 * Fills in the hooks of MachineArt for the Witch machine: palettes, frame, symbols, props, mascot
 * and logo. Look passes Roots and Headstone on as the drawing of the frame and the shape of
 * plates. Symbols and Props gather what the rest of the class draws, and the tables Creatures and
 * Runes feed both the small symbols and the big ones. The small helpers here, Cobweb, Headstone
 * and Rune, serve the other drawings too. Drawing works from back to front, and random detail
 * comes from a fixed seed.
 */
using static Marrowick.Content.Shapes;

namespace Marrowick.Content;

/// <summary>Witch: a moonlit marsh with a crooked hut and a cauldron, framed in roots. Its free spins bring a blood moon.</summary>
public sealed partial class WitchArt : MachineArt
{
    /// <summary>
    /// The static palettes are shared by all the drawings, so a new shade here recolours many of
    /// them. None is built from another, which matters because C# sets no order for static fields
    /// across the parts of a partial class.
    /// </summary>
    private static readonly Palette Venom = [0xF0FFA0, 0x8CF028, 0x1E9A1E];
    private static readonly Palette Velvet = Palette.Of(0x9A52E8, 0x5220A0, 0x280C5A).Matt;
    private static readonly Palette Bone = Palette.Of(0xFFFDEC, 0xEADFBE, 0xA89A78).Matt;
    private static readonly Palette Root = Palette.Of(0x8A7098, 0x523C64, 0x3A284A, 0x523C64, 0x2E1E3E).Matt;
    private static readonly Palette Verdigris = [0xE6FFF0, 0x9AD8C0, 0x3E8078, 0x8CC8B4, 0x204A50];
    private static readonly Palette Midnight = [0x2E6A8A, 0x143058, 0x080E2A];
    private static readonly Ink Night = 0x060814;

    public override string Bundle => "Witch";

    protected override Look Look { get; } = new(Faces.Spooky, Roots, Cloth: [0x2C1858, 0x180C38, 0x08041A], Accent: Palette.Purple)
    {
        Metal = Verdigris,
        Plate = Headstone,
        Motif = Patterns.Stars,
    };

    protected override Board Board { get; } = new(5, 3, 780, 450, CentreY: -11);

    /// <summary>
    /// The wild replaces the word that Special gives it with WildWord, the one TallWitch uses, so
    /// the wilds of one, two and three rows carry the same lettering.
    /// </summary>
    private SymbolArt[] SmallSymbols =>
    [
        Special("Wild", "WILD", Drawing(c => c.At(0, 4, () => Bust(c)), 1.02f), Venom.Darker(0.1f), Plates.Rounded) with { Word = WildWord },
        Special("Scatter", "SCATTER", Drawing(Spellbook), Palette.Red.Darker(0.15f), Plates.Burst),
        new("Ball") { Figure = Drawing(CrystalBall, 1.02f) },
        .. Creatures.Select(each => High(each.Id, Drawing(each.Draw, 0.9f), each.Colour)),
        .. Runes.Select(rune => new SymbolArt(rune.Id) { Figure = Drawing(c => Rune(c, rune.Text, rune.Colour), 0.9f) }),
    ];

    /// <summary>
    /// A row added here yields a small symbol and a big plate and figure as well. The id becomes
    /// part of the big pictures' names.
    /// </summary>
    private static (string Id, Action<SKCanvas> Draw, Palette Colour)[] Creatures =>
    [
        ("Cat", Cat, Palette.Orange), ("Owl", Owl, Palette.Blue), ("Pumpkin", Pumpkin, Palette.Purple.Darker(0.2f)),
        ("Potion", Potion, Palette.Teal.Darker(0.2f)), ("Toad", Toad, Palette.Pink.Darker(0.25f)),
    ];

    /// <summary>
    /// Id and text are apart because the ten is named Ten and shows 10.
    /// </summary>
    private static (string Id, string Text, Palette Colour)[] Runes =>
    [
        ("A", "A", Palette.Red), ("K", "K", Palette.Orange), ("Q", "Q", Palette.Pink), ("J", "J", Palette.Blue), ("Ten", "10", Palette.Green),
    ];

    private Painting WildWord => Word("WILD", Palette.Yellow, Palette.Purple.Darker(0.2f));

    protected override IEnumerable<SymbolArt> Symbols() => [.. SmallSymbols, TallWitch(2), TallWitch(3)];

    protected override IEnumerable<Picture> Props() =>
    [
        .. BigSymbols(),
        .. SceneryProps(),
        .. ReSpinPieces(),
        Meter("mini", "MINI", Palette.Green),
        Meter("minor", "MINOR", Palette.Blue),
        Meter("major", "MAJOR", Palette.Pink),
        Meter("grand", "GRAND", Palette.Red),
        Title("jackpot", "JACKPOT"),
    ];

    protected override Palette ReelColours(bool free) =>
        free ? [0x14030E, 0x3A0A26, 0x4E1030, 0x3A0A26, 0x14030E] : [0x050A1A, 0x0E1C3A, 0x14284A, 0x0E2238, 0x0A2A26];

    /// <summary>The reels of the free spins have no dividers of their own, because the middle three turn as one.</summary>
    protected override void Reel(SKCanvas c, SKRect box, bool free) => base.Reel(c, free ? SKRect.Inflate(box, 40, 0) : box, free);

    protected override void Frame(SKCanvas c, SKRect opening)
    {
        // The webs go in before the frame, which then covers their outer ends.
        Ornaments.Corners(opening, place => c.Stroke(Cobweb(58).Transformed(place), 0.9f, new Ink(0xD8F0FF, 0.4f)));
        base.Frame(c, opening);
    }

    protected override void Mascot(SKCanvas c)
    {
        c.At(0, -10, () => Bust(c), 1.85f);
        c.At(52, 74, () => CrystalBall(c), 0.72f);
        c.At(-54, 76, () => Pumpkin(c), 0.72f);
    }

    protected override void Logo(SKCanvas c)
    {
        c.Glow(Box(0, -26, 300, 166), 0xB8FFD8);
        c.Cast(Circle(0, -26, 78), Palette.Of(0xFFFFE6, 0xFFF0A8, 0xC8D88A).Matt, 10);
        c.BothSides(() => c.At(138, -48, () => Bat(c), 1.05f, 16));
        // At this scale the brim comes down to about 10 - 10 * 1.95 = -9.5, and the box of the
        // letters starts at 44 - 63 = -19, so the word overlaps the brim and has to be drawn after
        // it.
        c.At(0, 10, () => Hat(c), 1.95f, 4);
        c.Letters("WITCH", Box(0, 44, 400, 126), Look.Letters(Venom) with { Rim = Palette.Purple, Widest = 1.3f });
    }

    /// <summary>
    /// The outline fills a square of 100 and is stretched to the box. Softening comes last, so the
    /// corners are rounded by the same 7 on a small plate and a tall panel.
    /// </summary>
    private static SKPath Headstone(SKRect box) =>
        Svg("M-50 50V-26Q-50-36-38-37C-30-54 30-54 38-37Q50-36 50-26V50Z").Stretched(box).Softened(7);

    /// <summary>A web in the corner at the origin.</summary>
    private static SKPath Cobweb(float size)
    {
        float[] spokes = [90, 112, 135, 158, 180];
        // Four rings between four pairs of neighbouring spokes make 16 threads. Each sags because
        // its control point lies at 0.82 of the radius, halfway between the spokes. With size 58
        // the rings fall at about 13, 26, 40 and 53, so the spokes stick out past the last.
        var threads = from ring in Enumerable.Range(1, 4)
                      from pair in spokes.Zip(spokes.Skip(1))
                      let radius = size * ring / 4.4f
                      select Build(path =>
                      {
                          path.MoveTo(Polar(0, 0, radius, pair.First));
                          path.QuadTo(Polar(0, 0, radius * 0.82f, (pair.First + pair.Second) / 2), Polar(0, 0, radius, pair.Second));
                      });
        return Join([.. threads, .. spokes.Select(degrees => Line(default, Polar(0, 0, size, degrees)))]);
    }

    /// <summary>Thorny roots twisted round a seam of green light, with a skull on each corner.</summary>
    private static void Roots(SKCanvas c, SKRect opening)
    {
        // The fixed seed gives the same thorns on every drawing of the same opening.
        var random = new Random(13);
        var track = Round(opening.Grown(12), 18);
        c.Stroke(track, 34, Ink.Black.Alpha(0.7f), 5);
        c.Stroke(track, 26, 0x120A1E);
        c.Stroke(track, 9, 0x7AFF3C, 3);
        foreach (var (at, heading) in track.Along(37))
        {
            // Scale and turn act about the thorn's own foot at the origin, so the move to the
            // track has to come last.
            var thorn = Svg("M-6 0Q-2-14 7-27Q4-12 7 0Z").Scaled(random.Between(0.75f, 1.1f)).Turned(heading + random.Between(-25, 25));
            c.Cast(thorn.Moved(at.X, at.Y), Root, 2.5f, 0.9f);
        }

        var spots = track.Along(8);
        // Phases 0 and 1 are half a wave apart, so the first two strands sway to opposite sides
        // and cross like a plait. The third, thinner and slower, winds between them.
        foreach (var (waves, phase, width) in ((int, float, float)[])[(22, 0, 9), (22, 1, 10), (15, 0.4f, 6)])
        {
            // The number of waves grows with the length of the track but is rounded to a whole
            // one, so that a strand meets its own start without a jump. With 300 spots, 22 waves
            // become 20.6 and then 21.
            var turns = MathF.Round(waves * spots.Count / 320f);
            var strand = spots.Select((spot, i) =>
                Polar(spot.At.X, spot.At.Y, 8.5f * float.SinPi(phase + 2 * turns * i / spots.Count), spot.Heading));
            c.Rim(Polygon(strand), width, Root);
        }

        // The skulls come last and cover the roots where they bend round the corners.
        foreach (var x in (float[])[opening.Left - 10, opening.Right + 10])
        {
            c.At(x, opening.Top - 6, () => Skull(c), 0.5f);
            c.At(x, opening.Bottom + 2, () => Skull(c), 0.5f);
        }
    }

    private static void Rune(SKCanvas c, string text, Palette colour)
    {
        c.Glow(Box(104, 100), colour.Mid.Alpha(0.4f));
        // Text of two characters, such as 10, gets a box of 92 in place of 76, so it is squeezed
        // less.
        c.Letters(text, Box(text.Length > 1 ? 92 : 76, 88), new(Faces.Spooky, colour) { Rim = Bone, Outline = Night, Widest = 1.3f });
    }

    /// <summary>
    /// The same figure serves both heights, hung from the top of the box. The hem at 232 lands 90 +
    /// 232 * 1.45 = 426 below it, so three rows of 150 show her whole, while two rows cut her off
    /// in the skirt. The clip lets hat and sleeves pass the box by the margin but stops 8 above its
    /// bottom, clear of the plate's rim.
    /// </summary>
    private SymbolArt TallWitch(int rows) => new($"Witch{rows}")
    {
        Span = (1, rows),
        Plate = (c, box) =>
        {
            var plate = Round(box.Grown(-3), 14);
            c.Stroke(plate, 12, Venom.Light, 3.5f);
            c.Plate(plate, Venom.Darker(0.15f), Palette.Gold, 7);
        },
        Figure = (c, box) => c.Clipped(Rect(box.Grown(SymbolArt.Margin) with { Bottom = box.Bottom - 8 }), () =>
            c.At(0, box.Top + 90, () => Standing(c), 1.45f)),
        Word = WildWord,
    };
}
