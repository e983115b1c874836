using SkiaSharp;

namespace Rubaway;

/// <summary>One stroke: turns the points that a finger passes into a strip of brush stamps, however far apart they are.</summary>
public sealed class MeshBuilder
{
    private static readonly SKPoint[] StampUvs = [new(1, 0), new(1, 1), new(0, 1), new(0, 0)];
    private static readonly int[] StampTriangles = [0, 1, 2, 0, 2, 3];

    private readonly List<SKPoint> vertecies = [], uvs = [];
    private readonly List<Node> nodes = [];

    /// <summary>The way gone since the last stamp, which keeps the spacing even from one segment to the next.</summary>
    private float shift;

    public Brush Brush { get; set; } = new();

    /// <summary>Extends the stroke to a point of the surface's space, where its stamps have this scale.</summary>
    public void Append(float radius, Vector2 position)
    {
        nodes.Add(new Node(radius, position));
        UpdateMesh();
    }

    /// <summary>Forgets the stamps so far. Unless the clear is full, the stroke goes on from its last point.</summary>
    public void ClearPrevious(bool fullClear)
    {
        vertecies.Clear();
        uvs.Clear();
        if (fullClear)
            nodes.Clear();
    }

    public void Clear()
    {
        ClearPrevious(fullClear: true);
        shift = 0;
    }

    /// <summary>Stamps the newest part of the stroke onto a canvas that is set to the surface's space.</summary>
    public void DrawMesh(SKCanvas canvas)
    {
        if (vertecies.Count == 0)
            return;

        using var material = Brush.CreateMaterial();
        canvas.DrawVertices(SKVertexMode.Triangles, [.. vertecies], [.. uvs], null, material);
    }

    private void UpdateMesh()
    {
        for (; nodes.Count > 1; nodes.RemoveAt(0))
            shift = BuildLine(shift, nodes[0], nodes[1]);
    }

    /// <returns>The shift for the next segment.</returns>
    private float BuildLine(float shift, Node start, Node end)
    {
        var way = end.Position - start.Position;
        float length = way.Length();
        if (length == 0)
            return shift;

        float heading = Brush.AlignWithDirection ? MathF.Atan2(-way.X, way.Y) : 0;
        float distance = shift, lastStamp = -shift;
        do
        {
            float gap = Math.Max(1, Brush.Spacing.Value);
            if (distance >= gap)
            {
                float share = Math.Clamp((distance - shift) / length, 0, 1);
                AddStamp(start.Position + way * share, float.Lerp(start.Scale, end.Scale, share) * Brush.Size.Value,
                    heading + float.DegreesToRadians(Brush.Rotation.Value));
                lastStamp = distance;
            }

            distance += gap;
        }
        while (distance <= length);
        return length - lastStamp;
    }

    private void AddStamp(Vector2 centre, float size, float radians)
    {
        var (sin, cos) = MathF.SinCos(radians);
        Vector2 right = new Vector2(cos, sin) * size / 2, up = new(-right.Y, right.X);
        ReadOnlySpan<Vector2> corners = [centre + up + right, centre + right - up, centre - up - right, centre + up - right];
        foreach (int corner in StampTriangles)
        {
            vertecies.Add(new SKPoint(corners[corner].X, corners[corner].Y));
            uvs.Add(StampUvs[corner]);
        }
    }

    /// <summary>A point of a stroke.</summary>
    public readonly record struct Node(float Scale, Vector2 Position);
}
