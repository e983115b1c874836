namespace Zarvo.Engine;

/// <summary>Keeps its node over the whole window, beyond the game's column: for backdrops, curtains and blockers.</summary>
public sealed class WindowFiller : Component
{
    protected override void OnEnable() => OnUpdate();

    protected override void OnUpdate()
    {
        // A resize reaches a whole frame ahead of its drawing, so following it here never shows a gap.
        Node.AnchorMin = Node.AnchorMax = Node.Pivot = Anchor.Centre;
        Node.Size = Stage.WindowRect.Size;
        Node.Position = Node.Parent!.Size.Y < Stage.WindowRect.Height ? new Vector2(0, OffsetFromWindowCentre()) : default;
    }

    /// <summary>The parent may be a screen that has shrunk to make room at its top or bottom.</summary>
    private float OffsetFromWindowCentre() => Stage.WindowRect.Centre.Y - Node.Parent!.WorldCentre.Y;
}
