namespace Zarvo.Findgrid;

public sealed partial class UIScreenController
{
    private UIScreen? currentUIScreen;
    private Node shield = null!;
    private bool isAnimating;

    public UIScreen? CurrentUIScreen => currentUIScreen;

    /// <summary>True while an animated switch runs; a second animated one would be refused.</summary>
    public bool IsAnimating => isAnimating;

    /// <summary>The next screen is decided but not yet shown. Until it is, the one in view takes no pointer and no key.</summary>
    public bool IsLeaving { get => shield.Active; set => shield.Active = value; }

    /// <summary>Switches to a screen, whose showing hooks get <paramref name="data"/>.</summary>
    public void Show(
        string id, bool instantAction = false, bool overlay = false, Action? onTweenFinished = null, object[]? data = null)
    {
        if (GetScreenInfo(id) is not { } screen || screen.id == currentUIScreen?.id)
            return;

        if (isAnimating && !instantAction)
        {
            Report.Event(
                nameof(UIScreenController), "ScreenShowAndAnimating", currentUIScreen?.id ?? "", id);
            return;
        }

        ShowUIScreen(screen, instantAction, overlay, onTweenFinished, data);
        if (instantAction || overlay)
            return;

        HideUIScreen(currentUIScreen == screen ? null : currentUIScreen, false, null);
        currentUIScreen = screen;
    }

    public void ShowUIScreen(UIScreen? uiScreen, bool instantAction, bool overlay, Action? onTweenFinished, object[]? data)
    {
        if (uiScreen is null)
            return;

        var previous = currentUIScreen;
        var element = uiScreen.Element;
        uiScreen.Node.Active = true;

        // Each hook is called on its own: one that fails must not leave the switch half done and every later one refused.
        element.ShowStarted = () =>
        {
            Stage.Call(uiScreen.id, data, uiScreen.OnBeforeShowing);
            if (instantAction)
                previous?.OnBeforeHidding();
        };
        element.ShowFinished = () =>
        {
            if (overlay)
                currentUIScreen?.OnBeforeHidding();
            Stage.Call(uiScreen.id, onTweenFinished);
            Stage.Call(uiScreen.id, data, uiScreen.OnAfterShowing);
            isAnimating = false;

            if (!instantAction || overlay || previous is null)
                return;
            HideUIScreen(previous, true, null);
            currentUIScreen = uiScreen;
        };

        if (instantAction)
            currentUIScreen ??= uiScreen;
        isAnimating = !instantAction;
        element.Show(instantAction);
    }

    public void HideUIScreen(UIScreen? uiScreen, bool instantAction, Action? onTweenFinished)
    {
        if (uiScreen is null)
            return;

        var element = uiScreen.Element;
        element.HideStarted = uiScreen.OnBeforeHidding;
        element.HideFinished = onTweenFinished;
        if (element.IsVisible)
            uiScreen.Node.Active = true;
        element.Hide(instantAction);
    }

    public UIScreen? GetScreenInfo(string id)
    {
        var screen = uiScreens.Find(screen => screen.id == id);
        if (screen is null)
            Log.Error("[UIScreenController] No UIScreen exists with the id " + id);
        return screen;
    }

    /// <summary>True between screens and on the two screens that pay out a finished puzzle.</summary>
    public bool IsCurrentScreenAnimatingOrLevelComplete() =>
        currentUIScreen?.id is null or CompleteScreenId or HourlyCompleteScreenId;
}
