namespace Marrowick.Engine;

/// <summary>What a node inherits from its ancestors in one picture.</summary>
internal struct DrawState
{
    public Matrix3x2 Matrix;
    public Color Color;
    public int Order;
    public float Depth;

    /// <summary>An index into <see cref="DrawList.Clips"/>, or -1.</summary>
    public int Clip;
    public float Glow;
    public float Shine;
    public bool Greyed;
}

/// <summary>The visible nodes of one picture, back to front: by sorting order, then depth, then place in the tree.</summary>
internal sealed class DrawList
{
    private const float Invisible = 0.004f;

    public List<(Visual Node, DrawState State)> Items { get; } = [];

    /// <summary>The indices of the items in drawing order.</summary>
    public List<(int Order, float Nearness, int Index)> Sorted { get; } = [];

    public List<(Clip Shape, Matrix3x2 Matrix, int Outer)> Clips { get; } = [];

    public void Collect(Stage stage, Matrix3x2 toPixels)
    {
        Items.Clear();
        Sorted.Clear();
        Clips.Clear();
        Visit(stage, stage.Root, new DrawState { Matrix = toPixels, Color = Color.White, Clip = -1 });
        Sorted.Sort();
    }

    private void Visit(Stage stage, Node node, DrawState state)
    {
        var pose = node.PoseAt(stage);
        state.Color *= node.Color.WithAlpha(node.Alpha * pose.Alpha);
        if (state.Color.A < Invisible) return;

        state.Matrix = node.LocalMatrix(pose) * state.Matrix;
        state.Order = node.SortingOrder ?? state.Order;
        state.Depth += node.Depth;
        state.Glow += pose.Glow;
        state.Greyed |= node.Greyed || pose.Greyed;
        if (pose.Shine > 0) state.Shine = pose.Shine;
        if (node.EscapesClip) state.Clip = -1;
        if (node.Clip is { } clip)
        {
            Clips.Add((clip, state.Matrix, state.Clip));
            state.Clip = Clips.Count - 1;
        }

        if (node is Visual visual)
        {
            Sorted.Add((state.Order, -state.Depth, Items.Count));
            Items.Add((visual, state));
        }

        if (node.ChildList is not { } children) return;
        foreach (var child in children)
        {
            if (child.Active) Visit(stage, child, state);
        }
    }
}
