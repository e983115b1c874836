/*
 * Lays out the difficulty dialog as two steps of one StepPanel: whether the game should be harder,
 * then how much. The buttons call the click handlers of the class, and the "harder" button also
 * turns the panel to the second step.
 */
namespace Zarvo.Findgrid;

public sealed partial class DifficultyLevelPopup
{
    /// <summary>
    /// The zero-based place of HowHard() among the arguments to steps.Build; it must change if the
    /// steps are reordered.
    /// </summary>
    private const int HowHardStep = 1;

    private readonly StepPanel steps = new();

    public static Node Build()
    {
        var popup = new DifficultyLevelPopup();
        return Kit.Popup(popup, UIScreenController.difficultyLevelPopUp,
            Kit.Dialog(Role.Special, "txt_settings_difficulty", onClose: null,
                popup.steps.Build(popup.WhetherHarder(), popup.HowHard())));
    }

    private static Node Choice(int level, Role role, Action onClick) => Row(28,
        Kit.Picture($"icon_difficulty_{level}", 170),
        Column(18,
            Kit.Text($"txt_difficulty_{level}_about", TextStyle.Body with { Size = 36 }),
            Kit.Button(role, $"txt_difficulty_{level}", onClick).Sized(480, 116)).Grow()).Padded(28).OnInset();

    /// <summary>
    /// The "harder" button runs two joined actions in order: the answer is reported and marked,
    /// then step 1 fades in. "Same" needs no step, as its handler closes the popup.
    /// </summary>
    private Node WhetherHarder() => Column(32,
        Kit.Illustration("brain", 240),
        Kit.Text("txt_difficulty_question", TextStyle.Body),
        Kit.Button(Role.Go, "txt_difficulty_harder", OnDifficultyQuestionHarderClick + steps.GoTo(HowHardStep)).Wide(640),
        Kit.Button(Role.Navigation, "txt_difficulty_same", OnDifficultyQuestionSameClick).Wide(640));

    private Node HowHard() => Column(24,
        Kit.Text("txt_difficulty_how_hard", TextStyle.Body),
        Choice(1, Role.Reward, OnDifficultyLevelHardClick),
        Choice(2, Role.Alert, OnDifficultyLevelHardestClick),
        Kit.Text("txt_difficulty_change_later", TextStyle.Body.Soft with { Size = 34 }));
}
