/*
 * Builds one row of the difficulty menu and colours its tick by comparing its own level with the
 * player's. A tap is only announced through a shared event; SettingsMenu stores the level and then
 * calls SetSelected on the rows.
 */
namespace Zarvo.Findgrid;

/// <summary>One choice of the difficulty menu.</summary>
public sealed class SettingsMenuDifficultyElement : Component
{
    private static readonly Color Chosen = new(0, 0.85f, 0.09f);
    private static readonly Color NotChosen = new(0.9f, 0.9f, 0.9f);
    private static readonly RunLocal<Action<SettingsMenuDifficultyElement>?> onTap = new();

    private Image difficultySelectedIcon = null!;

    /// <summary>
    /// Returned by reference so that += and -= on the property change the stored delegate itself.
    /// </summary>
    public static ref Action<SettingsMenuDifficultyElement>? OnTapOnDifficultyButton => ref onTap.Value;

    public int DifficultyLevel { get; init; }

    private bool IsChosen => DifficultyLevel == Game.PlayerInfo.difficultyLevel;

    public static Node Build(int level)
    {
        var element = new SettingsMenuDifficultyElement { DifficultyLevel = level };
        var tick = Kit.Shape(Sprite.Capsule, Color.White).Sized(72)
            .Holding(Kit.Icon("check-circle-fill", 80).Out(out element.difficultySelectedIcon));
        return SettingsMenu.Entry(Kit.Picture($"icon_difficulty_{level}", 92), $"txt_difficulty_{level}", tick)
            .With(element).With(new Button(element.OnTapOnButton));
    }

    public void SetSelected() => difficultySelectedIcon.Color = IsChosen ? Chosen : NotChosen;

    public void OnTapOnButton()
    {
        SoundManager.IfExists?.OnButtonClick();
        // Tapping the level already chosen still clicks, but raises no event, so nothing is stored
        // or reported again.
        if (!IsChosen)
            OnTapOnDifficultyButton?.Invoke(this);
    }
}
