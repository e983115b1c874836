namespace Zarvo.Findgrid;

public sealed partial class Player
{
    public int hardCurrencyBalance;
    public int caratsBalance;
    public int currentHints;
    public int currentHintsBoard;
    public int currentHintsWord;
    public int wordPotMultiplier = 1;
    public int hiddenCoinsPotAmount;
    public int hiddenCoinsPotHammersBalance;

    /// <summary>Capacity bought on top of the one that the settings give.</summary>
    public int hiddenCoinsPotCapacity;

    /// <summary>The capacity packs bought, joined by ";".</summary>
    public string hiddenCoinsPotCapacityIDs = "";

    public int lastPackRewardGiven;
    public int lastCaratsRewardGiven;
    public int numOfPurchases;
    public int sessionSincePaid = -1;
    public DateTime lastPurchaseDate;

    public int CaratsBalance { get => caratsBalance; set => Put(ref caratsBalance, value); }
    public int WordPotMultiplier { get => wordPotMultiplier; set => Put(ref wordPotMultiplier, value); }
    public int HiddenCoinsPotAmount { get => hiddenCoinsPotAmount; set => Put(ref hiddenCoinsPotAmount, value); }
    public int HiddenCoinsPotCapacity { get => hiddenCoinsPotCapacity; set => Put(ref hiddenCoinsPotCapacity, value); }
    public int LastPackRewardGiven { get => lastPackRewardGiven; set => Put(ref lastPackRewardGiven, value); }
    public int LastCaratsRewardGiven { get => lastCaratsRewardGiven; set => Put(ref lastCaratsRewardGiven, value); }
    public int SessionSincePaid { get => sessionSincePaid; set => Put(ref sessionSincePaid, value); }
    public DateTime LastPurchaseDate { get => lastPurchaseDate; set => Put(ref lastPurchaseDate, value); }

    public int HiddenCoinsPotHammersBalance
    {
        get => hiddenCoinsPotHammersBalance;
        set => Put(ref hiddenCoinsPotHammersBalance, value);
    }

    public int HardCurrencyBalance
    {
        get => hardCurrencyBalance;
        set => Track(ref hardCurrencyBalance, value);
    }

    public int CurrentHints
    {
        get => currentHints;
        set => Track(ref currentHints, value, "hintsBalance");
    }

    public int CurrentHintsBoard
    {
        get => currentHintsBoard;
        set => Track(ref currentHintsBoard, value, "hintBoardBalance");
    }

    public int CurrentHintsWord
    {
        get => currentHintsWord;
        set => Track(ref currentHintsWord, value, "hintsWordBalance");
    }

    /// <summary>Setting it appends one product id.</summary>
    public string HiddenCoinsPotCapacityIDs
    {
        get => hiddenCoinsPotCapacityIDs;
        set => Put(ref hiddenCoinsPotCapacityIDs, hiddenCoinsPotCapacityIDs is "" ? value : $"{hiddenCoinsPotCapacityIDs};{value}");
    }

    public int NumOfPurchases
    {
        get => numOfPurchases;
        set
        {
            Put(ref numOfPurchases, value);
            SessionSincePaid = 0;
            LastPurchaseDate = Clock.UtcNow;
            Report.Property("numOfPurchases", value);
            Report.Property("lastPurchaseDate", Utilities.ConvertDateToString(lastPurchaseDate));
        }
    }

    public int HintsOwned(GameManager.PowerUpType type) => type switch
    {
        GameManager.PowerUpType.hint => currentHints,
        GameManager.PowerUpType.hintBoard => currentHintsBoard,
        _ => currentHintsWord,
    };

    public void AddHints(GameManager.PowerUpType type, int count)
    {
        if (type == GameManager.PowerUpType.hint)
            CurrentHints += count;
        else if (type == GameManager.PowerUpType.hintBoard)
            CurrentHintsBoard += count;
        else
            CurrentHintsWord += count;
    }
}
