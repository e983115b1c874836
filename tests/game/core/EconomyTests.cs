/*
 * Exercises what changes a player's balances: awards, purchases, the hidden-coin pot, combo coins,
 * gifts and hints. Each test gets its own game, started at level 16 with 100 coins and no hints,
 * so expected coin sums build on 100. Tests call the manager's handlers directly or click through
 * popups, then compare the balances, in several cases after a relaunch to read what was stored.
 */
using static Zarvo.Findgrid.GameManager;

namespace Findgrid.Tests.Core;

public sealed class EconomyTests : IDisposable
{
    private readonly Playtest game = Playtest.Start(Saves.AtLevel(16).WithCoins(100).WithHints(0));

    private static GameManager Manager => GameManager.Instance;

    private static Player Player => Manager.PlayerInfo;

    private static (int Coins, int Hints, int BoardHints, int WordHints, int Hammers) Balances => (Player.hardCurrencyBalance,
        Player.currentHints, Player.currentHintsBoard, Player.currentHintsWord, Player.hiddenCoinsPotHammersBalance);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The enum value doubles as the amount, so each kind leaves its own trace: coins go from 100
    /// to 101, hints to 2, and so on up to hammers at 5. The callbacks may land in any order and
    /// are sorted before the comparison.
    /// </summary>
    [Fact]
    public void EveryKindOfAwardIsStoredAndCallsBack()
    {
        List<RewardType> landed = [];
        foreach (var kind in Enum.GetValues<RewardType>())
            Manager.OnAwardAchievementReward(game.Stage.Canvas, kind, (int)kind, 1, () => landed.Add(kind));
        game.Wait(6);

        Assert.Equal(Enum.GetValues<RewardType>(), landed.Order());
        game.KillAndRelaunch();
        Assert.Equal((101, 2, 3, 4, 5), Balances);
    }

    [Fact]
    public void APurchaseIsGrantedEvenWhenItIsNoLongerOnOffer()
    {
        var pack =
            Manager.storeInfoPacks.StorePacks.First(pack => pack is { active: false, hardCurrency: > 0, hintWordAmount: > 0 });
        Manager.GameStore.OnProductPurchased!(pack.storeSKU);
        // An unknown product must change nothing, so the purchase count below stays at 1.
        Manager.GameStore.OnProductPurchased!("no_such_product");

        Assert.Equal((100 + pack.hardCurrency, pack.hintAmount, pack.hintBoardAmount, pack.hintWordAmount, pack.hammersAmount),
            Balances);
        Assert.Equal((1, 0), (Player.numOfPurchases, Player.sessionSincePaid));
    }

    [Fact]
    public void UpgradesLastAndHammersAreNotCountedAsAPurchase()
    {
        var packs = Manager.storeInfoPacks.StorePacks.FindAll(pack => pack.active
            && (pack.IsAds || pack.IsHiddenCoins || pack.IsWordPot || pack.IsHammers));
        packs.ForEach(pack => Manager.OnProductPurchased(pack.storeSKU));
        // Buying the smaller word pot after all the others must not lower the multiplier from 3 to
        // 2.
        Manager.OnProductPurchased(packs.First(pack => pack is { IsWordPot: true, extraAmount: 2 }).storeSKU);
        game.KillAndRelaunch();

        var capacities = packs.FindAll(pack => pack.IsHiddenCoins);
        Assert.Equal(10 + capacities.Sum(pack => pack.extraAmount), Manager.GetHiddenCoinsPotCapacity());
        Assert.Equal(capacities.Select(pack => pack.storeSKU), Player.hiddenCoinsPotCapacityIDs.Split(';'));
        Assert.Equal((false, false, 3), (Player.bannerAds, Player.staticAds, Player.wordPotMultiplier));
        // One purchase more than packs.Count was made, the repeated word pot, but the hammers are
        // not counted, which brings the total back to packs.Count.
        Assert.Equal((packs.Single(pack => pack.IsHammers).hammersAmount, packs.Count),
            (Balances.Hammers, Player.numOfPurchases));
    }

    /// <summary>
    /// The pot holds 10. From 9, one of three coins fits and two are lost; from 14, already above
    /// the capacity, nothing is added and nothing taken away. Emptying the pot then pays all that
    /// it holds.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 3, 0)]
    [InlineData(9, 10, 1, 2)]
    [InlineData(14, 14, 0, 3)]
    public void HiddenCoinsFillThePotButNeverLowerIt(int before, int after, int added, int lost)
    {
        int[]? announced = null;
        Manager.OnHiddenCoinAddedToPot = (_, coins, _, _) => announced = coins;
        Player.HiddenCoinsPotAmount = before;

        Manager.OnHiddenCoinFound(null, 3, 1, null);
        Assert.Equal([added, lost], announced!);
        Manager.OnAwardHiddenCoinPot(null, 1, null);
        Assert.Equal((100 + after, 0), (Balances.Coins, Player.hiddenCoinsPotAmount));
    }

