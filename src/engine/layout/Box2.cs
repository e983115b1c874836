/*
 * Describes an upright rectangle in a space where Y points up; operations return new values, and
 * none reorders the corners.
 */
namespace Zarvo.Engine;

/// <summary>An upright rectangle between its lower left and upper right corners.</summary>
public readonly record struct Box2(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public float Width => Max.X - Min.X;

    public float Height => Max.Y - Min.Y;

    public Vector2 Centre => (Min + Max) / 2;

    public static Box2 Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// Boxes that only touch do not overlap, though Contains counts the edges as inside.
    /// </summary>
    public bool Overlaps(Box2 other) => Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    public Box2 Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>The smallest upright rectangle around this one after a transform.</summary>
    public Box2 Transformed(in System.Numerics.Matrix3x2 matrix)
    {
        // Adds up how far both sides reach along each axis: a 4 by 2 box turned by 90 degrees
        // gives (0, 4) + (2, 0), so 2 by 4.
        var reach = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Width)
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Height);
        return Around(Vector2.Transform(Centre, matrix), reach);
    }
}
