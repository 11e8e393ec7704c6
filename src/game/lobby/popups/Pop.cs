namespace Brindlow;

/// <summary>
/// A pop-up window. There is at most one of each kind: it is made from its template when first needed and reused until its
/// scene ends. Its static <c>CreateAndShow</c> calls <see cref="Obtain"/>, fills it in and shows it through <see cref="Controller"/>.
/// </summary>
public abstract class Pop<T> : Component where T : Pop<T>, new()
{
    public static T? m_instance => Singleton<T>.OrNull;

    /// <summary>On screen: from the start of its opening to the end of its closing.</summary>
    public static bool active => m_instance is { Node.Active: true };

    public PopController Controller { get; } = new();

    /// <summary>The one pop-up of this kind, put under that parent.</summary>
    protected static T Obtain(Node parent)
    {
        if (m_instance is not { } pop)
        {
            pop = new T();
            var root = pop.Template();
            root.Name = typeof(T).Name;
            root.Active = false;
            root.Attach(pop.Controller);
            root.Attach(pop);
            pop.Controller.Closed += pop.Closed;
            Singleton<T>.Set(pop);
        }

        parent.Add(pop.Node);
        return pop;
    }

    /// <summary>Builds the window, usually with <see cref="Ui.Window"/>.</summary>
    protected abstract Node Template();

    /// <summary>The closing animation has ended. Not called when the pop-up goes with its scene.</summary>
    protected virtual void Closed() { }
}
