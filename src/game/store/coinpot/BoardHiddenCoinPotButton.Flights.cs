namespace Zarvo.Findgrid;

public sealed partial class BoardHiddenCoinPotButton
{
    private const int CoinsPerSecond = 10;
    private const float Stagger = 1f / CoinsPerSecond;
    private const float GrowSeconds = 0.25f;
    private const float TakeOff = 0.75f;
    private const float FlightSeconds = 0.75f;
    private const float VanishSeconds = 0.01f;

    /// <summary>The unit in which a lost coin's fall is measured, in canvas units.</summary>
    private const float FallUnit = 16;

    private static int FlightCount(int coins, float duration) =>
        coins < CoinsPerSecond ? coins : (int)MathF.Ceiling(duration) * CoinsPerSecond;

    /// <returns>The second at which the last coin arrives; 0 without coins.</returns>
    private static float FlyCoins(Node origin, int count, float delay, Func<Node, Tween> route, Action? onFinished)
    {
        var pool = Screens.CoinsForAnimationObjectPool;
        for (int i = 0; i < count; i++)
        {
            // The coin stays under the pool's own node: the cell that it starts from may be gone before it lands.
            var coin = pool.GetObject().Scaled(0);
            coin.WorldPosition = origin.WorldCentre;
            coin.Active = true;

            bool isLast = i == count - 1;
            var flight = Sequence().Then(coin.ScaleTo(1, GrowSeconds)).At(TakeOff, route(coin));
            if (isLast)
                flight.Then(coin.ScaleTo(0, VanishSeconds));
            flight.Delayed(delay + i * Stagger).OnDone(() =>
            {
                coin.Active = false;
                pool.ReturnObject(coin);
            }).OnDone(isLast ? onFinished : null);
        }
        return count > 0 ? delay + (count - 1) * Stagger + TakeOff + FlightSeconds : 0;
    }

    private Tween IntoPot(Node coin) => coin.MoveTo(hiddenCoinPotObject, FlightSeconds);

    private Tween PastPot(Node coin)
    {
        var pot = hiddenCoinPotObject.WorldCentre;
        return coin.MoveThrough([pot, pot + new Vector2(0, -6) * FallUnit, pot + new Vector2(-30, -10) * FallUnit], FlightSeconds)
            .Eased(Ease.InOutSine);
    }
}
