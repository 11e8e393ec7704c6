/*
 * Computes a lighting image for a shape and draws it over the fill that is already on the canvas.
 * Bevel works in device pixels: it rasterises the shape to a coverage mask, has HeightField turn
 * the mask into heights, and lets Shade turn the slopes into translucent light and shadow. The
 * mask, the heights and the pixels share one row width and one index.
 */
namespace Marrowick.Content;

/// <summary>Raises a flat shape: its height grows with the distance from its edge, and the slopes are lit from the upper left.</summary>
public static class Relief
{
    private const int Margin = 3;
    private static readonly Vector3 Lamp = Vector3.Normalize(new(-0.42f, -0.72f, 0.56f));
    /// <summary>
    /// The lamp's direction tilted towards the viewer; slopes that face this way get the white
    /// highlight.
    /// </summary>
    private static readonly Vector3 Glint = Vector3.Normalize(Lamp + new Vector3(0, 0, 0.8f));
    private static readonly Vector3 Bounce = Vector3.Normalize(new(0.35f, 0.8f, 0.42f));

    /// <summary>Lights a shape that is already filled. Its shoulder is <paramref name="depth"/> wide: round, or flat if chiselled.</summary>
    public static void Bevel(this SKCanvas c, SKPath shape, float depth, Palette palette, bool chisel = false)
    {
        var matrix = c.TotalMatrix;
        var reach = Math.Max(1, matrix.MapRadius(depth));
        using var onDevice = shape.Transformed(matrix);
        // Cropping to the clip saves work but cuts a false edge into the mask. Keeping the shape's
        // full reach beyond the clip leaves the slopes from that edge out of sight.
        var visible = SKRectI.Inflate(c.DeviceClipBounds, (int)reach + Margin, (int)reach + Margin);
        var area = SKRectI.Intersect(SKRectI.Inflate(SKRectI.Round(onDevice.TightBounds), Margin, Margin), visible);
        if (area.Width <= Margin || area.Height <= Margin)
            return;

        var cover = Coverage(onDevice, area);
        var height = HeightField.Raise(cover, area.Width, reach, chisel);
        using var light = SKImage.FromPixelCopy(new SKImageInfo(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul),
            Shade(cover, height, area.Width, palette));
        // The image is already in device pixels, so the matrix must not apply to it again; the
        // guard puts the matrix back afterwards.
        using var restore = new SKAutoCanvasRestore(c);
        c.ResetMatrix();
        c.DrawImage(light, area.Left, area.Top, SKSamplingOptions.Default);
    }

    private static byte[] Coverage(SKPath shape, SKRectI area)
    {
        using var mask = new SKBitmap(new SKImageInfo(area.Width, area.Height, SKColorType.Alpha8));
        using var canvas = new SKCanvas(mask);
        canvas.Clear();
        canvas.Translate(-area.Left, -area.Top);
        canvas.Fill(shape, Ink.White);
        return mask.Bytes;
    }

    private static byte[] Shade(byte[] cover, float[] height, int width, Palette palette)
    {
        var shine = palette.Grain is Grain.Polished or Grain.Neon ? 1 : 0.22f;
        var lit = palette.Light.Lighter(0.25f * shine).Channels;
        var shaded = palette.Dark.Darker(0.42f).Channels;
        var bounced = palette.Mid.Lighter(0.25f).Channels;
        var pixels = new byte[cover.Length * 4];
        // The first and last rows are skipped, as they lack a neighbour above or below.
        for (var i = width; i < cover.Length - width; i++)
        {
            var slope = new Vector2(height[i - 1] - height[i + 1], height[i - width] - height[i + width]) / 2;
            if (cover[i] == 0 || slope.LengthSquared() < 1e-5f)
                continue;
            var normal = Vector3.Normalize(new Vector3(slope, 1));
            // A flat surface scores exactly Lamp.Z, so subtracting it leaves positive values for
            // slopes turned to the lamp and negative ones for slopes turned away.
            var diffuse = Vector3.Dot(normal, Lamp) - Lamp.Z;
            var colour = diffuse > 0 ? Over(default, lit, diffuse * 1.7f) : Over(default, shaded, Math.Min(0.9f, -diffuse * 1.15f));
            colour = Over(colour, bounced, Peak(Vector3.Dot(normal, Bounce), 0.86f) * 0.55f * shine);
            colour = Over(colour, new Vector3(255), Peak(Vector3.Dot(normal, Glint), 0.93f) * 0.95f * shine);
            if (colour.W <= 0)
                continue;
            // Over builds up colour already weighted by opacity, while the image is
            // unpremultiplied, so the weight is divided out. At opacity 0.5, half the colour over
            // 0.5 gives the full colour.
            pixels[i * 4] = (byte)(colour.X / colour.W);
            pixels[i * 4 + 1] = (byte)(colour.Y / colour.W);
            pixels[i * 4 + 2] = (byte)(colour.Z / colour.W);
            pixels[i * 4 + 3] = (byte)(colour.W * cover[i]);
        }
        return pixels;
    }

    /// <summary>
    /// Zero up to the threshold, then a squared rise to 1: from 0.93, a cosine of 0.965 gives 0.25.
    /// </summary>
    private static float Peak(float cosine, float from)
    {
        var rise = Math.Max(0, (cosine - from) / (1 - from));
        return rise * rise;
    }

    private static Vector4 Over(Vector4 under, Vector3 colour, float opacity) =>
        Vector4.Lerp(under, new Vector4(colour, 1), Math.Min(1, opacity));
}
