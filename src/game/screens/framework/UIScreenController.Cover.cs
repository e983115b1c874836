namespace Zarvo.Findgrid;

// The cover, a copy of the landscape, and the curtain: a popup or a screen may borrow them to stand behind it.
public sealed partial class UIScreenController
{
    private Image hideContentBackground = null!, hideContentBackgroundSecondaryBackground = null!;
    private Image hideContentBackgroundCurtain = null!;

    public Image HideContentBackground => hideContentBackground;

    public Image HideContentBackgroundCurtain => hideContentBackgroundCurtain;

    private Landscape Cover => new(hideContentBackground, hideContentBackgroundSecondaryBackground);

    /// <summary>Slides the curtain, and behind that the cover, under the content of a popup or screen.</summary>
    public void EnableOverlayBackgroundAndCurtain(Node parentObject, bool hideContent, bool showCurtain, bool isHourly)
    {
        if (showCurtain)
            parentObject.Insert(0, hideContentBackgroundCurtain.Node).Active = true;
        if (!hideContent)
            return;

        if (isHourly)
            hideContentBackground.Color = ThemeManagerController.Current.overallHourlyBackgroundColor;
        parentObject.Insert(0, hideContentBackground.Node).Active = true;
    }

    public void DisableOverlayBackgroundAndCurtain(bool isHourly)
    {
        hideContentBackgroundCurtain.Node.Active = hideContentBackground.Node.Active = false;
        if (isHourly)
            hideContentBackground.Color = ThemeManagerController.Current.overallBackgroundColor;
    }
}
