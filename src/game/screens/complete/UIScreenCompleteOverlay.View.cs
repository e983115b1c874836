/*
 * Lays out the level-complete overlay: the heading, the column of cards and choices, and above
 * them the backdrop and buttons for a prize in the middle of the screen. Build creates the
 * component and passes its Layers to Kit.Screen. The builders that Layers calls fill the node
 * fields used by the rest of the class, so nothing may touch those fields earlier.
 */
namespace Zarvo.Findgrid;

public sealed partial class UIScreenCompleteOverlay
{
    private const float PrizeSize = 124, ButtonsHeight = 320;
    private const float SummaryWidth = 960, SummaryGap = 38, SidesGap = 80, HeadingWidth = 720;

    private readonly LevelCompleteScreenThemeManager colors =
        new() { screenType = ThemeManagerController.ThemeItem.LevelCompleteScreen };

    private Label levelTitleText = null!;
    private Node backgroundImageReward = null!, backgroundDoubleButtonsRewardPanel = null!;
    private Node panelContinue = null!, potAdsButton = null!, tapHint = null!;
    private Node heading = null!, results = null!, summaryDown = null!, summaryAcross = null!;

    public static Node Build()
    {
        var screen = new UIScreenCompleteOverlay();
        // Layers runs before With attaches the colors, so they already hold the labels and images
        // registered by the builders.
        return Kit.Screen(screen, UIScreenController.CompleteScreenId, screen.Layers()).With(screen.colors);
    }

    private static Node Trophy() => Box(
        Kit.Rays(2000, Color.White.WithAlpha(0.16f), degreesPerSecond: 0),
        Kit.Glow(620, Palette.Of(Role.Reward).Top.WithAlpha(0.4f)),
        Kit.Particles(Bursts.Confetti).Sized(400, 100),
        Kit.Illustration("trophy", 320).PoppingIn(0.1f)).High(330);

    /// <summary>A video that doubles a reward, over the button that takes it as it is.</summary>
    private static Node Choice(Node video, Node decline, Node? instead = null) => Box(
        video.At(Anchor.Top, 0, -100).PoppingIn(),
        decline.Sized(500, 128).At(Anchor.Top, 0, -270).PoppingIn(0.1f),
        instead?.Sized(860, 100).At(Anchor.Top, 0, -110)).Sized(860, ButtonsHeight);

    /// <summary>Says, where the buttons would be, that the screen goes on by itself or at a tap.</summary>
    private static Node TapHint() =>
        Kit.Text("txt_level_complete_tap", TextStyle.Title.Light with { Size = 50 }).Breathing().Hidden();

    private Node[] Layers()
    {
        var room = new Insets(Top: Kit.TopBarHeight, Bottom: 70);
        heading = Column(SummaryGap,
            Trophy(),
            Column(0,
                Kit.Label(out levelTitleText, TextStyle.Hero.Light).Out(out colors.screenCompleteScreenLevelText),
                Kit.Text("txt_well_done", TextStyle.Title.Light with { Size = 56 }).Out(out colors.screenCompleteScreenCompleteText))
                .Padded(new Insets(Bottom: 16))).Wide(SummaryWidth);
        // The choice's box keeps its fixed height while the buttons and the hint inside it are
        // hidden, so the cards above do not shift when one of them appears.
        results = Column(SummaryGap,
            PackCard().PoppingIn(0.15f),
            CaratsCard().PoppingIn(0.25f),
            PotCard().PoppingIn(0.35f),
            Choice(
                VideoAdsButton.Build("potLevelComplete", "txt_double_it").As(out potAdsButton),
                Kit.Button(Role.Go, "txt_continue", OnContinueButtonClicked).As(out panelContinue),
                TapHint().As(out tapHint))).Wide(SummaryWidth);
        // The heading and results are built once and start out in the upright column; the row
        // begins empty and hidden.
        summaryDown = Column(SummaryGap, heading, results);
        summaryAcross = Row(SidesGap).Fitted().Hidden();

        // Listed from back to front. The tap area lies lowest, and the backdrop covers both
        // summaries but not the prize's buttons. The summaries are shifted to the middle of the
        // free room: with insets of 170 above and 70 below, by (70 - 170) / 2 = -50. The
        // backdrop's colour is fully opaque because its strength comes from the node's alpha,
        // which BringToCentre raises to 0.78.
        return
        [
            Kit.Shape(Sprite.Solid, Palette.Dusk).With(new WindowFiller()).With(new Button(OnTappedToGoOn)).Named("go on"),
            summaryDown.Wide(SummaryWidth).At(0, (room.Bottom - room.Top) / 2).With(new ShrinkToFit(room)),
            summaryAcross.At(0, (room.Bottom - room.Top) / 2).With(new ShrinkToFit(room with { Left = Kit.Margin, Right = Kit.Margin })),
            Kit.Shape(Sprite.Solid, Palette.Curtain.WithAlpha(1)).With(new WindowFiller()).As(out backgroundImageReward),
            Choice(
                    VideoAdsButton.Build("levelCompleteReward", "txt_double_it"),
                    Kit.Button(Role.Go, "txt_collect", OnCollectRewardsClicked))
                .At(0, -490).As(out backgroundDoubleButtonsRewardPanel),
        ];
    }
}
