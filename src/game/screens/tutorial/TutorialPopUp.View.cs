/*
 * Builds the node tree of the tutorial overlay and keeps the references that the rest of the class
 * works with. Build creates the component first, and the helper methods write each node into its
 * fields as the tree grows. The panels start hidden; a setUp method later opens one and aims its
 * pointers at real controls. The button added last spans the window and sends each tap to
 * onTutorialClose.
 */
namespace Zarvo.Findgrid;

public sealed partial class TutorialPopUp
{
    /// <summary>From the foot of the screen to the bubble above the row of buttons.</summary>
    private const float ControlBubbleHeight = 400;

    /// <summary>From the middle of a control to the bubble above the hand that points at it from above, or from beside it.</summary>
    private const float HandRoom = 300, SideHandRoom = 150;

    /// <summary>The hand's turn, anticlockwise, to point down at a control or across at it from either side.</summary>
    private const float HandFromAbove = 180, HandFromLeft = -90, HandFromRight = 90;

    /// <summary>
    /// PlaceMainBubbles narrows the second main bubble to the picture's card in landscape: a strip
    /// 700 wide gives 700, one 1200 wide gives 940. Portrait restores 940.
    /// </summary>
    private const float BubbleWidth = 940;

    /// <summary>Where the first tutorial's bubbles stand over the column: the first below its middle, the second high up.</summary>
    private const float FirstMainBubbleY = -200;

    private static readonly Vector2 SecondMainBubbleAnchor = new(0.5f, 0.79f);

    /// <summary>
    /// PowerUpCopy fills this while the tree is built, and setUpPowerUpTutorial indexes it
    /// directly, so every power-up type needs an entry.
    /// </summary>
    private readonly Dictionary<GameManager.PowerUpType, BoardPowerUpButton> powerUpCopies = [];
    private Node backgorundCurtain = null!;
    /// <summary>
    /// Which panel is active is also the tutorial's state: taps and the recording of completion go
    /// by it. A new panel must join Panels too, or Open will not switch it.
    /// </summary>
    private Node tutorialMainPanel = null!, tutorialPowerUpPanel = null!, tutorialHourlyPanel = null!;
    private Node tutorialHiddenCoinsPanel = null!, tutorialWordPotPanel = null!, tutorialBackwardsPanel = null!;
    private Node tutorialMain1PopUpObject = null!, tutorialMain1HandObject = null!;
    private Node tutorialMain2PopUpObject = null!, tutorialMain2HandObject = null!;
    private Node tutorialHiddenCoinsPiggyObject = null!, tutorialWordPotPotObject = null!, tutorialHourlyHandObject = null!;
    /// <summary>
    /// The container holds the power-up copies along with the ask-for-help and rotate copies, and
    /// Highlight leaves only one child active. RecordControlTutorial reads that to tell the last
    /// two apart.
    /// </summary>
    private Node tutorialPowerUpContainer = null!, tutorialPowerUpPopUpObject = null!, tutorialPowerUpHandObject = null!;
    private Node tutorialAskForHelpObject = null!, tutorialRotateObject = null!;
    private Label tutorialPowerUpTextBody = null!;
    private Image tutorialPowerUpTypeIcon = null!;

    public static Node Build()
    {
        // Must exist before the tree, since the out arguments below store nodes in its fields.
        var tutorial = new TutorialPopUp();
        var popup = new Popup { useCurtain = false };
        var node = Kit.Overlay(popup, UIScreenController.tutorialPopUp,
            Kit.Shape(Sprite.Solid, Palette.Curtain).With(new WindowFiller()).With(new Curtain()).As(out tutorial.backgorundCurtain),
            tutorial.MainPanel(),
            tutorial.ControlPanel(),
            Panel(out tutorial.tutorialHourlyPanel,
                Bubble(Kit.Illustration("puzzle-piece", 150), "txt_tutorial_hourly").At(0, -300),
                Pointing(Hand.Tapping(tilt: 50), out tutorial.tutorialHourlyHandObject)),
            Panel(out tutorial.tutorialHiddenCoinsPanel,
                Bubble(Kit.Picture("img_coins_many_3", 150), "txt_tutorial_hidden_coins").At(0, -300),
                Pointing(PotCopy("img_piggy", handTilt: -35), out tutorial.tutorialHiddenCoinsPiggyObject)),
            Panel(out tutorial.tutorialWordPotPanel,
                Bubble(Kit.Picture("img_word_pot", 150), "txt_tutorial_word_pot").At(0, -300),
                Pointing(PotCopy("img_word_pot", handTilt: 35), out tutorial.tutorialWordPotPotObject)),
            Panel(out tutorial.tutorialBackwardsPanel,
                Bubble(Kit.Illustration("left-arrow", 150), "txt_tutorial_backwards")),
            Box(new Button(tutorial.onTutorialClose)).Named("tutorial tap").With(new WindowFiller()));

        // Once the popup has finished showing, an open hidden-coins or word-pot panel is set up
        // again, which aims its pointer afresh at the stored target.
        popup.uiElement.ShowFinished += tutorial.OnTutorialPopUpShown;
        return node.With(tutorial).With(new TutorialThemeController());
    }

