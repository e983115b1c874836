/*
 * Remembers which tutorials and pop-ups the player has finished, and a time for the rating pop-up.
 * Each value is a public field paired with a property whose setter goes through Put, so assigning
 * a field directly changes memory without storing. Newcomer sets most of the starting values, and
 * stored ones then replace them. Code that knows only a power-up type uses the two methods at the
 * end, which choose among the three hint flags.
 */
namespace Zarvo.Findgrid;

public sealed partial class Player
{
    /// <summary>
    /// The field names serve as storage keys, so renaming one loses the value that players have
    /// stored under it.
    /// </summary>
    public bool mainTutorialCompleted;
    public bool hourlyPuzzleTutorialCompleted;
    public bool askForHelpTutorialCompleted;
    public bool wordPotTutorialCompleted;
    public bool hiddenCoinsTutorialCompleted;
    public bool backwardsTutorialCompleted;
    public bool tournamentTutorialCompleted;
    /// <summary>
    /// This flag and the next two belong to one power-up type each. A further type with its own
    /// tutorial needs a flag here and a branch in both methods below.
    /// </summary>
    public bool powerUpHintTypeTutorialCompleted;
    public bool powerUpHintBoardTypeTutorialCompleted;
    public bool powerUpHintWordTypeTutorialCompleted;
    /// <summary>
    /// Newcomer leaves this and difficultySelectionPopUpCompleted alone, so both start as false
    /// even when the debug switch marks the tutorials as done.
    /// </summary>
    public bool freeCoinsPopUpCompleted;
    public bool difficultySelectionPopUpCompleted;
    public bool rateUsPopUpCompleted;
    /// <summary>
    /// Newcomer pairs DateTime.MinValue with an uncompleted rating pop-up and DateTime.MaxValue
    /// with a completed one. Afterwards each has its own setter, and changing one leaves the other
    /// as it was.
    /// </summary>
    public DateTime nextTimeForRateUsPopUp;

    public bool MainTutorialCompleted
    {
        get => mainTutorialCompleted;
        // Put receives the field by reference, so a single call changes it and stores it.
        set => Put(ref mainTutorialCompleted, value);
    }

    public bool HourlyPuzzleTutorialCompleted
    {
        get => hourlyPuzzleTutorialCompleted;
        set => Put(ref hourlyPuzzleTutorialCompleted, value);
    }

    public bool AskForHelpTutorialCompleted
    {
        get => askForHelpTutorialCompleted;
        set => Put(ref askForHelpTutorialCompleted, value);
    }

    public bool WordPotTutorialCompleted
    {
        get => wordPotTutorialCompleted;
        set => Put(ref wordPotTutorialCompleted, value);
    }

    public bool HiddenCoinsTutorialCompleted
    {
        get => hiddenCoinsTutorialCompleted;
        set => Put(ref hiddenCoinsTutorialCompleted, value);
    }

    public bool BackwardsTutorialCompleted
    {
        get => backwardsTutorialCompleted;
        set => Put(ref backwardsTutorialCompleted, value);
    }

    public bool TournamentTutorialCompleted
    {
        get => tournamentTutorialCompleted;
        set => Put(ref tournamentTutorialCompleted, value);
    }

    public bool PowerUpHintTypeTutorialCompleted
    {
        get => powerUpHintTypeTutorialCompleted;
        set => Put(ref powerUpHintTypeTutorialCompleted, value);
    }

    public bool PowerUpHintBoardTypeTutorialCompleted
    {
        get => powerUpHintBoardTypeTutorialCompleted;
        set => Put(ref powerUpHintBoardTypeTutorialCompleted, value);
    }

    public bool PowerUpHintWordTypeTutorialCompleted
    {
        get => powerUpHintWordTypeTutorialCompleted;
        set => Put(ref powerUpHintWordTypeTutorialCompleted, value);
    }

    public bool FreeCoinsPopUpCompleted
    {
        get => freeCoinsPopUpCompleted;
        set => Put(ref freeCoinsPopUpCompleted, value);
    }

    public bool DifficultySelectionPopUpCompleted
    {
        get => difficultySelectionPopUpCompleted;
        set => Put(ref difficultySelectionPopUpCompleted, value);
    }

    public bool RateUsPopUpCompleted
    {
        get => rateUsPopUpCompleted;
        set => Put(ref rateUsPopUpCompleted, value);
    }

    public DateTime NextTimeForRateUsPopUp
    {
        get => nextTimeForRateUsPopUp;
        set => Put(ref nextTimeForRateUsPopUp, value);
    }

    /// <summary>
    /// Null and types without a tutorial answer true, so a caller sees nothing left to teach and
    /// needs no null check of its own.
    /// </summary>
    public bool isTutorialPowerUpCompleted(GameManager.PowerUpType? powerUpType) => powerUpType switch
    {
        GameManager.PowerUpType.hint => powerUpHintTypeTutorialCompleted,
        GameManager.PowerUpType.hintBoard => powerUpHintBoardTypeTutorialCompleted,
        GameManager.PowerUpType.hintWord => powerUpHintWordTypeTutorialCompleted,
        _ => true,
    };

    /// <summary>
    /// Goes through the properties, so the flag is stored at once. For null or another type it does
    /// nothing, which agrees with isTutorialPowerUpCompleted already answering true for them.
    /// </summary>
    public void setTutorialPowerUpCompleted(GameManager.PowerUpType? powerUpType)
    {
        if (powerUpType == GameManager.PowerUpType.hint)
            PowerUpHintTypeTutorialCompleted = true;
        else if (powerUpType == GameManager.PowerUpType.hintBoard)
            PowerUpHintBoardTypeTutorialCompleted = true;
        else if (powerUpType == GameManager.PowerUpType.hintWord)
            PowerUpHintWordTypeTutorialCompleted = true;
    }
}
