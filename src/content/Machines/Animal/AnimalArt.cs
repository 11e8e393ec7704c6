/*
 * Paints the Animal machine: symbols, props, reel colours, backdrop, mascot and title. The base
 * class reads the look, board and lists from the overrides and calls the painting methods with a
 * canvas, on which later calls cover earlier ones. The free flag trades the green summer colours
 * for autumn ones and adds a sun.
 */
using static Marrowick.Content.Shapes;

namespace Marrowick.Content;

/// <summary>Animal: a bright woodland clearing, framed in lashed canes. The woodland folk sit on flowers, the letters carry acorns.</summary>
public sealed class AnimalArt : MachineArt
{
    /// <summary>
    /// One wooden palette serves the signpost and the loose plank, so a change here keeps the two
    /// matched.
    /// </summary>
    private static readonly Palette Plank = new([0xF0C080, 0xC8884A, 0x8A5220], Grain.Wood);

    public override string Bundle => "Animal";

    protected override Look Look { get; } = new(
        Faces.Playful,
        Frames.Bamboo([0xD8F07A, 0x8AC434, 0x4A8A1E], Palette.Sandstone.Matt),
        Cloth: [0x3A7A22, 0x1E5218, 0x0C2A0E],
        Accent: Palette.Orange)
    {
        Metal = Palette.Ivory,
        Plate = Plates.Flower,
        Motif = Patterns.Dots,
        LoudFace = Faces.Comic,
    };

    /// <summary>
    /// Five columns across 800 units and three rows down 480 make each cell a square of 160.
    /// </summary>
    protected override Board Board { get; } = new(5, 3, 800, 480);

    protected override float CardView => 470;

    protected override IEnumerable<SymbolArt> Symbols() =>
    [
        Special("Wild", "WILD", Figure("bear", 0.96f), Palette.Red, Plates.Burst),
        Special("Scatter", "SCATTER", Figure("honey-pot", 0.92f), Palette.Yellow, Plates.Disc),
        High("Panda", Figure("panda", 0.96f), Palette.Pink),
        High("Fox", Figure("fox", 0.96f), Palette.Teal),
        High("Rabbit", Figure("rabbit-face", 0.96f), Palette.Purple),
        High("Hedgehog", Figure("hedgehog", 0.96f), Palette.Blue),
        Bare("Raccoon", Figure("raccoon", 0.96f)),
        Bare("Chipmunk", Figure("chipmunk", 0.96f)),
        .. Royals(5, Figure("chestnut"), Figure("mushroom"), Figure("fallen-leaf"), Figure("four-leaf-clover"), Figure("sunflower")),
    ];

    protected override IEnumerable<Picture> Props() =>
    [
        Prop("bird", "bird", 48),
        Prop("bunny", "rabbit", 74),
        Prop("butterfly", "butterfly", 44),
        Prop("leaf", "maple-leaf", 30),
        new("prop/cloud", 240, 110, c => c.Cloud(0, 8, 230)) { Scale = 1.5f },
        new("prop/signpost", 190, 440, c =>
        {
            // The post is centred on y 30 and 380 high, so it runs from -160 to 220 and its foot
            // meets the lower edge of the 440-high picture. The board is cast afterwards, from
            // -214 to -122, and hides the top of the post.
            c.Cast(Rect(Box(0, 30, 22, 380)), Plank, 4);
            c.Cast(Round(Box(0, -168, 184, 92), 16), Plank, 6, chisel: true);
            c.Rim(Round(Box(0, -168, 184, 92), 16), 4, Palette.Ivory);
        }),
        new("prop/plank", 170, 44, c =>
        {
            // The outline is lopsided on purpose of shape: a flat left end at -80 and a point at
            // 84 on the right, just inside the picture's half-width of 85.
            var board = Svg("M-80-18H70L84 0L70 18H-80Z").Softened(4);
            c.Cast(board, Plank, 4, chisel: true);
            c.Bead(-70, 0, 3, Palette.Silver);
        }),
    ];

    /// <summary>
    /// Both sets are symmetrical, with the lightest stop in the middle. The ordinary reels are pale
    /// and the free ones dark, so artwork laid on them has to read against both.
    /// </summary>
    protected override Palette ReelColours(bool free) => free
        ? [0x4A1A0A, 0x7A3414, 0x8E4418, 0x7A3414, 0x4A1A0A]
        : [0xD8F0B0, 0xF4FFE0, 0xFFFFF0, 0xF4FFE0, 0xD8F0B0];

    protected override void Scenery(SKCanvas c, bool free)
    {
        // The trees and the bushes beside them share this one palette, so they turn colour
        // together.
        Palette leaves = free ? [0xFFD84A, 0xF07A1E, 0x9A2A12] : [0xD4F56A, 0x5CBC34, 0x1A7034];
        c.Sky(free ? [0xE8628A, 0xFFB870, 0xFFF0B8] : [0x5AC8F5, 0xC8F5F0, 0xFFFFD8], 80);
        if (free)
            c.Sun(460, -40, 70, 0xFFE0A0);
        // The land is painted from far to near, each hill covering the foot of what came before:
        // mountains, pines, hills, water, near hills, then the trees.
        c.Mountains(70, 170, [0x7AA8DC, 0xB8E0E8], Ink.White, 3);
        Plants.Row(110, 120, 40, (x, y, height) => c.Pine(x, y, height, [0x7ACCA0, 0x2E8A70]));
        c.Hills(116, 10, [0xB8E85A, 0x5AB034], 2);
        c.Water(176, [0x8AE6F5, 0x2A9AD8], Ink.White);
        c.Hills(220, 16, [0x9ADC40, 0x2E8A24], 5);
        c.BothSides(() =>
        {
            c.Tree(650, 250, 520, leaves, spread: 0.7f);
            c.Foliage(Box(500, 240, 170, 90), leaves);
            c.Toadstool(590, 266, 62, Palette.Red);
        });
        // The flowers go last so that they lie in front of the hills and tree trunks.
        c.Meadow(Skies.Whole.Band(0.82f, 1), 130, 9, Palette.Pearl, Palette.Pink, Palette.Yellow);
    }

    protected override void Mascot(SKCanvas c)
    {
        c.Figure("rabbit-face", 44, -50, 108, 12);
        c.Figure("fox", -44, -30, 108, -12);
        // The panda is painted last and larger, in front of the rabbit and fox, which lean 12
        // degrees to opposite sides.
        c.Figure("panda", 4, 42, 136);
    }

    protected override void Logo(SKCanvas c)
    {
        // The leaves share the letters' centre and width but are 20 units taller, so they show
        // above and below the word.
        c.Foliage(Box(0, 6, 400, 170), Palette.Green);
        c.Letters("Animal", Box(0, 6, 400, 150), Look.Letters(Palette.Orange) with { Arch = 14 });
        c.Figure("lady-beetle", 166, -68, 60, 24);
    }
}
