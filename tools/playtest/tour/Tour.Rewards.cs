/*
 * Takes pictures of three kinds of reward: the daily calendar, the hourly gift and the scratch
 * cards. Each leg opens the map first; the calendar and the gift then skip a day or an hour to
 * become due, and the cards are won outright.
 */
namespace Findgrid.Playtesting;

public sealed partial class Tour
{
    [Leg]
    private void RewardsCalendar()
    {
        using var game = Start(Saves.AtLevel(16).WithPlayer(nameof(Player.dailyRewardGivenRewards),
            (string[])["coins_25", "hint_1", "coins_50", "hintWord_1", "coins_75", "hintBoard_1"]));
        game.OpenMap();
        game.Skip(TimeSpan.FromDays(1));
        Shoot(game, "map-shortcuts-due");

        game.OpenShortcut("daily reward", UIScreenController.dailyRewardPopUp);
        Shoot(game, "dailyReward");
        game.UnwrapDay();
        game.Wait(0.4f);
        Shoot(game, "dailyReward-open");
    }

    [Leg]
    private void RewardsHourlyGift()
    {
        using var game = Start(Saves.AtLevel(16));
        game.OpenMap();
        game.Skip(TimeSpan.FromHours(1));
        game.OpenShortcut("hourly gift", UIScreenController.hourlyDailyRewardPopUp);
        game.Wait(0.5f);
        Shoot(game, "hourlyDailyReward");

        game.Click("txt_hourly_gift_watch");
        // The video has to be watched before the gems can be shot and one of them chosen.
        game.WatchVideo();
        game.Wait(0.8f);
        Shoot(game, "hourlyDailyReward-gems");
        game.Click("gem 1");
        game.Wait(0.5f);
        Shoot(game, "hourlyDailyReward-decoys");
        game.Wait(2.5f);
        Shoot(game, "hourlyDailyReward-prize");
    }

    [Leg]
    private void RewardsScratchCards()
    {
        using var game = Start(Saves.AtLevel(16));
        game.OpenMap();
        game.Click("hourly puzzle");
        game.WinScratchCards();
        // The pointer stays down after rubbing, so the picture shows a card half done. Releasing
        // it afterwards lets the card go on to its decoys and prize.
        var pointer = game.Rub(game.Cards[0]);
        Shoot(game, "hourly");

        game.Release(pointer);
        game.Wait(1.5f);
        Shoot(game, "hourly-decoys");
        game.Wait(3.4f);
        Shoot(game, "hourly-prize");

        game.Click("txt_continue");
        // An advert may or may not come before the map, so either one ends the wait, and only an
        // advert that did come is closed.
        game.WaitUntil(() => game.Advert is not null || game.Screen == UIScreenController.MapScreenId);
        if (game.Advert is not null)
            game.CloseAdvert();
        game.OpenMap();
        game.Wait(0.5f);
        Shoot(game, "map-shortcuts-skip");
    }
}
