namespace Zarvo.Engine;

/// <summary>A gauge that the player sets by pressing or dragging along it.</summary>
public sealed class Slider(Node fill, Node handle) : Gauge(fill), IPointerTarget
{
    /// <summary>Raised when the player, not code, changes the value.</summary>
    public Action<float>? Changed;

    /// <summary>When above 0, the value snaps to this many equal steps.</summary>
    public int Steps { get; init; }

    bool IPointerTarget.ShowsHand => true;

    void IPointerTarget.OnPointerDown(Pointer pointer) => Follow(pointer);

    void IPointerTarget.OnPointerDrag(Pointer pointer) => Follow(pointer);

    protected override void OnResize()
    {
        base.OnResize();
        handle.At(new Vector2(Value, 0.5f));
    }

    private void Follow(Pointer pointer)
    {
        float before = Value, share = (Node.ToLocal(pointer.Position).X - Node.Rect.Min.X) / Node.Width;
        Value = Steps > 0 ? MathF.Round(share * Steps) / Steps : share;
        if (Value != before)
            Changed?.Invoke(Value);
    }
}
