namespace Brindlow;

/// <summary>Makes the button that carries it answer the pointer only inside an outline, given in the button's own space.</summary>
public sealed class UIPolygonRaycast(params Vector2[] outline) : Component
{
    private readonly Clip _shape = Clip.Polygon(outline);

    public bool IsRaycastLocationValid(Vector2 stagePoint) => _shape.Contains(Node.ToLocal(stagePoint));

    protected override void Created() => (Node as Button)?.HitShape = _shape;
}
