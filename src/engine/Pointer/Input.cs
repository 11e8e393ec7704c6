namespace Marrowick.Engine;

/// <summary>This frame's input, for components that poll it. Clicks have been delivered to buttons by then.</summary>
public static class Input
{
    /// <summary>The pointer's place on the stage.</summary>
    public static Vector2 Position => Stage.Current.Pointer.Position;

    /// <summary>The pointer went down in this frame. A quick click is pressed and released in the same frame.</summary>
    public static bool Pressed => Stage.Current.Pointer.Pressed;

    public static bool Released => Stage.Current.Pointer.Released;

    public static bool Held => Stage.Current.Pointer.Held;

    public static bool BackPressed => Stage.Current.Pointer.BackPressed;

    /// <summary>While this node is active it takes the Back key for itself: the action runs, and nothing else sees the key.</summary>
    public static void CaptureBack(Node owner, Action onBack) => Stage.Current.Pointer.CaptureBack(owner, onBack);

    /// <summary>The frontmost node that blocks the pointer at a point.</summary>
    public static Node? NodeAt(Vector2 point) => Stage.Current.Pointer.NodeAt(point);
}
