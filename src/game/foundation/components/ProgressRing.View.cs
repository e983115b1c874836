/*
 * Build creates the component first, so that the out arguments can fill its private fields while
 * the row is assembled, before ring is attached to it.
 */
namespace Zarvo.Findgrid;

public sealed partial class ProgressRing
{
    public static Node Build(out ProgressRing ring)
    {
        ring = new ProgressRing();
        var goal = Box(
            Kit.Picture("img_gift", 104).At(0, 14).Shining(),
            Kit.Pill(out ring.metaRewardLabel, Palette.Of(Role.Special).Base, 46).At(0, -46)).Sized(110);

        // Gauge and gift share metaRewardObject, so SetProgress hides both and leaves the balance.
        return Row(22,
                Kit.Picture("img_carat", 104),
                Kit.Label(out ring.metaRewardBalance, TextStyle.Title with { Size = 56 }).Fitted(),
                Row(26, Kit.Gauge(out ring.metaRewardIconSlider, Role.Special).Wide(400), goal).Fitted().As(out ring.metaRewardObject))
            .Padded(Insets.Symmetric(38, 0)).High(170).Fitted(height: false).OnCard().Named("progressRing").With(ring);
    }
}
