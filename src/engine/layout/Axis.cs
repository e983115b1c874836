namespace Zarvo.Engine;

/// <summary>A direction of the plane. Its value indexes a <see cref="Vector2"/>.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
