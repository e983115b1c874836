using Vector3 = System.Numerics.Vector3;

namespace Zarvo;

/// <summary>A Catmull-Rom curve through its handles, addressed by distance along the straight lines between them.</summary>
public sealed class CRCurve : MCurve
{
    private const int FewestHandles = 3;
    private const int SketchLinesPerSegment = 5;

    public CRCurve(IEnumerable<Vector3> handles) : base(handles) => Rebuild();

    public override void RemovePoint(int selectedIndex)
    {
        if (HandlesCount > FewestHandles)
            base.RemovePoint(selectedIndex);
        Rebuild();
    }

    public override void AddPoint(int selectedIndex)
    {
        base.AddPoint(selectedIndex);
        Rebuild();
    }

    public override void ChangePoint(int selectedIndex, Vector3 position)
    {
        base.ChangePoint(selectedIndex, position);
        Rebuild();
    }

    public override void AddPoint(Vector3 position)
    {
        base.AddPoint(position);
        Rebuild();
    }

    /// <summary>Distances wrap around, except that the full length is the end rather than the start.</summary>
    public override Vector3 GetPosition(float dist)
    {
        if (dist != Length && Length > 0)
            dist -= MathF.Floor(dist / Length) * Length;

        int end = 1;
        while (end < distances.Length - 1 && distances[end] <= dist)
            end++;
        float span = distances[end] - distances[end - 1];
        return OnSegment(end, span == 0 ? 0 : (dist - distances[end - 1]) / span);
    }

    /// <summary>Evenly spaced points from the start to the end.</summary>
    public override List<Vector3> GetPositions(int count) =>
        [.. Enumerable.Range(0, Math.Max(0, count - 1)).Select(k => GetPosition(k * Length / (count - 1))), GetPosition(Length)];

    public override void Display(Node transform) => Sketch(transform, Trace(SketchLinesPerSegment));

    /// <summary>The curve as a line of points, the same number between each two handles.</summary>
    public List<Vector3> Trace(int stepsPerSegment) =>
    [
        .. Enumerable.Range(0, (HandlesCount - 1) * stepsPerSegment)
            .Select(step => OnSegment(step / stepsPerSegment + 2, (float)(step % stepsPerSegment) / stepsPerSegment)),
        handlesPositions[^1],
    ];

    private Vector3 OnSegment(int end, float t)
    {
        var (before, from, to, after) = (Control(end - 2), Control(end - 1), Control(end), Control(end + 1));
        var (linear, square, cube) = (to - before, 2 * before - 5 * from + 4 * to - after, 3 * (from - to) + after - before);
        return from + 0.5f * t * (linear + t * (square + t * cube));

        Vector3 Control(int index) => controlPositions[(index + controlPositions.Count) % controlPositions.Count];
    }

    private void Rebuild() => Measure([handlesPositions[0], .. handlesPositions, handlesPositions[^1]]);
}
