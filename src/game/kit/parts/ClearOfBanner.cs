namespace Zarvo.Findgrid;

/// <summary>
/// Keeps its node over the current screen, which has shrunk if it shows a banner advert. It keeps to the column across, where
/// the level screen of a landscape window reaches beyond it, so that the coin counter stays in place from screen to screen.
/// </summary>
public sealed class ClearOfBanner : Component
{
    protected override void OnEnable() => OnUpdate();

    protected override void OnUpdate()
    {
        if (UIScreenController.IfExists?.CurrentUIScreen?.Node is { } screen)
            Node.SetOffsets(Node.OffsetMin with { Y = screen.OffsetMin.Y }, Node.OffsetMax with { Y = screen.OffsetMax.Y });
    }
}
