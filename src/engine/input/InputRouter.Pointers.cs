/*
 * Turns pointer events into calls on one target per pointer id. A press finds the target and
 * records a Capture; moves and the release then go to that target wherever the pointer is, until
 * End removes the entry. A scroll view can take the capture over on the way.
 */
namespace Zarvo.Engine;

public sealed partial class InputRouter
{
    /// <summary>How far a pointer may stray, in units, and still be a click.</summary>
    private const float Slop = 24;

    /// <summary>What lies under a resting mouse changes too, but need not be looked up in every frame.</summary>
    private const int FramesBetweenHoverChecks = 8;

    private readonly Dictionary<int, Capture> captures = [];
    private Vector2? mouse;
    private bool mouseMoved;

    public bool WantsHandCursor { get; private set; }

    /// <summary>Whoever would get a press at a world point.</summary>
    public IPointerTarget? TargetAt(Vector2 world) => HitTest.Find(stage.Canvas, world);

    private static ScrollView? ScrollViewAround(IPointerTarget? target) =>
        target?.Node.FindAbove<ScrollView>() is { IsRunning: true } view ? view : null;

    private void OnPress(int id, Vector2 point)
    {
        // A press with an id that is still held cancels the old capture first, so the former
        // target hears its end before the new one begins.
        End(id, cancelled: true);
        var target = TargetAt(point);
        if (target != Focus)
            Focus = null;
        if (target is null)
            return;

        ScrollViewAround(target)?.StopMoving();
        captures[id] = new Capture(target, point, new Pointer(id, point));
        target.OnPointerDown(new Pointer(id, point));
    }

    private void OnMove(int id, Vector2 point)
    {
        if (id == Pointer.Mouse)
            (mouse, mouseMoved) = (point, true);
        if (!captures.TryGetValue(id, out var capture) || capture.Pointer.Position == point)
            return;

        var (target, start, last) = capture;
        // Once set, HasTravelled stays set, so a pointer that strays 30 units and comes back is
        // still no click.
        var pointer = new Pointer(id, point, point - last.Position, last.HasTravelled || Vector2.Distance(point, start) > Slop);
        if (pointer.HasTravelled && target.YieldsToScrolling && ScrollViewAround(target) is { } view)
        {
            // The view is given the last state, not the new one, so the drag below still brings it
            // the whole delta of this move.
            End(id, cancelled: true);
            (target = view).OnPointerDown(last);
        }

        captures[id] = new Capture(target, start, pointer);
        if (target is Component { IsRunning: true })
            target.OnPointerDrag(pointer);
    }

    private void OnRelease(int id, Vector2 point)
    {
        OnMove(id, point);
        // The capture is looked up only after the final move, which may have handed it to a scroll
        // view.
        End(id, cancelled: captures.TryGetValue(id, out var capture) && IsOutOfReach(capture));
    }

    /// <summary>While the pointer was down, something came over the place of its press, or the target began to leave.</summary>
    private bool IsOutOfReach(Capture capture) => capture.Target is Component { IsRunning: true, Node: var node }
        && capture.Target.Covers(node.ToLocal(capture.Start))
        && TargetAt(capture.Start)?.Node.IsWithin(node) is not true;

    private void OnCancel()
    {
        // The keys are copied because End removes entries during the loop.
        foreach (int id in captures.Keys.ToArray())
            End(id, cancelled: true);
    }

    private void End(int id, bool cancelled)
    {
        // A destroyed target hears nothing, and one that has stopped running hears a cancel even
        // on a plain release.
        if (captures.Remove(id, out var capture) && capture.Target is Component { IsDestroyed: false } component)
            capture.Target.OnPointerUp(capture.Pointer with { Delta = default, IsCancelled = cancelled || !component.IsRunning });
    }

    private void UpdateCursor()
    {
        if (mouse is { } point && captures.Count == 0 && (mouseMoved || stage.Frame % FramesBetweenHoverChecks == 0))
            WantsHandCursor = TargetAt(point) is { ShowsHand: true };
        mouseMoved = false;
    }

    private readonly record struct Capture(IPointerTarget Target, Vector2 Start, Pointer Pointer);
}
