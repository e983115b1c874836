/*
 * Turns the clicks of the difficulty dialog into reports and stored settings. Answer handles the
 * first question and marks it as completed; Choose handles the second, stores the level and closes
 * the popup.
 */
namespace Zarvo.Findgrid;

/// <summary>Asks once whether the game should be harder, and if so, how much.</summary>
public sealed partial class DifficultyLevelPopup : Popup
{
    public void OnDifficultyQuestionSameClick()
    {
        Answer("Same");
        Game.PlayerInfo.DifficultyLevel = 0;
        OnCloseClicked();
    }

    /// <summary>
    /// Stores no level and leaves the popup open, since the choice of level is still to come.
    /// </summary>
    public void OnDifficultyQuestionHarderClick() => Answer("Harder");

    public void OnDifficultyLevelHardClick() => Choose("Hard", 1);

    public void OnDifficultyLevelHardestClick() => Choose("Hardest", 2);

    private static void Answer(string answer)
    {
        Report.Event("Difficulty", "LevelChange", answer, Game.PlayerInfo.numOfSession);
        Game.PlayerInfo.DifficultySelectionPopUpCompleted = true;
    }

    /// <summary>
    /// Only the level is stored, 1 for "Hard" and 2 for "Hardest"; the name serves the report.
    /// </summary>
    private void Choose(string name, int level)
    {
        Report.Event("Difficulty", "LevelSelection", name, Game.PlayerInfo.numOfSession);
        Game.PlayerInfo.DifficultyLevel = level;
        OnCloseClicked();
    }
}
