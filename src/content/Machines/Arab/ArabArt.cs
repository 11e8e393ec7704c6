/*
 * Paints the Arab machine's symbols, reel colours, backdrop, frame, mascot and title, and gathers
 * its props from the lists built in the other part of the class. The base class takes values and
 * painters from the overrides and supplies the canvas. The gem palettes are shared by the symbols,
 * the frame and the bonus pictures, so changing one recolours them together. Painting runs from
 * back to front, and the free flag changes colours and the stars but moves nothing.
 */
using static Marrowick.Content.Shapes;

namespace Marrowick.Content;

/// <summary>Arab: a palace among moonlit dunes, framed in gold and gems. Its free spins bring the rose dawn.</summary>
public sealed partial class ArabArt : MachineArt
{
    private static readonly Palette Ruby = [0xFFB8C8, 0xF01848, 0x7A0424];
    private static readonly Palette Emerald = [0xB8FFD8, 0x10C070, 0x045A34];
    private static readonly Palette Sapphire = [0xB0D8FF, 0x2060F0, 0x0A1C78];
    private static readonly Palette Amethyst = [0xE8C0FF, 0x9A3AE8, 0x42107A];
    /// <summary>
    /// The same three values appear as the cloth in the look, and the darker two in the ordinary
    /// reel colours, so they need changing together to stay matched.
    /// </summary>
    private static readonly Palette Night = Palette.Of(0x4A1A8E, 0x2A0C5E, 0x12042E);

    public override string Bundle => "Arab";

    protected override Look Look { get; } = new(
        Faces.Arabian,
        Frames.Jewelled(Palette.Purple.Darker(0.35f), Palette.Gold, Palette.Red, Palette.Teal, Palette.Blue),
        Cloth: [0x4A1A8E, 0x2A0C5E, 0x12042E],
        Accent: Palette.Pink)
    {
        Plate = Plates.Ogee,
        Motif = Patterns.Lattice,
    };

    /// <summary>
    /// Four rows in 440 units give 110 each, and the centre at -14 sets the board from y -234 to
    /// 206.
    /// </summary>
    protected override Board Board { get; } = new(5, 4, 740, 440, CentreY: -14);

    protected override IEnumerable<SymbolArt> Symbols() =>
    [
        High("Genie", Figure("man-genie", 1.02f), Palette.Blue),
        High("Princess", Figure("princess", 1.02f), Palette.Teal.Darker(0.1f)),
        High("Lamp", Emblem("magic-lamp", Palette.Gold, 0.92f), Palette.Red.Darker(0.1f)),
        High("Camel", Figure("camel", 1.02f), Palette.Orange),
        GemWild(),
        .. Royals(5, Ornament(Ruby), Ornament(Emerald), Ornament(Sapphire), Ornament(Amethyst), Ornament(Palette.Gold)),
        Special("Scatter", "SCATTER", Drawing(FlyingCarpet, 1.05f), Palette.Teal.Darker(0.15f), Plates.Burst),
    ];

    protected override IEnumerable<Picture> Props() =>
    [
        .. SceneryProps(),
        .. GemBar(),
        .. PickGame(),
        Meter("minor", "MINOR", Palette.Green),
        Meter("major", "MAJOR", Palette.Blue),
        Meter("grand", "GRAND", Palette.Red),
        Title("jackpot", "JACKPOT"),
        Title("bonus", "GEM BONUS"),
    ];

    protected override Palette ReelColours(bool free) => free
        ? [0x3A0A2A, 0x6A1A48, 0x8A2A5A, 0x6A1A48, 0x3A0A2A]
        : [0x12042E, 0x2A0C5E, 0x3A1A78, 0x2A0C5E, 0x12042E];

    protected override void Scenery(SKCanvas c, bool free)
    {
        c.Sky(free ? [0x5A0A4A, 0xD8386A, 0xFFC060] : [0x0A0840, 0x3A1C96, 0xE070B0]);
        c.Stars(20, free ? 50 : 240);
        c.Moon(560, -190, 50, free ? 0xFFF0D0 : 0xFFE8A8, crescent: true);
        c.Dunes(130, 70, free ? [0xF0A0B0, 0xB85890, 0x5A2470] : [0xC878C0, 0x8A48A8, 0x44207A], 2);
        // The palace goes between the far and near dunes, so the sand painted next can cover its
        // foot.
        c.BothSides(() => c.Palace(545, 168, 230, [0xFFE0C8, 0xD89AB8, 0x7A4A9A], free ? Palette.Teal : Palette.Gold));
        c.Dunes(240, 80, [0xFFB878, 0xC8688A, 0x5A2470], 5);
        c.BothSides(() => c.Palm(730, 290, 300, [0x2A8A8A, 0x0C2444], 0x4A2448, -0.04f));
        c.Motes(0xFFC86A, 40, 9);
    }

    protected override void Frame(SKCanvas c, SKRect opening)
    {
        // The base frame comes first and the gems are set on top. Their places follow the opening:
        // one from y -234 to 206 puts the small gems at -194 and 166 and the ruby at -14.
        base.Frame(c, opening);
        c.BothSides(() =>
        {
            c.Gem(opening.Right + 6, opening.MidY, 16, Ruby);
            c.Gem(opening.Right + 6, opening.Top + 40, 10, Emerald, 6);
            c.Gem(opening.Right + 6, opening.Bottom - 40, 10, Sapphire, 6);
        });
    }

