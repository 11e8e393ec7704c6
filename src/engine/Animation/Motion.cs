namespace Marrowick.Engine;

/// <summary>
/// What a track moves. X, Y and Rotation are added to the node's own values; the scales and Alpha multiply them. Glow
/// brightens the pictures, and Shine sweeps a band of light across them as it goes from 0 to 1.
/// </summary>
public enum Channel { X, Y, Rotation, Scale, ScaleX, ScaleY, Alpha, Glow, Shine }

/// <summary>
/// Keyframed tracks over one stretch of time. A motion is worked out only when a picture is drawn and never changes its
/// node, so it is free in a step and can be shared. Example: <c>new Motion(2).Y(0, 8, 0).Rotation(-3, 3, -3)</c>.
/// </summary>
public sealed class Motion(float seconds, bool loops = true)
{
    private readonly List<(Channel Channel, Ease Ease, (float At, float Value)[] Keys)> _tracks = [];
    private int _steps;

    public float Seconds { get; } = seconds;

    /// <summary>Plays once and holds its last pose.</summary>
    public static Motion Once(float seconds) => new(seconds, loops: false);

    /// <summary>One steady turn; clockwise if <paramref name="seconds"/> is negative.</summary>
    public static Motion Spin(float seconds) => new Motion(MathF.Abs(seconds)).Track(Channel.Rotation, Ease.Linear, 0, MathF.CopySign(360, seconds));

    public static Motion Bob(float height, float seconds) => new Motion(seconds).Y(-height, height, -height);

    public static Motion Sway(float degrees, float seconds) => new Motion(seconds).Rotation(-degrees, degrees, -degrees);

    public static Motion Pulse(float scale, float seconds) => new Motion(seconds).Scale(1, scale, 1);

    /// <summary>A short sweep of light, once in every so many seconds.</summary>
    public static Motion Gleam(float every) => new Motion(every).Keys(Channel.Shine, Ease.Linear, (0, 0), (MathF.Min(1, 0.7f / every), 1));

    public Motion X(params float[] values) => Track(Channel.X, Ease.InOutSine, values);

    public Motion Y(params float[] values) => Track(Channel.Y, Ease.InOutSine, values);

    public Motion Rotation(params float[] values) => Track(Channel.Rotation, Ease.InOutSine, values);

    public Motion Scale(params float[] values) => Track(Channel.Scale, Ease.InOutSine, values);

    public Motion ScaleX(params float[] values) => Track(Channel.ScaleX, Ease.InOutSine, values);

    public Motion ScaleY(params float[] values) => Track(Channel.ScaleY, Ease.InOutSine, values);

    public Motion Alpha(params float[] values) => Track(Channel.Alpha, Ease.InOutSine, values);

    public Motion Glow(params float[] values) => Track(Channel.Glow, Ease.InOutSine, values);

    public Motion Shine(params float[] values) => Track(Channel.Shine, Ease.Linear, values);

    /// <summary>
    /// Holds each pose for an even share of the motion, as a lamp switches between its levels instead of fading: the motion
    /// moves in so many steps. The picture then changes only at each step, and stays the same between.
    /// </summary>
    public Motion Steps(int count)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(count, 1);
        _steps = count;
        return this;
    }

    /// <summary>A track whose values are spread evenly over the motion.</summary>
    public Motion Track(Channel channel, Ease ease, params float[] values) =>
        Keys(channel, ease, [.. values.Select((value, i) => (i / MathF.Max(1, values.Length - 1), value))]);

    /// <summary>A track with keys at chosen shares (0 to 1) of the motion.</summary>
    public Motion Keys(Channel channel, Ease ease, params (float At, float Value)[] keys)
    {
        _tracks.Add((channel, ease, keys));
        return this;
    }

    internal void Apply(float time, ref Pose pose)
    {
        var t = time / Seconds;
        if (loops) t -= MathF.Floor(t);
        if (_steps > 0) t = MathF.Floor(t * _steps) / _steps;
        foreach (var (channel, ease, keys) in _tracks) pose.Apply(channel, Sample(keys, ease, t));
    }

    private static float Sample((float At, float Value)[] keys, Ease ease, float t)
    {
        if (t <= keys[0].At) return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (t < to.At) return float.Lerp(from.Value, to.Value, ease.At((t - from.At) / (to.At - from.At)));
        }

        return keys[^1].Value;
    }
}
