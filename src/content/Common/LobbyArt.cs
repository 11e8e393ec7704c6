/*
 * Draws the lobby's, top bar's and daily bonus's pictures for the common bundle, named by the
 * prefixes "lobby/", "top/" and "daily/". Outputs lists each with its size and a function that
 * draws it later, around the middle of the picture. Ready-made figures are placed with Figure, and
 * the rest is built from shapes, palettes and lettering. Buttons go through RoundButton and day
 * plates through DayPlate, while Card and Headline hold what several drawings would otherwise
 * repeat. Later calls paint over earlier ones.
 */
using static Marrowick.Content.Shapes;

namespace Marrowick.Content;

/// <summary>The furniture of the lobby and the top bar: padlocks, icons, banners and the daily bonus's plates.</summary>
public sealed class LobbyArt : ArtRecipe
{
    private const float CardWidth = 215;
    private const float CardHeight = 345;

    /// <summary>
    /// Smaller than the picture by 7, so that the wide rim of BlankCard has room at the edges.
    /// </summary>
    private static readonly SKRect Card = Box(CardWidth, CardHeight).Grown(-7);
    private static readonly Lettering Headline = new(Faces.Comic, Palette.Gold) { Outline = 0x3A0A52 };

    public override string Bundle => Bundles.Common;

    public override IEnumerable<Output> Outputs() =>
    [
        new Picture("lobby/card-blank", CardWidth, CardHeight, BlankCard),
        new Picture("lobby/card-shadow", 260, 50, c => c.Fill(Oval(0, 0, 220, 22), Ink.Black.Alpha(0.75f), 6)) { Scale = 0.5f },
        new Picture("lobby/coming-soon", 236, 58, ComingSoon),
        new Picture("lobby/padlock", 76, 104, Padlock),
        new Picture("lobby/download", 88, 88, c => RoundButton(c, 88, Palette.Green, "M-8-22H8V-3H20L0 21L-20-3H-8Z")),
        new Picture("lobby/arrow", 60, 60, c => RoundButton(c, 60, Palette.Orange, "M-9-16L15-1L-9 14L-4-1Z")),
        new Picture("lobby/friends", 88, 88, Friends),
        new Picture("lobby/invite", 88, 88, c => c.Figure("love-letter", 0, 0, 80, -8)),
        new Picture("lobby/inbox", 88, 88, c => c.Figure("wrapped-gift", 0, -2, 76, 6)),
        new Picture("lobby/shop", 96, 96, Shop),
        new Picture("lobby/farewell", 150, 150, c => c.Figure("waving-hand", 0, 0, 136)),
        new Picture("lobby/bonus-panel", 420, 140, BonusPanel),
        new Picture("lobby/bonus-pip", 44, 44, c => c.Panel(Circle(0, 0, 17), Palette.Well, 2.5f)),
        new Picture("lobby/bulb", 24, 24, c => c.Bead(0, 0, 8, Palette.Orange.Darker(0.25f))),
        new Picture("lobby/bulb-lit", 56, 56, LitBulb),
        new Picture("top/menu", 50, 50, c => RoundButton(c, 50, Palette.Purple, Svg("M-9-9H9M-9-1H9M-9 7H9").Stroked(4))),
        new Picture("top/banner", 430, 132, c => c.Panel(Round(Box(408, 108), 26), Palette.Purple.Darker(0.2f), 6, gloss: true)),
        new Picture("top/level-up", 270, 56, c => c.Letters("LEVEL UP!", Box(260, 48), Headline)),
        new Picture("top/unlocked", 290, 56, c => c.Letters("UNLOCKED!", Box(280, 48), Headline)),
        new Picture("top/vip-points", 66, 34, VipPoints),
        new Picture("daily/day", 184, 250, c => DayPlate(c, Palette.Blue.Darker(0.3f), Palette.Silver)),
        new Picture("daily/today", 184, 250, c => DayPlate(c, Palette.Pink.Darker(0.08f), Palette.Gold)),
        new Picture("daily/tick", 56, 56, c => RoundButton(c, 56, Palette.Green, Svg("M-11-1L-3 8L11-10").Stroked(6))),
    ];

    /// <summary>
    /// Takes a filled sign as SVG path data and softens its corners. Signs made of lines, such as
    /// the menu bars and the tick, have no area of their own, so they are stroked first and go to
    /// the other overload.
    /// </summary>
    private static void RoundButton(SKCanvas c, float size, Palette colour, string sign) =>
        RoundButton(c, size, colour, Svg(sign).Softened(3));

