/*
 * Draws the Kalundra machine: frame, board, symbols, props, reels, backdrop, mascot and logo. The
 * look and the board are built once per instance, while the drawing callbacks in the look and the
 * symbols work from whatever box they are given. The free flag passed to Scenery and ReelColours
 * swaps sunset for night while the landforms keep their places. Scenery paints from back to front,
 * so moving a call changes what covers what.
 */
using static Marrowick.Content.Shapes;

namespace Marrowick.Content;

/// <summary>Kalundra: the savannah at sundown, framed in painted wood. Its free spins come under the stars.</summary>
public sealed class KalundraArt : MachineArt
{
    public override string Bundle => "Kalundra";

    protected override Look Look { get; } = new(
        Faces.Safari,
        Frames.Inlaid(Palette.DarkWood, Patterns.Zigzag, 0xFFB428, Palette.Bronze)
            + Frames.Cornered((c, box) => c.Panel(Plates.Diamond(box), Palette.Red, 5, Palette.Ivory)),
        Cloth: [0x6E2E0E, 0x421806, 0x200A02],
        Accent: Palette.Orange)
    {
        Metal = Palette.Bronze,
        Plate = Plates.Octagon,
        Motif = Patterns.Zigzag,
    };

    protected override Board Board { get; } = new(6, 4, 816, 504);

    protected override IEnumerable<SymbolArt> Symbols() =>
    [
        Beast("Lion", "lion", Palette.Red),
        Beast("Elephant", "elephant", Palette.Purple),
        Beast("Giraffe", "giraffe", Palette.Orange),
        Beast("Zebra", "zebra", Palette.Green),
        Beast("Rhino", "rhinoceros", Palette.Teal),
        Letter("A", Palette.Red),
        Letter("K", Palette.Purple),
        Letter("Q", Palette.Green),
        Letter("J", Palette.Blue),
        Letter("Ten", Palette.Orange, "10"),
        Special("Wild", "WILD", Emblem("tribal-mask", Palette.Gold, 0.8f), Palette.Red.Darker(0.1f), Plates.Shield),
        Special("Scatter", "SCATTER", Figure("long-drum", 0.92f, -8), Palette.Yellow.Darker(0.25f), Plates.Burst),
    ];

    protected override IEnumerable<Picture> Props() =>
    [
        Prop("bird", "eagle", 70),
        new("prop/firefly", 24, 24, c =>
        {
            // A radius of 12 just fills the 24 by 24 picture, whose origin is its centre; a wider
            // glow would be cut off at the edge.
            c.Glow(0, 0, 12, new Ink(0xF0FF80, 0.9f));
            c.Fill(Circle(0, 0, 3.5f), Ink.White);
        }),
    ];

    protected override Palette ReelColours(bool free) => free
        ? [0x080A26, 0x161A4A, 0x20265E, 0x161A4A, 0x080A26]
        : [0x2A0E04, 0x4A1C08, 0x5E260C, 0x4A1C08, 0x2A0E04];

