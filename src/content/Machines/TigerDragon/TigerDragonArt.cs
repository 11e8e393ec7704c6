/*
 * Paints the TigerDragon machine: look, board, symbols, reels, frame, mascot, logo and the grove
 * behind them. The symbols are built by a few helpers, one for each family, that differ in plate
 * and figure. Small drawings made about the origin, such as the cloud and the yin-yang, are
 * placed, scaled and turned with At, so one shape serves several places. The lacquer and ember
 * palettes are shared with the doors and seals in the class's other part. Scenery and reel colours
 * switch on the free flag, and things are painted from back to front.
 */
using static Marrowick.Content.Shapes;

namespace Marrowick.Content;

/// <summary>
/// TigerDragon: a bamboo grove among jade peaks, framed in black lacquer. The tiger guards the first reel and the dragon the
/// last; red doors on the reels between them open to a symbol. Its free spins are a dusk of lanterns.
/// </summary>
public sealed partial class TigerDragonArt : MachineArt
{
    private static readonly Palette Lacquer = Palette.Of(0xFF7A5A, 0xD0141E, 0x6A0410);
    private static readonly Palette Ember = Palette.Of(0xFFE08A, 0xFF8A1E, 0xB83A06);
    private static readonly Palette Sea = Palette.Of(0x8AF0E0, 0x1AA08E, 0x06404A);
    /// <summary>
    /// The field bears its type's name, which C# allows: a bare Ink means this dark colour, while
    /// Ink.White and the like still reach the type's static members. Giving the field another type
    /// would break those uses throughout the class.
    /// </summary>
    private static readonly Ink Ink = 0x140806;

    public override string Bundle => "TigerDragon";

    /// <summary>
    /// The plus sign joins two frames, the inlaid border and the jade octagons for its corners.
    /// </summary>
    protected override Look Look { get; } = new(
        Faces.Brush,
        Frames.Inlaid(Palette.Onyx, Patterns.Scales, 0x3ED98E, Palette.Gold)
            + Frames.Cornered((c, box) => c.Panel(Plates.Octagon(box.Grown(-5)), Palette.Jade, 5, gloss: true)),
        Cloth: [0x0E4A44, 0x082C2E, 0x031214],
        Accent: Palette.Red)
    {
        Plate = Plates.Lantern,
        Motif = Patterns.Scales,
    };

    /// <summary>
    /// Four rows, so a wild three cells high leaves one row of its reel uncovered.
    /// </summary>
    protected override Board Board { get; } = new(5, 4, 800, 504);

    protected override IEnumerable<SymbolArt> Symbols() =>
    [
        Letter("Ten", "10", Palette.Teal),
        Letter("J", "J", Palette.Blue),
        Letter("Q", "Q", Palette.Purple),
        Guardian("Dragon", "dragon-face", Palette.Jade),
        Guardian("Tiger", "tiger-face", Palette.Orange),
        Letter("K", "K", Palette.Green),
        Letter("A", "A", Palette.Red),
        Charm("Fan", Figure("folding-hand-fan", 1.02f, -8), Palette.Pink.Darker(0.3f)),
        Charm("Gong", Emblem("gong", Palette.Gold, 0.8f), Palette.Red.Darker(0.3f)),
        Charm("Chime", Figure("wind-chime", 1.02f), Palette.Blue.Darker(0.25f)),
        Charm("Pearl", Drawing(Pearl, 0.96f), Palette.Purple.Darker(0.25f)),
        Special("Scatter", "SCATTER", Drawing(YinYang, 0.9f), Palette.Teal.Darker(0.2f), Plates.Burst),
        Door(),
        BigWild("TigerWild", TigerFigure, Ember),
        BigWild("DragonWild", DragonFigure, Palette.Jade),
    ];

    protected override IEnumerable<Picture> Props() =>
    [
        .. DoorPieces(),
        .. PactPieces(),
        .. SceneryProps(),
    ];

    /// <summary>
    /// The stops are symmetrical, darkest at both ends, so neighbouring reels meet in the same
    /// shade.
    /// </summary>
    protected override Palette ReelColours(bool free) =>
        free ? [0x04061A, 0x0E1438, 0x141C48, 0x0E1438, 0x04061A] : [0x041A1C, 0x0A3432, 0x0E4440, 0x0A3432, 0x041A1C];

    protected override void Frame(SKCanvas c, SKRect opening)
    {
        base.Frame(c, opening);
        c.BothSides(() =>
        {
            c.At(opening.Right + 30, opening.Top + 4, () => Cloud(c), 0.7f);
            // The lower cloud is the same drawing turned by 180 degrees and made slightly smaller.
            c.At(opening.Right + 24, opening.Bottom + 2, () => Cloud(c), 0.6f, 180);
        });
    }

