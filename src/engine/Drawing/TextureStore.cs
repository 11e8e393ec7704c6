using System.Collections.Concurrent;
using SkiaSharp;

namespace Marrowick.Engine;

/// <summary>The decoded sprites, on the graphics card if there is one.</summary>
internal sealed class TextureStore(GRContext? context)
{
    /// <summary>In a window no finer than this, large sprites are kept at this many pixels a unit: about half the memory.</summary>
    private const float Modest = 1.5f;
    private const float LargeArea = 240 * 240;
    private const int DecodesAtOnce = 3;

    /// <summary>How long a picture held in reserve stays after it was last drawn, and how often that is looked at.</summary>
    private const int UnusedPictures = 120;
    private const int SweepEvery = 30;

    private readonly Dictionary<Sprite, Texture?> _textures = [];
    private readonly Queue<Sprite> _wanted = new();
    private readonly Queue<Sprite> _called = new();
    private readonly Dictionary<IReadOnlyList<Sprite?>, Sheet?> _sheets = new(ReferenceEqualityComparer.Instance);
    private readonly Queue<Task<Decoded>> _decoding = new();
    private bool _modest = true;
    private SpriteReserve _reserve = new();
    private int _reserveVersion = -1;
    private long _picture;

    /// <summary>A small sprite that is ready and has no borders, if there is one.</summary>
    public Sprite? AnySprite => _textures.Keys.Where(sprite => sprite.Border == default).MinBy(sprite => MathF.Abs(sprite.Size.X - 64));

    public Texture? this[Sprite sprite]
    {
        get
        {
            var texture = _textures.TryGetValue(sprite, out var ready) ? ready : Adopt(Decode(sprite));
            texture?.LastUsed = _picture;
            return texture;
        }
    }

    public bool Holds(Sprite sprite) => _textures.TryGetValue(sprite, out var texture) && texture is not null;

    /// <summary>Answers whether what has been decoded so far is too coarse for this window, and has been dropped.</summary>
    public bool SetResolution(float pixelsPerUnit)
    {
        if (!_modest || pixelsPerUnit <= Modest) return false;
        _modest = false;
        Plan([], []);
        return true;
    }

    /// <summary>Decodes some sprites at once, on all cores, and others over the coming pictures. All the rest are dropped.</summary>
    public void Plan(HashSet<Sprite> now, HashSet<Sprite> soon)
    {
        foreach (var sheet in _sheets.Values) sheet?.Dispose();
        _sheets.Clear();
        while (_decoding.TryDequeue(out var abandoned)) abandoned.ContinueWith(done => done.Result.Image?.Dispose(), TaskScheduler.Default);
        foreach (var (sprite, texture) in _textures)
        {
            if (now.Contains(sprite) || soon.Contains(sprite)) continue;
            texture?.Dispose();
            _textures.Remove(sprite);
        }

        // Unbuffered, so that few decoded pictures wait in memory for their upload.
        var missing = Partitioner.Create(now.Except(_textures.Keys).OrderByDescending(Area).ToList(), loadBalance: true);
        foreach (var picture in missing.AsParallel().WithMergeOptions(ParallelMergeOptions.NotBuffered).Select(Decode)) Adopt(picture);

        _wanted.Clear();
        foreach (var sprite in soon.Except(_textures.Keys).OrderBy(Area)) _wanted.Enqueue(sprite);

        // What the reserve calls for is asked for again.
        _called.Clear();
        _reserveVersion = -1;
    }

    /// <summary>
    /// Takes in what has been decoded in the background, up to one large sprite, and starts on the next: first those that the
    /// reserve calls for. Lets go of those that it holds back and that have not been drawn for a while.
    /// </summary>
    public void Advance(SpriteReserve reserve)
    {
        _picture++;
        if (reserve != _reserve || reserve.Version != _reserveVersion)
        {
            (_reserve, _reserveVersion) = (reserve, reserve.Version);
            reserve.Settled = _textures.ContainsKey;
            _called.Clear();
            foreach (var sprite in reserve.Called.Where(sprite => !_textures.ContainsKey(sprite)).OrderBy(Area)) _called.Enqueue(sprite);
        }

        if (_picture % SweepEvery == 0) LetGoOfReserved();
        for (var area = 0f; area < LargeArea && _decoding.TryPeek(out var next) && next.IsCompleted; area += Area(next.Result.Sprite))
        {
            Adopt(_decoding.Dequeue().Result);
        }

        while (_decoding.Count < DecodesAtOnce && NextWanted() is { } sprite) DecodeInBackground(sprite);
    }

    /// <summary>
    /// The frames of an animation side by side in one texture, so that a swarm of them is one drawing; a single sprite is its
    /// own sheet. Null if none of them can be drawn.
    /// </summary>
    public Sheet? SheetOf(IReadOnlyList<Sprite?> sprites)
    {
        if (_sheets.TryGetValue(sprites, out var sheet)) return sheet;
        if (sprites is [{ } only])
        {
            return this[only] is { } texture ? _sheets[sprites] = new Sheet(texture, [SKRect.Create(texture.Size.X, texture.Size.Y)], owned: false) : null;
        }

        return _sheets[sprites] = Sheet.Paint([.. sprites.Select(sprite => sprite is null ? null : this[sprite])], context);
    }

    /// <summary>Takes the image over.</summary>
    public Texture Upload(SKImage image, Silhouette silhouette)
    {
        if (context is null || image.ToTextureImage(context, mipmapped: false, budgeted: false) is not { } uploaded) return new(image, silhouette);
        image.Dispose();
        return new(uploaded, silhouette, context);
    }

    private static float Area(Sprite sprite) => sprite.Size.X * sprite.Size.Y;

    private Sprite? NextWanted()
    {
        while (_called.TryDequeue(out var sprite))
        {
            if (!_textures.ContainsKey(sprite)) return sprite;
        }

        while (_wanted.TryDequeue(out var sprite))
        {
            if (!_textures.ContainsKey(sprite) && !_reserve.KeepsBack(sprite)) return sprite;
        }

        return null;
    }

    private void LetGoOfReserved()
    {
        foreach (var (sprite, texture) in _textures)
        {
            if (texture is null || !_reserve.KeepsBack(sprite) || _picture - texture.LastUsed < UnusedPictures) continue;
            foreach (var (frames, sheet) in _sheets)
            {
                if (!frames.Contains(sprite)) continue;
                sheet?.Dispose();
                _sheets.Remove(frames);
            }

            texture.Dispose();
            _textures.Remove(sprite);
        }
    }

    private void DecodeInBackground(Sprite sprite) => _decoding.Enqueue(Task.Run(() => Decode(sprite)));

    private Decoded Decode(Sprite sprite) => sprite.Decode(_modest && Area(sprite) > LargeArea ? Modest : float.MaxValue) is { } image
        ? new(sprite, image, Silhouette.Of(image, sprite.Border == default ? default : sprite.Border / sprite.Size))
        : new(sprite, null, Silhouette.Unknown);

    private Texture? Adopt(Decoded picture)
    {
        var (sprite, image, silhouette) = picture;
        if (_textures.TryGetValue(sprite, out var ready))
        {
            image?.Dispose();
            return ready;
        }

        if (image is null) Log.Error($"The picture '{sprite.Name}' cannot be decoded.");
        var texture = _textures[sprite] = image is null ? null : Upload(image, silhouette);
        texture?.LastUsed = _picture;
        return texture;
    }

    private sealed record Decoded(Sprite Sprite, SKImage? Image, Silhouette Silhouette);
}
