/*
 * Lays out one bundle offer: the title, three portraits with plus signs between them, and the old
 * price beside the buy button. SetUp fills these parts and hides the portraits and signs that a
 * smaller bundle does not need.
 */
namespace Zarvo.Findgrid;

public sealed partial class AvatarPopUpOffer
{
    public Image avatar1 = null!, avatar2 = null!, avatar3 = null!;
    public Node plusSign1 = null!, plusSign2 = null!;
    public Label titleField = null!, oldPriceField = null!, priceField = null!;

    public static Node Build() => new AvatarPopUpOffer().View();

    /// <summary>
    /// The negative fill lets the ring reach 2 past the picture on each side, so it spans 106
    /// around a portrait of 102.
    /// </summary>
    private static Node Portrait(out Image image) => Box(new Image(), out image).Sized(102)
        .Holding(Kit.Shape(Sprite.Outline(Sprite.Round, 6), Color.White).Fill(-2));

    /// <summary>
    /// The assignment also yields the node, so the row and the field share one sign.
    /// </summary>
    private static Node Plus(out Node sign) => sign = Kit.Icon("plus-bold", 26, Palette.Of(Role.Special).Base);

    private Node View()
    {
        var shades = Palette.Of(Role.Special);
        return Kit.Rimmed(Kit.InsetRadius, 5, out _, out _, shades.Pale, shades.Top).High(336).Grow().With(this).Holding(
            Kit.Label(out titleField, new TextStyle(38)).High(56).Across(Anchor.Top, -14, margin: 20),
            Row(4, Portrait(out avatar1), Plus(out plusSign1), Portrait(out avatar2), Plus(out plusSign2), Portrait(out avatar3))
                .Fitted().At(0, 32),
            Row(28, OldPrice.Build(out oldPriceField, 38), Kit.PriceButton(out priceField, OnButtonClicked).Sized(230, 100))
                .Fitted().Docked(Anchor.Bottom, 0, 20));
    }
}