    protected override void Mascot(SKCanvas c)
    {
        c.Glow(0, 0, 110, 0xFFB040);
        c.Figure("dragon-face", 34, -40, 146, 6);
        // The tiger is painted second and so overlaps the dragon where the two faces meet.
        c.Figure("tiger-face", -30, 40, 150, -8);
    }

    protected override void Logo(SKCanvas c)
    {
        c.Glow(Box(0, 0, 420, 200), new Ink(0xFF8A2A, 0.45f));
        c.BothSides(() => c.At(150, -6, () => Cloud(c), 0.9f));
        c.Panel(Circle(0, 0, 92), Palette.Onyx, 7);
        // At a scale of 1.3 the sign's gold disc has a radius of 46 × 1.3 = 59.8, well inside the
        // panel's 92, which leaves a dark ring between them. The letters follow and cross both.
        c.At(0, 0, () => YinYang(c), 1.3f);
        c.Letters("TIGER", Box(-20, -48, 330, 104), Look.Letters(Palette.Orange) with { Rim = Palette.Gold, Arch = 10 });
        c.Letters("DRAGON", Box(0, 46, 410, 104), Look.Letters(Palette.Jade) with { Rim = Palette.Gold });
    }

    protected override void Scenery(SKCanvas c, bool free)
    {
        // One mist colour ends the sky, tints both ranges of crags and begins the water, so the
        // distances melt into each other. Change it here and they stay matched.
        var mist = new Ink(free ? 0xF0A860 : 0xC8F0DC);
        c.Sky([free ? 0x060620 : 0x0A4A58, free ? 0x2A1A5E : 0x3AA89A, mist], 100);
        if (free)
            c.Stars(40, 160);
        // The moon follows the stars so that it hides those behind it, and precedes the crags so
        // that they can stand in front of it.
        c.Moon(530, -120, 84, free ? 0xFFD870 : 0xF0FFD8);
        c.Crags(120, 300, free ? 0x3A2A6A : 0x2A8A84, mist, 7);
        c.Crags(220, 230, free ? 0x141030 : 0x0A4448, mist.Darker(0.15f), 2);
        c.Water(220, [mist, Look.Cloth.Mid], Ink.White);
        c.Pagoda(-560, 226, 210, Palette.Red, Palette.Onyx);
        c.Pagoda(610, 214, 150, Palette.Red.Darker(0.2f), Palette.Onyx);
        // The bamboo goes last, as the nearest layer, and so covers whatever it crosses, the
        // pagodas included.
        c.BothSides(() =>
        {
            c.Bamboo(700, 18, -50, Palette.Jade.Darker(0.45f).Matt);
            c.Bamboo(610, 15, 40, Palette.Green.Darker(0.25f).Matt);
            c.Bamboo(780, 24, 10, Palette.Green.Darker(0.35f).Matt);
        });
    }

    private SymbolArt Letter(string id, string text, Palette colour) =>
        Royal(id, text, new(Faces.Brush, colour) { Rim = Palette.Gold, Outline = Ink, Widest = 1.2f }, (c, box) =>
            c.Cast(Circle(box.MidX, box.MidY, box.Width * 0.4f).Minus(Rect(Box(box.MidX, box.MidY, box.Width * 0.3f, box.Width * 0.3f))),
                Palette.Gold, 2.5f));

    /// <summary>A middling symbol: a lucky charm on a round plate of lattice work, smaller and plainer than the guardians'.</summary>
    private static SymbolArt Charm(string id, Painting figure, Palette colour) => new(id)
    {
        Plate = (c, box) => c.Plate(Plates.Disc(box.Grown(-12)), colour, Palette.Gold, 5, Patterns.Lattice),
        Figure = (c, box) => figure(c, box.Grown(-4)),
    };

    /// <summary>The two top symbols: a guardian's face on a lantern-shaped plate, ringed in a sea of clouds.</summary>
    private SymbolArt Guardian(string id, string face, Palette colour) => High(id, Figure(face, 1.02f), colour) with
    {
        Plate = (c, box) =>
        {
            // This plate replaces the one High would supply, while the figure and other settings
            // from High are kept by the with expression.
            var plate = Look.Plate(box.Grown(-6));
            // The pale outline is painted first, so the plate covers its inner half and what
            // remains reads as a halo.
            c.Stroke(plate, 14, colour.Light.Alpha(0.8f), 4);
            c.Plate(plate, colour, Palette.Gold, 8);
            c.Clipped(plate, () => c.Pattern(plate, Patterns.Scales, 30, colour.Light.Alpha(0.18f)));
            // Just the position is read from each corner's placement; a round bead has no need of
            // its rotation.
            Ornaments.Corners(box.Grown(-14), place => c.Bead(place.TransX, place.TransY, 4, Palette.Gold));
        },
    };

