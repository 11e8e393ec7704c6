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

    /// <summary>
    /// Tint and glow are one multiplication of the premultiplied colour, which costs a drawing without a graphics card next to
    /// nothing; a colour matrix works on the colour unpremultiplied, and doubles the cost of every pixel that it touches.
    /// </summary>
    private static readonly SKRuntimeEffect Light = SKRuntimeEffect.CreateColorFilter(
        "uniform half4 light; half4 main(half4 colour) { return saturate(colour * light); }", out var errors)
        ?? throw new InvalidOperationException(errors);

    private readonly Dictionary<(uint Color, bool Greyed, int Glow), SKColorFilter> _filters = [];

    /// <param name="glow">
    /// How much brighter, and how much more opaque, the picture is drawn: it lights it as drawing it once more in that share of
    /// added light would, short of the lightest colours.
    /// </param>
    public SKColorFilter? For(Color color, bool greyed, float glow = 0)
    {
        var key = (uint)color.WithAlpha(1).ToSkia() | Coarse;
        var step = (int)MathF.Round(Math.Clamp(glow, 0, 1) * GlowSteps);
        if (key == uint.MaxValue && !greyed && step == 0) return null;
        if (_filters.TryGetValue((key, greyed, step), out var filter)) return filter;

        var gain = 1 + ((float)step / GlowSteps);
        if (greyed) return _filters[(key, greyed, step)] = step == 0 ? Grey(color) : SKColorFilter.CreateCompose(Lit(gain, gain, gain, gain), Grey(color));

        var tint = new SKColor(key);
        return _filters[(key, greyed, step)] = Lit(tint.Red / 255f * gain, tint.Green / 255f * gain, tint.Blue / 255f * gain, gain);
    }

    private static SKColorFilter Lit(float red, float green, float blue, float alpha)
    {
        var uniforms = new SKRuntimeEffectUniforms(Light) { ["light"] = new[] { red, green, blue, alpha } };
        return Light.ToColorFilter(uniforms);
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
