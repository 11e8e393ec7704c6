/*
 * Assembles the God of Wealth machine's art for the MachineArt base: look, symbols, props, frame,
 * mascot, logo and scenery. The figures come from the class's other half, which shares the Lacquer
 * palette declared here. Symbols and props wrap them in callbacks, so nothing is painted while the
 * lists are built. The scenery serves both modes, with the free flag choosing colours, the
 * fireworks or the sun, and the tint given to Lit.
 */
using static Marrowick.Content.Shapes;

namespace Marrowick.Content;

/// <summary>God of Wealth: red lacquer and gold above misty crags at sunrise. Its free spins are New Year's night.</summary>
public sealed partial class GodOfWealthArt : MachineArt
{
    private static readonly Palette Lacquer = [0xF03A2A, 0xC4121A, 0x8A0612];
    private static readonly Palette Petals = [0xFFF0F6, 0xFFA6CC, 0xE8447E];

    public override string Bundle => "GodOfWealth";

    protected override Look Look { get; } = new(
        Faces.Oriental,
        Frames.Lacquer(Lacquer, Palette.Gold),
        Cloth: [0x8E1018, 0x54060F, 0x26020A],
        Accent: Lacquer)
    {
        Plate = Plates.Ticket,
        Motif = Patterns.Scales,
        Weight = 0.028f,
    };

    protected override Board Board { get; } = new(5, 4, 800, 504);

    /// <summary>
    /// The wild's hands are extras rather than part of its figure, because the clap moves them on
    /// their own. Hand draws only the right one, so the left is the same drawing flipped.
    /// </summary>
    protected override IEnumerable<SymbolArt> Symbols() =>
    [
        Special("Wild", "WILD", Drawing(c => c.At(0, -1, () => God(c)), 1), Palette.Yellow, Plates.Rounded) with
        {
            Extras = [("hand-left", (c, _) => c.At(0, 0, () => Hand(c), flip: true)), ("hand-right", (c, _) => Hand(c))],
            Word = Word("WILD", Palette.Yellow, Lacquer),
        },
        Special("Scatter", "SCATTER", Drawing(c => Cash(c, 0, 0, 47)), Palette.Pink, Plates.Flower),
        High("Dragon", Drawing(Dragon), Palette.Orange),
        High("Ingot", Drawing(Hoard), Palette.Purple),
        High("Koi", Drawing(Koi), Palette.Blue, Patterns.Scales),
        High("Lantern", Drawing(c => c.Lantern(0, -9, 68, Palette.Red)), Palette.Jade.Darker(0.2f)),
        Bare("Envelope", Drawing(Envelopes)),
        Bare("Firecracker", Drawing(Firecrackers)),
        .. Royals(5, (c, box) => c.Blossom(box.MidX, box.MidY, box.Width * 0.34f, Petals)),
    ];

    /// <summary>
    /// The drawings keep a margin inside their pictures: the petal's blossom has a radius of 9 in a
    /// half width of 10, and the ingot is 58 wide in 64.
    /// </summary>
    protected override IEnumerable<Picture> Props() =>
    [
        new("prop/lantern", 64, 112, c => c.Lantern(0, -6, 56, Palette.Red)),
        new("prop/petal", 20, 20, c => c.Blossom(0, 0, 9, Petals)),
        new("prop/cloud", 220, 100, c => c.Cloud(0, 8, 210, [0xFFF4DC, 0xFFD8A8, 0xF09A78])) { Scale = 1.5f },
        new("prop/ingot", 64, 48, c => Ingot(c, 0, 0, 58)),
    ];

    protected override Palette ReelColours(bool free) =>
        free ? [0x12042E, 0x34106A, 0x44188A, 0x34106A, 0x12042E] : base.ReelColours(free);

