namespace Zarvo.Findgrid;

/// <summary>The carat milestones. Nothing of them is stored: the carat balance tells which have been reached.</summary>
public sealed partial class MetaRewardsController
{
    public List<MetaReward> metaRewardList = [];

    /// <summary>The next milestone to reach; null once the player is past the last.</summary>
    public MetaReward? currentMetaReward;

    public List<MetaReward> metaRewardsGiven = [];

    public List<MetaReward> MetaRewardList { get => metaRewardList; set => metaRewardList = value; }
    public MetaReward? CurrentMetaReward { get => currentMetaReward; set => currentMetaReward = value; }

    public static MetaRewardsController LoadMetaRewards()
    {
        var controller = new MetaRewardsController();
        controller.Init(Guard("LoadMetaRewards",
            () => JsonHelper.FromJson<MetaReward>(ShippedTable.Read("ConfigFiles/MetaRewards")), []));
        return controller;
    }

    public void Init(MetaReward[]? metaRewardListAux)
    {
        if (metaRewardListAux is null or [])
        {
            Report.Error("MetaRewards", "NullFromFile", Report.SessionCount);
            metaRewardListAux = [new MetaReward { rewardID = "zzzz", conditionAmount = 999999, rewardType = "coins" }];
        }

        int carats = Game.PlayerInfo.caratsBalance;
        metaRewardList = [.. metaRewardListAux.OrderBy(reward => reward.conditionAmount)];
        metaRewardsGiven = metaRewardList.FindAll(reward => reward.conditionAmount <= carats);
        currentMetaReward = metaRewardList.Find(reward => reward.conditionAmount > carats);
    }

    public MetaReward? getMetaRewardByRewardID(string rewardID) => metaRewardList.Find(reward => reward.rewardID == rewardID);

    public int getRewardAmountByRewardID(string rewardID) => getMetaRewardByRewardID(rewardID)?.rewardAmount ?? 0;

    public string getRewardTypeByRewardID(string rewardID) => getMetaRewardByRewardID(rewardID)?.rewardType ?? "";

    /// <summary>The threshold of a milestone (the current one for null); out of reach when there is no such milestone.</summary>
    public int getConditionAmountByMetaReward(MetaReward? metaReward) =>
        metaRewardList.ElementAtOrDefault(IndexOf(metaReward))?.conditionAmount ?? int.MaxValue;

    /// <summary>The threshold before a milestone (the current one for null); the last when there is no such milestone.</summary>
    public int getPreviousConditionAmountByMetaReward(MetaReward? metaReward) =>
        metaRewardList.ElementAtOrDefault(IndexOf(metaReward) - 1)?.conditionAmount ?? 0;

    public MetaReward? getNextMetaRewardToGive(MetaReward? metaReward) =>
        metaRewardList.ElementAtOrDefault(IndexOf(metaReward) + 1);

    public void onGiveMetaReward()
    {
        if (currentMetaReward is null)
            return;
        metaRewardsGiven.Add(currentMetaReward);
        currentMetaReward = getNextMetaRewardToGive(null);
    }

    /// <summary>A milestone that the list lacks counts as standing just past its end.</summary>
    private int IndexOf(MetaReward? metaReward)
    {
        string? rewardID = (metaReward ?? currentMetaReward)?.rewardID;
        int index = metaRewardList.FindIndex(reward => reward.rewardID == rewardID);
        return index < 0 ? metaRewardList.Count : index;
    }
}
