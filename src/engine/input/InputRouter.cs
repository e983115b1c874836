namespace Zarvo.Engine;

/// <summary>Takes what the window reports, in pixels, and hands it to components in order during the next frame.</summary>
public sealed partial class InputRouter(Stage stage)
{
    private readonly Queue<Event> events = [];

    private enum Kind
    {
        Press,
        Move,
        Release,
        Cancel,
        Wheel,
        Key,
        Text,
    }

    /// <summary>Escape went down in this frame, and neither a text field nor a blocker took it.</summary>
    public bool BackPressed { get; private set; }

    /// <summary>Escape went down in this frame and a blocker took it, so only the blocker's owner should act.</summary>
    public bool BackBlocked { get; private set; }

    /// <summary>A text field has the keyboard.</summary>
    public bool WantsText => Focus is not null;

    public Clipboard Clipboard { get; set; } = new();

    internal int BackKeyBlockers { get; set; }

    internal TextField? Focus
    {
        get;
        set
        {
            var former = field;
            field = value;
            if (former != value)
                former?.EndEdit();
        }
    }

    public void Press(int pointerId, Vector2 pixel) => events.Enqueue(new Event(Kind.Press, pointerId, pixel));

    public void Move(int pointerId, Vector2 pixel) => events.Enqueue(new Event(Kind.Move, pointerId, pixel));

    public void Release(int pointerId, Vector2 pixel) => events.Enqueue(new Event(Kind.Release, pointerId, pixel));

    /// <summary>Ends every drag, as when the window loses focus.</summary>
    public void CancelPointers() => events.Enqueue(new Event(Kind.Cancel));

    /// <param name="notches">Positive when rolled away from the player.</param>
    public void Wheel(Vector2 pixel, float notches) => events.Enqueue(new Event(Kind.Wheel, Pixel: pixel, Notches: notches));

    public void Key(Key key, KeyModifiers modifiers = default) => events.Enqueue(new Event(Kind.Key, Key: key, Modifiers: modifiers));

    public void Type(string text) => events.Enqueue(new Event(Kind.Text, Text: text));

    /// <summary>Hands out what came since the last frame, and tells whether anything did.</summary>
    internal bool Dispatch()
    {
        BackPressed = BackBlocked = false;
        bool any = events.Count > 0;

        // A second Escape waits for the next frame, so that the game hears each one.
        while (events.TryPeek(out var next) && !(BackPressed && next is { Kind: Kind.Key, Key: Engine.Key.Escape }))
            stage.Call("Input", (Router: this, Event: events.Dequeue()), static call => call.Router.Handle(call.Event));
        UpdateCursor();
        return any;
    }

    private void Handle(Event input)
    {
        var point = stage.ToWorld(input.Pixel);
        switch (input.Kind)
        {
            case Kind.Press: OnPress(input.PointerId, point); break;
            case Kind.Move: OnMove(input.PointerId, point); break;
            case Kind.Release: OnRelease(input.PointerId, point); break;
            case Kind.Cancel: OnCancel(); break;
            case Kind.Wheel: ScrollViewAround(TargetAt(point))?.Roll(input.Notches); break;
            case Kind.Text: Focus?.Insert(input.Text); break;
            case Kind.Key when Focus is not null: Focus.Press(input.Key, input.Modifiers); break;
            case Kind.Key when BackKeyBlockers > 0: BackBlocked |= input.Key == Engine.Key.Escape; break;
            case Kind.Key: BackPressed |= input.Key == Engine.Key.Escape; break;
        }
    }

    private readonly record struct Event(
        Kind Kind, int PointerId = 0, Vector2 Pixel = default, float Notches = 0,
        Key Key = default, KeyModifiers Modifiers = default, string Text = "");
}
