/*
 * Extends the canvas with brushes that build on one another: the overloads of Fill prepare a paint
 * and end in the one that draws it, and strokes, shadows and glows go through them too. Clipped,
 * At and Layer take a drawing as a delegate, change the canvas state, run the delegate at once and
 * then restore the state, so they can be nested. The last few methods save an image and pick
 * random numbers and points.
 */
using static Marrowick.Content.Shapes;

namespace Marrowick.Content;

/// <summary>The plain brushes: fills, strokes, light and shade, and ways to place a drawing.</summary>
public static class Brushes
{
    /// <summary>
    /// Takes ownership of the paint and disposes it after drawing, so one paint cannot serve two
    /// calls. The path stays usable, and callers such as Cast draw the same shape several times.
    /// </summary>
    public static void Fill(this SKCanvas c, SKPath shape, SKPaint paint)
    {
        c.DrawPath(shape, paint);
        paint.Dispose();
    }

    public static void Fill(this SKCanvas c, SKPath shape, Ink ink, float blur = 0) => c.Fill(shape, Paints.Solid(ink).Blurred(blur));

    public static void Fill(this SKCanvas c, SKPath shape, Palette palette) => c.Fill(shape, Paints.Vertical(shape.TightBounds, palette));

    /// <summary>
    /// The line is centred on the outline, so half of its width falls on either side; InnerGlow
    /// clips away the outer half.
    /// </summary>
    public static void Stroke(this SKCanvas c, SKPath shape, float width, Ink ink, float blur = 0) =>
        c.Fill(shape, Paints.Solid(ink).Pen(width).Blurred(blur));

    public static void Shadow(this SKCanvas c, SKPath shape, float blur, float drop, float strength = 0.65f) =>
        c.Fill(shape.Moved(0, drop), Ink.Black.Alpha(strength), blur);

    /// <summary>Shade or light that creeps in from the edge of a shape.</summary>
    public static void InnerGlow(this SKCanvas c, SKPath shape, float reach, Ink ink, float drop = 0) =>
        c.Clipped(shape, () => c.Stroke(shape.Moved(0, drop), reach * 1.5f, ink, reach / 2));

    public static void Glow(this SKCanvas c, float x, float y, float radius, Ink ink) => c.Glow(Box(x, y, radius * 2, radius * 2), ink);

    /// <summary>
    /// Alpha multiplies, so a translucent ink fades in proportion: at opacity 0.5 the stops run
    /// 0.5, 0.33, 0.15, 0.045 and 0.
    /// </summary>
    public static void Glow(this SKCanvas c, SKRect box, Ink ink) => c.Fill(
        Oval(box),
        Paints.Radial(box, [ink, ink.Alpha(0.66f), ink.Alpha(0.3f), ink.Alpha(0.09f), ink.Alpha(0)]).Blended(SKBlendMode.Screen));

    public static void Rays(this SKCanvas c, float x, float y, float radius, Ink ink, int count = 14)
    {
        // Each beam is a triangle that takes up 0.48 of its step: with 14 beams the step is about
        // 25.7 degrees and the beam about 12.3.
        var beams = Enumerable.Range(0, count).Select(i =>
            Polygon(new(x, y), Polar(x, y, radius, (i - 0.24f) * 360 / count), Polar(x, y, radius, (i + 0.24f) * 360 / count)));
        var fade = Paints.Radial(Box(x, y, radius * 2, radius * 2), [ink, ink.Alpha(0.7f), ink.Alpha(0.25f), ink.Alpha(0)]);
        c.Fill(Join(beams), fade.Blended(SKBlendMode.Screen).Blurred(radius * 0.008f));
    }

    /// <summary>A four-pointed glint.</summary>
    public static void Sparkle(this SKCanvas c, float x, float y, float radius, Ink? ink = null)
    {
        c.Glow(x, y, radius * 0.7f, (ink ?? 0xFFF2B0).Alpha(0.9f));
        c.Fill(Svg("M0-1Q.07-.07 1 0Q.07.07 0 1Q-.07.07-1 0Q-.07-.07 0-1Z").Scaled(radius).Moved(x, y), Ink.White);
    }

    /// <summary>The reflection on the upper half of something glassy.</summary>
    public static void Gloss(this SKCanvas c, SKPath shape, float strength = 0.5f)
    {
        var box = shape.TightBounds;
        // The oval is centred on the top edge and as tall as the box, so it dips to the middle:
        // for a box from 0 to 100 it spans -50 to 50. The clip cuts off what sticks out.
        var top = Oval(box.MidX, box.Top, box.Width * 1.8f, box.Height);
        c.Clipped(shape, () => c.Fill(top, Paints.Vertical(box.Band(0, 0.5f), [Ink.White.Alpha(strength), Ink.White.Alpha(strength / 6)])));
    }

    public static void Clipped(this SKCanvas c, SKPath shape, Action draw)
    {
        using var restore = new SKAutoCanvasRestore(c);
        c.ClipPath(shape, antialias: true);
        draw();
    }

    /// <summary>Draws with the origin moved to a point.</summary>
    public static void At(this SKCanvas c, float x, float y, Action draw, float scale = 1, float degrees = 0, bool flip = false)
    {
        using var restore = new SKAutoCanvasRestore(c);
        // Points are transformed in the reverse of this order: scaled and mirrored, then turned,
        // then moved. With x = 100 and only a flip, a point at 10 lands at 90.
        c.Translate(x, y);
        c.RotateDegrees(degrees);
        c.Scale(flip ? -scale : scale, scale);
        draw();
    }

    /// <summary>Draws once as given and once reflected in the line x = 0.</summary>
    public static void BothSides(this SKCanvas c, Action draw)
    {
        // The delegate runs twice, so one that takes random numbers gives two sides that differ.
        draw();
        c.At(0, 0, draw, flip: true);
    }

    /// <summary>Draws on a sheet of its own, which is then blurred, faded or washed with a colour as a whole.</summary>
    public static void Layer(this SKCanvas c, Action draw, float opacity = 1, float blur = 0, Ink? wash = null)
    {
        using var paint = Paints.Solid(Ink.White.Alpha(opacity));
        paint.ImageFilter = blur > 0 ? SKImageFilter.CreateBlur(blur, blur) : null;
        // SrcATop colours only what has been painted on the sheet and keeps its transparency, so
        // the wash does not fill the empty area around it.
        paint.ColorFilter = wash is { } ink ? SKColorFilter.CreateBlendMode(ink, SKBlendMode.SrcATop) : null;
        c.SaveLayer(paint);
        draw();
        c.Restore();
    }

    public static void SavePng(this SKImage image, string file)
    {
        using var png = image.Encode();
        File.WriteAllBytes(file, png.ToArray());
    }

    public static float Between(this Random random, float from, float to) => float.Lerp(from, to, random.NextSingle());

    /// <summary>
    /// Takes two numbers from the generator, x before y; with a fixed seed, an extra call shifts
    /// every later result.
    /// </summary>
    public static SKPoint Inside(this Random random, SKRect box) =>
        new(random.Between(box.Left, box.Right), random.Between(box.Top, box.Bottom));
}
