using static Marrowick.Content.Shapes;

namespace Marrowick.Content;

/// <summary>All of a machine's pictures, under the names that the slot scene looks for.</summary>
public abstract partial class MachineArt : MachineLook
{
    /// <summary>The frame's picture is this much larger than the board on every side.</summary>
    private const float FrameMargin = 60;

    public override IEnumerable<string> Feeds => [Bundle, Bundles.Common];

    protected abstract Board Board { get; }

    public override IEnumerable<Output> Outputs() =>
    [
        Backdrop("backdrop", free: false),
        Backdrop("backdrop-free", free: true),
        .. BoardPictures(Board),
        .. base.Outputs(),
        new ShippedFont("theme", Look.Face),
        new Picture("logo", LogoBox.Width, LogoBox.Height, Logo),
        new Picture("window", 640, 440, c => Window(c, Box(640, 440))) { Border = (72, 72) },
        new Picture("banner", 480, 84, c => c.Ribbon(Box(472, 76), Look.Accent, Look.Metal)) { Border = (96, 0) },
        new Picture("meter", 220, 56, c => MeterPlate(c, Box(220, 56), Look.Cloth)) { Border = (26, 24) },
        Title("free-spins", "FREE SPINS"),
        .. Symbols().SelectMany(symbol => SymbolPictures(symbol, Board)),
        .. Props(),
    ];

    protected abstract IEnumerable<SymbolArt> Symbols();

    /// <summary>Whatever else the machine shows: drifting scenery (prop/NAME), meters, titles and the pieces of its features.</summary>
    protected virtual IEnumerable<Picture> Props() => [];

    /// <summary>The ground of one reel.</summary>
    protected virtual Palette ReelColours(bool free)
    {
        var ground = free ? Look.Accent.Darker(0.55f) : Look.Cloth;
        return [ground.Dark, ground.Mid, ground.Mid.Mix(ground.Light, 0.5f), ground.Mid, ground.Dark];
    }

    /// <summary>Paints one reel's ground, with half a divider down either edge.</summary>
    protected virtual void Reel(SKCanvas c, SKRect box, bool free)
    {
        var colours = ReelColours(free);
        var shade = colours.Dark.Darker(0.5f);
        c.Surface(Rect(box), colours);
        if (Look.Motif is { } motif)
            c.Pattern(Rect(box), motif, box.Width / 4, Look.Metal.Light.Alpha(0.06f));
        c.Fill(Rect(box), Paints.Horizontal(box, [shade.Alpha(0.45f), .. Enumerable.Repeat(shade.Alpha(0), 5), shade.Alpha(0.45f)]));
        foreach (var x in (float[])[box.Left, box.Right])
            c.Cast(Rect(Box(x, 0, 3.5f, box.Height + 20)), Look.Metal, 1.7f, 0.8f);
    }

    protected virtual void Window(SKCanvas c, SKRect box) => c.Window(box, Look.Cloth, Look.Metal, Look.Accent);

    /// <summary>The frame and reels of a board; a machine with a second board lists them again under a suffix.</summary>
    protected IEnumerable<Picture> BoardPictures(Board board, string suffix = "")
    {
        var (frame, reel) = (board.Box.Grown(FrameMargin), board.Cells(1, board.Rows));
        yield return new($"frame{suffix}", frame.Width, frame.Height, c => Frame(c, board.Box));
        yield return new($"reel{suffix}", reel.Width, reel.Height, c => Reel(c, reel, free: false));
        yield return new($"reel-free{suffix}", reel.Width, reel.Height, c => Reel(c, reel, free: true));
    }

    protected static IEnumerable<Picture> SymbolPictures(SymbolArt symbol, Board board)
    {
        var cells = board.Cells(symbol.Span.Reels, symbol.Span.Rows);
        var size = cells.Grown(SymbolArt.Margin);
        return symbol.Layers().Select(layer =>
            new Picture($"symbol/{symbol.Id}/{layer.Name}", size.Width, size.Height, c => layer.Paint(c, cells)));
    }

    /// <summary>Paints the board's frame; override it to add what the lobby card has no room for.</summary>
    protected virtual void Frame(SKCanvas c, SKRect opening) => Look.Frame(c, opening);

    /// <summary>A window's heading, as title/NAME.</summary>
    protected Picture Title(string name, string text) =>
        new($"title/{name}", 520, 130, c => c.Letters(text, Box(500, 118), Look.Shout(Palette.Yellow, Look.Accent) with { Arch = 16 }));

    /// <summary>A jackpot meter under its caption, as meter/NAME; its number belongs 9 units below the centre.</summary>
    protected Picture Meter(string name, string caption, Palette colour, float width = 200) => new($"meter/{name}", width, 66, c =>
    {
        MeterPlate(c, Box(0, 7, width, 52), colour.Darker(0.35f));
        c.Letters(caption, Box(0, -18, width * 0.7f, 27), Look.Letters());
    });

    /// <summary>One of the figures as a piece of drifting scenery.</summary>
    protected static Picture Prop(string name, string figure, float size) =>
        new($"prop/{name}", size, size, c => c.Figure(figure, 0, 0, size * 0.96f, finish: Finish.Plain));

    private void MeterPlate(SKCanvas c, SKRect box, Palette colour) =>
        c.Panel(Round(box.Grown(-7), 15), [colour.Mid, colour.Dark, colour.Dark], 4, Look.Metal);

    private Picture Backdrop(string name, bool free) => new(name, Skies.Whole.Width, Skies.Whole.Height, c =>
    {
        Scenery(c, free);
        c.Vignette(Look.Cloth.Dark.Alpha(0.55f));
    })
    { Scale = 1.5f };
}
