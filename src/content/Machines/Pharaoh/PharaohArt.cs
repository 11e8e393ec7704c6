/*
 * Defines the Pharaoh machine's theme, board, symbols, props, backdrop, mascot and logo. Most
 * symbols are an emblem in one metal on a plate of a contrasting palette, with Ankh making the
 * small painting beside each royal. Lapis, the one palette mixed here, is shared by symbols, ankhs
 * and the x3 badge. The free flag turns day into night in ReelColours and Scenery and touches
 * nothing else.
 */
using static Marrowick.Content.Shapes;

namespace Marrowick.Content;

/// <summary>Pharaoh: the pyramids beyond the Nile, framed in inscribed sandstone. Its free spins fall under a starry night.</summary>
public sealed class PharaohArt : MachineArt
{
    public override string Bundle => "Pharaoh";

    /// <summary>
    /// The plus sign joins two frames: carved stone bearing the named emblems, and a gem at the
    /// corners. The gem is placed by the middle of the box it is handed, so it needs no coordinates
    /// of its own.
    /// </summary>
    protected override Look Look { get; } = new(
        Faces.Deco,
        Frames.Carved(Palette.Sandstone, 0x0E4A8A, "ankh", "eye-of-horus", "egyptian-bird", "scarab-beetle", "egyptian-walk")
            + Frames.Cornered((c, box) => c.Gem(box.MidX, box.MidY, 12, Palette.Teal, 4)),
        Cloth: [0x16408E, 0x0C2458, 0x050E2A],
        Accent: Palette.Teal)
    {
        Plate = Plates.Pylon,
        Motif = Patterns.Bricks,
    };

    private static readonly Palette Lapis = [0x9AD0FF, 0x1A50C8, 0x0A1A60];

    protected override Board Board { get; } = new(5, 3, 780, 450, CentreY: -11);

    /// <summary>
    /// Royals is given five ankhs to match its count of 5, with the metals running gold, jade,
    /// lapis, gold, jade. Keep the count and the list in step.
    /// </summary>
    protected override IEnumerable<SymbolArt> Symbols() =>
    [
        High("Pharaoh", Emblem("egyptian-profile", Palette.Gold, 0.9f), Lapis),
        High("Horus", Emblem("horus", Palette.Gold, 0.9f), Palette.Teal.Darker(0.15f)),
        High("Anubis", Emblem("anubis", Palette.Gold, 0.9f), Palette.Red.Darker(0.2f)),
        High("Scarab", Emblem("gold-scarab", Palette.Jade, 0.86f), Palette.Purple.Darker(0.1f)),
        High("Eye", Emblem("eye-of-horus", Lapis, 0.86f), Palette.Orange),
        .. Royals(5, Ankh(Palette.Gold), Ankh(Palette.Jade), Ankh(Lapis), Ankh(Palette.Gold), Ankh(Palette.Jade)),
        Special("Wild", "WILD", Emblem("egyptian-sphinx", Palette.Gold, 0.84f), Palette.Purple, Plates.Arch),
        Special("Scatter", "SCATTER", Emblem("great-pyramid", Palette.Gold, 0.86f), Palette.Teal, Plates.Burst),
        Special("Jackpot", "JACKPOT", Emblem("sarcophagus", Palette.Gold, 0.9f), Palette.Red, Plates.Shield),
    ];

    protected override IEnumerable<Picture> Props() =>
    [
        new("prop/torch", 70, 150, c =>
        {
            c.Glow(0, -52, 40, new Ink(0xFFB040, 0.8f));
            c.Cast(Svg("M-14-40H14L8 60H-8Z"), Palette.Sandstone, 3, 1);
            c.Cast(Round(Box(0, -40, 40, 12), 4), Palette.Gold, 2);
            c.Fill(Svg("M0-92C12-76 18-62 10-48H-10C-18-62-12-76 0-92Z"), Palette.Of(0xFFF8C0, 0xFFB020, 0xE05010));
        }),
        new("prop/falcon", 90, 60, c => c.Emblem("egyptian-bird", 0, 0, 58, Palette.Of(0x3A2A1A, 0x1A1008))),
        new("prop/ember", 20, 20, c => c.Glow(0, 0, 9, new Ink(0xFFD070, 0.9f))),
        new("badge/x3", 190, 190, c =>
        {
            // Rays of radius 94 just fit the 190-wide picture, whose half is 95. They go first so
            // that the disc of radius 74 hides their centre and leaves a fringe 20 wide. The
            // scarab and the two words are then stacked down the disc.
            c.Rays(0, 0, 94, new Ink(0xFFE07A, 0.5f), 16);
            c.Panel(Circle(0, 0, 74), Lapis.Darker(0.2f), 7, Palette.Gold);
            c.Emblem("gold-scarab", 0, -34, 56, Palette.Gold);
            c.Letters("WINS", Box(0, 10, 110, 30), Look.Letters(Palette.Gold));
            c.Letters("x3", Box(0, 46, 100, 52), Look.Shout(Palette.Yellow, Palette.Red));
        }),
        Meter("mini", "MINI", Palette.Green),
        Meter("major", "MAJOR", Palette.Blue),
        Meter("mega", "MEGA", Palette.Red),
        Title("jackpot", "JACKPOT"),
    ];

