/// <summary>Anchors its node to the part of the canvas that the player can see: in a window, what the window shows of it.</summary>
public sealed class SafeAreaHelper : Component
{
    public void ManualRun() => DoRunLogic();

    public void DoRunLogic()
    {
        if (FindRootCanvas() is not { } canvas)
        {
            Log.Error($"{Node.Name} no Canvas root found");
            return;
        }

        Node.AnchorMin = Vector2.Max(Viewport.WindowRect.Min / canvas.Size, Vector2.Zero);
        Node.AnchorMax = Vector2.Min(Viewport.WindowRect.Max / canvas.Size, Vector2.One);
    }

    protected override void OnCreate() => DoRunLogic();

    private Node? FindRootCanvas() => Node.Stage?.Canvas;
}
