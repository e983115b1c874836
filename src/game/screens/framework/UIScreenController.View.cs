/*
 * Builds the node tree of the whole interface and fills the controller's fields and lists from it.
 * Build makes the controller first, so that Backdrop, TopLayer and Counter can store their nodes
 * in it while the tree grows. The same calls hand the theme manager the parts it colours, before
 * it is attached to the canvas. Only then are screens, popups and toasts collected, and the
 * controller itself goes in last.
 */
namespace Zarvo.Findgrid;

public sealed partial class UIScreenController
{
    /// <summary>Rewards fly over everything, also over a prize that its screen has lifted to order 1.</summary>
    private const int FlightOrder = 2;

    /// <summary>
    /// The pictures are numbered from 1 to this, so a sprite must exist for each number.
    /// </summary>
    private const int BlurredLandscapes = 10;

    /// <summary>The whole interface, from back to front. Every screen and popup in it is registered.</summary>
    /// <param name="startOverlay">Covers the first screen for a moment.</param>
    public static Node Build(IEnumerable<Node> screens, IEnumerable<Node> popups, Node? startOverlay)
    {
        var controller = new UIScreenController { uiStart = startOverlay };
        var applier = new ScreenControllerThemeManager();
        // Later children lie in front. The shield therefore covers screens, popups and the top
        // layer while IsLeaving is set, but not the start overlay.
        var canvas = controller.MainCanvas = Box(
            controller.Backdrop(applier),
            Box(screens).Named("screens").Fill(),
            Box(popups).Named("popups").Fill(),
            controller.TopLayer(applier),
            Box(new Blocker { BlocksBackKey = true }).With(new WindowFiller()).Hidden().As(out controller.shield),
            startOverlay,
            Box(new ApplyThemeButton())).Named("interface").Fill().With(applier);

        // The lists are filled once, from what is in the tree now. A screen or popup added to the
        // canvas later would not be found by its id.
        controller.uiScreens.AddRange(canvas.FindAll<UIScreen>());
        controller.popups.AddRange(canvas.FindAll<Popup>());
        controller.modals.AddRange(canvas.FindAll<Modal>());
        // Last in the canvas, as OnStart relies on the start hooks of the other nodes having run.
        return canvas.Holding(Box(controller));
    }

    private static Node FlyingCoin()
    {
        // The trail does not play on enable, because a coin is active while it still waits or
        // scatters; LaunchCoin starts it at take-off.
        var trail = Bursts.Glitter with { Rate = 24, Life = (0.2f, 0.35f), FadeIn = 0, StaysInWorld = true };
        var coin = Box(new ParticleEmitter(trail) { PlaysOnEnable = false }).Sized(30).Holding(Kit.Picture("img_coin", 84));
        coin.SortingOrder = FlightOrder;
        return coin;
    }

    private Node Backdrop(ScreenControllerThemeManager applier)
    {
        backgroundBlurredPlaceholders =
            [.. Enumerable.Range(1, BlurredLandscapes).Select(n => Assets.Sprite($"Sprites/Background/img_bg_blurred_{n}"))];
        // Two landscapes, of which the second starts hidden, as does the curtain that lies over
        // both and the weather.
        var layers = Box(
            Landscape.Build(out globalBackground, out globalBackgroundSecondaryBackground),
            Landscape.Build(out hideContentBackground, out hideContentBackgroundSecondaryBackground).Hidden(),
            Box().Named("weather").Fill().As(out particleSystemForBackgroundObject),
            Box(new Image(Sprite.Solid), out hideContentBackgroundCurtain).With(new WindowFiller()).With(new Blocker()).Hidden());
        applier.background = globalBackground;

        // What shows between two chapters.
        var night = Kit.Shape(Sprite.Solid, Palette.Curtain.WithAlpha(1)).With(new WindowFiller());
        return Box(night, layers.Fill()).Named("backdrop").Fill();
    }

    private Node TopLayer(ScreenControllerThemeManager applier)
    {
        // Only the recipe for a coin. PrepareCoinCounter hands it to the pool, so it must be set
        // before OnStart runs.
        coinForAnimationPrefab = new Template("flying coin", FlyingCoin);
        var layer = Box(
            Kit.Label(out chapterCompleteMessage, TextStyle.Hero.Light with { Wraps = true })
                .Sized(900, 400).At(new Vector2(0.5f, 0.62f)),
            Counter(applier),
            Modal.Build(topModal),
            Box(new Image(), out powerUpForAnimationObject).Sized(170));
        powerUpForAnimationObject.Node.SortingOrder = FlightOrder;
        (chapterCompleteMessage.OutlineWidth, chapterCompleteMessage.OutlineColor) = (9, Palette.Ink);
        return layer.Named("top").Fill().With(new ClearOfBanner());
    }

    /// <summary>
    /// The label starts as "0" and not empty, since CountUp parses whatever it shows. A tap
    /// anywhere on the counter, not just on the plus, goes to OnCoinCounterClicked.
    /// </summary>
    private Node Counter(ScreenControllerThemeManager applier) => Box(
            Kit.Shape(Sprite.Capsule, Palette.Shade).Out(out applier.coinsButtonBackground).Fill(new Insets(40, 8, 0, 8)),
            Kit.Picture("img_coin", 96).Docked(Anchor.Left),
            Kit.Label(out hardCurrencyBalanceText, TextStyle.Number.Light with { Size = 48 }, "0").Out(out applier.coinsButtonText)
                .Fill(new Insets(Left: 100, Right: 82)),
            Slab.Build(Role.Go, Kit.Icon("plus-bold", 38)).Sized(62, 66).Docked(Anchor.Right, -12),
            IAPCoinsBalanceTimer.Build().Out(out applier.coinsSaleButtonText).At(Anchor.Bottom, 20, -8))
        .Named("coins").Sized(310, 100).At(Anchor.TopRight, -Kit.Margin - 155, -Kit.TopBarHeight / 2 - 6)
        .Tappable(OnCoinCounterClicked)
        .PoppingIn();
}
