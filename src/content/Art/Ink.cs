namespace Marrowick.Content;

/// <summary>A colour, written as 0xRRGGBB wherever one is expected.</summary>
public readonly record struct Ink(int Rgb, float Opacity = 1)
{
    public static readonly Ink White = 0xFFFFFF;
    public static readonly Ink Black = 0x000000;

    public static implicit operator Ink(int rgb) => new(rgb);

    public static implicit operator SKColor(Ink ink) =>
        new SKColor((uint)ink.Rgb).WithAlpha((byte)MathF.Round(Math.Clamp(ink.Opacity, 0, 1) * 255));

    /// <summary>Red, green and blue from 0 to 255.</summary>
    public Vector3 Channels => new(Rgb >> 16 & 0xFF, Rgb >> 8 & 0xFF, Rgb & 0xFF);

    public Ink Alpha(float opacity) => this with { Opacity = Opacity * opacity };

    public Ink Mix(Ink other, float amount) =>
        From(Vector3.Lerp(Channels, other.Channels, amount), float.Lerp(Opacity, other.Opacity, amount));

    public Ink Lighter(float amount) => Mix(White.Alpha(Opacity), amount);

    /// <summary>The weaker channels fall fastest, so that shadows grow richer instead of greyer.</summary>
    public Ink Darker(float amount)
    {
        var strongest = Math.Max(1, Math.Max(Channels.X, Math.Max(Channels.Y, Channels.Z)));
        return From(Vector3.Lerp(Channels, Channels * Channels / strongest, amount) * (1 - amount), Opacity);
    }

    private static Ink From(Vector3 channels, float opacity)
    {
        var whole = Vector3.Round(Vector3.Clamp(channels, Vector3.Zero, new Vector3(255)));
        return new((int)whole.X << 16 | (int)whole.Y << 8 | (int)whole.Z, opacity);
    }
}
