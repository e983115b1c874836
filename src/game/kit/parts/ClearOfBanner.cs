namespace Zarvo.Findgrid;

/// <summary>Keeps its node over the current screen, which has shrunk if it shows a banner advert.</summary>
public sealed class ClearOfBanner : Component
{
    protected override void OnEnable() => OnUpdate();

    protected override void OnUpdate()
    {
        if (UIScreenController.IfExists?.CurrentUIScreen?.Node is { } screen)
            Node.SetOffsets(screen.OffsetMin, screen.OffsetMax);
    }
}
