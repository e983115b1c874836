/*
 * Plays through the menus, settings, popups and the retry panel as a user would, mostly by
 * clicking controls by name. Many tests follow one path: change something, kill or quit the game,
 * start it again and see whether the choice was kept. Time is simulated, so waits and skips of
 * days move the game's clock, which the rating and hourly puzzle tests depend on. Texts are
 * compared through the current language's table where the wording itself is not the point.
 */
using Findgrid.Tests.Board;
using Findgrid.Tests.Platform;

namespace Findgrid.Tests.Screens;

public sealed class MenuTests
{
    /// <summary>
    /// Used by the rating tests, which need a build that belongs to a store.
    /// </summary>
    private static readonly PlaytestOptions OnPlayStore = new() { Build = new() { StoreKind = StoreKind.GooglePlay } };

    [Fact]
    public void APlayerGoesRoundTheGameAndQuitsWithTwoQuickEscapes()
    {
        using var game = Playtest.Start(Saves.AtLevel(2));
        game.OpenMap();
        game.PlayFromMap(2);
        game.WaitForBoard();
        // Finding all the missing words ends the level. The complete screen then leads on to the
        // next board without a click, hence level 3 below.
        game.FindWords(game.MissingWords.Count());
        game.WaitForScreen("complete");
        game.WaitForBoard();
        Assert.Equal(3, GameManager.Instance.CurrentLevel()!.levelGlobalPosition);

        game.OpenMap();
        game.Back();
        game.WaitForScreen("main");
        game.Back();
        // The second Back comes 0.6 seconds after the first, too late to count as a pair. The
        // third follows the second by 0.3 seconds and does quit.
        game.Wait(0.6f);
        game.Back();
        game.Wait(0.3f);
        Assert.False(game.Stage.HasQuit);

        game.Back();
        Assert.Equal((true, null), (game.Stage.HasQuit, game.Stage.Failure));
    }

    [Fact]
    public void EveryTextFollowsAChangeOfLanguageAtOnceAndTheChoiceLasts()
    {
        using var game = Playtest.Start(Saves.AtLevel(8));
        game.Slide("language");
        foreach (string language in Languages.All.Reverse())
        {
            game.ClickFlag(language);

            // The language in use is left out of the flags on offer, so each round also shows that
            // the previous language has come back.
            Assert.Equal(Languages.All.Except([language]).Order(),
                game.Visible<LanguageMenuLanguageButton>().Select(flag => flag.Language).Order());
            // Localized nodes are named after their text key, so the expected wording can be
            // looked up from the node. Those not running are skipped.
            Assert.All(game.Stage.Canvas.FindAll<LocalizationManager>().Where(text => text.IsRunning),
                text => Assert.Equal(Texts.Get(text.Node.Name), text.Node.Require<Label>().Text));
        }

        game.ClickFlag("de");
        // A kill gives the game no orderly end, so the choice must have been stored when it was
        // made.
        game.KillAndRelaunch();
        Assert.Contains("Spielen", game.VisibleTexts);
    }

    [Fact]
    public void ALevelEnteredAfterAChangeOfLanguageIsPlayedInTheNewLanguage()
    {
        using var game = Playtest.Start(Saves.AtLevel(5));
        game.OpenMap();
        game.PlayFromMap(5);
        game.WaitForBoard();
        // Finds one word, so that the level has progress in English before the language changes.
        game.FindWords();
        // Copied into an array, so the comparison below does not depend on what the grid does with
        // its own list later.
        string[] english = [.. game.Grid.currentWords];
        game.OpenMap();
        game.Back();
        game.WaitForScreen(UIScreenController.MainScreenId);

        game.Slide("language");
        game.ClickFlag("de");
        // A second slide closes the language menu again before the map is opened.
        game.Slide("language");
        game.OpenMap();
        game.PlayFromMap(5);
        game.WaitForBoard();

        var (manager, vocabulary) = (GameManager.Instance, GameManager.Instance.GameVocabulary);
        var level = manager.CurrentLevel()!;
        // Sorted on both sides, because the order of the words on the board does not matter here.
        Assert.Equal(
            vocabulary.getListOfWordsForGivenIDs(level.levelID, level.levelWordsIDs!).Order(), game.Grid.currentWords.Order());
        Assert.Empty(game.Grid.currentWords.Intersect(english));
        // The word found in English must not count towards the new board.
        Assert.Empty(game.FoundWords);
    }

