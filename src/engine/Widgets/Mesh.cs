using SkiaSharp;

namespace Marrowick.Engine;

/// <summary>Triangles cut from a sprite, or filled with the node's colour if there is none.</summary>
public class Mesh(string name = "") : Visual(name)
{
    private SKVertices? _built;
    private SKRect _area;
    private Shape? _shape;
    private bool _stale;

    public Sprite? Sprite { get; set; }

    internal override IEnumerable<Sprite?> Sprites => [Sprite];

    /// <param name="coordinates">For each vertex, its place in the sprite: (0, 0) is the lower left corner, (1, 1) the upper right.</param>
    /// <param name="triangles">Three vertex indices to a triangle.</param>
    public void SetShape(Vector2[] vertices, Vector2[] coordinates, int[] triangles)
    {
        _shape = new(vertices, coordinates, triangles);
        Invalidate();
    }

    internal override void Draw(Painter painter)
    {
        if (_stale)
        {
            _built?.Dispose();
            var shape = Triangulate();
            (_built, _area, _stale) = (shape?.Build(), shape?.Area ?? default, false);
        }

        if (_built is not null) painter.DrawMesh(_built, _area, Sprite);
    }

    private protected void Invalidate() => _stale = true;

    private protected virtual Shape? Triangulate() => _shape;

    private protected override void Copied() => (_built, _stale) = (null, true);

    private protected sealed record Shape(Vector2[] Vertices, Vector2[] Coordinates, int[] Triangles)
    {
        public SKVertices Build() => SKVertices.CreateCopy(
            SKVertexMode.Triangles,
            [.. Vertices.Select(vertex => new SKPoint(vertex.X, -vertex.Y))],
            [.. Coordinates.Select(place => new SKPoint(place.X, 1 - place.Y))],
            null,
            [.. Triangles.Select(index => (ushort)index)]);

        /// <summary>Where the vertices lie, with y down.</summary>
        public SKRect Area => Vertices.Length == 0 ? SKRect.Empty : new(
            Vertices.Min(vertex => vertex.X), -Vertices.Max(vertex => vertex.Y), Vertices.Max(vertex => vertex.X), -Vertices.Min(vertex => vertex.Y));
    }
}
