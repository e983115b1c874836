namespace Zarvo.Findgrid;

/// <summary>Offers to try a level again or to have it solved: with an explanation the first time, then only the buttons.</summary>
/// <remarks>The restart button opens it, so that one click beside the rotate button never wipes the words found.</remarks>
public sealed partial class RetryPopUp : Component
{
    private int currentLevelID = Progression.NoLevel;

    public void SetupRetryPopUp()
    {
        bool firstTime = currentLevelID == Progression.NoLevel || currentLevelID != Game.GameProgression.currentLevelID;
        (popUpPanel.Active, buttonPanel.Active) = (firstTime, !firstTime);
        if (firstTime)
            Screens.HideModalForced(UIScreenController.topModal);
        currentLevelID = Game.GameProgression.currentLevelID;
    }

    public void OnRetryPopUpClick() => Report.Event("RetryPopUp", "PopUp", "Retry");

    public void OnRetryButtonClick() => Report.Event("RetryPopUp", "Button", "Retry");

    public void OnSolveButtonClick() => Report.Event("RetryPopUp", "Button", "Solve");

    public void Close() => popUpPanel.Active = buttonPanel.Active = false;

    protected override void OnDisable() => Close();

    private Action Restart(bool isSolve) => () =>
    {
        Close();
        Game.RestartBoard(isSolve);
    };
}
