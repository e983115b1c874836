namespace Findgrid.Playtesting;

public sealed partial class Playtest
{
    /// <summary>Raised with the world point of each press, before the game hears of it.</summary>
    public event Action<Vector2>? Pressing;

    /// <summary>Everything that would answer a press now.</summary>
    public IEnumerable<Node> Controls => ActiveNodes().Where(node => node.Get<IPointerTarget>() is not null && CanClick(node));

    /// <summary>Clicks the node of that name, or the one that shows that text or the text of that key, once it can be hit.</summary>
    public void Click(string target)
    {
        Node? node = null;
        WaitUntil(() => (node = FindClickable(target)) is not null, $"\"{target}\" to be clickable", seconds: 10);
        ClickAt(node!.WorldCentre);
    }

    /// <summary>Clicks the middle of a node, once nothing covers it.</summary>
    public void Click(Node node)
    {
        WaitUntil(() => CanClick(node), $"\"{node}\" to be clickable", seconds: 10);
        ClickAt(node.WorldCentre);
    }

    public void Click(Component component) => Click(component.Node);

    public bool CanClick(string target) => FindClickable(target) is not null;

    /// <summary>Whether the node is visible, and a press on its middle would reach a live control in it or around it.</summary>
    public bool CanClick(Node node) => IsVisible(node)
        && Stage.Input.TargetAt(node.WorldCentre) is { } target and not (Blocker or ScrollView or Button { Interactable: false })
        && (target.Node.IsWithin(node) || node.IsWithin(target.Node));

    /// <summary>Clicks a world point, whatever is there.</summary>
    public void ClickAt(Vector2 world, int pointer = Pointer.Mouse)
    {
        Press(world, pointer);
        Release(world, pointer);
    }

    public void Press(Vector2 world, int pointer = Pointer.Mouse)
    {
        Pressing?.Invoke(world);
        Send(() => Stage.Input.Press(pointer, Stage.ToPixels(world)));
    }

    public void Move(Vector2 world, int pointer = Pointer.Mouse) => Send(() => Stage.Input.Move(pointer, Stage.ToPixels(world)));

    public void Release(Vector2 world, int pointer = Pointer.Mouse) => Send(() => Stage.Input.Release(pointer, Stage.ToPixels(world)));

    /// <summary>Presses at one world point, moves in a straight line over some frames, and releases at the other.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 8, int pointer = Pointer.Mouse)
    {
        Press(from, pointer);
        for (int frame = 1; frame <= frames; frame++)
            Move(Vector2.Lerp(from, to, (float)frame / frames), pointer);
        Release(to, pointer);
    }

    /// <summary>Rolls the wheel over the middle of the window; positive notches scroll up.</summary>
    public void Wheel(float notches) => Send(() => Stage.Input.Wheel(Stage.PixelSize / 2, notches));

    /// <summary>Rolls the wheel over the list around a node until the node is in view.</summary>
    public void ScrollTo(Node node)
    {
        var list = node.FindAbove<ScrollView>()?.Node ?? throw Stuck($"\"{node}\" is not in a list");
        WaitUntil(() =>
        {
            float distance = node.WorldCentre.Y - list.WorldCentre.Y;
            bool inView = Math.Abs(distance) <= Math.Max(1, list.WorldRect.Height - node.WorldRect.Height) / 2 + 1;
            if (!inView)
                Stage.Input.Wheel(Stage.ToPixels(list.WorldCentre), Math.Sign(distance) * 0.1f);
            return inView;
        }, $"\"{node}\" to scroll into view");
        Wait(0.5f);
    }

    public void PressKey(Key key, KeyModifiers modifiers = default) => Send(() => Stage.Input.Key(key, modifiers));

    public void Back() => PressKey(Key.Escape);

    public void Type(string text) => Send(() => Stage.Input.Type(text));

    /// <summary>Goes to another window and comes back.</summary>
    public void LoseAndRegainFocus()
    {
        Stage.Input.CancelPointers();
        Send(() => Stage.SetPaused(true));
        Send(() => Stage.SetPaused(false));
    }

    private Node? FindClickable(string target)
    {
        Stage.Enter();
        string text = GameManager.IfExists?.GameLocalization?.getLocalizationEntry(target) ?? target;
        return ActiveNodes().FirstOrDefault(node =>
            (node.Name == target || (node.Get<Label>() is { } label && (label.Text == target || label.Text == text)))
                && CanClick(node));
    }

    private void Send(Action input)
    {
        input();
        Step();
    }
}
