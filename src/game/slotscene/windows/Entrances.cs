namespace Brindlow;

/// <summary>How the parts of a window arrive. Each wraps a part, so that the part keeps a motion of its own.</summary>
public static class Entrances
{
    /// <summary>An amount trembles while it counts up.</summary>
    internal static readonly Motion Counting = Motion.Pulse(1.035f, 0.16f);

    /// <summary>An amount leaps once as it lands.</summary>
    internal static readonly Motion Landed = Motion.Once(0.55f).Scale(1, 1.3f, 0.96f, 1).Glow(0, 0.6f, 0.2f, 0);

    /// <summary>Springs up from nothing.</summary>
    public static Node PopsIn(this Node part, float delay = 0) => Enter(part, delay, 0.42f, Channel.Scale, Ease.OutBack, 0, 1);

    /// <summary>Comes down on the screen from in front of it.</summary>
    public static Node SlamsIn(this Node part, float delay = 0) => Enter(part, delay, 0.45f, Channel.Scale, Ease.OutBounce, 2.6f, 1);

    public static Node SlidesIn(this Node part, float fromX, float delay = 0) => Enter(part, delay, 0.4f, Channel.X, Ease.OutBack, fromX, 0);

    public static Node FadesIn(this Node part, float delay = 0) => Enter(part, delay, 0.25f, Channel.Alpha, Ease.Linear, 0, 1);

    /// <summary>Gives a part that a helper made its motion, within a template.</summary>
    public static T Moving<T>(this T part, Motion motion) where T : Node
    {
        part.Motion = motion;
        return part;
    }

    private static Node Enter(Node part, float delay, float seconds, Channel channel, Ease ease, float from, float to)
    {
        var start = delay / (delay + seconds);
        var motion = Motion.Once(delay + seconds)
            .Keys(channel, ease, (start, from), (1, to))
            .Keys(Channel.Alpha, Ease.Linear, (start, 0), (float.Lerp(start, 1, 0.25f), 1));
        return new Node(part.Name, part.X, part.Y) { Motion = motion, Children = [part.At(0, 0)] };
    }
}
