/*
 * Lists and paints the pictures of the pop-up windows. Outputs gathers named pictures, each with a
 * size and a delegate that paints it, and takes in those of ShopPictures. Headline, Row, Marquee
 * and MenuIcon each return a picture of a fixed make, so a new window needs little more than a
 * name, a palette and perhaps a prop. The palette supplies trims and outlines as well as the fill,
 * so a whole plate follows one choice of colour.
 */
using static Marrowick.Content.Shapes;

namespace Marrowick.Content;

/// <summary>The windows that the top bar and the lobby open: their headlines, rows, cards and icons.</summary>
public sealed partial class PopUpArt : ArtRecipe
{
    /// <summary>
    /// This palette and the four after it run from light to dark.
    /// </summary>
    private static readonly Palette Wine = [0xE8388C, 0xA0125E, 0x54063E];
    private static readonly Palette Violet = [0x8A4CE6, 0x5A26B4, 0x3A1484];
    private static readonly Palette Sapphire = [0x3A8CF5, 0x1A4EC0, 0x0E2478];
    private static readonly Palette Emerald = [0x2CC48E, 0x0E8468, 0x06483E];
    private static readonly Palette Amber = [0xF58A22, 0xC8480E, 0x7A1A08];

    public override string Bundle => Bundles.Common;

    /// <summary>
    /// The menu panel's border of 40 holds its whole rounded corner, since the margin of 9 and the
    /// radius of 22 make 31.
    /// </summary>
    public override IEnumerable<Output> Outputs() =>
    [
        Headline("shop", "COIN SHOP", Palette.Red, c => Coins(c, 1)),
        Headline("offer", "SPECIAL OFFER", Palette.Pink.Darker(0.15f), c => c.Figure("party-popper", 0, -6, 92)),
        Headline("inbox", "INBOX", Palette.Blue.Darker(0.1f), c => c.Figure("wrapped-gift", 0, -4, 88, 12)),
        Headline("friends", "FRIENDS", Palette.Teal.Darker(0.2f), c => c.Figure("heart-with-ribbon", 0, -4, 88, 12)),
        Headline("vip", "VIP CLUB", Palette.Onyx.Lighter(0.06f), TiltedCrown),
        Headline("rate", "HAVING FUN?", Palette.Red, c => c.Figure("star-struck", 0, -4, 84, 12)),
        .. ShopPictures(),

        Row("inbox/gift", 816, 108, Violet),
        Row("inbox/request", 816, 108, Sapphire),
        Row("inbox/free", 816, 108, Wine),
        Row("inbox/video", 816, 108, Emerald),
        new Picture("inbox/remove", 42, 42, Remove),
        Figure("inbox/heart", "heart-with-ribbon", 80),
        Figure("inbox/empty", "open-mailbox-with-lowered-flag", 180),
        Row("friends/row", 816, 92, Violet),
        Figure("friends/empty", "love-letter", 170),
        new Picture("rate/star", 160, 160, BigStar),

        Row("vip-table/row", 744, 55, Violet.Darker(0.12f), trimmed: false),
        Row("vip-table/row-current", 744, 55, Wine),
        Marquee("vip-table/window", 316, 526, Sapphire.Darker(0.15f)),
        new Picture("vip-table/calendar", 56, 56, c => c.Figure("spiral-calendar", 0, 0, 52)),

        new Picture("menu/panel", 160, 160, c => c.Panel(Round(Box(142, 142), 22), Palette.Royal, 5)) { Border = (40, 40) },
        MenuIcon("sound-on", Palette.Green, c => c.Figure("speaker-high-volume", 0, 0, 36)),
        MenuIcon("sound-off", Palette.Grey, c => c.Figure("muted-speaker", 0, 0, 36)),
        MenuIcon("inbox", Palette.Pink, c => c.Figure("wrapped-gift", 0, -1, 36)),
        MenuIcon("shop", Palette.Red, c => c.Coin(0, 0, 38)),
        MenuIcon("login", Palette.Blue, c => c.Figure("key", 0, 0, 34)),
        MenuIcon("logout", Palette.Orange, c => c.Figure("door", 0, 0, 35)),
        MenuIcon("contact", Palette.Teal, c => c.Figure("envelope", 0, 0, 35)),
        MenuIcon("rate", Palette.Purple, c => c.Figure("star", 0, -1, 36)),
    ];

    /// <summary>
    /// The figure takes nine tenths of the side: at 80 it is 72, which leaves 4 units free all
    /// round.
    /// </summary>
    private static Picture Figure(string name, string figure, float side) =>
        new(name, side, side, c => c.Figure(figure, 0, 0, side * 0.9f));

