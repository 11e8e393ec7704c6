/*
 * Builds tweens that move one value of a node to a target. Each method hands To a way to read the
 * value and a way to write it, and the Tween calls them as the stage advances it. Constructing a
 * tween already puts it on the current stage's list, so no separate start is needed.
 */
namespace Marrowick.Engine;

/// <summary>Tweens of a node's own values, each from wherever the value stands when the tween begins.</summary>
public static class NodeTweens
{
    public static Tween MoveTo(this Node node, Vector2 to, float seconds) =>
        To(node, seconds, static n => n.Position, (n, from, t) => n.Position = Vector2.Lerp(from, to, t));

    /// <summary>
    /// The lerp does not clamp, so an overshooting ease passes the target: from 0 to 100, OutBack
    /// peaks near 110.
    /// </summary>
    public static Tween MoveToX(this Node node, float to, float seconds) =>
        To(node, seconds, static n => n.X, (n, from, t) => n.X = float.Lerp(from, to, t));

    public static Tween MoveToY(this Node node, float to, float seconds) =>
        To(node, seconds, static n => n.Y, (n, from, t) => n.Y = float.Lerp(from, to, t));

    /// <summary>Moves along a curve that bends toward <paramref name="via"/>.</summary>
    public static Tween ArcTo(this Node node, Vector2 via, Vector2 to, float seconds) =>
        To(node, seconds, static n => n.Position, (n, from, t) => n.Position = Vector2.Lerp(Vector2.Lerp(from, via, t), Vector2.Lerp(via, to, t), t));

    public static Tween ScaleTo(this Node node, float to, float seconds) => node.ScaleTo(new Vector2(to), seconds);

    public static Tween ScaleTo(this Node node, Vector2 to, float seconds) =>
        To(node, seconds, static n => n.Scale, (n, from, t) => n.Scale = Vector2.Lerp(from, to, t));

    /// <summary>
    /// Turns by plain numbers, not the shorter way round: from 350 to 10 it goes back through 340
    /// degrees.
    /// </summary>
    public static Tween RotateTo(this Node node, float degrees, float seconds) =>
        To(node, seconds, static n => n.Rotation, (n, from, t) => n.Rotation = float.Lerp(from, degrees, t));

    public static Tween FadeTo(this Node node, float alpha, float seconds) =>
        To(node, seconds, static n => n.Alpha, (n, from, t) => n.Alpha = float.Lerp(from, alpha, t));

    public static Tween TintTo(this Node node, Color to, float seconds) =>
        To(node, seconds, static n => n.Color, (n, from, t) => n.Color = Color.Lerp(from, to, t));

    /// <summary>Cancels the tweens and delayed calls that the node owns.</summary>
    public static void CancelTweens(this Node node) => Tween.CancelOwnedBy(node);

    private static Tween To<T>(Node node, float seconds, Func<Node, T> read, Action<Node, T, float> write) => new(node, seconds, owner =>
    {
        // Read once, after any delay, and kept for all passes: a loop restarts from this value,
        // and a PingPong ends on it.
        var from = read(owner);
        return t => write(owner, from, t);
    });
}
