namespace Marrowick.Engine;

/// <summary>Named notifications, delivered at once and in subscription order to the observers whose node is active.</summary>
public static class NotificationCenter
{
    // The arrays are replaced, never changed, so that handlers may subscribe and unsubscribe during a delivery.
    private static readonly StageLocal<Dictionary<string, Subscription[]>> Subscriptions = new(() => []);

    /// <summary>Observes until the observer is removed or destroyed. Observing a name again replaces the handler.</summary>
    public static void AddObserver(Component observer, string name, Action handler) => AddObserver(observer, name, _ => handler());

    public static void AddObserver(Component observer, string name, Action<object?> handler)
    {
        observer.Observes = true;
        RemoveObserver(observer, name);
        var all = Subscriptions.Value;
        all[name] = [.. all.GetValueOrDefault(name, []), new Subscription(observer, handler)];
    }

    public static void RemoveObserver(Component observer, string name)
    {
        var all = Subscriptions.Value;
        if (all.TryGetValue(name, out var list)) all[name] = Array.FindAll(list, each => each.Observer != observer);
    }

    public static void RemoveObserver(Component observer)
    {
        foreach (var name in Subscriptions.Value.Keys.ToArray()) RemoveObserver(observer, name);
    }

    public static void Post(string name, object? data = null)
    {
        if (!Subscriptions.Value.TryGetValue(name, out var list)) return;
        foreach (var (observer, handler) in list)
        {
            if (observer.IsActive) handler(data);
        }
    }

    private sealed record Subscription(Component Observer, Action<object?> Handler);
}
