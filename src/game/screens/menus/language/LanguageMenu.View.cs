/*
 * Builds the language menu: a tap catcher behind it, a two-column card of flags in a clipped area,
 * and the round flag button that toggles it. The grid starts empty and is filled by OnStart from
 * the template. The fields set here are used by OnToggleLanguage and OnStart, so the menu has to
 * come from Build.
 */
namespace Zarvo.Findgrid;

public sealed partial class LanguageMenu
{
    private const int Columns = 2;
    /// <summary>
    /// ButtonStrip is the height kept free at the bottom for the flag button; the clipped area
    /// begins above it.
    /// </summary>
    private const float Gap = 14, Padding = 20, ButtonStrip = 160;

    private static readonly Vector2 CellSize = new(340, 116);

    private readonly Template languageIconPrefab = new("flag", LanguageMenuLanguageButton.Build);
    private Node languageMenuPanel = null!, languagesAreaPanel = null!, dismisser = null!;
    private Image languageIcon = null!;

    public static Node Build(out Node button)
    {
        var menu = new LanguageMenu();
        var card = Column(0, Grid(Columns, CellSize, Gap).Fitted().As(out menu.languagesAreaPanel))
            .Padded(Padding).Fitted().OnCard().With(new Blocker());
        // The panel's top left corner sits on the bottom left corner of the clip, so at local
        // height 0 it lies wholly below and out of sight. Opening moves it up by its own height.
        var panel = Column(0, card).Padded(Drawer.ShadowRoom).Fitted().Pivoted(Anchor.TopLeft).At(Anchor.BottomLeft);

        return Box(menu).Fill().Holding(
            Drawer.Dismisser(() => menu.OnToggleLanguage(false)).As(out menu.dismisser),
            Box(panel.As(out menu.languageMenuPanel)).Pivoted(Anchor.BottomLeft).Fill(new Insets(Bottom: ButtonStrip)).Clipped(),
            Box(Box(new Image(), out menu.languageIcon).Fill(6)).Sized(120).OnCard(radius: 60).At(Anchor.BottomLeft, 104, 100)
                .Named("language").Tappable(() => menu.OnToggleLanguage(false)).As(out button));
    }
}