    [Fact]
    public void SoundNotificationsAndDifficultyTakeEffectAndLast()
    {
        using var game = Playtest.Start(Saves.AtLevel(8));
        game.Slide("settings");
        // While the settings are slid out, the language button has to be out of reach.
        Assert.False(game.CanClick("language"));
        game.Click("sound");
        game.Click("notifications");
        game.Slide("txt_settings_difficulty");
        game.Click("txt_difficulty_0");
        game.Click("txt_difficulty_2");
        // Two difficulties were tapped in a row, yet one event is expected, naming the last
        // choice.
        Assert.Equal(
            ["MainMenu:Tap:Sound:True", "MainMenu:Tap:Notifications:True", "Difficulty:Settings:2:3"],
            game.Events.Where(name => name.StartsWith("MainMenu") || name.StartsWith("Difficulty")));

        game.KillAndRelaunch();
        game.OpenMap();
        game.PlayFromMap(8);

        // The clicks and the level start after the relaunch would have been heard if the sound
        // setting had been lost.
        Assert.Empty(game.Stage.Mixer.Played);
        Assert.Equal(
            (0, "11111111"), (GameManager.Instance.GameSettings.notification, GameManager.Instance.CurrentLevel()!.directions));
    }

    [Fact]
    public void TheDifficultyCaretPointsTheWayTheChoicesWillGo()
    {
        using var game = Playtest.Start(Saves.AtLevel(8));
        game.Slide("settings");
        var caret = game.Find("caret-up-bold");
        // Sliding the same entry opens and closes the choices in turn, so the caret goes to 180,
        // back to 0 and to 180 again.
        foreach (float degrees in (float[])[180, 0, 180])
        {
            game.Slide("txt_settings_difficulty");
            Assert.Equal(degrees, caret.Rotation, tolerance: 0.5f);
        }

        // The choices are still open here, and closing the whole settings menu must turn the caret
        // back as well.
        game.Slide("settings");
        Assert.Equal(0, caret.Rotation, tolerance: 0.5f);
    }

    [Fact]
    public void ASupportMessageWithAccentsArrivesAtTheMailServer()
    {
        using var server = new LocalMailServer();
        var secrets = new Secrets { MailHost = "localhost", MailAccount = "game@example.com", MailPassword = LocalMailServer.Password };
        using var game =
            Playtest.Start(Saves.AtLevel(8), new() { Build = new() { SupportMailbox = "help@example.com", Secrets = secrets } });
        // The game's own SMTP client stays in place and is merely pointed at the local server's
        // port with a check that accepts its certificate. The message thus goes through the real
        // encoding and sending, which the accents are there to test.
        var mail = (SmtpMail)game.Services.Mail;
        (mail.Port, mail.CertificateCheck) = (server.Port, (_, _, _, _) => true);

        game.Slide("settings");
        game.Click("txt_settings_contact");
        game.WaitForPopup("support");
        game.Click("message");
        game.Type("Żółć, größer, été");
        game.Click("email");
        game.Type("zoë@example.com");
        game.Click("txt_send");
        // A message lies in the outbox until it has been delivered, so an empty folder means it
        // has gone. The folder must exist by now, since listing a missing one throws.
        game.WaitForOutside(() => !Directory.EnumerateFiles(game.PathOf("Services/outbox")).Any());

        var received = Assert.Single(server.Received);
        // The form stays open after sending, as it is also where the thanks appear.
        Assert.Equal(("Findgrid support", "support"), (received.Subject, game.Popup));
        Assert.StartsWith("Żółć, größer, été", received.TextBody);
        Assert.Contains("email: zoë@example.com", received.TextBody);

        game.Wait(0.5f);
        Assert.Contains(Texts.Get("txt_support_sent"), game.VisibleTexts);
        game.Click("txt_continue");
        game.WaitForPopup(null);
    }