    private static Node Panel(out Node panel, params IEnumerable<Node?> children) => Box(children).Fill().Hidden().As(out panel);

    /// <summary>
    /// Aim requires a Follower, so a node that is to be aimed has to pass through here. Until then
    /// the Follower has no target and leaves the node where it is.
    /// </summary>
    private static Node Pointing(Node pointer, out Node field) => pointer.With(new Follower()).As(out field);

    private static Node Bubble(Node icon, string key) => Bubble(icon, Kit.Text(key, TextStyle.Body.Left));

    private static Node Bubble(Node icon, Node text) => Row(36,
            icon,
            Column(14, text, Kit.Text("txt_tutorial_tap", TextStyle.Caption.Soft.Left)).Grow())
        .Padded(Insets.Symmetric(44, 40)).Wide(BubbleWidth).OnCard()
        .Holding(Kit.Shape(Sprite.Outline(Kit.CardRadius, 8), Palette.Of(Role.Reward).Base).Fill().Floating())
        .Named("bubble").PoppingIn();

    /// <summary>
    /// Glow, card and hand share one box, so the Follower moves them together. With a distance of
    /// 50 and a tap depth of 14, the hand's picture swings between -64 and -36.
    /// </summary>
    private static Node PotCopy(string picture, float handTilt) =>
        Box(Kit.Glow(330), Box(Kit.Picture(picture, 84)).Sized(PotViews.ButtonSide).OnCard(Kit.InsetRadius),
            Hand.Tapping(handTilt, 50));

    private Node MainPanel() => Panel(out tutorialMainPanel,
        Bubble(Kit.Illustration("magnifying-glass-tilted-left", 150), "txt_tutorial_main_1").At(0, FirstMainBubbleY)
            .As(out tutorialMain1PopUpObject),
        Pointing(Hand.Tapping(distance: 90), out tutorialMain1HandObject),
        Bubble(Kit.Picture("img_hand", 150), "txt_tutorial_main_2").At(SecondMainBubbleAnchor).As(out tutorialMain2PopUpObject),
        Pointing(Hand.Tapping(), out tutorialMain2HandObject));

    /// <summary>
    /// The bubble's text and icon are filled in by Explain for each tutorial. The hand's starting
    /// turn is only provisional, as PointHand sets it again from the control's place.
    /// </summary>
    private Node ControlPanel() => Panel(out tutorialPowerUpPanel,
        Bubble(Box(new Image(), out tutorialPowerUpTypeIcon).Sized(150), Kit.Label(out tutorialPowerUpTextBody, TextStyle.Body.Left))
            .Docked(Anchor.Bottom).As(out tutorialPowerUpPopUpObject),
        Pointing(Box(Enum.GetValues<GameManager.PowerUpType>().Select(PowerUpCopy)), out tutorialPowerUpContainer).Holding(
            UIScreenGame.AskForHelpButton(null).As(out tutorialAskForHelpObject),
            UIScreenGame.RotateButton(null).As(out tutorialRotateObject)),
        Pointing(Hand.Tapping(HandFromAbove, distance: 96), out tutorialPowerUpHandObject));

    /// <summary>
    /// The Select that calls this is lazy, so each pass over it would build new copies and replace
    /// the dictionary's entries.
    /// </summary>
    private Node PowerUpCopy(GameManager.PowerUpType type) =>
        (powerUpCopies[type] = BoardPowerUpButton.Build(type).Require<BoardPowerUpButton>()).Node.Named("copy");
}
