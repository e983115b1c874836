namespace Zarvo.Findgrid;

public sealed partial class AvatarPopUpOffer
{
    public Image avatar1 = null!, avatar2 = null!, avatar3 = null!;
    public Node plusSign1 = null!, plusSign2 = null!;
    public Label oldPriceField = null!, priceField = null!;

    public static Node Build() => new AvatarPopUpOffer().View();

    private static Node Portrait(out Image image) => Box(new Image(), out image).Sized(116)
        .Holding(Kit.Shape(Sprite.Outline(Sprite.Round, 6), Color.White).Fill(-2));

    private static Node Plus() => Kit.Icon("plus-bold", 28, Palette.Of(Role.Special).Base);

    private Node View() => Kit.Rimmed(Kit.InsetRadius, 5, out _, out _, Palette.Of(Role.Special).Pale, Palette.Of(Role.Special).Top)
        .High(336).Grow().With(this).Holding(
            Kit.Text("txt_avatar_bundle_title", TextStyle.Caption with { Size = 38 }).High(56).Across(Anchor.Top, -14, margin: 20),
            Row(1, Portrait(out avatar1), Plus().As(out plusSign1), Portrait(out avatar2), Plus().As(out plusSign2), Portrait(out avatar3))
                .Fitted().At(0, 32),
            Row(24,
                    Kit.Label(out oldPriceField, TextStyle.Caption.Soft with { Size = 38 }).Fitted()
                        .Holding(Kit.Shape(Sprite.Capsule, Palette.Of(Role.Alert).Base).High(5).Across(Anchor.Centre, margin: -6).Rotated(8)),
                    Kit.PriceButton(out priceField, OnButtonClicked).Sized(240, 100))
                .Fitted().Docked(Anchor.Bottom, 0, 20));
}
