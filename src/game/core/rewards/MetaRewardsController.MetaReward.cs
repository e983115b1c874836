namespace Zarvo.Findgrid;

public sealed partial class MetaRewardsController
{
    /// <summary>A carat balance that earns a reward.</summary>
    public sealed class MetaReward
    {
        public string rewardID = "";
        public int conditionAmount;
        public string rewardType = "";

        /// <summary>The base amount of the reward roll, which decides what is really paid.</summary>
        public int rewardAmount;

        public string RewardID { get => rewardID; set => rewardID = value; }
        public int ConditionAmount { get => conditionAmount; set => conditionAmount = value; }
        public string RewardType { get => rewardType; set => rewardType = value; }
        public int RewardAmount { get => rewardAmount; set => rewardAmount = value; }
    }
}
