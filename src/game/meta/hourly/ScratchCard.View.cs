/*
 * Builds a scratch card with the prize on velvet and a cover of the same shape hiding it until it
 * is scratched away. The glow and both particle effects start hidden, and the other half of the
 * class switches them on as the card wins and pays out.
 */
using Rubaway;

namespace Zarvo.Findgrid;

public sealed partial class ScratchCard
{
    /// <summary>Small enough for the wipe to clear. A card that should look larger is scaled.</summary>
    private const float CoverWidth = 230, CoverHeight = 320;

    /// <summary>
    /// The rim goes all round, so the card measures 250 by 340 and its corners 30. The velvet is
    /// inset by one more than the cover, which keeps its edge from showing around it.
    /// </summary>
    private const float CoverRadius = 20, Rim = 10;

    private ScratchImage masterScratchImageScript = null!;
    private Image rewardIcon = null!;
    private Label rewardAmount = null!;
    private Node rewardImageGlow = null!, rewardFireworks = null!, cardParticles = null!;

    public static Node Build()
    {
        var card = new ScratchCard();
        var velvet = Palette.Of(Role.Special);
        var cover = new ScratchImage { clearOnCompleteScratch = true };

        // Stamps this far apart still overlap closely, and a wipe needs less than a third as many.
        cover.Brush.Spacing.Set(5, 9);
        // OnCreate takes the position and scale of this node as the card's resting place, to which
        // dealing and DisableScratch return it.
        return Box(card).Named("scratch card").Sized(CoverWidth + 2 * Rim, CoverHeight + 2 * Rim).Holding(
            Box(Kit.Glow(620), Kit.Rays(640, degreesPerSecond: 0)).PoppingIn().Hidden().As(out card.rewardImageGlow),
            Box().Fill().OnCard(CoverRadius + Rim),
            Kit.Shape(Sprite.Rounded(CoverRadius), velvet.Lip).Fill(Rim + 1).Holding(
                Kit.Shape(Sprite.Fade(CoverRadius), velvet.Top).Fill(),
                Kit.Glow(226).At(0, 36),
                Kit.Rays(226, Color.White, degreesPerSecond: 0).At(0, 36),
                Kit.Reward(out card.rewardIcon, out card.rewardAmount, 164, TextStyle.Title.Light with { Size = 58 })),
            Box(cover, out card.masterScratchImageScript).Fill(Rim),
            Kit.Particles(Bursts.Glitter with { FromEdge = true }).Fill().Hidden().As(out card.cardParticles),
            Kit.Particles(Bursts.Fireworks with { Size = (16, 34), Speed = (150, 520) }).Hidden().As(out card.rewardFireworks));
    }
}
