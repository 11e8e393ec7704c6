using System.Runtime.InteropServices;
using SkiaSharp;

namespace Marrowick.Engine;

// Drawing again only where the picture has changed. Without a graphics card, filling pixels is nearly all of a frame's cost,
// and from one frame to the next most of a machine stands still: the backdrop, the cabinet and the bars.
//
// Before drawing, each node is asked to draw, and what it hands the painter is written down instead of drawn: its state, its
// clips, its textures and its figures, and the rectangle of the screen that it would touch. A node that hands over the same as
// in the last picture, in the same order among the others that do, draws the same pixels; so only the rectangles of the rest,
// where they are now and where they were, need drawing again, over the last picture kept in a texture of its own.
//
// A window over a veil changes much of the screen in each frame, and the machine behind it little. So what lies behind the
// veil is kept in a texture too, and drawn again only where it changes; where only the veil or the window does, the picture
// behind is copied, and they are drawn over it.
public sealed partial class Painter
{
    /// <summary>What copying the kept picture to the window costs, against filling the screen once with pictures.</summary>
    private const float CopyCost = 0.5f;

    /// <summary>What each drawing costs beyond its pixels, in pixels.</summary>
    private const float DrawingCost = 300;

    /// <summary>Each area drawn again costs a pass over the nodes, and many small ones are merged.</summary>
    private const int MostAreas = 32;

    /// <summary>How far a drawing may reach beyond its rectangle: smoothed edges and filtering.</summary>
    private const int Spread = 2;

    private static readonly SKRect Nothing = new(float.MaxValue, float.MaxValue, float.MinValue, float.MinValue);

    private readonly bool _keeps;
    private readonly List<SKRectI> _changed = [];
    private readonly List<SKRectI> _changedBehind = [];
    private readonly SKPaint _copy = new() { BlendMode = SKBlendMode.Src };
    private Looks _looks = new(), _lastLooks = new();
    private SKSurface? _kept;
    private Viewport _keptSize;
    private bool _keptIsLast;

    /// <summary>The picture of what lies behind a veil, and that veil: the picture is the last one's if the veil is the same.</summary>
    private SKSurface? _behind;
    private Viewport _behindSize;
    private Visual? _behindVeil;
    private bool _lastChangedWhole;
    private bool _measuring;
    private SKRect _touched;

    /// <summary>What the clips of the node being measured leave of the screen, as a rectangle around it.</summary>
    private SKRect _within;

    /// <summary>The area of the screen being drawn: all of it, or one that changed.</summary>
    private SKRectI _drawing;

    /// <summary>
    /// Whether the canvas holds the last picture when the next is drawn, as a window's does that is shown a piece at a time
    /// instead of being swapped: then it is the kept picture.
    /// </summary>
    public bool CanvasKeepsPicture { get; set; }

    /// <summary>The areas of the screen that the last picture drew again.</summary>
    public IReadOnlyList<SKRectI> Changed => _changed;

    /// <summary>Draws a picture that is kept, changing only what has changed, and shows it on the canvas.</summary>
    private void DrawChanges(SKCanvas canvas, Viewport viewport, bool rehearsed)
    {
        Measure();
        var onLast = Changes();
        var behind = KeepBehind(viewport, onLast);
        var whole = !onLast || !Cheaper(behind);
        if (CanvasKeepsPicture)
        {
            // What was rehearsed on it must go too.
            if (whole || rehearsed || _keptSize != viewport || !_keptIsLast) ChangeAll();
            (_keptSize, _keptIsLast) = (viewport, true);
            foreach (var area in _changed) DrawAll(canvas, area, behind);
            return;
        }

        // While everything moves, as under a window that fades in, the kept picture would only be a copy more.
        var straight = whole && _lastChangedWhole;
        _lastChangedWhole = whole;
        if ((straight ? null : Kept(viewport)) is not { } kept)
        {
            _keptIsLast = false;
            ChangeAll();
            DrawAll(canvas, _screen, behind);
            return;
        }

        if (whole || !_keptIsLast) ChangeAll();
        foreach (var area in _changed) DrawAll(kept.Canvas, area, behind);
        _keptIsLast = true;
        canvas.ResetMatrix();
        kept.Draw(canvas, 0, 0, _copy);
    }

