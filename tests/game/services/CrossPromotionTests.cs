/*
 * Checks the popup that promotes other games: which build has it, when it opens by itself, what
 * its rows do and how its state survives restarts. Most tests run the Play Store build through
 * OnPlayStore and ask the controller, through Promotion, whether the popup is ready. Readiness
 * depends on a completed board and on a stored next time, so tests report a board with
 * OnBoardComplete before they expect it. The last two tests cover the conversion of the older
 * crp.dat file.
 */
using Findgrid.Tests.Engine;
namespace Findgrid.Tests.GameServices;

public class CrossPromotionTests
{
    private const string PopUp = UIScreenController.crossPromotionPopUp;

    private static readonly PlaytestOptions OnPlayStore = new() { Build = Builds.PlayStore };

    /// <summary>
    /// Looked up anew at each use, so after a relaunch it gives the new run's controller and not
    /// the old one.
    /// </summary>
    private static CrossPromotionController Promotion => GameManager.Instance.CrossPromotionInfo!;

    [Fact]
    public void TheShippedBuildPromotesNothing()
    {
        using var game = Playtest.Start(Saves.AtLevel(36));
        Assert.False(game.CanClick("moreGames"));
        game.OpenMap();
        Assert.False(game.CanClick("moreGames"));
    }

    [Fact]
    public void ItOpensByItselfAfterACompletedLevelOnceADay()
    {
        using var game = Playtest.StartInLevel(Saves.AtLevel(36), OnPlayStore);
        // Restarting a level must not count as completing it, so the popup is not ready when the
        // board returns.
        game.RestartLevel();
        game.WaitForBoard();
        Assert.False(Promotion.IsCrossPromoReady());

        game.SkipToComplete();
        game.WaitForPopup(PopUp);
        game.Click("close");
        game.WaitForPopup(null);
        Assert.Contains("CrossPromotion:Open:Auto", game.Events);

        // The wait lasts the full day within a run, and ends with a start on that day.
        game.Skip(TimeSpan.FromHours(23));
        Assert.False(Promotion.IsCrossPromoReady());
        game.Relaunch();
        // A completed board is reported first, so that the next check depends on the waiting time
        // alone.
        Promotion.OnBoardComplete(true);
        Assert.True(Promotion.IsCrossPromoReady());
    }

    [Fact]
    public void AWaitBegunWithTheClockAYearAheadEndsADayAfterTheClockIsRight()
    {
        using var folder = new ScratchFolder();
        var right = new DateTimeOffset(2026, 3, 10, 9, 0, 0, TimeSpan.Zero);
        // The first run has its clock in March 2027 and opens the popup, which starts the wait. It
        // is quit and disposed of before the second run opens the same folder.
        using (var ahead = Playtest.Start(Saves.AtLevel(36), OnPlayStore with { SaveFolder = folder.Path, Now = right.AddYears(1) }))
        {
            ahead.Click("moreGames");
            ahead.WaitForPopup(PopUp);
            ahead.Quit();
        }

        using var game = Playtest.Start(options: OnPlayStore with { SaveFolder = folder.Path, Now = right });
        // Back in March 2026 the popup is not ready at first, but is one day later. The stored
        // time must therefore have been shortened, or the wait would last more than a year.
        Promotion.OnBoardComplete(true);
        Assert.False(Promotion.IsCrossPromoReady());
        game.Relaunch(() => game.Time.Advance(TimeSpan.FromDays(1)));
        Promotion.OnBoardComplete(true);
        Assert.True(Promotion.IsCrossPromoReady());
    }

