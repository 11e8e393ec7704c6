/*
 * Builds the cabinet of the Mardigras machine: its board, symbols, reel drums and frame, and the
 * pictures from which the bonus wheels are put together. Symbols and Props list the pictures, and
 * the helpers below them do much of the painting. The wheel pictures are separate layers whose
 * radii fit one another: discs of 190, a rim of 204 and lamps at 214. Changing one radius means
 * checking the others and the picture sizes.
 */
using static Marrowick.Content.Shapes;

namespace Marrowick.Content;

// The cabinet: ivory drums, bar symbols, the tall wild, the markers and the three wheels.
public sealed partial class MardigrasArt
{
    private static readonly Palette Drum = [0x1E0C36, 0x6A4A9A, 0xD8CAF0, 0xFFFFFF, 0xD8CAF0, 0x6A4A9A, 0x1E0C36];
    private static readonly Palette FreeDrum = [0x06301A, 0x3E8A50, 0xB8F0A0, 0xFFFBE0, 0xB8F0A0, 0x3E8A50, 0x06301A];
    private static readonly Palette Night = Palette.Of(0x3A2458, 0x1A0C2E, 0x0A0414).Matt;
    /// <summary>
    /// The order must agree with MarkerName, which turns a place in this list into the name of the
    /// picture: 0 is yellow, 1 red and 2 green.
    /// </summary>
    private static readonly int[] MarkerColours = [0xFFD83E, 0xFF4A5A, 0x5AF06A];

    protected override Board Board { get; } = new(3, 3, 540, 450, CentreY: -11);

    protected override IEnumerable<SymbolArt> Symbols() =>
    [
        Bars("Bar", 1, Palette.Purple),
        Bars("DoubleBar", 2, Palette.Green),
        Bars("TripleBar", 3, Palette.Gold),
        High("Mask", Drawing(c => Mask(c, Palette.Purple), 0.5f), Palette.Pink.Darker(0.2f), Patterns.Diamonds),
        Tall("Jester", (c, box) => c.Emblem("jester-hat", box.MidX, box.MidY, box.Width * 0.8f, Palette.Green), Palette.Purple),
        Tall("Crown", (c, box) => c.Crown(box.MidX, box.MidY + 10, box.Width * 0.8f, Palette.Gold, Palette.Jade), Palette.Red.Darker(0.2f)),
        TallWild(),
    ];

    protected override IEnumerable<Picture> Props() =>
    [
        new("prop/firework", 160, 160, c => c.Firework(0, 0, 70, 0xFFD83E)),
        new("prop/bead", 60, 60, c =>
        {
            foreach (var i in Enumerable.Range(0, 7))
                c.Bead(-24 + i * 8, (float)Math.Sin(i * 0.9) * 10, 6, i % 2 == 0 ? Palette.Gold : Palette.Purple);
        }),
        .. MarkerColours.Select((colour, i) => new Picture($"prop/marker-{MarkerName(i)}", 64, 64, c => MiniWheel(c, 28, colour))),
        new("prop/wheel-coins", 400, 400, c => Disc(c, 190, 12, [0x7A1EB8, 0xFFD83E, 0x1E9A4A])),
        new("prop/wheel-spins", 400, 400, c => Disc(c, 190, 8, [0x1E9A4A, 0xFFF6D0])),
        new("prop/wheel-times", 400, 400, c => Disc(c, 190, 8, [0x7A1EB8, 0xFFF6D0])),
        new("prop/wheel-rim", 440, 440, c => WheelRim(c, 204)),
        new("prop/wheel-hub", 120, 120, c =>
        {
            c.Cast(Circle(0, 0, 52), Palette.Gold, 8);
            c.Gem(0, 0, 30, Palette.Purple);
        }),
        new("prop/wheel-pointer", 90, 110, c =>
        {
            // The tip is at the foot, at y 50, so the pointer points down.
            var pointer = Svg("M0 50L-34-26Q-36-48 0-50Q36-48 34-26Z");
            c.Shadow(pointer, 6, 4);
            c.Cast(pointer, Palette.Gold, 6, chisel: true);
            c.Gem(0, -22, 13, Palette.Red);
        }),
        new("prop/wheel-lamps", 460, 460, c =>
        {
            foreach (var i in Enumerable.Range(0, 24))
            {
                // 24 lamps at 15 degrees close the circle. Their glow reaches 214 + 16 = 230,
                // exactly half the 460 picture, so a larger one would be cut off.
                var at = Polar(0, 0, 214, i * 15);
                c.Glow(at.X, at.Y, 16, new Ink(i % 2 == 0 ? 0xFFF0A0 : 0xFF80E0, 0.9f));
                c.Fill(Circle(at.X, at.Y, 6), 0xFFFFF0);
            }
        }),
        new("prop/lamp", 50, 420, c =>
        {
            c.Cast(Round(Box(30, 410), 14), Palette.Gold, 4);
            foreach (var i in Enumerable.Range(0, 9))
            {
                var y = -180 + i * 45;
                c.Glow(0, y, 22, new Ink(i % 2 == 0 ? 0xFFE060 : 0x80FF90, 0.9f));
                c.Fill(Circle(0, y, 9), 0xFFFFF4);
            }
        }),
        Title("wheels", "WHEEL BONUS"),
    ];

