namespace Marrowick.Content;

/// <summary>
/// A symbol's layers, baked apart as symbol/ID/LAYER so that its rig can move them. Each is painted in the box of the symbol's cells
/// and may spill <see cref="Margin"/> beyond it.
/// </summary>
public sealed record SymbolArt(string Id)
{
    public const float Margin = 10;

    public Painting? Plate { get; init; }

    public Painting? Figure { get; init; }

    public Painting? Word { get; init; }

    /// <summary>Further layers for a rig of the machine's own, between the figure and the word.</summary>
    public IReadOnlyList<(string Name, Painting Paint)> Extras { get; init; } = [];

    /// <summary>The cells that it covers: a tall or 3 by 3 symbol is one picture.</summary>
    public (int Reels, int Rows) Span { get; init; } = (1, 1);

    /// <summary>From back to front.</summary>
    public IEnumerable<(string Name, Painting Paint)> Layers()
    {
        (string Name, Painting? Paint)[] all = [("plate", Plate), ("figure", Figure), .. Extras, ("word", Word)];
        return all.Where(layer => layer.Paint != null).Select(layer => (layer.Name, layer.Paint!));
    }
}

/// <summary>The opening that the reels are seen through, and the height of its centre on the stage.</summary>
public sealed record Board(int Reels, int Rows, float Width, float Height, float CentreY = 19)
{
    public SKRect Box => Shapes.Box(Width, Height);

    public SKRect Cells(int reels, int rows) => Shapes.Box(Width / Reels * reels, Height / Rows * rows);
}
