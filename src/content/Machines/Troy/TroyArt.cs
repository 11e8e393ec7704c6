/*
 * Paints the Troy machine: look, board, symbols, props, reels, scenery, mascot and logo. The
 * symbols combine standard helpers with two tall wilds built in the class's other part. Reel adds
 * patterned bands over the base reel, and Scenery lays the sea, city and horse from back to front.
 * The free flag turns dusk into a burning night by changing colours, adding glows and thickening
 * the drifting motes.
 */
using static Marrowick.Content.Shapes;

namespace Marrowick.Content;

/// <summary>Troy: the city walls above a wine-dark sea, framed in studded bronze. In free spins the city burns by night.</summary>
public sealed partial class TroyArt : MachineArt
{
    public override string Bundle => "Troy";

    protected override Look Look { get; } = new(
        Faces.Block,
        Frames.Inlaid(Palette.Onyx, Patterns.Zigzag, 0xE8843A, Palette.Bronze)
            + Frames.Cornered((c, box) => c.Bead(box.MidX, box.MidY, 19, Palette.Bronze)),
        Cloth: [0x6A1A14, 0x400E0C, 0x1C0404],
        Accent: Palette.Red)
    {
        Metal = Palette.Bronze,
        Plate = Plates.Shield,
        Motif = Patterns.Diamonds,
    };

    protected override Board Board { get; } = new(5, 3, 780, 450, CentreY: -11);

    /// <summary>
    /// The two wilds come in a single-cell form and a three-cell form: Goddess pairs with
    /// GoddessReel, and Wild with the symbol whose id is WildReel.
    /// </summary>
    protected override IEnumerable<SymbolArt> Symbols() =>
    [
        Special("Goddess", "WILD", Figure("princess", 0.98f), Palette.Purple, Plates.Arch),
        Special("Wild", "WILD", Emblem("spartan-helmet", Palette.Gold, 0.9f), Palette.Red, Plates.Shield),
        Special("Scatter", "SCATTER", Emblem("trojan-horse", Palette.Wood, 0.92f), Palette.Teal, Plates.Burst),
        GoddessReel(),
        HopliteReel(),
        High("Helmet", Emblem("crested-helmet", Palette.Bronze, 0.8f), Palette.Red),
        High("Shield", Emblem("round-shield", Palette.Bronze, 0.8f), Palette.Blue),
        High("Sword", Emblem("ancient-sword", Palette.Silver, 0.8f), Palette.Purple),
        High("Ship", Emblem("galley", Palette.Bronze, 0.84f), Palette.Green),
        .. Royals(5),
    ];

    protected override IEnumerable<Picture> Props() =>
    [
        new("prop/ship", 130, 130, c => c.Emblem("galley", 0, 0, 124, Palette.DarkWood)),
        new("prop/gull", 44, 44, c => c.Emblem("seagull", 0, 0, 42, Palette.Pearl)),
    ];

    /// <summary>
    /// Night and day share one pattern of stops, dark at the ends and lightest in the middle, so
    /// the reels keep their rounded look in both.
    /// </summary>
    protected override Palette ReelColours(bool free) => free
        ? [0x1A0404, 0x4A0E08, 0x6A1A0C, 0x4A0E08, 0x1A0404]
        : [0x2A0C0A, 0x5A1A14, 0x7A2A1E, 0x5A1A14, 0x2A0C0A];

