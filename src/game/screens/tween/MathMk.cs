using System.Numerics;

namespace Zarvo;

/// <summary>The small arithmetic of the tweens and the curves.</summary>
public static class MathMk
{
    /// <summary>Halves round to the even neighbour. The end is exact, which single precision would not make it.</summary>
    public static T Lerp<T>(T a, T b, float t) where T : IBinaryInteger<T> =>
        t >= 1 ? b : a + T.CreateSaturating(Math.Round(Math.Max(t, 0) * float.CreateSaturating(b - a)));

    public static double Lerp(double a, double b, float t) => a + (b - a) * Math.Clamp(t, 0, 1);

    public static decimal Lerp(decimal a, decimal b, float t) => a + (b - a) * (decimal)Math.Clamp(t, 0, 1);

    /// <summary>Degrees anticlockwise from the positive x axis, from 0 up to 360.</summary>
    public static float GetFullAngleOX(Vector2 v) => (float.RadiansToDegrees(MathF.Atan2(v.Y, v.X)) + 360) % 360;

    /// <summary>A point without its depth.</summary>
    public static Vector2 Flat(this Vector3 point) => new(point.X, point.Y);
}
