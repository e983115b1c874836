/*
 * Builds the pot's button as a tree of nodes and hands the parts that change later to the
 * component's fields. The badges and the glow start hidden, and setUp and the advert and purchase
 * events reveal them. The star template is used by the pool that OnStart creates.
 */
namespace Zarvo.Findgrid;

public sealed partial class BoardWordPotButton
{
    // A star flies in from the grid, and must take no room in the row of buttons that the pot stands in.
    private readonly Template wordPotStarAnimationObject = new("star", () =>
    {
        var star = Kit.Picture("img_star", 96).Floating();
        star.SortingOrder = 1;
        return star;
    });

    public static Node Build()
    {
        var pot = new BoardWordPotButton();
        var card = PotViews.Button(out pot.wordPotIconSlider, Role.Special, PotViews.ButtonSide, OpenPopUp,
            Kit.Picture("img_word_pot", 84),
            Kit.Pill(out pot.wordPotBalanceText, Palette.Of(Role.Special).Base, 42).At(Anchor.TopRight, -2, -12),
            Kit.Shape(Sprite.Capsule, Palette.Of(Role.Reward).Lip).Sized(50).At(Anchor.BottomRight, -2, 16)
                .Holding(Kit.Icon("play-circle-fill", 50)).Breathing(0.08f).Hidden().As(out pot.wordPotDoubleWithAdsIcon),
            Box(new Image(), out pot.wordPotCoinsDoubledIcon).Sized(72, 52).At(Anchor.BottomRight, -2, 16).PoppingIn().Hidden());
        card.Insert(0, Kit.Glow(240).Hidden().As(out pot.wordPotIconGlow));
        // The component sits on this outer box, while setUp switches the card inside it. Hiding
        // the pot therefore leaves the component's own node as it was, and a later word can bring
        // the card back.
        return Box(pot).Named("wordPot").Sized(PotViews.ButtonSide).Holding(
            card.As(out pot.wordPotButtonObject),
            Box(new ParticleEmitter(Bursts.Sparkles) { PlaysOnEnable = false }, out pot.potFullParticles));
    }
}
