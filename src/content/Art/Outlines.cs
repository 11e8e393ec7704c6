namespace Marrowick.Content;

/// <summary>Makes new outlines and boxes from old; the old are never changed.</summary>
public static class Outlines
{
    public static SKRect Grown(this SKRect box, float by) => SKRect.Inflate(box, by, by);

    /// <summary>The part of a box between two fractions of its height.</summary>
    public static SKRect Band(this SKRect box, float from, float to) =>
        new(box.Left, box.Top + box.Height * from, box.Right, box.Top + box.Height * to);

    public static SKPath Transformed(this SKPath shape, SKMatrix matrix)
    {
        var copy = new SKPath(shape);
        copy.Transform(matrix);
        return copy;
    }

    public static SKPath Moved(this SKPath shape, float x, float y) => shape.Transformed(SKMatrix.CreateTranslation(x, y));

    public static SKPath Scaled(this SKPath shape, float x, float? y = null) => shape.Transformed(SKMatrix.CreateScale(x, y ?? x));

    public static SKPath Turned(this SKPath shape, float degrees, float x = 0, float y = 0) =>
        shape.Transformed(SKMatrix.CreateRotationDegrees(degrees, x, y));

    /// <summary>The outline together with its reflection in the line x = 0.</summary>
    public static SKPath Mirrored(this SKPath shape) => Shapes.Union(shape, shape.Scaled(-1, 1));

    /// <summary>Stretched to fill a box exactly.</summary>
    public static SKPath Stretched(this SKPath shape, SKRect box)
    {
        var from = shape.TightBounds;
        return shape.Moved(-from.MidX, -from.MidY).Scaled(box.Width / from.Width, box.Height / from.Height).Moved(box.MidX, box.MidY);
    }

    /// <summary>As large as fits in a box without changing its proportions.</summary>
    public static SKPath Fit(this SKPath shape, SKRect box) => shape.Stretched(box.AspectFit(shape.TightBounds.Size));

    /// <summary>The area that a round pen of this width covers along the outline.</summary>
    public static SKPath Stroked(this SKPath shape, float width)
    {
        const float Precision = 4;
        using var pen = new SKPaint().Pen(width);
        return Shapes.Build(path => pen.GetFillPath(shape, path, Precision));
    }

    /// <summary>With its edge moved outwards, or inwards when negative.</summary>
    public static SKPath Grown(this SKPath shape, float by) =>
        shape.Op(shape.Stroked(Math.Abs(by) * 2), by > 0 ? SKPathOp.Union : SKPathOp.Difference) ?? shape;

    /// <summary>With its sharp corners rounded off.</summary>
    public static SKPath Softened(this SKPath shape, float radius)
    {
        using var paint = new SKPaint { PathEffect = SKPathEffect.CreateCorner(radius) };
        return Shapes.Build(path => paint.GetFillPath(shape, path));
    }

    public static SKPath Minus(this SKPath shape, SKPath other) => shape.Op(other, SKPathOp.Difference) ?? shape;

    public static SKPath Within(this SKPath shape, SKPath other) => shape.Op(other, SKPathOp.Intersect) ?? shape;

    /// <summary>Evenly spaced places along an outline, about <paramref name="spacing"/> apart, each with its heading in degrees.</summary>
    public static List<(SKPoint At, float Heading)> Along(this SKPath shape, float spacing)
    {
        using var measure = new SKPathMeasure(shape);
        var count = Math.Max(1, (int)MathF.Round(measure.Length / spacing));
        return [.. Enumerable.Range(0, count).Select(i =>
        {
            measure.GetPositionAndTangent((i + 0.5f) * measure.Length / count, out var at, out var tangent);
            return (at, float.RadiansToDegrees(MathF.Atan2(tangent.Y, tangent.X)));
        })];
    }
}
