using SkiaSharp;

namespace Marrowick.Engine;

/// <summary>The colour filters in use, kept so that tinting makes no garbage.</summary>
internal sealed class Tints
{
    /// <summary>Drops the lowest bits of each component, which bounds how many filters a fade can ask for.</summary>
    private const uint Coarse = 0x00030303;

    /// <summary>A greyed picture keeps this much of its colour, and this much of its brightness.</summary>
    private const float Saturation = 0.25f;
    private const float Brightness = 0.72f;

    private readonly Dictionary<(uint Color, bool Greyed), SKColorFilter> _filters = [];

    public SKColorFilter? For(Color color, bool greyed)
    {
        var key = (uint)color.WithAlpha(1).ToSkia() | Coarse;
        if (key == uint.MaxValue && !greyed) return null;
        if (_filters.TryGetValue((key, greyed), out var filter)) return filter;
        return _filters[(key, greyed)] = greyed ? Grey(color) : SKColorFilter.CreateBlendMode(new SKColor(key), SKBlendMode.Modulate);
    }

    private static SKColorFilter Grey(Color tint)
    {
        var luma = new Vector3(0.3f, 0.59f, 0.11f) * (1 - Saturation);
        var r = (luma + (Vector3.UnitX * Saturation)) * tint.R * Brightness;
        var g = (luma + (Vector3.UnitY * Saturation)) * tint.G * Brightness;
        var b = (luma + (Vector3.UnitZ * Saturation)) * tint.B * Brightness;
        return SKColorFilter.CreateColorMatrix([r.X, r.Y, r.Z, 0, 0, g.X, g.Y, g.Z, 0, 0, b.X, b.Y, b.Z, 0, 0, 0, 0, 0, 1, 0]);
    }
}
