/*
 * Proves that a level can still be played, and compares the game with itself and with its save
 * files. NextMove draws ProvePlayable now and then, and Play makes it once more at the end. Make
 * calls CheckInterface after a move, and Relaunch calls CheckSaved on the manager of the launch
 * that ended. A check that does not hold throws through Require, which ends the run.
 */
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
        // ReachBoard returns as soon as the board is clear, but something may still open over it
        // during the wait, so the board must be clear afterwards too.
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

    private void CheckInterface()
    {
        if (game.Screen is null)
            return;

        string[] showing = [.. UIScreenController.Instance.popups.Where(popup => popup.isShowing).Select(popup => popup.id)];
        // With none showing, the join and the null Popup both give an empty string. Two would join
        // to "a b", which is neither id, so one at most may show.
        Require(string.Join(' ', showing) == $"{game.Popup}", $"The popups showing are [{string.Join(", ", showing)}]");
    }

    /// <summary>Nothing is saved at the end of a run, so whatever the player has must be in the files already.</summary>
    private void CheckSaved(GameManager ended)
    {
        var saves = game.Stage.Saves;
        // Reflection finds the public int fields, so one added to Player is checked under
        // "player_" and its name without a change here.
        foreach (var field in typeof(Player).GetFields().Where(field => field.FieldType == typeof(int)))
        {
            int held = (int)field.GetValue(ended.PlayerInfo)!;
            Require(saves.Load("player_" + field.Name, held) == held, $"{field.Name} was {held}, which was not saved");
        }

        Require(ended.GameProgression.completedBoards.SetEquals(saves.Load<string[]>("completedBoards", [], "prog.es3")),
            "A level was lost");

        // The last word is stored only by the completion that follows it.
        if (ended.ActiveBoardState is { } board && board.foundWords.Contains(true) && board.foundWords.Contains(false)
            && saves.Load<BoardState?>(board.wordBoardId, null, "curr.es3") is { } saved)
        {
            Require(saved.foundWords.SequenceEqual(board.foundWords) && saved.potWords.SequenceEqual(board.potWords),
                "A word was lost");
        }
    }

    /// <summary>
    /// Call it only once the board has rested: the counter must equal the balance exactly, with no
    /// allowance for coins still being counted up.
    /// </summary>
    private void CheckLevelAtRest()
    {
        var (screens, manager) = (UIScreenController.Instance, GameManager.Instance);
        Require(screens.uiScreens.Count(screen => game.IsVisible(screen.Node)) == 1, "Another screen shows through the level");
        Require(screens.PopUpQueue.Count == 0, "A popup was forgotten in the queue");
        Require(manager.PlayerInfo.caratsBalance == Saves.CaratsFor(manager.GameProgression.completedBoards),
            "The carats are not the levels'");
        Require(game.Grid.letterTiles.Select(tile => tile.Letter).SequenceEqual(game.Board.tileLetters),
            "The grid is not the board's");
        Require(game.Board.wordBoardId == Utilities.LevelIDToString(manager.GameProgression.currentLevelID),
            "The board is not the level's");
        Require(game.FoundWords.Count == game.Board.foundWords.Count(found => found),
            "The grid and the board differ on what is found");
        Require(game.CoinsShown == manager.PlayerInfo.hardCurrencyBalance,
            $"The counter shows {game.CoinsShown} coins, not the balance");
        Require(game.CanClick("back"), "The level cannot be left");
    }

    private void Require(bool condition, string otherwise)
    {
        // The message is built by the caller even when the condition holds, so it must not rely on
        // the check having failed.
        if (!condition)
            throw game.Stuck(otherwise);
    }
}
