/*
 * Walks the node tree depth first, carrying down the parent's rectangle, matrix, order and
 * clipping. Find starts a fresh test at the root, and Visit keeps the best target so far in fields
 * that the whole recursion shares.
 */
using System.Numerics;

namespace Zarvo.Engine;

/// <summary>Finds the topmost pointer target under a world point, by the same order and clips that drawing uses.</summary>
internal struct HitTest(Vector2 point)
{
    private IPointerTarget? best;
    private int bestOrder = int.MinValue;

    public static IPointerTarget? Find(Node root, Vector2 point)
    {
        var test = new HitTest(point);
        test.Visit(root, default, Matrix3x2.Identity, order: 0, clippedAway: false);
        return test.best;
    }

    private void Visit(Node node, in Box2 parentRect, in Matrix3x2 parentMatrix, int order, bool clippedAway)
    {
        if (!node.Active || !node.TakesInput)
            return;

        var matrix = node.MatrixIn(parentRect) * parentMatrix;
        // A node scaled to zero has no inverse, so it and its descendants are skipped.
        if (!Matrix3x2.Invert(matrix, out var toLocal))
            return;

        var rect = node.RectIn(parentRect);
        var local = Vector2.Transform(point, toLocal);
        // An own order replaces the inherited one and escapes the ancestors' clips.
        if (node.SortingOrder is { } own)
            (order, clippedAway) = (own, false);
        clippedAway |= node.ClipRadius is not null && !rect.Contains(local);

        foreach (var component in node.ComponentSpan)
        {
            // On equal order the later visit wins, so children beat their parent.
            if (!clippedAway && order >= bestOrder && component is IPointerTarget target && component.IsRunning && target.Covers(local))
                (best, bestOrder) = (target, order);
        }

        foreach (var child in node.ChildSpan)
            Visit(child, rect, matrix, order, clippedAway);
    }
}
