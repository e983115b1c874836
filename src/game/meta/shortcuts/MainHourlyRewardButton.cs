namespace Zarvo.Findgrid;

/// <summary>The shortcut to the hourly gift, which needs a video as well as its hour.</summary>
public sealed class MainHourlyRewardButton() : ShortcutButton("txt_gift_title", "HourlyReward", "HourlyRewardBtn")
{
    protected override DateTime DueAt => Game.PlayerInfo.nextHourlyDailyRewardAt;

    protected override bool IsAvailable => IsDue && IsVideoReady;

    public static Node Build()
    {
        var shortcut = new MainHourlyRewardButton();
        return shortcut.Build("hourly gift", "img_gift", shortcut.OnHourlyRewardButtonClicked);
    }

    public void OnHourlyRewardButtonClicked()
    {
        if (IsDue)
            Screens.ShowPopup(UIScreenController.hourlyDailyRewardPopUp);
    }
}
