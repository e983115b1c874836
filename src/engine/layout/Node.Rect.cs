namespace Zarvo.Engine;

// The rectangle. Two anchors mark a region of the parent; the node is that region grown by its size delta, with its pivot
// moved by its position. Anchors that coincide therefore give a fixed size, and anchors apart stretch with the parent.
public sealed partial class Node
{
    private Vector2 anchorMin = Anchor.Centre;
    private Vector2 anchorMax = Anchor.Centre;
    private Vector2 pivot = Anchor.Centre;
    private Vector2 sizeDelta;

    public Vector2 AnchorMin { get => anchorMin; set => Reshape(ref anchorMin, value); }

    public Vector2 AnchorMax { get => anchorMax; set => Reshape(ref anchorMax, value); }

    /// <summary>The point that the node is placed by, and scales and turns about. It is the origin of its local space.</summary>
    public Vector2 Pivot { get => pivot; set => Reshape(ref pivot, value); }

    /// <summary>The part of the size that the anchors do not give.</summary>
    public Vector2 SizeDelta { get => sizeDelta; set => Reshape(ref sizeDelta, value); }

    /// <summary>The pivot's distance from its anchors.</summary>
    public Vector2 Position { get; set; }

    public float X { get => Position.X; set => Position = Position with { X = value }; }

    public float Y { get => Position.Y; set => Position = Position with { Y = value }; }

    public Vector2 Size
    {
        get => IsStretched ? SizeIn(ParentRect) : sizeDelta;
        set => SizeDelta = IsStretched ? value - (anchorMax - anchorMin) * ParentRect.Size : value;
    }

    public float Width { get => Size.X; set => SizeDelta = sizeDelta with { X = value - (Size.X - sizeDelta.X) }; }

    public float Height { get => Size.Y; set => SizeDelta = sizeDelta with { Y = value - (Size.Y - sizeDelta.Y) }; }

    /// <summary>The rectangle in the node's own space.</summary>
    public Box2 Rect => RectOfSize(Size);

    /// <summary>The lower left corner's distance from the lower left anchor. Setting it leaves the opposite corner.</summary>
    public Vector2 OffsetMin { get => Position - sizeDelta * pivot; set => SetOffsets(value, OffsetMax); }

    /// <summary>The upper right corner's distance from the upper right anchor. Setting it leaves the opposite corner.</summary>
    public Vector2 OffsetMax { get => Position + sizeDelta * (Vector2.One - pivot); set => SetOffsets(OffsetMin, value); }

    /// <summary>The pivot in the parent's space, that is, measured from the parent's pivot.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPointIn(ParentRect) + Position;
        set => Position = value - AnchorPointIn(ParentRect);
    }

    private bool IsStretched => anchorMin != anchorMax;

    private Box2 ParentRect => Parent?.Rect ?? default;

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        Position = min + sizeDelta * pivot;
    }

    internal Box2 RectIn(in Box2 parent) => RectOfSize(SizeIn(parent));

    private Vector2 SizeIn(in Box2 parent) => (anchorMax - anchorMin) * parent.Size + sizeDelta;

    private Box2 RectOfSize(Vector2 size) => new(-pivot * size, (Vector2.One - pivot) * size);

    private Vector2 AnchorPointIn(in Box2 parent) => parent.Min + (anchorMin + (anchorMax - anchorMin) * pivot) * parent.Size;

    private void Reshape(ref Vector2 part, Vector2 value)
    {
        if (part == value)
            return;
        part = value;
        InvalidateLayout();
    }
}
