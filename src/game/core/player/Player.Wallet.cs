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

    public int CaratsBalance { get => caratsBalance; set => Store(ref caratsBalance, value); }
    public int WordPotMultiplier { get => wordPotMultiplier; set => Store(ref wordPotMultiplier, value); }
    public int HiddenCoinsPotAmount { get => hiddenCoinsPotAmount; set => Store(ref hiddenCoinsPotAmount, value); }
    public int HiddenCoinsPotCapacity { get => hiddenCoinsPotCapacity; set => Store(ref hiddenCoinsPotCapacity, value); }
    public int LastPackRewardGiven { get => lastPackRewardGiven; set => Store(ref lastPackRewardGiven, value); }
    public int LastCaratsRewardGiven { get => lastCaratsRewardGiven; set => Store(ref lastCaratsRewardGiven, value); }
    public int SessionSincePaid { get => sessionSincePaid; set => Store(ref sessionSincePaid, value); }
    public DateTime LastPurchaseDate { get => lastPurchaseDate; set => Store(ref lastPurchaseDate, value); }

    public int HiddenCoinsPotHammersBalance
    {
        get => hiddenCoinsPotHammersBalance;
        set => Store(ref hiddenCoinsPotHammersBalance, value);
    }

    public int HardCurrencyBalance
    {
        get => hardCurrencyBalance;
        set => Track("hardCurrencyBalance", Store(ref hardCurrencyBalance, value));
    }

    public int CurrentHints
    {
        get => currentHints;
        set => Track("hintsBalance", Store(ref currentHints, value));
    }

    public int CurrentHintsBoard
    {
        get => currentHintsBoard;
        set => Track("hintBoardBalance", Store(ref currentHintsBoard, value));
    }

    public int CurrentHintsWord
    {
        get => currentHintsWord;
        set => Track("hintsWordBalance", Store(ref currentHintsWord, value));
    }

    /// <summary>Setting it appends one product id.</summary>
    public string HiddenCoinsPotCapacityIDs
    {
        get => hiddenCoinsPotCapacityIDs;
        set => Store(ref hiddenCoinsPotCapacityIDs, hiddenCoinsPotCapacityIDs is "" ? value : $"{hiddenCoinsPotCapacityIDs};{value}");
    }

    public int NumOfPurchases
    {
        get => numOfPurchases;
        set
        {
            Store(ref numOfPurchases, value);
            SessionSincePaid = 0;
            LastPurchaseDate = Clock.UtcNow;
            Track("numOfPurchases", value);
            Track("lastPurchaseDate", DateText(lastPurchaseDate));
        }
    }
}
