/*
 * Paints portraits, notice pictures and the scenes of an advertisement, and hands them out through
 * Outputs as named pictures with a painter each. The portraits come from the People table by way
 * of Ground, so one more entry there yields one more picture. Stars, Machines and Hoard paint the
 * outer figures before the middle one, since later strokes cover earlier ones.
 */
using static Marrowick.Content.Shapes;

namespace Marrowick.Content;

/// <summary>The pictures of the local stand-ins: the made-up friends, the notices and the house ad.</summary>
public sealed class SandboxArt : ArtRecipe
{
    /// <summary>
    /// The frame's outline is 132 wide and so runs 66 from the middle, just outside the portrait's
    /// 64; its 9-unit rim covers the portrait's edge.
    /// </summary>
    private const float PortraitSide = 128;

    /// <summary>
    /// Name ends the picture's name and Figure picks the drawing: social/cat is drawn from
    /// grinning-cat.
    /// </summary>
    private static readonly (string Name, string Figure, Palette Ground)[] People =
    [
        ("cat", "grinning-cat", Palette.Blue), ("cow", "cow-face", Palette.Green), ("fox", "fox", Palette.Teal),
        ("owl", "owl", Palette.Yellow), ("panda", "panda", Palette.Pink), ("octopus", "octopus", Palette.Blue),
        ("frog", "frog", Palette.Orange), ("bear", "bear", Palette.Jade),
    ];

    public override string Bundle => Bundles.Common;

    public override IEnumerable<Output> Outputs() =>
    [
        .. People.Select(person => new Picture($"social/{person.Name}", PortraitSide, PortraitSide, c =>
        {
            Ground(c, person.Ground);
            c.Figure(person.Figure, 0, 3, 108);
        })),
        new Picture("social/nobody", PortraitSide, PortraitSide, c =>
        {
            Ground(c, Palette.Purple);
            c.Figure("bust-in-silhouette", 0, 14, 116, finish: Finish.Statue(Palette.Silver));
        }),
        new Picture("social/frame", 144, 144, c => c.Rim(Round(Box(132, 132), 12), 9)),
        new Picture("notice/mail", 190, 150, c =>
        {
            c.Figure("envelope", -10, 0, 150, -8);
            c.Figure("fountain-pen", 50, 22, 84);
        }),
        new Picture("notice/stars", 400, 130, Stars),
        new Picture("ad/backdrop", 1680, 720, Backdrop) { Scale = 1 },
        new Picture("ad/slide-0", 860, 330, Machines),
        new Picture("ad/slide-1", 860, 330, c => Hoard(c, "alarm-clock", "money-bag", "gem-stone")),
        new Picture("ad/slide-2", 860, 330, c => Hoard(c, "wrapped-gift", "fox", "panda")),
    ];

    private static void Ground(SKCanvas c, Palette ground)
    {
        c.Fill(Rect(Box(PortraitSide, PortraitSide)), ground);
        // A reach of 100 fills the square, whose corners lie about 91 from the middle.
        c.Rays(0, 0, 100, Ink.White.Alpha(0.55f), 12);
    }

    private static void Stars(SKCanvas c)
    {
        foreach (var place in new[] { -2, 2, -1, 1, 0 })
        {
            // Turning comes before moving, so each star turns about its own centre. Place 0 gives
            // size 58 at 0, 2; place 2 gives size 40, turned by 24 degrees, at 152, 22.
            var star = Star(0, 0, 58 - (Math.Abs(place) * 9)).Turned(place * 12).Moved(place * 76, 2 + (place * place * 5));
            c.Cast(star, Palette.Gold, 18, 2, chisel: true);
        }

        c.Sparkle(-16, -24, 18);
    }

    private static void Backdrop(SKCanvas c)
    {
        c.Fill(Rect(Box(1680, 720)), Paints.Radial(Box(2000, 1150), [0xFF5CB8, 0x9A1EB4, 0x3C0C7E, 0x170536]));
        // With a fixed seed the lights fall on the same spots on every run.
        var random = new Random(5);
        for (var i = 0; i < 70; i++)
        {
            var spot = random.Inside(Box(1680, 720));
            c.Glow(spot.X, spot.Y, random.Between(8, 34), new Ink(i % 2 == 0 ? 0xFFD45A : 0xFF9AE6, 0.4f));
        }

        c.BothSides(() =>
        {
            for (var i = 0; i < 8; i++)
            {
                // The stacks fall in pairs towards the middle, 17, 17, 13, 13, 9, 9, 5, 5, and
                // every second one stands 22 lower.
                c.CoinStack(820 - (i * 56), 340 + (i % 2 * 22), 92, 17 - (i * 2) + (i % 2 * 2));
            }

            c.Gem(560, 322, 30, Palette.Red);
            c.Gem(455, 338, 22, Palette.Blue, 6);
        });
    }

    private static void Machines(SKCanvas c)
    {
        (int Place, string Figure, Palette Ground)[] cards =
        [
            (-2, "dragon-face", Palette.Red), (2, "mage", Palette.Purple), (-1, "dolphin", Palette.Blue), (1, "lion", Palette.Orange),
            (0, "cow-face", Palette.Green),
        ];
        foreach (var (place, figure, ground) in cards)
        {
            // Cards are 196 wide but 160 apart, so they overlap and the list's order puts the
            // middle one on top. The outermost, scaled to 0.84 and turned by 16 degrees, reaches
            // about 110 past its centre at 320, which uses up the slide's half-width of 430.
            c.At(place * 160, -8 + (place * place * 9), () =>
            {
                var card = Round(Box(196, 264), 24);
                c.Panel(card, ground, 8);
                c.Clipped(Round(Box(186, 254), 20), () => c.Rays(0, 0, 170, Ink.White.Alpha(0.6f)));
                c.Figure(figure, 0, 0, 168);
            }, 1 - (Math.Abs(place) * 0.08f), place * 8);
        }

        c.Sparkle(-84, -128, 24);
    }

    private static void Hoard(SKCanvas c, string hero, string left, string right)
    {
        c.BothSides(() =>
        {
            c.CoinStack(345, 120, 78, 6);
            c.CoinStack(130, 110, 84, 11);
        });
        c.Figure(left, -245, 40, 180, -12);
        c.Figure(right, 245, 40, 180, 12);
        // The hero follows its neighbours, and the loose coins come after it so that they lie in
        // front.
        c.Figure(hero, 0, -6, 270);
        c.Coin(-120, 120, 70);
        c.Coin(128, 124, 62);
        c.Sparkle(-150, -90, 26);
        c.Sparkle(170, -110, 18);
    }
}
