namespace Marrowick.Content;

/// <summary>Turns a shape's coverage mask into the heights of a bevelled solid, in pixels.</summary>
internal static class HeightField
{
    public static float[] Raise(byte[] cover, int width, float reach, bool chisel)
    {
        var field = SquaredDistances(cover, width, reach);
        for (var i = 0; i < field.Length; i++)
        {
            var rest = 1 - Math.Min(1, MathF.Sqrt(field[i]) / reach);
            field[i] = reach * (chisel ? 0.8f * (1 - rest) : 0.85f * (1 - rest * rest));
        }
        // The distances step from pixel to pixel along a slanting edge, which the light would show as hatching.
        var radius = chisel ? 1 : Math.Clamp((int)(reach / 5), 1, 6);
        var scratch = new float[field.Length];
        for (var pass = 0; pass < 2; pass++)
        {
            Average(field, scratch, 1, radius);
            Average(scratch, field, width, radius);
        }
        return field;
    }

    /// <summary>From each pixel to the edge: exact up to the reach, beyond which the surface is flat anyway.</summary>
    private static float[] SquaredDistances(byte[] cover, int width, float reach)
    {
        var limit = reach + 1;
        var vertical = new float[cover.Length];
        for (var i = width; i < cover.Length; i++)
            vertical[i] = cover[i] < 255 ? cover[i] / 255f : Math.Min(limit, vertical[i - width] + 1);
        for (var i = cover.Length - width - 1; i >= 0; i--)
            vertical[i] = Math.Min(vertical[i], vertical[i + width] + 1);

        var squares = new float[cover.Length];
        for (var i = 0; i < cover.Length; i++)
        {
            var best = vertical[i] * vertical[i];
            for (var step = 1; step * step < best && i >= step && i + step < cover.Length; step++)
            {
                var nearer = Math.Min(vertical[i - step], vertical[i + step]);
                best = Math.Min(best, nearer < 1 ? (step + nearer) * (step + nearer) : step * step + nearer * nearer);
            }
            squares[i] = best;
        }
        return squares;
    }

    private static void Average(float[] from, float[] to, int stride, int radius)
    {
        var span = stride * radius;
        for (var i = span; i < from.Length - span; i++)
        {
            var sum = 0f;
            for (var j = i - span; j <= i + span; j += stride)
                sum += from[j];
            to[i] = sum / (2 * radius + 1);
        }
    }
}
