namespace Marrowick.Engine;

/// <summary>What a routine yields: how long it sleeps.</summary>
public readonly struct Wait
{
    private Wait(float seconds, object? subject) => (Duration, Subject) = (seconds, subject);

    /// <summary>Until the next frame.</summary>
    public static Wait Frame => default;

    internal float Duration { get; }

    internal object? Subject { get; }

    public static Wait Seconds(float seconds) => new(seconds, null);

    /// <summary>Goes on at once if the condition already holds.</summary>
    public static Wait Until(Func<bool> condition) => new(0, condition);

    /// <summary>Until a tween or another routine has ended or been stopped.</summary>
    public static Wait For(Scheduled other) => new(0, other);

    /// <summary>Runs these steps as a part of the routine.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(0, steps);
}

/// <summary>A timed sequence. It runs at once up to its first wait, and dies when its owner is deactivated.</summary>
public sealed class Routine : Scheduled
{
    private readonly Node _owner;
    private readonly int _epoch;
    private Stack<IEnumerator<Wait>>? _callers;
    private IEnumerator<Wait>? _steps;
    private object? _awaited;
    private long _sleptInFrame;

    private Routine(Node owner, IEnumerator<Wait>? steps) => (_owner, _epoch, _steps) = (owner, owner.RoutineEpoch, steps);

    public override bool IsRunning => _steps is not null && _epoch == _owner.RoutineEpoch;

    private bool Blocked => _awaited is Func<bool> condition ? !condition() : _awaited is Scheduled { IsRunning: true };

    public void Stop() => _steps = null;

    internal static Routine Start(Node owner, IEnumerator<Wait> steps)
    {
        if (!owner.ActiveInTree)
        {
            Log.Warning($"A routine was not started: '{owner.Path}' is inactive.");
            return new Routine(owner, null);
        }

        var (routine, stage) = (new Routine(owner, steps), Stage.Current);
        if (routine.Resume(stage)) stage.Routines.Items.Add(routine);
        return routine;
    }

    internal override bool Advance(Stage stage) =>
        IsRunning && (stage.Frame == _sleptInFrame || Blocked || Resume(stage));

    private bool Resume(Stage stage)
    {
        while (IsRunning)
        {
            var steps = _steps!;
            var more = steps.MoveNext();
            if (!IsRunning) break;
            if (!more)
            {
                _steps = _callers?.Count > 0 ? _callers.Pop() : null;
                continue;
            }

            var wait = steps.Current;
            if (wait.Subject is IEnumerator<Wait> inner)
            {
                (_callers ??= new()).Push(steps);
                _steps = inner;
                continue;
            }

            _awaited = wait.Subject;
            if (_awaited is not null && !Blocked) continue;
            _sleptInFrame = stage.Frame;
            SleepsUntil = stage.Time + wait.Duration;
            return true;
        }

        return false;
    }
}
