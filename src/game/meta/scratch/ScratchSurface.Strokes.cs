namespace Rubaway;

// Every pointer that is down on the surface draws a stroke of its own.
public abstract partial class ScratchSurface : IPointerTarget
{
    private static readonly RunLocal<MeshBuilderPool> buildersPool = new(() => new MeshBuilderPool());

    private readonly Dictionary<int, MeshBuilder> builders = [];

    /// <summary>Raised by a press, before anything has been rubbed away.</summary>
    public Action? OnPressed;

    /// <summary>When false, presses pass through. A stroke that has begun goes on.</summary>
    public bool TakesPresses { get; set; } = true;

    bool IPointerTarget.ShowsHand => !ScratchCompleted;

    bool IPointerTarget.Covers(Vector2 local) => TakesPresses && Node.Rect.Contains(local);

    public void OnPointerDown(Pointer pointer)
    {
        if (builders.ContainsKey(pointer.Id))
            return;

        builders[pointer.Id] = TakeBuilder();
        OnPressed?.Invoke();
        OnStrokeBegan(pointer);
    }

    public void OnPointerDrag(Pointer pointer)
    {
        if (!builders.TryGetValue(pointer.Id, out var stroke))
            return;

        var point = GetLocalPosition(pointer);
        bool reached = CanReach(point);
        stroke.ClearPrevious(fullClear: !reached);
        if (!reached)
            return;

        stroke.Append(1, point);
        Draw(stroke);
        OnStrokeMoved(pointer);
    }

    public void OnPointerUp(Pointer pointer)
    {
        if (!builders.Remove(pointer.Id, out var stroke))
            return;

        ReturnBuilder(stroke);
        OnStrokeEnded(pointer);
    }

    public Vector2 GetLocalPosition(Pointer pointer) => Node.ToLocal(pointer.Position);

    protected static void ReturnBuilder(MeshBuilder builder) => buildersPool.Value.Release(builder);

    protected MeshBuilder TakeBuilder()
    {
        var builder = buildersPool.Value.Allocate();
        builder.Brush = Brush;
        return builder;
    }

    /// <summary>Whether a stroke is drawn on to this point, rather than broken off.</summary>
    protected virtual bool CanReach(Vector2 point) => true;

    protected virtual void OnStrokeBegan(Pointer pointer) { }

    protected virtual void OnStrokeMoved(Pointer pointer) { }

    protected virtual void OnStrokeEnded(Pointer pointer) { }

    private void DropStrokes()
    {
        foreach (var stroke in builders.Values)
            ReturnBuilder(stroke);
        builders.Clear();
    }
}
