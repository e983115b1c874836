namespace Findgrid.Playtesting;

public sealed partial class Tour
{
    [Leg]
    private void RewardsCalendar()
    {
        using var game = Start(Saves.AtLevel(16).WithPlayer(nameof(Player.dailyRewardGivenRewards),
            (string[])["coins_25", "hint_1", "coins_50", "hintWord_1", "coins_75", "hintBoard_1"]));
        game.OpenMap();
        Shoot(game, "shortcuts-waiting");
        game.Skip(TimeSpan.FromDays(1));
        Shoot(game, "shortcuts-due");

        game.OpenShortcut("daily reward", UIScreenController.dailyRewardPopUp);
        Shoot(game, "daily");
        game.UnwrapDay();
        game.Wait(0.4f);
        Shoot(game, "daily-open");
    }

    [Leg]
    private void RewardsHourlyGift()
    {
        using var game = Start(Saves.AtLevel(16));
        game.OpenMap();
        game.Skip(TimeSpan.FromHours(1));
        game.OpenShortcut("hourly gift", UIScreenController.hourlyDailyRewardPopUp);
        game.Wait(0.5f);
        Shoot(game, "gift");

        game.Click("txt_hourly_gift_watch");
        game.WatchVideo();
        game.Wait(0.8f);
        Shoot(game, "gift-gems");
        game.Click("gem 1");
        game.Wait(0.5f);
        Shoot(game, "gift-decoys");
        game.Wait(2.5f);
        Shoot(game, "gift-prize");
    }

    [Leg]
    private void RewardsScratchCards()
    {
        using var game = Start(Saves.AtLevel(16));
        game.OpenMap();
        game.Click("hourly puzzle");
        game.WinScratchCards();
        var pointer = game.Rub(game.Cards[0]);
        Shoot(game, "scratch");

        game.Release(pointer);
        game.Wait(1.5f);
        Shoot(game, "scratch-decoys");
        game.Wait(3.4f);
        Shoot(game, "scratch-prize");

        game.Click("txt_continue");
        game.WaitUntil(() => game.Advert is not null || game.Screen == UIScreenController.MapScreenId);
        if (game.Advert is not null)
            game.CloseAdvert();
        game.OpenMap();
        game.Wait(0.5f);
        Shoot(game, "shortcuts-skip");
    }
}
