using static Marrowick.Content.Shapes;

namespace Marrowick.Content;

// The cabinet: ivory drums edged in green, bars and sevens, the clover, the pot of gold and the six gems of the meters.
public sealed partial class IrishArt
{
    private static readonly Palette Drum = [0x1E4A2A, 0xD8F0D0, 0xFFFFF4, 0xFFFFF4, 0xD8F0D0, 0x1E4A2A];
    private static readonly Palette NightDrum = [0x061A2A, 0x8ACBB8, 0xE8FFF0, 0xE8FFF0, 0x8ACBB8, 0x061A2A];
    private static readonly Palette Peat = Palette.Of(0x24402A, 0x0E2414, 0x04100A).Matt;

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

    /// <summary>An ivory drum that rounds away at the top and foot, as on a cabinet.</summary>
    protected override void Reel(SKCanvas c, SKRect box, bool free)
    {
        c.Fill(Rect(box), Paints.Vertical(box, free ? NightDrum : Drum));
        c.Pattern(Rect(box), Patterns.Lattice, box.Width / 5, new Ink(0x1E8A34, 0.06f));
        c.Fill(Rect(box), Paints.Horizontal(box, [Ink.Black.Alpha(0.3f), Ink.Black.Alpha(0), Ink.Black.Alpha(0), Ink.Black.Alpha(0), Ink.Black.Alpha(0.3f)]));
        foreach (var x in (float[])[box.Left, box.Right])
            c.Cast(Rect(Box(x, 0, 5, box.Height + 20)), Palette.Gold, 2, 0.8f);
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
                c.Panel(bar, Peat, 4, colour);
                c.Letters("BAR", Box(box.MidX, y + 1, box.Width * 0.5f, height * 0.78f), new(Faces.Celtic, colour) { Outline = 0x04100A });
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
