using Zarvo.Findgrid;

namespace Zarvo;

public sealed partial class RotateAvatar
{
    public Image nameAreaBackground = null!, nameAreaLine = null!;
    public Label nameAreaText = null!;
    public Image avatarPinBackground = null!, avatarPinLine = null!, avatarIcon = null!;
    public Color colorForPlayer = Palette.Of(Role.Special).Base;

    /// <summary>Off on the pins of other players, so that they never take a tap from a level behind them.</summary>
    public Button button = null!;

    /// <summary>A pin whose origin is the middle of the level that it stands on.</summary>
    public static Node Build() => new RotateAvatar().View();

    private Node View() => Box(this).Holding(
        Box(
                Kit.Picture("img_pin_line", 0).Fill().Out(out avatarPinLine),
                Kit.Picture("img_pin", 0).Fill().Out(out avatarPinBackground),
                Box(new Image(), out avatarIcon).Sized(100).At(0, 13),
                NamePlate().At(Anchor.Top, 0, 6))
            .Named("pin head").Sized(136, 162).Docked(Anchor.Bottom, 0, 46).Tappable(OnAvatarClicked).Out(out button));

    private Node NamePlate() => Kit.Pill(Palette.Card, 46,
            Box(new Image(Sprite.Outline(Sprite.Round, 4), Color.White), out nameAreaLine).Fill().Floating(),
            Kit.Label(out nameAreaText, TextStyle.Caption with { Size = 30 }).Fitted())
        .Out(out nameAreaBackground);
}
