namespace Zarvo.Findgrid;

// One panel serves the level screen's buttons: the three hints, ask-for-help and rotate.
public sealed partial class TutorialPopUp
{
    private const string RotateIcon = "Sprites/img_bundle_item_rotate", FriendsIcon = "Sprites/Noto/busts-in-silhouette";

    /// <summary>The hint being taught; none in the rotate and ask-for-help steps.</summary>
    private GameManager.PowerUpType? powerUpTypeTutorial;

    /// <summary>The real control under the curtain that the hand points at.</summary>
    private Node? highlighted;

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
        Explain(FriendsIcon, Texts.Get("txt_tutorial_powerup_social_popup_body").Replace("%s1", friends));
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
    }

    private void Explain(string icon, string text) =>
        (tutorialPowerUpTypeIcon.Sprite, tutorialPowerUpTextBody.Text) = (Assets.Sprite(icon), text);

    /// <summary>Shows the copy of a control over the real one, which lies under the curtain.</summary>
    private void Highlight(Node copy, Node control)
    {
        foreach (var each in tutorialPowerUpContainer.Children)
            each.Active = each == copy;
        Aim(tutorialPowerUpContainer, highlighted = control);
        Aim(tutorialPowerUpHandObject, control);
        PointHand(control);
    }

    /// <summary>
    /// From above, a hand on a button in a column would cover the one above it, so there it comes in from the column's open side.
    /// The bubble keeps clear of both: beyond the hand where the window is wide enough, or else above them, or else below.
    /// </summary>
    private void PointHand(Node control)
    {
        bool inColumn = control.Parent?.Get<StackLayout>() is { Axis: Axis.Vertical };
        bool onTheRight = control.WorldCentre.X > Stage.WindowRect.Centre.X;
        tutorialPowerUpHandObject.Rotation = !inColumn ? HandFromAbove : onTheRight ? HandFromLeft : HandFromRight;

        var (bubble, centre, screen) = (tutorialPowerUpPopUpObject, control.WorldCentre, Node.WorldRect);
        float beside = HandRoom + Kit.Margin;
        float near = centre.X + (onTheRight ? -beside : beside), far = near + (onTheRight ? -bubble.Width : bubble.Width);
        var window = Stage.WindowRect.Grown(-Kit.Margin);
        if (inColumn && window.Contains(new Vector2(near, centre.Y)) && window.Contains(new Vector2(far, centre.Y)))
        {
            bubble.X = (near + far) / 2 - screen.Centre.X;
            float lowest = heightIncrement + Kit.Margin, highest = screen.Max.Y - Kit.TopBarHeight - bubble.Height;
            bubble.Y = Math.Clamp(centre.Y - bubble.Height / 2, lowest, Math.Max(lowest, highest));
            return;
        }

        float reach = inColumn ? SideHandRoom : HandRoom;
        float above = Math.Max(ControlBubbleHeight + heightIncrement, centre.Y + reach);
        bubble.X = 0;
        bubble.Y = above + bubble.Height <= screen.Max.Y ? above : centre.Y - reach - bubble.Height;
    }

    /// <summary>A resize can move the control from a row into a column, and the picture beside the grid.</summary>
    protected override void OnUpdate()
    {
        if (tutorialPowerUpPanel.Active && highlighted is not null)
            PointHand(highlighted);
        if (tutorialMainPanel.Active)
            PlaceMainBubbles();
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
