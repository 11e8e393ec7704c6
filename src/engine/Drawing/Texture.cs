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
