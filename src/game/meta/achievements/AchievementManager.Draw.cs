namespace Zarvo.Findgrid;

// The draw of a day's missions, with the length and the letter that the word missions ask for.
public sealed partial class AchievementManager
{
    private const int ShortestLength = 4;
    private const int LongestLength = 6;
    private const int FirstLength = 5;
    private const char FirstLetter = 'A';

    private int achievementWordsLongerThan = FirstLength;
    private char achievementWordsStartingWith = FirstLetter;

    private void DrawMissions()
    {
        // The last third of an alphabet holds the letters that few words begin with.
        string alphabet = Game.GameLocalization.alphabet;
        achievementWordsLongerThan = Game.LevelRnd.Next(ShortestLength, LongestLength + 1);
        achievementWordsStartingWith = alphabet[Game.LevelRnd.Next(alphabet.Length * 2 / 3)];
        SaveWordConditions();

        dailyMissionsReadyToCollect.Clear();
        foreach (var (tier, types) in DailyMissionTypesTiers.Index())
        {
            string? id = DrawMission(types, previous: dailyMissionProgress[tier]);
            dailyMissionProgress[tier].Clear();
            if (id is not null)
                dailyMissionProgress[tier][id] = AchievementProgress.Begin(achievementsByID[id], unlocked: tier == 0);
        }

        SaveMissions();
    }

    /// <summary>
    /// Another mission than yesterday's; that one again when the tier has no other, and null when it has none at all.
    /// </summary>
    private string? DrawMission(int[] types, Dictionary<string, AchievementProgress> previous)
    {
        var offered = types.SelectMany(IdsOfType).ToList();
        if (offered.TrueForAll(previous.ContainsKey))
            return offered.FirstOrDefault();

        while (true)
        {
            var ids = IdsOfType(Utilities.RandomElement(types));
            if (ids.Count > 0 && Utilities.RandomElement(ids) is var id && !previous.ContainsKey(id))
                return id;
        }
    }
}
