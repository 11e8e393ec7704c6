namespace Brindlow;

/// <summary>A picture on a strip of thin bands, bent round a level drum so that a column of them looks like a real reel.</summary>
public sealed class CurveItem : Node
{
    /// <summary>The tallest band whose corners the eye does not catch.</summary>
    public const float BandHeight = 20;

    private readonly Mesh _main;
    private readonly Mesh _blend;

    /// <param name="m_blendSprite">A second picture that <see cref="blendRatio"/> fades in over the first.</param>
    public CurveItem(Vector2 m_size, Sprite? m_mainSprite, Sprite? m_blendSprite = null) : base("CurveItem")
    {
        Size = m_size;
        _main = Add(new Mesh("Main") { Sprite = m_mainSprite, Active = m_mainSprite is not null });
        _blend = Add(new Mesh("Blend") { Sprite = m_blendSprite, Active = m_blendSprite is not null, Alpha = 0 });
        Bend(0, float.PositiveInfinity);
    }

    public int m_segmentCount => Math.Max(1, (int)MathF.Ceiling(Size.Y / BandHeight));

    /// <summary>Left and right corner of each row in turn, from the lowest row up.</summary>
    public Vector2[] Vertices { get; private set; } = [];

    /// <summary>0 shows the main picture, 1 the other.</summary>
    public float blendRatio
    {
        set => _blend.Alpha = value;
    }

    /// <summary>Wraps the strip round a drum whose axis lies at this height in the strip's own space.</summary>
    public void Bend(float axis, float radius)
    {
        var bands = m_segmentCount;
        var coordinates = new Vector2[2 * (bands + 1)];
        var triangles = new List<int>();
        Vertices = new Vector2[coordinates.Length];
        for (var i = 0; i < coordinates.Length; i++)
        {
            coordinates[i] = new(i % 2, i / 2 / (float)bands);
            var flat = (coordinates[i] - new Vector2(0.5f)) * Size;
            Vertices[i] = flat with { Y = axis + OnDrum(flat.Y - axis, radius) };
            if (i >= 3 && i % 2 == 1) triangles.AddRange([i - 3, i - 1, i - 2, i - 2, i - 1, i]);
        }
        _main.SetShape(Vertices, coordinates, [.. triangles]);
        _blend.SetShape(Vertices, coordinates, [.. triangles]);
    }

    /// <summary>How high a point is seen that lies this far round the drum; what is over the top stays at the top.</summary>
    private static float OnDrum(float arc, float radius) =>
        float.IsInfinity(radius) ? arc : radius * MathF.Sin(Math.Clamp(arc / radius, -MathF.PI / 2, MathF.PI / 2));
}

/// <summary>Bends every <see cref="CurveItem"/> below its node round one drum, whose axis runs through the node.</summary>
public sealed class CurveGroup(float m_curveRadius) : Component
{
    /// <summary>Call again after moving the items.</summary>
    public void Bend()
    {
        foreach (var item in Node.Tree().OfType<CurveItem>()) item.Bend(item.ToLocal(Node.WorldPosition).Y, m_curveRadius);
    }

    protected override void Started() => Bend();
}
