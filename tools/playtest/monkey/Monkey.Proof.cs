namespace Findgrid.Playtesting;

// However the game was treated, a patient player must get back to a level and find it in order.
public sealed partial class Monkey
{
    private const float SecondsToComeToRest = 8;

    private void ProvePlayable()
    {
        game.Stage.Input.CancelPointers();
        game.Step();
        if (game.Stage.HasQuit)
            return;

        var player = new AutoPlayer(game);
        do
        {
            player.ReachBoard();
            game.Wait(SecondsToComeToRest);
        }
        while (!player.IsAtBoard);

        CheckLevelAtRest();
        if (dice.OneIn(2))
            player.PlayLevel();
        else
            game.FindWords();
    }

    private void CheckLevelAtRest()
    {
        var (screens, manager) = (UIScreenController.Instance, GameManager.Instance);
        Require(screens.uiScreens.Count(screen => game.IsVisible(screen.Node)) == 1, "Another screen shows through the level");
        Require(!screens.popups.Exists(popup => popup.isShowing) && screens.PopUpQueue.Count == 0, "A popup was forgotten");
        Require(game.Grid.letterTiles.Select(tile => tile.Letter).SequenceEqual(game.Board.tileLetters), "The grid is not the board's");
        Require(game.Board.wordBoardId == Utilities.LevelIDToString(manager.GameProgression.currentLevelID), "The board is not the level's");
        Require(game.FoundWords.Count == game.Board.foundWords.Count(found => found), "The grid and the board differ on what is found");
        Require(game.CoinsShown == manager.PlayerInfo.hardCurrencyBalance, $"The counter shows {game.CoinsShown} coins, not the balance");
        Require(game.CanClick("back"), "The level cannot be left");
    }

    private void Require(bool condition, string otherwise)
    {
        if (!condition)
            throw game.Stuck(otherwise);
    }
}
