using static Marrowick.Content.Shapes;

namespace Marrowick.Content;

// The cabinet: ivory drums edged in green, bars and sevens, the clover, the pot of gold and the six gems of the meters.
public sealed partial class IrishArt
{
    private static readonly Palette Drum = [0x0A2412, 0x3A6A40, 0xA4C89C, 0xEEF8E2, 0xFFFFF4, 0xEEF8E2, 0xA4C89C, 0x3A6A40, 0x0A2412];
    private static readonly Palette NightDrum = [0x030E1A, 0x1A4E5A, 0x6EB0A8, 0xC4EEDC, 0xE0FAEC, 0xC4EEDC, 0x6EB0A8, 0x1A4E5A, 0x030E1A];

    /// <summary>The colours in which the game draws the first five lines, for their tabs and the straight ones painted on the drums.</summary>
    private static readonly Palette[] LineColours = [.. ((Ink[])[0xFFD23F, 0xFF5A5F, 0x3FD0FF, 0x7CFF6B, 0xFF8FE0]).Select(Enamel)];

    /// <summary>The top, middle and bottom rows' lines: the second, first and third.</summary>
    private static readonly Palette[] RowLines = [LineColours[1], LineColours[0], LineColours[2]];

    protected override Board Board { get; } = new(3, 3, 540, 450, CentreY: -11);

    protected override IEnumerable<SymbolArt> Symbols() =>
    [
        Bare("Shamrock", Figure("shamrock", 0.9f)),
        Bars("Bar", 1, Palette.Green),
        Bars("DoubleBar", 2, Palette.Orange),
        Bars("TripleBar", 3, Palette.Gold),
        Seven("RedSeven", Palette.Red),
        Seven("GoldSeven", Palette.Gold),
        Pot(),
        Special("Wild", "WILD", Figure("rainbow", 0.95f), Palette.Purple, Plates.Rounded),
        Special("FourLeaf", "LUCKY", Figure("four-leaf-clover", 0.95f), Palette.Green.Darker(0.2f), Plates.Burst),
        new("Emerald") { Figure = (c, box) => Emerald(c, box.MidX, box.MidY, Math.Min(box.Width, box.Height) * 0.36f, Palette.Jade) },
    ];

    protected override IEnumerable<Picture> Props() =>
    [
        new("prop/cloud", 240, 110, c => c.Cloud(0, 8, 230)) { Scale = 1.5f },
        new("prop/coin", 60, 60, c => c.Coin(0, 0, 56)),
        .. Enumerable.Range(4, 6).Select(gems => new Picture($"prop/gem{gems}", 64, 64, c =>
        {
            Emerald(c, 0, -2, 26, gems < 7 ? Palette.Jade : gems < 9 ? Palette.Blue : Palette.Red);
            c.Letters($"{gems}", Box(0, 4, 30, 30), new(Faces.Celtic, Palette.Pearl) { Outline = 0x06200E });
        })),
        Title("jackpot", "JACKPOT"),
    ];

    /// <summary>
    /// An ivory drum that rounds away into shadow at the top and foot, lit by the cabinet's lamps a little above its middle, with the
    /// three straight lines painted across it in their tabs' colours.
    /// </summary>
    protected override void Reel(SKCanvas c, SKRect box, bool free)
    {
        c.Fill(Rect(box), Paints.Vertical(box, free ? NightDrum : Drum));
        c.Pattern(Rect(box), Patterns.Lattice, box.Width / 5, new Ink(0x1E8A34, 0.05f));
        c.Glow(Box(box.MidX, box.MidY - box.Height * 0.17f, box.Width * 1.3f, box.Height * 0.2f), Ink.White.Alpha(free ? 0.25f : 0.55f));
        foreach (var (row, colour) in RowLines.Index())
        {
            var y = box.Top + box.Height * (row + 0.5f) / RowLines.Length;
            var line = Line(new(box.Left, y), new(box.Right, y));
            c.Stroke(line, 9, colour.Mid.Alpha(0.22f), 3);
            c.Stroke(line, 3, colour.Dark.Alpha(0.8f));
            c.Stroke(line, 1, colour.Light.Alpha(0.6f));
        }
        c.Fill(Rect(box), Paints.Horizontal(box, [Ink.Black.Alpha(0.4f), Ink.Black.Alpha(0.05f), Ink.Black.Alpha(0), Ink.Black.Alpha(0.05f), Ink.Black.Alpha(0.4f)]));
        foreach (var x in (float[])[box.Left, box.Right])
            c.Cast(Rect(Box(x, 0, 5, box.Height + 20)), Palette.Gold, 2, 0.8f);
    }

