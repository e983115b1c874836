/*
 * Sizes its members alike and fills rows from the top left; the base class passes PlaceMembers an
 * area of the size that SizeMembers returned.
 */
namespace Zarvo.Engine;

/// <summary>Equal cells in reading order.</summary>
public sealed class GridLayout(int columns, Vector2 cellSize) : LayoutGroup
{
    public int Columns { get; set => Change(ref field, value); } = columns;

    public Vector2 CellSize { get; set => Change(ref field, value); } = cellSize;

    public Vector2 Gap { get; set => Change(ref field, value); }

    protected override Vector2 SizeMembers(List<Node> members)
    {
        foreach (var member in members)
            member.Size = CellSize;
        // Rounds up: 7 members in 3 columns give 9 / 3 = 3 rows.
        int rows = (members.Count + Columns - 1) / Columns;
        return new Vector2(Math.Min(Columns, members.Count), rows) * (CellSize + Gap) - Gap;
    }

    protected override void PlaceMembers(List<Node> members, Box2 area)
    {
        var pitch = CellSize + Gap;
        // Rows descend from Max.Y, less one cell height to reach the lower left corner.
        for (int i = 0; i < members.Count; i++)
            Place(members[i], new Vector2(area.Min.X + i % Columns * pitch.X, area.Max.Y - i / Columns * pitch.Y - CellSize.Y));
    }
}
