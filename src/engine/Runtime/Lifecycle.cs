namespace Marrowick.Engine;

/// <summary>Starts components in the order of their creation, and updates those that asked for it in the same order.</summary>
internal sealed class Lifecycle
{
    private readonly Queue<Component> _newcomers = new();
    private readonly List<(Component Component, IUpdatable Updatable)> _updated = [];

    /// <summary>The components that an activation has reached and not yet told. Activations nest, so it is used as a stack.</summary>
    public List<Component> Woken { get; } = [];

    public void Enlist(Component component) => _newcomers.Enqueue(component);

    public void StartNewcomers()
    {
        while (_newcomers.TryDequeue(out var component))
        {
            if (component.TryStart() && component is IUpdatable updatable) _updated.Add((component, updatable));
        }
    }

    public void Update()
    {
        var anyGone = false;
        foreach (var (component, updatable) in _updated)
        {
            if (component.IsActive) updatable.Update();
            else anyGone |= component.IsDestroyed;
        }

        if (anyGone) _updated.RemoveAll(static each => each.Component.IsDestroyed);
    }
}
