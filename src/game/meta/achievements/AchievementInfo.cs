namespace Zarvo.Findgrid;

/// <summary>The catalogue of achievements, streaks and daily missions.</summary>
public sealed class AchievementInfo
{
    public List<Achievement> achievements = [];

    /// <summary>The shipped catalogue. It is empty when the file is broken, and then the game is quitting.</summary>
    public static AchievementInfo Load() =>
        ShippedTable.Require("LoadAchievementInfo", "ConfigFiles/AchievementInfo", JsonHelper.RecordFromJson<AchievementInfo>) ?? new();

    /// <summary>One entry: what it counts, up to which goals, and what that pays.</summary>
    public sealed class Achievement
    {
        public string achievementID = "";

        /// <summary>The number of its <see cref="AchievementRule"/>.</summary>
        public int type = -1;

        /// <summary>The goals of its tiers, ascending.</summary>
        public List<int> conditionAmounts = [];

        // Every tier pays the first reward of these two lists. The table gives a reward type by its number.
        public List<GameManager.RewardType> rewardType = [];
        public List<int> rewardAmount = [];

        /// <summary>Lower comes first in the player's list.</summary>
        public int position = -1;
    }
}
