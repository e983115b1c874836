namespace Zarvo.Findgrid;

/// <summary>The profile of the one local player. Read the fields; write through the properties, which store at once.</summary>
public sealed partial class Player() : StoredRecord(KeyPrefix)
{
    public string playerID = "";
    public string installSource = "";
    public DateTime installDate;
    public string abTest = "";
    public int numOfSession = 1;
    public int numOfBoardsPlayed;
    public int numOfBoardsPlayedToday;
    public int numOfPacksUnlocked;
    public int numOfPowerUpsUsed;
    public int numOfPowerUpsUsedLastLevels;

    /// <summary>0 is normal, 1 hard, 2 hardest.</summary>
    public int difficultyLevel;

    public string PlayerID { get => playerID; set => Put(ref playerID, value); }
    public DateTime InstallDate { get => installDate; set => Put(ref installDate, value); }
    public int NumOfSession { get => numOfSession; set => Put(ref numOfSession, value); }
    public int NumOfBoardsPlayedToday { get => numOfBoardsPlayedToday; set => Put(ref numOfBoardsPlayedToday, value); }

    public int NumOfPowerUpsUsedLastLevels
    {
        get => numOfPowerUpsUsedLastLevels;
        set => Put(ref numOfPowerUpsUsedLastLevels, value);
    }

    public string InstallSource
    {
        get => installSource;
        set
        {
            Put(ref installSource, value);
            Report.Property("installSource", value);
        }
    }

    public string AbTest
    {
        get => abTest;
        set
        {
            Put(ref abTest, value);
            Report.Property("ABTest1", value);
        }
    }

    public int NumOfPacksUnlocked
    {
        get => numOfPacksUnlocked;
        set => Track(ref numOfPacksUnlocked, value);
    }

    public int DifficultyLevel
    {
        get => difficultyLevel;
        set => Track(ref difficultyLevel, value, "currentsLevelsDifficulty");
    }

    public int NumOfBoardsPlayed
    {
        get => numOfBoardsPlayed;
        set
        {
            NumOfBoardsPlayedToday++;
            Track(ref numOfBoardsPlayed, value, milestone: "LevelsPlayedNew");
            if (value == GameManager.BOARDS_FOR_NOTIFICATIONS)
                Game.NotificationsRegisterForNotifications();
        }
    }

    public int NumOfPowerUpsUsed
    {
        get => numOfPowerUpsUsed;
        set
        {
            if (Game.GameProgression is not null && !Game.IsCurrentLevelHourly())
                NumOfPowerUpsUsedLastLevels++;
            Track(ref numOfPowerUpsUsed, value, milestone: "PowerUpsUsedNew");
        }
    }
}
