/*
 * Builds the node tree of the game screen and stores its parts in fields. Build nests the top bar,
 * the picture with the word list, the board area and the buttons; As and Out hand each part to its
 * field, so the fields marked null! can be used only after the tree is built. BindTheme then
 * passes labels and images on to the theme. The buttons start in one row, from which
 * ArrangeControls moves them. ShowSelectedWord switches the message row between the selected word
 * and the praise.
 */
namespace Zarvo.Findgrid;

public sealed partial class UIScreenGame
{
    public const float SmallButton = 104;

    private const float SmallestButton = 96;

    public Node rotateButton = null!, askForHelpButton = null!, HandBoardTutorialObject = null!;

    private readonly VerticalResizer verticalResizer = new();
    private readonly GameScreenThemeManager theme = new();
    private Label levelNumberText = null!, selectedWordText = null!, motivationalText = null!, encourageText = null!;
    private Node notificationOnBackIcon = null!, backToHourlyPuzzleButton = null!, backToNormalLevelsButton = null!;
    private Node restartLevelButton = null!, freeCoinsButton = null!, panelCaptureClick = null!;
    private Node selectedWordPill = null!, cheers = null!;
    private LetterBoard letterBoard = null!;
    private Button rotateButtonGraphic = null!;
    private BoardPowerUpButton hintPowerUpButton = null!, hintBoardPowerUpButton = null!, hintWordPowerUpButton = null!;
    private BoardWordPotButton wordPotButton = null!;
    private BoardHiddenCoinPotButton hiddenCoinPotButton = null!;
    private ParticleEmitter encourageTextParticles = null!;
    private RetryPopUp retryPanel = null!;

    public static Node Build()
    {
        // The screen object comes before its nodes, because the builder methods write to its
        // fields and give its handlers to the buttons.
        var screen = new UIScreenGame { showBannerAd = true };
        var node = Kit.Screen(screen, UIScreenController.GameScreenId,
            screen.TopBar(),
            Box(screen.PictureAndWords(), screen.BoardArea()).As(out screen.verticalResizer.container)
                .Across(Anchor.Top, -Kit.TopBarHeight - StripRim, Kit.Margin),
            screen.Buttons(),
            RetryPopUp.Build().Out(out screen.retryPanel),
            Box(new Blocker()).Fill().Hidden().As(out screen.panelCaptureClick));

        node.Find<ImageBoard>()!.mainCanvasGameObject = node;
        // Has to follow the tree, since it reads fields and searches nodes that the calls above
        // create.
        screen.BindTheme();
        return node.With(screen.verticalResizer).With(screen.theme);
    }

    /// <summary>Tiles within two arrows, which cannot be taken for the restart button's single arrow beside it.</summary>
    public static Node RotateButton(Action? onClick) =>
        Kit.IconButton(Role.Navigation, Kit.Picture("icon_turn_board", 0), onClick, SmallButton).Named("turn board button");

    public static Node AskForHelpButton(Action? onClick) => Kit.IconButton(Role.Navigation, "users-fill", onClick, SmallestButton);

    /// <summary>
    /// The hourly puzzle and normal levels buttons have the same place, so with both active one
    /// would cover the other. OnUpdate switches the hourly one.
    /// </summary>
    private Node TopBar() => Box(
        Kit.BackButton(OnBackClicked).InTopCorner().Holding(AlertBadge().Hidden().As(out notificationOnBackIcon)),
        Kit.IconButton(Role.Special, "puzzle-piece-fill", OnBackToHourlyPuzzleClicked, SmallButton).Named("hourly puzzle")
            .As(out backToHourlyPuzzleButton).At(Anchor.Left, 234, -6),
        Kit.IconButton(Role.Go, "map-trifold-fill", OnBackToNormalLevelsClicked, SmallButton).Named("normal levels")
            .As(out backToNormalLevelsButton).At(Anchor.Left, 234, -6),
        Kit.Label(out levelNumberText, TextStyle.Title.Light).Sized(380, 90).At(-10, -6))
        .High(Kit.TopBarHeight).Across(Anchor.Top).As(out verticalResizer.topBar);

