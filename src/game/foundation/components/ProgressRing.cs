namespace Zarvo.Findgrid;

/// <summary>The main screen's carat balance, with the way to the next milestone.</summary>
public sealed partial class ProgressRing : Component
{
    private Label metaRewardBalance = null!;
    private Node metaRewardObject = null!;
    private Label metaRewardLabel = null!;
    private Gauge metaRewardIconSlider = null!;

    public void SetProgress(int carats)
    {
        var milestones = Game.MetaRewardsInfo;
        metaRewardBalance.Text = Report.AsText(carats);

        // Past the last milestone there is nothing left to aim for.
        metaRewardObject.Active = milestones?.currentMetaReward != null;
        if (milestones == null || !metaRewardObject.Active)
            return;

        var previous = milestones.getPreviousConditionAmountByMetaReward(null);
        var next = milestones.getConditionAmountByMetaReward(null);
        var gained = Game.PlayerInfo.caratsBalance - previous;
        metaRewardLabel.Text = Report.AsText(next);
        Utilities.ScrollBarSetValuesAndAnimation(metaRewardIconSlider, next - previous, gained, roundedFillResult: true, animTime: 0);
    }

    protected override void OnCreate() => SetProgress(0);
}
