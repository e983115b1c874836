namespace Zarvo.Engine;

/// <summary>Moves a content node inside its own by drag, inertia and wheel. Clip the node to hide what lies outside.</summary>
/// <remarks>It works by differences alone, so code may move or resize the content at any time, also during a drag.</remarks>
/// <param name="content">A child of this node.</param>
public sealed class ScrollView(Node content, Axis axis = Axis.Vertical) : Component, IPointerTarget
{
    private const float UnitsPerNotch = 200;
    private const float Friction = 2.6f;
    private const float Springiness = 14;
    private const float LongestStretch = 240;
    private const float RestingSpeed = 12;
    private const float TopSpeed = 5200;

    private readonly int along = (int)axis;
    private int? pointerId;
    private float draggedThisFrame;
    private float velocity;
    private float wheelOwed;

    public Node Content => content;

    /// <summary>From 0, with the content's bottom or left end in view, to 1 at its other end.</summary>
    public float Progress
    {
        get => Travel > 0 ? Offset / Travel : axis == Axis.Vertical ? 1 : 0;
        set
        {
            StopMoving();
            Offset = Travel > 0 ? value * Travel : Nearest(Offset);
        }
    }

    /// <summary>How much content lies beyond the bottom or left edge.</summary>
    public float Offset
    {
        get => Node.Rect.Min[along] - (content.LocalPosition + content.Rect.Min)[along];
        set
        {
            var position = content.Position;
            position[along] += Offset - value;
            content.Position = position;
        }
    }

    /// <summary>The largest offset; negative when the content is smaller than the view.</summary>
    public float Travel => (content.Size - Node.Size)[along];

    public void StopMoving() => (velocity, wheelOwed) = (0, 0);

    void IPointerTarget.OnPointerDown(Pointer pointer)
    {
        pointerId ??= pointer.Id;
        StopMoving();
    }

    void IPointerTarget.OnPointerDrag(Pointer pointer)
    {
        if (pointer.Id != pointerId)
            return;

        float step = (Node.ToLocal(pointer.Position - pointer.Delta) - Node.ToLocal(pointer.Position))[along];
        float free = Nearest(Offset + step) - Nearest(Offset);
        float give = Math.Max(0, 1 - Math.Abs(Offset - Nearest(Offset)) / LongestStretch) / 2;
        Offset += free + Math.Clamp(step - free, -LongestStretch, LongestStretch) * give;
        draggedThisFrame += step;
    }

    void IPointerTarget.OnPointerUp(Pointer pointer)
    {
        if (pointer.Id == pointerId)
            pointerId = null;
    }

    internal void Roll(float notches)
    {
        float ahead = Offset + wheelOwed + notches * UnitsPerNotch * (axis == Axis.Vertical ? 1 : -1);
        (velocity, wheelOwed) = (0, Nearest(ahead) - Nearest(Offset));
    }

    protected override void OnUpdate()
    {
        float elapsed = Clock.UnscaledDelta;
        if (elapsed <= 0)
            return;

        float approach = 1 - MathF.Exp(-Springiness * elapsed);
        if (pointerId is not null)
            velocity = Math.Clamp(float.Lerp(velocity, draggedThisFrame / elapsed, approach), -TopSpeed, TopSpeed);
        else
            Glide(elapsed, approach);
        draggedThisFrame = 0;
    }

    protected override void OnDisable()
    {
        pointerId = null;
        StopMoving();
    }

    private void Glide(float elapsed, float approach)
    {
        const float Unnoticeable = 0.5f;
        float excess = Offset - Nearest(Offset);
        float rolled = Math.Abs(wheelOwed) < Unnoticeable ? wheelOwed : wheelOwed * approach;
        float pulledBack = Math.Abs(excess) < Unnoticeable ? excess : excess * approach;
        wheelOwed -= rolled;
        velocity *= MathF.Exp(-(Math.Abs(excess) < Unnoticeable ? Friction : 3 * Springiness) * elapsed);
        if (Math.Abs(velocity) < RestingSpeed)
            velocity = 0;

        float step = velocity * elapsed + rolled - pulledBack;
        if (Math.Abs(step) > 1e-2f)
            Offset += step;
    }

    /// <summary>The nearest offset that leaves no gap. Content that is too short rests at the top or the left.</summary>
    private float Nearest(float offset) => Travel > 0 ? Math.Clamp(offset, 0, Travel) : axis == Axis.Vertical ? Travel : 0;
}
