namespace Marrowick.Engine;

/// <summary>A component that wants a call in every frame in which its node is active.</summary>
public interface IUpdatable
{
    void Update();
}

/// <summary>
/// Behaviour attached to a node. It is created as soon as its node is first active on a stage, started before its first
/// update, and destroyed with its node.
/// </summary>
public abstract class Component
{
    private bool _created;
    private bool _enlisted;
    private bool _started;

    public Node Node { get; internal set; } = null!;

    public bool IsDestroyed { get; private set; }

    public bool IsActive { get; private set; }

    internal bool Observes { get; set; }

    /// <summary>Runs the routine up to its first wait at once. It dies when the node is deactivated.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Node.StartRoutine(steps);

    /// <summary>Stops every routine of the node.</summary>
    public void StopRoutines() => Node.StopRoutines();

    internal void Wake(Lifecycle lifecycle)
    {
        if (IsActive || !Node.ActiveInTree) return;
        IsActive = true;
        if (!_started && !_enlisted)
        {
            _enlisted = true;
            lifecycle.Enlist(this);
        }

        if (!_created)
        {
            _created = true;
            Created();
        }

        if (IsActive) Activated();
    }

    internal void Sleep()
    {
        if (!IsActive || Node.ActiveInTree) return;
        IsActive = false;
        Deactivated();
    }

    internal bool TryStart()
    {
        _enlisted = false;
        if (!IsActive) return false;
        _started = true;
        Started();
        return true;
    }

    internal void End()
    {
        IsDestroyed = true;
        if (_created) Destroyed();
        if (Observes) NotificationCenter.RemoveObserver(this);
    }

    protected virtual void Created() { }

    protected virtual void Started() { }

    protected virtual void Activated() { }

    protected virtual void Deactivated() { }

    protected virtual void Destroyed() { }
}
