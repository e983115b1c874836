/*
 * Builds the three progress cards of the level-complete overlay: the pack's bar with its chest,
 * the carats with the milestone's gift, and the word pot. Each builder hands its nodes out into
 * the fields here and registers texts and images with the theme's colors. A prize's closed and
 * open pictures, halo and particles share one panel, so that it moves as a whole and opens by
 * switching nodes on and off. What is visible for a given level is left to ClearStage and the
 * SetUp methods.
 */
namespace Zarvo.Findgrid;

public sealed partial class UIScreenCompleteOverlay
{
    private Node packCard = null!, levelRewardCoinsPanel = null!;
    private Node levelRewardCoinsIcon = null!, levelRewardCoinsLocked = null!, levelRewardBrigthUnlock = null!;
    private Gauge levelRewardSlider = null!;
    private Image packBarFill = null!, packBarFace = null!;
    private Label levelRewardSliderText = null!, levelRewardCoinsAmountText = null!;
    private ParticleEmitter levelRewardSliderParticleSystem = null!, levelRewardParticlesSmokeUnlock = null!;
    private ParticleEmitter levelRewardParticlesUnlock = null!, levelRewardParticlesFireworks = null!;

    private Node caratsCard = null!, caratsGoal = null!, metaRewardPanel = null!;
    private Node metaRewardCoinsClosedIcon = null!, metaRewardCoinsOpenPanel = null!, metaRewardBrightUnlock = null!;
    private Gauge metaRewardSlider = null!;
    private Image metaRewardCoinsOpenIcon = null!;
    private Label metaPointsBalanceText = null!, metaRewardLabelClosedText = null!, metaRewardCoinsAmountText = null!;
    private ParticleEmitter metaRewardParticlesUnlock = null!, metaRewardParticlesFireworks = null!;

    private Node potWordsObject = null!, potRewardIconGlow = null!;
    private Gauge potIconSlider = null!;
    private Image potRewardCoinsDoubledIcon = null!;
    private Label potWordsFoundText = null!, potRewardAmountText = null!;

    private static Node Halo() => Box(Kit.Rays(340), Kit.Glow(260)).PoppingIn();

    /// <summary>Keeps a prize's place in its card while the prize itself is away in the middle of the screen.</summary>
    private static Node Slot(Node prize) => Box(prize).Sized(PrizeSize);

    /// <summary>
    /// Each call makes a label of its own, and both prizes' labels join the same theme list, so
    /// that they are coloured alike.
    /// </summary>
    private Node Amount(out Label amount)
    {
        var node = Kit.Label(out amount, TextStyle.Number.Light).At(0, -92).PoppingIn();
        colors.screenCompleteScreenReward.Add(amount);
        return node;
    }

    private Node PackCard()
    {
        var bar = Kit.Gauge(out levelRewardSlider, out levelRewardSliderText)
            .Out(out colors.screenCompleteScreenSliderEmptyBackground);

        // The fill shows as a lip under the theme's colour, until a finished pack turns all of it gold.
        var fill = bar.Find("fill")!.Out(out packBarFill);
        // Goes in as the first child, and the inset of 3 at the bottom leaves the strip that forms
        // the lip. OnScreenAnimationsStart fades this face out while it tints the fill, and
        // SetUpPack restores both for the next level.
        fill.Insert(0, Box(new Image(Sprite.Capsule), out packBarFace).Fill(new Insets(Bottom: 3)));
        // Anchored to the fill's right side, where the bar ends. Its duration also sets the pace
        // of the bar: OnScreenAnimationsStart adds 0.7 to this 0.6, so filling takes 1.3 seconds.
        fill.Add(Kit.Particles(Bursts.Glitter with { Rate = 30, Duration = 0.6f }).Out(out levelRewardSliderParticleSystem)
            .Sized(30, 60).At(Anchor.Right, -20));
        // The theme is given the face and not the fill, whose own colour is set by SetUpPack and
        // by the gold tint.
        colors.screenCompleteScreenSliderFullBackground = packBarFace;
        colors.screenCompleteScreenSliderFullGlare = bar.Find("glare")!.Require<Image>();
        colors.screenCompleteScreenOtherTexts.Add(levelRewardSliderText);

        // Both chests stand in the same place: ClearStage shows the closed one, and
        // PackRewardCenterAnimation swaps them amid the smoke. The panel grows to 2.5 in the
        // middle of the screen, so fireworks scaled to 0.5 play there at 1.25 of their size.
        return Kit.ProgressCard(Kit.Illustration("world-map", 112), bar, Slot(Box(
            Halo().Named("pack halo").As(out levelRewardBrigthUnlock),
            Kit.Picture("img_chest_closed", PrizeSize).Shining().As(out levelRewardCoinsLocked),
            Kit.Picture("img_chest_open", PrizeSize).PoppingIn().As(out levelRewardCoinsIcon),
            Kit.Particles(Bursts.Smoke).Out(out levelRewardParticlesSmokeUnlock),
            Kit.Particles(Bursts.Sparkles).Out(out levelRewardParticlesUnlock),
            Kit.Particles(Bursts.Fireworks).Scaled(0.5f).Out(out levelRewardParticlesFireworks),
            Amount(out levelRewardCoinsAmountText)).As(out levelRewardCoinsPanel))).As(out packCard);
    }

