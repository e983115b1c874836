/*
 * Keeps world positions, oldest first, which OnUpdate adds as the node moves and drops from the
 * front as they expire. Paint and ListRegions join each point to the one that EndOf gives. Both go
 * through the inverse of the node's matrix, so the streak stays put in the world while the node
 * moves.
 */
using System.Numerics;

namespace Zarvo.Engine;

/// <summary>A tapering streak along the way that its node has just come.</summary>
/// <param name="width">In world units, at the head.</param>
/// <param name="seconds">How long a point of the streak lasts.</param>
public sealed class Trail(float width, float seconds) : Graphic
{
    private readonly List<(Vector2 World, double Born)> points = [];

    public bool Emitting { get; set; }

    protected internal override void ListRegions(Box2 rect, List<Box2> regions)
    {
        Matrix3x2.Invert(Node.WorldMatrix, out var toNode);
        for (int i = 0; i < points.Count; i++)
        {
            var (from, to) = (points[i].World, EndOf(i));
            regions.Add(new Box2(Vector2.Min(from, to), Vector2.Max(from, to)).Grown(width / 2).Transformed(toNode));
        }
    }

    protected internal override void Paint(Painter painter)
    {
        Matrix3x2.Invert(Node.WorldMatrix, out var toNode);
        painter.Transform(toNode * Record.Shown.Matrix, moving: true);
        for (int i = 0; i < points.Count; i++)
        {
            var (from, to) = (points[i].World, EndOf(i));
            // Width and opacity shrink together: with seconds at 0.5, a point 0.2 old keeps 0.6 of
            // each.
            float fresh = 1 - (float)(Clock.Elapsed - points[i].Born) / seconds;
            painter.Canvas.DrawLine(from.X, -from.Y, to.X, -to.Y, painter.Stroke(Color.WithAlpha(Alpha * fresh), width * fresh));
        }
    }

    protected override void OnUpdate()
    {
        if (Emitting && (points.Count == 0 || points[^1].World != Node.WorldPosition))
            points.Add((Node.WorldPosition, Clock.Elapsed));
        // Comes before the expired points go, so that the frame that loses the last one is
        // invalidated too.
        if (points.Count > 0)
            Invalidate();
        while (points.Count > 0 && Clock.Elapsed - points[0].Born >= seconds)
            points.RemoveAt(0);
    }

    protected override void OnDisable() => points.Clear();

    /// <summary>
    /// While emitting, the newest point reaches to the node. Otherwise it ends where it starts.
    /// </summary>
    private Vector2 EndOf(int index) =>
        index + 1 < points.Count ? points[index + 1].World : Emitting ? Node.WorldPosition : points[index].World;
}
