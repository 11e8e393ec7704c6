namespace Marrowick.Engine;

/// <summary>From where a partly filled image is shown. The round fills start at the top.</summary>
public enum FillFrom { Left, Right, Bottom, Top, Clockwise, Anticlockwise }

/// <summary>A sprite, at its own size unless given another. A sprite with borders is stretched in nine slices.</summary>
public class Image(Sprite? sprite = null) : Visual("")
{
    private Vector2? _size;

    /// <summary>Shows the named sprite, and takes the last segment of its name.</summary>
    public Image(string sprite, float x = 0, float y = 0) : this(Sprite.Named(sprite)) =>
        (Name, Position) = (sprite[(sprite.LastIndexOf('/') + 1)..], new(x, y));

    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Shown in place of <see cref="Sprite"/> while it is set.</summary>
    public Sprite? OverrideSprite { get; set; }

    public override Vector2 Size
    {
        get => _size ?? Sprite?.Size ?? default;
        set => _size = value;
    }

    /// <summary>Sizes the picture to this width, keeping its shape.</summary>
    public float Width
    {
        get => Size.X;
        set => Size = Sprite is null ? new(value) : Sprite.Size * (value / Sprite.Size.X);
    }

    /// <summary>Sizes the picture to this height, keeping its shape.</summary>
    public float Height
    {
        get => Size.Y;
        set => Size = Sprite is null ? new(value) : Sprite.Size * (value / Sprite.Size.Y);
    }

    /// <summary>The point of the picture that lies at the node's position: (0, 0) is the lower left corner, (1, 1) the upper right.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>The share that is shown, from 0 to 1.</summary>
    public float FillAmount { get; set; } = 1;

    public FillFrom FillFrom { get; set; }

    /// <summary>Grows, keeping its shape, until it covers the window: for backdrops.</summary>
    public bool CoversView { get; set; }

    /// <summary>Stretches to at least the window's width: for bars.</summary>
    public bool SpansView { get; set; }

    internal override IEnumerable<Sprite?> Sprites => [Sprite];

    private protected virtual Sprite? Shown => OverrideSprite ?? Sprite;

    internal override void Draw(Painter painter)
    {
        if (Shown is { } shown && FillAmount > 0) painter.DrawImage(shown, DrawnSize(shown), Pivot, FillAmount, FillFrom);
    }

    internal override void Cover(Painter painter)
    {
        if (Shown is { } shown && FillAmount >= 1) painter.CoverWith(shown, DrawnSize(shown), Pivot);
    }

    protected override bool ContainsLocal(Vector2 point) => base.ContainsLocal(point + ((Pivot - new Vector2(0.5f)) * Size));

    private Vector2 DrawnSize(Sprite shown)
    {
        var (size, view) = (_size ?? shown.Size, Stage.Current.View);
        if (CoversView) size *= MathF.Max(1, MathF.Max(view.X / size.X, view.Y / size.Y));
        if (SpansView) size.X = MathF.Max(size.X, view.X + (2 * shown.Border.X));
        return size;
    }
}
