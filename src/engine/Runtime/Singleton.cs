namespace Marrowick.Engine;

/// <summary>The current stage's one object of a type: a service, a scene's controller, a platform interface.</summary>
public static class Singleton<T> where T : class
{
    private static readonly StageLocal<T?> Local = new();

    /// <summary>The object last set, even if it has been destroyed since, until the scene changes.</summary>
    public static T Instance => Local.Value ?? throw new InvalidOperationException($"This stage has no {typeof(T).Name}.");

    /// <summary>The object, or null if there is none or it has been destroyed.</summary>
    public static T? OrNull => Local.Value is { } value and not (Component { IsDestroyed: true } or Node { IsDestroyed: true }) ? value : null;

    public static void Set(T? value) => Local.Value = value;

    /// <summary>Sets the object unless there is one already: the first of a service stays the service.</summary>
    public static bool TrySet(T value)
    {
        if (OrNull is not null) return false;
        Set(value);
        return true;
    }
}
