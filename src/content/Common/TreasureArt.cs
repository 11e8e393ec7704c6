/*
 * Draws the coins, coin heaps, VIP badges, icon and wordmark, each listed by Outputs as a Picture
 * with a name, a size and a callback that paints it. Every callback works in units around the
 * middle of its picture, so a coin at 0, 0 sits in the centre and y grows downwards. Two tables
 * drive the repeated pictures: one row makes one heap, or one tier's badge in two sizes. A row's
 * index becomes part of the picture's name, so reordering rows renames pictures.
 */
using static Marrowick.Content.Shapes;

namespace Marrowick.Content;

/// <summary>Coins, heaps of coins, the VIP badges, and the game's icon and wordmark.</summary>
public sealed class TreasureArt : ArtRecipe
{
    /// <summary>
    /// Frames turn the coin by 180 / 12 = 15 degrees each, from 0 to 165. The 180 degree position
    /// is not drawn, so a thirteenth frame isn't to be expected.
    /// </summary>
    private const int FlipFrames = 12;

    /// <summary>For each heap, how many coins high its stacks are, from the middle outwards.</summary>
    private static readonly int[][] Heaps = [[3], [5, 2], [8, 4], [10, 7, 3], [13, 10, 6], [16, 13, 9, 5]];

    /// <summary>
    /// The index is the tier number, which Badge also tests to pick wings, emblem and crown, so
    /// moving a row changes more than its colours.
    /// </summary>
    private static readonly (Palette Metal, Palette Stone)[] Tiers =
    [
        (Palette.Bronze, Palette.Bronze), (Palette.Silver, Palette.Silver), (Palette.Gold, Palette.Yellow), (Palette.Gold, Palette.Blue),
        (Palette.Gold, Palette.Red), (Palette.Gold, Palette.Jade), (Palette.Silver, [0xFFFFFF, 0xA8ECFF, 0x4A9CE0]),
        (Palette.Gold, Palette.Onyx),
    ];

    public override string Bundle => Bundles.Common;

    public override IEnumerable<Output> Outputs() =>
    [
        new Picture("ui/coin", 64, 64, c => c.Coin(0, 0, 62)),
        .. Enumerable.Range(0, FlipFrames).Select(i =>
            new Picture($"ui/coin-flip-{i}", 64, 64, c => c.Coin(0, 0, 62, i * 180f / FlipFrames))),
        .. Heaps.Select((stacks, i) => new Picture($"ui/coin-pile-{i}", 160, 128, c => Heap(c, stacks))),
        .. Tiers.Select((tier, i) => new Picture($"vip/{i}", 96, 96, c => Badge(c, i, tier.Metal, tier.Stone))),
        .. Tiers.Select((tier, i) =>
            new Picture($"vip-table/badge-{i}", 192, 192, c => c.At(0, 0, () => Badge(c, i, tier.Metal, tier.Stone), 2))),
        new Picture("app/icon", 128, 128, AppIcon),
        new Picture("app/logo", 640, 200, Wordmark),
    ];

    private static void Heap(SKCanvas c, int[] stacks)
    {
        // More stacks mean smaller coins: one stack gives min(58, 61.5) = 58, three give 44.5 and
        // four give 36.
        var size = Math.Min(58, 70 - stacks.Length * 8.5f);
        var floor = 26 + stacks[0] * 0.9f;
        c.Glow(0, 2, 42 + stacks[0] * 1.3f, new Ink(0xFFC83C, 0.7f));
        foreach (var (place, coins) in stacks.Index())
        {
            // Four stacks stand closer together, which puts the outermost at 3 * 36 * 0.54 = 58
            // units out instead of 65, in a picture that reaches 80 units from its middle.
            var x = place * size * (stacks.Length > 3 ? 0.54f : 0.6f);
            c.CoinStack(x, floor + place * 3, size, coins);
            // The middle stack is drawn once and the others twice; the left twin gets one coin
            // more, so that the heap is not a mirror image.
            if (place > 0)
                c.CoinStack(-x, floor + place * 3, size, coins + 1);
        }
        if (stacks[0] > 10)
        {
            c.Gem(-30, floor + 10, 11, Palette.Red);
            c.Gem(38, floor + 11, 10, Palette.Blue, 6);
        }
        c.Coin(size * 0.2f, floor, size * 0.92f);
        c.Sparkle(-size * 0.3f, floor - stacks[0] * size * 0.14f, 11);
    }

    private static void Badge(SKCanvas c, int tier, Palette metal, Palette stone)
    {
        // Tier 0 gets no wings, tier 1 two pairs and tier 7 five. Counting down leaves feather 0,
        // the least turned, on top.
        for (var feather = tier / 2 + 1; feather >= 0 && tier > 0; feather--)
        {
            var wing = Ornaments.Leaf(40 - feather * 1.5f, 14).Turned(42 + feather * 19).Moved(11, 10);
            c.Cast(Join(wing, wing.Scaled(-1, 1)), metal, 3);
        }
        var shield = Svg("M0-30Q14-22 28-24C30 8 22 29 0 42C-22 29-30 8-28-24Q-14-22 0-30Z");
        c.Panel(shield, stone.Darker(0.45f), 5.5f, metal, gloss: true);
        if (tier < 3)
            c.Cast(Star(0, 3, 19), metal, 9, chisel: true);
        else
            c.Gem(0, 2, 18, stone, tier % 2 == 0 ? 8 : 6);
        // The crown widens with the tier, from 30 at tier 2 to 40 at tier 7.
        if (tier >= 2)
            c.Crown(0, -34, 26 + tier * 2, metal, stone);
    }

    private static void AppIcon(SKCanvas c)
    {
        var tile = Round(Box(118, 118), 27);
        c.Fill(tile, Palette.Purple.Darker(0.2f));
        // The rays reach 100 units but the tile only 59, so the clip holds them inside its rounded
        // corners.
        c.Clipped(tile, () => c.Rays(0, 6, 100, new Ink(0xFF9AE6, 0.8f), 12));
        c.Rim(tile, 6);
        c.Coin(0, 12, 78);
        c.Crown(0, -33, 52, Palette.Gold, Palette.Red);
        c.Sparkle(-27, -6, 13);
    }

    private static void Wordmark(SKCanvas c)
    {
        c.Cast(Ornaments.Flourish(190).Scaled(1.5f, 0.9f).Moved(0, -38), Palette.Gold, 3);
        c.Crown(0, -62, 84, Palette.Gold, Palette.Red);
        c.Letters("Marrowick", 0, 16, 96, new(Faces.Ornate, Palette.Gold) { Outline = 0x2A0645, Weight = 0.012f }, 620);
        c.Ribbon(Box(14, 76, 250, 38), Palette.Red);
        c.Letters("SLOTS", 14, 71, 26, Lettering.White with { Outline = 0x5A0410, Spacing = 0.35f });
        c.Sparkle(-262, -22, 18);
        c.Sparkle(196, -14, 13);
    }
}