    private static void RoundButton(SKCanvas c, float size, Palette colour, SKPath sign)
    {
        // A radius of half the size makes a circle. The size passed in should equal the picture's,
        // as all callers do, or the button is cut off or leaves a margin.
        c.Candy(Box(size, size), size / 2, colour);
        // This measure grows with the button: 39.6 at a size of 88 and 22.5 at 50.
        c.Emboss(sign, size * 0.45f, Palette.Pearl, colour.Outline);
    }

    private static void BlankCard(SKCanvas c)
    {
        var shape = Round(Card, 20);
        c.Fill(shape, Palette.Purple.Darker(0.3f));
        // The rays reach 240 from their centre, far past the card's sides, so they are clipped.
        // The figure is drawn after the clip has ended, and the rim comes last to cover the cut
        // edge.
        c.Clipped(shape, () => c.Rays(0, -30, 240, new Ink(0xFF9AE6, 0.55f)));
        c.Figure("slot-machine", 0, -30, 150);
        c.Rim(shape, 8);
    }

    private static void ComingSoon(SKCanvas c)
    {
        c.Ribbon(Box(230, 50), Palette.Red);
        c.Letters("COMING SOON", 0, -6, 23, Lettering.White with { Outline = 0x5A0410 }, 160);
    }

    private static void Padlock(SKCanvas c)
    {
        // The body is made first because its shadow must lie under everything. It spans from -3 to
        // 47.
        var body = Round(Box(0, 22, 68, 50), 12);
        c.Shadow(body, 2, 2);
        // The shackle's ends stop at 0, which is 3 below the top of the body; painting the body
        // afterwards hides them.
        c.Rim(Svg("M-19 0V-24A19 19 0 0 1 19-24V0"), 10, Palette.Silver);
        c.Cast(body, Palette.Gold, 6, 1.6f);
        c.Letters("LEVEL", 0, 6, 12, Lettering.White with { Outline = 0x6A2E02, Spacing = 0.08f });
    }

    private static void Friends(SKCanvas c)
    {
        // The second figure overlaps the first, so swapping these lines would change who stands in
        // front.
        c.Figure("man:4", 15, -4, 56, 8);
        c.Figure("woman-red-hair:2", -12, 6, 62, -8);
    }

    private static void Shop(SKCanvas c)
    {
        // Painted from back to front: the single coin lies over the stacks, and the sparkle over
        // them all.
        c.CoinStack(12, 22, 40, 9);
        c.CoinStack(-20, 28, 40, 5);
        c.Coin(18, 20, 46);
        c.Sparkle(-4, -26, 12);
    }

    private static void BonusPanel(SKCanvas c)
    {
        // These four numbers are left, top, right and bottom, unlike Box. The bottom of 110 lies
        // beyond the picture's half height of 70, so the panel runs off the lower edge and its
        // bottom corners do not show.
        c.Panel(Round(new(-200, -38, 200, 110), 34), Palette.Purple.Darker(0.3f), 5);
        // Centred on the panel's top edge at -38, this plate spans from -61 to -15 and so
        // straddles it.
        c.Panel(Round(Box(0, -38, 262, 46), 23), Palette.Royal, 3.5f);
    }

    private static void LitBulb(SKCanvas c)
    {
        // The glow needs a picture of 56 where the unlit bulb has 24, so the two line up by their
        // middles and not by their corners.
        c.Glow(0, 0, 27, 0xFFD860);
        c.Fill(Circle(0, 0, 8.5f), Paints.Radial(Box(17, 17), [Ink.White, Ink.White, 0xFFEE90]));
    }

    private static void VipPoints(SKCanvas c)
    {
        c.Candy(Box(66, 34), 12, Palette.Red, 2.2f);
        c.Letters("VIP +", 0, -1, 18, Lettering.White with { Outline = 0x5A0410 });
    }

    private static void DayPlate(SKCanvas c, Palette fill, Palette metal)
    {
        var box = Box(164, 228);
        var shape = Round(box, 18);
        // The rim is left out here with 0 and drawn at the end instead, so that it covers the
        // edges of the rays and of the header band.
        c.Panel(shape, fill, 0);
        c.Clipped(shape, () =>
        {
            c.Rays(0, 0, 150, fill.Light.Alpha(0.9f));
            // The band takes 0.24 of the height of 228, about 55, and darkens the rays beneath it.
            c.Fill(Rect(box.Band(0, 0.24f)), fill.Outline.Alpha(0.6f));
        });
        c.Rim(shape, 6, metal);
    }
}
