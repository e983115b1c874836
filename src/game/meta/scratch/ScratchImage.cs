namespace Rubaway;

/// <summary>A surface that finishes the job with a wipe when the pointer lifts, so that one touch uncovers it.</summary>
/// <remarks>The wipe reaches 100 units sideways and 150 up and down, plus half a stamp. A larger surface stays incomplete.</remarks>
public sealed class ScratchImage : ScratchSurface
{
    private const int WipeRings = 10;
    private const float WipeSeconds = 0.3f;

    private static readonly Vector2 RingStep = new(10, 15);
    private static readonly Vector2[] RingCorners = [new(1, 1), new(1, -1), new(-1, -1), new(-1, 1)];

    /// <summary>Surfaces that are scratched together with this one.</summary>
    public ScratchImage[] secondaryScratch = [];

    private Tween? wipe;

    /// <summary>Wipes the surface, with or without raising its start and its completion.</summary>
    public void Complete(bool invokeCallback)
    {
        callCallbacks = invokeCallback;
        AutoScracthAnimation();
    }

    public override void Clear()
    {
        wipe?.Kill();
        base.Clear();
        PassOn(follower => follower.Clear());
    }

    /// <summary>Rubs the outlines of rectangles that grow from the centre.</summary>
    public void AutoScracthAnimation()
    {
        if (wipe is { IsAlive: true })
            return;

        var builder = TakeBuilder();
        int drawn = 0;
        wipe = Animate(0, WipeRings, WipeSeconds, reach =>
        {
            // A slow frame passes several rings, and none may be left out.
            while (drawn < MathF.Round(reach))
                DrawRing(builder, RingStep * ++drawn);
        }).OwnedBy(Node).OnKilled(() => ReturnBuilder(builder));
        PassOn(follower => follower.AutoScracthAnimation());
    }

    protected override void OnStrokeBegan(Pointer pointer) => PassOn(follower => follower.OnPointerDown(pointer));

    protected override void OnStrokeMoved(Pointer pointer) => PassOn(follower => follower.OnPointerDrag(pointer));

    protected override void OnStrokeEnded(Pointer pointer)
    {
        PassOn(follower => follower.OnPointerUp(pointer));
        if (!ScratchCompleted)
            Complete(invokeCallback: true);
    }

    protected override void OnCompleted() => PassOn(follower => follower.Complete(invokeCallback: false));

    private void PassOn(Action<ScratchImage> action) => Array.ForEach(secondaryScratch, action);

    private void DrawRing(MeshBuilder builder, Vector2 halfSize)
    {
        builder.ClearPrevious(fullClear: false);
        foreach (var corner in RingCorners)
            builder.Append(1, Node.Rect.Centre + corner * halfSize);
        Draw(builder);
    }
}
