using SkiaSharp;

namespace Marrowick.Engine;

/// <summary>Pixels ready to be drawn.</summary>
internal sealed class Texture(SKImage image, Silhouette silhouette, GRContext? context = null) : IDisposable
{
    private SKShader? _shader;
    private bool _mipmapped = context is null;

    public SKImage Image { get; private set; } = image;

    public Silhouette Silhouette { get; } = silhouette;

    public Vector2 Size { get; } = new(image.Width, image.Height);

    /// <summary>The number of the last picture that drew it.</summary>
    public long LastUsed { get; set; }

    /// <summary>The picture laid over the unit square, for meshes.</summary>
    public SKShader Shader => _shader ??= Image.ToShader(
        SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear), SKMatrix.CreateScale(1 / Size.X, 1 / Size.Y));

    /// <summary>
    /// The picture with its reductions, made when it is first drawn shrunk. A card's picture without them would be copied and
    /// reduced again in every frame that shrinks it.
    /// </summary>
    public SKImage Reduced()
    {
        if (_mipmapped) return Image;
        _mipmapped = true;
        if (Image.ToTextureImage(context, mipmapped: true) is { } reduced && reduced != Image)
        {
            Image.Dispose();
            _shader?.Dispose();
            (Image, _shader) = (reduced, null);
        }

        return Image;
    }

    public void Dispose()
    {
        _shader?.Dispose();
        Image.Dispose();
    }
}