    [Fact]
    public void ANewPlayersFirstRunGetsTenLevelsInPeace()
    {
        // Without a video to earn them, the timed gifts leave the start of each level to the promotion.
        using var game = Playtest.Start(options: OnPlayStore with { BeforeLaunch = run => run.Adverts.FailsToLoad = true });
        var player = new AutoPlayer(game);
        // The level limit of 16 ends the loop if the popup fails to open, so the test fails on its
        // count and does not run on.
        while (!game.Events.Contains("CrossPromotion:Open:Auto") && player.PlayLevel() < 16) { }

        // The tenth board is followed by the first start of a level with no tutorial due.
        var before = game.Events.TakeWhile(name => name != "CrossPromotion:Open:Auto");
        Assert.Equal(10, before.Count(name => name.StartsWith("Screen:Showing:UIScreenCompleteOverlay", StringComparison.Ordinal)));
    }

    [Fact]
    public void TwoRowTapsOpenTheStoreAndEndTheAutomaticPopupAtOnce()
    {
        using var game = Playtest.Start(Saves.AtLevel(36), OnPlayStore);
        List<string> opened = [];
        ((SystemWeb)game.Services.Web).Opened += opened.Add;

        game.Click("moreGames");
        game.WaitForPopup(PopUp);
        // Two taps on different rows are enough to set the next time to DateTime.MaxValue, which
        // leaves no date for an automatic popup. Opening it by hand still works and lists three
        // games.
        game.Click("txt_more_games_ocean");
        game.Click("txt_more_games_space");
        game.Back();
        game.Click("moreGames");
        game.WaitForPopup(PopUp);

        Assert.Equal(3, game.Visible<CrossPromotionListItem>().Count());
        // The referrer is one escaped value: %3D stands for = and %26 for &, so its inner
        // parameters do not mix with those of the store address.
        Assert.EndsWith(
            "?id=com.example.ocean&referrer=utm_source%3Dfindgrid%26utm_medium%3Dcrosspromo%26utm_campaign%3Dfindgrid_crosspromo", opened[0]);
        Assert.Equal(DateTime.MaxValue, Promotion.nextTimeShowPopup);
        game.KillAndRelaunch();
        Assert.Equal((2, DateTime.MaxValue), (Promotion.numberClicked, Promotion.nextTimeShowPopup));
    }

    /// <summary>
    /// In the first row nextTimeShowPopupString wins over the unreadable "x"; in the second the
    /// time comes from nextTimeShowPopup and the count is a quoted number. Broken JSON leaves the
    /// defaults, 0 clicks and the year 1, but is reported as a failure.
    /// </summary>
    [Theory]
    [InlineData("""{"nextTimeShowPopupString": "20260311100000", "nextTimeShowPopup": "x", "numberClicked": 1}""", 1, 2026)]
    [InlineData("""{"nextTimeShowPopup": "20260311100000", "numberClicked": "1"}""", 1, 2026)]
    [InlineData("{", 0, 1)]
    public void TheOlderFileIsConvertedOnce(string json, int clicks, int year)
    {
        using var game = Playtest.Start(Saves.AtLevel(5).WithFile("crp.dat", json), OnPlayStore);
        if (clicks == 0)
            game.ExpectFailure("CrossPromoCtrLoad");
        Assert.False(File.Exists(game.PathOf("crp.dat")));

        // The old file is gone by now, so values that are still right after the relaunch must have
        // been saved elsewhere.
        game.KillAndRelaunch();

        Assert.Equal((clicks, year), (Promotion.numberClicked, Promotion.nextTimeShowPopup.Year));
    }

    [Fact]
    public void TheOlderFileStaysWhileItsValuesCannotBeWritten()
    {
        var disk = new FaultyDisk();
        // Boot returns before the first screen, which leaves time to make the disk fail before the
        // conversion runs. The old file must then stay, as it holds the sole copy of the values.
        using var game = Playtest.Boot(Saves.AtLevel(5).WithFile("crp.dat", """{"numberClicked": 1}"""), OnPlayStore with { Disk = disk });
        disk.OperationsLeft = 0;

        game.WaitForFirstScreen();

        Assert.True(File.Exists(game.PathOf("crp.dat")));
    }
}
