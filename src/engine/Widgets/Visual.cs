namespace Marrowick.Engine;

/// <summary>A node that draws something.</summary>
public abstract class Visual(string name) : Node(name)
{
    /// <summary>Adds light to what lies behind instead of covering it.</summary>
    public bool Additive { get; set; }

    /// <summary>The pictures to have ready before the node is first drawn.</summary>
    internal virtual IEnumerable<Sprite?> Sprites => [];

    internal abstract void Draw(Painter painter);

    /// <summary>Tells the painter what the node will hide, before anything is drawn.</summary>
    internal virtual void Cover(Painter painter) { }
}
