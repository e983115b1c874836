/*
 * Plays the gain and loss of coins on the counter and sends coins and power-up icons flying to it.
 * PrepareCoinCounter must run before the handlers, since it makes the pool that LaunchCoin draws
 * from; OnStart calls it before it subscribes them to the game's events. A gain counts the number
 * up, pulses the counter, sounds after the delay and launches coins, each of which goes back to
 * the pool when it lands. A loss cuts a running count short and writes the balance at once.
 */
using static Zarvo.Engine.Tweens;

namespace Zarvo.Findgrid;

// The coin counter, and the coins and power-ups that fly to it.
public sealed partial class UIScreenController
{
    private const int PooledCoins = 16, CoinsPerSecond = 15, FewestPulses = 5;
    private const float FlightSeconds = 0.5f, ShortestCount = 2, PulseSeconds = 0.41f, ScatterReach = 190;

    private Label hardCurrencyBalanceText = null!;
    private Template coinForAnimationPrefab = null!;
    private Image powerUpForAnimationObject = null!;
    private Tween? coinCount, powerUpFlight;

    public Label HardCurrencyBalanceText { get => hardCurrencyBalanceText; set => hardCurrencyBalanceText = value; }

    public ObjectPool CoinsForAnimationObjectPool { get; set; } = null!;

    /// <summary>
    /// Found through the label, so the label must stay a direct child of the counter's box.
    /// </summary>
    public Node CoinCounter => hardCurrencyBalanceText.Node.Parent!;

    private static int Balance => Game.PlayerInfo.hardCurrencyBalance;

    public IEnumerable<Wait> DelayedHardCurrencyAddSound(float delayTime, float duration)
    {
        yield return Wait.Seconds(delayTime);
        SoundManager.IfExists?.OnCoins(duration);
    }

    private void PrepareCoinCounter()
    {
        ShowCoins(Balance);
        CoinCounter.Active = false;
        CoinsForAnimationObjectPool = new ObjectPool(coinForAnimationPrefab, PooledCoins, CoinCounter.Parent!);
        powerUpForAnimationObject.Node.Active = false;
    }

    /// <summary>
    /// Plain digits only, because CountUp parses this text back into a number.
    /// </summary>
    private void ShowCoins(int coins) => hardCurrencyBalanceText.Text = $"{coins}";

    private void OnHardCurrencySpent()
    {
        // A count still running would write its in-between numbers over the new balance.
        coinCount?.Kill();
        CoinCounter.Active = true;
        ShowCoins(Balance);
    }

    /// <summary>
    /// Without a parent the counter still counts, pulses and sounds, but no coin flies and
    /// onFinished is not called.
    /// </summary>
    private void OnHardCurrencyAdded(
        Node? parent, int amount, float duration, bool isExplosion, float initialDelay, Action? onFinished)
    {
        CoinCounter.Active = true;
        CountUp(Math.Max(duration, ShortestCount), initialDelay);
        PulseCounter(duration);
        Run(DelayedHardCurrencyAddSound(initialDelay, duration));
        if (parent is null)
            return;

        // Small gains send one coin each, so 14 gives 14. From 15 up the duration decides: 1.2
        // seconds rounds up to 2 and gives 30 coins, whatever the amount.
        int coins = amount < CoinsPerSecond ? amount : CoinsPerSecond * (int)MathF.Ceiling(duration);
        float lastDelay = initialDelay;
        for (int i = 0; i < coins; i++)
            lastDelay = LaunchCoin(parent.WorldCentre, isExplosion, initialDelay);
        // Scattered coins leave at random times, so the last one launched may set off up to 0.3
        // seconds before another. The second FlightSeconds covers that gap.
        Delay(lastDelay + 2 * FlightSeconds, onFinished).Unscaled();
    }

    private void CountUp(float seconds, float delay)
    {
        coinCount?.Kill();
        // Starts from the number on display, which may be halfway through the count just killed.
        // The balance is read anew at each step: from 100 towards 150, half the way shows 125, and
        // the end shows the balance of that moment.
        int shown = int.Parse(hardCurrencyBalanceText.Text);
        coinCount = Animate(0, 1, seconds, share => ShowCoins((int)Math.Round(double.Lerp(shown, Balance, share)))).Delayed(delay);
    }

    private void PulseCounter(float duration)
    {
        // A duration of 1 second gives 3 by the first division, so 5 laps are used; 3 seconds
        // gives 8.
        int pulses = MathF.Ceiling(duration / PulseSeconds) >= FewestPulses ? (int)MathF.Ceiling(duration / 0.4f) : FewestPulses;
        CoinCounter.KillTweens();
        CoinCounter.Scaled(0.9f).ScaleTo(1, PulseSeconds).Loop(pulses, Looping.BackAndForth)
            .OnDone(() => CoinCounter.ScaleTo(1, PulseSeconds)); // An even number of laps ends on the small size.
    }

    /// <returns>The seconds until the coin sets off for the counter.</returns>
    private float LaunchCoin(Vector2 from, bool scatters, float initialDelay)
    {
        var coin = CoinsForAnimationObjectPool.GetObject();
        var trail = coin.Require<ParticleEmitter>();
        (coin.WorldPosition, coin.Scale, coin.Active) = (from, Vector2.One, true);

        // Coins that do not scatter leave together after the initial delay. One that scatters for
        // 0.3 seconds leaves 0.8 after it, having rested half a second where it stopped.
        float delay = initialDelay;
        if (scatters)
        {
            float seconds = Dice.Between(0.2f, 0.5f);
            // Upwards only, on the way to the counter: below the source there is usually the amount being counted.
            var offset = new Vector2(Dice.Between(-1, 1), Dice.Between(0, 1)) * ScatterReach;
            coin.MoveBy(offset, seconds).Delayed(initialDelay);
            delay += seconds + FlightSeconds;
        }

        Delay(delay, () =>
        {
            trail.Play();
            coin.MoveTo(hardCurrencyBalanceText.Node, FlightSeconds).Eased(Ease.InQuad).OnDone(() =>
            {
                coin.Active = false;
                CoinsForAnimationObjectPool.ReturnObject(coin);
            });
        }).Unscaled();
        return delay;
    }

    private void OnPowerUpAdded(
        GameManager.RewardType powerUpType, Node? parent, float duration, float initialDelay, Action? onFinished)
    {
        if (parent is null)
            return;

        // There is one icon, so a flight that is still under way lands at once and its caller goes on.
        powerUpFlight?.Kill(complete: true);
        // Set up only after the kill above, whose completion hides this same icon.
        var icon = powerUpForAnimationObject.Node;
        powerUpForAnimationObject.Sprite = Game.RewardGetSpriteOfReward(powerUpType);
        (icon.WorldPosition, icon.Scale, icon.Active) = (parent.WorldCentre, Vector2.One, true);
        powerUpFlight = icon.MoveTo(hardCurrencyBalanceText.Node, FlightSeconds).Eased(Ease.InQuad).Delayed(initialDelay)
            .OnDone(() => icon.Active = false)
            .OnDone(onFinished);
    }
}