    /// <summary>The knotwork, with a row of lamps along its top and foot and the tabs of the first five lines down its sides.</summary>
    protected override void Frame(SKCanvas c, SKRect opening)
    {
        base.Frame(c, opening);
        var band = opening.Grown(Frames.Thickness / 2);
        const int Lamps = 9;
        for (var i = 0; i < Lamps; i++)
        {
            var x = float.Lerp(opening.Left + 46, opening.Right - 46, i / (Lamps - 1f));
            foreach (var y in (float[])[band.Top, band.Bottom])
            {
                c.Bead(x, y, 8.5f, Palette.Gold);
                c.Bulb(x, y, 5.5f, i % 2 == 0 ? 0xFFC83A : 0xFFF0B0);
            }
        }

        var (row, near) = (opening.Height / RowLines.Length, opening.Height / RowLines.Length / 2);
        foreach (var (side, x) in ((int, float)[])[(1, band.Left), (-1, band.Right)])
        {
            LineTab(c, x, 0, "1", RowLines[1]);
            LineTab(c, x, -row, "2", RowLines[0]);
            LineTab(c, x, row, "3", RowLines[2]);
            // Line 4 runs down from the top left, line 5 up from the foot.
            LineTab(c, x, -near * side, "4", LineColours[3]);
            LineTab(c, x, near * side, "5", LineColours[4]);
        }
    }

    private static Palette Enamel(Ink colour) => Palette.Of(colour.Lighter(0.45f), colour, colour.Darker(0.5f));

    private static void LineTab(SKCanvas c, float x, float y, string number, Palette colour)
    {
        c.Panel(Round(Box(x, y, 30, 28), 8), colour, 3, Palette.Gold, gloss: true);
        c.Letters(number, Box(x, y + 1, 18, 19), new(Faces.Celtic, Palette.Pearl) { Outline = 0x04100A });
    }

    private static void Emerald(SKCanvas c, float x, float y, float radius, Palette colour)
    {
        c.Glow(x, y, radius * 1.4f, colour.Light.Alpha(0.5f));
        c.Gem(x, y, radius, colour, 6);
        c.Sparkle(x + radius * 0.4f, y - radius * 0.45f, radius * 0.35f);
    }

    private static SymbolArt Bars(string id, int count, Palette colour) => new(id)
    {
        Figure = (c, box) =>
        {
            var height = Math.Min(52, box.Height * 0.8f / count);
            for (var i = 0; i < count; i++)
            {
                var y = box.MidY + (i - (count - 1) / 2f) * (height + 8);
                var bar = Round(Box(box.MidX, y, box.Width * 0.78f, height), 6);
                c.Shadow(bar, 4, 3);
                c.Panel(bar, colour, 4, Palette.Gold, gloss: true);
                c.Letters("BAR", Box(box.MidX, y + 1, box.Width * 0.5f, height * 0.74f), new(Faces.Celtic, Palette.Pearl) { Outline = 0x04100A });
            }
        },
    };

    private SymbolArt Seven(string id, Palette colour) => new(id)
    {
        Plate = (c, box) => c.Plate(Plates.Disc(box.Grown(-10)), Palette.Green.Darker(0.45f), Look.Metal),
        Figure = (c, box) =>
        {
            c.Glow(box.MidX, box.MidY, box.Height * 0.4f, colour.Light.Alpha(0.45f));
            c.Letters("7", Box(box.MidX, box.MidY + 2, box.Width * 0.6f, box.Height * 0.82f), new(Faces.Celtic, colour) { Rim = Palette.Gold, Outline = 0x200806 });
        },
    };

    /// <summary>A symbol of two rows: the pot stands on its own cell and its gold heaps up into the blank above it.</summary>
    private SymbolArt Pot() => new("Pot")
    {
        Span = (1, 2),
        Plate = (c, box) => c.Plate(Round(Box(box.MidX, box.MidY + box.Height * 0.1f, box.Width - 16, box.Height * 0.78f), 24), Palette.Green, Look.Metal),
        Figure = (c, box) => c.At(box.MidX, box.MidY + box.Height * 0.02f, () => Mascot(c), box.Width / 190),
    };
}
