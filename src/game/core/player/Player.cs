namespace Zarvo.Findgrid;

/// <summary>The profile of the one local player. Read the fields; write through the properties, which store at once.</summary>
public sealed partial class Player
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

    public string PlayerID { get => playerID; set => Store(ref playerID, value); }
    public DateTime InstallDate { get => installDate; set => Store(ref installDate, value); }
    public int NumOfSession { get => numOfSession; set => Store(ref numOfSession, value); }
    public int NumOfBoardsPlayedToday { get => numOfBoardsPlayedToday; set => Store(ref numOfBoardsPlayedToday, value); }

    public int NumOfPowerUpsUsedLastLevels
    {
        get => numOfPowerUpsUsedLastLevels;
        set => Store(ref numOfPowerUpsUsedLastLevels, value);
    }

    public string InstallSource
    {
        get => installSource;
        set => Track("installSource", Store(ref installSource, value));
    }

    public string AbTest
    {
        get => abTest;
        set => Track("ABTest1", Store(ref abTest, value));
    }

    public int NumOfPacksUnlocked
    {
        get => numOfPacksUnlocked;
        set => Track("numOfPacksUnlocked", Store(ref numOfPacksUnlocked, value));
    }

    public int DifficultyLevel
    {
        get => difficultyLevel;
        set => Track("currentsLevelsDifficulty", Store(ref difficultyLevel, value));
    }

    public int NumOfBoardsPlayed
    {
        get => numOfBoardsPlayed;
        set
        {
            NumOfBoardsPlayedToday++;
            Track("numOfBoardsPlayed", Store(ref numOfBoardsPlayed, value), milestone: "LevelsPlayedNew");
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
            Track("numOfPowerUpsUsed", Store(ref numOfPowerUpsUsed, value), milestone: "PowerUpsUsedNew");
        }
    }
}
