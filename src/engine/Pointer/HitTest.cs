/*
 * Searches depth first, passing sorting order, summed depth and clipping down to active children,
 * while fields hold the point and the best node so far.
 */
namespace Marrowick.Engine;

/// <summary>Finds the frontmost node that blocks the pointer, by the order in which nodes are drawn.</summary>
internal sealed class HitTest
{
    private (Node? Node, int Order, float Depth) _best;
    private Vector2 _point;

    public Node? Frontmost(Node root, Vector2 point)
    {
        (_point, _best) = (point, (null, int.MinValue, 0));
        Visit(root, 0, 0, clipped: false);
        return _best.Node;
    }

    private void Visit(Node node, int order, float depth, bool clipped)
    {
        order = node.SortingOrder ?? order;
        depth += node.Depth;
        // EscapesClip lifts only inherited clipping; the node's own Clip still counts, and a null
        // Clip clips nothing.
        clipped = (clipped && !node.EscapesClip) || node.Clip?.Contains(node.ToLocal(_point)) == false;

        // Equal depth passes so that later siblings win: at one order, depths 5, 3, 3 select the
        // third.
        var inFront = order > _best.Order || (order == _best.Order && depth <= _best.Depth);
        if (node.BlocksPointer && inFront && !clipped && node.Contains(_point)) _best = (node, order, depth);
        if (node.ChildList is not { } children) return;
        foreach (var child in children)
        {
            if (child.Active) Visit(child, order, depth, clipped);
        }
    }
}
