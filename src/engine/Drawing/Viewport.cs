namespace Marrowick.Engine;

/// <summary>How the stage sits in a window: as large as fits, centred, keeping its shape.</summary>
public readonly record struct Viewport(int Width, int Height)
{
    public float PixelsPerUnit => MathF.Min(Width / Stage.Width, Height / Stage.Height);

    /// <summary>The window's size in stage units.</summary>
    public Vector2 View => new Vector2(Width, Height) / PixelsPerUnit;

    internal Matrix3x2 ToPixels => new(PixelsPerUnit, 0, 0, -PixelsPerUnit, Width / 2f, Height / 2f);

    public Vector2 ToStage(float x, float y) => new Vector2(x - (Width / 2f), (Height / 2f) - y) / PixelsPerUnit;
}
