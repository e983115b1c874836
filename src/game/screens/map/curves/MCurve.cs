using Vector3 = System.Numerics.Vector3;

namespace Zarvo;

/// <summary>The handles that a curve passes through, and its measured length.</summary>
public class MCurve(IEnumerable<Vector3> handles)
{
    public List<Vector3> handlesPositions = [.. handles];

    protected List<Vector3> controlPositions = [];
    protected float[] distances = [];

    public float Length => distances.LastOrDefault();

    public int HandlesCount => handlesPositions.Count;

    /// <summary>Wraps an index that has stepped just off either end of a closed list.</summary>
    public static int ClampListPos(int pos, int count) => pos < 0 ? count - 1 : pos == count ? 0 : pos > count ? 1 : pos;

    public Vector3 GetHandlePosition(int index) => handlesPositions[index];

    public virtual void RemovePoint(int selectedIndex)
    {
        Log.Info($"Remove point: {selectedIndex}");
        handlesPositions.RemoveAt(selectedIndex);
    }

    /// <summary>Inserts a handle halfway between this one and the next.</summary>
    public virtual void AddPoint(int selectedIndex)
    {
        Log.Info($"Add point: {selectedIndex}");
        handlesPositions.Insert(selectedIndex + 1, (handlesPositions[selectedIndex] + handlesPositions[selectedIndex + 1]) / 2);
    }

    public virtual void ChangePoint(int selectedIndex, Vector3 position) => handlesPositions[selectedIndex] = position;

    public virtual void AddPoint(Vector3 position) => handlesPositions.Add(position);

    public virtual Vector3 GetPosition(float dist) => default;

    public virtual List<Vector3> GetPositions(int count) => [];

    /// <summary>Sketches the curve into a node, for whoever designs a piece.</summary>
    public virtual void Display(Node transform) => Log.Info("base display");

    protected static void Sketch(Node transform, IReadOnlyList<Vector3> points)
    {
        const float Thickness = 4;
        foreach (var (from, to) in points.Zip(points.Skip(1), (from, to) => (from.Flat(), to.Flat())))
        {
            var line = transform.Add(Box(new Image(Sprite.Solid)).Sized(Vector2.Distance(from, to), Thickness));
            line.Rotated(MathMk.GetFullAngleOX(to - from)).LocalPosition = (from + to) / 2;
        }
    }

    /// <summary>Takes the control points and the straight-line distance from the first to each.</summary>
    protected void Measure(List<Vector3> controls)
    {
        (controlPositions, distances) = (controls, new float[controls.Count]);
        for (int i = 1; i < controls.Count; i++)
            distances[i] = distances[i - 1] + Vector3.Distance(controls[i - 1], controls[i]);
    }
}
