namespace Zarvo.Findgrid;

/// <summary>The screen between levels: the level map, with the shortcuts to the rewards beside it.</summary>
public sealed partial class UIScreenMap : UIScreen
{
    /// <summary>What stands over the map, and fades the scenery under it.</summary>
    private Node[]? controls;

    /// <param name="data">All optional: the level just completed, whether it gave a milestone, whether it ended its pack.</param>
    public override void OnBeforeShowing(object[]? data)
    {
        base.OnBeforeShowing(data);
        var previousLevel = data?.ElementAtOrDefault(0) as Level;
        pnlShortcutButtons.Active = previousLevel is null;
        tapCapturer.Active = previousLevel is not null;
        mapController.TapCapturer ??= tapCapturer;
        Run(mapController.SetupMap(previousLevel, data?.ElementAtOrDefault(1) is true, data?.ElementAtOrDefault(2) is true));

        if (previousLevel is null && !Game.PlayerInfo.hourlyPuzzleTutorialCompleted)
        {
            Node.RebuildLayout();
            tutorialPopUp.setUpHourlyTutorial(screenResized ? bannerHeight : 0, hourlyPuzzleButton);
            Screens.ShowPopup(UIScreenController.tutorialPopUp, true);
        }
    }

    public override void OnBackClicked()
    {
        Screens.CheckBackground();
        Screens.Show(UIScreenController.MainScreenId);
    }

    public void DisableTapCapturer() => tapCapturer.Active = false;

    public void OnMoreGameseButtonClicked() => Game.CrossPromotionInfo?.OnOpenButtonClicked();

    public void OnAvatarCustomizationButtonClicked() => AvatarManager.Instance.ShowAvatarPersonalization(false);

    public void OnGoToActiveLevelClicked() => mapController.OnMoveMapToActiveButton();

    protected override void OnUpdate()
    {
        // The map reaches across the window, so that its scenery fills a wide one; the path stays in the middle. A window that
        // only widens leaves the column as it was, so this follows the window itself.
        float beyond = Math.Max(0, (Viewport.WindowRect.Width - Node.Width) / 2);
        if (Math.Abs(mapController.clip.OffsetMin.X + beyond) > 0.5f)
            mapController.clip.Fill(new Insets(Left: -beyond, Right: -beyond));

        controls ??= [backButton, Screens.CoinCounter, .. pnlShortcutButtons.Children, .. cornerButtons.Children.Where(IsButton)];
        Span<Box2> places = stackalloc Box2[controls.Length];
        int count = 0;
        foreach (var control in controls)
        {
            if (control.IsActiveInTree)
                places[count++] = control.WorldRect;
        }

        foreach (var piece in mapController.Pieces)
            piece.DimUnder(places[..count]);
    }

    private static bool IsButton(Node node) => node.Get<Button>() is not null;

    protected override void OnEnable() => MobileAdsManager.IfExists?.OnInterstitialAdShowing += DisableTapCapturer;

    protected override void OnDisable() => MobileAdsManager.IfExists?.OnInterstitialAdShowing -= DisableTapCapturer;
}
