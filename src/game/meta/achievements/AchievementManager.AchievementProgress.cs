namespace Zarvo.Findgrid;

public sealed partial class AchievementManager
{
    /// <summary>How far the player has come with one achievement, streak or mission.</summary>
    public sealed class AchievementProgress
    {
        public string achievementID = "";
        public int type;

        /// <summary>Runs on across tiers, and past the last.</summary>
        public int progress;

        /// <summary>The goal of the current tier.</summary>
        public int goal;

        public int reward;
        public GameManager.RewardType rewardType;

        /// <summary>A streak has counted today.</summary>
        public bool doneToday;

        public bool completed;

        /// <summary>Stays set only after the last tier.</summary>
        public bool claimed;

        /// <summary>A mission counts nothing until the one before it has been claimed.</summary>
        public bool unlocked = true;

        public bool IsClaimable => completed && !claimed;

        public bool IsFinished => completed && claimed;

        /// <summary>At its goal, and not yet marked as completed.</summary>
        public bool IsDue => progress >= goal && !completed;

        public static AchievementProgress Begin(AchievementInfo.Achievement entry, bool unlocked = true) => new()
        {
            achievementID = entry.achievementID,
            type = entry.type,
            goal = entry.conditionAmounts[0],
            reward = entry.rewardAmount[0],
            rewardType = entry.rewardType[0],
            unlocked = unlocked,
        };
    }
}
