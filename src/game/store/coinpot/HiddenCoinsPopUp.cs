/*
 * Shows the coin pot and empties it. Show fills the view from the current state and subscribes to
 * video rewards and purchases; Hide undoes the subscriptions. A video reward and a landed hammer
 * both go through PayOut, which starts the award, shows the pot as empty at once, and closes the
 * popup when the award reports back. A capacity purchase switches off its button and redraws the
 * level.
 */
namespace Zarvo.Findgrid;

/// <summary>The piggy bank's popup: it is emptied here, by a video or a hammer, and made larger.</summary>
public sealed partial class HiddenCoinsPopUp : Popup
{
    private const float PayoutSeconds = 1, SmashSeconds = 0.5f;

    private Label hiddenCoinPopupPotBalanceText = null!;
    private Node hiddenCoinPopupPotPanelEmpty = null!;
    private Node hiddenCoinPopupPotPanelFull = null!;
    private Node piggy = null!;
    private Gauge hiddenCoinPopupPotIconSlider = null!;
    private Gauge hiddenCoinPopupPotSlider = null!;
    private Node hiddenCoinPopupAdsPanel = null!;
    private Node hiddenCoinPopupInAppPanel = null!;
    private BoardHiddenCoinPotPopUpInAppButton[] hiddenCoinPopupInAppButton = [];
    /// <summary>
    /// True from the start of a payout until the popup is hidden; a callback that comes after
    /// hiding then leaves the popup alone.
    /// </summary>
    private bool closesWhenCoinsLand;

    private static bool HasCoins => CoinPotDisplay.Amount > 0;

    private CoinPotDisplay Display =>
        new(hiddenCoinPopupPotBalanceText, hiddenCoinPopupPotPanelEmpty, hiddenCoinPopupPotPanelFull, hiddenCoinPopupPotIconSlider);

    public override void Show(bool instantAction)
    {
        SetUp();
        SetUpInAppCapacity();
        SetUpHiddenCoinsPopUpHammerButtonsAndBalance();
        // Without an ads manager the comparison is null != true, which holds, so a pot with coins
        // still shows the panel.
        hiddenCoinPopupAdsPanel.Active = HasCoins && MobileAdsManager.IfExists?.AdsRemoved != true;

        // Removing the handlers first keeps one subscription each when Show runs twice without a
        // Hide; doubled handlers would answer one event twice.
        Unsubscribe();
        VideoAdsButton.OnHiddenCoinsPotCollected += HiddenCoinsPotCollectCoins;
        Game.OnHiddenCoinsCapacityPurchased += OnIncreasedCapacityPurchased;
        Game.OnHiddenCoinsHammersPurchased += OnHammersPurchased;
        base.Show(instantAction);
    }

    public override void Hide(bool instantAction)
    {
        Unsubscribe();
        base.Hide(instantAction);
        // Landing the hammer pays out, and that sets the closing flag, so it must come before the
        // flag is cleared below.
        LandHammer();

        // Coins still in the air must not shut the popup on a player who has opened it anew.
        closesWhenCoinsLand = false;
    }

    public void SetUp()
    {
        Display.Refresh();
        // The cast comes before the division, so 30 of 120 gives 0.25 and not a whole-number 0.
        hiddenCoinPopupPotSlider.Value = (float)CoinPotDisplay.Amount / CoinPotDisplay.Capacity;
    }

    public void SetUpInAppCapacity()
    {
        var bought = Game.PlayerInfo.hiddenCoinsPotCapacityIDs.Split(';');
        var packs = Game.GameStore.getActiveStoreItems().Where(pack => pack.IsHiddenCoins);
        // Zip stops at the shorter side: a third pack gets no button, and a button without a pack
        // keeps its state.
        foreach (var (button, pack) in hiddenCoinPopupInAppButton.Zip(packs))
            button.Init(pack, enabled: !bought.Contains(pack.storeSKU));
        ShowCapacityPanelIfNeeded();
    }

    public void HiddenCoinsPotCollectCoins()
    {
        if (HasCoins)
            PayOut(Game.OnAwardHiddenCoinPot);
    }

    /// <summary>The paid coins have landed on the counter.</summary>
    public void OnHiddenCoinsPotCollected()
    {
        Display.ShowEmptied();
        hiddenCoinPopupPotSlider.Value = 0;
        OnCloseClicked();
    }

    public void OnIncreasedCapacityPurchased(string productID)
    {
        foreach (var button in hiddenCoinPopupInAppButton.Where(button => button.HiddenCoinPopupInAppButtonID == productID))
            button.Enable(false);
        ShowCapacityPanelIfNeeded();
        SetUp();
    }

    private void PayOut(Action<Node?, float, Action?> award)
    {
        // Set before the award starts, because the callback tests it: setting it later would miss
        // a callback that runs at once.
        closesWhenCoinsLand = true;
        award(hiddenCoinPopupPotIconSlider.Node, PayoutSeconds, () =>
        {
            if (closesWhenCoinsLand)
                OnHiddenCoinsPotCollected();
        });
        SetUpHiddenCoinsPopUpHammerButtonsAndBalance();
        hiddenCoinPopupAdsPanel.Active = false;

        // The pot is smashed as its coins leave it, and empty while they fly; the popup closes once they have landed.
        Display.ShowEmptied();
        hiddenCoinPopupPotSlider.Value = 0;
        piggy.PunchScale(0.3f, SmashSeconds, vibrato: 6);
    }

    private void ShowCapacityPanelIfNeeded() =>
        hiddenCoinPopupInAppPanel.Active = hiddenCoinPopupInAppButton.Any(button => button.Node.Active);

    private void Unsubscribe()
    {
        VideoAdsButton.OnHiddenCoinsPotCollected -= HiddenCoinsPotCollectCoins;
        Game.OnHiddenCoinsCapacityPurchased -= OnIncreasedCapacityPurchased;
        Game.OnHiddenCoinsHammersPurchased -= OnHammersPurchased;
    }
}
