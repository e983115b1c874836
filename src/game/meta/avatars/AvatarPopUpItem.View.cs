/*
 * Builds one avatar's tile and hands its parts to the fields that the other half of the class
 * fills and paints. View lays out the portrait, the check mark, the price tag and two particle
 * bursts, and makes the whole tile tappable. PriceTag puts three panels into one slab, of which
 * SetUp shows exactly one.
 */
namespace Zarvo.Findgrid;

public sealed partial class AvatarPopUpItem
{
    /// <summary>
    /// AvatarPopUp uses this as its grid's cell size: four columns with three gaps of 16 take 4 ×
    /// 208 + 48 = 880.
    /// </summary>
    public static readonly Vector2 Size = new(208, 280);

    public Image itemLine = null!, avatarIconLine = null!, avatarIcon = null!, priceBackground = null!, priceLine = null!;
    public Node hardCurrencyPricePanel = null!, iapPricePanel = null!, ownedPricePanel = null!;
    public Label hardCurrencyPriceField = null!, iapPriceField = null!, ownedPriceField = null!;
    public ParticleEmitter selectedParticles = null!, purchasedParticles = null!;

    /// <summary>
    /// Starts hidden, and SetUpColorsAndText shows it only on the tile of the active avatar.
    /// </summary>
    private Node selectedMark = null!;

    public static Node Build() => new AvatarPopUpItem().View();

    private Node View() => Kit.Rimmed(Kit.InsetRadius, 6, out itemLine, out _, Palette.Inset).With(this).Holding(
            Box(new Image(Sprite.Capsule), out avatarIconLine).Sized(168).At(Anchor.Top, 0, -102)
                .Holding(Box(new Image(), out avatarIcon).Fill(7)),
            Kit.Rimmed(Sprite.Round, 4, out _, out _, Palette.Of(Role.Reward).Base).Sized(56).At(Anchor.TopRight, -42, -42)
                .Holding(Kit.Icon("check-bold", 32)).PoppingIn().Hidden().As(out selectedMark),
            PriceTag().High(72).Across(Anchor.Bottom, 14, margin: 12),
            Kit.Burst(out selectedParticles, Bursts.Sparkles).At(0, 40),
            Kit.Burst(out purchasedParticles, Bursts.Fireworks with { Speed = (200, 620) }).At(0, 40))
        .Tappable(OnButtonClicked);

    private Node PriceTag()
    {
        var style = new TextStyle(36).Light;
        hardCurrencyPricePanel = Row(6, Kit.Picture("img_coin", 46), Kit.Label(out hardCurrencyPriceField, style).Fitted()).Fitted();
        iapPricePanel = Kit.Label(out iapPriceField, style).Fill(Insets.Symmetric(8, 0));
        ownedPricePanel = Kit.Label(out ownedPriceField, style with { Size = 32 }).Fill(Insets.Symmetric(8, 0));
        // The slab is captured because its base and lip become priceBackground and priceLine,
        // which SetUpColorsAndText repaints for each state in place of the colours given here.
        var tag = Slab.Build(Role.Go, hardCurrencyPricePanel, iapPricePanel, ownedPricePanel).Out(out Slab slab);

        // The theme gives a tag two colours, so its light is one that suits any.
        (priceBackground, priceLine, slab.Light.Color) = (slab.Base, slab.Lip, Palette.Gloss);
        return tag;
    }
}
