namespace Zarvo.Engine;

/// <summary>A Catmull-Rom curve through points, measured so that it can be travelled at an even pace.</summary>
public sealed class Spline
{
    private const int SamplesPerSpan = 16;

    private readonly IReadOnlyList<Vector2> points;
    private readonly float[] distances;

    public Spline(IReadOnlyList<Vector2> points)
    {
        this.points = points;
        distances = new float[(points.Count - 1) * SamplesPerSpan + 1];
        for (int i = 1; i < distances.Length; i++)
            distances[i] = distances[i - 1] + Vector2.Distance(AtSample(i - 1), AtSample(i));
    }

    /// <summary>The point between <paramref name="from"/> and <paramref name="to"/>, bent by their two neighbours.</summary>
    public static Vector2 Between(Vector2 before, Vector2 from, Vector2 to, Vector2 after, float t) =>
        from + 0.5f * t * (to - before + t * (2 * before - 5 * from + 4 * to - after + t * (3 * (from - to) + after - before)));

    /// <summary>The point at a share of the curve's length.</summary>
    public Vector2 At(float share)
    {
        float distance = Math.Clamp(share, 0, 1) * distances[^1];
        int found = Array.BinarySearch(distances, distance);
        if (found >= 0)
            return AtSample(found);

        int next = ~found;
        return AtSample(next - (distances[next] - distance) / (distances[next] - distances[next - 1]));
    }

    private Vector2 AtSample(float sample)
    {
        int span = (int)(sample / SamplesPerSpan);
        return Between(Point(span - 1), Point(span), Point(span + 1), Point(span + 2), sample / SamplesPerSpan - span);

        Vector2 Point(int index) => points[Math.Clamp(index, 0, points.Count - 1)];
    }
}