    /// <summary>Each reel a strip of a painted jar: clay warm in the lamplight, between bands of the key pattern at its top and foot.</summary>
    protected override void Reel(SKCanvas c, SKRect box, bool free)
    {
        base.Reel(c, box, free);
        // The glow is half as wide again as the reel, which carries its warmth to the side edges
        // instead of fading out before them.
        c.Glow(Box(box.MidX, box.MidY, box.Width * 1.5f, box.Height * 0.9f), new Ink(free ? 0xFF6A1E : 0xFFB070, 0.2f));
        const float Band = 20;
        // The centres lie half a band in from the top and foot, so the bands fit flush inside the
        // box. In a box from 0 to 450 they are 10 and 440, and the edge lines fall at 0, 20, 430
        // and 450.
        foreach (var y in (float[])[box.Top + Band / 2, box.Bottom - Band / 2])
        {
            var band = Rect(Box(box.MidX, y, box.Width, Band));
            c.Fill(band, new Ink(0x120404, 0.85f));
            // The key pattern is 4 units smaller than the band, so it keeps clear of the lines
            // along the edges.
            c.Pattern(band, Patterns.Meander, Band - 4, new Ink(0xE8843A, 0.75f));
            foreach (var edge in (float[])[y - Band / 2, y + Band / 2])
                c.Stroke(Line(new(box.Left, edge), new(box.Right, edge)), 1.5f, new Ink(0xE8843A, 0.8f));
        }
    }

    protected override void Scenery(SKCanvas c, bool free)
    {
        c.Sky(free ? [0x0E0408, 0x5A0E0E, 0xFF6A1E] : [0x3A1A44, 0xC8503A, 0xFFC878], 130);
        c.Sun(-520, 70, 50, free ? 0xFF7A3A : 0xFFC060);
        c.Cloud(540, -170, 300, [0xFFC088, 0xC8604A, 0x7A3044]);
        c.Cloud(-600, -110, 260, [0xFFC088, 0xC8604A, 0x7A3044], 3);
        c.Water(120, [0xE88A4A, 0x4A1434, 0x1E0A24], 0xFFD898);
        // The city and near hills are tinted together for the night, while sky, sun, clouds and
        // water are outside and choose or keep their own colours.
        c.Lit(free ? 0xE08A70 : null, () =>
        {
            c.Rock(600, 330, 420, [0xA86A44, 0x3A1A14]);
            c.Temple(600, 40, 90, Palette.Ivory);
            c.Castle(580, 140, 190, Palette.Sandstone);
            c.Hills(240, 12, [0xC88A4A, 0x4A2414], 2);
        });
        if (free)
        {
            // The fires are painted after the tinted city, so they glow over its walls with their
            // own orange undimmed.
            c.Glow(590, 60, 220, new Ink(0xFF5A1A, 0.6f));
            c.Glow(-540, 170, 160, new Ink(0xFF5A1A, 0.4f));
        }
        // The horse follows the second glow, which shares its x of -540, and so stands dark
        // against the firelight.
        c.Emblem("trojan-horse", -540, 150, 200, Palette.DarkWood);
        c.Motes(0xFF9A3C, free ? 160 : 40, 8);
    }

    protected override void Mascot(SKCanvas c)
    {
        // The helmet is 176 across, the same as the diameter of the 88-radius disc behind it.
        c.Panel(Circle(0, 6, 88), Palette.Red.Darker(0.2f), 11, Palette.Bronze);
        c.Emblem("spartan-helmet", 0, 0, 176);
    }

    protected override void Logo(SKCanvas c)
    {
        // The spear is drawn upright, with its head at the top, and then turned by 66 degrees,
        // which leaves it 24 degrees off the level. BothSides adds its mirror image, so the pair
        // cross.
        c.BothSides(() => c.At(0, 0, () =>
        {
            c.Rim(Svg("M0 200V-170"), 8, Palette.DarkWood);
            c.Cast(Ornaments.Leaf(56, 26).Moved(0, -160), Palette.Silver, 9, chisel: true);
        }, degrees: 66));
        // The round panel must follow the spears, as it hides the place where they cross, and the
        // name is laid over it last.
        c.Panel(Circle(0, 0, 90), Palette.Red.Darker(0.3f), 10, Palette.Bronze);
        c.Letters("TROY", Box(0, 4, 380, 136), Look.Letters(Palette.Gold) with { Rim = Palette.Bronze.Darker(0.25f) });
    }
}
