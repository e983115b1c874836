using Vector3 = System.Numerics.Vector3;

namespace Zarvo;

/// <summary>Makes handles for curves. Angles are degrees anticlockwise about the z axis.</summary>
public static class ProcCurve
{
    public static Vector3 Perpendicular(Vector3 direction) => new(-direction.Y, direction.X, direction.Z);

    public static Vector3 PointOnCircle(Vector3 centre, float radius, float angle) =>
        centre + radius * new Vector3(float.CosPi(angle / 180), float.SinPi(angle / 180), 0);

    public static List<Vector3> Arc(Vector3 centre, float radius, float fromAngle, float toAngle, int count) =>
        [.. Shares(count).Select(share => PointOnCircle(centre, radius, float.Lerp(fromAngle, toAngle, share)))];

    /// <summary>Points evenly spaced all round a circle.</summary>
    public static List<Vector3> Circle(Vector3 centre, float radius, int count) => Arc(centre, radius, 0, 360, count + 1)[..count];

    /// <summary>A line whose middle bulges to its left by <paramref name="bend"/> times its length.</summary>
    public static List<Vector3> BentLine(Vector3 from, Vector3 to, float bend, int count)
    {
        var bulge = Perpendicular((to - from) with { Z = 0 }) * bend;
        return [.. Shares(count).Select(share => Vector3.Lerp(from, to, share) + bulge * float.SinPi(share))];
    }

    /// <summary>Where a line from an outside point touches a circle.</summary>
    public static Vector3 TangentPoint(Vector3 centre, float radius, Vector3 from, bool clockwise)
    {
        var outward = (from - centre).Flat();
        float turn = float.RadiansToDegrees(MathF.Acos(Math.Min(1, radius / outward.Length())));
        return PointOnCircle(centre, radius, MathMk.GetFullAngleOX(outward) + (clockwise ? -turn : turn));
    }

    private static IEnumerable<float> Shares(int count) => Enumerable.Range(0, count).Select(i => (float)i / Math.Max(1, count - 1));
}
