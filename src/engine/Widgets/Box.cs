namespace Marrowick.Engine;

/// <summary>A rectangle in the node's colour.</summary>
public sealed class Box(string name = "") : Visual(name)
{
    public float Radius { get; set; }

    /// <summary>A veil over the whole window, whatever its shape, that keeps the pointer from what lies behind.</summary>
    public static Box Veil(float alpha, string name = "Veil") =>
        new(name) { Size = new(Stage.Width * 8), Color = Color.Black.WithAlpha(alpha), BlocksPointer = true };

    internal override void Draw(Painter painter) => painter.DrawBox(Size, Radius);
}
