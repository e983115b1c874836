namespace Zarvo.Engine;

/// <summary>Makes its node's rectangle clickable: a press and a release inside it, without a scroll between them.</summary>
public sealed class Button(Action? onClick = null) : Component, IPointerTarget
{
    public Action? Clicked = onClick;

    /// <summary>Raised when <see cref="IsPressed"/> or <see cref="Interactable"/> changes, for the button's look.</summary>
    public Action? StateChanged;

    private int? pointerId;

    /// <summary>When false, the button still stops pointers but does not answer.</summary>
    public bool Interactable { get; set => Change(ref field, value); } = true;

    public bool IsPressed { get; private set => Change(ref field, value); }

    /// <summary>How far outside its rectangle the button can still be hit, for one that looks small.</summary>
    public float HitMargin { get; init; }

    bool IPointerTarget.ShowsHand => Interactable;

    bool IPointerTarget.YieldsToScrolling => true;

    bool IPointerTarget.Covers(Vector2 local) => Node.Rect.Grown(HitMargin).Contains(local);

    void IPointerTarget.OnPointerDown(Pointer pointer)
    {
        if (Interactable && pointerId is null)
            (pointerId, IsPressed) = (pointer.Id, true);
    }

    void IPointerTarget.OnPointerDrag(Pointer pointer)
    {
        if (pointer.Id == pointerId)
            IsPressed = IsOver(pointer);
    }

    void IPointerTarget.OnPointerUp(Pointer pointer)
    {
        if (pointer.Id != pointerId)
            return;

        (pointerId, IsPressed) = (null, false);
        if (Interactable && !pointer.IsCancelled && IsOver(pointer))
            Clicked?.Invoke();
    }

    protected override void OnDisable() => (pointerId, IsPressed) = (null, false);

    /// <summary>A button may shrink or move under a pointer that stays still; that is a click all the same.</summary>
    private bool IsOver(Pointer pointer) => !pointer.HasTravelled || ((IPointerTarget)this).Covers(Node.ToLocal(pointer.Position));

    private void Change(ref bool state, bool value)
    {
        if (state == value)
            return;
        state = value;
        StateChanged?.Invoke();
    }
}
