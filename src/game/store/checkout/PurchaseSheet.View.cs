/*
 * Builds the sheet's nodes and ties them to the component that asks and answers. Build creates the
 * component first, because Card fills its picture, title and price fields, which Ask later writes
 * to. The finished node stays hidden until Ask shows it through the Reveal.
 */
namespace Zarvo.Findgrid;

public sealed partial class PurchaseSheet
{
    private const int AboveFlyingRewards = 3;
    private const float SlideDistance = 800;

    public static Node Build()
    {
        var sheet = new PurchaseSheet();
        var curtain = Kit.Shape(Sprite.Solid, Palette.Curtain).With(new WindowFiller()).With(new Blocker { BlocksBackKey = true })
            .With(new Curtain());
        var card = sheet.Card().Across(Anchor.Bottom, Kit.Margin, Kit.Margin);
        // Pose moves both parts together: at 1 the card rests at the margin, at 0.5 it sits 400
        // units lower, and at 0 it is 800 lower with the curtain clear.
        sheet.reveal = new Reveal
        {
            Controls = card,
            Pose = shown => (curtain.Alpha, card.Y) = (shown, Kit.Margin - (1 - shown) * SlideDistance),
        };

        var node = Box(curtain, Box(card).Fill().With(new ClearOfBanner())).Named("purchase").Fill().Hidden();
        node.SortingOrder = AboveFlyingRewards;
        return node.With(sheet.reveal).With(sheet);
    }

    /// <summary>
    /// Both buttons go through Answer, which ignores a tap when no question is pending, so a second
    /// tap changes nothing.
    /// </summary>
    private Node Card() => Column(30,
        Kit.Text("txt_purchase_title", TextStyle.Title),
        Row(24,
            Box(new Image(), out picture).Sized(140),
            Kit.Label(out title, TextStyle.Heading.Left).Grow(),
            Kit.Label(out price, new TextStyle(56)).Fitted()).Padded(new Insets(24, 18, 36, 18)).OnInset(),
        Row(22,
            Kit.Icon("info-fill", 64, Palette.Of(Role.Navigation).Base),
            Kit.Text("txt_purchase_no_charge", TextStyle.Body.Left with { Size = 38 }).Grow()).Padded(Insets.Symmetric(16, 0)),
        Row(28,
            Kit.Button(Role.Navigation, "txt_purchase_cancel", () => Answer(false)).Grow(),
            Kit.Button(Role.Go, "txt_purchase_confirm", () => Answer(true)).Grow())).Padded(44).OnCard(56);
}
