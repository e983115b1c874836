namespace Zarvo.Findgrid;

/// <summary>Where a landscape's animal stands: in the corner of the game's column, or beside it when the window has room.</summary>
/// <remarks>In the corner it would stand behind a level's buttons, so there it fades as it leans in for the level.</remarks>
public sealed class AnimalSpot(Node animal) : Component
{
    private const float Ground = 50;

    protected override void OnEnable() => OnUpdate();

    protected override void OnUpdate()
    {
        float reach = animal.Width / 2 + Kit.Margin;
        bool besideColumn = Viewport.WindowRect.Width >= Stage.CanvasWidth + 4 * reach;
        Node.Position = new Vector2(Stage.CanvasWidth / 2 + (besideColumn ? reach : -reach), Ground);
        Node.Alpha = besideColumn ? 1 : Math.Clamp(1 - (animal.Scale.X - 1) / (UIScreen.GameZoom - 1), 0, 1);
    }
}