    /// <summary>
    /// The card comes first, to lie behind the picture and the list. It reaches StripRim beyond
    /// this box, whose margin is the same 10, so the card ends level with the container's sides.
    /// </summary>
    private Node PictureAndWords() => Box(
        Kit.Card().Fill(-StripRim),
        ImageBoard.Build().As(out verticalResizer.pictureArea),
        WordGrid.Build().As(out verticalResizer.wordsArea))
        .Across(Anchor.Top, margin: StripRim).As(out verticalResizer.imageAndWordsArea);

    // The grid comes after the word list, so that its letters fly over that.
    private Node BoardArea() => Box(
        LetterBoard.Build().Out(out letterBoard).Holding(
            Hand.Build().Hidden().As(out HandBoardTutorialObject)),
        SideColumn(Anchor.TopLeft, gap: 18).As(out leftOfGrid),
        SideColumn(Anchor.TopRight, gap: 34).As(out rightOfGrid),
        MessageRow())
        .Across(Anchor.Bottom).As(out verticalResizer.boardArea);

    /// <summary>
    /// Starts 10 + 22 = 32 below its corner. ArrangeControls relies on the fixed width when it
    /// insets the grid by 132 + 26 = 158 on each side; a column that sized itself to its buttons
    /// could run into the grid.
    /// </summary>
    private static Node SideColumn(Vector2 corner, float gap) => Column(gap).Wide(SideColumnWidth).Docked(corner, 0, -StripRim - 22);

    /// <summary>
    /// The motivational text, the selected word and the praise overlap in the middle of the row, so
    /// showing one means hiding the others: OnSelectedWordChanged and ShowSelectedWord see to that.
    /// The rows at both ends are empty until ArrangeControls fills them, and ToastPlace skips them
    /// while they are. The emitter doesn't play on being enabled, because encourageAnimation
    /// activates it and emits its 16 particles itself.
    /// </summary>
    private Node MessageRow() => Box(
        Row(22).Fitted().Docked(Anchor.Left).As(out leftOfMessage),
        Row(22).Fitted().Docked(Anchor.Right).As(out rightOfMessage),
        Outlined(out motivationalText, size: 42, Palette.Ink).Wide(480).With(new TextMotivationalMessage()),
        Kit.Pill(out selectedWordText, Palette.Ink.WithAlpha(0.9f), height: 76).At(0, 4).Hidden().As(out selectedWordPill),
        Box(
            Box(new ParticleEmitter(Bursts.Sparkles) { PlaysOnEnable = false, MaxParticles = 16 }, out encourageTextParticles)
                .Wide(360),
            Outlined(out encourageText, size: 68, Palette.Of(Role.Special).Lip)).At(0, 6).As(out cheers))
        .Across(Anchor.Top, -StripRim).As(out messageRow);

    /// <summary>Holds every button at first; <see cref="ArrangeControls"/> gives each its place.</summary>
    private Node Buttons() => Row(52,
        Collapsing(BoardWordPotButton.Build()).Out(out wordPotButton),
        Collapsing(BoardHiddenCoinPotButton.Build()).Out(out hiddenCoinPotButton),
        AskForHelpButton(OnAskForHelpClicked).Named("ask for help").As(out askForHelpButton),
        FreeCoinsButton().As(out freeCoinsButton),
        Kit.IconButton(Role.Navigation, "arrow-counter-clockwise-bold", OnResetClicked, SmallButton).Named("restart")
            .As(out restartLevelButton),
        BoardPowerUpButton.Build(GameManager.PowerUpType.hint).Out(out hintPowerUpButton),
        BoardPowerUpButton.Build(GameManager.PowerUpType.hintBoard).Out(out hintBoardPowerUpButton),
        BoardPowerUpButton.Build(GameManager.PowerUpType.hintWord).Out(out hintWordPowerUpButton),
        RotateButton(OnRotateClicked).Named("rotate").As(out rotateButton).Out(out rotateButtonGraphic))
        .High(BottomBarHeight).Across(Anchor.Bottom).As(out PowerUpsPanel);

