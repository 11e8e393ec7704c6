using System.Collections.Concurrent;

namespace Marrowick.Engine;

/// <summary>Carries work from any thread to the start of the stage's next step.</summary>
public sealed class Dispatcher
{
    private readonly ConcurrentQueue<Action> _queue = new();
    private int _waiting;

    /// <summary>The current stage's dispatcher. Take it on the game's thread, then post from any.</summary>
    public static Dispatcher Current => Stage.Current.Dispatcher;

    public void Post(Action action)
    {
        _queue.Enqueue(action);
        Interlocked.Increment(ref _waiting);
    }

    internal void RunQueued()
    {
        if (Volatile.Read(ref _waiting) == 0) return;

        // What these actions post in turn waits for the next frame.
        for (var count = Interlocked.Exchange(ref _waiting, 0); count > 0 && _queue.TryDequeue(out var action); count--) action();
    }
}
