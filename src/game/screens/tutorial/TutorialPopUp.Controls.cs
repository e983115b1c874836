namespace Zarvo.Findgrid;

// One panel serves the level screen's buttons: the three hints, ask-for-help and rotate.
public sealed partial class TutorialPopUp
{
    private const string RotateIcon = "Sprites/img_bundle_item_rotate";

    /// <summary>The hint being taught; none in the rotate and ask-for-help steps.</summary>
    private GameManager.PowerUpType? powerUpTypeTutorial;

    public void setUpPowerUpTutorial(GameManager.PowerUpType? powerUpType, int heightIncrementParam)
    {
        OpenControlPanel(heightIncrementParam, powerUpType);
        if (powerUpType is not { } type)
            return;

        int amount = PowerUp.Of(type).StartingAmount;
        string title = Texts.Get($"txt_powerup_{type.ToString().ToLowerInvariant()}_title");
        string body = Texts.Get($"txt_tutorial_powerup_{(int)type}_popup_body");
        Explain($"Sprites/img_bundle_item_{type}", body.Replace("%s1", Stressed(title)).Replace("%s2", Stressed($"{amount}")));

        powerUpCopies[type].ShowBalance(amount);
        Highlight(powerUpCopies[type].Node, GameScreen.PowerUpButton(type).Node);
    }

    public void setUpAskForHelpTutorial(int heightIncrementParam)
    {
        OpenControlPanel(heightIncrementParam, null);
        string friends = Stressed(Texts.Get("txt_friends_title"));
        Explain(RotateIcon, Texts.Get("txt_tutorial_powerup_social_popup_body").Replace("%s1", friends));
        Highlight(tutorialAskForHelpObject, GameScreen.askForHelpButton);
    }

    public void setUpRotateTutorial(int heightIncrementParam)
    {
        OpenControlPanel(heightIncrementParam, null);
        Explain(RotateIcon, Texts.Get("txt_tutorial_rotate_popup_body"));
        Highlight(tutorialRotateObject, GameScreen.rotateButton);
    }

    private static string Stressed(string text) => $"<color=#dd5a26>{text}</color>";

    private void OpenControlPanel(int increment, GameManager.PowerUpType? type)
    {
        Open(tutorialPowerUpPanel, increment);
        powerUpTypeTutorial = type;
        UIScreenGame.ShrinkInNarrowRow(tutorialPowerUpPanel.Width, tutorialPowerUpContainer.Children);
        tutorialPowerUpPopUpObject.Y = ControlBubbleHeight + increment;
    }

    private void Explain(string icon, string text) =>
        (tutorialPowerUpTypeIcon.Sprite, tutorialPowerUpTextBody.Text) = (Assets.Sprite(icon), text);

    /// <summary>Shows the copy of a control over the real one, which lies under the curtain.</summary>
    private void Highlight(Node copy, Node control)
    {
        foreach (var each in tutorialPowerUpContainer.Children)
            each.Active = each == copy;
        Aim(tutorialPowerUpContainer, control);
        Aim(tutorialPowerUpHandObject, control);

        // A control above the bottom row would lie under the bubble.
        tutorialPowerUpPopUpObject.Y = Math.Max(tutorialPowerUpPopUpObject.Y, control.WorldCentre.Y + HandRoom);
    }

    private void RecordControlTutorial()
    {
        if (powerUpTypeTutorial is not null)
            Player.setTutorialPowerUpCompleted(powerUpTypeTutorial);
        else if (tutorialAskForHelpObject.Active)
            Player.AskForHelpTutorialCompleted = true;
        else
            Player.BackwardsTutorialCompleted = true; // Rotating is the second half of that tutorial.
    }
}
