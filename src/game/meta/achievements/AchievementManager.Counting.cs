/*
 * Turns the game's statistics events into progress. Each handler translates its event to an
 * AchievementType and passes it through Count to CheckAchievementProgressByType, which finds the
 * matching rules, raises their records by one, completes those that are due and saves both tables.
 * Completing a mission is itself a counted event, so that method can be entered again from within.
 * OnEnable and OnDisable tie the handlers to the game manager and have to name the same events.
 */
using static Zarvo.Findgrid.AchievementManager.AchievementType;
using static Zarvo.Findgrid.GameManager;

namespace Zarvo.Findgrid;

// From the game's statistics events to progress.
public sealed partial class AchievementManager
{
    /// <summary>Counts one event, and completes whatever it takes to its goal.</summary>
    /// <param name="args">For the two kinds of word, the word.</param>
    public void CheckAchievementProgressByType(AchievementType achType, IReadOnlyList<string>? args = null)
    {
        string word = args is [var first, ..] ? first : "";
        // Held as a list, so that both loops below work on the same records.
        var counting = AchievementRule.All
            .Where(rule => rule.Counts == achType && rule.Takes(word, achievementWordsLongerThan, achievementWordsStartingWith))
            .SelectMany(rule => RunningRecordsOfType(rule.Type))
            .ToList();

        foreach (var record in counting.Where(record => !record.doneToday))
        {
            // The sum is made as a long, since an int at its maximum would wrap to a negative
            // number before Saturate saw it.
            record.progress = Counts.Saturate(record.progress + 1L);
            // Lets a streak count once a day, until ResetBrokenStreaks clears the flag. For other
            // types it stays false, so every event counts.
            record.doneToday = AchievementRule.IsStreak(record.type);
        }

        // IsDue is tested only when the loop reaches a record. CompleteDailyMission calls this
        // method again for DailyMission, and a record completed in that inner call is therefore
        // not completed a second time here.
        foreach (var record in counting.Where(record => record.IsDue))
        {
            if (AchievementRule.IsMission(record.type))
                CompleteDailyMission(record.achievementID);
            else
                CompleteAchievement(record.achievementID);
        }

        SaveAchievements();
        SaveMissions();
    }

    protected override void OnEnable()
    {
        var game = Game;
        game.StatsOnWordFound += OnWordFound;
        game.StatsOnBoardCompleted += OnBoardCompleted;
        game.StatsOnPackCompleted += OnPackCompleted;
        game.StatsOnPowerUpUsed += OnPowerUpUsed;
        game.StatsOnComboStrike += OnComboStrike;
        game.StatsOnHiddenCoinPotCollected += OnHiddenCoinPotCollected;
        game.StatsOnHammerUsed += OnHammerUsed;
        game.StatsOnVideoAdWatched += OnVideoAdWatched;
        game.StatsOnAvatarPurchased += OnAvatarPurchased;
        game.StatsOnDailyRewardCollected += OnDailyRewardCollected;
        game.StatsOnHourlyRewardCollected += OnHourlyRewardCollected;
    }

    protected override void OnDisable()
    {
        // Asks for the manager only if it still exists, as at shutdown it may have gone first.
        if (GameManager.IfExists is not { } game)
            return;

        game.StatsOnWordFound -= OnWordFound;
        game.StatsOnBoardCompleted -= OnBoardCompleted;
        game.StatsOnPackCompleted -= OnPackCompleted;
        game.StatsOnPowerUpUsed -= OnPowerUpUsed;
        game.StatsOnComboStrike -= OnComboStrike;
        game.StatsOnHiddenCoinPotCollected -= OnHiddenCoinPotCollected;
        game.StatsOnHammerUsed -= OnHammerUsed;
        game.StatsOnVideoAdWatched -= OnVideoAdWatched;
        game.StatsOnAvatarPurchased -= OnAvatarPurchased;
        game.StatsOnDailyRewardCollected -= OnDailyRewardCollected;
        game.StatsOnHourlyRewardCollected -= OnHourlyRewardCollected;
    }

    /// <summary>
    /// Missions are looked up one by one, because most of the catalogue's are not among today's:
    /// those give null and OfType drops them. Achievements can be indexed directly, since Load
    /// begins a record for every entry that is not a mission.
    /// </summary>
    private IEnumerable<AchievementProgress> RunningRecordsOfType(int type) => AchievementRule.IsMission(type)
        ? IdsOfType(type).Select(GetDailyMissionsProgressByID).OfType<AchievementProgress>().Where(mission => mission.unlocked)
        : IdsOfType(type).Select(id => achievementProgress[id]);

    private void Count(AchievementType kind, params string[] args) => CheckAchievementProgressByType(kind, args);

    private void OnWordFound(bool inPot, string word) => Count(inPot ? FindExtraWord : FindWord, word);

    private void OnBoardCompleted(bool hourly) => Count(hourly ? CompleteHourlyLevel : CompleteLevel);

    private void OnPackCompleted() => Count(CompleteChapter);

    /// <summary>
    /// Any power-up other than these two counts as a plain hint.
    /// </summary>
    private void OnPowerUpUsed(PowerUpType powerUp) => Count(powerUp switch
    {
        PowerUpType.hintBoard => PowerUpHintBoard,
        PowerUpType.hintWord => PowerUpHintWord,
        _ => PowerUpHint,
    });

    private void OnComboStrike(int strike, int coins) => Count(Combo);

    private void OnHiddenCoinPotCollected(int coins) => Count(HiddenCoins);

    private void OnHammerUsed() => Count(UseHammer);

    private void OnVideoAdWatched(string reason) => Count(WatchVideo);

    private void OnAvatarPurchased(string avatarID) => Count(Avatar);

    private void OnDailyRewardCollected(RewardType type, int amount) => Count(DailyRewards);

    private void OnHourlyRewardCollected(RewardType type, int amount) => Count(HourlyRewards);
}