    [Fact]
    public void AMessageTooShortToSendClosesTheFormUnsentAndUnthankedAndKeepsItsText()
    {
        using var game = Playtest.Start(Saves.AtLevel(8));
        game.Slide("settings");
        game.Click("txt_settings_contact");
        game.WaitForPopup("support");
        game.Click("message");
        // The spaces matter: the text is expected back exactly as typed, not trimmed.
        game.Type(" ok ");
        game.Click("txt_send");
        game.WaitForPopup(null);

        Assert.Contains(game.Events, name => name.StartsWith("SupportPopUp:Send", StringComparison.Ordinal));
        // The outbox may never have been created. A missing folder and an empty one both mean that
        // nothing was queued.
        Assert.False(Directory.Exists(game.PathOf("Services/outbox")) && Directory.EnumerateFiles(game.PathOf("Services/outbox")).Any());
        game.Click("txt_settings_contact");
        game.WaitForPopup("support");
        Assert.DoesNotContain(Texts.Get("txt_support_sent"), game.VisibleTexts);
        Assert.Equal(" ok ", game.Find("message").Find<TextField>()!.Text);
    }

    /// <summary>
    /// Each row gives the two buttons pressed, whether the rating then counts as settled, and how
    /// many web pages open.
    /// </summary>
    [Theory]
    [InlineData("txt_rate_yes", "txt_rate_now", true, 1)]
    [InlineData("txt_rate_yes", "txt_rate_later", false, 0)]
    [InlineData("txt_rate_no", "txt_feedback_no", true, 0)]
    public void EveryWayThroughTheRatingClosesItAndOnlyLaterBringsItBack(string first, string second, bool completed, int pagesOpened)
    {
        const int Gap = 3;
        using var game = Playtest.Start(Saves.AtLevel(16).WithSetting(nameof(Settings.rateUsPopUpGap), Gap), OnPlayStore);
        List<string> pages = [];
        ((SystemWeb)game.Services.Web).Opened += pages.Add;
        // Clears whatever the start may have brought up, so that the rating is the popup being
        // answered.
        UIScreenController.Instance.HideAllShownPopups(true);
        UIScreenController.Instance.ShowPopup("rate");

        // Back must leave the rating open, or the next click would have nothing to hit.
        game.Back();
        game.Click(first);
        game.Click(second);
        game.WaitForPopup(null);

        var player = GameManager.Instance.PlayerInfo;
        Assert.Equal((completed, pagesOpened), (player.rateUsPopUpCompleted, pages.Count));
        // A settled rating is put off to the end of time, and a postponed one by the gap of 3
        // days.
        Assert.Equal(completed ? DateTime.MaxValue : Clock.UtcNow.AddDays(Gap), player.nextTimeForRateUsPopUp, TimeSpan.FromSeconds(1));

        // A level that would ask for a rating asks again only once the days put off are out.
        var answered = Clock.UtcNow;
        // With a gap of 3 the level is opened after 2.9 and 3.1 days. The first must not ask, and
        // the second must ask just when the rating was put off.
        Assert.Equal([false, !completed], new[] { Gap - 0.1, Gap + 0.1 }.Select(days =>
        {
            // Skips to a point counted from the answer, not from the previous round, so the days
            // do not add up. The conditions for asking are set afresh each time, which leaves the
            // date as the deciding one.
            game.Skip(answered.AddDays(days) - Clock.UtcNow);
            (player.NumOfBoardsPlayedToday, GameManager.Instance.IsLastLevelWithReward) = (3, true);
            bool asked = game.OpenLevel().Popup == UIScreenController.rateusPopUp;
            UIScreenController.Instance.HideAllShownPopups(true);
            game.OpenMap();
            return asked;
        }));
    }

    [Fact]
    public void ARatingPutOffWithTheClockAYearAheadIsAskedAgainTheDayAfterTheClockIsRight()
    {
        // Both games use this folder, so the second finds what the first has saved.
        using var folder = new ScratchFolder();
        var right = new DateTimeOffset(2026, 3, 10, 9, 0, 0, TimeSpan.Zero);
        using (var ahead = Playtest.Start(Saves.AtLevel(8), OnPlayStore with { SaveFolder = folder.Path, Now = right.AddYears(1) }))
        {
            UIScreenController.Instance.HideAllShownPopups(true);
            UIScreenController.Instance.ShowPopup("rate");
            ahead.Click("txt_rate_yes");
            ahead.Click("txt_rate_later");
            ahead.WaitForPopup(null);
            ahead.Quit();
        }

        // No save is passed in; the player comes from the folder, with a reminder date about a
        // year ahead that has to be pulled back.
        using var game = Playtest.Start(options: OnPlayStore with { SaveFolder = folder.Path, Now = right });
        Assert.Equal(right.Date.AddDays(1), GameManager.Instance.PlayerInfo.nextTimeForRateUsPopUp.Date);
    }

