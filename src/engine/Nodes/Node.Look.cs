namespace Marrowick.Engine;

public partial class Node
{
    private double _motionSetAt;

    /// <summary>The place in the parent's space; y is up.</summary>
    public Vector2 Position { get; set; }

    public float X
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    public float Y
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    /// <summary>Follows an edge of a window that is wider or taller than the stage: (0, 1) its top, (-1, 0) its left side.</summary>
    public Vector2 Anchor { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>The extent around <see cref="Position"/> that is drawn into and can be hit.</summary>
    public virtual Vector2 Size { get; set; }

    /// <summary>Multiplies the colours of the node and all below it.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Drains the colour from the node and all below it.</summary>
    public bool Greyed { get; set; }

    /// <summary>What has a higher order is drawn in front, wherever it is in the tree. Without one, the parent's holds.</summary>
    public int? SortingOrder { get; set; }

    /// <summary>Within a sorting order, what is smaller is nearer. Depths add up down the tree.</summary>
    public float Depth { get; set; }

    /// <summary>Confines the node and all below it.</summary>
    public Clip? Clip { get; set; }

    /// <summary>Frees the node from the clips of its ancestors.</summary>
    public bool EscapesClip { get; set; }

    /// <summary>Whether the pointer stops here, within <see cref="Size"/>, instead of reaching what lies behind.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Decorative movement on top of the node's own values. It runs from when it is set or the node is activated.</summary>
    public Motion? Motion
    {
        get;
        set
        {
            field = value;
            _motionSetAt = _stage?.Time ?? 0;
        }
    }

    /// <summary>Seconds by which the motion runs ahead, so that neighbours sharing one do not move in step.</summary>
    public float MotionOffset { get; set; }

    public Vector2 WorldPosition
    {
        get => Parent?.ToWorld(Position + AnchorShift) ?? Position + AnchorShift;
        set => Position = (Parent?.ToLocal(value) ?? value) - AnchorShift;
    }

    /// <summary>The pose that an enclosing rig gives the node in the picture being drawn.</summary>
    internal (Motion Motion, float Time)? RigPose { get; set; }

    private Vector2 AnchorShift => Anchor == default ? default : Anchor * (Stage.Current.View - new Vector2(Stage.Width, Stage.Height)) / 2;

    private Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix(Pose.Rest) : LocalMatrix(Pose.Rest) * Parent.WorldMatrix;

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : new(float.MaxValue);

    /// <summary>Whether a point of the stage lies on the node, whatever may be in front of it.</summary>
    public bool Contains(Vector2 world) => ContainsLocal(ToLocal(world));

    internal Matrix3x2 LocalMatrix(in Pose pose)
    {
        var (scale, position, degrees) = (Scale * pose.Scale, Position + AnchorShift + pose.Offset, Rotation + pose.Rotation);
        var (sin, cos) = degrees == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(degrees));
        return new(scale.X * cos, scale.X * sin, -scale.Y * sin, scale.Y * cos, position.X, position.Y);
    }

    /// <summary>How the node departs from its own values in the picture being drawn.</summary>
    internal virtual Pose PoseAt(Stage stage)
    {
        var pose = Pose.Rest;
        Motion?.Apply((float)(stage.Time - Math.Max(_motionSetAt, ActivatedAt)) + MotionOffset, ref pose);
        if (RigPose is var (motion, time)) motion.Apply(time, ref pose);
        return pose;
    }

    protected virtual bool ContainsLocal(Vector2 point) => MathF.Abs(point.X) <= Size.X / 2 && MathF.Abs(point.Y) <= Size.Y / 2;
}
