namespace Zarvo.Engine;

/// <summary>Places the active children of its node. Their anchors become the group's; their pivots stay their own.</summary>
/// <remarks>While it is disabled, the children stay where they are and can be moved freely.</remarks>
public abstract class LayoutGroup : Component, IHasContentSize
{
    private readonly List<Node> members = [];

    public Insets Padding { get; set => Change(ref field, value); }

    /// <summary>Where the children gather when they leave room.</summary>
    public Vector2 Alignment { get; set => Change(ref field, value); } = Anchor.Centre;

    protected Box2 Inner => Padding.Shrink(Node.Rect);

    /// <summary>The size of the children together, from the last measuring.</summary>
    protected Vector2 ContentSize { get; private set; }

    public Vector2 MeasureContent()
    {
        members.Clear();
        foreach (var child in Node.ChildSpan)
        {
            if (!child.Active || child.IgnoresLayout)
                continue;
            child.AnchorMin = child.AnchorMax = Anchor.Centre;
            members.Add(child);
        }

        ContentSize = members.Count == 0 ? default : SizeMembers(members);
        return ContentSize + Padding.Total;
    }

    internal void PlaceChildren()
    {
        var inner = Inner;
        var corner = inner.Min + (inner.Size - ContentSize) * Alignment;
        PlaceMembers(members, new Box2(corner, corner + ContentSize));
    }

    protected static void Place(Node member, Vector2 lowerLeft) => member.LocalPosition = lowerLeft + member.Size * member.Pivot;

    /// <summary>Gives the members their sizes and returns what they take up together.</summary>
    protected abstract Vector2 SizeMembers(List<Node> members);

    protected abstract void PlaceMembers(List<Node> members, Box2 area);

    protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        Node?.InvalidateLayout();
    }
}
