/*
 * Sends input in the short gaps while screens, popups or prizes are moving, then lets the game
 * settle and checks where it ended up. The waits of 0.1 to 0.3 seconds place the second input
 * inside such a movement, so lengthening them would empty the tests of meaning. Clicks that may
 * have to be ignored go to a position through ClickAt, with the position read from the target
 * node.
 */
namespace Findgrid.Tests.Screens;

/// <summary>Double clicks, Escape and resizes that come while something is on its way in or out.</summary>
public sealed class ImpatientPlayerTests
{
    [Theory]
    [InlineData("escape")]
    [InlineData("back")]
    [InlineData("hourly puzzle")]
    [InlineData("resize")]
    public void NothingTurnsTheMapAwayFromTheLevelThatItZoomsInto(string interruption)
    {
        using var game = Playtest.Start(Saves.AtLevel(8));
        game.OpenMap();
        game.Click(game.MapButton(7)!);
        game.Wait(0.3f);

        if (interruption == "escape")
            game.Back();
        else if (interruption == "resize")
            game.Resize(1200, 800);
        else
            game.ClickAt(game.Find(interruption).WorldCentre);
        game.WaitForBoard();
        game.Wait(1);

        Assert.Equal((7, "game"), (game.LevelNumber, game.Screen));
        // Playing another level from the map shows that the interrupted zoom left the map in
        // working order.
        game.OpenMap();
        game.PlayFromMap(8);
    }

    [Fact]
    public void EscapeDoesNotReachAnHourlyPuzzleThatIsStillComingIn()
    {
        using var game = Playtest.Start(Saves.AtLevel(8));
        game.OpenMap();
        game.Click("hourly puzzle");
        // The screen is already the game while the board is still to come, and Escape is sent in
        // that gap.
        game.WaitUntil(() => game.Screen == "game");
        game.Back();
        game.WaitForBoard();
        Assert.True(GameManager.Instance.IsCurrentLevelHourly());
    }

    [Fact]
    public void ADoubleClickOnTheMapsBackButtonDoesNotOpenTheSettingsBeneath()
    {
        using var game = Playtest.Start(Saves.AtLevel(8));
        game.OpenMap();
        DoubleClick(game, "back");
        // The play button can be clicked only if nothing was opened over the home screen by the
        // second click.
        Assert.True(game.CanClick("play"));
    }

    [Fact]
    public void ADoubleClickAnswersOneQuestionAndClosesOnePopup()
    {
        using var game = Playtest.Start(Saves.AtLevel(8));
        var screens = UIScreenController.Instance;
        screens.ShowPopup("rate");
        game.WaitForPopup("rate");
        var yes = game.Find("txt_rate_yes").WorldCentre;
        game.ClickAt(yes);
        game.Wait(0.1f);
        // The first answer brings up a second question in the same popup. A click on its button
        // 0.1 seconds later comes too soon and must not answer it.
        game.ClickAt(game.Find("txt_rate_now").WorldCentre);
        Assert.Equal("rate", game.Popup);

        // Support queues behind the open rating popup, so closing that one brings it in, and the
        // next click meets it while it is still arriving.
        screens.ShowPopup("support");
        game.Click("txt_rate_later");
        game.Wait(0.1f);
        game.ClickAt(game.Find("txt_send").WorldCentre);
        Assert.Equal("support", game.Popup);
    }

    [Fact]
    public void TheCoinCounterDoesNotTakeAGiftAway()
    {
        using var game = Playtest.Start(Saves.AtLevel(8));
        UIScreenController.Instance.ShowPopup("hourlyDailyReward");
        game.WaitForPopup("hourlyDailyReward");
        // The counter can be clicked while the gift is open, but the click must not put another
        // popup in its place.
        game.Click("coins");
        Assert.Equal("hourlyDailyReward", game.Popup);
    }

    [Fact]
    public void APrizeStaysInTheMiddleAndFindsItsWayHomeThroughResizes()
    {
        using var game = Playtest.StartInLevel(Saves.AtLevel(10).WithPlayer(nameof(Player.caratsBalance), 0));
        game.SkipToComplete();
        var chest = game.Find("img_chest_closed").Parent!;
        // The chest is caught while it grows, and the window changes under it. It must still reach
        // its full scale of 2.5 within 30 units of the new centre.
        game.WaitUntil(() => chest.Scale.X > 1.5f);
        game.Resize(1200, 800);
        game.WaitUntil(() => chest.Scale.X == 2.5f);
        Assert.InRange(Vector2.Distance(chest.WorldCentre, game.Stage.WindowRect.Centre), 0, 30);

        game.Resize(450, 1050);
        game.WaitForBoard();
        // Position is relative to the parent, so zero means that the chest is back in its place
        // despite the second resize.
        Assert.Equal((11, Vector2.Zero), (game.LevelNumber, chest.Position));
    }

    private static void DoubleClick(Playtest game, string target)
    {
        var place = game.Find(target).WorldCentre;
        game.ClickAt(place);
        game.Wait(0.1f);
        game.ClickAt(place);
        game.Wait(1.5f);
    }
}