    private Node CaratsCard()
    {
        // The slash and the goal have a row of their own inside the text row, so that
        // SetUpMilestone can take both away with caratsGoal and leave the balance standing alone.
        var progress = Box(
            Kit.Gauge(out metaRewardSlider, Role.Special).Fill(),
            Row(0,
                Kit.Label(out metaPointsBalanceText, TextStyle.Figure).Fitted(),
                Row(0,
                    Kit.Label(out var slash, TextStyle.Figure, "/").Fitted(),
                    Kit.Label(out metaRewardLabelClosedText, TextStyle.Figure).Fitted()).Fitted().As(out caratsGoal)).Fill());
        colors.screenCompleteScreenCarats.AddRange(metaPointsBalanceText, slash, metaRewardLabelClosedText);

        // The open gift's image has no sprite yet, because it depends on the kind and amount of
        // the prize, which SetUpMilestone finds out. The amount lies inside the open panel but is
        // also hidden by itself at the end, which is why the opening has to show both.
        return Kit.ProgressCard(Kit.Picture("img_carat", 112), progress.High(60), Slot(Box(
            Halo().Named("milestone halo").As(out metaRewardBrightUnlock),
            Kit.Picture("img_gift", PrizeSize).Shining().As(out metaRewardCoinsClosedIcon),
            Box(Box(new Image(), out metaRewardCoinsOpenIcon).Sized(PrizeSize + 16), Amount(out metaRewardCoinsAmountText))
                .PoppingIn().As(out metaRewardCoinsOpenPanel),
            Kit.Particles(Bursts.Sparkles).Out(out metaRewardParticlesUnlock),
            Kit.Particles(Bursts.Fireworks).Scaled(0.6f).Out(out metaRewardParticlesFireworks)).As(out metaRewardPanel)))
            .As(out caratsCard);
    }

    /// <summary>
    /// No panel is handed out here, since the pot pays from where it stands. The multiplier's image
    /// stays without a sprite until MultiplyPot gives it one and shows it.
    /// </summary>
    private Node PotCard()
    {
        var card = Kit.ProgressCard(
            Box(Kit.Glow(190).As(out potRewardIconGlow), Kit.Picture("img_word_pot", 112)).Sized(112),
            Kit.Gauge(out potIconSlider, out potWordsFoundText, Role.Reward),
            Slot(Box(
                Kit.Picture("img_coin", 92).At(0, 18),
                Kit.Label(out potRewardAmountText, TextStyle.Figure).At(0, -52),
                Box(new Image(), out potRewardCoinsDoubledIcon).Sized(84).At(66, 62).PoppingIn())));
        colors.screenCompleteScreenPot.AddRange(potWordsFoundText, potRewardAmountText);
        return card.As(out potWordsObject);
    }
}
