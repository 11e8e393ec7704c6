/*
 * Builds the symbols of the LuckyVegas reels, its loose pictures and the icons of the jackpot
 * meters. Three tables name the sevens, bars and fruit; Symbols and MeterIcons both walk them in
 * the same order, so an entry added to a table gains a reel symbol and a meter icon together.
 * Seven and Bars do the painting for both, from whatever box they are handed, so their sizes are
 * fractions of that box.
 */
using static Marrowick.Content.Shapes;

namespace Marrowick.Content;

// Sevens and bars on the plates of a classic cabinet, fruit below them, and the pieces of the meters.
public sealed partial class LuckyVegasArt
{
    private static readonly (string Id, Palette Colour)[] Sevens =
        [("RedSeven", Palette.Red), ("BlueSeven", Palette.Blue), ("PinkSeven", Palette.Pink)];

    private static readonly (string Id, int Bars, Palette Colour)[] BarSymbols =
        [("TripleBar", 3, Palette.Purple), ("DoubleBar", 2, Palette.Teal), ("Bar", 1, Palette.Orange)];

    private static readonly (string Id, string Figure)[] Fruit =
        [("Bell", "bell"), ("Cherries", "cherries"), ("Lemon", "lemon"), ("Grapes", "grapes")];

    protected override IEnumerable<SymbolArt> Symbols() =>
    [
        .. Sevens.Select(seven => High(seven.Id, (c, box) => Seven(c, box, seven.Colour), Palette.Royal)),
        .. BarSymbols.Select(bar => High(bar.Id, (c, box) => Bars(c, box, bar.Bars, bar.Colour), Palette.Onyx)),
        .. Fruit.Select(fruit => Bare(fruit.Id, Figure(fruit.Figure, 0.92f))),
        Special("Wild", "WILD", Figure("slot-machine", 0.96f), Palette.Purple, Plates.Burst),
        Special("Scatter", "SCATTER", Drawing(c =>
        {
            c.Figure("game-die", -18, 6, 66, -16);
            c.Figure("game-die", 20, -8, 60, 14);
        }), Palette.Teal, Plates.Disc),
    ];

    protected override IEnumerable<Picture> Props() =>
    [
        .. MeterIcons(),
        Title("jackpot", "JACKPOT"),
        // The string stops short of the picture's edges, so that no bulb's glow is cut off in a straight line.
        new("prop/bulbs", 300, 90, c =>
        {
            c.Rim(Svg("M-130-6Q0 16 130-6"), 2, Palette.Iron);
            for (var i = 0; i < 11; i++)
            {
                var x = -120 + i * 24;
                // The same parabola as the wire above, so the bulbs sit on it: its middle is at -6
                // + 11 = 5, where a quadratic curve with its control point at 16 passes. Dividing
                // by 130f avoids integer division, as x is an int.
                var y = -6 + 11 * (1 - (x / 130f) * (x / 130f));
                c.Bulb(x, y, 6.5f, i % 2 == 0 ? 0xFFD83E : 0xFF6AD0);
            }
        }),
        new("prop/chip", 40, 40, c =>
        {
            c.Cast(Circle(0, 0, 18), Palette.Red, 2);
            // Six marks, 60 degrees apart, centred at 14 so that they end at 17, inside the chip's
            // edge at 18.
            for (var angle = 0; angle < 360; angle += 60)
                c.Fill(Round(Box(Polar(0, 0, 14, angle).X, Polar(0, 0, 14, angle).Y, 6, 6), 2), Ink.White);
            c.Rim(Circle(0, 0, 10), 2, Palette.Silver);
        }),
    ];

    private static void Seven(SKCanvas c, SKRect box, Palette colour)
    {
        var height = box.Height * 0.92f;
        c.Glow(Box(box.MidX, box.MidY, box.Width * 0.8f, height * 0.8f), colour.Light.Alpha(0.5f));
        c.Letters("7", Box(box.MidX, box.MidY + 2, box.Width * 0.7f, height), new(Faces.Carnival, colour) { Rim = Palette.Gold, Weight = 0.02f });
    }

    private void Bars(SKCanvas c, SKRect box, int count, Palette colour, bool letters = true)
    {
        // The card plate is narrower than its cell, so the bars are measured across the card, not the cell.
        var width = Math.Min(box.Width, box.Height * 0.86f) * 0.78f;
        var (height, gap) = (box.Height * 0.2f, box.Height * 0.05f);
        // The centre of the top bar. In a box 136 high a bar is 27.2 and a gap 6.8, so three bars
        // are centred 34 above the middle, on it and 34 below; a single bar lands on the middle.
        var top = box.MidY - (count * height + (count - 1) * gap) / 2 + height / 2;
        for (var i = 0; i < count; i++)
        {
            var bar = Round(Box(box.MidX, top + i * (height + gap), width, height), height * 0.3f);
            c.Shadow(bar, 3, 3);
            c.Cast(bar, colour, 3, 1);
            if (letters)
                c.Letters("BAR", Box(box.MidX, top + i * (height + gap), width * 0.74f, height * 0.8f), Look.Letters(Palette.Pearl) with { Rim = null });
        }
    }

    /// <summary>A small picture of each jackpot symbol for the left end of its meter.</summary>
    private IEnumerable<Picture> MeterIcons()
    {
        var box = Box(60, 60);
        // The bars are painted without words at this size, and in a box grown by 10 because they
        // fill just part of it.
        Painting[] paintings =
        [
            .. Sevens.Select(seven => (Painting)((c, b) => Seven(c, b, seven.Colour))),
            .. BarSymbols.Select(bar => (Painting)((c, b) => Bars(c, b.Grown(10), bar.Bars, bar.Colour, letters: false))),
            .. Fruit.Select(fruit => Figure(fruit.Figure, 0.96f)),
        ];
        // The number in the name is the place in the joined list: sevens are 0 to 2, bars 3 to 5
        // and fruit 6 to 9, so reordering a table renumbers its icons.
        return paintings.Select((paint, i) => new Picture($"meter/icon{i}", 64, 64, c =>
        {
            c.Panel(Circle(0, 0, 30), Palette.Royal, 2.5f, Palette.Gold);
            paint(c, box.Grown(-8));
        }));
    }
}
