/*
 * Sells the three kinds of hint on the active board. The Display methods share one order:
 * BoardIfHintIsAffordable supplies the board and price, the grid picks and shows something,
 * PayForHint takes an owned hint or coins, the shown letters are marked, and RecordHint stores the
 * board. When the grid finds nothing to show, the method ends with nothing paid. The Add methods
 * and onFreeHint only change how many hints are owned.
 */
namespace Zarvo.Findgrid;

// A hint is paid for only once the board has shown it: from the hints owned, else with coins.
public sealed partial class GameManager
{
    /// <summary>Shows one letter of the word list.</summary>
    public void DisplayNextHint()
    {
        // Affordability is tested first, so the grid is not asked to reveal a letter to a player
        // who cannot pay.
        if (BoardIfHintIsAffordable(PowerUpType.hint, out int price) is not { } board
            || !WordGrid.Instance.DisplayNextHint(out int wordIndex, out int letterIndex))
        {
            return;
        }

        // Lets the catch return exactly what was paid: 250 coins less a price of 100 leaves 150,
        // and 250 - 150 gives back 100. A hint taken from those owned leaves the coins as they
        // were, so the refund is 0.
        int coinsBefore = PlayerInfo.hardCurrencyBalance;
        try
        {
            PayForHint(PowerUpType.hint, "Hint", price, OnHintBalanceUsed);
            board.wordLettersRevealed[wordIndex][letterIndex] = true;
            RecordHint(PowerUpType.hint);
        }
        catch (Exception failure)
        {
            Report.Error("GMDisplayNextHint", CurrentLevelText, GameSettings.language, wordIndex, letterIndex);
            Report.Exception("GMDisplayNextHint", failure);
            Refund(coinsBefore - PlayerInfo.hardCurrencyBalance);
        }
    }

    /// <summary>Shows where a word begins on the grid, and that letter in the word list.</summary>
    public void DisplayNextHintBoard()
    {
        if (BoardIfHintIsAffordable(PowerUpType.hintBoard, out int price) is not { } board
            || !LetterBoard.Instance.DisplayNextHintBoard(out int wordIndex))
        {
            return;
        }

        PayForHint(PowerUpType.hintBoard, "HintBoard", price, OnHintBoardBalanceUsed);
        // The hint is already paid for here; the first letter is marked only if the word list
        // answers true.
        if (WordGrid.Instance.DisplayNextHintBoard(wordIndex, 0, true, 0))
            board.wordLettersRevealed[wordIndex][0] = true;
        RecordHint(PowerUpType.hintBoard);
    }

    /// <summary>Shows a whole word of the word list.</summary>
    public void DisplayNextHintWord()
    {
        if (BoardIfHintIsAffordable(PowerUpType.hintWord, out int price) is not { } board
            || !WordGrid.Instance.DisplayNextHintWord(out int wordIndex))
        {
            return;
        }

        PayForHint(PowerUpType.hintWord, "HintWord", price, OnHintWordBalanceUsed);
        Array.Fill(board.wordLettersRevealed[wordIndex], true);
        RecordHint(PowerUpType.hintWord);
    }

    public void AddHintBalance(int valueToAdd) => AddHints(PowerUpType.hint, valueToAdd, OnHintBalanceAdded);

    public void AddHintBoardBalance(int valueToAdd) => AddHints(PowerUpType.hintBoard, valueToAdd, OnHintBoardBalanceAdded);

    public void AddHintWordBalance(int valueToAdd) => AddHints(PowerUpType.hintWord, valueToAdd, OnHintWordBalanceAdded);

    public void onFreeHint()
    {
        PlayerInfo.VideoAdsPowerUpShownToday++;
        AddHintBalance(1);
    }

    /// <summary>
    /// The count may be negative: PayForHint passes -1 to use one up. The callback runs after the
    /// change, so listeners read the new count.
    /// </summary>
    private void AddHints(PowerUpType type, int count, Action? onChanged)
    {
        PlayerInfo.AddHints(type, count);
        onChanged?.Invoke();
    }

    /// <summary>Opens the store for a player who cannot pay.</summary>
    private BoardState? BoardIfHintIsAffordable(PowerUpType type, out int price)
    {
        price = GameStore.getPowerUpStorePriceByType(type);
        // One owned hint is enough whatever the coins; with none, a balance equal to the price
        // passes. Without an active board the answer is null too, but the store stays closed.
        if (PlayerInfo.HintsOwned(type) > 0 || PlayerInfo.hardCurrencyBalance >= price)
            return ActiveBoardState;
        Screens.ShowPopup(UIScreenController.storePopUp);
        return null;
    }

    private void PayForHint(PowerUpType type, string name, int price, Action? onBalanceUsed)
    {
        // Read before paying, because using the last owned hint brings the count to 0, and
        // analytics would then report a price for a hint that cost no coins.
        bool owned = PlayerInfo.HintsOwned(type) > 0;
        if (owned)
            AddHints(type, -1, onBalanceUsed);
        else
            PurchaseWithHardCurrency(price, "powerUp:" + name);
        Analytics?.submitPowerUpEvent(name, CurrentLevelText, owned ? 0 : price);
    }

    private void Refund(int coins)
    {
        if (coins == 0)
            return;
        PlayerInfo.HardCurrencyBalance += coins;
        OnHardCurrencySpent?.Invoke(); // The counter on screen has already followed the payment.
    }

    private void RecordHint(PowerUpType type)
    {
        // Callers mark wordLettersRevealed before this call, so the stored board includes the new
        // letters.
        StoreActiveBoard();
        PlayerInfo.NumOfPowerUpsUsed++;
        StatsOnPowerUpUsed?.Invoke(type);
    }
}
