namespace Zarvo.Engine;

/// <summary>A row (left to right) or a column (top to bottom).</summary>
/// <remarks>
/// A child keeps its own size, with two exceptions: one with a <see cref="Node.GrowWeight"/> shares the spare length, and one
/// that was given no size across the stack fills it.
/// </remarks>
public sealed class StackLayout(Axis axis) : LayoutGroup
{
    public Axis Axis => axis;

    private readonly int along = (int)axis;
    private readonly int across = 1 - (int)axis;

    public float Gap { get; set => Change(ref field, value); }

    protected override Vector2 SizeMembers(List<Node> members)
    {
        Vector2 room = Inner.Size, content = default;
        float weights = 0;
        content[along] = Gap * (members.Count - 1);

        foreach (var member in members)
        {
            weights += member.GrowWeight;
            if (member.GrowWeight == 0)
                content[along] += Settle(member, member.Size[along]);
        }

        float spare = Math.Max(0, room[along] - content[along]);
        foreach (var member in members)
        {
            if (member.GrowWeight > 0)
                content[along] += Settle(member, spare * member.GrowWeight / weights);
        }

        return content;

        float Settle(Node member, float length)
        {
            if (member.GrowWeight > 0 && Fits(member, along))
                member.Fitted(member.FitsWidth && along == 1, member.FitsHeight && along == 0);

            var size = member.Size;
            bool fills = FillsAcross(member);
            size[along] = length;
            size[across] = fills ? room[across] : size[across];
            member.Size = size;
            member.FilledExtent = fills ? room[across] : 0;
            member.UpdateLayout();
            if (!fills || !Fits(Node, across))
                content[across] = Math.Max(content[across], member.Size[across]);
            return member.Size[along];
        }
    }

    protected override void PlaceMembers(List<Node> members, Box2 area)
    {
        float offset = 0;
        foreach (var member in members)
        {
            var size = member.Size;
            if (FillsAcross(member))
            {
                // The stack may have fitted itself around the other members since this one was sized.
                size[across] = member.FilledExtent = Inner.Size[across];
                member.Size = size;
            }

            var corner = area.Min + (area.Size - size) * Alignment;
            corner[along] = axis == Axis.Horizontal ? area.Min.X + offset : area.Max.Y - offset - size.Y;
            Place(member, corner);
            offset += size[along] + Gap;
        }
    }

    private static bool Fits(Node node, int index) => index == 0 ? node.FitsWidth : node.FitsHeight;

    private bool FillsAcross(Node member) => !Fits(member, across) && member.Size[across] == member.FilledExtent;
}
