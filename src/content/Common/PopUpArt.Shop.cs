/*
 * Paints the coin prizes, banners, packs and offer ribbons of the pop-ups. ShopPictures lists them
 * as name, size and painter, and Outputs splices that list into its own. Coordinates start at a
 * picture's middle with y growing downwards, and later strokes cover earlier ones, so the order of
 * calls decides what stands in front. Mound and Spill supply loose coins to several prizes, and
 * Pack shrinks the same paintings for the smaller pictures.
 */
using static Marrowick.Content.Shapes;

namespace Marrowick.Content;

// The shop's and the special offer's riches.
public sealed partial class PopUpArt
{
    /// <summary>
    /// Banner varies this style through with, which makes a copy, so the shared one keeps its
    /// values.
    /// </summary>
    private static readonly Lettering Shout = new(Faces.Comic, Palette.Pearl) { Outline = 0x4A0430 };

    /// <summary>
    /// The larger packs are shrunk twice. Pack 5 paints the 260-high chest at 0.88 and then at
    /// Pack's own 0.44, about 101 units in a picture 104 high; without the first step it would take
    /// 114.
    /// </summary>
    private static IEnumerable<Output> ShopPictures() =>
    [
        Row("shop/row", 744, 86, Violet),
        Row("shop/row-best", 744, 86, Wine),
        Marquee("shop/window", 316, 526, Wine),
        new Picture("shop/banner", 260, 116, c => Banner(c, "MORE COINS", "MORE FUN!", Palette.Gold)),
        new Picture("shop/banner-sale", 260, 116, c => Banner(c, "EXTRA COINS", "SALE!", Palette.Green)),
        new Picture("shop/sticker", 72, 72, Sticker),
        new Picture("shop/vip", 52, 42, c => c.Crown(0, 1, 46, Palette.Gold, Palette.Red)),
        new Picture("shop/chest", 300, 260, c => Chest(c, crowned: true)),
        new Picture("shop/sack", 300, 260, Sack),
        new Picture("shop/video", 300, 260, Television),
        new Picture("shop/heap", 290, 150, Heap),
        Pack(0, c => c.At(0, 10, () => Coins(c, 0), 2.3f)),
        Pack(1, c => c.At(0, 14, () => Coins(c, 1), 2.3f)),
        Pack(2, c => c.At(0, 20, () => Coins(c, 2), 2.05f)),
        Pack(3, c => c.At(0, 0, () => Sack(c), 0.8f)),
        Pack(4, c => c.At(0, 0, () => Chest(c, crowned: false), 0.78f)),
        Pack(5, c => c.At(0, 0, () => Chest(c, crowned: true), 0.88f)),

        Marquee("offer/card-video", 316, 470, Sapphire),
        Marquee("offer/card-small", 316, 470, Violet),
        Marquee("offer/card-day", 316, 470, Amber),
        Tag("video", "FREE!", Palette.Green.Darker(0.1f)),
        Tag("small", "QUICK TOP-UP", Palette.Blue.Darker(0.1f)),
        Tag("day", "DEAL OF THE DAY", Palette.Red),
    ];

    /// <summary>A small picture of something that is painted 300 units wide.</summary>
    private static Picture Pack(int size, Action<SKCanvas> paint) =>
        new($"shop/pack-{size}", 132, 104, c => c.At(0, 0, () => paint(c), 0.44f));

    private static Picture Tag(string kind, string text, Palette cloth) => new($"offer/tag-{kind}", 320, 66, c =>
    {
        c.Ribbon(Box(314, 58), cloth);
        c.Letters(text, 0, -6, 29, Lettering.White with { Outline = cloth.Outline }, 226);
    });

    private static void Banner(SKCanvas c, string small, string large, Palette fill)
    {
        c.Letters(small, 0, -30, 32, Shout with { Arch = 18 }, 240);
        c.Letters(large, Box(0, 22, 250, 66), Shout with { Fill = fill });
    }

