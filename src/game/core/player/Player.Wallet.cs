/*
 * Holds what the player owns and has bought: currency, hints, the coin pot and the purchase
 * record. Counted balances are int fields behind long properties, and each setter narrows the new
 * value through Count before storing it. Balances that analytics follow go through Track, the rest
 * through Put. HintsOwned and AddHints select the balance for a power-up type, and setting
 * NumOfPurchases also restarts the sessions counted since payment.
 */
namespace Zarvo.Findgrid;

public sealed partial class Player
{
    [Count] public int hardCurrencyBalance;
    [Count] public int caratsBalance;
    [Count] public int currentHints;
    [Count] public int currentHintsBoard;
    [Count] public int currentHintsWord;
    public int wordPotMultiplier = 1;
    [Count] public int hiddenCoinsPotAmount;
    [Count] public int hiddenCoinsPotHammersBalance;

    /// <summary>Capacity bought on top of the one that the settings give.</summary>
    [Count] public int hiddenCoinsPotCapacity;

    /// <summary>The capacity packs bought, joined by ";".</summary>
    public string hiddenCoinsPotCapacityIDs = "";

    public int lastPackRewardGiven;
    public int lastCaratsRewardGiven;
    [Count] public int numOfPurchases;
    /// <summary>
    /// Starts at -1 so that the increment in LoadStored makes a new player's first run 0. A
    /// purchase also sets 0, and the next start makes it 1, so 0 alone does not prove a purchase.
    /// </summary>
    public int sessionSincePaid = -1;
    public DateTime lastPurchaseDate;

    /// <summary>
    /// The long type keeps sums from wrapping before Count sees them: 2147483647 + 5 arrives as
    /// 2147483652 and not as a negative int.
    /// </summary>
    public long CaratsBalance { get => caratsBalance; set => Put(ref caratsBalance, Count(value)); }
    public int WordPotMultiplier { get => wordPotMultiplier; set => Put(ref wordPotMultiplier, value); }
    public long HiddenCoinsPotAmount { get => hiddenCoinsPotAmount; set => Put(ref hiddenCoinsPotAmount, Count(value)); }
    public long HiddenCoinsPotCapacity { get => hiddenCoinsPotCapacity; set => Put(ref hiddenCoinsPotCapacity, Count(value)); }
    public int LastPackRewardGiven { get => lastPackRewardGiven; set => Put(ref lastPackRewardGiven, value); }
    public int LastCaratsRewardGiven { get => lastCaratsRewardGiven; set => Put(ref lastCaratsRewardGiven, value); }
    public int SessionSincePaid { get => sessionSincePaid; set => Put(ref sessionSincePaid, value); }
    public DateTime LastPurchaseDate { get => lastPurchaseDate; set => Put(ref lastPurchaseDate, value); }

    public long HiddenCoinsPotHammersBalance
    {
        get => hiddenCoinsPotHammersBalance;
        set => Put(ref hiddenCoinsPotHammersBalance, Count(value));
    }

    public long HardCurrencyBalance
    {
        get => hardCurrencyBalance;
        set => Track(ref hardCurrencyBalance, Count(value));
    }

    public long CurrentHints
    {
        get => currentHints;
        // Analytics know this balance as "hintsBalance", while storage uses the field name. The
        // two names are independent, so renaming one does not carry over to the other.
        set => Track(ref currentHints, Count(value), "hintsBalance");
    }

    public long CurrentHintsBoard
    {
        get => currentHintsBoard;
        set => Track(ref currentHintsBoard, Count(value), "hintBoardBalance");
    }

    public long CurrentHintsWord
    {
        get => currentHintsWord;
        set => Track(ref currentHintsWord, Count(value), "hintsWordBalance");
    }

    /// <summary>Setting it appends one product id.</summary>
    public string HiddenCoinsPotCapacityIDs
    {
        get => hiddenCoinsPotCapacityIDs;
        // Assign only the new id: "a" and then "b" gives "a;b", and assigning the whole list would
        // append it again. Repeated ids are kept.
        set => Put(ref hiddenCoinsPotCapacityIDs, hiddenCoinsPotCapacityIDs is "" ? value : $"{hiddenCoinsPotCapacityIDs};{value}");
    }

    public long NumOfPurchases
    {
        get => numOfPurchases;
        set
        {
            // Any assignment counts as a purchase made now, whatever the number. The reports come
            // last because they read the fields that the lines before them have just set.
            Put(ref numOfPurchases, Count(value));
            SessionSincePaid = 0;
            LastPurchaseDate = Clock.UtcNow;
            Report.Property("numOfPurchases", numOfPurchases);
            Report.Property("lastPurchaseDate", Utilities.ConvertDateToString(lastPurchaseDate));
        }
    }

    /// <summary>
    /// Any type other than hint and hintBoard reads the word hints. AddHints falls back in the same
    /// way, so the two must change together.
    /// </summary>
    public int HintsOwned(GameManager.PowerUpType type) => type switch
    {
        GameManager.PowerUpType.hint => currentHints,
        GameManager.PowerUpType.hintBoard => currentHintsBoard,
        _ => currentHintsWord,
    };

    /// <summary>
    /// Adds through the properties, so the new balance is stored and reported. A negative count
    /// takes hints away.
    /// </summary>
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
