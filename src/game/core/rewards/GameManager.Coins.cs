namespace Zarvo.Findgrid;

// Coins spent, and coins earned within a level: the two pots and the combo streak.
public sealed partial class GameManager
{
    private const string Currency = "hardCurrency";
    private const float FlightDelay = 0.5f;
    private const float ComboFlightDelay = 1;

    /// <summary>Pays the price, or opens the store and answers false.</summary>
    public bool PurchaseWithHardCurrency(int price, string reason)
    {
        if (PlayerInfo.hardCurrencyBalance < price)
        {
            Screens.ShowPopup(UIScreenController.storePopUp);
            return false;
        }

        PlayerInfo.HardCurrencyBalance -= price;
        OnHardCurrencySpent?.Invoke();
        Analytics?.submitVirtualCurrencyEvent(CurrentLevelText, earn: false, Currency, reason, price);
        return true;
    }

    public void onDoublePot()
    {
        if (ActiveBoardState is not { doublePot: false } board)
            return;
        board.doublePot = true;
        StoreActiveBoard();
    }

    public int GetHiddenCoinsPotCapacity() =>
        Counts.Saturate((long)GameSettings.hiddenCoinsPotCapacity + PlayerInfo.hiddenCoinsPotCapacity);

    /// <summary>Puts as many of the coins into the pot as it has room for; the rest are lost.</summary>
    public void OnHiddenCoinFound(Node? parent, int coinsAmount, float duration, Action? onFinish)
    {
        if (coinsAmount == 0)
            return;
        int room = Math.Max(0, GetHiddenCoinsPotCapacity() - PlayerInfo.hiddenCoinsPotAmount);
        int added = Math.Min(coinsAmount, room);
        int lost = coinsAmount - added;
        PlayerInfo.HiddenCoinsPotAmount += added;
        ActiveBoardState?.hiddenCoinsFound += 1;

        OnHiddenCoinAddedToPot?.Invoke(parent, [added, lost], duration, onFinish);
        if (added > 0)
            Analytics?.submitHiddenCoinsEvent(CurrentLevelText, "collected", added);
        if (lost > 0)
            Analytics?.submitHiddenCoinsEvent(CurrentLevelText, "lost", lost);
    }

    /// <summary>Empties the pot into the balance, with its coins flying from the parent.</summary>
    public void OnAwardHiddenCoinPot(Node? parent, float duration, Action? onFinish)
    {
        if (WinHiddenCoinPot())
            CollectHiddenCoinPot(parent, duration, onFinish);
    }

    /// <summary>Spends a hammer on the pot. Its coins are the player's from now on, and are paid when the hammer lands.</summary>
    public void OnHiddenCoinsHammerUsed()
    {
        if (PlayerInfo.hiddenCoinsPotHammersBalance <= 0)
            return;
        PlayerInfo.HiddenCoinsPotHammersBalance--;
        StatsOnHammerUsed?.Invoke();
        Analytics?.submitHammerEvent(CurrentLevelText, "hammerUsed", 1);
        WinHiddenCoinPot();
    }

    /// <summary>Pays the coins of a pot that has been emptied, with its coins flying from the parent.</summary>
    public void CollectHiddenCoinPot(Node? parent, float duration, Action? onFinish)
    {
        if (PrizeOnShow(HiddenCoinPotPrize) is null)
            return;
        CollectPrize(HiddenCoinPotPrize, factor: 1, parent, duration, onFinish);
        OnHiddenCoinsPotCollected?.Invoke();
    }

    private bool WinHiddenCoinPot()
    {
        int coins = PlayerInfo.hiddenCoinsPotAmount;
        if (coins <= 0)
            return false;
        PlayerInfo.HiddenCoinsPotAmount = 0;
        WinPrize(HiddenCoinPotPrize, RewardType.coins, coins, GameProgression.currentLevelID);
        StatsOnHiddenCoinPotCollected?.Invoke(coins);
        Analytics?.submitHiddenCoinsEvent(CurrentLevelText, "claimed", coins);
        return true;
    }

    /// <summary>One coin for a word found in a streak, up to what one unbroken run through a new level would pay.</summary>
    public void OnAwardComboCoins(Node? parent, float duration, int comboStrike, Action? onFinish)
    {
        if (IsCurrentLevelHourly() || GameProgression.IsLevelComplete(CurrentLevelText))
            return;
        if (ActiveBoardState is not { } board || board.comboCoinsGiven > board.words.Length - GameSettings.comboMinWordsStrike)
            return;
        PlayerInfo.HardCurrencyBalance++;
        board.comboCoinsGiven++;
        StoreActiveBoard();

        if (parent is not null)
            OnHardCurrencyAdded?.Invoke(parent, 1, duration, false, ComboFlightDelay, onFinish);
        Analytics?.submitComboCoinsEvent(CurrentLevelText, "claimed", 1);
        ReportCoinsEarned(GameProgression.currentLevelID, "comboCoins", 1);
        StatsOnComboStrike?.Invoke(comboStrike, 1);
    }

    private void FlyCoins(Node? parent, int coins, float duration, Action? onFinish) =>
        OnHardCurrencyAdded?.Invoke(parent, coins, duration, true, FlightDelay, onFinish);

    private static void ReportCoinsEarned(int levelID, string reason, int coins) =>
        Analytics?.submitVirtualCurrencyEvent(Utilities.LevelIDToString(levelID), earn: true, Currency, reason, coins);
}
