namespace Zarvo.Findgrid;

/// <summary>The shortcut to the hourly gift, which needs a video as well as its hour.</summary>
public sealed class MainHourlyRewardButton() : ShortcutButton("HourlyReward", "HourlyRewardBtn")
{
    protected override DateTime DueAt => Game.PlayerInfo.nextHourlyDailyRewardAt;

    public static Node Build()
    {
        var shortcut = new MainHourlyRewardButton();
        return shortcut.Build("hourly gift", "img_gift", shortcut.OnHourlyRewardButtonClicked);
    }

    public void OnHourlyRewardButtonClicked()
    {
        if (IsDue)
            UIScreenController.Instance.ShowPopup(UIScreenController.hourlyDailyRewardPopUp);
    }

    protected override void Refresh()
    {
        ShowAvailable(IsDue && IsVideoReady);
        if (IsDue)
            ShowTitle("txt_gift_title");
        else
            ShowCountdown();
    }
}
