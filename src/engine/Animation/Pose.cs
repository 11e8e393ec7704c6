/*
 * Gathers what the tracks of motions add to or multiply into a node's values for one drawing.
 */
namespace Marrowick.Engine;

/// <summary>How a node departs from its own values in one picture.</summary>
internal struct Pose
{
    /// <summary>
    /// The neutral start: in a default Pose, Scale and Alpha are 0, and multiplying could never
    /// raise them.
    /// </summary>
    public static readonly Pose Rest = new() { Scale = Vector2.One, Alpha = 1 };

    public Vector2 Offset;
    public Vector2 Scale;
    public float Rotation;
    public float Alpha;
    public float Glow;
    public float Shine;
    public bool Greyed;

    public void Apply(Channel channel, float value)
    {
        switch (channel)
        {
            case Channel.X: Offset.X += value; break;
            case Channel.Y: Offset.Y += value; break;
            case Channel.Rotation: Rotation += value; break;
            case Channel.Scale: Scale *= value; break;
            case Channel.ScaleX: Scale.X *= value; break;
            case Channel.ScaleY: Scale.Y *= value; break;
            case Channel.Alpha: Alpha *= value; break;
            case Channel.Glow: Glow += value; break;
            // Replaces instead of adding, so the last Shine track applied wins.
            case Channel.Shine: Shine = value; break;
        }
    }
}
