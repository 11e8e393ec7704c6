namespace Marrowick.Engine;

/// <summary>How letters look. Example: <c>new TextStyle("bold", 32) { Fill = Gradient.Gold, Outline = Color.Black }</c>.</summary>
public sealed record TextStyle(string Font, float Size)
{
    public Gradient Fill { get; init; } = Color.White;

    public Color Outline { get; init; } = Color.Clear;

    /// <summary>How far the outline reaches beyond the letter, as a share of the size.</summary>
    public float OutlineWidth { get; init; } = 0.07f;

    /// <summary>How far the outline is drawn out downward, with a soft shadow under it, as a share of the size.</summary>
    public float Drop { get; init; } = 0.05f;

    /// <summary>The distance between lines, as a share of the size.</summary>
    public float LineHeight { get; init; } = 1.2f;
}

/// <summary>Colours from the top of a capital letter down to its foot.</summary>
public sealed record Gradient(params Color[] Stops)
{
    public static readonly Gradient Gold = Hex("FFFBD0", "FFD84A", "F0A014", "FFC93C", "C87208");

    public static implicit operator Gradient(Color color) => new(color, color);

    public static Gradient Hex(params string[] stops) => new([.. stops.Select(Color.Hex)]);

    public bool Equals(Gradient? other) => other is not null && Stops.AsSpan().SequenceEqual(other.Stops);

    public override int GetHashCode() => HashCode.Combine(Stops[0], Stops[^1]);
}
