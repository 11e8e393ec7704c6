/*
 * Draws the Pixie machine by filling in the pieces MachineArt asks for, from look and board to
 * scenery and logo. Symbols and props are lists of named pictures, many with a lambda that does
 * the drawing, while Scenery, Mascot and Logo paint straight onto the canvas they are given. The
 * free flag swaps colours for the free spins and adds stars and a moon, but the glade keeps its
 * layout. Within each drawing, later calls cover earlier ones.
 */
using static Marrowick.Content.Shapes;

namespace Marrowick.Content;

/// <summary>Pixie: a glowing glade of toadstools, framed in flowering vines. Its tall folk stand in arches of leaves.</summary>
public sealed partial class PixieArt : MachineArt
{
    private static readonly Palette Moss = [0x9AF0B0, 0x2AA07A, 0x0A4A48];
    private static readonly Palette Blush = [0xFFD0F0, 0xF060C0, 0x8A1A78];

    public override string Bundle => "Pixie";

    protected override Look Look { get; } = new(
        Faces.Fairy,
        Frames.Vines(Palette.DarkWood.Matt, Palette.Green, Palette.Pink, Palette.Purple, Palette.Pearl),
        Cloth: [0x14584E, 0x0A3440, 0x061428],
        Accent: Palette.Pink)
    {
        Plate = Plates.Leaf,
        Motif = Patterns.Stars,
        Metal = Palette.Silver,
        LoudFace = Faces.Comic,
    };

    protected override Board Board { get; } = new(5, 4, 800, 504);

    /// <summary>
    /// Each tall figure is listed twice, as Tall and as TallWild with the same arguments, so a
    /// change to one line needs its twin changed too.
    /// </summary>
    protected override IEnumerable<SymbolArt> Symbols() =>
    [
        Special("Wild", "WILD", Figure("magic-wand", 0.92f, -18), Palette.Pink, Plates.Burst) with { Extras = [("glitter", Glitter)] },
        Special("Scatter", "SCATTER", Drawing(FairyRing), Palette.Purple, Plates.Flower),
        Tall("Fairy", "woman-fairy:2", Palette.Pink, "cherry-blossom"),
        Tall("Unicorn", "unicorn", Palette.Purple, "rainbow"),
        Tall("Elf", "man-elf:3", Palette.Green, "mushroom"),
        Tall("Swan", "swan", Palette.Blue, "lotus"),
        TallWild("Fairy", "woman-fairy:2", Palette.Pink, "cherry-blossom"),
        TallWild("Unicorn", "unicorn", Palette.Purple, "rainbow"),
        TallWild("Elf", "man-elf:3", Palette.Green, "mushroom"),
        TallWild("Swan", "swan", Palette.Blue, "lotus"),
        High("Mushroom", Figure("mushroom", 0.9f), Palette.Orange),
        High("Snail", Figure("snail", 0.9f, 6), Palette.Teal),
        .. Royals(5, Figure("four-leaf-clover"), Figure("tulip"), Figure("cherry-blossom"), Figure("hibiscus"), Figure("sunflower")),
    ];

    /// <summary>
    /// The veil is sized for one whole reel: 800 / 5 by 504 is 160 by 504, and 20 more each way
    /// gives 180 by 524. If the board changes, these numbers must follow.
    /// </summary>
    protected override IEnumerable<Picture> Props() =>
    [
        Prop("butterfly", "butterfly", 48),
        new("prop/lantern", 40, 40, c =>
        {
            c.Glow(0, 0, 19, new Ink(0xFFE08A, 0.8f));
            c.Sparkle(0, 0, 12, Ink.White);
        }),
        new("prop/fairy", 160, 160, c =>
        {
            c.Glow(0, 0, 70, new Ink(0xFFB8F0, 0.55f));
            c.Figure("fairy", 0, 0, 150, -12);
        }),
        new("prop/veil", 180, 524, c => Veil(c, Board.Cells(1, 4))),
        new("prop/card", 112, 300, c => Card(c, Box(112, 300))) { Border = (30, 40) },
        new("prop/badge", 190, 360, c => Card(c, Box(180, 350))),
    ];

    protected override Palette ReelColours(bool free) => free
        ? [0x1A0A3A, 0x3A1468, 0x4A1E80, 0x3A1468, 0x1A0A3A]
        : [0x062A30, 0x0E4A4E, 0x146058, 0x0E4A4E, 0x062A30];

    protected override void Scenery(SKCanvas c, bool free)
    {
        c.Sky(free ? [0x2A0A52, 0xA03AB0, 0xFFB0E0] : [0x063444, 0x14A08E, 0xC8FFB8], 200);
        if (free)
        {
            c.Stars(150, 160);
            c.Moon(-470, -230, 46, 0xFFF0FA);
        }

        c.Layer(() => c.Trunks(190, 26, [0x0E6A6A, 0x0A4A58], 2), 0.55f, 2);
        c.Shafts(300, new Ink(free ? 0xFFC8F0 : 0xF0FFC0, 0.5f));
        // The ground and its plants share one Lit call, so the free spins' tint falls on them as a
        // whole. Sky, shafts and motes stay outside it and pick their own colours.
        c.Lit(free ? 0xE0A8F0 : null, () =>
        {
            c.Hills(180, 14, [0x7ADC6A, 0x0E5A44], 2);
            c.Trunks(230, 62, [0x3A7A6A, 0x12383E, 0x081C28], 6);
            // A plant of size 100 gets a box 130 by 80. Its x, cut to a whole number, goes in
            // last, so clumps at different places get different values.
            Plants.Row(-310, 220, 150, (x, y, size) =>
                c.Foliage(Box(x, y, size * 1.3f, size * 0.8f), [0x4AC878, 0x12785A, 0x063038], (int)x));
            c.BothSides(() =>
            {
                c.Glow(570, 110, 170, new Ink(0xFF8AE0, 0.6f));
                c.Toadstool(590, 262, 210, Palette.Pink, 6);
                c.Toadstool(490, 266, 110, Palette.Purple, -10);
                c.Toadstool(700, 300, 80, Palette.Red, 12);
                c.Fern(680, 290, 170, Palette.Jade);
            });
            c.Grass(280, 50, [0x7ADC6A, 0x0A4438]);
        });
        c.Motes(free ? 0xFFA8F0 : 0xF4FF8A, 130);
    }

    protected override void Mascot(SKCanvas c)
    {
        c.Glow(0, 0, 100, 0xFFB8F0);
        c.Figure("woman-fairy:2", 0, 8, 196);
        c.Figure("butterfly", 68, -78, 52, 20);
        c.Sparkle(-72, -66, 18);
    }

    protected override void Logo(SKCanvas c)
    {
        c.BothSides(() => c.Cast(Ornaments.Leaf(130, 70).Turned(62).Moved(70, 10), Palette.Teal.Lighter(0.4f), 12));
        // The minus sign turns the flourish upside down and 0.7 flattens it. Scaling has to come
        // before moving, or the drop of 66 would become a rise of 46.2.
        c.Cast(Ornaments.Flourish(300).Scaled(1, -0.7f).Moved(0, 66), Palette.Green, 4);
        c.Letters("Pixie", Box(0, -14, 370, 164), Look.Letters(Palette.Pink));
        c.Sparkle(150, -76, 26);
    }
}
