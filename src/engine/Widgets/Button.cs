namespace Marrowick.Engine;

/// <summary>
/// An image that can be clicked; without a sprite, an invisible area of its size. It swells and brightens under the
/// pointer, sinks when pressed and is grey when it is not interactable, along with its children.
/// </summary>
public class Button : Image
{
    private const float HoverGrowth = 0.04f;
    private const float HoverGlow = 0.14f;
    private const float PressShrink = 0.06f;
    private const float ResponseRate = 22;

    private float _excitement;
    private double _posedAt;

    public Button(Sprite? sprite = null) : base(sprite) => BlocksPointer = true;

    public Button(string sprite, float x = 0, float y = 0) : base(sprite, x, y) => BlocksPointer = true;

    /// <summary>Called when the pointer goes down on the button and up again on it.</summary>
    public Action? OnClick { get; set; }

    public Action? OnPress { get; set; }

    /// <summary>A button that is not interactable still keeps the pointer from what lies behind it.</summary>
    public bool Interactable { get; set; } = true;

    public Sprite? PressedSprite { get; set; }

    /// <summary>Shown in place of the greyed look.</summary>
    public Sprite? DisabledSprite { get; set; }

    /// <summary>False for a button that must not move under the pointer, such as a whole backdrop.</summary>
    public bool Responds { get; set; } = true;

    public bool GreysWhenDisabled { get; set; } = true;

    /// <summary>The area that can be hit, if it is not the whole rectangle.</summary>
    public Clip? HitShape { get; set; }

    public bool IsHovered => Interactable && Stage.Current.Pointer.Hovered == this;

    public bool IsPressed => IsHovered && Stage.Current.Pointer.Grabbed == this;

    private protected override Sprite? Shown => (!Interactable ? DisabledSprite : IsPressed ? PressedSprite : null) ?? base.Shown;

    internal override Pose PoseAt(Stage stage)
    {
        var target = !Responds ? 0 : IsPressed ? -1 : IsHovered ? 1 : 0;
        _excitement = float.Lerp(target, _excitement, MathF.Exp(-ResponseRate * (float)(stage.RealTime - _posedAt)));
        _posedAt = stage.RealTime;

        var pose = base.PoseAt(stage);
        pose.Scale *= 1 + (_excitement * (_excitement > 0 ? HoverGrowth : PressShrink));
        pose.Glow += MathF.Max(0, _excitement) * HoverGlow;
        pose.Greyed = !Interactable && GreysWhenDisabled && DisabledSprite is null;
        return pose;
    }

    protected override bool ContainsLocal(Vector2 point) => HitShape?.Contains(point) ?? base.ContainsLocal(point);

    private protected override void Copied() => OnClick = OnPress = null;
}
