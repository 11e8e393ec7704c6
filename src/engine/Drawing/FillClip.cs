/*
 * Narrows the canvas's clip to part of a box, by a straight cut or a pie slice about its centre,
 * and leaves it so until the caller restores the canvas.
 */
using SkiaSharp;

namespace Marrowick.Engine;

/// <summary>Confines a canvas to the filled share of an image.</summary>
internal static class FillClip
{
    public static void Apply(SKCanvas canvas, SKRect box, float fill, FillFrom from)
    {
        switch (from)
        {
            case FillFrom.Left: canvas.ClipRect(box with { Right = box.Left + (box.Width * fill) }); break;
            case FillFrom.Right: canvas.ClipRect(box with { Left = box.Right - (box.Width * fill) }); break;
            case FillFrom.Top: canvas.ClipRect(box with { Bottom = box.Top + (box.Height * fill) }); break;
            case FillFrom.Bottom: canvas.ClipRect(box with { Top = box.Bottom - (box.Height * fill) }); break;
            // A fill of 0.25 sweeps 90 degrees for Clockwise, the upper right quarter, and -90
            // otherwise, the upper left.
            default: Sector(canvas, box, 360 * fill * (from == FillFrom.Clockwise ? 1 : -1)); break;
        }
    }

    private static void Sector(SKCanvas canvas, SKRect box, float degrees)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(box.MidX, box.MidY);
        // Doubling the box puts the arc beyond its corners, which a fitted oval would cut off; -90
        // is twelve o'clock.
        builder.ArcTo(SKRect.Inflate(box, box.Width / 2, box.Height / 2), -90, degrees, forceMoveTo: false);
        builder.Close();
        using var sector = builder.Detach();
        canvas.ClipPath(sector, antialias: true);
    }
}