    /// <summary>A drum of satin that rounds away into shadow at the top and foot, as on a cabinet, and shines where the bulbs light it.</summary>
    protected override void Reel(SKCanvas c, SKRect box, bool free)
    {
        c.Fill(Rect(box), Paints.Vertical(box, free ? FreeDrum : Drum));
        c.Pattern(Rect(box), Patterns.Diamonds, box.Width / 5, new Ink(free ? 0x1E9A4A : 0x7A1EB8, 0.09f));
        c.Glow(Box(box.MidX, box.MidY - box.Height * 0.12f, box.Width * 1.3f, box.Height * 0.22f), new Ink(free ? 0xFFF0A0 : 0xFFE0F8, 0.45f));
        // Just the outer stops are dark, so the shade falls on the sides and leaves the middle of
        // the drum clear.
        c.Fill(Rect(box), Paints.Horizontal(box, [Ink.Black.Alpha(0.35f), Ink.Black.Alpha(0), Ink.Black.Alpha(0), Ink.Black.Alpha(0), Ink.Black.Alpha(0.35f)]));
        foreach (var x in (float[])[box.Left, box.Right])
            c.Cast(Rect(Box(x, 0, 5, box.Height + 20)), Palette.Gold, 2, 0.8f);
    }

    protected override void Frame(SKCanvas c, SKRect opening)
    {
        base.Frame(c, opening);
        c.BothSides(() => c.Emblem("fleur-de-lys", opening.Right + 30, opening.Bottom + 30, 50, Palette.Gold));
    }

    /// <summary>
    /// Any number but 0 and 1 gives green, so a fourth colour in MarkerColours would repeat the
    /// name prop/marker-green.
    /// </summary>
    private static string MarkerName(int reel) => reel switch { 0 => "yellow", 1 => "red", _ => "green" };

    private SymbolArt Bars(string id, int count, Palette colour) => new(id)
    {
        Figure = (c, box) =>
        {
            // In a box 150 high, the cap of 52 holds for one and two bars, while three bars get
            // 150 * 0.8 / 3 = 40.
            var height = Math.Min(52, box.Height * 0.8f / count);
            for (var i = 0; i < count; i++)
            {
                // Centres are spread evenly about the middle: three bars of 40 stand at -48, 0 and
                // 48, and two of 52 at -30 and 30.
                var y = box.MidY + (i - (count - 1) / 2f) * (height + 8);
                var bar = Round(Box(box.MidX, y, box.Width * 0.78f, height), height * 0.3f);
                c.Shadow(bar, 4, 3);
                c.Panel(bar, Night, 4, colour);
                c.Letters("BAR", Box(box.MidX, y + 1, box.Width * 0.5f, height * 0.78f), new(Faces.Carnival, colour) { Outline = 0x14041E });
            }
        },
    };

    /// <summary>A symbol of two rows: its picture stands on its own cell and rises into the blank above it.</summary>
    private SymbolArt Tall(string id, Painting figure, Palette colour) => new(id)
    {
        Span = (1, 2),
        Plate = (c, box) => c.Plate(Round(Box(box.MidX, box.MidY + box.Height * 0.1f, box.Width - 16, box.Height * 0.78f), 24), colour, Look.Metal),
        Figure = (c, box) => figure(c, Box(box.MidX, box.MidY + box.Height * 0.08f, box.Width * 0.9f, box.Height * 0.6f)),
    };

