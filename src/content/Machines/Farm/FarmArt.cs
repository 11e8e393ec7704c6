/*
 * Describes the farm machine's art to the MachineArt base through overrides, from symbols and
 * props to frame, mascot and logo. Letter, Portrait and Multiplier each build symbols that share a
 * design; their drawing callbacks only run when a picture is painted. The barn, sunflowers and
 * sheaves come from the class's other half, which also paints the scenery. FarmTestVideoArt
 * inherits all this and adds one prop to the list that Props returns.
 */
using static Marrowick.Content.Shapes;

namespace Marrowick.Content;

/// <summary>Farm: a sunny barnyard in a frame of planks. Its free spins are a barn dance under the harvest moon.</summary>
public partial class FarmArt : MachineArt
{
    private const string Farmer = "man-farmer:2";
    private static readonly Palette Straw = [0xFFE27A, 0xF2B62E, 0xC4781A];

    public override string Bundle => "Farm";

    protected override Look Look { get; } = new(Faces.Rounded, Frames.Planks(Palette.Wood), [0x7A3E18, 0x4E240C, 0x2A1204], Palette.Red)
    {
        Metal = Palette.Wood.Lighter(0.12f),
        LoudFace = Faces.Comic,
    };

    protected override Board Board { get; } = new(5, 4, 800, 504);

    /// <summary>
    /// The scatter's barn stands on y 40 at a scale of 0.86, and its roof peaks 99 units up, so it
    /// spans about -45 to 40 and sits centred.
    /// </summary>
    protected override IEnumerable<SymbolArt> Symbols() =>
    [
        Special("Wild", "WILD", Figure(Farmer, 1.04f), Palette.Red, Plates.Rounded),
        Multiplier("Wild2X", "x2", Palette.Blue),
        Multiplier("Wild3X", "x3", Palette.Purple),
        Special("Scatter", "SCATTER", Drawing(c => Barn(c, 0, 40, 86)), Palette.Green, Plates.Burst),
        Portrait("Cow", "cow-face", Palette.Blue),
        Portrait("Pig", "pig-face", Palette.Teal),
        Portrait("Sheep", "ewe", Palette.Pink),
        Portrait("Rooster", "rooster", Palette.Orange.Lighter(0.15f)),
        Bare("Tractor", Figure("tractor", 1.04f)),
        Bare("Corn", Figure("ear-of-corn", 0.98f)),
        Letter("A", Palette.Red, "red-apple"),
        Letter("K", Palette.Purple, "eggplant"),
        Letter("Q", Palette.Green, "sunflower"),
        Letter("J", Palette.Blue, "carrot"),
    ];

    protected override IEnumerable<Picture> Props() =>
    [
        new("prop/cloud", 240, 110, c => c.Cloud(0, 8, 230)) { Scale = 1.5f },
        Prop("butterfly", "butterfly", 44),
        Prop("bee", "honeybee", 40),
        new("sticky", 204, 170, c => c.Rim(Round(Box(152, 118), 14), 6, Palette.Neon(0x6CF02C))),
    ];

    protected override Palette ReelColours(bool free) => free
        ? new([0x0E1C44, 0x1C3E7A, 0x244C90, 0x1C3E7A, 0x0E1C44], Grain.Wood)
        : new([0xE2B872, 0xFCEBBE, 0xFFF6DA, 0xFCEBBE, 0xE2B872], Grain.Matt);

    protected override void Frame(SKCanvas c, SKRect opening)
    {
        base.Frame(c, opening);
        // Only the right side is measured, so the mirrored plants meet the left edge only while
        // the opening is centred on x 0. The base frame must be painted first, or it would cover
        // them.
        c.BothSides(() =>
        {
            Sheaf(c, opening.Right + 18, opening.Bottom + 14, 104, 6);
            Sunflower(c, opening.Right + 22, opening.Bottom - 16, 23);
            Sunflower(c, opening.Right - 4, opening.Bottom + 10, 17);
        });
    }

    protected override void Window(SKCanvas c, SKRect box)
    {
        var opening = box.Grown(-38);
        c.Surface(Rect(opening.Grown(4)), Look.Cloth with { Grain = Grain.Wood });
        c.Glow(opening, new Ink(0xFFB050, 0.3f));
        c.InnerGlow(Rect(opening.Grown(4)), 18, Ink.Black.Alpha(0.6f));
        // Dividing by 0.75 cancels the scale, so the frame still fits while its rails come out at
        // three quarters of their thickness: an opening 300 wide is asked for as 400 and drawn as
        // 300. The frame is placed at 0, 0, so the box must be centred there.
        c.At(0, 0, () => Look.Frame(c, Box(opening.Width / 0.75f, opening.Height / 0.75f)), 0.75f);
    }

    protected override void Mascot(SKCanvas c)
    {
        c.Figure("rooster", 44, -54, 108, 8);
        c.Figure("cow-face", -14, 14, 168, -6);
        c.Figure("pig-face", 56, 70, 84, 10);
    }

    protected override void Logo(SKCanvas c)
    {
        c.BothSides(() => Sheaf(c, 96, 6, 124, 42));
        var sign = Svg("M-192-42Q0-92 192-42L184 8L194 62Q0 30-194 62L-184 8Z").Softened(6).Moved(0, 14);
        c.Shadow(sign, 4, 5);
        c.Cast(sign, Palette.Wood.Darker(0.2f), 6, 2, chisel: true);
        c.Letters("FARM", Box(0, 8, 350, 128), new(Faces.Comic, Palette.Yellow) { Rim = Palette.Red, Arch = 20, Spacing = 0.03f });
        c.BothSides(() => Sunflower(c, 172, 68, 30));
    }

    private static SymbolArt Letter(string id, Palette colour, string crop) =>
        Royal(id, id, new(Faces.Comic, colour) { Rim = Palette.Ivory, Outline = 0x3A1A08 }, Figure(crop, 1.1f, 8));

    private SymbolArt Portrait(string id, string animal, Palette sky) => High(id, Figure(animal, 0.98f), sky) with
    {
        Plate = (c, box) =>
        {
            var plate = Round(box.Grown(-9), 10);
            c.Plate(plate, sky, Look.Metal);
            // The hill runs from -90 to 90 with square lower corners; the clip trims it to the
            // rounded plate, and the rim painted next covers the cut.
            c.Clipped(plate, () => c.Fill(Svg("M-90 30Q-40 10 0 26T90 20V70H-90Z"), Palette.Green));
            c.Rim(plate, 8, Look.Metal);
            Ornaments.Corners(box.Grown(-12), nail => c.Bead(nail.TransX, nail.TransY, 2.4f, Palette.Silver));
        },
    };

    /// <summary>
    /// The figure and star keep fixed distances from x 0, while the figure's height follows the
    /// box: 90 units in a box 100 high. The word is WILD for each multiplier, so the star's text
    /// and the colour tell them apart.
    /// </summary>
    private SymbolArt Multiplier(string id, string times, Palette colour) => Special(id, "WILD", (c, box) =>
    {
        c.Figure(Farmer, -30, box.MidY + 2, box.Height * 0.9f, -6);
        c.Cast(Star(37, -20, 42, 12, 0.8f), Palette.Gold, 4);
        c.Letters(times, Box(37, -20, 64, 48), new(Faces.Comic, Palette.Pearl) { Outline = colour.Outline, Rim = colour });
    }, colour, Plates.Rounded);
}
