/*
 * Takes a board from its set-up to its last word. Initialize subscribes to the events of the grid
 * and the game. OnBeforeShowing lays out and fills the screen; OnAfterShowing starts the
 * animations and whatever tutorial or popup is due, then lets OnUpdate work through updateCheck,
 * until OnBeforeHidding stops it. OnReloadScreen and OnResetUI set up and start a board while the
 * screen stays in view. OnSetupBoards has to come before OnStartBoards, which does nothing without
 * hasBoard.
 */
namespace Zarvo.Findgrid;

/// <summary>The screen on which every level and every hourly puzzle is played.</summary>
public sealed partial class UIScreenGame : UIScreen
{
    private const float MotivationFadeTime = 0.5f;

    private Level? level;

    /// <summary>Whether the grid, the list and the picture hold a board that can be played.</summary>
    private bool hasBoard;

    private static Player Player => Game.PlayerInfo;

    public override void Initialize()
    {
        base.Initialize();
        motivationalText.Color = selectedWordText.Color;
        LetterBoard.Instance.Initialize();
        WordGrid.Instance.Initialize();
        ShrinkInNarrowRow(PowerUpsPanel.Width, [restartLevelButton, .. HintButtons, rotateButton, freeCoinsButton]);

        // Nothing here unsubscribes, so this method is to run once: a second run would handle each
        // word and each reset twice.
        LetterBoard.Instance.OnSelectedWordChanged += OnSelectedWordChanged;
        LetterBoard.OnWordFound += (_, _, _, foundAllWords) => OnWordFound(foundAllWords);
        LetterBoard.OnForceBoardComplete += () => OnWordFound(foundAllWords: true);
        LetterBoard.OnWordPotFound += (_, _) => OnWordPotFound();
        Game.OnBoardRelocationFinished += OnLettersLanded;
        Game.OnResetBoardUI += OnResetUI;
        Game.OnReloadGameScreen += OnReloadScreen;
        Game.OnMainTutorialStart += () => IsMainTutorial = true;
        Game.OnMultiSizeTutorialStart += () => IsMultiSizeTutorial = true;
    }

    public override void OnBeforeShowing(object[]? data)
    {
        base.OnBeforeShowing(data);
        // What is due already counts as announced, so OnUpdate shows a toast only for what becomes
        // due during play.
        isHourlyPuzzleReady = IsHourlyPuzzleDue;
        isHourlyRewardReady = IsHourlyRewardOffered;
        Screens.HideAllShownPopups(true);

        // Comes before the resizer's set-up, because it gives the resizer the bar height, board
        // height and rim for this window.
        ArrangeControls();
        verticalResizer.Setup();
        verticalResizer.ResizeForBanner(HeightIncrement);
        OnSetupBoards();
        SetUpControls();
        motivationalText.Node.Alpha = 0;
    }

    public override void OnAfterShowing(object[]? data)
    {
        base.OnAfterShowing(data);
        OnStartBoards();
        panelCaptureClick.Active = false;
        if (hasBoard)
            ShowFirstDueTutorialOrPopup();
        // Also releases GiveUp, which waits for this flag before it leaves for the map.
        updateCheck = true;
        // Cleared only now, since DuePopup has to read it first.
        Game.IsLastLevelWithReward = false;
    }

    public override void OnBeforeHidding()
    {
        base.OnBeforeHidding();
        updateCheck = false;
        EndRotation();
    }

    /// <summary>Another level has been started while this screen stays in view.</summary>
    public void OnReloadScreen()
    {
        OnResetUI(levelCompleted: true);
        Run(Screens.ChangeOverallBackground(Game.IsCurrentLevelHourly()));
        OnSetupBoards();
        OnStartBoards();
        SetUpControls();
    }

    /// <summary>
    /// With levelCompleted, only clears away what the last board left, and the caller sets up the
    /// next one. Otherwise it goes on to set up and start the current board again, and the main
    /// tutorial with it if that is still running.
    /// </summary>
    public void OnResetUI(bool levelCompleted)
    {
        panelCaptureClick.Active = false;
        retryPanel.Close();
        EndRotation();
        HideHand();
        HideEncouragement();
        if (levelCompleted)
            return;

        SoundManager.IfExists?.OnBoardReset();
        if (IsMainTutorial)
            mainTutorial();
        OnSetupBoards();
        OnStartBoards();
    }

    private void OnSetupBoards()
    {
        level = Game.CurrentLevel();
        // Stays false when there is no board state or the grid can't be set up, which keeps
        // OnStartBoards and the tutorials from touching a missing board.
        hasBoard = false;
        if (Game.ActiveBoardState is null)
        {
            Report.Error("GameScreen", "ActiveBoardNull", Report.SessionCount);
            return;
        }

        hasBoard = LetterBoard.Instance.Setup();
        if (!hasBoard)
        {
            WordGrid.Instance.Reset();
            Run(GiveUp());
            return;
        }

        WordGrid.Instance.Setup();
        verticalResizer.Setup(); // The list's share of the screen depends on its words.
        ImageBoard.Instance.Setup(Game.ActiveBoardState.boardImageID);

        // The screen manager refuses a change of screen until this one has arrived.
        IEnumerable<Wait> GiveUp()
        {
            yield return Wait.Until(() => updateCheck);
            Screens.Show(UIScreenController.MapScreenId);
        }
    }

    private void OnStartBoards()
    {
        if (!hasBoard)
            return;

        LetterBoard.Instance.StartAnimation();
        WordGrid.Instance.StartAnimation();
        ImageBoard.Instance.StartAnimation();
        motivationalText.Node.FadeTo(1, MotivationFadeTime);
    }

    private void OnSelectedWordChanged(string word)
    {
        motivationalText.Node.Active = false;
        ShowSelectedWord(word);
        DimHand();
    }

    private void OnWordFound(bool foundAllWords)
    {
        // The hand has to go at once, as its word is found. On a guided board it returns for the
        // next word when OnLettersLanded is called.
        HideHand();
        if (foundAllWords)
        {
            // Covers the screen after the last word, until the next reset or showing takes the
            // panel away.
            panelCaptureClick.Active = true;
            FinishGuidedTutorial();
        }
        else if (!IsGuided)
        {
            encourageAnimation();
        }
    }
}
