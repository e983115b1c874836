namespace Zarvo.Findgrid;

public sealed partial class Player
{
    public bool mainTutorialCompleted;
    public bool hourlyPuzzleTutorialCompleted;
    public bool askForHelpTutorialCompleted;
    public bool wordPotTutorialCompleted;
    public bool hiddenCoinsTutorialCompleted;
    public bool backwardsTutorialCompleted;
    public bool tournamentTutorialCompleted;
    public bool powerUpHintTypeTutorialCompleted;
    public bool powerUpHintBoardTypeTutorialCompleted;
    public bool powerUpHintWordTypeTutorialCompleted;
    public bool freeCoinsPopUpCompleted;
    public bool difficultySelectionPopUpCompleted;
    public bool rateUsPopUpCompleted;
    public DateTime nextTimeForRateUsPopUp;

    public bool MainTutorialCompleted
    {
        get => mainTutorialCompleted;
        set => Store(ref mainTutorialCompleted, value);
    }

    public bool HourlyPuzzleTutorialCompleted
    {
        get => hourlyPuzzleTutorialCompleted;
        set => Store(ref hourlyPuzzleTutorialCompleted, value);
    }

    public bool AskForHelpTutorialCompleted
    {
        get => askForHelpTutorialCompleted;
        set => Store(ref askForHelpTutorialCompleted, value);
    }

    public bool WordPotTutorialCompleted
    {
        get => wordPotTutorialCompleted;
        set => Store(ref wordPotTutorialCompleted, value);
    }

    public bool HiddenCoinsTutorialCompleted
    {
        get => hiddenCoinsTutorialCompleted;
        set => Store(ref hiddenCoinsTutorialCompleted, value);
    }

    public bool BackwardsTutorialCompleted
    {
        get => backwardsTutorialCompleted;
        set => Store(ref backwardsTutorialCompleted, value);
    }

    public bool TournamentTutorialCompleted
    {
        get => tournamentTutorialCompleted;
        set => Store(ref tournamentTutorialCompleted, value);
    }

    public bool PowerUpHintTypeTutorialCompleted
    {
        get => powerUpHintTypeTutorialCompleted;
        set => Store(ref powerUpHintTypeTutorialCompleted, value);
    }

    public bool PowerUpHintBoardTypeTutorialCompleted
    {
        get => powerUpHintBoardTypeTutorialCompleted;
        set => Store(ref powerUpHintBoardTypeTutorialCompleted, value);
    }

    public bool PowerUpHintWordTypeTutorialCompleted
    {
        get => powerUpHintWordTypeTutorialCompleted;
        set => Store(ref powerUpHintWordTypeTutorialCompleted, value);
    }

    public bool FreeCoinsPopUpCompleted
    {
        get => freeCoinsPopUpCompleted;
        set => Store(ref freeCoinsPopUpCompleted, value);
    }

    public bool DifficultySelectionPopUpCompleted
    {
        get => difficultySelectionPopUpCompleted;
        set => Store(ref difficultySelectionPopUpCompleted, value);
    }

    public bool RateUsPopUpCompleted
    {
        get => rateUsPopUpCompleted;
        set => Store(ref rateUsPopUpCompleted, value);
    }

    public DateTime NextTimeForRateUsPopUp
    {
        get => nextTimeForRateUsPopUp;
        set => Store(ref nextTimeForRateUsPopUp, value);
    }

    public bool isTutorialPowerUpCompleted(GameManager.PowerUpType? powerUpType) => powerUpType switch
    {
        GameManager.PowerUpType.hint => powerUpHintTypeTutorialCompleted,
        GameManager.PowerUpType.hintBoard => powerUpHintBoardTypeTutorialCompleted,
        GameManager.PowerUpType.hintWord => powerUpHintWordTypeTutorialCompleted,
        _ => true,
    };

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
