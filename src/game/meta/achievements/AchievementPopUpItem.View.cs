/*
 * Builds one row of the achievements popup: medal on the left, texts and progress in the middle,
 * prize on the right, with the claimed marks and the particles on top. The out parameters and As
 * catch the parts in the public fields while the tree is being made, so the fields are null until
 * Build has run. No record is read here.
 */
namespace Zarvo.Findgrid;

public sealed partial class AchievementPopUpItem
{
    /// <summary>
    /// Shared by the frame of the row and that of the prize.
    /// </summary>
    private const float Rim = 5;

    public Image itemBackground = null!, itemBackgroundLine = null!;
    public Label achievementTitleTextField = null!, achievementTitleRemainingField = null!, achievementConditionTextField = null!;
    public Image achievementIconBackground = null!, achievementIconLine = null!, achievementIcon = null!;

    public Node pnlReward = null!;
    public Image rewardIconBackground = null!, rewardIconLine = null!, rewardIcon = null!;
    public Image rewardAmountFieldLine = null!, rewardAmountFieldBackground = null!;
    public Label rewardAmountTextField = null!;

    public Node pnlProgress = null!, pnlSlider = null!, pnlClaim = null!, pnlClaimed = null!;
    public Gauge progressSlider = null!;
    public Image progressSliderInnerLine = null!, progressSliderOuterLine = null!;
    public Image progressSliderEmptyBackground = null!, progressSliderFilledBackground = null!;
    public Label progressTextField = null!;

    public ParticleEmitter? claimParticles;

    public static Node Build() => new AchievementPopUpItem().View();

    /// <summary>
    /// With(this) puts the component on the root node, where AddRow asks for it. The texts and the
    /// progress share what the insets leave of the 290: 58, 92 and 96 make 246. The condition
    /// starts at -58, right below the title, so a change to one height moves the others. The side
    /// insets keep clear of medal and prize, and the particles repeat the prize's position.
    /// </summary>
    private Node View() => Kit.Rimmed(Kit.InsetRadius, Rim, out itemBackgroundLine, out itemBackground).High(290).With(this).Holding(
        Medal().At(Anchor.Left, 112, 22),
        Box(
            Kit.Label(out achievementTitleTextField, TextStyle.Number.Left with { Size = 46 }).High(58).Across(Anchor.Top),
            Kit.Label(out achievementConditionTextField, TextStyle.Body.Left with { Size = 38 }).High(92).Across(Anchor.Top, -58),
            Progress().High(96).Across(Anchor.Bottom)).Fill(new Insets(Left: 218, Top: 20, Right: 180, Bottom: 20)),
        Prize().At(Anchor.Right, -92, 18),
        Laurels().Fill(),
        Kit.Burst(out claimParticles, Bursts.Sparkles with { Burst = 30 }).At(Anchor.Right, -92, 18));

    private Node Medal() => Kit.Rimmed(Sprite.Round, 7, out achievementIconLine, out achievementIconBackground).Sized(172).Holding(
        Box(new Image(), out achievementIcon).Sized(122),
        Row(8, Kit.Picture("img_star", 40), Kit.Label(out achievementTitleRemainingField, TextStyle.Caption).Fitted())
            .Fitted().At(Anchor.Bottom, 0, -30));

    /// <summary>
    /// The slider and the collect button lie over each other in one box, so only one of pnlSlider
    /// and pnlClaim should show at a time.
    /// </summary>
    private Node Progress()
    {
        var gauge = Kit.Gauge(out progressSlider, out progressTextField).Out(out progressSliderEmptyBackground);
        // Found by its node name, so Kit.Gauge must go on calling that node "fill", or this
        // throws.
        progressSliderFilledBackground = gauge.Find("fill")!.Require<Image>();
        gauge.Holding(Box(new Image(Sprite.Outline(Sprite.Round, 3)), out progressSliderInnerLine).Fill());

        return pnlProgress = Box(
            Box(new Image(Sprite.Capsule), out progressSliderOuterLine).Holding(gauge.Fill(4)).High(62).Across(Anchor.Centre, -4)
                .As(out pnlSlider),
            Kit.Button(Role.Go, "txt_collect", OnButtonClicked).Fill().As(out pnlClaim));
    }

    private Node Prize() => pnlReward = Kit.Rimmed(30, Rim, out rewardIconLine, out rewardIconBackground).Sized(136, 160).Holding(
        Box(new Image(), out rewardIcon).Sized(104).At(0, 10),
        Kit.Rimmed(Sprite.Round, 3, out rewardAmountFieldLine, out rewardAmountFieldBackground).Sized(120, 52).At(Anchor.Bottom, 0, -4)
            .Holding(Kit.Label(out rewardAmountTextField, TextStyle.Caption).Fill(Insets.Symmetric(10, 0))));

    /// <summary>
    /// The pill starts at 218, in line with the texts, and the medal picture shares the prize's
    /// offset of -92.
    /// </summary>
    private Node Laurels() => pnlClaimed = Box(
        Kit.Pill(Palette.Of(Role.Go).Base, 62,
                Kit.Icon("check-bold", 36),
                Kit.Text("txt_claimed_title", TextStyle.Caption with { Color = Color.White }).Fitted())
            .Docked(Anchor.BottomLeft, 218, 36),
        Kit.Illustration("sports-medal", 150).At(Anchor.Right, -92).PoppingIn());
}
