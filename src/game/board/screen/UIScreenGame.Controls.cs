/*
 * Handles the level screen's buttons and decides which of them a level shows. Leaving the level or
 * switching puzzle is ignored while a word is flying, and a turn of the board runs as a routine
 * that EndRotation can cut short. SetUpControls reads the level, which must be set before it is
 * called.
 */
namespace Zarvo.Findgrid;

public sealed partial class UIScreenGame
{
    private const float RotationTime = 0.9f;

    private Routine? rotation;

    // The game manager's flag falls with the first word that lands, although a second may still be in the air.
    private static bool IsWordFlying => Game.AnimatingWord || WordGrid.Instance.HasLettersInFlight;

    private string LevelText => Utilities.LevelIDToString(level!.levelID);

    public override void OnBackClicked()
    {
        base.OnBackClicked();
        // True from the tap that enlarges the picture. A press during that growth does nothing,
        // since the picture ignores clicks while it moves; once it is shrinking, a press leaves
        // the level.
        if (ImageBoard.Instance.revert)
        {
            ImageBoard.Instance.onOnePictureClicked(); // The enlarged picture covers the level, and is closed first.
            return;
        }

        if (IsWordFlying)
            return;

        OnResetUI(levelCompleted: true);
        // After an hourly puzzle the current level goes back to the normal progression before the
        // map opens.
        if (Game.IsCurrentLevelHourly())
            Game.GameProgression.CurrentLevelID = Game.GameProgression.GetNextLevelIDInProgression();
        Game.showInterstitial(UIScreenController.MapScreenId, false, false, null, null);
    }

    public void OnBackToNormalLevelsClicked() => SwitchPuzzle("BackToNormalLevel", fromHourly: true, () =>
    {
        // Sent before the switch, while the level is still the one being left.
        AnalyticsManager.Instance.submitLevelEvent("exit", LevelText, level!.levelGlobalPosition, "", "");
        Game.StartNormalPuzzleFromGameScreen();
    });

    public void OnBackToHourlyPuzzleClicked() =>
        SwitchPuzzle("BackToHourlyPuzzle", fromHourly: false, () => Game.StartHourlyPuzzleFromGameScreen());

    public void OnResetClicked() => retryPanel.SetupRetryPopUp();

    public void OnRotateClicked() => rotation = Run(OnRotateController());

    /// <summary>
    /// The last arm takes every other type, so a new power-up needs an arm of its own or it would
    /// share the word hint's button.
    /// </summary>
    public BoardPowerUpButton PowerUpButton(GameManager.PowerUpType type) => type switch
    {
        GameManager.PowerUpType.hint => hintPowerUpButton,
        GameManager.PowerUpType.hintBoard => hintBoardPowerUpButton,
        _ => hintWordPowerUpButton,
    };

    /// <summary>
    /// Runs start only if the current puzzle is of the kind that the button leaves. A mismatch,
    /// such as "BackToNormalLevel" during a normal level, is reported and ends on the main screen,
    /// as does an exception.
    /// </summary>
    private void SwitchPuzzle(string tag, bool fromHourly, Action start)
    {
        try
        {
            if (IsWordFlying)
                return;
            if (Game.IsCurrentLevelHourly() == fromHourly)
            {
                start();
                return;
            }

            Report.Error(tag, LevelText);
        }
        catch (Exception exception)
        {
            if (GameManager.IfExists is null)
                Report.Exception(tag + "NullGM", exception);
            Report.Exception(tag + "Exception", exception);
        }

        Screens.Show(UIScreenController.MainScreenId);
    }

    private IEnumerable<Wait> OnRotateController()
    {
        rotateButtonGraphic.Interactable = false;
        // The button stays off for the whole turn, so it cannot start a second one.
        yield return Wait.For(LetterBoard.Instance.TurnHalfway(RotationTime));
        rotateButtonGraphic.Interactable = true;
    }

    private void EndRotation()
    {
        // A stopped routine never reaches its last line, so the button is switched on again here.
        rotation?.Stop();
        rotateButtonGraphic.Interactable = true;
        LetterBoard.Instance.EndRotation();
    }

    private void SetUpControls()
    {
        bool hourly = Game.IsCurrentLevelHourly();
        levelNumberText.Text = hourly ? Texts.Get("txt_puzzle_title") : $"{Texts.Get("txt_level_title")} {level?.levelGlobalPosition}";
        backToHourlyPuzzleButton.Active = !hourly && isHourlyPuzzleReady;
        backToNormalLevelsButton.Active = hourly && Game.GameProgression.GetNextLevelIDInProgression() != Progression.NoLevel;
        ShowSelectedWord("");
        motivationalText.Node.Active = true;
        HideEncouragement();

        setUpPowerUpsAndSocialButtons();
        setUpHiddenCoinPotButton();
        setUpWordPotButton();
    }

    private void setUpPowerUpsAndSocialButtons()
    {
        // Both limits must hold to hide the button: a 2 by 2 level hides it, while 2 wide by 3
        // high or 3 by 2 shows it.
        restartLevelButton.Active = level is not (null or { width: <= 2, height: < 3 });
        rotateButton.Active = Player.backwardsTutorialCompleted;
        foreach (var type in Enum.GetValues<GameManager.PowerUpType>())
        {
            PowerUpButton(type).Node.Active = Player.isTutorialPowerUpCompleted(type);
            PowerUpButton(type).setUp();
        }
    }

    /// <summary>
    /// Before the tutorial is completed, only a level with hidden coins shows the button;
    /// afterwards every normal level does.
    /// </summary>
    private void setUpHiddenCoinPotButton() => hiddenCoinPotButton.setUp(
        !Game.IsCurrentLevelHourly() && (Player.hiddenCoinsTutorialCompleted || level?.maxNumberHiddenCoins > 0));

    /// <summary>
    /// Were the first word pot board 12, level 12 would show its pot to all, and level 11 only to
    /// players past the tutorial.
    /// </summary>
    private void setUpWordPotButton() => wordPotButton.setUp(level!, level!.HasWordPot && !Game.IsCurrentLevelHourly()
        && (Player.wordPotTutorialCompleted || level?.levelGlobalPosition >= Game.GameSettings.firstBoardWordPot));
}
