/*
 * Packs frames into rows of one texture in two passes: the first gives each frame a cell and
 * measures the whole, the second copies the pixels there. Cells keep the index of their frames, so
 * a missing one leaves an empty rectangle. A sheet disposes its texture only if it owns it; a
 * single sprite's sheet borrows the store's.
 */
using SkiaSharp;

namespace Marrowick.Engine;

/// <summary>Pictures laid out in one texture, and where each lies in it; an empty cell for a picture that is missing.</summary>
internal sealed class Sheet(Texture texture, SKRect[] cells, bool owned) : IDisposable
{
    /// <summary>Between cells, so that smoothing at a cell's edge takes nothing from its neighbour.</summary>
    private const int Gap = 2;
    private const int WidestRow = 4096;

    public Texture Texture { get; } = texture;

    public SKRect[] Cells { get; } = cells;

    public static Sheet? Paint(Texture?[] frames, GRContext? context)
    {
        var (cells, x, y, rowHeight, width) = (new SKRect[frames.Length], Gap, Gap, 0, 0);
        foreach (var (i, frame) in frames.Index())
        {
            if (frame is null) continue;
            var size = new SKSizeI((int)MathF.Ceiling(frame.Size.X), (int)MathF.Ceiling(frame.Size.Y));
            // A frame wider than a row stays where it is if the row is empty: 5000 wide at x = 2
            // starts no new row, and the texture becomes 5004 wide.
            if (x + size.Width + Gap > WidestRow && x > Gap) (x, y, rowHeight) = (Gap, y + rowHeight + Gap, 0);
            cells[i] = SKRect.Create(x, y, frame.Size.X, frame.Size.Y);
            (x, rowHeight, width) = (x + size.Width + Gap, Math.Max(rowHeight, size.Height), Math.Max(width, x + size.Width + Gap));
        }

        // Still zero only when every frame was missing.
        if (width == 0) return null;
        var info = new SKImageInfo(width, y + rowHeight + Gap, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = context is null ? SKSurface.Create(info) : SKSurface.Create(context, budgeted: false, info);
        if (surface is null) return null;

        surface.Canvas.Clear(SKColors.Transparent);
        using var copy = new SKPaint { BlendMode = SKBlendMode.Src };
        foreach (var (i, frame) in frames.Index())
        {
            if (frame is not null) surface.Canvas.DrawImage(frame.Image, cells[i].Left, cells[i].Top, new SKSamplingOptions(SKFilterMode.Nearest), copy);
        }

        // Passing the context on lets the texture make its reductions when first drawn shrunk.
        return new Sheet(new Texture(surface.Snapshot(), Silhouette.Unknown, context), cells, owned: true);
    }

    public void Dispose()
    {
        if (owned) Texture.Dispose();
    }
}
