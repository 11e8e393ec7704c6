namespace Marrowick.Engine;

/// <summary>An object of the scene tree. A plain node only groups and places its children; the widgets derive from it.</summary>
public partial class Node(string name = "")
{
    private List<Node>? _children;
    private List<Component>? _components;

    public Node(string name, float x, float y) : this(name) => Position = new(x, y);

    public string Name { get; set; } = name;

    public Node? Parent { get; private set; }

    /// <summary>The children, back to front.</summary>
    public IReadOnlyList<Node> Children
    {
        get => _children ?? (IReadOnlyList<Node>)[];
        init
        {
            foreach (var child in value) Add(child);
        }
    }

    public IReadOnlyList<Component> Components
    {
        get => _components ?? (IReadOnlyList<Component>)[];
        init
        {
            foreach (var component in value) Attach(component);
        }
    }

    /// <summary>The place among the siblings; a later sibling is drawn in front.</summary>
    public int SiblingIndex
    {
        get => Parent?._children!.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is not { } siblings) return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    public string Path => Parent?.Parent is null ? Name : $"{Parent.Path}/{Name}";

    internal List<Node>? ChildList => _children;

    /// <summary>Makes the node the last child of this one, taking it from any other parent. It keeps its local position.</summary>
    public T Add<T>(T child) where T : Node
    {
        if (child.Parent == this) return child;
        child.Parent?._children!.Remove(child);
        child.Parent = this;
        (_children ??= []).Add(child);
        child.RefreshActivity();
        return child;
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SendToBack() => SiblingIndex = 0;

    /// <summary>Adds a component, which is created at once if the node is active.</summary>
    public T Attach<T>(T component) where T : Component
    {
        component.Node = this;
        (_components ??= []).Add(component);
        if (ActiveInTree) component.Wake(_stage!.Lifecycle);
        return component;
    }

    /// <summary>The descendant at a path of names, "Panel/Title", active or not.</summary>
    public Node? Find(ReadOnlySpan<char> path)
    {
        if (_children is null) return null;
        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var child in _children)
        {
            if (first.SequenceEqual(child.Name) && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found) return found;
        }

        return null;
    }

    /// <summary>The descendant at a path that the template is known to have.</summary>
    public T Get<T>(string path) where T : Node =>
        Find(path) as T ?? throw new InvalidOperationException($"'{Path}' has no {typeof(T).Name} at '{path}'.");

    public T? GetComponent<T>() where T : class
    {
        if (_components is null) return null;
        foreach (var component in _components)
        {
            if (component is T match) return match;
        }

        return null;
    }

    /// <summary>The first such component of this node or a descendant, active or not.</summary>
    public T? GetComponentInTree<T>() where T : class
    {
        var found = GetComponent<T>();
        for (var i = 0; found is null && i < _children?.Count; i++) found = _children[i].GetComponentInTree<T>();
        return found;
    }

    /// <summary>This node and all below it, parents first, active or not.</summary>
    public IEnumerable<Node> Tree() => Children.SelectMany(child => child.Tree()).Prepend(this);

    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>A detached copy of how the subtree looks. Behaviour (components, handlers) is not copied: call the template for that.</summary>
    public Node Copy()
    {
        var copy = (Node)MemberwiseClone();
        (copy.Parent, copy._children, copy._components, copy._stage) = (null, null, null, null);
        (copy.ActiveInTree, copy.IsDestroyed, copy.RigPose) = (false, false, null);
        copy.Copied();
        foreach (var child in Children) copy.Add(child.Copy());
        return copy;
    }

    /// <summary>Lets a fresh copy drop what it must not share with its source.</summary>
    private protected virtual void Copied() { }
}