    private static void Sticker(SKCanvas c)
    {
        var burst = Star(0, 0, 33, 14, 0.84f).Softened(1.5f);
        c.Shadow(burst, 1, 1.5f);
        c.Cast(burst, Palette.Red, 3);
        c.Rim(burst, 2);
    }

    /// <summary>A few stacks, about 100 units wide; <paramref name="plenty"/> runs from 0 to 2.</summary>
    private static void Coins(SKCanvas c, int plenty)
    {
        // Tall stacks go down first, so that the low ones stand before them. At 0 just the two low
        // stacks and the coin appear, 1 adds a middle stack of 8, and 2 makes that 9 and adds a
        // pair at the sides.
        if (plenty > 1)
            c.BothSides(() => c.CoinStack(40, 16, 36, 7));
        if (plenty > 0)
            c.CoinStack(4, 14, 38, 7 + plenty);
        c.CoinStack(-18, 24, 38, 5);
        c.CoinStack(22, 26, 38, 3);
        c.Coin(4, 14, 40);
        c.Sparkle(-22, -10, 9);
    }

    /// <summary>Loose coins in a mound that stands on <paramref name="floor"/>, painted from the top down.</summary>
    private static void Mound(SKCanvas c, float x, float floor, float width, float height, float coin)
    {
        // The fixed seed gives the same mound on every run, as long as the loops draw from it in
        // the same order.
        var random = new Random(5);
        c.Fill(Svg("M-1 0Q-.5-1 0-1Q.5-1 1 0Z").Scaled(width / 2, height).Moved(x, floor), 0x9A5206);
        // Both loops step by a share of coin, so it must be above zero. The chest's mound, 58 high
        // with coins of 30, has rows 7.2 apart from 58 down to 0.4, nine in all.
        for (var up = height; up > 0; up -= coin * 0.24f)
        {
            // The added 2 keeps the top row from shrinking to nothing. In the chest the power
            // there works on 2/60, which gives a reach of about 11.5 out of 95, room for two
            // coins.
            var reach = width / 2 * MathF.Pow(1 - up / (height + 2), 0.62f);
            for (var across = -reach; across <= reach; across += coin * 0.6f)
            {
                var (atX, atY) = (x + across + random.Between(-3, 3), floor - up + random.Between(0, 5));
                c.At(atX, atY, () => c.CoinStack(0, coin * 0.13f, coin, 1), degrees: across / width * 50 + random.Between(-24, 24));
            }
        }
    }

    private static void Chest(SKCanvas c, bool crowned)
    {
        // Built from back to front: lid, light, coins and crown come before the body, whose top
        // edge at 14 hides the foot of the mound.
        var lid = Svg("M-92 6L-104-62Q-104-104-60-106H60Q104-104 104-62L92 6Z");
        c.Panel(lid, Palette.Red.Darker(0.35f), 11);
        c.Clipped(lid, () => c.Glow(0, -14, 110, 0xFFD24A));
        Mound(c, 0, 14, 190, 58, 30);
        if (crowned)
            c.At(4, -66, () => c.Crown(0, 0, 92, Palette.Gold, Palette.Blue), degrees: 8);
        c.Gem(-48, -18, 16, Palette.Blue);
        c.Gem(54, -10, 14, Palette.Jade, 6);
        c.Gem(6, -12, 13, Palette.Red);

        var body = Svg("M-102 14H102L92 104H-92Z");
        c.Shadow(body, 5, 6);
        c.Cast(body, Palette.Wood.Darker(0.2f), 4);
        c.Stroke(Svg("M-98 46H98M-95 76H95"), 2, new Ink(0x3A1604, 0.7f));
        c.BothSides(() =>
        {
            c.Cast(Svg("M52 14H70L65 104H48Z"), Palette.Gold, 3);
            // The strap leans inwards towards its foot, so the rivets shift by 0.05 for each unit
            // down: x is 59.6 at 38 and 57.4 at 82.
            foreach (var y in (float[])[38, 60, 82])
                c.Bead(61.5f - y * 0.05f, y, 3.2f, Palette.Gold);
        });
        c.Rim(body, 10);
        c.Cast(Round(Box(0, 15, 220, 16), 7), Palette.Gold, 4);
        c.Cast(Svg("M-23 12H23V46Q21 62 0 70Q-21 62-23 46Z"), Palette.Gold, 5, 1.6f);
        c.Gem(0, 38, 14, Palette.Red);
        Spill(c);
        c.Sparkle(-56, -52, 20);
        c.Sparkle(68, -30, 14);
    }