    /// <summary>A line of text that can be read on the palest of landscapes.</summary>
    private static Node Outlined(out Label label, float size, Color outline)
    {
        // The outline is a ninth of the text size, to keep its proportion: about 4.7 at size 42
        // and 7.6 at size 68.
        var node = Kit.Label(out label, new TextStyle(size).Light).Sized(700, 100);
        (label.OutlineWidth, label.OutlineColor) = (size / 9, outline);
        return node;
    }

    private static Node AlertBadge()
    {
        var badge = Kit.Badge(out var mark);
        mark.Text = "!";
        return badge;
    }

    /// <summary>
    /// The icon button gets no click action here, as it only serves as the face handed to
    /// VideoAdsButton.
    /// </summary>
    private static Node FreeCoinsButton() => Collapsing(VideoAdsButton.Build("freeCoinsAd",
        Kit.IconButton(Role.Go, "play-circle-fill", null, SmallestButton)
            .Holding(Kit.Picture("img_coin", 48).At(Anchor.TopRight, -8, -8))));

    /// <summary>A button that hides its own face takes no room while it does.</summary>
    private static Node Collapsing(Node button) => button.With(new StackLayout(Axis.Horizontal)).Fitted();

    /// <summary>
    /// Images are found by the node name "plate", so both areas in the container and both pot
    /// buttons have to keep a node of that name. The theme holds references to these very parts:
    /// one that is replaced later has to be handed over again.
    /// </summary>
    private void BindTheme()
    {
        theme.gameScreenTitleText.Add(levelNumberText);
        (theme.gameScreenSelectedWordText, theme.gameScreenEncourageMessageText) = (selectedWordText, encourageText);
        theme.gameScreenSubtitleText = motivationalText;
        foreach (var area in verticalResizer.container.Children)
            theme.gameScreenSidePanelBackground.Add(area.Find("plate")!.Require<Image>());

        foreach (var pot in (Node[])[wordPotButton.Node, hiddenCoinPotButton.Node])
            theme.gameScreenSidePanelButtonBackground.Add(pot.Find("plate")!.Require<Image>());
        theme.gameScreenPowerUpButtonText.AddRange(hintPowerUpButton.Node.FindAll<Label>());
        theme.gameScreenSolveButtonText.AddRange(hintWordPowerUpButton.Node.FindAll<Label>());

        HandOver(hintPowerUpButton.Node, theme.gameScreenPowerUpButtonBackground, theme.gameScreenPowerUpButtonLine1,
            theme.gameScreenPowerUpButtonLine2, theme.gameScreenPowerUpButtonGlare, theme.gameScreenPowerUpButtonIcon);
        HandOver(hintWordPowerUpButton.Node, theme.gameScreenSolveButtonBackground, theme.gameScreenSolveButtonLine1,
            theme.gameScreenSolveButtonLine2, theme.gameScreenSolveButtonGlare, theme.gameScreenSolveButtonIcon);
        HandOver(askForHelpButton, theme.gameScreenShareButtonBackground, theme.gameScreenShareButtonLine1,
            theme.gameScreenShareButtonLine2, theme.gameScreenShareButtonGlare, theme.gameScreenShareButtonIcon);

        static void HandOver(Node button, params List<Image?>[] lists)
        {
            // Zip pairs lists and parts by position and stops at the shorter side. Callers must
            // therefore pass five lists in the order background, line1, line2, glare, icon: a
            // swapped pair would be filled wrongly without an error, and a missing list would drop
            // its part. A part may be null and is added all the same.
            var (background, line1, line2, glare, icon, _) = button.Require<ChunkyButton>().HandOver();
            foreach (var (list, part) in lists.Zip([background, line1, line2, glare, icon]))
                list.Add(part);
        }
    }

    /// <summary>
    /// An empty word means that nothing is selected. The praise is hidden through the alpha of its
    /// parent, which leaves the label's own alpha and Active to the tweens that are driving them.
    /// </summary>
    private void ShowSelectedWord(string word)
    {
        selectedWordText.Text = word;
        selectedWordPill.Active = word != "";
        cheers.Alpha = selectedWordPill.Active ? 0 : 1;
    }
}
