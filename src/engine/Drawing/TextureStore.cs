using System.Collections.Concurrent;
using SkiaSharp;

namespace Marrowick.Engine;

/// <summary>Pixels ready to be drawn.</summary>
internal sealed class Texture(SKImage image, Silhouette silhouette) : IDisposable
{
    private SKShader? _shader;

    public SKImage Image { get; } = image;

    public Silhouette Silhouette { get; } = silhouette;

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

    public Texture? this[Sprite sprite] => _textures.TryGetValue(sprite, out var texture) ? texture : Adopt(Decode(sprite));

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
        var decoded = Partitioner.Create(missing, loadBalance: true).AsParallel()
            .WithMergeOptions(ParallelMergeOptions.NotBuffered).Select(Decode);
        foreach (var picture in decoded) Adopt(picture);
    }

    /// <summary>Takes the image over.</summary>
    public Texture Upload(SKImage image, Silhouette silhouette)
    {
        if (context is null || image.ToTextureImage(context, mipmapped: false, budgeted: false) is not { } uploaded) return new(image, silhouette);
        image.Dispose();
        return new(uploaded, silhouette);
    }

    private static (Sprite Sprite, SKImage? Image, Silhouette Silhouette) Decode(Sprite sprite) =>
        sprite.Decode() is { } image ? (sprite, image, Silhouette.Of(image)) : (sprite, null, Silhouette.Unknown);

    private Texture? Adopt((Sprite, SKImage?, Silhouette) decoded)
    {
        var (sprite, image, silhouette) = decoded;
        if (image is null) Log.Error($"The picture '{sprite.Name}' cannot be decoded.");
        return _textures[sprite] = image is null ? null : Upload(image, silhouette);
    }
}
