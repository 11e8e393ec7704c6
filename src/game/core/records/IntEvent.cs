namespace Brindlow;

/// <summary>An event that carries one integer. Listeners are called in the order in which they were added.</summary>
public sealed class IntEvent
{
    private Action<int>? listeners;

    public bool HasListeners => listeners is not null;

    public void AddListener(Action<int> listener) => listeners += listener;

    public void Invoke(int value) => listeners?.Invoke(value);
}
