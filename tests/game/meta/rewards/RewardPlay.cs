using static Zarvo.Findgrid.UIScreenController;

namespace Findgrid.Tests.Rewards;

internal static class RewardPlay
{
    /// <summary>On the map with nothing in the way. The calendar offers itself at home when it is due.</summary>
    public static Playtest OnMap(Saves saves, PlaytestOptions? options = null) => Playtest.Start(saves, options).ToMap();

    extension(Playtest game)
    {
        public Playtest ToMap()
        {
            if (game.Popup == dailyRewardPopUp)
                game.ClosePopup();
            game.OpenMap();
            return game;
        }

        public void ClosePopup()
        {
            game.Click("close");
            game.WaitForPopup(null);
        }

        public string TagOf(string shortcut) => game.Find(shortcut).Find<Label>()!.Text;

        /// <summary>Takes the gift that the open popup offers, and waits for the popup to close by itself.</summary>
        public void Take(bool doubled = false)
        {
            game.Click(doubled ? "txt_double_it" : "txt_collect");
            if (doubled)
                game.WatchVideo();
            game.WaitForPopup(null);
        }

        public void WatchForGems()
        {
            game.OpenShortcut("hourly gift", hourlyDailyRewardPopUp);
            game.Click("txt_hourly_gift_watch");
            game.WatchVideo();
        }

        /// <summary>Picks a gem, and returns the gift that it shows.</summary>
        public Gift PickGem(string gem)
        {
            game.Click(gem);
            game.Wait(0.4f);
            return game.GiftIn(gem);
        }

        /// <summary>Ends the show of a gift that is not taken yet: "close", "quit", "kill", or "pause, then double".</summary>
        /// <param name="whilePaused">What to check while the game is in the background.</param>
        public void EndTheShow(string ending, Action? whilePaused = null)
        {
            switch (ending)
            {
                case "close":
                    game.ClosePopup();
                    break;
                case "quit":
                    game.Relaunch();
                    break;
                case "kill":
                    game.KillAndRelaunch();
                    break;
                default:
                    game.Stage.SetPaused(true);
                    whilePaused?.Invoke();
                    game.Stage.SetPaused(false);
                    game.Take(doubled: true);
                    game.Relaunch();
                    break;
            }
        }

        /// <summary>What a gem shows, read from its picture and its number.</summary>
        public Gift GiftIn(string gem)
        {
            var reward = game.Find(gem).Find("reward")!;
            int amount = int.Parse(reward.Find<Label>()!.Text.TrimStart('x'));
            return Enum.GetValues<GameManager.RewardType>().Where(type => type != GameManager.RewardType.none)
                .Select(type => new Gift(type, amount)).Single(gift => gift.Picture == reward.Find<Image>()!.Sprite);
        }

        /// <summary>Waits for the map after the scratch cards, past an interstitial if one comes.</summary>
        public void ReturnToMap()
        {
            game.WaitUntil(() => game.Advert is not null || game.Screen == MapScreenId, "the way back to the map");
            if (game.Advert is not null)
                game.CloseAdvert();
            game.OpenMap();
        }
    }

    public static Gift Prize(this ScratchCard card) => new(card.giveRewardType, card.giveRewardAmount);
}
