using SkiaSharp;

namespace Marrowick.Engine;

/// <summary>The large opaque rectangles of one picture, in pixels, so that what they hide need not be drawn.</summary>
internal sealed class Occlusion
{
    /// <summary>Hiding less than this many pixels does not pay for splitting a draw.</summary>
    private const int Worthwhile = 20_000;

    private readonly List<(SKRectI Area, int Place)> _covers = [];
    private readonly List<SKRectI> _pieces = [];
    private int _lastPlace;

    /// <summary>The last place whose covers count: what is drawn only up to a place is seen without those in front of it.</summary>
    public int Last { get; set; } = int.MaxValue;

    public void Clear() => _covers.Clear();

    /// <param name="place">The cover's place in the drawing order.</param>
    public void Add(SKRect area, int place)
    {
        // Only pixels that lie wholly within it are hidden.
        var cover = new SKRectI((int)MathF.Ceiling(area.Left), (int)MathF.Ceiling(area.Top), (int)MathF.Floor(area.Right), (int)MathF.Floor(area.Bottom));
        if (cover.Width * cover.Height < Worthwhile) return;

        // Reels stand side by side, and hide more as one.
        var follows = _lastPlace == place - 1;
        _lastPlace = place;
        if (follows && _covers is [.., var (last, firstPlace)] && (last.Top, last.Bottom, last.Right) == (cover.Top, cover.Bottom, cover.Left))
        {
            _covers[^1] = (SKRectI.Union(last, cover), firstPlace);
            return;
        }

        _covers.Add((cover, place));
    }

    /// <summary>What is left of an area by the covers in front of that place. The list is good until the next call.</summary>
    public List<SKRectI> Visible(SKRectI area, int place)
    {
        _pieces.Clear();
        _pieces.Add(area);
        foreach (var (cover, coverPlace) in _covers)
        {
            for (var i = _pieces.Count - 1; i >= 0 && coverPlace > place && coverPlace <= Last; i--)
            {
                var (piece, hidden) = (_pieces[i], SKRectI.Intersect(_pieces[i], cover));
                if (hidden != piece && hidden.Width * hidden.Height < Worthwhile) continue;
                _pieces.RemoveAt(i);
                Keep(piece with { Bottom = hidden.Top });
                Keep(piece with { Top = hidden.Bottom });
                Keep(hidden with { Left = piece.Left, Right = hidden.Left });
                Keep(hidden with { Left = hidden.Right, Right = piece.Right });
            }
        }

        return _pieces;
    }

    private void Keep(SKRectI piece)
    {
        if (piece is { Width: > 0, Height: > 0 }) _pieces.Add(piece);
    }
}
