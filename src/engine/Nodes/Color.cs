/*
 * Holds a colour as four floats and carries it through hex parsing, blending and conversion to
 * Skia; components are clamped only in ToSkia, so blending can pass through values outside 0 to 1.
 */
using System.Globalization;
using SkiaSharp;

namespace Marrowick.Engine;

/// <summary>A colour with components from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Reads "RRGGBB" or "RRGGBBAA", with or without a leading '#'.</summary>
    public static Color Hex(string digits) => TryHex(digits, out var color) ? color : throw new FormatException($"'{digits}' is not a colour.");

    public static bool TryHex(ReadOnlySpan<char> digits, out Color color)
    {
        // A failed parse leaves white behind along with the false result.
        color = White;
        digits = digits.TrimStart('#');
        if (digits.Length is not (6 or 8) || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var bits)) return false;
        // Six digits gain full alpha, FF8000 becoming FF8000FF, so one unpacking serves both
        // lengths.
        if (digits.Length == 6) bits = (bits << 8) | 0xFF;
        color = new((bits >> 24) / 255f, ((bits >> 16) & 0xFF) / 255f, ((bits >> 8) & 0xFF) / 255f, (bits & 0xFF) / 255f);
        return true;
    }

    public static Color Lerp(Color a, Color b, float t) =>
        new(float.Lerp(a.R, b.R, t), float.Lerp(a.G, b.G, t), float.Lerp(a.B, b.B, t), float.Lerp(a.A, b.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    internal SKColor ToSkia() => new(Byte(R), Byte(G), Byte(B), Byte(A));

    /// <summary>
    /// The cast truncates, so adding 0.5 first rounds to nearest: 0.5 gives 127.5, then 128.
    /// </summary>
    private static byte Byte(float value) => (byte)((Math.Clamp(value, 0, 1) * 255) + 0.5f);
}
