/*
 * Builds 48 triangle strips once, when the class is first used, and At hands out the nearest
 * stage; they are shared, so callers must not dispose them.
 */
using SkiaSharp;

namespace Marrowick.Engine;

/// <summary>A slanted band of light over the unit square, made ahead for each stage of its sweep.</summary>
internal static class ShineBand
{
    private const int Stages = 48;
    private const float HalfWidth = 0.2f;
    private const float Slant = 0.35f;

    private static readonly SKVertices[] Bands = [.. Enumerable.Range(0, Stages).Select(stage => Band((stage + 0.5f) / Stages))];

    /// <summary>
    /// Progress runs from 0 to below 1: 0.5 picks band 24.
    /// </summary>
    public static SKVertices At(float progress) => Bands[(int)(progress * Stages)];

    private static SKVertices Band(float progress)
    {
        // Runs from -0.55 to 1.2, so the band starts and ends just outside the square.
        var foot = float.Lerp(-HalfWidth - Slant, 1 + HalfWidth, progress);
        var points = new List<SKPoint>();
        var colors = new List<SKColor>();
        for (var edge = -1; edge <= 1; edge++)
        {
            foreach (var (lean, y) in new[] { (Slant, 0f), (0f, 1f) })
            {
                var x = foot + lean + (edge * HalfWidth);
                points.Add(new(Math.Clamp(x, 0, 1), y));
                // A middle point clamped to the side gets no light.
                colors.Add(SKColors.White.WithAlpha((byte)(edge == 0 && x is > 0 and < 1 ? 220 : 0)));
            }
        }

        return SKVertices.CreateCopy(SKVertexMode.TriangleStrip, [.. points], [.. points], [.. colors]);
    }
}
