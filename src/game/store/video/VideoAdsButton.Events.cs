/*
 * Gives each kind of video offer a slot for listeners that other code can join, leave or raise.
 * The static properties return references to the fields of one Listeners object, which the
 * RunLocal holder supplies.
 */
namespace Zarvo.Findgrid;

// One event for each kind of offer, shared by all buttons.
public sealed partial class VideoAdsButton
{
    private static readonly RunLocal<Listeners> listeners = new(() => new Listeners());

    /// <summary>
    /// Returning by reference is what lets += work without a setter: OnSolve += f stores the
    /// combined delegate in Listeners.Solve. A plain = would drop the other listeners, so
    /// subscribers have to use += and -=. A slot without listeners is null, so raise it with
    /// ?.Invoke.
    /// </summary>
    public static ref Action? OnHourlyDailyReward => ref listeners.Value.HourlyDailyReward;
    public static ref Action? OnDoubleDailyReward => ref listeners.Value.DoubleDailyReward;
    public static ref Action? OnDoubleHourlyDailyReward => ref listeners.Value.DoubleHourlyDailyReward;
    public static ref Action? OnHiddenCoinsPotCollected => ref listeners.Value.HiddenCoinsPotCollected;
    public static ref Action? OnDoublePot => ref listeners.Value.DoublePot;
    public static ref Action? OnDoubleHourly => ref listeners.Value.DoubleHourly;
    public static ref Action? OnDoublePotLevelComplete => ref listeners.Value.DoublePotLevelComplete;
    public static ref Action? OnSolve => ref listeners.Value.Solve;
    public static ref Action? OnFreeHint => ref listeners.Value.FreeHint;
    public static ref Action? OnDoubleRewardsLevelComplete => ref listeners.Value.DoubleRewardsLevelComplete;

    /// <summary>Carries the button that paid, for the coins to fly from.</summary>
    public static ref Action<Node>? OnFreeCoinsAd => ref listeners.Value.FreeCoinsAd;

    private sealed class Listeners
    {
        /// <summary>
        /// These have to stay fields, because a ref return cannot point to an ordinary property.
        /// </summary>
        public Action? HourlyDailyReward;
        public Action? DoubleDailyReward;
        public Action? DoubleHourlyDailyReward;
        public Action? HiddenCoinsPotCollected;
        public Action? DoublePot;
        public Action? DoubleHourly;
        public Action? DoublePotLevelComplete;
        public Action? Solve;
        public Action? FreeHint;
        public Action? DoubleRewardsLevelComplete;
        public Action<Node>? FreeCoinsAd;
    }
}
