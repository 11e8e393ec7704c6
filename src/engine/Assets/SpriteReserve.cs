namespace Marrowick.Engine;

/// <summary>
/// The pictures that a scene shows only in a part of play, such as free spins. They are not decoded ahead with the rest of the
/// scene but when the game calls for them, before that part begins; and once it has ended they are let go as soon as nothing
/// has drawn them for a while. One that is drawn before it is called for is decoded there and then.
/// </summary>
public sealed class SpriteReserve
{
    private readonly HashSet<Sprite> _held = [];
    private readonly HashSet<Sprite> _called = [];

    /// <summary>Changes whenever what is held or called for does.</summary>
    internal int Version { get; private set; }

    internal IEnumerable<Sprite> Called => _called;

    /// <summary>Set by the painter that decodes for the stage: whether a sprite has been decoded, or found damaged.</summary>
    internal Func<Sprite, bool>? Settled { get; set; }

    /// <summary>Keeps these back until they are called for.</summary>
    public void Hold(IEnumerable<Sprite?> sprites) => Change(_held.UnionWith, sprites);

    /// <summary>Has these decoded now, in the background.</summary>
    public void Call(IEnumerable<Sprite?> sprites) => Change(_called.UnionWith, sprites);

    /// <summary>Lets these go once they are off the screen.</summary>
    public void Dismiss(IEnumerable<Sprite?> sprites) => Change(_called.ExceptWith, sprites);

    /// <summary>Whether these can all be drawn at once; always where no painter decodes for the stage.</summary>
    public bool Ready(IEnumerable<Sprite?> sprites) => Settled is not { } settled || sprites.OfType<Sprite>().All(settled);

    internal bool KeepsBack(Sprite sprite) => _held.Contains(sprite) && !_called.Contains(sprite);

    /// <summary>For a new scene.</summary>
    internal void Clear()
    {
        _held.Clear();
        _called.Clear();
        Version++;
    }

    private void Change(Action<IEnumerable<Sprite>> change, IEnumerable<Sprite?> sprites)
    {
        change(sprites.OfType<Sprite>());
        Version++;
    }
}
