/*
 * Sends Escape to popups, the drawer, the contact form and the enlarged picture, and checks that
 * one press undoes one layer at most. The Popups table drives the popup test, and a second test
 * compares it with the controller's own list, so a new popup needs a row. The checks look at what
 * lies beneath as well, since a press that falls through would leave the screen or quit.
 */
using static Zarvo.Findgrid.UIScreenController;

namespace Findgrid.Tests.Screens;

public class EscapeKeyTests
{
    /// <summary>Every popup, and whether Escape closes it: those without a close button want an answer.</summary>
    public static TheoryData<string, bool> Popups => new()
    {
        { storePopUp, true }, { specialOfferPopUp, true }, { hiddenCoinsPopUp, true }, { potPopUp, true },
        { freeHintPopUp, true }, { dailyRewardPopUp, true }, { hourlyDailyRewardPopUp, true }, { crossPromotionPopUp, true },
        { avatarPersonalizationPopUp, true }, { achievementsPopUp, true }, { savingTroublePopUp, true },
        { rateusPopUp, false }, { freeCoinsPopUp, false }, { difficultyLevelPopUp, false }, { tutorialPopUp, false },
        { supportPopUp, false },
    };

    [Theory]
    [MemberData(nameof(Popups))]
    public void EscapeClosesEveryPopupThatHasACloseButtonAndNothingBeneathIt(string id, bool closes)
    {
        using var game = Playtest.StartInLevel(Saves.AtLevel(36));
        game.OpenPopup(id);
        // The support popup is the exception: it has a close button that can be clicked, yet
        // Escape must leave it open, so its row says false.
        Assert.Equal(closes || id == supportPopUp, game.CanClick("close"));
        game.Back();
        game.Wait(1);

        Assert.Equal((closes ? null : id, GameScreenId), (game.Popup, game.Screen));
    }

    [Fact]
    public void TheTableHoldsEveryPopup()
    {
        using var game = Playtest.Start(Saves.AtLevel(8));
        var popups = game.Find<UIScreenController>().popups;
        // Both sides are sorted, so order does not matter, but a missing, surplus or repeated id
        // breaks the equality.
        Assert.Equal(popups.Select(popup => popup.id).Order(), Popups.Select(row => row.Data.Item1).Order());
    }

    [Fact]
    public void EscapeClosesTheOpenDrawerButNotTheContactFormOverIt()
    {
        using var game = Playtest.Start(Saves.AtLevel(8));
        game.Slide("language");
        game.Back();
        game.Wait(1);
        Assert.False(game.CanClick("dismiss"));

        game.Slide("settings");
        game.Click("txt_settings_contact");
        game.WaitForPopup(supportPopUp);
        game.Click("message");
        game.Type("Level 8");
        game.Click("email");
        // Neither of two presses may close the form or lose the text typed into it.
        game.Back();
        game.Back();
        game.Wait(1);
        Assert.Equal(supportPopUp, game.Popup);
        Assert.Contains("Level 8", game.VisibleTexts);

        game.Click("close");
        game.WaitForPopup(null);
        // With the form gone, this press belongs to the drawer again. The home screen must stay
        // and the game must not quit.
        game.Back();
        game.Wait(1);
        Assert.Equal((MainScreenId, false), (game.Screen, game.CanClick("dismiss")));
        Assert.False(game.Stage.HasQuit);
    }

    [Fact]
    public void EscapeShrinksTheEnlargedPictureAndOnlyThenLeavesTheLevel()
    {
        using var game = Playtest.StartInLevel(Saves.AtLevel(8));
        var picture = game.Find<ImageBoard>();
        game.Click("picture");
        game.WaitUntil(() => !picture.animating);

        // The first press is used up by the picture, so the level is still on screen once the
        // shrinking ends.
        game.Back();
        game.WaitUntil(() => !picture.animating);
        Assert.Equal((false, GameScreenId), (picture.revert, game.Screen));

        game.Back();
        game.WaitForScreen(MapScreenId);
    }
}
