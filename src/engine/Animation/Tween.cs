namespace Marrowick.Engine;

/// <summary>
/// A value moving over time, or a delayed call. It outlives its owner's deactivation, ends with its destruction, and is its
/// own id: keep it to cancel it. Example: <c>node.ScaleTo(1.2f, 0.2f).Ease(Ease.OutBack).PingPong(1).Then(Close)</c>.
/// </summary>
public sealed class Tween : Scheduled
{
    private readonly Node _owner;
    private readonly float _seconds;
    private readonly Func<Node, Action<float>>? _begin;
    private Action<float>? _apply;
    private Action? _then;
    private Ease _ease;
    private double _startsAt;
    private int _passes = 1;
    private bool _alternates;
    private bool _realTime;
    private bool _ended;

    /// <param name="begin">Called after the delay, so that it can read the value to start from; answers how to apply the progress.</param>
    internal Tween(Node owner, float seconds, Func<Node, Action<float>>? begin)
    {
        var stage = Stage.Current;
        (_owner, _seconds, _begin, _startsAt) = (owner, seconds, begin, stage.Time);
        stage.Tweens.Items.Add(this);
    }

    public override bool IsRunning => !_ended && !_owner.IsDestroyed;

    public static Tween Value(Node owner, float from, float to, float seconds, Action<float> apply) =>
        new(owner, seconds, _ => t => apply(float.Lerp(from, to, t)));

    /// <summary>A delayed call.</summary>
    public static Tween After(Node owner, float seconds, Action action) => new Tween(owner, 0, null).Delay(seconds).Then(action);

    public static void CancelAll()
    {
        foreach (var tween in Stage.Current.Tweens.Items) tween.Cancel();
    }

    public Tween Ease(Ease ease)
    {
        _ease = ease;
        return this;
    }

    public Tween Delay(float seconds)
    {
        _startsAt += seconds;
        if (!_realTime) SleepsUntil = _startsAt;
        return this;
    }

    /// <summary>Runs that many times from the start, or for ever.</summary>
    public Tween Loop(int times = int.MaxValue)
    {
        _passes = times;
        return this;
    }

    /// <summary>Runs there and back that many times, or for ever.</summary>
    public Tween PingPong(int times = int.MaxValue / 2)
    {
        (_passes, _alternates) = (times * 2, true);
        return this;
    }

    /// <summary>Runs on while game time is paused.</summary>
    public Tween InRealTime()
    {
        if (!_realTime) _startsAt += Clock.RealTime - Clock.Time;
        (_realTime, SleepsUntil) = (true, 0);
        return this;
    }

    /// <summary>Called when the tween has run to its end; not when it is cancelled.</summary>
    public Tween Then(Action action)
    {
        _then += action;
        return this;
    }

    public void Cancel() => (_ended, SleepsUntil) = (true, 0);

    internal static void CancelOwnedBy(Node owner)
    {
        foreach (var tween in Stage.Current.Tweens.Items)
        {
            if (tween._owner == owner) tween.Cancel();
        }
    }

    internal override bool Advance(Stage stage)
    {
        if (!IsRunning) return false;
        var elapsed = (_realTime ? stage.RealTime : stage.Time) - _startsAt;
        var generous = elapsed + Scheduler<Tween>.Slack;
        if (generous < 0) return true;

        _apply ??= _begin?.Invoke(_owner);
        if (generous < (double)_seconds * _passes)
        {
            var passes = Math.Max(0, elapsed) / _seconds;
            var t = (float)(passes % 1);
            _apply?.Invoke(_ease.At(_alternates && passes % 2 >= 1 ? 1 - t : t));
            return true;
        }

        _ended = true;
        _apply?.Invoke(_alternates ? 0 : 1);
        _then?.Invoke();
        return false;
    }
}
