/*
 * Runs the sliding settings panel and the difficulty panel attached to it, with two flags as the
 * record of what is open. Opening refreshes the controls from the stored settings and subscribes
 * to difficulty taps; closing shuts the difficulty panel and unsubscribes. A tap on a difficulty
 * comes back through that event, is stored with the player and then redrawn. Disabling the
 * component closes whatever is open, so the subscription ends with it.
 */
namespace Zarvo.Findgrid;

/// <summary>The panel that slides out under the gear: sound, notifications, rating, support and difficulty.</summary>
public sealed partial class SettingsMenu : Component
{
    private bool settingsMenuVisible;
    private bool difficultyMenuVisible;

    public void OnToggleSettings(bool instantAction)
    {
        settingsMenuVisible = !settingsMenuVisible;
        if (settingsMenuVisible)
        {
            setupSettings();
            // The event is static, so this must be paired with the removal on closing; otherwise a
            // reopened menu would handle one tap twice.
            SettingsMenuDifficultyElement.OnTapOnDifficultyButton += OnTapOnDifficulty;
        }
        else
        {
            // This closing is animated whatever instantAction says. OnDisable shuts the difficulty
            // panel instantly beforehand, so on that path the branch is skipped.
            if (difficultyMenuVisible)
                OnToggleDifficulty(false);
            SettingsMenuDifficultyElement.OnTapOnDifficultyButton -= OnTapOnDifficulty;
        }

        settingsMenuPanel.SlideTo(new Vector2(settingsMenuVisible ? 0 : -settingsMenuPanel.Width, 0), instantAction);
        settingsIcon.Node.KillTweens();
        // The remainder drops whole turns so that the icon has a full turn to make: after opening
        // it rests at 360, which becomes 0 and then runs to -360.
        settingsIcon.Node.Rotated(settingsIcon.Node.Rotation % 360)
            .RotateTo(settingsMenuVisible ? 360 : -360, Drawer.Seconds(instantAction));
        (dismisser.Active, languageButton.Active) = (settingsMenuVisible, !settingsMenuVisible);
    }

    public void OnToggleDifficulty(bool instantAction)
    {
        difficultyMenuVisible = !difficultyMenuVisible;
        difficultyMenuPanel.SlideTo(new Vector2(0, difficultyMenuVisible ? difficultyMenuPanel.Height : 0), instantAction);

        // The caret points the way the choices will go: up to open them, down to put them away.
        difficultyCaret.KillTweens();
        difficultyCaret.RotateTo(difficultyMenuVisible ? 180 : 0, instantAction ? 0.01f : 0.3f).Eased(Ease.OutBack);
    }

    public void OnTapOnSound() => Flip(soundDisable, "Sound", value => Game.GameSettings.Sound = value);

    public void OnTapOnNotifications() => Flip(notificationDisable, "Notifications", value => Game.GameSettings.Notification = value);

    public void OnTapOnRateUs()
    {
        Report.Event("MainMenu", "Tap", "RateUs");
        Utilities.OpenAppStorePage();
    }

    public void OnTapOnContactUs()
    {
        Report.Event("MainMenu", "Tap", "ContactUs");
        Screens.ShowPopup(UIScreenController.supportPopUp);
    }

    protected override void OnDisable()
    {
        if (difficultyMenuVisible)
            OnToggleDifficulty(true);
        if (settingsMenuVisible)
            OnToggleSettings(true);
    }

    private static void Flip(Node offMark, string name, Action<int> store)
    {
        // The mark stands for "off", so the stored number is its opposite: a hidden mark becomes
        // visible, 0 is stored and true is reported.
        offMark.Active = !offMark.Active;
        store(offMark.Active ? 0 : 1);
        Report.Event("MainMenu", "Tap", name, offMark.Active);
    }

    private void setupSettings()
    {
        (soundToggle.IsOn, notificationToggle.IsOn) = (Game.GameSettings.sound == 1, Game.GameSettings.notification == 1);
        (soundDisable.Active, notificationDisable.Active) = (!soundToggle.IsOn, !notificationToggle.IsOn);
        ShowDifficulty();
    }

    private void OnTapOnDifficulty(SettingsMenuDifficultyElement element)
    {
        Report.Event("Difficulty", "Settings", element.DifficultyLevel, Game.PlayerInfo.numOfSession);
        // Must precede ShowDifficulty, which reads the level back from PlayerInfo.
        Game.PlayerInfo.DifficultyLevel = element.DifficultyLevel;
        ShowDifficulty();
    }

    private void ShowDifficulty()
    {
        difficultyIcon.Sprite = Utilities.LoadImageFromResources("icon_difficulty_" + Game.PlayerInfo.difficultyLevel);
        difficultiesList.ForEach(element => element.SetSelected());
    }
}
