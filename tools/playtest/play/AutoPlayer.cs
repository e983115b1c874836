using Zarvo;

namespace Findgrid.Playtesting;

/// <summary>Plays on from wherever the game stands with the pointer alone: it finds words and declines offers.</summary>
/// <remarks>It fails when it is stuck, when the game reports a failure, and when its <see cref="Ledger"/> does not balance.</remarks>
public sealed class AutoPlayer(Playtest game)
{
    private const float ThinkingSeconds = 0.25f, PuzzledSeconds = 2;

    /// <summary>Far more than the longest payout and an advert take together.</summary>
    private const float PatienceSeconds = 180;

    /// <summary>What leads towards the next board, the most pressing first.</summary>
    private static readonly string[] WaysOn =
        ["accept", "close advert", "txt_purchase_cancel", "tutorial tap", "close", "txt_continue", "txt_collect", "txt_play"];

    private int answersGiven;

    public Ledger Ledger { get; } = new(game);

    /// <summary>A level is in view, with words left to find and nothing over its grid.</summary>
    public bool IsAtBoard => game is { Screen: UIScreenController.GameScreenId, Popup: null }
        && !UIScreenController.Instance.IsAnimating && game.MissingWords.Count > 0
        && game.Stage.Input.TargetAt(game.Grid.Node.WorldCentre) is LetterBoard;

    /// <summary>The number of the first level not yet completed, or null at the end of the map.</summary>
    public int? NextLevel => Manager.GetLevelInfo(Manager.GameProgression.GetNextLevelIDInProgression())?.levelGlobalPosition;

    private GameManager Manager => game.Find<GameManager>();

    public void ReachBoard() => PressOnUntil(() => IsAtBoard, "a board");

    /// <summary>Plays one level and sees its payouts through. Returns its number.</summary>
    public int PlayLevel()
    {
        ReachBoard();
        int number = game.LevelNumber;
        while (game.MissingWords.Count > 0)
        {
            ReachBoard();
            game.WaitForBoard();
            if (IsAtBoard)
                game.FindWords();
        }

        game.WaitUntil(IsPayingOut, "the level's payouts");
        PressOnUntil(() => !IsPayingOut(), "the end of the payouts");
        return number;
    }

    private bool IsPayingOut() => game.Screen is UIScreenController.CompleteScreenId or UIScreenController.HourlyCompleteScreenId;

    private void PressOnUntil(Func<bool> arrived, string goal)
    {
        for (float waited = 0, idle = 0; !arrived(); waited += ThinkingSeconds)
        {
            if (waited > PatienceSeconds || game.Stage.HasQuit)
                throw game.Stuck($"Found no way on to {goal}");

            idle = TakeKnownWay() || (idle > PuzzledSeconds && TrySomething()) ? 0 : idle + ThinkingSeconds;
            game.Wait(ThinkingSeconds);
            game.ThrowOnFailures();
            Ledger.Check();
        }
    }

    private bool TakeKnownWay()
    {
        game.Settle();
        if (Array.Find(WaysOn, game.CanClick) is { } way)
            game.Click(way);
        else if (game.Visible<LevelButton>().FirstOrDefault(IsWorthPlaying) is { } level)
            game.Click(level);
        else if (game.Visible<ScratchCard>().FirstOrDefault(card => game.CanClick(card.Node)) is { } card)
            Scratch(card.Node.WorldRect);
        else
            return false;
        return true;
    }

    /// <summary>Once the map has come to rest: the next level, and past the last, any.</summary>
    private bool IsWorthPlaying(LevelButton button) =>
        button.Node.FindAbove<ScrollView>()!.Enabled
        && (NextLevel is not { } next || button.LevelNumber == next) && game.CanClick(button.Node);

    private void Scratch(Box2 card)
    {
        const int Strokes = 16;
        game.Press(card.Centre);
        for (int stroke = 0; stroke <= Strokes; stroke++)
            game.Move(card.Min + new Vector2(stroke % 2 * card.Width, stroke * card.Height / Strokes));
        game.Release(card.Centre);
    }

    /// <summary>A question gets each answer in turn that starts no video; a menu or an enlarged picture, a tap beside it.</summary>
    private bool TrySomething()
    {
        if (game is { Popup: null, Screen: not null })
        {
            var wayBack = game.Controls.FirstOrDefault(control => control.Name == "myLevel");
            game.ClickAt(wayBack?.WorldCentre ?? game.Stage.WindowRect.Max - Vector2.One);
            return true;
        }

        if (game.Controls.Where(control => control.FindAbove<VideoAdsButton>() is null).Reverse().ToList() is not [_, ..] answers)
            return false;
        game.Click(answers[answersGiven++ % answers.Count]);
        return true;
    }
}