    /// <summary>The texture that holds the picture, made afresh for a new size; null if none can be made.</summary>
    private SKSurface? Kept(Viewport viewport)
    {
        if (_kept is not null && _keptSize == viewport) return _kept;
        _kept?.Dispose();
        (_kept, _keptSize, _keptIsLast) = (Picture(viewport), viewport, false);
        return _kept;
    }

    private SKSurface? Picture(Viewport viewport)
    {
        var info = new SKImageInfo(viewport.Width, viewport.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        return _context is null ? SKSurface.Create(info) : SKSurface.Create(_context, false, info);
    }

    /// <summary>
    /// Brings the picture behind the topmost veil up to date, drawing it again where it has changed, or whole for a new veil.
    /// Returns how many nodes it holds: 0 if there is no veil, or no texture can be made.
    /// </summary>
    private int KeepBehind(Viewport viewport, bool onLast)
    {
        var veil = _looks.Veil;
        if (veil <= 0 || _behindSize != viewport)
        {
            _behind?.Dispose();
            (_behind, _behindVeil) = (null, null);
        }

        if (veil <= 0 || (_behind ??= Picture(viewport)) is not { } behind) return 0;
        var node = _looks.Drawn[veil].Node;
        if (!onLast || node != _behindVeil || PartsCost(_changedBehind, 0, veil) >= WholeCost(0, veil))
        {
            _changedBehind.Clear();
            _changedBehind.Add(_screen);
        }

        foreach (var area in _changedBehind) DrawAll(behind.Canvas, area, 0, veil);

        // Handed to the driver at once, so that it is filled in while the rest of the picture is drawn, which waits for it.
        if (_changedBehind.Count > 0) _context?.Flush();
        (_behindVeil, _behindSize) = (node, viewport);
        return veil;
    }

    /// <summary>Counts the whole screen as changed.</summary>
    private void ChangeAll()
    {
        _changed.Clear();
        _changed.Add(_screen);
    }

    /// <summary>Writes down what each node would draw, and where.</summary>
    private void Measure()
    {
        (_looks, _lastLooks) = (_lastLooks, _looks);
        _looks.Clear();
        _measuring = true;
        for (_place = 0; _place < _list.Sorted.Count; _place++)
        {
            (var node, _state) = _list.Items[_list.Sorted[_place].Index];
            _additive = node.Additive;
            var (values, things, rects) = (_looks.Values.Count, _looks.Things.Count, _looks.Rects.Count);
            Note(_state.Matrix);
            Note(_state.Color);
            Note(_state.Glow, _state.Shine, _state.Greyed ? 1 : 0, _additive ? 1 : 0);
            _within = NoteClips(_state.Clip);
            _touched = Nothing;
            node.Draw(this);
            var touched = _touched.Left < _touched.Right && _touched.Top < _touched.Bottom ? _touched : SKRect.Empty;
            if (node is Box { IsVeil: true } && touched.Contains(_screen)) _looks.Veil = _place;
            _looks.Add(node, values, things, rects, touched);
        }

        _measuring = false;
    }

    /// <summary>Finds where this picture differs from the last; false if the last cannot be drawn over.</summary>
    private bool Changes()
    {
        _changed.Clear();
        _changedBehind.Clear();
        var (now, last) = (_looks, _lastLooks);
        var (lastPlace, inOrder) = (-1, true);
        for (var place = 0; place < now.Drawn.Count; place++)
        {
            var node = now.Drawn[place].Node;
            if (!last.Places.TryGetValue(node, out var was))
            {
                Change(now, place);
                continue;
            }

            // A node that the veil's move has taken to its other side is drawn again on both.
            if (now.Same(place, last, was) && (place < now.Veil) == (was < last.Veil))
            {
                // Unchanged nodes that swap places change what is seen where they overlap.
                inOrder &= was > lastPlace;
                lastPlace = was;
                continue;
            }

            Change(now, place);
            Change(last, was);
        }

        for (var place = 0; place < last.Drawn.Count; place++)
        {
            if (!now.Places.ContainsKey(last.Drawn[place].Node)) Change(last, place);
        }

        return inOrder && last.Drawn.Count > 0;
    }

    /// <summary>
    /// Whether drawing the changed areas costs less than drawing the whole, with the picture of the nodes kept behind a veil
    /// copied in place of them.
    /// </summary>
    private bool Cheaper(int behind)
    {
        var (screen, copied) = (_screen.Width * _screen.Height, 0f);
        if (behind > 0)
        {
            foreach (var area in _changed) copied += CopyCost * area.Width * area.Height;
        }

        var wholeCopied = behind > 0 ? CopyCost * screen : 0;
        var count = _looks.Drawn.Count;
        return PartsCost(_changed, behind, count) + copied + (CopyCost * screen) < WholeCost(behind, count) + wholeCopied;
    }

    /// <summary>
    /// About what drawing the nodes in a run of places costs in some areas, in pixels: what each fills of each area, and a
    /// little for each drawing.
    /// </summary>
    private float PartsCost(List<SKRectI> areas, int from, int to)
    {
        var cost = 0f;
        foreach (var area in areas)
        {
            for (var place = from; place < to; place++)
            {
                if (!_looks.Drawn[place].Area.IntersectsWith(area)) continue;
                cost += DrawingCost;
                foreach (var touched in _looks.RectsOf(place))
                {
                    var inside = SKRect.Intersect(touched, area);
                    cost += inside.Width * inside.Height;
                }
            }
        }

        return cost;
    }

    private float WholeCost(int from, int to)
    {
        var cost = (to - from) * DrawingCost;
        for (var place = from; place < to; place++)
        {
            foreach (var touched in _looks.RectsOf(place)) cost += touched.Width * touched.Height;
        }

        return cost;
    }

    private void Change(Looks looks, int place)
    {
        var behind = place < looks.Veil;
        foreach (var touched in looks.RectsOf(place))
        {
            Change(_changed, touched);
            if (behind) Change(_changedBehind, touched);
        }
    }

    /// <summary>Adds an area to those changed, so that none overlap and there are never too many.</summary>
    private void Change(List<SKRectI> changed, SKRect touched)
    {
        var area = SKRectI.Ceiling(touched, outwards: true);
        area.Inflate(Spread, Spread);
        area.Intersect(_screen);
        if (area.IsEmpty) return;
        for (var join = Overlapping(changed, area); join >= 0 || changed.Count >= MostAreas; join = Overlapping(changed, area))
        {
            if (join < 0) join = Closest(changed, area);
            area = SKRectI.Union(area, changed[join]);
            changed.RemoveAt(join);
        }

        changed.Add(area);
    }

    private static int Overlapping(List<SKRectI> changed, SKRectI area)
    {
        for (var i = 0; i < changed.Count; i++)
        {
            if (changed[i].IntersectsWith(area)) return i;
        }

        return -1;
    }

    /// <summary>The changed area that joining with another adds least to.</summary>
    private static int Closest(List<SKRectI> changed, SKRectI other)
    {
        var (best, closest) = (long.MaxValue, 0);
        for (var i = 0; i < changed.Count; i++)
        {
            var union = SKRectI.Union(changed[i], other);
            var added = ((long)union.Width * union.Height) - ((long)changed[i].Width * changed[i].Height);
            if (added < best) (best, closest) = (added, i);
        }

        return closest;
    }

    private SKRect NoteClips(int index)
    {
        SKRect within = _screen;
        for (; index >= 0; index = _list.Clips[index].Outer)
        {
            var (shape, matrix, _) = _list.Clips[index];
            _looks.Things.Add(shape);
            Note(matrix);
            within = SKRect.Intersect(within, OnScreen(shape.Bounds, matrix));
        }

        return within;
    }

    /// <summary>Widens what the node being measured touches by a rectangle in its space.</summary>
    private void Touch(SKRect local)
    {
        var onScreen = SKRect.Intersect(OnScreen(local), _within);
        if (onScreen.IsEmpty) return;
        _looks.Rects.Add(onScreen);
        _touched = new(
            MathF.Min(_touched.Left, onScreen.Left), MathF.Min(_touched.Top, onScreen.Top),
            MathF.Max(_touched.Right, onScreen.Right), MathF.Max(_touched.Bottom, onScreen.Bottom));
    }

    private void Note(object? thing) => _looks.Things.Add(thing);

    private void Note(float a, float b, float c = 0, float d = 0)
    {
        var values = _looks.Values;
        values.Add(BitConverter.SingleToInt32Bits(a));
        values.Add(BitConverter.SingleToInt32Bits(b));
        values.Add(BitConverter.SingleToInt32Bits(c));
        values.Add(BitConverter.SingleToInt32Bits(d));
    }

    private void Note(Vector2 a, Vector2 b = default) => Note(a.X, a.Y, b.X, b.Y);

    private void Note(in Matrix3x2 m)
    {
        Note(m.M11, m.M12, m.M21, m.M22);
        Note(m.M31, m.M32);
    }

    private void Note(Color color) => Note(color.R, color.G, color.B, color.A);

    private void Note(SKRect rect) => Note(rect.Left, rect.Top, rect.Right, rect.Bottom);

    /// <summary>What the nodes of one picture handed the painter, each in its own run of values and things, and where it drew.</summary>
    private sealed class Looks
    {
        public List<int> Values { get; } = [];

        public List<object?> Things { get; } = [];

        /// <summary>The rectangles of the screen that the nodes touch.</summary>
        public List<SKRect> Rects { get; } = [];

        /// <summary>In drawing order: each node, where its runs start, and the rectangle around all that it touches.</summary>
        public List<(Visual Node, int Values, int Things, int Rects, SKRect Area)> Drawn { get; } = [];

        /// <summary>Each node's place in <see cref="Drawn"/>.</summary>
        public Dictionary<Visual, int> Places { get; } = new(ReferenceEqualityComparer.Instance);

        /// <summary>The place of the topmost veil over the whole screen, or -1.</summary>
        public int Veil { get; set; } = -1;

        public void Clear()
        {
            Veil = -1;
            Values.Clear();
            Things.Clear();
            Rects.Clear();
            Drawn.Clear();
            Places.Clear();
        }

        public void Add(Visual node, int values, int things, int rects, SKRect area)
        {
            Places[node] = Drawn.Count;
            Drawn.Add((node, values, things, rects, area));
        }

        public bool Same(int place, Looks other, int otherPlace)
        {
            if (!ValuesOf(place).SequenceEqual(other.ValuesOf(otherPlace))) return false;
            ReadOnlySpan<object?> mine = ThingsOf(place), theirs = other.ThingsOf(otherPlace);
            if (mine.Length != theirs.Length) return false;
            for (var i = 0; i < mine.Length; i++)
            {
                if (!ReferenceEquals(mine[i], theirs[i])) return false;
            }

            return true;
        }

        private ReadOnlySpan<int> ValuesOf(int place) =>
            CollectionsMarshal.AsSpan(Values)[Drawn[place].Values..(place + 1 < Drawn.Count ? Drawn[place + 1].Values : Values.Count)];

        public ReadOnlySpan<SKRect> RectsOf(int place) =>
            CollectionsMarshal.AsSpan(Rects)[Drawn[place].Rects..(place + 1 < Drawn.Count ? Drawn[place + 1].Rects : Rects.Count)];

        private ReadOnlySpan<object?> ThingsOf(int place) =>
            CollectionsMarshal.AsSpan(Things)[Drawn[place].Things..(place + 1 < Drawn.Count ? Drawn[place + 1].Things : Things.Count)];
    }
}