    private static void Sack(SKCanvas c)
    {
        var mouth = Svg("M-34-38Q-66-58-70-82Q-40-70 0-70Q40-70 70-82Q66-58 34-38Z");
        var belly = Svg("M-34-40Q-100-2-98 58Q-96 108 0 108Q96 108 98 58Q100-2 34-40Z");
        // The coins stand at -66, a little below the middle of the mouth's edge at -70, so the
        // cloth painted later covers their foot.
        Mound(c, 0, -66, 112, 36, 28);
        c.Shadow(belly, 5, 6);
        c.Cast(belly, Palette.Red.Darker(0.1f).Matt, 30, 2);
        c.Stroke(Svg("M-22-34Q-48-12-56 14M22-34Q48-12 56 14M0-34V-14"), 4, new Ink(0x5A0410, 0.55f), 2);
        c.Cast(mouth, Palette.Red.Darker(0.1f).Matt, 10, 2);
        c.Rim(Svg("M-70-82Q-40-70 0-70Q40-70 70-82"), 6);
        c.Rim(Svg("M-37-40Q0-30 37-40"), 11);
        c.Coin(0, 42, 84);
        Spill(c);
        c.Sparkle(-34, -96, 17);
    }

    private static void Television(SKCanvas c)
    {
        var screen = Round(Box(0, 4, 176, 122), 22);
        // Aerials and legs start inside the case, which spans -77 to 85, so the panel painted next
        // hides their inner ends.
        c.BothSides(() =>
        {
            c.Rim(Line(new(6, -72), new(44, -108)), 6, Palette.Silver);
            c.Bead(46, -110, 9, Palette.Gold);
            c.Rim(Line(new(52, 80), new(64, 104)), 11);
        });
        c.Panel(Round(Box(0, 4, 216, 162), 32), Palette.Red, 6, gloss: true);
        c.Fill(screen, Palette.Blue);
        c.Clipped(screen, () => c.Rays(0, 4, 130, Ink.White.Alpha(0.8f)));
        c.InnerGlow(screen, 8, Palette.Blue.Outline.Alpha(0.7f));
        c.Rim(screen, 5);
        c.Emboss(Svg("M-24-34L42 2L-24 38Z").Softened(8), 70, Palette.Pearl, Palette.Blue.Outline);
        Spill(c);
    }

    /// <summary>The coins at the feet of a prize.</summary>
    private static void Spill(SKCanvas c)
    {
        // The stacks reach about 141 to the left and 143 to the right, so they need a picture 300
        // wide.
        c.CoinStack(-118, 102, 46, 8);
        c.CoinStack(-90, 114, 46, 3);
        c.CoinStack(120, 104, 46, 5);
        c.Coin(94, 98, 48);
    }

    private static void Heap(SKCanvas c)
    {
        // The stacks come first so that the mound covers their feet and leaves the upper coins
        // showing.
        c.CoinStack(-10, 30, 48, 13);
        c.CoinStack(34, 36, 48, 9);
        Mound(c, 0, 62, 240, 44, 32);
        c.Gem(44, 40, 16, Palette.Pink);
        c.Gem(-10, 46, 13, Palette.Blue, 6);
    }
}