    [Fact]
    public void TheDifficultyIsAskedOnceInTwoSteps()
    {
        // The flag is cleared so that the question is still due.
        using var game = Playtest.Start(Saves.AtLevel(60).WithPlayer(nameof(Player.difficultySelectionPopUpCompleted), false));
        game.OpenMap();
        game.PlayFromMap(60);
        game.WaitForPopup("difficultyLevel");
        game.Click("txt_difficulty_harder");
        game.Click("txt_difficulty_1");
        game.WaitForPopup(null);

        game.KillAndRelaunch();
        // Waits two seconds in the level, to give a repeated question time to appear.
        game.OpenLevel().Wait(2);
        Assert.Equal((1, null), (GameManager.Instance.PlayerInfo.difficultyLevel, game.Popup));
    }

    [Fact]
    public void TheRestartButtonOpensTheRetryPanelWhichExplainsItselfOnceALevelAndRestartsTheBoard()
    {
        // The hourly puzzle falls due during the level, so that its notice is on screen when the
        // panel opens and can be seen to give way.
        using var game = Farm.Start(Farm.Player.WithPlayerDate(nameof(Player.nextHourlyPuzzleAt), now => now.AddMinutes(5)));
        string about = Texts.Get("txt_retry_about");
        game.FindWords();
        game.Skip(TimeSpan.FromMinutes(5));
        game.WaitUntil(() => game.VisibleTexts.Contains("Puzzle 1 is ready!"));

        // Neither opening the panel nor leaving it, by the key or by the curtain, wipes a word.
        foreach (var (leave, firstTime) in new[] { (game.Back, true), ((Action)(() => game.ClickAt(game.Stage.WindowRect.Centre with { X = 30 })), false) })
        {
            // The first round leaves by Back and the second by a click near the left edge, outside
            // the panel. The explanation belongs to the first opening, and the solve button cannot
            // be clicked while it shows.
            game.Click("restart");
            game.WaitUntil(() => game.CanClick("txt_retry"));
            Assert.Equal(firstTime, game.VisibleTexts.Contains(about));
            Assert.Equal(!firstTime, game.CanClick("txt_solve"));
            Assert.DoesNotContain("Puzzle 1 is ready!", game.VisibleTexts);
            leave();
            game.Wait(0.5f);
            Assert.False(game.CanClick("txt_retry"));
            // One word found and three still hidden, with an underscore for each letter.
            Assert.Equal(("game", "HORSE ___ ____ ___"), (game.Screen, game.Shown()));
        }

        // Both buttons restart the board. A word is found again at the end of each round, so the
        // next button has progress to wipe.
        foreach (string button in new[] { "txt_retry", "txt_solve" })
        {
            game.Click("restart");
            game.Click(button);
            game.WaitForBoard();
            Assert.Equal("_____ ___ ____ ___", game.Shown());
            game.FindWords();
        }

        game.FinishLevel();
        game.WaitForBoard();
        game.Click("restart");
        game.WaitUntil(() => game.CanClick("txt_retry"));
        // A new level brings the explanation back.
        Assert.Contains(about, game.VisibleTexts);
        // An exact list, so opening the panel or leaving it unanswered must not log a RetryPopUp
        // event.
        Assert.Equal(["RetryPopUp:Button:Retry", "RetryPopUp:Button:Solve"], game.Events.Where(name => name.StartsWith("RetryPopUp")));
    }

    [Fact]
    public void ScreenshotLevelsAreNumberedInTurnRepeatWithTheirSeedAndRefuseLongWords()
    {
        using var game = Playtest.StartInLevel(Saves.AtLevel(8));
        // Nine letters do not fit a board 8 wide and 5 high, while the eight of the next word just
        // do.
        Assert.Throws<PlaytestException>(() => Board("CROCODILE"));
        Assert.Equal(Board("ELEPHANT"), Board("ELEPHANT"));
        Assert.Equal((998001, 9901),
            (GameManager.Instance.CurrentLevel()!.levelID, GameManager.Instance.CurrentLevel()!.levelGlobalPosition));

        // Starts a level with a fixed seed and joins its letters into one string, so that two
        // boards compare by content.
        string Board(string word)
        {
            game.StartScreenshotLevel(new() { words = [word, "CAT"], levelWidth = 8, levelHeight = 5, seed = 4 });
            return string.Concat(GameManager.Instance.ActiveBoardState!.tileLetters);
        }
    }
}