    /// <summary>Big letters on a ribbon, under a spray of scrollwork, with a prop at either end.</summary>
    private static Picture Headline(string name, string text, Palette cloth, Action<SKCanvas> end) => new($"headline/{name}", 660, 150, c =>
    {
        // Scrollwork goes down before the ribbon, whose top edge at -38 covers what hangs below
        // it.
        c.Cast(Ornaments.Flourish(200).Scaled(1.4f, 0.72f).Moved(0, -41), Palette.Gold, 3);
        c.Gem(0, -51, 13, Palette.Red);
        c.Ribbon(Box(0, 12, 648, 100), cloth);
        // The prop is painted twice, once mirrored, so a tilted one leans the other way on the
        // left. Centred at 252, a prop 92 wide begins at 206, just past the 205 that is half of
        // the 410 given to the letters.
        c.BothSides(() => c.At(252, 0, () => end(c)));
        c.Letters(text, 0, 0, 66, new(Faces.Comic, Palette.Gold) { Outline = cloth.Outline, Spacing = 0.02f }, 410);
        c.Sparkle(-150, -26, 14);
    });

    /// <summary>A plate for one line of a list, lit from behind the picture at its left end.</summary>
    private static Picture Row(string name, float width, float height, Palette fill, bool trimmed = true) => new(name, width, height, c =>
    {
        // Taking off 8 leaves 4 units on every side for the shadow and the rim.
        var box = Box(width - 8, height - 8);
        var shape = Round(box, 15);
        c.Shadow(shape, 1.5f, 1.5f);
        c.Fill(shape, fill);
        // The rays reach 2.6 times the height, about 224 units for a row of 86, so the clip has to
        // hold them to the plate. In a row 744 wide their source lies at x -302.
        c.Clipped(shape, () =>
        {
            c.Rays(box.Left + 66, 0, height * 2.6f, fill.Light.Lighter(0.4f).Alpha(0.55f), 18);
            c.Fill(Rect(box.Band(0, 0.46f)), Palette.Of(Ink.White.Alpha(0.16f), Ink.White.Alpha(0.04f)));
        });
        c.InnerGlow(shape, 4, fill.Outline.Alpha(0.5f));
        if (trimmed)
            c.Rim(shape, 3);
        else
            c.Stroke(shape, 1.5f, fill.Light.Lighter(0.25f));
    });

    /// <summary>An upright card of quilted velvet. The game sets its bulbs 18 units in from the edge.</summary>
    private static Picture Marquee(string name, float width, float height, Palette fill) => new(name, width, height, c =>
    {
        // The frame is what shows between this shape, 7 units in from the edge, and the smaller
        // face. The bulbs at 18 have to land on it, so neither size can change without regard to
        // them.
        var (box, shape) = (Box(width, height), Round(Box(width - 14, height - 14), 18));
        var face = Round(box.Grown(-28), 8);
        c.Panel(shape, Palette.Red.Darker(0.45f), 4);
        c.Fill(face, fill);
        c.Clipped(face, () =>
        {
            // Each line runs at 45 degrees through x at mid-height, and its mirror image crosses
            // it to make the quilting. Starting at -height is enough while a card is at least as
            // high as it is wide: 316 by 526 needs lines out to 421 at most.
            for (var x = -height; x < height; x += 44)
                c.BothSides(() => c.Stroke(Line(new(x - height, -height), new(x + height, height)), 1.2f, Ink.White.Alpha(0.08f)));
            c.Glow(0, -height * 0.12f, width * 0.6f, fill.Light.Lighter(0.3f).Alpha(0.7f));
        });
        c.InnerGlow(face, 12, fill.Outline.Alpha(0.8f));
        c.Rim(face, 3.5f);
    });

    private static Picture MenuIcon(string name, Palette colour, Action<SKCanvas> sign) => new($"menu/{name}", 56, 56, c =>
    {
        // A radius of 28 is half the side, which makes the button round.
        c.Candy(Box(56, 56), 28, colour.Darker(0.15f), 2.5f);
        sign(c);
    });

    /// <summary>
    /// The tilt has an At of its own, so Headline can place and mirror the crown as a whole.
    /// </summary>
    private static void TiltedCrown(SKCanvas c) => c.At(0, 0, () => c.Crown(0, -4, 96, Palette.Gold, Palette.Red), degrees: 14);

    private static void Remove(SKCanvas c)
    {
        // The cross must follow the button, which would otherwise cover it.
        c.Candy(Box(42, 42), 21, Palette.Royal.Lighter(0.1f), 2, Palette.Silver);
        c.Stroke(Svg("M-6-7L6 5M6-7L-6 5"), 4, 0xE6D8FF);
    }

    private static void BigStar(SKCanvas c)
    {
        // The top point reaches 76 up but the lower ones only about 61 down, so the centre lies 5
        // below the middle to balance the star.
        var star = Star(0, 5, 76, 5, 0.52f).Softened(6);
        c.Shadow(star, 2.5f, 3);
        c.Cast(star, Palette.Yellow, 30, 2.5f, chisel: true);
        c.Rim(star, 5);
        c.Sparkle(-14, -34, 16);
    }
}
