using static Marrowick.Content.Shapes;

namespace Marrowick.Content;

public abstract partial class MachineArt
{
    /// <summary>How far a winning symbol's word swells as it acts.</summary>
    private const float WordSwell = 1.16f;

    /// <summary>How far into its cell the tube of a win frame reaches, with a hair to spare.</summary>
    private const float WinFrameInset = 10;

    private static readonly (string Id, string Text, Palette Colour)[] Ranks =
    [
        ("A", "A", Palette.Red), ("K", "K", Palette.Purple), ("Q", "Q", Palette.Green), ("J", "J", Palette.Blue),
        ("Ten", "10", Palette.Orange), ("Nine", "9", Palette.Teal),
    ];

    /// <summary>One of the figures, as large as its box allows.</summary>
    protected static Painting Figure(string name, float scale = 1, float degrees = 0, Finish? finish = null) =>
        (c, box) => c.Figure(name, box.MidX, box.MidY, Math.Min(box.Width, box.Height) * scale, degrees, finish: finish);

    /// <summary>One of the game-icons outlines, cast in a material.</summary>
    protected static Painting Emblem(string name, Palette? material = null, float scale = 0.86f) =>
        (c, box) => c.Emblem(name, box.MidX, box.MidY, Math.Min(box.Width, box.Height) * scale, material);

    /// <summary>A drawing made for a square of 100 units about the origin, scaled to its box.</summary>
    protected static Painting Drawing(Action<SKCanvas> draw, float scale = 1) =>
        (c, box) => c.At(box.MidX, box.MidY, () => draw(c), Math.Min(box.Width, box.Height) * scale / 100);

    /// <summary>The first few of the card letters A, K, Q, J, Ten and Nine, each with its own ornament if any are given.</summary>
    protected IEnumerable<SymbolArt> Royals(int count, params Painting[] ornaments) => Ranks.Take(count).Select((rank, i) =>
        Royal(rank.Id, rank.Text, Look.Letters(rank.Colour), ornaments.Length == 0 ? null : ornaments[i % ornaments.Length]));

    /// <summary>A low symbol: a bare letter, with a small ornament at its foot.</summary>
    protected static SymbolArt Royal(string id, string text, Lettering style, Painting? ornament = null) => new(id)
    {
        Figure = (c, box) =>
        {
            var height = Math.Min(box.Width, box.Height) * 0.8f;
            c.Letters(text, Box(box.Width * 0.76f, height), style);
            ornament?.Invoke(c, Box(height * (text.Length > 1 ? 0.5f : 0.38f), height * 0.3f, height * 0.44f, height * 0.44f));
        },
    };

    /// <summary>A middling symbol: a figure with no plate.</summary>
    protected static SymbolArt Bare(string id, Painting figure) => new(id) { Figure = (c, box) => figure(c, box.Grown(-6)) };

    /// <summary>A high symbol: a figure on the machine's plate.</summary>
    protected SymbolArt High(string id, Painting figure, Palette colour, SKPath? motif = null) => new(id)
    {
        Plate = (c, box) => c.Plate(Look.Plate(box.Grown(-8)), colour, Look.Metal, motif: motif),
        Figure = (c, box) => figure(c, box.Grown(-3)),
    };

    /// <summary>A wild, scatter or bonus: a haloed plate of its own shape, a figure, and its word across the foot.</summary>
    protected SymbolArt Special(string id, string word, Painting figure, Palette colour, PlateShape shape) => new(id)
    {
        Plate = (c, box) =>
        {
            var plate = shape(box.Grown(-5));
            c.Stroke(plate, 12, colour.Light, 3.5f);
            c.Plate(plate, colour, Palette.Gold, 7);
        },
        Figure = (c, box) => figure(c, box with { Top = box.Top - 2, Bottom = box.Bottom - WordHeight(box) * 0.35f }),
        Word = Word(word, Palette.Yellow, colour.Darker(0.25f)),
    };

    /// <summary>A loud word across the foot of a symbol.</summary>
    protected Painting Word(string text, Palette fill, Palette rim) => (c, box) =>
    {
        var height = WordHeight(box) * (text.Length > 5 ? 0.84f : 1);
        c.Letters(text, Box(0, box.Bottom - height / 2 - 2, WordWidth(box), height), Look.Shout(fill, rim));
    };

    /// <summary>
    /// The widest that a symbol's word may be: as it swells on a win it must stay inside the tube of the win frame, which is drawn
    /// over the cell's edge.
    /// </summary>
    protected static float WordWidth(SKRect box) => (box.Width - 2 * WinFrameInset) / WordSwell;

    private static float WordHeight(SKRect box) => Math.Min(box.Width * 0.3f, box.Height * 0.35f);
}
