using System.Text.Json;
using System.Text.RegularExpressions;

namespace Marrowick.Content;

/// <summary>Outlines to paint. Positions are centres, and angles are degrees clockwise.</summary>
public static partial class Shapes
{
    private static readonly Lazy<JsonElement> Icons = new(() =>
        JsonDocument.Parse(File.ReadAllBytes(Materials.PathOf("@iconify-json/game-icons/icons.json"))).RootElement.GetProperty("icons"));

    public static SKRect Box(float x, float y, float width, float height) => SKRect.Create(x - width / 2, y - height / 2, width, height);

    public static SKRect Box(float width, float height) => Box(0, 0, width, height);

    public static SKPath Build(Action<SKPathBuilder> draw)
    {
        using var builder = new SKPathBuilder();
        draw(builder);
        return builder.Detach();
    }

    public static SKPath Rect(SKRect box) => Build(path => path.AddRect(box));

    public static SKPath Round(SKRect box, float radius)
    {
        radius = Math.Clamp(radius, 0, Math.Min(box.Width, box.Height) / 2);
        return Build(path => path.AddRoundRect(box, radius, radius));
    }

    public static SKPath Oval(SKRect box) => Build(path => path.AddOval(box));

    public static SKPath Oval(float x, float y, float width, float height) => Oval(Box(x, y, width, height));

    public static SKPath Circle(float x, float y, float radius) => Oval(x, y, radius * 2, radius * 2);

    public static SKPath Polygon(params IEnumerable<SKPoint> points) => Build(path => path.AddPoly([.. points], close: true));

    public static SKPath Line(params IEnumerable<SKPoint> points) => Build(path => path.AddPoly([.. points], close: false));

    /// <summary>The point at a distance from a centre; 0 degrees is straight up.</summary>
    public static SKPoint Polar(float x, float y, float radius, float degrees) =>
        new(x + radius * float.SinPi(degrees / 180), y - radius * float.CosPi(degrees / 180));

    /// <summary>A star whose hollows lie at <paramref name="inner"/> of its radius.</summary>
    public static SKPath Star(float x, float y, float radius, int points = 5, float inner = 0.5f) =>
        Polygon(Enumerable.Range(0, points * 2).Select(i => Polar(x, y, i % 2 == 0 ? radius : radius * inner, i * 180f / points)));

    /// <summary>An outline in SVG path notation.</summary>
    public static SKPath Svg(string data) => SKPath.ParseSvgPathData(data) ?? throw new BakeException($"\"{data}\" is not an SVG path.");

    /// <summary>One of the game-icons outlines, such as "spartan-helmet", fitted into a square.</summary>
    public static SKPath Icon(string name, float x, float y, float size)
    {
        if (!Icons.Value.TryGetProperty(name, out var icon))
            throw new BakeException($"There is no outline named \"{name}\".");
        var parts = PathData().Matches(icon.GetProperty("body").GetString()!).Select(match => Svg(match.Groups[1].Value));
        return Join(parts).Fit(Box(x, y, size, size));
    }

    /// <summary>Several outlines as one, without merging them: quick, and enough for filling.</summary>
    public static SKPath Join(params IEnumerable<SKPath> shapes) => Build(path =>
    {
        foreach (var shape in shapes)
            path.AddPath(shape);
    });

    /// <summary>Several outlines merged, so that only their common edge is left.</summary>
    public static SKPath Union(params IEnumerable<SKPath> shapes) => shapes.Aggregate((all, next) => all.Op(next, SKPathOp.Union) ?? all);

    [GeneratedRegex(" d=\"([^\"]+)\"")]
    private static partial Regex PathData();
}
