namespace Zarvo.Findgrid;

/// <summary>The coin counter's sale badge: it counts down to the next end of an offer, and makes it take effect.</summary>
public sealed partial class IAPCoinsBalanceTimer : Component
{
    private Node hardCurrencyBalanceSalePanel = null!;
    private Label hardCurrencyBalanceSaleTimer = null!;
    private DateTime? dateForTimer;
    private bool isSale;

    private static Store Store => Game.GameStore;

    public void onOfferSetup() => Follow();

    public void onOfferOver() => Follow();

    protected override void OnEnable()
    {
        // An end that passed while the counter was hidden is still owed to the next update.
        if (Store.IsOfferOverdue)
            (isSale, dateForTimer) = (true, Clock.UtcNow);
        else if (!isSale)
            Follow();
        Store.OnOfferSetup += onOfferSetup;
        Store.OnSpecialOfferSetup += onOfferSetup;
        Store.OnOfferOver += onOfferOver;
    }

    protected override void OnDisable()
    {
        Store.OnOfferSetup -= onOfferSetup;
        Store.OnSpecialOfferSetup -= onOfferSetup;
        Store.OnOfferOver -= onOfferOver;
    }

    // Remote values can withdraw a sale, or start a single-item offer, without any event. So every frame looks.
    protected override void OnUpdate()
    {
        if (isSale && (dateForTimer <= Clock.UtcNow || RunningOfferEnd() is null))
        {
            isSale = false;
            Store.resetStore();
            Store.OnOfferOver?.Invoke();
        }
        Follow();
    }

    private static DateTime? RunningOfferEnd() =>
        (Store.isOfferRunning() || Store.isSingleItemOfferRunning()) && Store.getCloserOfferExpirityDate() is var end
            && end > Clock.UtcNow && end != DateTime.MaxValue ? end : null;

    private void Follow()
    {
        dateForTimer = RunningOfferEnd();
        hardCurrencyBalanceSalePanel.Active = isSale = dateForTimer is not null;
        if (Countdown.Until(dateForTimer) is { } left)
            hardCurrencyBalanceSaleTimer.Text = left;
    }
}
