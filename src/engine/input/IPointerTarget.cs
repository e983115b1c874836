namespace Zarvo.Engine;

/// <summary>A component that takes pointers in its node's rectangle. Whoever gets the press gets the drags and the release.</summary>
public interface IPointerTarget
{
    Node Node { get; }

    /// <summary>The cursor turns into a hand over it.</summary>
    bool ShowsHand => false;

    /// <summary>A scroll view around it may take the pointer once that travels.</summary>
    bool YieldsToScrolling => false;

    /// <summary>Whether a point of the node's space belongs to it.</summary>
    bool Covers(Vector2 local) => Node.Rect.Contains(local);

    void OnPointerDown(Pointer pointer) { }

    void OnPointerDrag(Pointer pointer) { }

    void OnPointerUp(Pointer pointer) { }
}
