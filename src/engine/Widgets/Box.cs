namespace Marrowick.Engine;

/// <summary>A rectangle in the node's colour.</summary>
public sealed class Box(string name = "") : Visual(name)
{
    public float Radius { get; set; }

    /// <summary>A veil over the whole window, whatever its shape, that keeps the pointer from what lies behind.</summary>
    public static Box Veil(float alpha, string name = "Veil") =>
        new(name) { Size = new(Stage.Width * 8), Color = Color.Black.WithAlpha(alpha), BlocksPointer = true, IsVeil = true };

    /// <summary>Whether it is a veil: the painter keeps the picture behind one apart, for what lies behind changes little.</summary>
    internal bool IsVeil { get; private init; }

    internal override void Draw(Painter painter) => painter.DrawBox(Size, Radius);
}
