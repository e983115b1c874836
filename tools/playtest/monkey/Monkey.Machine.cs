namespace Findgrid.Playtesting;

// What happens around the game: the window, the clock, the operators, the services and the process.
public sealed partial class Monkey
{
    private static readonly int[] JumpMinutes = [5, 61, 61, 25 * 60, 25 * 60, 40 * 24 * 60, -90, -3 * 24 * 60];

    private void Linger() => game.Wait(dice.Between(1, 6));

    private void Draw()
    {
        game.Draw();
        Require(!game.VisibleTexts.Any(text => text.Contains("MISSING TEXT")), "A text is missing");
    }

    private void Resize()
    {
        var (width, height) = dice.Pick(Habitat.WindowSizes);
        game.Resize(width, height);
    }

    private void LoseFocus()
    {
        game.Stage.Input.CancelPointers();
        game.Stage.SetPaused(true);
        game.Step(dice.Pick(1, 30, 200));
        game.Stage.SetPaused(false);
    }

    private void JumpClock() => game.Time.AdjustTime(game.Time.GetUtcNow().AddMinutes(dice.Pick(JumpMinutes)));

    private void EditRemoteValues()
    {
        var edit = RemoteEdit.Draw(dice, game.RemoteDate);
        Note($"  {edit.Text}");
        game.ExpectFailure(edit.Explains);
        game.WriteFile("Services/remote-config.json", edit.Text);
    }

    private void UpsetServices()
    {
        (game.Adverts.FailsToLoad, game.Adverts.FailsToShow) = (dice.OneIn(4), dice.OneIn(4));
        var purchases = (LocalPurchases)game.Services.Purchases;
        purchases.PaymentFailure = dice.OneIn(4) ? dice.Pick(Enum.GetValues<PurchaseFailure>()) : null;
        purchases.DefersPayments = dice.OneIn(4);
        if (purchases.Products.Count > 0)
            purchases.ApproveDeferred();
    }

    /// <summary>Half the time it goes on at once, into the loading screens.</summary>
    private void Relaunch()
    {
        var ended = GameManager.IfExists;
        framesOfEarlierLaunches = Frames;

        // Ended with the last word in the air, the level completes itself when it is next shown, and says so.
        if (ended?.ActiveBoardState is { } board && !board.foundWords.Contains(false))
            game.ExpectFailure($"FoundAllWords:{board.wordBoardId}");
        if (dice.OneIn(2))
            game.Kill();
        else
            game.Quit();

        game.Launch();
        if (ended is { GameProgression: not null })
            CheckSaved(ended);
        if (dice.OneIn(2))
            game.Wait(2);
    }
}
