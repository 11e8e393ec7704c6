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

    /// <summary>Glow is kept in this many steps from none to twice as bright.</summary>
    private const int GlowSteps = 48;

    private readonly Dictionary<(uint Color, bool Greyed, int Glow), SKColorFilter> _filters = [];

    /// <param name="glow">
    /// How much brighter, and how much more opaque, the picture is drawn: in one pass, it lights it as drawing it once more in
    /// added light would, short of the lightest colours.
    /// </param>
    public SKColorFilter? For(Color color, bool greyed, float glow = 0)
    {
        var key = (uint)color.WithAlpha(1).ToSkia() | Coarse;
        var step = (int)MathF.Round(Math.Clamp(glow, 0, 1) * GlowSteps);
        if (key == uint.MaxValue && !greyed && step == 0) return null;
        if (_filters.TryGetValue((key, greyed, step), out var filter)) return filter;

        var tint = greyed ? Grey(color) : key == uint.MaxValue ? null : SKColorFilter.CreateBlendMode(new SKColor(key), SKBlendMode.Modulate);
        if (step == 0) return _filters[(key, greyed, step)] = tint!;

        var gain = 1 + ((float)step / GlowSteps);
        var light = SKColorFilter.CreateColorMatrix([gain, 0, 0, 0, 0, 0, gain, 0, 0, 0, 0, 0, gain, 0, 0, 0, 0, 0, gain, 0]);
        return _filters[(key, greyed, step)] = tint is null ? light : SKColorFilter.CreateCompose(light, tint);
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
