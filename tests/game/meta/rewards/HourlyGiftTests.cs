/*
 * Checks the hourly gift: a video is watched, one of three gems is picked, and its gift is paid
 * once, optionally doubled. Balances are compared through Purse.Now, taken before the show starts.
 * The tests also cover endings in the middle of the reveal, the wait of an hour, and a shortcut
 * that needs a video to be available.
 */
using static Findgrid.Tests.Rewards.RewardPlay;

namespace Findgrid.Tests.Rewards;

public sealed class HourlyGiftTests
{
    private static readonly Saves Due = Saves.AtLevel(5).WithGiftsDue();

    [Theory]
    [InlineData("coins_40", false)]
    [InlineData("coins_40", true)]
    [InlineData("hammers_1", true)]
    public void OnlyTheFirstGemPickedPaysAndTheNextGiftIsAnHourAway(string pool, bool doubled)
    {
        using var game = OnMap(Due.WithSetting(nameof(Settings.hourlyDailyRewardConfig), pool));
        var before = Purse.Now;
        game.WatchForGems();
        var gift = game.PickGem("gem 1");
        // Clicks the place where gem 3 is, not the gem as a button, so the second pick is tried
        // even if that gem no longer responds.
        game.ClickAt(game.Find("gem 3").WorldCentre);
        game.WaitUntil(() => game.CanClick("txt_collect"));

        var gem = Assert.Single(game.Visible<Gem>());
        Assert.Equal(("gem 1", gift), (gem.Node.Name, game.GiftIn("gem 1")));
        // The picked gem has to end up in the middle of the dialog, within one unit.
        Assert.Equal(game.Find("dialog").WorldCentre.X, gem.Node.WorldCentre.X, tolerance: 1);

        game.Take(doubled);
        Assert.Equal(before.Plus(gift, doubled ? 2 : 1), Purse.Now);
        Assert.StartsWith("59:", game.TagOf("hourly gift"));
    }

    [Fact]
    public void ClosingMidRevealPaysTheGiftShownAndThePopupStartsOverWholeAnHourLater()
    {
        using var game = OnMap(Due);
        var before = Purse.Now;
        game.WatchForGems();
        var gift = game.PickGem("gem 3");
        // Stops partway through the reveal, before the gift could be collected, so the payment
        // checked below must come from closing the popup.
        game.Wait(1.4f);
        game.ClosePopup();
        Assert.Equal(before.Plus(gift), Purse.Now);

        game.Skip(TimeSpan.FromHours(1));
        game.OpenShortcut("hourly gift", UIScreenController.hourlyDailyRewardPopUp);
        game.Click("txt_hourly_gift_watch");
        game.Wait(1);
        // Closing the advert early earns no pick, so no gem may appear until a video is watched to
        // its end.
        game.CloseAdvert();
        Assert.Empty(game.Visible<Gem>());

        game.Click("txt_hourly_gift_watch");
        game.WatchVideo();
        game.Wait(1);
        var gems = game.Visible<Gem>().Select(gem => gem.Node).ToList();
        // All three gems must be clickable and at full scale again, with nothing left over from
        // the reveal that was cut short.
        Assert.Equal([(true, 1f), (true, 1f), (true, 1f)], gems.Select(gem => (game.CanClick(gem), gem.Scale.X)));
        // The outer gems must lie at equal distances on both sides of the centre, which fails if a
        // gem kept its moved position.
        Assert.Equal(-gems[0].X, gems[2].X, tolerance: 1);
        Assert.Equal((false, before.Plus(gift)), (game.CanClick("txt_collect"), Purse.Now));
    }

    // A gift once shown is the player's: no ending of the show draws it again, and it is paid once.
    [Theory]
    [InlineData("close", 1)]
    [InlineData("quit", 1)]
    [InlineData("kill", 1)]
    [InlineData("pause, then double", 2)]
    public void AGiftShownIsPaidOnceHoweverItsShowEnds(string ending, int factor)
    {
        using var game = OnMap(Due);
        var before = Purse.Now;
        game.WatchForGems();
        var gift = game.PickGem("gem 2");
        game.WaitUntil(() => game.CanClick("txt_collect"));

        // One share is paid by the time of the pause; doubling adds the second, giving the factor
        // of 2.
        game.EndTheShow(ending, whilePaused: () => Assert.Equal(before.Plus(gift), Purse.Now));
        Assert.Equal(before.Plus(gift, factor), Purse.Now);
        Assert.True(Purse.Player.nextHourlyDailyRewardAt > Clock.UtcNow.AddMinutes(59));
        Assert.Empty(GameManager.Instance.PrizesDue);
    }

    [Fact]
    public void TheShortcutWaitsForAVideoFromItsFirstFrame()
    {
        // Loading is made to fail before launch, because setting it afterwards could leave the
        // shortcut enabled for the first frames.
        using var game = Playtest.Start(Due, new PlaytestOptions { BeforeLaunch = run => run.Adverts.FailsToLoad = true });
        // Found before the map is opened, so its state can be read as soon as it starts running.
        var button = game.Find<MainHourlyRewardButton>().Node.Find<Button>()!;
        game.Click("play");
        game.WaitUntil(() => button.IsRunning);
        Assert.False(button.Interactable);

        game.Adverts.FailsToLoad = false;
        // Opening the popup succeeds only if the shortcut became usable by itself once adverts
        // could load.
        game.OpenShortcut("hourly gift", UIScreenController.hourlyDailyRewardPopUp);
    }
}
