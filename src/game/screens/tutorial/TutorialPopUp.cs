namespace Zarvo.Findgrid;

/// <summary>The tutorial overlay: one panel at a time, each a message bubble and a hand on what it explains.</summary>
public sealed partial class TutorialPopUp : Component
{
    public Action? OnMainTutorialCompleted;

    /// <summary>The height of a banner at the foot of the screen, or half of it for the panels that stand mid-screen.</summary>
    private int heightIncrement;

    /// <summary>The pot button that the open panel points at.</summary>
    private Node? objectTransform;

    private static Player Player => Game.PlayerInfo;

    private static UIScreenGame GameScreen =>
        (UIScreenGame)UIScreenController.Instance.GetScreenInfo(UIScreenController.GameScreenId)!;

    private Node[] Panels =>
    [
        tutorialMainPanel, tutorialPowerUpPanel, tutorialHourlyPanel,
        tutorialHiddenCoinsPanel, tutorialWordPotPanel, tutorialBackwardsPanel,
    ];

    public void setUpMainTutorial(int heightIncrementParam)
    {
        Open(tutorialMainPanel, heightIncrementParam / 2, curtain: false);
        Aim(tutorialMain1HandObject, ImageBoard.Instance.Node);
        Aim(tutorialMain2HandObject, LetterBoard.Instance.Node);
        PlaceMainBubbles();
        ShowMainStep(first: true);
    }

    /// <summary>
    /// Where the picture stands beside the grid, the bubble about the picture stands over the grid, and the one about the grid
    /// over the picture, as wide as its card.
    /// </summary>
    private void PlaceMainBubbles()
    {
        var (first, second) = (tutorialMain1PopUpObject, tutorialMain2PopUpObject);
        var strip = ImageBoard.Instance.Node.Parent!.WorldRect;
        float middle = Node.WorldCentre.X;
        bool beside = VerticalResizer.IsLandscape;
        if (beside)
        {
            first.At(LetterBoard.Instance.Node.WorldCentre.X - middle, 0);
            second.At(strip.Centre.X - middle, 0);
        }
        else
        {
            first.At(0, FirstMainBubbleY);
            second.At(SecondMainBubbleAnchor);
        }

        // A new width lays the bubble out anew, which this spares every frame in which it stays.
        float width = beside ? Math.Min(BubbleWidth, strip.Width) : BubbleWidth;
        if (second.Width != width)
            second.Wide(width);
    }

    public void setUpHourlyTutorial(int heightIncrementParam, Node hourlyButton)
    {
        Open(tutorialHourlyPanel, heightIncrementParam / 2, curtain: false);
        Aim(tutorialHourlyHandObject, hourlyButton);
    }

    public void setUpHiddenCoinsTutorial(int heightIncrementParam, Node currentTransform)
    {
        Open(tutorialHiddenCoinsPanel, heightIncrementParam / 2);
        Aim(tutorialHiddenCoinsPiggyObject, objectTransform = currentTransform);
    }

    public void setUpWordPotTutorial(int heightIncrementParam, Node currentTransform)
    {
        Open(tutorialWordPotPanel, heightIncrementParam / 2);
        Aim(tutorialWordPotPotObject, objectTransform = currentTransform);
    }

    public void setUpBackwardsTutorial(int heightIncrementParam) => Open(tutorialBackwardsPanel, heightIncrementParam / 2);

    public void OnTutorialPopUpShown()
    {
        if (tutorialHiddenCoinsPanel.Active)
            setUpHiddenCoinsTutorial(0, objectTransform!);
        else if (tutorialWordPotPanel.Active)
            setUpWordPotTutorial(0, objectTransform!);
    }

    /// <summary>A tap on the overlay: on to the next step, or else the tutorial is recorded as done and closes.</summary>
    public void onTutorialClose()
    {
        if (tutorialMainPanel.Active && tutorialMain1PopUpObject.Active)
        {
            ShowMainStep(first: false);
        }
        else if (tutorialBackwardsPanel.Active)
        {
            setUpRotateTutorial(2 * heightIncrement);
        }
        else
        {
            RecordCompletion();
            disableObjects();
        }
    }

    public void disableObjects()
    {
        bool wasMain = tutorialMainPanel.Active;
        Open(null, 0, curtain: false);
        if (wasMain)
            OnMainTutorialCompleted?.Invoke();
        Node.Require<Popup>().OnCloseClicked(false);
    }

    private static void Aim(Node pointer, Node target) => pointer.Require<Follower>().Follow(target);

    private void Open(Node? panel, int increment, bool curtain = true)
    {
        heightIncrement = increment;
        backgorundCurtain.Active = curtain;
        foreach (var each in Panels)
            each.Active = each == panel;
    }

    private void ShowMainStep(bool first)
    {
        tutorialMain1PopUpObject.Active = tutorialMain1HandObject.Active = first;
        tutorialMain2PopUpObject.Active = tutorialMain2HandObject.Active = !first;
    }

    private void RecordCompletion()
    {
        if (tutorialPowerUpPanel.Active)
            RecordControlTutorial();
        else if (tutorialHourlyPanel.Active)
            Player.HourlyPuzzleTutorialCompleted = true;
        else if (tutorialHiddenCoinsPanel.Active)
            Player.HiddenCoinsTutorialCompleted = true;
        else if (tutorialWordPotPanel.Active)
            Player.WordPotTutorialCompleted = true;
    }
}
