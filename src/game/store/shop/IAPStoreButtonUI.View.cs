/*
 * Lays out the two forms of a store button: one line for coins or the removal of adverts, and a
 * taller one with item slots for a bundle. Both builders create the component, let Tile, Price and
 * Badge fill its fields through out arguments, and pass the face to Frame, which adds the sale
 * strip and attaches the component. IAPStorePopUp.CreateButton later sets the texts, colours and
 * visibility.
 */
namespace Zarvo.Findgrid;

public sealed partial class IAPStoreButtonUI
{
    /// <summary>Room above the face for the badge that stands on its edge.</summary>
    private const float Headroom = 12;

    private const float TileSide = 132;
    private const float TileRadius = 24;

    private static TextStyle Tag => new(30) { Color = Color.White };

    /// <summary>A coin pack or the removal of adverts, on one line.</summary>
    public static Node BuildSingle()
    {
        var button = new IAPStoreButtonUI();
        // FillSingle switches off the parent of coinsAmountText when a pack has no coins. The two
        // coin labels therefore need a row of their own, as anything else placed in it would
        // vanish with them.
        var face = Row(22,
            button.Tile(),
            Column(0,
                Row(18,
                    Kit.Label(out button.coinsAmountText, new TextStyle(56)).Fitted(),
                    Kit.Label(out button.coinsExtraAmountText, Tag.Left with { Color = Palette.Of(Role.Go).Lip }).Grow())
                    .Aligned(Anchor.Left).High(66),
                Kit.Label(out button.packTitleText, TextStyle.Number.Left with { Heavy = false }).Grow()).High(106).Grow(),
            button.Price()).Padded(new Insets(Left: 14, Right: 22)).High(160).OnInset();
        return button.Frame(face, button.Badge(Role.Alert).Docked(Anchor.TopRight, -268));
    }

    /// <summary>
    /// Leaves coinsExtraAmountText null, so code that fills a bundle must not touch that label.
    /// </summary>
    public static Node BuildBundle(int slots)
    {
        // A slot is as wide as its picture plus 10: four slots take 4 × 98 = 392 and two take 2 ×
        // 114 = 228. That is why the larger bundle gets smaller pictures and a narrower gap.
        var button = new IAPStoreButtonUI { extraItems = IAPStoreButtonSmallItemUI.Build(slots, slots > 2 ? 88 : 104) };
        var face = Column(6,
            Kit.Label(out button.packTitleText, TextStyle.Number.Left).High(60),
            Row(slots > 2 ? 10 : 36, [
                Column(0, button.Tile(), Kit.Label(out button.coinsAmountText, new TextStyle(42))).Wide(TileSide),
                .. button.extraItems.Select(slot => slot.Node),
                Spacer(),
                button.Price(),
            ]).Aligned(Anchor.Bottom)).Padded(new Insets(22, 16, 22, 14)).High(282).OnInset(Palette.Of(Role.Special).Pale);
        return button.Frame(face, button.Badge(Role.Special).Docked(Anchor.TopRight, -22, -38));
    }

    /// <summary>The pack's own colours only tint the tile: at full strength they would drown the gold.</summary>
    private Node Tile() => Kit.Shape(Sprite.Rounded(TileRadius), Color.White).Sized(TileSide).Holding(
        Kit.Shape(Sprite.Rounded(TileRadius), Color.White).Out(out buttonBackground).Fill().Faded(0.04f),
        Kit.Glow(TileSide, IAPStorePopUp.GRADIENT_NORMAL_COLOR).Out(out coinsGradientIcon).Faded(0.5f),
        Box(new Image(), out packIcon).Sized(TileSide - 16));

    /// <summary>
    /// OnClicked reads ProductId at the moment of the click, so the product can be set after the
    /// button is built.
    /// </summary>
    private Node Price() => Column(2,
        OldPrice.Build(out priceOldText, 44),
        Kit.PriceButton(out priceText, OnClicked).Sized(236, 114)).Wide(236);

    private Node Badge(Role role) => Kit.Pill(out badgeText, Palette.Of(role).Base, height: 44).As(out badgeIconBackground);

    /// <summary>The face sits at the bottom, so a button that is made taller uncovers the sale strip behind it.</summary>
    private Node Frame(Node face, Node badge)
    {
        var strip = Row(16,
            Kit.Label(out specialOfferBadgeText, Tag).Fitted(),
            Kit.Label(out specialOfferText, Tag with { Alignment = Anchor.Right }).Grow())
            .High(46).Across(Anchor.Top, -2, margin: 28);
        // The height follows from the face: 160 + 12 = 172 for a single line, 282 + 12 = 294 for a
        // bundle. MarkAsOnSale adds 40, giving 212 or 334, and the strip shows in that extra room.
        // The builder has to fix the height of the face before calling Frame.
        return Box(
            Kit.Shape(Sprite.Rounded(Kit.InsetRadius), Palette.Of(Role.Alert).Base).Fill(new Insets(Top: 6, Bottom: 40))
                .Holding(strip).As(out specialOfferPanel),
            face.Across(Anchor.Bottom),
            badge)
            .High(face.Height + Headroom).With(this);
    }
}
