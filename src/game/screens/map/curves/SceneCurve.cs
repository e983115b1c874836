/*
 * Holds a curve as a component and does two jobs with it: editing and moving nodes. The editing
 * methods go through Edit, which raises ChangeCurveEvent, and Biome answers that by putting its
 * buttons back on the curve; a change made directly on Curve does not pass through it. The
 * MoveAlongPath methods tween a distance or a time, and Place turns the result into a world
 * position, reading the curve in the space of relativeTo. Editing leaves the sketch as it was
 * until Display is called again.
 */
using Vector3 = System.Numerics.Vector3;

namespace Zarvo;

/// <summary>A curve in its node's space, along which other nodes can be moved.</summary>
public sealed class SceneCurve(MCurve? curve = null) : Component
{
    public DisplayMode displayMode = DisplayMode.Display;
    public Color color = Color.White;
    public Action? ChangeCurveEvent;

    private Node? sketch;

    /// <summary>
    /// Without a given curve, an empty one of length 0 stands in until OnCreate, so this is not
    /// null before then.
    /// </summary>
    public MCurve Curve { get; private set; } = curve ?? new MCurve([]);

    public bool Created { get; private set; } = curve is not null;

    public int HandlesCount => Curve.HandlesCount;

    public float Length => Curve.Length;

    public Vector3 GetHandlePosition(int index) => Curve.GetHandlePosition(index);

    public void RemovePoint(int selectedIndex) => Edit(() => Curve.RemovePoint(selectedIndex));

    public void AddPoint(int selectedIndex) => Edit(() => Curve.AddPoint(selectedIndex));

    public void AddPoint(Vector3 position) => Edit(() => Curve.AddPoint(position));

    public void ChangePoint(int selectedIndex, Vector3 position) => Edit(() => Curve.ChangePoint(selectedIndex, position));

    public void MoveAlongPath(Node gObject, Node relativeTo, float time, float delay, EaseAnim easeAnim, Action? completeCallBack) =>
        MoveAlongPath(gObject, relativeTo, 0, 1, time, delay, easeAnim, completeCallBack);

    /// <summary>Moves a node between two fractions of the curve's length.</summary>
    public void MoveAlongPath(
        Node gObject, Node relativeTo, float startingPosition, float finalPosition, float time, float delay, EaseAnim easeAnim,
        Action? completeCallBack) =>
        SimpleTween.Value(gObject, Length * startingPosition, Length * finalPosition, time)
            .SetOnUpdate((float distance) => Place(gObject, relativeTo, distance))
            .SetEase(easeAnim)
            .SetDelay(delay)
            .AddCompleteCallBack(completeCallBack);

    /// <summary>Moves a node along the whole curve at a speed that changes evenly.</summary>
    public void MoveAlongPath(Node gObject, Node relativeTo, float startSpeed, float endSpeed, Action? completeCallBack)
    {
        // Length over the mean speed: 600 units from speed 100 to 200 take 4. The tween then runs
        // from 0 to that time, so its value is the time elapsed.
        float time = 2 * Length / (startSpeed + endSpeed);
        SimpleTween.Value(gObject, 0, time, time).AddCompleteCallBack(completeCallBack).SetOnUpdate((float elapsed) =>
        {
            // Time elapsed times the mean speed so far. In that example, at 2 the mean is 125 and
            // the distance 250; at 4 it is 150 and 600. The minimum keeps rounding from passing
            // the end.
            float distance = Math.Min(Length, elapsed * float.Lerp(startSpeed, endSpeed, elapsed / time / 2));
            Log.Info($"move: {distance}");
            Place(gObject, relativeTo, distance);
        });
    }

    /// <summary>Draws the curve over its node, as its display mode asks, for whoever designs a piece.</summary>
    public void Display(bool selected = false)
    {
        // Comes before the mode test, so that a call which draws nothing still clears the old
        // sketch.
        sketch?.Destroy();
        if (displayMode == DisplayMode.None || (displayMode == DisplayMode.DisplaySelected && !selected))
            return;

        // Shares the node's pivot, so that the curve's coordinates mean the same in both.
        sketch = Node.Add(new Node("sketch") { Pivot = Node.Pivot }.Fill());
        Curve.Display(sketch);
        foreach (var line in sketch.FindAll<Image>())
            line.Color = color;
    }

    protected override void OnCreate()
    {
        if (Created)
            return;

        // A height of 1200 gives handles at -600, -200, 200 and 600; without a height those would
        // coincide, so a small fixed curve is used.
        float height = Node.Height;
        Edit(() => Curve = new CRCurve(height > 0
            ? [new(0, -height / 2, 0), new(0, -height / 6, 0), new(0, height / 6, 0), new(0, height / 2, 0)]
            : [new(-1, 0, 0), new(0, -1, 0), new(1, 0, 0)]));
        Created = true;
        Log.Info($"created{Created}");
    }

    private void Place(Node gObject, Node relativeTo, float distance)
    {
        // Either node may be destroyed while the tween is still running.
        if (!gObject.IsDestroyed && !relativeTo.IsDestroyed)
            gObject.WorldPosition = relativeTo.ToWorld(Curve.GetPosition(distance).Flat());
    }

    private void Edit(Action change)
    {
        // The change comes first, so that listeners read the new curve; if it throws, they are not
        // called.
        change();
        ChangeCurveEvent?.Invoke();
    }
}