    protected override void Mascot(SKCanvas c)
    {
        c.Figure("man-genie", 0, -22, 172);
        // The lamp is painted after the genie and overlaps his lower part, so he seems to rise
        // from it.
        c.Emblem("magic-lamp", -4, 66, 128);
        c.Gem(-74, 30, 16, Palette.Red);
        c.Gem(76, 14, 14, Palette.Teal, 6);
    }

    protected override void Logo(SKCanvas c)
    {
        c.Plate(Plates.Ogee(Box(0, -4, 300, 196)), Look.Cloth.Lighter(0.08f), Palette.Gold, 8, Patterns.Lattice);
        c.Gem(0, -62, 19, Palette.Red);
        // The word's box is 390 wide against the plate's 300, so the letters can run 45 units past
        // it on either side.
        c.Letters("Arab", Box(0, 26, 390, 136), Look.Letters(Palette.Gold) with { Rim = Palette.Pink });
    }

    /// <summary>The wild: a jewelled arch with one of three looks lit above its word, a stone, a cluster or a hoard.</summary>
    private SymbolArt GemWild() => Special("Wild", "WILD", (c, box) => { }, Palette.Pink.Darker(0.15f), Plates.Ogee) with
    {
        Figure = null,
        Extras =
        [
            ("gem1", (c, box) => c.Gem(box.MidX, box.MidY - 3, 28, Ruby)),
            ("gem2", (c, box) => Cluster(c, box.MidX, box.MidY - 2, 0.92f)),
            ("gem3", (c, box) => c.At(box.MidX, box.MidY - 1, () => Hoard(c, 0, 0), 0.9f)),
        ],
    };

    /// <summary>
    /// The gem's size comes from the box's width alone: 100 units give 42. A box much lower than it
    /// is wide would be overrun.
    /// </summary>
    private static Painting Ornament(Palette stone) => (c, box) => c.Gem(box.MidX, box.MidY, box.Width * 0.42f, stone, 6);

    private static void Cluster(SKCanvas c, float x, float y, float scale) => c.At(x, y, () =>
    {
        c.Glow(0, 0, 46, Ruby.Light.Alpha(0.5f));
        c.Gem(-28, 8, 18, Emerald, 6);
        c.Gem(28, 8, 18, Sapphire, 6);
        // The ruby comes last because it overlaps its neighbours: it reaches 26 units from the
        // centre, and their inner edges lie at 10.
        c.Gem(0, -4, 26, Ruby);
    }, scale);

    private static void Hoard(SKCanvas c, float x, float y) => c.At(x, y, () =>
    {
        // Light goes down first, then coins, side gems and the large ruby, so the heap builds
        // towards the viewer. The sparkles come last, to stay uncovered.
        c.Glow(0, 0, 58, Palette.Gold.Light.Alpha(0.7f));
        c.Rays(0, 0, 64, Palette.Gold.Light.Alpha(0.5f), 12);
        c.Coin(-38, 18, 26, 30);
        c.Coin(38, 20, 24, -40);
        c.Gem(-30, -2, 16, Emerald, 6);
        c.Gem(32, -2, 16, Sapphire, 6);
        c.Gem(-14, 16, 14, Amethyst, 6);
        c.Gem(16, 16, 14, Palette.Gold, 6);
        c.Gem(0, -8, 27, Ruby);
        c.Sparkle(-40, -26, 14);
        c.Sparkle(38, -30, 11);
    });

    /// <summary>A carpet in flight, fringed and patterned, with the palace's crescent over it.</summary>
    private static void FlyingCarpet(SKCanvas c)
    {
        c.Cast(Star(0, -22, 22, 5, 0.45f).Moved(18, -6), Palette.Gold, 3);
        c.Cast(Svg("M-8-46A24 24 0 1 0 18-8A19 19 0 1 1-8-46Z"), Palette.Gold, 3);
        var carpet = Svg("M-48 10Q-24 0 0 10T48 8L44 34Q20 26 0 36T-44 34Z");
        c.Shadow(carpet, 6, 6);
        c.Cast(carpet, Palette.Red.Darker(0.1f), 3, 1);
        // The lattice would fill more than the carpet's curved outline, so it is clipped to it;
        // the rim then covers the cut edge.
        c.Clipped(carpet, () => c.Pattern(carpet, Patterns.Lattice, 14, Palette.Gold.Light.Alpha(0.7f)));
        c.Rim(carpet, 2.5f);
        for (var tassel = 0; tassel < 5; tassel++)
        {
            // Each tassel is 8 units long and starts just inside the edge, so no gap shows. Each
            // step goes 5 down and 1.5 inwards: the left ones start at (-46, 12) and end up at
            // (-40, 32).
            c.Stroke(Line(new SKPoint(-46 + tassel * 1.5f, 12 + tassel * 5), new SKPoint(-54 + tassel * 1.5f, 14 + tassel * 5)), 2, 0xFFD040);
            c.Stroke(Line(new SKPoint(46 - tassel * 1.5f, 10 + tassel * 5), new SKPoint(54 - tassel * 1.5f, 12 + tassel * 5)), 2, 0xFFD040);
        }
    }
}
