/*
 * Builds the popup of the hourly gift: one velvet backdrop with three panels laid over it, for the
 * invitation, the gems and the final choice. The panels share the same space, so the component has
 * to switch them on and off in turn. The choice takes only the footer, which lets the picked gem
 * stay in view above it.
 */
namespace Zarvo.Findgrid;

public sealed partial class HourlyRewardPopUp
{
    /// <summary>
    /// With the buttons' 140, the content is 620 + 32 + 140 = 792 high.
    /// </summary>
    private const float ShowcaseHeight = 620, FooterGap = 32;

    private Node panelHourlyDaily = null!, panelGems = null!, panelReward = null!;
    private Node txtPanelGemsInfo = null!, imgBigRewardPlaceholder = null!, fireworksRewardParticleSystem = null!;
    private StackLayout horizontalLayout = null!;
    private Image imgButtonRewardIcon = null!;
    private Gem[] gems = [];

    public static Node Build()
    {
        const string Id = UIScreenController.hourlyDailyRewardPopUp;
        var gift = new HourlyRewardPopUp();
        return Kit.Popup(new Popup(), Id, Kit.Dialog(Role.Special, "txt_hourly_gift_title", Kit.Closing(Id),
            Box(Showcase(Velvet()), gift.Invitation(), gift.Gems(), gift.Choice())
                .High(ShowcaseHeight + FooterGap + GiftChoice.Height)))
            .With(gift);
    }

    /// <summary>
    /// The same height and anchor for each panel keep the picture area in place when panels change.
    /// The clipping cuts the velvet's rays, 1300 across, to the rounded frame.
    /// </summary>
    private static Node Showcase(params IEnumerable<Node?> content) =>
        Box(content).High(ShowcaseHeight).Across(Anchor.Top).Clipped(Kit.InsetRadius);

    private static Node Footer(Node content) => Box(content).High(GiftChoice.Height).Across(Anchor.Bottom);

    /// <summary>
    /// Built once outside the panels, so the backdrop stays put while they change.
    /// </summary>
    private static Node Velvet() => Kit.Shape(Sprite.Solid, Palette.Of(Role.Special).Lip).Fill().Holding(
        Kit.Shape(Sprite.Fade(0), Palette.Of(Role.Special).Top).Fill(),
        Kit.Rays(1300, Color.White.WithAlpha(0.22f), degreesPerSecond: 0),
        Kit.Particles(Bursts.Glitter with { Rate = 6 }).Fill(40));

    /// <summary>
    /// The way on from here is the video button's event, which calls OnHourlyRewardProceed.
    /// </summary>
    private Node Invitation() => Box(
        Showcase(
            Kit.Glow(560, Palette.Of(Role.Reward).Top.WithAlpha(0.7f)).At(0, 80),
            Kit.Picture("img_gem_1", 140).Rotated(16).At(-270, 20),
            Kit.Picture("img_gem_2", 140).Rotated(-14).At(270, 20),
            Kit.Picture("img_gem_3", 100).Rotated(-20).At(215, 205),
            Kit.Picture("img_gift", 320).At(0, 85).Swaying(4).Shining(),
            Kit.Text("txt_hourly_gift_info", TextStyle.Body.Light).High(170).Across(Anchor.Bottom, 24, margin: 50)),
        Footer(VideoAdsButton.Build("hourlyDailyReward", "txt_hourly_gift_watch", explainsAbsence: true)))
        .Fill().As(out panelHourlyDaily);

    private Node Gems()
    {
        // The width fits exactly: three gems of 264 and two gaps of 12 make 816.
        var row =
            Row(12, Enumerable.Range(1, 3).Select(id => Gem.Build(id, OnRewardClicked))).Sized(816, 300).Out(out horizontalLayout);
        // OnRewardClicked finds a gem at index id - 1, so this array must keep the order of the
        // ids.
        gems = [.. row.FindAll<Gem>()];
        // The placeholder is an empty box that only marks where the picked gem travels to. The
        // fireworks are switched off by Rewind until the claim.
        return Box(
            Showcase(Box().As(out imgBigRewardPlaceholder), row, Kit.Particles(Bursts.Fireworks).As(out fireworksRewardParticleSystem)),
            Footer(Kit.Text("txt_hourly_gift_pick", TextStyle.Title).Fill()).As(out txtPanelGemsInfo)).Fill().As(out panelGems);
    }

    /// <summary>
    /// The button's icon has no picture yet: OnRewardClicked gives it that of the drawn gift.
    /// </summary>
    private Node Choice() => Footer(GiftChoice.Build("doubleHourlyDailyReward",
        ChunkyButton.Build(Role.Go, OnClaimClicked, Box(new Image(), out imgButtonRewardIcon),
            Kit.Text("txt_collect", TextStyle.Title.Light))))
        .As(out panelReward);
}
