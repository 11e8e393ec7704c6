using SkiaSharp;

namespace Marrowick.Engine;

/// <summary>A shape, in its node's space, outside which nothing is drawn or hit.</summary>
public sealed class Clip
{
    private readonly Vector2 _centre;
    private readonly Vector2 _size;
    private readonly float _radius;
    private readonly Vector2[]? _corners;
    private SKPath? _path;

    private Clip(Vector2 centre, Vector2 size, float radius, Vector2[]? corners)
    {
        (_centre, _size, _radius, _corners) = (centre, size, radius, corners);
        Bounds = corners is not { Length: > 0 } ? SKRect.Create(centre.X - (size.X / 2), -centre.Y - (size.Y / 2), size.X, size.Y)
            : new(corners.Min(corner => corner.X), -corners.Max(corner => corner.Y), corners.Max(corner => corner.X), -corners.Min(corner => corner.Y));
    }

    /// <summary>Square corners cost nothing to draw; round ones do.</summary>
    public static Clip Rectangle(Vector2 size, Vector2 centre = default, float radius = 0) => new(centre, size, radius, null);

    public static Clip Circle(float radius) => new(default, new(radius * 2), radius, null);

    public static Clip Polygon(params Vector2[] corners) => new(default, default, 0, corners);

    public bool Contains(Vector2 point)
    {
        if (_corners is null)
        {
            var beyondCore = Vector2.Abs(point - _centre) - (_size / 2) + new Vector2(_radius);
            return Vector2.Max(beyondCore, Vector2.Zero).Length() <= _radius;
        }

        var inside = false;
        for (int i = 0, previous = _corners.Length - 1; i < _corners.Length; previous = i++)
        {
            var (a, b) = (_corners[i], _corners[previous]);
            if ((a.Y > point.Y) != (b.Y > point.Y) && point.X < a.X + ((b.X - a.X) * (point.Y - a.Y) / (b.Y - a.Y))) inside = !inside;
        }

        return inside;
    }

    /// <summary>The rectangle, in its node's space with y down as the canvas has it, if the shape is a square-cornered one.</summary>
    internal SKRect? Box => _corners is null && _radius == 0 ? Bounds : null;

    /// <summary>The rectangle around the shape, in its node's space with y down.</summary>
    internal SKRect Bounds { get; }

    internal void ApplyTo(SKCanvas canvas)
    {
        if (Box is { } box) canvas.ClipRect(box);
        else canvas.ClipPath(_path ??= Outline(Bounds), antialias: true);
    }

    private SKPath Outline(SKRect box)
    {
        using var builder = new SKPathBuilder();
        if (_corners is null) builder.AddRoundRect(box, _radius, _radius);
        else builder.AddPoly([.. _corners.Select(corner => new SKPoint(corner.X, -corner.Y))], true);
        return builder.Detach();
    }
}
