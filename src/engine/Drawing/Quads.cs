using SkiaSharp;

namespace Marrowick.Engine;

/// <summary>Rectangles of a texture laid on rectangles of the canvas, as one mesh.</summary>
internal static class Quads
{
    /// <returns>Null if there are none.</returns>
    public static SKVertices? Mesh(IReadOnlyList<(SKRect Source, SKRect Target)> quads, Vector2 textureSize)
    {
        if (quads.Count == 0) return null;
        var (positions, texture) = (new SKPoint[quads.Count * 6], new SKPoint[quads.Count * 6]);
        for (var i = 0; i < quads.Count; i++)
        {
            var (source, target) = quads[i];
            Corners(positions.AsSpan(i * 6), target, Vector2.One);
            Corners(texture.AsSpan(i * 6), source, textureSize);
        }

        return SKVertices.CreateCopy(SKVertexMode.Triangles, positions, texture, null);
    }

    /// <summary>Two triangles, in shares of the size given.</summary>
    private static void Corners(Span<SKPoint> corners, SKRect rect, Vector2 size)
    {
        var (left, top, right, bottom) = (rect.Left / size.X, rect.Top / size.Y, rect.Right / size.X, rect.Bottom / size.Y);
        (corners[0], corners[1], corners[2]) = (new(left, top), new(right, top), new(right, bottom));
        (corners[3], corners[4], corners[5]) = (new(left, top), new(right, bottom), new(left, bottom));
    }
}
