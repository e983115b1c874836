namespace Zarvo.Engine;

/// <summary>Margins inside the four edges of a rectangle. A single number stands for the same margin all round.</summary>
public readonly record struct Insets(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all, all, all);

    public static Insets Symmetric(float horizontal, float vertical) => new(horizontal, vertical, horizontal, vertical);

    public Box2 Shrink(Box2 box) => new(box.Min + new Vector2(Left, Bottom), box.Max - new Vector2(Right, Top));
}
