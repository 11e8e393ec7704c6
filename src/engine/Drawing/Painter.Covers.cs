using SkiaSharp;

namespace Marrowick.Engine;

// Not drawing what will be hidden: most of a backdrop lies behind the reels and the bars.
public sealed partial class Painter
{
    private const float SmallestCover = 8000;

    private readonly Occlusion _occlusion = new();
    private SKRectI _screen;
    private SKRectI _window;
    private int _place;
    private float _pixelsFilled;
    private SKRect _coversWithin;

    /// <summary>About how many times over the last picture filled the screen: the measure of its cost without a graphics card.</summary>
    public float Overdraw => _pixelsFilled / (_screen.Width * _screen.Height);

    internal void CoverWith(Sprite sprite, Vector2 size, Vector2 pivot)
    {
        var target = Around(pivot, size);
        if (size.X * size.Y < SmallestCover || !OnScreen(target).IntersectsWith(_screen)) return;
        if (_textures[sprite]?.Silhouette.Solid is not { IsEmpty: false } solid) return;
        if (size != sprite.Size && sprite.Border != default)
        {
            var (own, drawn) = (sprite.Border / sprite.Size, DrawnBorder(target, sprite.Border, sprite.Size) / size);
            solid = new(Sliced(solid.Left, own.X, drawn.X), Sliced(solid.Top, own.Y, drawn.Y), Sliced(solid.Right, own.X, drawn.X), Sliced(solid.Bottom, own.Y, drawn.Y));
        }

        _occlusion.Add(SKRect.Intersect(OnScreen(Share(target, solid)), _coversWithin), _place);
    }

    /// <summary>Where a share of a nine-slice picture's side ends up, when its border goes from one share of the side to another.</summary>
    private static float Sliced(float at, float ownBorder, float drawnBorder) =>
        at > 0.5f ? 1 - Sliced(1 - at, ownBorder, drawnBorder)
        : at < ownBorder ? at / ownBorder * drawnBorder
        : float.Lerp(drawnBorder, 0.5f, (at - ownBorder) / MathF.Max(1e-4f, 0.5f - ownBorder));

    private void FindCovers()
    {
        (_pixelsFilled, _window) = (0, _screen);
        _occlusion.Clear();
        for (_place = 0; _place < _list.Sorted.Count; _place++)
        {
            (var node, _state) = _list.Items[_list.Sorted[_place].Index];
            if (_state is not { Color.A: >= 1, Matrix: { M12: 0, M21: 0 } } || node.Additive) continue;
            if (ClippedTo(_state.Clip) is not { } within) continue;
            _coversWithin = within;
            node.Cover(this);
        }
    }

    /// <summary>
    /// What a chain of clips leaves of the screen, a pixel short of each edge, or null if it is not a rectangle: so that a
    /// symbol on a reel hides the reel's backdrop only where the window lets it be seen.
    /// </summary>
    private SKRect? ClippedTo(int index)
    {
        SKRect within = _screen;
        for (; index >= 0; index = _list.Clips[index].Outer)
        {
            var (shape, matrix, _) = _list.Clips[index];
            if (shape.Box is not { } box || matrix.M12 != 0 || matrix.M21 != 0) return null;
            var onScreen = OnScreen(box, matrix);
            onScreen.Inflate(-1, -1);
            within = SKRect.Intersect(within, onScreen);
        }

        return within;
    }

    private SKRect OnScreen(SKRect local) => OnScreen(local, _state.Matrix);

    private static SKRect OnScreen(SKRect local, Matrix3x2 m)
    {
        var centre = Vector2.Transform(new(local.MidX, -local.MidY), m);
        var half = ((Vector2.Abs(new(m.M11, m.M12)) * local.Width) + (Vector2.Abs(new(m.M21, m.M22)) * local.Height)) / 2;
        return new(centre.X - half.X, centre.Y - half.Y, centre.X + half.X, centre.Y + half.Y);
    }

    private void Count(SKRect local)
    {
        var bounds = OnScreen(local);
        var inside = SKRect.Intersect(bounds, _window);
        if (!inside.IsEmpty) _pixelsFilled += local.Width * local.Height * MathF.Abs(_state.Matrix.GetDeterminant()) * inside.Width * inside.Height / (bounds.Width * bounds.Height);
    }

    private Pieces Uncovered(SKRect local)
    {
        var area = SKRectI.Ceiling(SKRect.Intersect(OnScreen(local), _drawing), outwards: true);
        return area.IsEmpty ? default : new Pieces(this, area, _occlusion.Visible(area, _place));
    }

    /// <summary>Confines the canvas to each uncovered piece of an area in turn.</summary>
    private struct Pieces(Painter painter, SKRectI area, List<SKRectI> pieces)
    {
        private int _next;

        public bool Next()
        {
            if (pieces is null) return false;
            if (pieces is [var only] && only == area) return _next++ == 0;
            if (_next > 0) painter._canvas.Restore();
            painter._window = _next < pieces.Count ? pieces[_next] : painter._drawing;
            if (_next++ >= pieces.Count) return false;

            painter._canvas.Save();
            painter._canvas.ResetMatrix();
            painter._canvas.ClipRect(painter._window);
            painter.Place(painter._state.Matrix);
            return true;
        }
    }
}
