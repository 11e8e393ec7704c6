using SkiaSharp;

namespace Marrowick.Engine;

/// <summary>Pixels ready to be drawn.</summary>
internal sealed class Texture(SKImage image) : IDisposable
{
    private SKShader? _shader;

    public SKImage Image { get; } = image;

    public Vector2 Size { get; } = new(image.Width, image.Height);

    /// <summary>The picture laid over the unit square, for meshes.</summary>
    public SKShader Shader => _shader ??= Image.ToShader(
        SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear), SKMatrix.CreateScale(1 / Size.X, 1 / Size.Y));

    public void Dispose()
    {
        _shader?.Dispose();
        Image.Dispose();
    }
}

/// <summary>The decoded sprites, on the graphics card if there is one.</summary>
internal sealed class TextureStore(GRContext? context)
{
    private readonly Dictionary<Sprite, Texture?> _textures = [];

    public Texture? this[Sprite sprite] => _textures.TryGetValue(sprite, out var texture) ? texture : Adopt(sprite, sprite.Decode());

    /// <summary>Has exactly these sprites ready, decoding the new ones on all cores.</summary>
    public void KeepOnly(HashSet<Sprite> wanted)
    {
        foreach (var (sprite, texture) in _textures)
        {
            if (wanted.Contains(sprite)) continue;
            texture?.Dispose();
            _textures.Remove(sprite);
        }

        // Unordered and unbuffered, so that few decoded pictures wait in memory for their upload.
        var missing = wanted.Where(sprite => !_textures.ContainsKey(sprite)).OrderByDescending(sprite => sprite.Size.X * sprite.Size.Y).ToList();
        var decoded = System.Collections.Concurrent.Partitioner.Create(missing, loadBalance: true).AsParallel()
            .WithMergeOptions(ParallelMergeOptions.NotBuffered).Select(sprite => (Sprite: sprite, Image: sprite.Decode()));
        foreach (var (sprite, image) in decoded) Adopt(sprite, image);
    }

    /// <summary>Takes the image over.</summary>
    public Texture Upload(SKImage image)
    {
        if (context is null || image.ToTextureImage(context, mipmapped: false, budgeted: false) is not { } uploaded) return new(image);
        image.Dispose();
        return new(uploaded);
    }

    private Texture? Adopt(Sprite sprite, SKImage? image)
    {
        if (image is null) Log.Error($"The picture '{sprite.Name}' cannot be decoded.");
        return _textures[sprite] = image is null ? null : Upload(image);
    }
}
