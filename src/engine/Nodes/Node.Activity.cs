namespace Marrowick.Engine;

public partial class Node
{
    private Stage? _stage;

    /// <summary>The node's own switch. An inactive node and all below it are neither drawn, updated nor hit.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>On a stage, with this node and all its ancestors active.</summary>
    public bool ActiveInTree { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Counts the times that the node's routines were stopped; a routine of an earlier count is dead.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>The game time of the last activation, from which motions and particles run.</summary>
    internal double ActivatedAt { get; private set; }

    public Routine StartRoutine(IEnumerator<Wait> steps) => Routine.Start(this, steps);

    public void StopRoutines() => RoutineEpoch++;

    /// <summary>Takes the subtree off the stage for good, at once. Its routines and tweens end with it.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        var doomed = Tree().ToArray();
        foreach (var node in doomed) node.IsDestroyed = true;
        RefreshActivity();
        foreach (var component in doomed.SelectMany(node => node.Components).ToArray()) component.End();
        Parent?._children!.Remove(this);
        Parent = null;
    }

    public void DestroyChildren()
    {
        foreach (var child in Children.ToArray()) child.Destroy();
    }

    internal void BecomeRootOf(Stage stage) => (_stage, ActiveInTree) = (stage, true);

    private void RefreshActivity()
    {
        var active = Active && !IsDestroyed && Parent is { ActiveInTree: true };
        if (active == ActiveInTree) return;

        // The whole subtree changes before any component hears of it, so that each finds its neighbours in their new state.
        var stage = active ? Parent!._stage! : _stage!;
        var woken = stage.Lifecycle.Woken;
        var first = woken.Count;
        Spread(stage, active, woken);
        for (int i = first, end = woken.Count; i < end; i++)
        {
            if (active) woken[i].Wake(stage.Lifecycle);
            else woken[i].Sleep();
        }

        woken.RemoveRange(first, woken.Count - first);
    }

    private void Spread(Stage stage, bool active, List<Component> woken)
    {
        (_stage, ActiveInTree) = (stage, active);
        if (active) ActivatedAt = stage.Time;
        else RoutineEpoch++;

        for (var i = 0; i < _components?.Count; i++) woken.Add(_components[i]);
        for (var i = 0; i < _children?.Count; i++)
        {
            if (_children[i].Active) _children[i].Spread(stage, active, woken);
        }
    }
}