    /// <summary>
    /// The wild that fills a reel: it spans three rows, which is the board's full height.
    /// </summary>
    private SymbolArt TallWild() => new("Wild")
    {
        Span = (1, 3),
        Plate = (c, box) =>
        {
            var plate = Round(box.Grown(-6), 26);
            c.Stroke(plate, 12, Palette.Purple.Light, 3.5f);
            c.Plate(plate, Palette.Purple, Palette.Gold, 7);
            // Clipped, because the rays reach out 0.6 of the height from a centre above the middle
            // and would spill over the plate's edges.
            c.Clipped(plate, () => c.Rays(box.MidX, box.MidY - 40, box.Height * 0.6f, new Ink(0xFFE8A0, 0.25f), 18));
        },
        Figure = (c, box) =>
        {
            c.Emblem("fleur-de-lys", box.MidX, box.Top + 80, 110, Palette.Gold);
            // Five plumes fanned 18 degrees apart, from -36 to 36, with the colours mirrored about
            // the pink one. The mask is painted after them, so it lies over the fan.
            foreach (var (i, colour) in ((Palette[])[Palette.Green, Palette.Yellow, Palette.Pink, Palette.Yellow, Palette.Green]).Index())
                c.Cast(Ornaments.Leaf(150, 44).Turned(i * 18 - 36).Moved(box.MidX, box.MidY + 10), colour, 8);
            c.At(box.MidX, box.MidY + 20, () => Mask(c, Palette.Purple), 0.82f);
            c.Garland(new(box.Left + 24, box.MidY + 110), new(box.Right - 24, box.MidY + 110), 40, 11,
                i => c.Bead(0, 0, 6, i % 2 == 0 ? Palette.Gold : Palette.Green));
        },
        Word = Word("WILD", Palette.Yellow, Palette.Purple.Darker(0.25f)),
    };

    private static void MiniWheel(SKCanvas c, float radius, int colour)
    {
        c.Glow(0, 0, radius * 1.1f, new Ink(colour, 0.6f));
        for (var i = 0; i < 8; i++)
        {
            var slice = Build(path =>
            {
                path.MoveTo(0, 0);
                // False joins the arc to the centre by a line, so closing the path gives a slice;
                // true would start a new outline at the arc. Angles run clockwise from the right,
                // so -90 starts at the top.
                path.ArcTo(Box(radius * 2, radius * 2), -90 + i * 45, 45, false);
                path.Close();
            });
            c.Fill(slice, (Ink)(i % 2 == 0 ? colour : 0xFFFFF4));
        }
        c.Rim(Circle(0, 0, radius), 5);
        c.Cast(Circle(0, 0, radius * 0.28f), Palette.Gold, 3);
    }

    /// <summary>A wheel's disc: segments from the top clockwise, in turns of the colours, with gold spokes.</summary>
    private static void Disc(SKCanvas c, float radius, int segments, int[] colours)
    {
        var span = 360f / segments;
        for (var i = 0; i < segments; i++)
        {
            var slice = Build(path =>
            {
                path.MoveTo(0, 0);
                path.ArcTo(Box(radius * 2, radius * 2), -90 + i * span, span, false);
                path.Close();
            });
            // The colours take turns. Whole rounds, 12 segments by 3 colours and 8 by 2, keep the
            // last segment from matching the first where they meet at the top; 7 by 2 would not.
            var colour = colours[i % colours.Length];
            c.Fill(slice, Paints.Radial(Box(radius * 2, radius * 2), [colour, colour, new Ink(colour).Darker(0.35f)]));
        }
        // The shading comes before the spokes, so that they stay bright up to the edge.
        c.InnerGlow(Circle(0, 0, radius), 30, Ink.Black.Alpha(0.45f));
        for (var i = 0; i < segments; i++)
            c.Stroke(Line(default, Polar(0, 0, radius, i * span)), 5, 0xFFD83E);
    }

    private static void WheelRim(SKCanvas c, float radius)
    {
        // A ring 22 wide: for a radius of 204 its inner edge is at 182, so it laps 8 over a disc
        // of 190 and hides the disc's edge.
        var ring = Circle(0, 0, radius).Minus(Circle(0, 0, radius - 22));
        c.Shadow(Circle(0, 0, radius), 10, 6);
        c.Cast(ring, Palette.Gold, 6, chisel: true);
        foreach (var i in Enumerable.Range(0, 24))
        {
            var at = Polar(0, 0, radius - 11, i * 15);
            c.Bead(at.X, at.Y, 5, i % 2 == 0 ? Palette.Pearl : Palette.Purple);
        }
    }
}
