/*
 * Takes pictures of levels in play: the first one with its tutorial, an ordinary one, the largest,
 * the hourly puzzle, and the tutorials of single features. The legs act through clicks, drags and
 * found words, and the waits between decide which moment of an animation a picture catches.
 * Changing a wait therefore changes the picture.
 */
namespace Findgrid.Playtesting;

public sealed partial class Tour
{
    [Leg]
    private void FirstLevel()
    {
        using var game = Start();
        game.Wait(1);
        Shoot(game, "tutorial");
        game.Click("tutorial tap");
        game.Wait(0.5f);
        Shoot(game, "tutorial-drag");
        game.DismissTutorial();
        game.Wait(1.3f);
        Shoot(game, "game-guided");
    }

    [Leg]
    private void LevelInPlay()
    {
        using var game = Start(Saves.AtLevel(36).WithHints(1)).OpenLevel();
        game.Wait(2);
        Shoot(game, "game-start");
        game.Click("hintWord");
        game.FindWords(1);
        game.DragNonsense();
        game.FindWords(1);
        game.Click("hintBoard");
        game.Wait(2.4f);

        var tiles = game.TilesOf(game.MissingWords[^1]);
        game.Press(tiles[0].Node.WorldCentre);
        // Stops one tile short, so the picture shows a word being dragged. For a word of five
        // letters the pointer goes down on the first, waits on the fourth and is released on the
        // fifth, which completes it.
        game.Move(tiles[^2].Node.WorldCentre);
        game.Wait(0.2f);
        Shoot(game, "game");

        game.Release(tiles[^1].Node.WorldCentre);
        game.Wait(0.62f);
        Shoot(game, "game-combo");

        game.WaitForLetters();
        game.Click("picture");
        game.Wait(1.2f);
        Shoot(game, "game-picture");
        game.ClickAt(game.Stage.Canvas.WorldCentre);
        game.Wait(1.2f);
        game.Click("ask for help");
        game.Wait(0.5f);
        Shoot(game, "game-help");
        // The game writes this picture itself, so it is copied beside the others, and only when
        // the tour has a folder to keep them in.
        if (folder is not null)
            File.Copy(game.PathOf("Askforhelp.png"), Path.Combine(folder, "game-help-picture.png"), overwrite: true);
    }

    [Leg]
    private void LargestLevel()
    {
        using var game = Start(Saves.AtLevel(Saves.LargestLevel).WithHints(0)).OpenLevel();
        game.FindWords(7);
        game.Wait(2);
        Shoot(game, "game-largest");
        game.Click("rotate");
        game.Wait(0.4f);
        Shoot(game, "game-rotating");
    }

    [Leg]
    private void HourlyLevel()
    {
        using var game = Start(Saves.AtLevel(36)).OpenHourlyPuzzle();
        game.FindWords(2);
        game.Wait(2);
        Shoot(game, "game-hourly");
    }

    [Leg]
    private void LevelTutorials()
    {
        using var game = Start(Saves.AtLevel(60)).OpenLevel();
        var screen = game.Find<UIScreenGame>();
        Teach("wordpot", screen.wordPotTutorial);
        Teach("hiddencoins", screen.hiddenCoinTutorial);
        foreach (var type in Enum.GetValues<GameManager.PowerUpType>())
            Teach($"{type}", () => screen.powerUpTutorial(type));
        Teach("help", screen.askForHelpTutorial);
        Teach("backwards", screen.backwardsTutorial);
        // Nothing is opened for this one: the tutorial must already be on show after the one
        // before, or the click on "tutorial tap" has nothing to hit.
        Teach("rotate", () => { });

        // Opens one tutorial, shoots it and taps it away. Settling at the end keeps it out of the
        // next one's picture.
        void Teach(string name, Action open)
        {
            open();
            game.Wait(0.5f);
            Shoot(game, "tutorial-" + name);
            game.Click("tutorial tap");
            game.Settle();
        }
    }
}
