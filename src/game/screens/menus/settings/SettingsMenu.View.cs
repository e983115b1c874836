/*
 * Builds the settings menu: a gear button, a panel that waits to the left of a clipped area, and a
 * drawer of difficulties inside that panel. On the way it fills the fields that the handlers use
 * and gathers the images that the theme manager works on. The panel is built before the gear is
 * placed, and the drawer is added only once the rows have been collected for the theme.
 */
namespace Zarvo.Findgrid;

public sealed partial class SettingsMenu
{
    private const float RowWidth = 720, RowHeight = 132, RowGap = 16, Padding = 24;
    private const int Difficulties = 3;

    private readonly SettingsButtonThemeManager theme = new();
    private List<SettingsMenuDifficultyElement> difficultiesList = [];
    private Node settingsMenuPanel = null!, difficultyMenuPanel = null!, languageButton = null!, dismisser = null!;
    private Node soundDisable = null!, notificationDisable = null!, difficultyCaret = null!;
    private Image settingsIcon = null!, difficultyIcon = null!;
    private Toggle soundToggle = null!, notificationToggle = null!;

    /// <summary>
    /// The language button is built elsewhere and passed in; this menu only keeps hold of it.
    /// </summary>
    public static Node Build(Node languageButton)
    {
        var menu = new SettingsMenu { languageButton = languageButton };
        var gear = Kit.IconButton(Role.Navigation, "gear-fill", () => menu.OnToggleSettings(false), 108)
            .Named("settings").InTopCorner();
        // The gear's own images are handed to the theme, and the two parts it has no use for are
        // dropped. The settings icon below is the same Image as the theme's, so a change through
        // either shows in both.
        var theme = menu.theme;
        (theme.settingsButtonBackground, theme.settingsButtonLine, _, theme.settingsButtonGlare, theme.settingsButtonIcon, _) =
            gear.Require<ChunkyButton>().HandOver();
        menu.settingsIcon = theme.settingsButtonIcon!;

        // The clip keeps the closed panel out of the sides of a wide window.
        return Box(menu).With(theme).Fill().Holding(
            Drawer.Dismisser(() => menu.OnToggleSettings(false)).As(out menu.dismisser),
            Box(menu.Panel()).Pivoted(Anchor.TopLeft).Fill(new Insets(Top: Kit.TopBarHeight - 10)).Clipped(),
            gear);
    }

    /// <summary>An icon, a name and perhaps a control, in a row of a menu.</summary>
    internal static Node Entry(Node icon, string key, Node? control) =>
        Row(26, icon, Kit.Text(key, TextStyle.Number.Left).High(RowHeight - 20).Grow(), control)
            .Padded(Insets.Symmetric(22, 0)).Sized(RowWidth, RowHeight).OnInset();

    /// <summary>
    /// Rows are made in the order shown. The rating row exists only in a Google Play build;
    /// elsewhere the column is given null in its place.
    /// </summary>
    private Node Panel()
    {
        var card = Column(RowGap,
            Entry(Tile(Role.Go, "speaker-high-fill", OffMark(out soundDisable)), "txt_settings_sound",
                Kit.Toggle(out soundToggle, _ => OnTapOnSound()).Named("sound")),
            Entry(Tile(Role.Reward, "bell-fill", OffMark(out notificationDisable)), "txt_settings_notifications",
                Kit.Toggle(out notificationToggle, _ => OnTapOnNotifications()).Named("notifications")),
            Services.Build.StoreKind != StoreKind.GooglePlay ? null
                : Entry(Tile(Role.Special, "star-fill"), "txt_settings_rate", Caret("right")).Tappable(OnTapOnRateUs),
            Entry(Tile(Role.Navigation, "chat-circle-dots-fill"), "txt_settings_contact", Caret("right")).Tappable(OnTapOnContactUs),
            Entry(Box(new Image(), out difficultyIcon).Sized(92), "txt_settings_difficulty", Caret("up").As(out difficultyCaret))
                .Tappable(() => OnToggleDifficulty(false)))
            .Padded(Padding).Fitted().OnCard().With(new Blocker());

        theme.settingsPanelBackground.Add(card.Find("plate")!.Require<Image>());
        // Where is lazy, but AddRange runs it on the next line, before the difficulty drawer joins
        // the card. Only children with a StackLayout present by then count as rows.
        var rows = card.Children.Where(child => child.Get<StackLayout>() is not null);
        theme.settingsPanelLine.AddRange(rows.Select(row => row.Get<Image>()));
        card.Holding(DifficultyDrawer());

        // Row, padding and shadow room on both sides: 720 + 48 + 60 = 828. Docked at -828, the
        // closed panel lies just beyond the left edge of the clip.
        const float Width = RowWidth + 2 * Padding + 2 * Drawer.ShadowRoom;
        return Column(0, card).Padded(Drawer.ShadowRoom).Wide(Width).Docked(Anchor.TopLeft, -Width).As(out settingsMenuPanel);
    }

    /// <summary>The choices rise out of the last row and cover the three above it.</summary>
    private Node DifficultyDrawer()
    {
        // The padding below the last choice equals the gap between rows, so the choices end one
        // gap above the difficulty row.
        var choices = Column(RowGap, Enumerable.Range(0, Difficulties).Select(SettingsMenuDifficultyElement.Build))
            .Padded(new Insets(Bottom: RowGap)).Wide(RowWidth).With(new Image(Sprite.Solid, Palette.Card)).With(new Blocker());
        // The builder returns nodes, so the components are gathered from the finished tree.
        difficultiesList = [.. choices.FindAll<SettingsMenuDifficultyElement>()];
        // The clip is 3 * (132 + 16) = 444 high and starts 24 + 132 = 156 above the card's bottom,
        // at the top of the last row. The choices hang from its lower edge, hidden until they are
        // moved up.
        return Box(choices.Pivoted(Anchor.Top).At(Anchor.Bottom).As(out difficultyMenuPanel))
            .Sized(RowWidth, Difficulties * (RowHeight + RowGap)).Docked(Anchor.Bottom, 0, Padding + RowHeight).Floating().Clipped();
    }

    /// <summary>
    /// Also adds the icon to the theme's list, so each call must be for a tile that ends up in the
    /// panel. The difficulty row uses a plain image instead and stays out of that list.
    /// </summary>
    private Node Tile(Role role, string icon, Node? mark = null)
    {
        var tile = Slab.Build(role, Kit.Icon(icon, 52).Out(out Image image), mark).Sized(92, 96);
        theme.settingsPanelIcons.Add(image);
        return tile;
    }

    /// <summary>
    /// The inner capsule is inset by 4, which leaves a white rim around 84 by 12 of the alert
    /// colour. The node is handed back so that the mark can be switched later.
    /// </summary>
    private static Node OffMark(out Node mark) => Kit.Shape(Sprite.Capsule, Color.White).Sized(92, 20).Rotated(-45)
        .Holding(Kit.Shape(Sprite.Capsule, Palette.Of(Role.Alert).Base).Fill(4)).As(out mark);

    private static Node Caret(string direction) => Kit.Icon($"caret-{direction}-bold", 52, Palette.SoftInk);
}
