using SkiaSharp;

namespace Marrowick.Engine;

/// <summary>Draws a stage on a canvas: the window's, or one in memory. It alone decodes pictures and paints text.</summary>
public sealed partial class Painter : IDisposable
{
    private readonly DrawList _list = new();
    private readonly GRContext? _context;
    private readonly TextureStore _textures;
    private readonly LetteringCache _letterings;
    private SKCanvas _canvas = null!;
    private Node? _preparedScene;

    /// <param name="context">The graphics card to draw with, or null for the processor.</param>
    /// <param name="keepsPicture">Whether each picture is drawn over the last, where it has changed: for a window.</param>
    public Painter(GRContext? context = null, bool keepsPicture = false)
    {
        (_context, _keeps) = (context, keepsPicture);
        _textures = new TextureStore(context);
        _letterings = new LetteringCache(_textures);
    }

    /// <summary>Whether the sprite's pixels are decoded and ready to be drawn.</summary>
    public bool Holds(Sprite sprite) => _textures.Holds(sprite);

    /// <summary>A PNG file of the stage as it stands.</summary>
    public static byte[] Snapshot(Stage stage, int width = 1920, int height = 1080)
    {
        using var painter = new Painter();
        return painter.Snapshot(stage, new Viewport(width, height));
    }

    public byte[] Snapshot(Stage stage, Viewport viewport)
    {
        using var bitmap = Render(stage, viewport);
        using var pixels = bitmap.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))!;
        return png.ToArray();
    }

    public SKBitmap Render(Stage stage, Viewport viewport)
    {
        var bitmap = new SKBitmap(viewport.Width, viewport.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        Draw(stage, canvas, viewport);
        return bitmap;
    }

    /// <summary>After a scene change, decodes what the new scene may show and lets go of the rest, so that play never stalls.</summary>
    public void Prepare(Stage stage, Viewport viewport)
    {
        _textures.Advance(stage.Reserve);
        if (!_textures.SetResolution(viewport.PixelsPerUnit) && _preparedScene == stage.Director.Scene) return;
        _preparedScene = stage.Director.Scene;
        _letterings.Clear();
        ForgetMeshes();
        _unpainted.Clear();
        foreach (var label in stage.Root.Tree().OfType<Label>()) _unpainted.Enqueue(label);

        // The first bundle serves every scene. A later one was loaded for this scene, which will want all of it but its reserve.
        var visuals = stage.Root.Tree().OfType<Visual>().ToList();
        var onShow = visuals.Where(visual => visual.ActiveInTree && MathF.Abs(visual.WorldPosition.X) < stage.View.X * 0.7f);
        var soon = SpritesOf(visuals).Concat(stage.Bundles.Skip(1).SelectMany(bundle => bundle.Sprites.Values));
        _textures.Plan([.. SpritesOf(onShow)], [.. soon.Where(sprite => !stage.Reserve.KeepsBack(sprite))]);

        static IEnumerable<Sprite> SpritesOf(IEnumerable<Visual> visuals) => visuals.SelectMany(visual => visual.Sprites).OfType<Sprite>();
    }

    public void Draw(Stage stage, SKCanvas canvas, Viewport viewport)
    {
        stage.MakeCurrent();
        stage.View = viewport.View;
        _canvas = canvas;
        _textures.SetResolution(viewport.PixelsPerUnit);
        _letterings.BeginPicture(viewport.PixelsPerUnit);
        _list.Collect(stage, viewport.ToPixels);

        _screen = _drawing = new SKRectI(0, 0, viewport.Width, viewport.Height);
        var rehearsed = Rehearse();
        FindCovers();
        if (_keeps)
        {
            DrawChanges(canvas, viewport, rehearsed);
            return;
        }

        DrawAll(canvas, _screen);
    }

    /// <summary>
    /// Draws the nodes that touch an area of the screen: all of them over black, or those from a place on, over the kept
    /// picture of what lies behind it; or those up to a place, for that picture.
    /// </summary>
    private void DrawAll(SKCanvas canvas, SKRectI area, int from = 0, int to = int.MaxValue)
    {
        (_canvas, _drawing, _window) = (canvas, area, area);
        var partly = area != _screen;
        canvas.Save();
        if (partly)
        {
            canvas.ResetMatrix();
            canvas.ClipRect(area);
        }

        if (from > 0 && _behind is not null)
        {
            canvas.ResetMatrix();
            _behind.Draw(canvas, 0, 0, _copy);
        }
        else
        {
            canvas.Clear(SKColors.Black);
        }

        canvas.Save();
        var clip = -1;
        _occlusion.Last = to - 1;
        for (_place = from; _place < Math.Min(to, _list.Sorted.Count); _place++)
        {
            if (partly && !_looks.Drawn[_place].Area.IntersectsWith(area)) continue;
            (var node, _state) = _list.Items[_list.Sorted[_place].Index];
            if (_state.Clip != clip)
            {
                canvas.Restore();
                canvas.Save();
                ApplyClip(clip = _state.Clip);
            }

            _additive = node.Additive;
            Place(_state.Matrix);
            node.Draw(this);
        }

        canvas.Restore();
        canvas.Restore();
        (_drawing, _window) = (_screen, _screen);
        _occlusion.Last = int.MaxValue;
    }

    public void Dispose()
    {
        _letterings.Clear();
        ForgetMeshes();
        _textures.Plan([], []);
        _paint.Dispose();
        _copy.Dispose();
        _kept?.Dispose();
        _behind?.Dispose();
    }

    private void ApplyClip(int index)
    {
        if (index < 0) return;
        var (shape, matrix, outer) = _list.Clips[index];
        ApplyClip(outer);
        Place(matrix);
        shape.ApplyTo(_canvas);
    }

    /// <summary>Enters a node's space, but with y down as the canvas has it.</summary>
    private void Place(in Matrix3x2 m) => _canvas.SetMatrix(new SKMatrix(m.M11, -m.M21, m.M31, m.M12, -m.M22, m.M32, 0, 0, 1));
}
