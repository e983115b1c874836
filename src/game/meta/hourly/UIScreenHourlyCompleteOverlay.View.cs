/*
 * Builds the node tree of the hourly completion screen: backdrop, heading, a row of three scratch
 * cards and the prompts under them. Build creates the screen object, then Heading, Table and
 * Prompts each assemble one band and store the nodes and texts that the rest of the class shows,
 * hides or drives. The node fields stay null until Build has run, so a usable screen has to come
 * from it.
 */
namespace Zarvo.Findgrid;

public sealed partial class UIScreenHourlyCompleteOverlay
{
    private const float CardScale = 1.25f, CardPitch = 342;

    private readonly LevelCompleteScreenThemeManager colors =
        new() { screenType = ThemeManagerController.ThemeItem.HourlyCompleteScreen };

    private ScratchCard[] scratchCards = [];
    private Node table = null!, scratchACardMessage = null!, motivationalMessage = null!, adsButton = null!, panelContinue = null!;

    public static Node Build()
    {
        var screen = new UIScreenHourlyCompleteOverlay();
        var room = new Insets(Top: Kit.TopBarHeight, Bottom: 50);
        // The bands are built before With runs, so the theme manager already holds both its texts
        // when it is attached.
        return Kit.Screen(screen, UIScreenController.HourlyCompleteScreenId,
            Kit.Shape(Sprite.Solid, Palette.Dusk).With(new WindowFiller()),
            Column(24, screen.Heading(), screen.Table(), screen.Prompts())
                .Wide(1020).At(0, (room.Bottom - room.Top) / 2).With(new ShrinkToFit(room))).With(screen.colors);
    }

    private Node Heading() => Column(8,
        Box(
            Kit.Rays(2000, Color.White.WithAlpha(0.16f), degreesPerSecond: 0),
            Kit.Glow(480, Palette.Of(Role.Reward).Top.WithAlpha(0.4f)),
            Kit.Particles(Bursts.Confetti).Sized(400, 100),
            Kit.Illustration("puzzle-piece", 220).PoppingIn(0.1f)).High(230),
        Kit.Text("txt_hourly_solved", TextStyle.Hero.Light with { Size = 96 }).Out(out colors.screenCompleteScreenLevelText));

    private Node Table()
    {
        // Places -1, 0 and 1 put the cards at -342, 0 and 342.
        table = Box(Enumerable.Range(-1, 3).Select(place => ScratchCard.Build().Scaled(CardScale).At(place * CardPitch, 0))).High(720);
        scratchCards = [.. table.FindAll<ScratchCard>()];
        return table;
    }

    /// <summary>
    /// The scratch hint and the double offer share the top of this box; the hint is switched off
    /// before the offer appears.
    /// </summary>
    private Node Prompts() => Box(
        Row(24,
            Kit.Picture("img_hand", 110).Swaying(12),
            Kit.Text("txt_scratch_a_card", TextStyle.Heading with { Size = 44 }).High(130).Grow())
            .Padded(Insets.Symmetric(40, 0)).Sized(860, 170).OnCard().At(Anchor.Top, 0, -20).PoppingIn(0.3f)
            .As(out scratchACardMessage),
        Kit.Text("txt_hourly_double_prize", TextStyle.Heading.Light).Out(out colors.screenCompleteScreenCompleteText)
            .High(70).Across(Anchor.Top, margin: 30).PoppingIn().As(out motivationalMessage),
        VideoAdsButton.Build("hourly", "txt_double_it").At(Anchor.Top, 0, -165).PoppingIn().As(out adsButton),
        Kit.Button(Role.Go, "txt_continue", OnContinueButtonClicked).Sized(500, 128)
            .At(Anchor.Top, 0, -330).PoppingIn(0.1f).As(out panelContinue))
        .High(400);
}
