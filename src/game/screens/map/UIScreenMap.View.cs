namespace Zarvo.Findgrid;

public sealed partial class UIScreenMap
{
    private const float CornerButtonSize = 116;

    /// <summary>The map scrolls a band in the middle of the screen, and so keeps the player's level clear of the bars.</summary>
    private static readonly Insets ScrollBand = new(Top: 560, Bottom: 520);

    private Node pnlShortcutButtons = null!, backButton = null!, cornerButtons = null!;
    private Node hourlyPuzzleButton = null!;
    private Node tapCapturer = null!;
    private MapController mapController = null!;

    private static TutorialPopUp tutorialPopUp => Screens.GetPopUp(UIScreenController.tutorialPopUp)!.Require<TutorialPopUp>();

    public static Node Build()
    {
        var screen = new UIScreenMap { showBannerAd = true };
        return Kit.Screen(screen, UIScreenController.MapScreenId,
            screen.Map(),
            Kit.BackButton(screen.OnBackClicked).InTopCorner().As(out screen.backButton),
            Column(14,
                MainDailyRewardButton.Build(),
                MainHourlyRewardButton.Build(),
                MainHourlyPuzzleButton.Build().As(out screen.hourlyPuzzleButton),
                MainPiggyPotButton.Build())
                .Wide(160).Docked(Anchor.TopLeft, 20, -Kit.TopBarHeight - 20).Named("shortcuts").As(out screen.pnlShortcutButtons),
            Row(28,
                Corner("avatars", Role.Special, "user-fill", screen.OnAvatarCustomizationButtonClicked),
                Game.CrossPromotionInfo is null ? null
                    : Corner("moreGames", Role.Alert, "game-controller-fill", screen.OnMoreGameseButtonClicked),
                Spacer(),
                Corner("myLevel", Role.Navigation, "map-pin-fill", screen.OnGoToActiveLevelClicked))
                .Across(Anchor.Bottom, 44, margin: 42).As(out screen.cornerButtons),
            Box(new Blocker()).With(new WindowFiller()).Hidden().As(out screen.tapCapturer));

        static Node Corner(string name, Role role, string icon, Action onClick) =>
            Kit.IconButton(role, icon, onClick, CornerButtonSize).Named(name);
    }

    private Node Map()
    {
        mapController = new MapController { AvatarPrefab = new Template("pin", RotateAvatar.Build) };
        var content = Column(0).Wide(Stage.CanvasWidth).Named("pieces")
            .With(new MapMaker { BackgroundPrefabs = [.. MapPieces.Templates()] }).With(mapController);

        // The blocker hands drags and the wheel to the scroll view from anywhere in the window.
        var scroll = Box(new ScrollView(content)).Fill(ScrollBand).Holding(Box(new Blocker()).With(new WindowFiller()), content);

        // One solid sheet under the pieces, over the whole window, spares the landscape behind them from being painted. In a
        // window wider than the column, the pieces' own ground runs on to its sides.
        var sheet = Kit.Shape(Sprite.Solid, MapLandscape.All[0].Ground).With(new WindowFiller());
        var wide = Box(Box(scroll).Fill().Named("zoom")).Fill().Clipped().As(out mapController.clip);
        return Box(sheet, wide).Fill().As(out mapController.view);
    }
}
