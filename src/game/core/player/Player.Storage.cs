/*
 * Brings the player's profile into memory at start and writes it back. LoadPlayer hands an older
 * file to LoadPlayerOldSystem; otherwise LoadStored fills a Newcomer with defaults, lays the
 * stored fields over them, and only then advances the session counters through their storing
 * properties. Track is the setter path for numbers that analytics also follow.
 */
using System.Runtime.CompilerServices;

namespace Zarvo.Findgrid;

public sealed partial class Player
{
    /// <summary>
    /// Passed to the StoredRecord constructor and used by IsStored, so changing it here makes
    /// profiles stored under the present prefix go unfound.
    /// </summary>
    private const string KeyPrefix = "player_";

    /// <summary>Whether this installation has a profile, in the present form or in the older one.</summary>
    public static bool Exists => IsStored || HasOlderFile;

    /// <summary>
    /// One key, that of playerID, stands for the whole profile. Renaming the field changes the key
    /// looked for.
    /// </summary>
    private static bool IsStored => Saves.KeyExists(KeyPrefix + nameof(playerID));

    /// <summary>The profile of this run. It counts a session and rolls the day over.</summary>
    public static Player LoadPlayer(bool isNewPlayer) => HasOlderFile ? LoadPlayerOldSystem("") : LoadStored(isNewPlayer);

    public void SavePlayer() => SaveFields();

    /// <summary>A line about the player for the support mail.</summary>
    public string PropiertiesToString() => string.Join(" - ", Array.ConvertAll<object, string>(
    [
        Utilities.ConvertDateToString(lastConnectionDate), numOfBoardsPlayed, hardCurrencyBalance, numOfPowerUpsUsed,
        currentHints, currentHintsBoard, currentHintsWord, difficultyLevel, installSource, numOfPacksUnlocked,
        numOfPurchases, Utilities.ConvertDateToString(lastPurchaseDate), bannerAdsWatched, bannerAdsClicked,
        staticAdsWatched, staticAdsClicked, videoAdsWatched, videoAdsClicked, Game.GameSettings.language,
    ], Report.AsText));

    private static Player LoadStored(bool isNewPlayer)
    {
        var player = Newcomer(Game.GameSettings);
        player.LoadFields();
        // Newcomer assigns the fields directly, which stores nothing, so a new profile is written
        // out here, including the playerID that IsStored looks for.
        if (isNewPlayer)
            player.SavePlayer();
        player.NumOfSession++;
        player.SessionSincePaid++;
        // Must follow LoadFields, so that lastConnectionDate holds the stored date and not the
        // present time that Newcomer gave it.
        player.checkLastConnectionDate(Clock.UtcNow);
        return player;
    }

    /// <summary>What a field holds when nothing is stored for it.</summary>
    private static Player Newcomer(Settings settings)
    {
        // With any other store the pop-up starts as completed and its next time lies at
        // DateTime.MaxValue, so neither value leaves it due.
        bool canBeRated = Services.Build.StoreKind is StoreKind.GooglePlay or StoreKind.AppStore;
        bool skipTutorials = GameManager.DEBUG_SET_TUTORIALS_COMPLETED;
        return new Player
        {
            playerID = Services.Analytics.UserId,
            installDate = Clock.UtcNow,
            lastConnectionDate = Clock.UtcNow,
            hardCurrencyBalance = settings.initialAmountOfHardCurrency,
            currentHints = settings.startingHints,
            currentHintsBoard = settings.startingHintsBoard,
            currentHintsWord = settings.startingHintsWord,
            activeHourlyPuzzleIndex = 0,
            rateUsPopUpCompleted = !canBeRated,
            nextTimeForRateUsPopUp = canBeRated ? DateTime.MinValue : DateTime.MaxValue,
            mainTutorialCompleted = skipTutorials,
            powerUpHintTypeTutorialCompleted = skipTutorials,
            powerUpHintBoardTypeTutorialCompleted = skipTutorials,
            powerUpHintWordTypeTutorialCompleted = skipTutorials,
            hourlyPuzzleTutorialCompleted = skipTutorials,
            askForHelpTutorialCompleted = skipTutorials,
            wordPotTutorialCompleted = skipTutorials,
            hiddenCoinsTutorialCompleted = skipTutorials,
            backwardsTutorialCompleted = skipTutorials,
            tournamentTutorialCompleted = skipTutorials,
        };
    }

    /// <summary>Stores a number that analytics follow as a user property, and announces the round values of a count.</summary>
    private void Track(ref int field, int value, string? property = null, string? milestone = null,
        [CallerArgumentExpression(nameof(field))] string name = "")
    {
        // The caller's argument text, such as "hardCurrencyBalance", is passed on explicitly;
        // captured here, it would read "field" for every number.
        Put(ref field, value, name);
        Report.Property(property ?? name, value);
        // With "LevelsPlayedNew", 25 sends "LevelsPlayedNew25" and 1000 sends
        // "LevelsPlayedNew1000", while 150 sends nothing. The test for above 0 is needed because 0
        // % 500 is also 0.
        if (milestone is not null && (value is 10 or 25 or 50 or 100 || (value > 0 && value % 500 == 0)))
            AnalyticsManager.IfExists?.submitAnalyticsEventAsInt(milestone + value, "value", 1, isCurrency: true);
    }
}
