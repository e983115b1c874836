/*
 * Plays a running level to check that the free-coins gift pays a single time, and that turning
 * down the free hint closes its popup and logs the refusal.
 */
namespace Findgrid.Tests.Shop;

public class GiftTests
{
    [Fact]
    public void APoorNewPlayerGetsTheGiftOnceHoweverOftenTheyTap()
    {
        using var game = Playtest.StartInLevel(Shopper.Regular.WithPlayer(nameof(Player.freeCoinsPopUpCompleted), false));
        game.WaitForPopup("freeCoins");
        Assert.Contains("x500", game.VisibleTexts);
        game.Click("txt_free_coins_take");
        // The second tap follows with no wait between. Regular's 100 coins plus one gift of 500
        // make 600; a double payment would give 1100.
        game.Click("txt_free_coins_take");
        game.WaitForPopup(null);

        Assert.Equal(600, game.Wallet.hardCurrencyBalance);
        Assert.Single(game.Events, name => name.StartsWith("FreeCoinsPopUp:3:"));
    }

    [Fact]
    public void RefusingTheFreeHintIsReportedAndClosesIt()
    {
        using var game = Playtest.StartInLevel(Shopper.Regular);
        game.OpenPopup("freeHint");
        game.Click("txt_free_hint_refuse");

        Assert.Null(game.Popup);
        Assert.Single(game.Events, name => name.StartsWith("FreeHintPopUp:No:"));
    }
}