    [Theory]
    [InlineData(16, true)]
    [InlineData(15, false)]
    public void ComboCoinsAreCappedAcrossRestartsAndNotPaidForAReplay(int number, bool pays)
    {
        Manager.StartLevel(Manager.Levels[number].levelID);
        for (int strike = 0; strike < 30; strike++)
        {
            Manager.OnAwardComboCoins(null, 1, strike, null);
            // The cap has to survive each reset: in total a board pays one coin less than it has
            // words, and level 15, already completed in this save, pays none.
            Manager.ActiveBoardState = Manager.GameProgression.OnBoardStateReset(Manager.ActiveBoardState!);
        }

        Assert.Equal(pays ? Manager.ActiveBoardState!.words.Length - 1 : 0, Balances.Coins - 100);
    }

    [Fact]
    public void GiftsSetTheTimeOfTheNext()
    {
        Manager.WinDailyGift(new Gift(RewardType.coins, 25));
        Manager.CollectGift(hourly: false, factor: 1, game.Stage.Canvas, duration: 1);
        Manager.WinHourlyGift(new Gift(RewardType.hint, 1));
        Manager.CollectGift(hourly: true, factor: 1, game.Stage.Canvas, duration: 1);

        // The comparison is exact, so the test clock must not move between collecting and
        // asserting. A daily gift waits for the next UTC midnight, an hourly one for a full hour.
        Assert.Equal((Clock.UtcNow.Date.AddDays(1), Clock.UtcNow.AddHours(1)),
            (Player.nextDailyRewardAt, Player.nextHourlyDailyRewardAt));
        Assert.Equal(["coins_25"], Player.DailyRewardGetGivenRewards());
        Assert.Equal((125, 1, 0, 0, 0), Balances);
    }

    [Theory]
    [InlineData(0, UIScreenController.rateusPopUp)]
    [InlineData(1, null)]
    public void TheGiftOfCoinsLeadsToTheRatingPromptUnlessThatIsPutOff(int daysPutOff, string? next)
    {
        (Player.RateUsPopUpCompleted, Player.NextTimeForRateUsPopUp) = (false, Clock.UtcNow.AddDays(daysPutOff));
        game.OpenLevel().OpenPopup(UIScreenController.freeCoinsPopUp);

        game.Click("txt_free_coins_take");
        game.WaitUntil(() => game.Popup != UIScreenController.freeCoinsPopUp);
        game.Wait(1);

        Assert.Equal((600, next), (Balances.Coins, game.Popup));
    }

    [Fact]
    public void AHintThatCannotBeRecordedGivesItsCoinsBack()
    {
        // Without its per-word lists the board has nowhere to record a revealed letter, so the
        // hint fails and its price must come back.
        game.OpenLevel().Board.wordLettersRevealed.Clear();
        game.ExpectFailure("GMDisplayNextHint");

        Manager.DisplayNextHint();
        game.Wait(2);

        Assert.Equal((100, 100, 0), (Balances.Coins, game.CoinsShown, Player.numOfPowerUpsUsed));
        Assert.Equal(2, game.Events.Count(name => name.Contains("GMDisplayNextHint")));
    }

    /// <summary>
    /// The first hint uses the one owned, the second costs 75 of the 100 coins, and the remaining
    /// 25 cannot pay for a third.
    /// </summary>
    [Fact]
    public void AHintIsPaidFromThoseOwnedThenWithCoinsAndThenTheStoreOpens()
    {
        Manager.WaitThenHideMapScreen(0, false, Manager.Levels[16].levelID, false, null);
        game.WaitForScreen(UIScreenController.GameScreenId);
        int shown = LettersShown();
        Manager.AddHintBalance(1);

        Manager.DisplayNextHint();
        Assert.Equal((100, 0, 0, 0, 0), Balances);
        Manager.DisplayNextHint();
        Manager.DisplayNextHint();
        game.WaitForPopup(UIScreenController.storePopUp);

        game.KillAndRelaunch();
        Assert.Equal((25, 2, shown + 2), (Balances.Coins, Player.numOfPowerUpsUsed, LettersShown()));

        static int LettersShown() =>
            Manager.GameProgression.GetBoardStateOfLevel(Manager.Levels[16].levelID)!.wordLettersRevealed.Sum(word =>
                word.Count(shown => shown));
    }
}