    /// <summary>A three-high wild: a guardian rising through clouds on a column of its colour, with WILD across its foot.</summary>
    private SymbolArt BigWild(string id, Action<SKCanvas> figure, Palette colour) => new(id)
    {
        Span = (1, 3),
        Plate = (c, box) =>
        {
            var plate = Round(box.Grown(-4), 16);
            c.Stroke(plate, 14, colour.Light, 4);
            c.Plate(plate, colour.Darker(0.25f), Palette.Gold, 8, Patterns.Scales);
            // Clipping keeps the rays and clouds from spilling over the plate's rounded edge.
            c.Clipped(plate, () =>
            {
                // Rays, clouds, figure and word are placed at or near x = 0 rather than the box's
                // middle, so this symbol needs a box centred on the origin.
                c.Rays(0, -40, box.Height * 0.7f, colour.Light.Alpha(0.4f), 16);
                c.At(0, box.Bottom - 60, () => Cloud(c), 1.1f);
                c.At(-30, box.Top + 50, () => Cloud(c), 0.8f, 180);
            });
        },
        Figure = (c, box) => c.At(0, -10, () => figure(c), box.Width / 100),
        Word = (c, box) => c.Letters("WILD", Box(0, box.Bottom - 38, WordWidth(box), 64), Look.Shout(Palette.Yellow, colour.Darker(0.3f))),
    };

    private static void TigerFigure(SKCanvas c)
    {
        // Drawn for a column 100 units wide, since BigWild scales by box.Width / 100. In a box 150
        // wide the scale is 1.5 and the face grows from 96 to 144. Resizing here affects the wild
        // alone, not the tiger symbol or the mascot.
        c.Emblem("tiger", 0, 52, 88, Ember.Darker(0.1f));
        c.Figure("tiger-face", 0, -62, 96);
    }

    private static void DragonFigure(SKCanvas c)
    {
        // Keeps the same layout and 100-unit width as TigerFigure, so that the two wilds match on
        // the reels.
        c.Emblem("dragon-spiral", 0, 52, 90, Palette.Jade);
        c.Figure("dragon-face", 0, -62, 96);
    }

    /// <summary>The dragon's flaming pearl, about a circle of 90 units.</summary>
    private static void Pearl(SKCanvas c)
    {
        c.Glow(0, 0, 56, new Ink(0xFFB85A, 0.7f));
        var flame = Svg("M0 14C-16 4-14-14 0-30C-2-18 8-16 6-6C12-10 12-18 10-22C20-10 16 8 0 14Z");
        // Every tongue is first moved up by 26 and then turned, so the turn swings it about the
        // origin and the four spread in a fan. Turning before moving would leave them crowded at
        // one spot.
        foreach (var degrees in (float[])[-62, -22, 22, 62])
            c.Cast(flame.Scaled(1.3f).Moved(0, -26).Turned(degrees), Ember, 2, 0.8f);
        // The pearl is painted over the flames and hides their roots.
        var pearl = Circle(0, 6, 30);
        c.Shadow(pearl, 4, 3);
        // The gradient's centre is up and to the left of the pearl's own, at (-10, -6), the same
        // point as the soft white highlight below, so the light seems to come from one side.
        c.Fill(pearl, Paints.Radial(Box(-10, -6, 84, 84), [0xFFFFFF, 0xF6EEFF, 0xD2BEF0, 0x8C74C0]));
        c.Stroke(pearl, 2, new Ink(0x5A3C8A, 0.8f));
        c.Fill(Oval(-10, -6, 16, 10), Ink.White.Alpha(0.85f), 1.5f);
        c.Sparkle(18, -14, 10);
    }

    /// <summary>The sign of the scatter, in jade and gold, about a circle of 90 units.</summary>
    private static void YinYang(SKCanvas c)
    {
        c.Glow(0, 0, 56, new Ink(0x8CFFE0, 0.6f));
        c.Cast(Circle(0, 0, 46), Palette.Gold, 4);
        // The emblem is 84 across, a half width of 42 inside a disc of radius 46, which leaves
        // about 4 units of gold as its rim.
        c.Emblem("yin-yang", 0, 0, 84, Palette.Jade);
    }

    /// <summary>A curl of auspicious cloud about the origin, some 100 units wide.</summary>
    private static void Cloud(SKCanvas c)
    {
        var cloud = Svg("M-50 10C-56-8-36-20-22-10C-20-30 8-32 14-14C26-26 50-16 44 2C56 6 54 22 40 22H-40C-52 22-56 16-50 10Z");
        c.Cast(cloud, Palette.Of(0xFFFFFF, 0xD8F0EC, 0x8AB8B4), 3, 1);
        // The curls are stroked after the body is cast, or the body would cover them. They belong
        // to the same coordinates as the outline, so both must be moved together.
        c.Stroke(Svg("M-22-10Q-14 2-26 8M14-14Q20 0 8 6"), 2.5f, new Ink(0x5A8A86, 0.8f));
    }
}
