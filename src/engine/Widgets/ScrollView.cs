namespace Marrowick.Engine;

public enum Axis { Horizontal, Vertical }

/// <summary>
/// A clipped window on a longer <see cref="Content"/>, moved by dragging or the wheel. The content's origin is the middle of
/// the view's left (or upper) edge when the offset is 0, so items lie at growing x (or falling y).
/// </summary>
public sealed class ScrollView : Node
{
    private const float Friction = 4;
    private const float SpringRate = 14;
    private const float UnitsPerNotch = 130;
    private const float RestingSpeed = 4;

    private readonly Axis _axis;
    private float _velocity;
    private float _dragged;
    private bool _held;

    public ScrollView(string name, Axis axis, Vector2 size) : base(name)
    {
        (_axis, BlocksPointer) = (axis, true);
        Content = Add(new Node("Content"));
        Size = size;
        Attach(new Glide(this));
    }

    public Node Content { get; }

    /// <summary>The length of the content along the axis.</summary>
    public float ContentLength { get; set; }

    public override Vector2 Size
    {
        get;
        set
        {
            field = value;
            Clip = Clip.Rectangle(value);
            Offset = Offset;
        }
    }

    /// <summary>How far the content has been moved on, from 0 to <see cref="MaxOffset"/>.</summary>
    public float Offset
    {
        get;
        set
        {
            field = value;
            Content.Position = _axis == Axis.Horizontal ? new(-(Size.X / 2) - value, 0) : new(0, (Size.Y / 2) + value);
        }
    }

    public float MaxOffset => MathF.Max(0, ContentLength - (_axis == Axis.Horizontal ? Size.X : Size.Y));

    private float Overshoot => Offset - Math.Clamp(Offset, 0, MaxOffset);

    /// <summary>Glides on by that distance, as far as the content goes.</summary>
    public void ScrollBy(float distance) =>
        _velocity = (Math.Clamp(Offset + (_velocity / Friction) + distance, 0, MaxOffset) - Offset) * Friction;

    internal void Turn(float notches) => ScrollBy(-notches * UnitsPerNotch);

    internal void Hold(bool held) => (_held, _velocity) = (held, held ? 0 : _velocity);

    internal void Drag(Vector2 from, Vector2 to)
    {
        var moved = ToLocal(to) - ToLocal(from);
        var distance = (_axis == Axis.Horizontal ? -moved.X : moved.Y) * (Overshoot == 0 ? 1 : 0.35f);
        Offset += distance;
        _dragged += distance;
    }

    private void Coast(float seconds)
    {
        if (_held)
        {
            (_velocity, _dragged) = (float.Lerp(_velocity, _dragged / seconds, 0.4f), 0);
            return;
        }

        var overshoot = Overshoot;
        if (overshoot == 0 && _velocity == 0) return;
        var decay = MathF.Exp(-(overshoot == 0 ? Friction : SpringRate * 2) * seconds);
        var spring = MathF.Abs(overshoot) < 0.5f ? 1 : 1 - MathF.Exp(-SpringRate * seconds);
        Offset += (_velocity * (1 - decay) / Friction * (overshoot == 0 ? 1 : 0.15f)) - (overshoot * spring);
        _velocity = MathF.Abs(_velocity) < RestingSpeed ? 0 : _velocity * decay;
    }

    private sealed class Glide(ScrollView view) : Component, IUpdatable
    {
        public void Update() => view.Coast(Clock.RealDeltaTime);
    }
}