    protected override void Frame(SKCanvas c, SKRect opening)
    {
        base.Frame(c, opening);
        // A loop rather than BothSides, since a mirrored coin would show its characters backwards.
        // The tassel begins at y 20, just inside the coin's radius of 21, so the coin comes second
        // to cover its top.
        foreach (var x in (float[])[opening.Left - 14, opening.Right + 14])
        {
            c.Cast(Svg("M-4 20H4L10 78H-10Z").Moved(x, 0), Palette.Gold with { Grain = Grain.Wood }, 3);
            Cash(c, x, 0, 21);
        }
    }

    protected override void Mascot(SKCanvas c)
    {
        c.At(0, -16, () => God(c), 1.62f);
        // Hides the hem of the robe, which at this scale ends at 54 × 1.62 - 16, about y 71.
        Ingot(c, 0, 76, 104);
    }

    protected override void Logo(SKCanvas c)
    {
        var plaque = Plates.Ticket(Box(0, 22, 372, 132));
        c.Plate(plaque, Lacquer.Darker(0.2f), Palette.Gold, 8, Patterns.Scales);
        c.SweptRoof(Box(0, -66, 408, 56), Palette.Jade.Darker(0.15f), Palette.Gold);
        c.Letters("GOD OF", Box(0, -18, 230, 56), Look.Letters(Palette.Pearl) with { Rim = null, Outline = 0x3A0408 });
        c.Letters("WEALTH", Box(0, 48, 400, 92), Look.Letters(Palette.Gold) with { Rim = Lacquer, Outline = 0x3A0408 });
    }

    protected override void Scenery(SKCanvas c, bool free)
    {
        // Darkened for the nearer crags and lightened for the water, so a change here recolours
        // all three layers.
        var mist = new Ink(free ? 0x8A3A9A : 0xFFD8A0);
        c.Sky(free ? [0x0A0530, 0x2A0E66, 0x8A2A8A] : [0xB0182A, 0xF2622E, 0xFFD27A], 60);
        if (free)
        {
            c.Stars(0);
            c.Firework(520, -190, 86, 0xFFC83C);
            c.Firework(700, -70, 70, 0xFF5A8A);
            c.Firework(-520, -70, 86, 0x5AE0FF);
            c.Firework(-740, -210, 76, 0xFF8A3C);
        }
        else
            c.Sun(-540, -70, 52, 0xFFE08A);
        c.Crags(110, 250, free ? 0x3A1670 : 0xD8584A, mist, 4);
        c.Crags(180, 190, free ? 0x1E0A4A : 0x8E2438, mist.Darker(0.08f), 11);
        c.Water(186, free ? [0x6A2A8A, 0x14063A] : [0xFFB868, 0xA8283A], mist.Lighter(0.5f));
        // What is painted in here has one set of colours and takes its night look from the tint; a
        // colour outside has to be chosen by the flag itself. The rock goes before the pagoda that
        // stands on it.
        c.Lit(free ? 0xC8A8E6 : null, () =>
        {
            c.Rock(552, 270, 290, Palette.Of(0x8A3A44, 0x3A1024).Matt);
            c.Pagoda(548, 138, 262, Lacquer, Palette.Jade.Darker(0.25f));
            c.Rock(-610, 290, 300, Palette.Of(0x7A2E3C, 0x2E0C1E).Matt);
            c.Bough(-640, 190, 250, 22, 0x3A1014, at => c.Blossom(at.X, at.Y, 10, Petals));
            c.Bough(790, -366, 290, 222, 0x3A1014, at => c.Blossom(at.X, at.Y, 10, Petals));
        });
        c.CloudBank(262, 190, free ? [0xE6A6F0, 0x9A4AB8, 0x4A1A7A] : [0xFFF8E0, 0xFFD89A, 0xF0905A]);
        // Stays outside Lit so that the tint does not reach the lanterns; their glow instead rises
        // from 0.4 to 0.9 in free spins.
        c.Garland(new(-860, -170), new(-400, -175), 36, 78, _ =>
        {
            c.Glow(0, 24, 56, new Ink(0xFF9A3C, free ? 0.9f : 0.4f));
            c.Lantern(0, 22, 38, Palette.Red);
        });
        c.Motes(0xFFD86A, 60, 9);
    }
}
