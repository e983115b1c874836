/*
 * Offers the daily reward as a shortcut button whose due time comes from the player's saved data;
 * a click opens the reward popup only if IsDue holds, and otherwise does nothing.
 */
namespace Zarvo.Findgrid;

/// <summary>The shortcut to the calendar of daily rewards.</summary>
public sealed class MainDailyRewardButton() : ShortcutButton("txt_daily_title", "DailyReward", "DailyRewardBtn")
{
    protected override DateTime DueAt => Game.PlayerInfo.nextDailyRewardAt;

    public static Node Build()
    {
        var shortcut = new MainDailyRewardButton();
        return shortcut.Build("daily reward", "img_calendar", shortcut.OnDailyRewardButtonClicked);
    }

    public void OnDailyRewardButtonClicked()
    {
        if (IsDue)
            Screens.ShowPopup(UIScreenController.dailyRewardPopUp);
    }
}
