using static Marrowick.Content.Shapes;

namespace Marrowick.Content;

// The tall folk, their wild look, and the pieces of the pick.
public sealed partial class PixieArt
{
    private static readonly Palette WildGlow = [0xFFF4FE, 0xFF9CF0, 0xC030B0];

    /// <summary>A four-row arch of leaves, in which a figure stands over a flower at its foot.</summary>
    private SymbolArt Tall(string id, string figure, Palette colour, string flower) => new(id)
    {
        Span = (1, 4),
        Plate = (c, box) => Arch(c, box, colour),
        Figure = (c, box) => Folk(c, box, figure, flower),
    };

    /// <summary>The same folk turned wild: a glittering arch of pink and gold, and the word at its foot.</summary>
    private SymbolArt TallWild(string id, string figure, Palette colour, string flower) => new($"Wild{id}")
    {
        Span = (1, 4),
        Plate = (c, box) =>
        {
            Arch(c, box, WildGlow);
            c.Clipped(ArchShape(box), () => c.Fill(Rect(box), Paints.Vertical(box, [colour.Light.Alpha(0), colour.Mid.Alpha(0.35f)])));
        },
        Figure = (c, box) => Folk(c, box, figure, flower),
        Extras = [("veil", (c, box) => Veil(c, box, withWord: false))],
        Word = Word("WILD", Palette.Yellow, Palette.Pink.Darker(0.2f)),
    };

    private static SKPath ArchShape(SKRect box) => Plates.Arch(box.Grown(-8));

    private void Arch(SKCanvas c, SKRect box, Palette colour)
    {
        var shape = ArchShape(box);
        c.Plate(shape, colour, Look.Metal, 6, motif: Patterns.Stars);
        c.Clipped(shape, () =>
        {
            c.Glow(box.MidX, box.Top + box.Width * 0.8f, box.Width * 0.7f, colour.Light.Alpha(0.8f));
            c.Fern(box.Left + 6, box.Bottom, box.Height * 0.42f, Moss);
            c.At(box.Right - 6, box.Bottom, () => c.Fern(0, 0, box.Height * 0.38f, Moss), flip: true);
            c.Grass(box.Bottom - 12, 36, Moss);
        });
        for (var i = 0; i < 7; i++)
            c.Blossom(box.Left + 10 + (i % 2) * (box.Width - 20), box.Bottom - 40 - i * 62, 9, i % 3 == 0 ? Palette.Yellow : Blush, 5, 0xFFF6C0);
    }

    private static void Folk(SKCanvas c, SKRect box, string figure, string flower)
    {
        var width = box.Width;
        var stem = Svg($"M{box.MidX} {box.Bottom - width * 0.7f}C{box.MidX - 30} {box.MidY + 40} {box.MidX + 30} {box.MidY - 20} {box.MidX} {box.Top + width * 1.4f}");
        c.Stroke(stem, 7, 0x2A8A4A);
        c.Stroke(stem, 3, 0x8AF0A0);
        for (var i = 0; i < 4; i++)
            c.Cast(Ornaments.Leaf(34, 16).Turned(i % 2 == 0 ? -40 : 220).Moved(box.MidX + (i % 2 == 0 ? 14 : -14), box.MidY + 60 - i * 46), Moss, 3);
        c.Glow(box.MidX, box.Top + width * 0.8f, width * 0.62f, new Ink(0xFFFFFF, 0.5f));
        c.Figure(figure, box.MidX, box.Top + width * 0.82f, width * 1.08f);
        c.Figure(flower, box.MidX, box.Bottom - width * 0.6f, width * 0.7f);
        c.Sparkle(box.MidX - width * 0.34f, box.Top + width * 0.32f, 12);
        c.Sparkle(box.MidX + width * 0.32f, box.MidY - 10, 9);
        c.Sparkle(box.MidX - width * 0.28f, box.MidY + 70, 7);
    }

    /// <summary>The wild look that the tall folk put on as the wand strikes: a rim of light, fairy dust and the word.</summary>
    private void Veil(SKCanvas c, SKRect box, bool withWord = true)
    {
        var shape = ArchShape(box);
        c.Stroke(shape, 16, new Ink(0xFF9CF0, 0.8f), 7);
        c.Stroke(shape, 5, Ink.White.Alpha(0.9f), 1);
        c.Clipped(shape, () =>
        {
            c.Fill(Rect(box), Paints.Vertical(box, [new Ink(0xFFB8F0, 0.3f), new Ink(0xFFB8F0, 0), new Ink(0xFF60D0, 0.28f)]));
            var dust = new Random(7);
            for (var i = 0; i < 26; i++)
                c.Sparkle(box.Left + dust.NextSingle() * box.Width, box.Top + dust.NextSingle() * box.Height, 3 + dust.NextSingle() * 7);
        });
        if (withWord)
            Word("WILD", Palette.Yellow, Palette.Pink.Darker(0.2f))(c, box);
    }

    /// <summary>The stars that dance around the wand.</summary>
    private static void Glitter(SKCanvas c, SKRect box)
    {
        var dust = new Random(3);
        for (var i = 0; i < 9; i++)
            c.Sparkle(box.MidX + (dust.NextSingle() - 0.5f) * box.Width * 0.8f, box.MidY + (dust.NextSingle() - 0.6f) * box.Height * 0.7f, 4 + dust.NextSingle() * 6);
    }

    /// <summary>A ring of toadstools under a glow, drawn in a square of 100.</summary>
    private static void FairyRing(SKCanvas c)
    {
        c.Glow(0, 0, 46, new Ink(0xFFE8FF, 0.8f));
        c.Fill(Oval(0, 26, 92, 26), Palette.Jade);
        c.Toadstool(-30, 30, 36, Palette.Red, -8);
        c.Toadstool(30, 30, 34, Palette.Pink, 8);
        c.Toadstool(0, 24, 56, Palette.Purple);
        c.Sparkle(-22, -28, 9);
        c.Sparkle(26, -18, 7);
    }

    /// <summary>The card of a choice in the pick, and the badge of the held wild: an arch in a vine.</summary>
    private void Card(SKCanvas c, SKRect box)
    {
        var shape = Plates.Arch(box.Grown(-5));
        c.Plate(shape, [0x2A7A70, 0x0E3E48, 0x061C28], Look.Metal, 5, motif: Patterns.Stars);
        c.Stroke(shape, 6, new Ink(0xFF9CF0, 0.5f), 4);
        for (var i = 0; i < 5; i++)
            c.Blossom(box.Left + 8 + (i % 2) * (box.Width - 16), box.Bottom - 24 - i * (box.Height - 40) / 4, 7, Blush, 5, 0xFFF6C0);
    }
}
