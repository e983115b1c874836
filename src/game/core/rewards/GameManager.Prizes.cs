namespace Zarvo.Findgrid;

// A prize that play has won is the player's from the frame that wins it, which also stores it; its screen pays it when its
// turn comes. Leaving the game pays what is still on show at once, without the doubling of a video that was not watched,
// and the next start pays what a kill left behind. Paying a prize and forgetting it happen in one frame, so it is paid once.
public sealed partial class GameManager
{
    public const string PotPrize = "levelPot", MilestonePrize = "MetaReward", PackPrize = "Reward", HourlyPrize = "Hourly";
    public const string HiddenCoinPotPrize = "hiddenCoinPot", DailyGiftPrize = "dailyReward", HourlyGiftPrize = "hourlyDailyReward";

    private const string PrizesKey = "prizesDue";

    /// <summary>Prizes that a pause paid while a screen still shows them: choosing a doubling there pays only the rest.</summary>
    private readonly List<Prize> prizesPaidEarly = [];

    /// <summary>A fresh copy of the prizes won and not yet paid, oldest first.</summary>
    public List<Prize> PrizesDue => Saves.Load<List<Prize>>(PrizesKey, []);

    /// <summary>The prize of this kind that a screen shows, paid or not; null when play has won none.</summary>
    public Prize? PrizeOnShow(string reason) =>
        PrizesDue.Find(prize => prize.reason == reason) ?? prizesPaidEarly.Find(prize => prize.reason == reason);

    /// <summary>Pays the prize of this kind, by the factor that the player chose, and flies it from the parent.</summary>
    public void CollectPrize(string reason, int factor, Node? parent, float duration, Action? onFinish)
    {
        var due = PrizesDue;
        if (due.Find(prize => prize.reason == reason) is { } prize)
        {
            due.Remove(prize);
            StorePrizes(due);
            Pay(prize, prize.amount * factor, parent, duration, onFinish);
        }
        else if (prizesPaidEarly.Find(paid => paid.reason == reason) is { } paid)
        {
            prizesPaidEarly.Remove(paid);
            Pay(paid, paid.amount * (factor - 1), parent, duration, onFinish);
        }
        else
        {
            onFinish?.Invoke();
        }
    }

    /// <param name="levelID">The level that it is reported against; by default the one just completed.</param>
    private void WinPrize(string reason, RewardType type, int amount, int? levelID = null)
    {
        if (type == RewardType.none || amount <= 0)
            return;
        int level = levelID ?? GameProgression.previousLevelID;
        var prize = new Prize { reason = reason, type = type, amount = amount, levelID = level };
        StorePrizes([.. PrizesDue, prize]);
    }

    /// <param name="afterTheCoinsDue">It is paid after the coins won before it, and rolled as if they were the player's.</param>
    private void WinPrize(string reason, string roll, int baseAmount, bool afterTheCoinsDue = false)
    {
        long ahead = afterTheCoinsDue ? PrizesDue.Where(prize => prize.type == RewardType.coins).Sum(prize => (long)prize.amount) : 0;
        var (type, amount) = RollsAhead(ahead).Roll(roll, baseAmount);
        WinPrize(reason, type, amount);
    }

    /// <summary>Pays every prize that is due at once, where no screen will: the player leaves, or left without them.</summary>
    /// <param name="stillOnShow">The screen that shows them goes on, and may yet double one.</param>
    private void PayPrizesDue(bool stillOnShow)
    {
        // A record that cannot be read has been kept aside by the store, and is not read again.
        var due = PrizesDue;
        StorePrizes([]);
        if (due.Count == 0)
            return;

        foreach (var prize in due)
            Pay(prize, prize.amount, parent: null, duration: 0, onFinish: null);
        if (stillOnShow)
            prizesPaidEarly.AddRange(due);
        Log.Info($"Paid at once what was won and still on show: {string.Join(", ", due.Select(Describe))}.");

        static string Describe(Prize prize) => $"{prize.amount} {prize.type} ({prize.reason})";
    }

    private void Pay(Prize prize, int amount, Node? parent, float duration, Action? onFinish)
    {
        if (amount > 0)
            OnAwardReward(parent, prize.type, amount, duration, prize.levelID, prize.reason, onFinish);
        else
            onFinish?.Invoke();
    }

    private void StorePrizes(List<Prize> due)
    {
        if (due.Count == 0)
            Saves.DeleteKey(PrizesKey);
        else
            Saves.Save(PrizesKey, due);
    }
}
