/*
 * Keeps the player's identity and the counts of sessions, boards, packs and power-ups. Setters do
 * more than store: some report to analytics, and those for boards and power-ups played also
 * advance a second counter. They are therefore meant to be raised by one per event, while loading
 * fills the fields beneath them and sets off none of this.
 */
namespace Zarvo.Findgrid;

/// <summary>The profile of the one local player. Read the fields; write through the properties, which store at once.</summary>
public sealed partial class Player() : StoredRecord(KeyPrefix)
{
    /// <summary>A new profile counts 1 and every start adds 1, so a new player's first run counts 2.</summary>
    public const int FirstSession = 2;

    public string playerID = "";
    public string installSource = "";
    public DateTime installDate;
    public string abTest = "";
    [Count] public int numOfSession = 1;
    [Count] public int numOfBoardsPlayed;
    [Count] public int numOfBoardsPlayedToday;
    [Count] public int numOfPacksUnlocked;
    [Count] public int numOfPowerUpsUsed;
    [Count] public int numOfPowerUpsUsedLastLevels;

    /// <summary>0 is normal, 1 hard, 2 hardest.</summary>
    public int difficultyLevel;

    public string PlayerID { get => playerID; set => Put(ref playerID, value); }
    public DateTime InstallDate { get => installDate; set => Put(ref installDate, value); }
    public long NumOfSession { get => numOfSession; set => Put(ref numOfSession, Count(value)); }

    /// <summary>
    /// Using &lt;= also covers the 1 that a new profile holds before LoadStored has counted the
    /// run.
    /// </summary>
    public bool IsFirstSession => numOfSession <= FirstSession;
    public long NumOfBoardsPlayedToday { get => numOfBoardsPlayedToday; set => Put(ref numOfBoardsPlayedToday, Count(value)); }

    public long NumOfPowerUpsUsedLastLevels
    {
        get => numOfPowerUpsUsedLastLevels;
        set => Put(ref numOfPowerUpsUsedLastLevels, Count(value));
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

    public long NumOfPacksUnlocked
    {
        get => numOfPacksUnlocked;
        set => Track(ref numOfPacksUnlocked, Count(value));
    }

    public int DifficultyLevel
    {
        get => difficultyLevel;
        // The property name is spelled this way in the analytics data, so correcting it would
        // start a separate property.
        set => Track(ref difficultyLevel, value, "currentsLevelsDifficulty");
    }

    public long NumOfBoardsPlayed
    {
        get => numOfBoardsPlayed;
        set
        {
            // Today's count rises by one per assignment, whatever the new total is: going from 10
            // to 15 in one step still adds 1.
            NumOfBoardsPlayedToday++;
            Track(ref numOfBoardsPlayed, Count(value), milestone: "LevelsPlayedNew");
            // Tests for equality, so registration happens when the total lands exactly on this
            // number, and a jump past it does not trigger it.
            if (value == GameManager.BOARDS_FOR_NOTIFICATIONS)
                Game.NotificationsRegisterForNotifications();
        }
    }

    public long NumOfPowerUpsUsed
    {
        get => numOfPowerUpsUsed;
        set
        {
            // Power-ups used in an hourly puzzle count in the total but not for the last levels.
            // The null test comes first, so the level is not asked for before a progression
            // exists.
            if (Game.GameProgression is not null && !Game.IsCurrentLevelHourly())
                NumOfPowerUpsUsedLastLevels++;
            Track(ref numOfPowerUpsUsed, Count(value), milestone: "PowerUpsUsedNew");
        }
    }
}