    protected override Palette ReelColours(bool free) => free
        ? [0x02081E, 0x0A1C4A, 0x14306A, 0x0A1C4A, 0x02081E]
        : [0x3A2408, 0x6A4A1A, 0x8A6A2A, 0x6A4A1A, 0x3A2408];

    /// <summary>
    /// Returns a painting that remembers its metal and takes place and size from the box only when
    /// drawn, so one helper fits whatever box it is given.
    /// </summary>
    private static Painting Ankh(Palette metal) => (c, box) => c.Emblem("ankh", box.MidX, box.MidY, box.Width * 0.9f, metal);

    protected override void Scenery(SKCanvas c, bool free)
    {
        c.Sky(free ? [0x05082E, 0x14307A, 0x3A8AB8] : [0x0E78B8, 0x6ACCDC, 0xFFE8A8]);
        // Stars belong to the night sky and are painted before the sun and pyramids, which would
        // otherwise have stars over them.
        if (free)
            c.Stars();
        // The same disc serves as sun or moon: only its colour changes, to a pale blue in free
        // spins.
        c.Sun(500, -170, 40, free ? 0x9AC8FF : 0xFFE890);
        // Null means no tint by day. At night the blue light covers everything painted inside this
        // call, so the pyramids, dunes and palms need no second set of colours.
        c.Lit(free ? 0x8098E0 : null, () =>
        {
            c.Pyramid(420, 124, 140, Palette.Sandstone);
            c.Pyramid(570, 134, 220, Palette.Sandstone);
            c.Pyramid(-520, 130, 180, Palette.Sandstone);
            c.Dunes(150, 44, [0xFFE09A, 0xF0B858, 0xB8702A], 3);
            c.Water(204, [0x4AD0D8, 0x0A5A9A], 0xFFF4C8);
            c.BothSides(() =>
            {
                c.Palm(670, 270, 190, Palette.Jade.Darker(0.2f), 0x9A5A24, -0.12f);
                c.Fern(600, 290, 110, Palette.Green.Darker(0.2f));
                c.Column(770, 300, 620, 80, Palette.Sandstone, Palette.Teal);
            });
        });
    }

    protected override void Mascot(SKCanvas c)
    {
        c.Panel(Circle(0, 0, 84), Palette.Blue.Darker(0.3f), 7);
        c.Emblem("egyptian-profile", 0, 0, 184);
    }

    protected override void Logo(SKCanvas c)
    {
        c.BothSides(() =>
        {
            // Counting down paints the shortest feather first and the longest on top. Feather 5 is
            // 190 - 110 = 80 long and turned 78 + 30 = 108 degrees; feather 0 is 190 long at 78.
            // Even ones are gold, odd ones teal.
            for (var feather = 5; feather >= 0; feather--)
            {
                // The turn comes before the move, so the feathers spread from one shared root at
                // (12, -52) rather than swinging about the logo's centre.
                var quill = Ornaments.Leaf(190 - feather * 22, 22).Turned(78 + feather * 6).Moved(12, -52);
                c.Cast(quill, feather % 2 == 0 ? Palette.Gold : Palette.Teal, 4);
            }
        });
        // The bead comes after both wings to cover their roots, and its rim has a radius of 28 to
        // sit just outside the bead's 26.
        c.Bead(0, -58, 26, Palette.Red);
        c.Rim(Circle(0, -58, 28), 6);
        c.Letters("PHARAOH", Box(0, 34, 412, 108), Look.Letters(Palette.Gold) with { Rim = Palette.Blue });
    }
}