    protected override void Scenery(SKCanvas c, bool free)
    {
        // Trees, animals, birds and rocks take their colours from this one ink, so they follow the
        // change to night without the tint that Lit gives the mountains.
        var shadow = new Ink(free ? 0x0E0820 : 0x3A0E06);
        var silhouette = new Finish { Wash = shadow };
        var dusk = shadow.Mix(free ? 0x5A4A9A : 0xC8304A, 0.45f);
        c.Sky(free ? [0x04061E, 0x181A5A, 0x4A2E7A, 0x9A5A9A] : [0x4A0A36, 0xB0244A, 0xF0601E, 0xFFD450], 130);
        if (free)
        {
            c.Stars(60);
            c.Moon(545, -170, 48, 0xE8ECFF);
        }
        else
            c.Sun(545, 40, 96, 0xFFE070);
        Palette streaks = free ? [0x8A78C8, 0x5A4A9A, 0x2A2460] : [0xFFD890, 0xF08850, 0xB03A52];
        // The width doubles as the seed, and no two widths are equal, so no two clouds share a
        // seed; resizing a cloud also reseeds it.
        foreach (var (x, y, width) in ((float, float, float)[])[(-600, -200, 300), (520, -90, 360), (760, -230, 220), (-780, -60, 240)])
            c.Cloud(x, y, width, streaks, seed: (int)width);
        c.Lit(free ? 0x6A6AC8 : null, () =>
        {
            c.Mountains(120, 170, [0xB04A6A, 0xE07A5A], seed: 3);
            c.Mountains(132, 96, [0xC0482A, 0xF08A34], seed: 8);
            c.Hills(128, 6, [0xE88A20, 0x7A2A0A]);
        });
        Plants.Row(150, 64, 230, (x, y, height) => c.Tree(x, y, height, [dusk, dusk, shadow], shadow, 1.7f), seed: 4);
        // The herd on the right is flipped and the one on the left is not, so the two face
        // opposite ways.
        foreach (var (x, size) in ((float, float)[])[(-610, 30), (-575, 26), (-545, 32), (585, 28), (615, 24)])
            c.Figure("zebra", x, 146, size, flip: x > 0, finish: silhouette);
        // A bird is two arcs meeting at its body: for (-560, -150, 26) they run from -586 through
        // -560 to -534 and are pulled up towards -163. Even spans keep the halves whole, so no
        // decimal mark enters the path text.
        foreach (var (x, y, span) in ((float, float, float)[])[(-560, -150, 26), (-520, -170, 18), (-600, -120, 20), (600, -30, 22), (640, -50, 16)])
            c.Stroke(Svg($"M{x - span} {y}Q{x - span / 2} {y - span / 2} {x} {y}Q{x + span / 2} {y - span / 2} {x + span} {y}"), 3, shadow);
        c.BothSides(() =>
        {
            c.Rock(760, 200, 240, Palette.Of(shadow.Mix(0xC0482A, 0.35f), shadow));
            c.Tree(620, 176, 250, [shadow.Mix(0xF0561A, 0.25f), shadow, shadow], shadow, 1.5f);
        });
        c.Figure("giraffe", 500, 112, 130, finish: silhouette);
        c.Figure("elephant", -520, 150, 110, flip: true, finish: silhouette);
        c.Grass(250, 70, free ? [0x5A4A9A, shadow] : [0xFFC040, 0xA8500E, shadow]);
        c.Motes(free ? 0xF0FF80 : 0xFFD070, 40, 8, Skies.Whole.Band(0.55f, 0.95f));
    }

    /// <summary>A painted shield on crossed spears at the middle of either side.</summary>
    protected override void Frame(SKCanvas c, SKRect opening)
    {
        // The base frame goes first, so that the spears and shield lie on top of it.
        base.Frame(c, opening);
        c.BothSides(() =>
        {
            var (x, y) = (opening.Right + 24, opening.MidY);
            foreach (var lean in (float[])[-22, 22])
                c.Cast(Svg("M-2.5-60H2.5V70H-2.5ZM0-86L8-60H-8Z").Turned(lean).Moved(x, y), Palette.Bronze, 2, 0.8f);
            var shield = Oval(x, y, 46, 78);
            c.Shadow(shield, 4, 4);
            c.Panel(shield, Palette.Red, 4, Palette.Ivory);
            // The smaller oval leaves a plain border of 8 at the sides and 9 at the top and foot
            // of the 46 by 78 shield.
            c.Pattern(Oval(x, y, 30, 60), Patterns.Zigzag, 14, 0xFFD450);
            c.Bead(x, y, 5, Palette.Bronze);
        });
    }

    protected override void Mascot(SKCanvas c)
    {
        c.Figure("zebra", 50, -52, 104, flip: true);
        c.Figure("lion", -8, 22, 176);
    }

    /// <summary>An animal on an octagon of the painted cloth, under a band of the zigzag.</summary>
    private SymbolArt Beast(string id, string figure, Palette colour) => High(id, Figure(figure, 0.98f), colour, Patterns.Zigzag);

    /// <summary>
    /// The id doubles as the text unless one is given: A shows A, while Ten shows 10.
    /// </summary>
    private SymbolArt Letter(string id, Palette colour, string? text = null) =>
        Royal(id, text ?? id, Look.Letters(colour) with { Rim = Palette.Ivory, Outline = 0x2A0E04 });

    protected override void Logo(SKCanvas c)
    {
        c.BothSides(() => c.Rim(Svg("M-190 78L186-72"), 8, Palette.Wood));
        c.Panel(Ornaments.Leaf(200, 130).Moved(0, 100), Palette.Red, 7, Palette.Ivory);
        // This leaf is 24 shorter and moved 12 less, half the difference, so the border is even at
        // both ends.
        c.Pattern(Ornaments.Leaf(176, 108).Moved(0, 88), Patterns.Zigzag, 26, 0xFFD450);
        c.Letters("KALUNDRA", Box(0, 6, 412, 104), Look.Letters(Palette.Yellow) with { Rim = Palette.DarkWood.Matt });
    }
}
