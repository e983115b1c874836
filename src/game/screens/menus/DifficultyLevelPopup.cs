/*
 * Builds a two-step difficulty dialog and stores what the player picks. The first step asks
 * whether the game should be harder: "same" stores level 0 and closes, while "harder" reports the
 * answer and turns to the second step, whose buttons store level 1 or 2 and close. Build must run
 * before the click handlers, because it fills the step fields that AskHowHard reads.
 */
namespace Zarvo.Findgrid;

/// <summary>Asks once whether the game should be harder, and if so, how much.</summary>
public sealed class DifficultyLevelPopup : Popup
{
    /// <summary>
    /// Both fields stay null until Build fills them while it lays out the dialog.
    /// </summary>
    private StepPanel steps = null!;
    private Node howHard = null!;

    public static Node Build()
    {
        var popup = new DifficultyLevelPopup();
        return Kit.Popup(popup, UIScreenController.difficultyLevelPopUp, Kit.Dialog(Role.Special, "txt_settings_difficulty", onClose: null,
            StepPanel.Build(out popup.steps,
                Column(32,
                    Kit.Illustration("brain", 240),
                    Kit.Text("txt_difficulty_question", TextStyle.Body),
                    Kit.Button(Role.Go, "txt_difficulty_harder", popup.AskHowHard).Wide(640),
                    Kit.Button(Role.Navigation, "txt_difficulty_same", popup.OnDifficultyQuestionSameClick).Sized(640, 120)),
                Column(24,
                    Kit.Text("txt_difficulty_how_hard", TextStyle.Body),
                    Choice(1, Role.Reward, popup.OnDifficultyLevelHardClick),
                    Choice(2, Role.Alert, popup.OnDifficultyLevelHardestClick),
                    Kit.Text("txt_difficulty_change_later", TextStyle.Body.Soft with { Size = 34 })).As(out popup.howHard))));

        // The level only picks the picture and texts, so 1 gives icon_difficulty_1,
        // txt_difficulty_1_about and txt_difficulty_1. The number that gets stored comes from
        // onClick, so the two must be kept in step.
        static Node Choice(int level, Role role, Action onClick) => Row(28,
            Kit.Picture($"icon_difficulty_{level}", 170),
            Column(18,
                Kit.Text($"txt_difficulty_{level}_about", TextStyle.Body with { Size = 36 }),
                Kit.Button(role, $"txt_difficulty_{level}", onClick).Sized(480, 116)).Grow()).Padded(28).OnInset();
    }

    public void OnDifficultyQuestionSameClick()
    {
        Answer("Same");
        Game.PlayerInfo.DifficultyLevel = 0;
        OnCloseClicked();
    }

    public void OnDifficultyQuestionHarderClick() => Answer("Harder");

    public void OnDifficultyLevelHardClick() => Choose("Hard", 1);

    public void OnDifficultyLevelHardestClick() => Choose("Hardest", 2);

    private static void Answer(string answer)
    {
        Report.Event("Difficulty", "LevelChange", answer, Game.PlayerInfo.numOfSession);
        // Set for either answer, before a level is picked: after "Harder" it is already true while
        // DifficultyLevel still holds its former value.
        Game.PlayerInfo.DifficultySelectionPopUpCompleted = true;
    }

    /// <summary>
    /// The answer is reported and marked first; no level is stored until a button of the second
    /// step calls Choose.
    /// </summary>
    private void AskHowHard()
    {
        OnDifficultyQuestionHarderClick();
        steps.Show(howHard);
    }

    /// <summary>
    /// The name goes only into the report and the level only into the player's data, so each caller
    /// must pair them: "Hard" with 1, "Hardest" with 2.
    /// </summary>
    private void Choose(string name, int level)
    {
        Report.Event("Difficulty", "LevelSelection", name, Game.PlayerInfo.numOfSession);
        Game.PlayerInfo.DifficultyLevel = level;
        OnCloseClicked();
    }
}
