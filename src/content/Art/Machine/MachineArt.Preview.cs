using static Marrowick.Content.Shapes;

namespace Marrowick.Content;

public abstract partial class MachineArt
{
    /// <summary>The machine's pictures put together roughly as the game shows them, with every one-cell symbol on the board.</summary>
    public Picture Preview(bool free) => new("preview", 1280, 720, c =>
    {
        Backdrop("", free).Paint(c);
        var symbols = Symbols().Where(symbol => symbol.Span == (1, 1)).ToList();
        var cell = Board.Cells(1, 1);
        var places = Patterns.Grid(Board.Box.Grown(-1), cell.Width, cell.Height).ToArray();
        new Random(free ? 2 : 1).Shuffle(places);
        c.At(0, -Board.CentreY, () =>
        {
            foreach (var reel in places.DistinctBy(at => at.X))
                c.At(reel.X, 0, () => Reel(c, Board.Cells(1, Board.Rows), free));
            foreach (var (i, at) in places.Index())
            {
                // The low symbols come last in the list, and fill the places that are left.
                var symbol = i < symbols.Count ? symbols[i] : symbols[^(1 + i % Math.Min(5, symbols.Count))];
                c.At(at.X, at.Y, () => symbol.Layers().ToList().ForEach(layer => layer.Paint(c, cell)));
            }
            Frame(c, Board.Box);
        });
        c.At(-535, -238, () => Logo(c), 0.48f);
        c.Fill(Join(Rect(Box(0, -330, 1280, 60)), Rect(Box(0, 311, 1280, 98))), Palette.Royal.Mid);
    })
    { Scale = 1.5f };
}
