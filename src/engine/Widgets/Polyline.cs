/*
 * Builds a strip of triangles along a list of points, for Mesh to draw. SetPoints stores the
 * points and marks the mesh stale. The next Draw then calls Triangulate, which sets two vertices
 * at each point and joins neighbouring pairs with two triangles.
 */
namespace Marrowick.Engine;

/// <summary>A line through points. Its sprite is stretched along it, the sprite's height across the line.</summary>
public sealed class Polyline(string name = "") : Mesh(name)
{
    /// <summary>How many half-widths a sharp corner may stick out.</summary>
    private const float MitreLimit = 2.5f;

    private List<Vector2> _points = [];

    public float Thickness { get; init; } = 8;

    public IReadOnlyList<Vector2> Points => _points;

    public void SetPoints(params ReadOnlySpan<Vector2> points)
    {
        _points.Clear();
        _points.AddRange(points);
        Invalidate();
    }

    private protected override Shape? Triangulate()
    {
        // A point repeated in succession would make a segment of no length, whose normal is NaN.
        var points = _points.Where((point, i) => i == 0 || point != _points[i - 1]).ToArray();
        if (points.Length < 2) return null;

        var (vertices, coordinates) = (new Vector2[points.Length * 2], new Vector2[points.Length * 2]);
        var triangles = new List<int>();
        for (var i = 0; i < points.Length; i++)
        {
            var before = Normal(points, Math.Max(i - 1, 0));
            var after = Normal(points, Math.Min(i, points.Length - 2));
            // Where the line doubles back, the two normals cancel out and their sum has no
            // direction.
            var mitre = before + after == Vector2.Zero ? before : Vector2.Normalize(before + after);
            // Dividing by the cosine keeps the thickness even through a corner: at a right angle,
            // a thickness of 8 gives 4 / 0.71 = 5.7. The floor of 0.4 caps it at 10.
            var side = mitre * (Thickness / 2 / MathF.Max(1 / MitreLimit, Vector2.Dot(mitre, before)));
            var along = i / (points.Length - 1f);
            (vertices[2 * i], vertices[(2 * i) + 1]) = (points[i] - side, points[i] + side);
            (coordinates[2 * i], coordinates[(2 * i) + 1]) = (new(along, 0), new(along, 1));
            if (i > 0) triangles.AddRange([(2 * i) - 2, (2 * i) - 1, 2 * i, (2 * i) - 1, (2 * i) + 1, 2 * i]);
        }

        return new(vertices, coordinates, [.. triangles]);
    }

    private protected override void Copied()
    {
        base.Copied();
        // SetPoints changes the list in place, so the copy needs its own.
        _points = [.. _points];
    }

    private static Vector2 Normal(Vector2[] points, int segment)
    {
        var direction = Vector2.Normalize(points[segment + 1] - points[segment]);
        return new(-direction.Y, direction.X);
    }
}
