namespace Marrowick.Engine;

/// <summary>
/// One named act of a rig: a motion for each part that moves, by the part's path ("" is the rig itself). Parts that a rig
/// lacks are skipped. Example: <c>new RigAnimation("win", 1.2f) { ["figure"] = new Motion(0.6f).Y(0, 12, 0) }</c>.
/// </summary>
public sealed class RigAnimation(string name, float seconds)
{
    public string Name { get; } = name;

    public float Seconds { get; } = seconds;

    internal List<(string Path, Motion Motion)> Parts { get; } = [];

    public Motion this[string path]
    {
        init => Parts.Add((path, value));
    }
}

/// <summary>A tree of sprites that plays named animations. Like a motion, it is posed only when it is drawn.</summary>
public class Rig(string name = "") : Node(name)
{
    private List<Node>? _posed;
    private RigAnimation? _playing;
    private double _startedAt;
    private double _endsAt;
    private float _speed;

    public IReadOnlyList<RigAnimation> Animations { get; set; } = [];

    /// <summary>The animation that is running, if any.</summary>
    public RigAnimation? Playing => Clock.Time < _endsAt ? _playing : null;

    /// <summary>Seconds until the running animation has finished its current round.</summary>
    public float SecondsLeftInLoop => Playing is { } act ? (float)(act.Seconds - ((Clock.Time - _startedAt) * _speed % act.Seconds)) / _speed : 0;

    public RigAnimation? Animation(string name)
    {
        for (var i = 0; i < Animations.Count; i++)
        {
            if (Animations[i].Name == name) return Animations[i];
        }

        return null;
    }

    /// <summary>Plays from the start; a name that the rig lacks stops it. Answers the seconds that one round takes.</summary>
    public float Play(string name, bool loop = false, float speed = 1)
    {
        _playing = Animation(name);
        var seconds = (_playing?.Seconds ?? 0) / speed;
        (_startedAt, _speed) = (Clock.Time, speed);
        _endsAt = loop ? double.MaxValue : _startedAt + seconds;
        return seconds;
    }

    public void Stop() => _playing = null;

    public void StopAtEndOfLoop() => _endsAt = Clock.Time + SecondsLeftInLoop;

    internal override Pose PoseAt(Stage stage)
    {
        for (var i = 0; i < _posed?.Count; i++) _posed[i].RigPose = null;
        _posed?.Clear();
        if (Playing is { } act)
        {
            var time = (float)((stage.Time - _startedAt) * _speed % act.Seconds);
            foreach (var (path, motion) in act.Parts)
            {
                if ((path.Length == 0 ? this : Find(path)) is not { } part) continue;
                part.RigPose = (motion, time);
                (_posed ??= []).Add(part);
            }
        }

        return base.PoseAt(stage);
    }

    private protected override void Copied() => _posed = null;
}
