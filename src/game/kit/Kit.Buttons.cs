namespace Zarvo.Findgrid;

// Every button scales its corners, lip, icon and caption to the size that it is given.
// Reach its parts with Out(out ChunkyButton button).
public static partial class Kit
{
    public const float ShortcutSize = 136;

    public static readonly Vector2 ButtonSize = new(560, 140);

    /// <summary>A button with a caption from the language table.</summary>
    public static Node Button(Role role, string key, Action? onClick) => Button(role, null, key, onClick);

    /// <summary>A button with an icon before its caption.</summary>
    public static Node Button(Role role, string? icon, string key, Action? onClick) =>
        WideButton(role, onClick, icon is null ? null : Icon(icon, 0), Text(key, TextStyle.Title.Light)).Named(key + " button");

    /// <summary>A button whose caption code fills in.</summary>
    public static Node Button(Role role, out Label caption, Action? onClick) =>
        WideButton(role, onClick, null, Label(out caption, TextStyle.Title.Light));

    /// <summary>A square button with a white icon.</summary>
    public static Node IconButton(Role role, string icon, Action? onClick, float size = 136) =>
        IconButton(role, Icon(icon, 0), onClick, size).Named(icon + " button");

    /// <summary>A button with a drawing of our own for its icon, white so that the button tints it.</summary>
    public static Node IconButton(Role role, Node icon, Action? onClick, float size = 136) =>
        ChunkyButton.Build(role, onClick, icon, null).Sized(size, size * 1.06f);

    public static Node BackButton(Action? onClick) => IconButton(Role.Navigation, "arrow-left-bold", onClick, 108)
        .ThemedAs(ThemeManagerController.ThemeItem.ButtonCloseBackRestart).Named("back");

    public static Node CloseButton(Action? onClick) => IconButton(Role.Alert, "x-bold", onClick, 104)
        .ThemedAs(ThemeManagerController.ThemeItem.ButtonCloseBackRestartB).Named("close").With(new EscapeTarget());

    /// <summary>A button that buys something for money.</summary>
    public static Node PriceButton(out Label price, Action? onClick) =>
        Button(Role.Go, out price, onClick).Sized(260, 120).ThemedAs(ThemeManagerController.ThemeItem.ButtonPrice).Named("price");

    /// <summary>A button that buys something for coins.</summary>
    public static Node CoinButton(out Label price, Action? onClick) =>
        WideButton(Role.Go, onClick, Picture("img_coin", 0), Label(out price, TextStyle.Title.Light)).Sized(300, 120)
            .ThemedAs(ThemeManagerController.ThemeItem.ButtonPrice).Named("price");

    /// <summary>The golden face of a video offer. <see cref="VideoAdsButton"/> builds the whole offer around it.</summary>
    public static Node VideoButton(string key, Action? onClick = null) =>
        Button(Role.Reward, "play-circle-fill", key, onClick).Sized(660, 148);

    /// <summary>Makes any node a button that dips and clicks: a card, a picture, a row of a list.</summary>
    public static Node Tappable(this Node node, Action? onClick) => node.With(new Button(onClick)).With(new PressDip());

    /// <summary>A place in the column beside the map: a small card with a tag across its foot, whose image is named "tag".</summary>
    public static Node Shortcut(Node card, out Label caption) => Box(card.Sized(ShortcutSize).At(0, 17).Holding(
        Shape(Sprite.Capsule, Palette.Ink).Named("tag").Sized(156, 48).At(Anchor.Bottom, 0, -8).Holding(
            Label(out caption, new TextStyle(30) { Color = Color.White }).Fill(Insets.Symmetric(6, 0))))).Sized(140, 174);

    /// <summary>An on and off switch. <paramref name="onChanged"/> hears the player's taps only.</summary>
    public static Node Toggle(out Toggle toggle, Action<bool>? onChanged) => Findgrid.Toggle.Build(onChanged).Out(out toggle);

    private static Node WideButton(Role role, Action? onClick, Node? icon, Node caption) =>
        ChunkyButton.Build(role, onClick, icon, caption).Sized(ButtonSize.X, ButtonSize.Y);

    private static Node ThemedAs(this Node button, ThemeManagerController.ThemeItem type)
    {
        button.Require<ButtonThemeContoller>().buttonType = type;
        return button;
    }
}
