using Zarvo;

namespace Findgrid.Playtesting;

/// <summary>Plays on from wherever the game stands with the pointer alone: it finds words and declines offers.</summary>
public sealed class AutoPlayer(Playtest game)
{
    private const float ThinkingSeconds = 0.25f;

    /// <summary>Far more than the longest payout and an advert take together.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    /// <summary>What leads towards the next board, the most pressing first.</summary>
    private static readonly string[] WaysOn = ["tutorial tap", "close", "txt_continue", "txt_collect", "txt_play"];

    /// <summary>Plays one level and sees its payouts through. Returns its number.</summary>
    public int PlayLevel()
    {
        PressOnUntil(() => game.Screen == UIScreenController.GameScreenId && game.Popup is null && IsGridFree(), "a board");
        int number = game.LevelNumber;
        while (game.MissingWords.Count > 0)
        {
            PressOnUntil(IsGridFree, "the grid");
            game.WaitForBoard();
            game.FindWords();
        }

        game.WaitForScreen(UIScreenController.CompleteScreenId);
        PressOnUntil(() => game.Screen != UIScreenController.CompleteScreenId, "the end of the payouts");
        return number;
    }

    private bool IsGridFree() =>
        !UIScreenController.Instance.IsAnimating && game.Stage.Input.TargetAt(game.Grid.Node.WorldCentre) is LetterBoard;

    private void PressOnUntil(Func<bool> arrived, string goal)
    {
        for (var deadline = game.Time.GetUtcNow() + Patience; !arrived(); game.Wait(ThinkingSeconds))
        {
            game.ThrowOnFailures();
            if (game.Time.GetUtcNow() > deadline)
                throw game.Stuck($"Found no way on to {goal}");

            if (Array.Find(WaysOn, game.CanClick) is { } way)
                game.Click(way);
            else if ((PlainAnswerToPopup() ?? NextLevelOnMap()) is { } button)
                game.Click(button);
        }
    }

    private Component? NextLevelOnMap()
    {
        var manager = GameManager.Instance;
        int? next = manager.GetLevelInfo(manager.GameProgression.GetNextLevelIDInProgression())?.levelGlobalPosition;
        return game.Visible<LevelButton>().FirstOrDefault(button => button.LevelNumber == next && game.CanClick(button.Node));
    }

    /// <summary>A popup without a close button wants an answer; any that does not start a video will do.</summary>
    private Component? PlainAnswerToPopup() => UIScreenController.Instance.CurrentPopUp?.Node.FindAll<Button>()
        .LastOrDefault(button => button.Node.FindAbove<VideoAdsButton>() is null && game.CanClick(button.Node));
}
