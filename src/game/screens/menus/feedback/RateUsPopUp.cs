/*
 * Reports each answer in the rating dialog and decides whether the player may be asked again. "No"
 * to the first question and "now" to the rating end the asking for good, while "later" moves the
 * next time on by a gap from the game settings. Moving between steps and closing are joined to
 * these handlers where the buttons are built.
 */
namespace Zarvo.Findgrid;

/// <summary>Asks whether the player likes the game, and then for a rating or for what is wrong.</summary>
public sealed partial class RateUsPopUp : Component
{
    public void OnFancyRateYesClick() => Announce("FancyRate", "Yes");

    /// <summary>
    /// The asking ends here, before the feedback step shows, so neither feedback answer has to
    /// store anything.
    /// </summary>
    public void OnFancyRateNoClick()
    {
        Announce("FancyRate", "No");
        NeverAskAgain();
    }

    public void OnRateNowClick()
    {
        Announce("Rate", "Now");
        NeverAskAgain();
        Utilities.OpenAppStorePage();
    }

    /// <summary>
    /// Only the next time moves; RateUsPopUpCompleted stays as it was, so the question remains
    /// open.
    /// </summary>
    public void OnRateLaterClick()
    {
        Announce("Rate", "Later");
        Game.PlayerInfo.NextTimeForRateUsPopUp = Waits.EndingAfterDays(Clock.UtcNow, Game.GameSettings.rateUsPopUpGap);
    }

    public void OnFeedbackYesClick()
    {
        Announce("Feedback", "Yes");
        Utilities.SendEmailFromApp(Services.Build.ProductName + " feedback", feedbackInput.Text, emailInput.Text);
    }

    public void OnFeedbackNoClick() => Announce("Feedback", "No");

    private static void Announce(string question, string answer) =>
        Report.Event("RateUs", question, answer, Game.PlayerInfo.numOfSession);

    /// <summary>
    /// Sets both the completed flag and the latest possible date, so a check of either one finds
    /// that the question is not due.
    /// </summary>
    private static void NeverAskAgain()
    {
        Game.PlayerInfo.RateUsPopUpCompleted = true;
        Game.PlayerInfo.NextTimeForRateUsPopUp = DateTime.MaxValue;
    }
}
