/*
 * Starts the tutorials and moves the hand that traces words on a guided board. The popup tutorials
 * set up the one shared tutorialPopUp, with the button they explain where there is one, and show
 * it through ShowTutorial. When the main tutorial's popup completes, and each time the letters
 * have landed on a guided board, boardTutorial picks a word and Trace loops the hand over it.
 * FinishGuidedTutorial ends this by clearing both flags.
 */
namespace Zarvo.Findgrid;

public sealed partial class UIScreenGame
{
    private const float HandDelay = 0.2f, HandStepTime = 0.7f, HandRest = 0.1f;
    private const int HandLoops = 999;
    private const float DimmedHand = 0.5f;

    public bool IsMainTutorial;
    public bool IsMultiSizeTutorial;

    private Tween? TutorialSequence;

    /// <summary>Whether the hand leads the player from word to word on this board.</summary>
    private bool IsGuided => IsMainTutorial || IsMultiSizeTutorial;

    private int HeightIncrement => screenResized ? bannerHeight : 0;

    private static TutorialPopUp tutorialPopUp => Screens.GetPopUp(UIScreenController.tutorialPopUp)!.Require<TutorialPopUp>();

    public void mainTutorial()
    {
        // A board reset can start this tutorial again before it was completed. Removing the
        // handler first keeps it subscribed once, so that completion starts the hand once.
        tutorialPopUp.OnMainTutorialCompleted -= OnMainTutorialCompleted;
        tutorialPopUp.OnMainTutorialCompleted += OnMainTutorialCompleted;
        tutorialPopUp.setUpMainTutorial(HeightIncrement);
        ShowTutorial();
    }

    public void wordPotTutorial()
    {
        LetterBoard.Instance.potEnabled = true;
        wordPotButton.setUp(level!, true);
        tutorialPopUp.setUpWordPotTutorial(HeightIncrement, wordPotButton.Node);
        ShowTutorial();
    }

    public void hiddenCoinTutorial()
    {
        hiddenCoinPotButton.setUp(true);
        tutorialPopUp.setUpHiddenCoinsTutorial(HeightIncrement, hiddenCoinPotButton.Node);
        ShowTutorial();
    }

    public void powerUpTutorial(GameManager.PowerUpType powerUpTypeTutorial)
    {
        // Hints bought or won before their tutorial are the player's to keep.
        var powerUp = PowerUp.Of(powerUpTypeTutorial);
        // Tops up to the starting amount instead of adding it: with a StartingAmount of 3, a
        // player who owns 1 gets 3, and one who owns 5 keeps 5.
        powerUp.SetOwned(Math.Max(powerUp.Owned, powerUp.StartingAmount));

        var button = PowerUpButton(powerUpTypeTutorial);
        button.setUp();
        button.Node.Active = true;
        tutorialPopUp.setUpPowerUpTutorial(powerUpTypeTutorial, HeightIncrement);
        ShowTutorial();
    }

    public void backwardsTutorial()
    {
        tutorialPopUp.setUpBackwardsTutorial(HeightIncrement);
        ShowTutorial();
        rotateButton.Active = true;
    }

    public void askForHelpTutorial()
    {
        tutorialPopUp.setUpAskForHelpTutorial(HeightIncrement);
        ShowTutorial();
    }

    public void OnMainTutorialCompleted()
    {
        tutorialPopUp.OnMainTutorialCompleted -= OnMainTutorialCompleted;
        boardTutorial();
    }

    /// <summary>Lets the hand trace the next word, whose tiles are the only ones of any word that can be selected.</summary>
    public void boardTutorial()
    {
        Screens.HideModalForced(UIScreenController.topModal);
        var grid = LetterBoard.Instance;
        int word = grid.TutorialGetWordIndex();
        if (word < 0)
            return;

        // Tiles that belong to no word are left as they are. A tile shared by two words stays
        // active if either is the guided one.
        foreach (var tile in grid.letterTiles.Where(tile => tile.WordIndex.Count > 0))
            tile.Active = tile.WordIndex.Contains(word);
        if (grid.TilesOfWord(word) is [_, ..] tiles)
            Trace(tiles);
    }

    private static void ShowTutorial() => Screens.ShowPopup(UIScreenController.tutorialPopUp, true);

    private void Trace(List<LetterTile> tiles)
    {
        // The former trace would otherwise go on moving the same hand.
        HideHand();
        var hand = HandBoardTutorialObject;
        hand.Faded(1).Active = true;
        hand.WorldPosition = tiles[0].Node.WorldPosition;

        // Cells are looked up as the hand goes, so that it stays on its word when the window is resized.
        var path = Sequence();
        // Pairs each tile with the one before it, and the first with itself: tiles A, B, C give
        // the steps A-A, A-B, B-C. The hand so stays on the first letter for 0.7 + 0.1 = 0.8
        // before it sets off, in each loop, and a word of three tiles takes 2.4.
        foreach (var (from, to) in tiles.Prepend(tiles[0]).Zip(tiles))
        {
            path.Then(Animate(0, 1, HandStepTime, way =>
                hand.WorldPosition = Vector2.Lerp(from.Node.WorldPosition, to.Node.WorldPosition, way))).Wait(HandRest);
        }

        TutorialSequence = path.Loop(HandLoops).Delayed(HandDelay);
    }

    /// <summary>
    /// Called when the selection changes; the next Trace brings the hand back to full alpha.
    /// </summary>
    private void DimHand() => HandBoardTutorialObject.Alpha = DimmedHand;

    private void HideHand()
    {
        TutorialSequence?.Kill();
        HandBoardTutorialObject.Active = false;
    }

    private void OnLettersLanded()
    {
        if (IsGuided)
            boardTutorial();
    }

    private void OnWordPotFound()
    {
        if (!IsGuided && !Player.wordPotTutorialCompleted)
            wordPotTutorial();
    }

    /// <summary>
    /// Called after the last word of unguided boards too, where it must not mark the tutorial as
    /// completed. Once the flags are cleared, landing letters no longer bring the hand back.
    /// </summary>
    private void FinishGuidedTutorial()
    {
        if (!IsGuided)
            return;

        Player.MainTutorialCompleted = true;
        IsMainTutorial = IsMultiSizeTutorial = false;
    }
}
