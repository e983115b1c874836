/*
 * Keeps the piggy shortcut in step with the coin pot. SetUp runs on enable and on start; once the
 * tutorial is complete it subscribes to pot events and draws the level, and disabling
 * unsubscribes. A click opens the coin pot's popup.
 */
namespace Zarvo.Findgrid;

/// <summary>The piggy bank among the map's shortcuts. It appears once the player has met hidden coins.</summary>
public sealed partial class MainPiggyPotButton : Component
{
    private Node buttonPanel = null!;
    private Node hiddenCoinPotObject = null!;
    private Label hiddenCoinPotBalanceText = null!;
    private Node hiddenCoinPotPanelEmpty = null!;
    private Node hiddenCoinPotPanelFull = null!;
    private Gauge hiddenCoinPotIconSlider = null!;

    private CoinPotDisplay Display =>
        new(hiddenCoinPotBalanceText, hiddenCoinPotPanelEmpty, hiddenCoinPotPanelFull, hiddenCoinPotIconSlider);

    public void SetUp()
    {
        // Enable and start both lead here, so the old handlers go first; otherwise one event would
        // be handled twice.
        Unsubscribe();
        if (!ShowIfIntroduced())
            return;

        Game.OnHiddenCoinsPotCollected += OnHiddenCoinsPotCollected;
        Game.OnHiddenCoinsCapacityPurchased += OnCapacityPurchased;
        Display.Refresh();
    }

    public void OnHiddenCoinsPotCollected() => Display.ShowEmptied();

    public void OnPiggyPotButtonClicked()
    {
        if (ShowIfIntroduced())
            Screens.ShowPopup(UIScreenController.hiddenCoinsPopUp);
    }

    protected override void OnEnable() => SetUp();

    protected override void OnStart() => SetUp();

    protected override void OnDisable() => Unsubscribe();

    /// <summary>
    /// The chained assignment gives both nodes the tutorial flag and returns it.
    /// </summary>
    private bool ShowIfIntroduced() =>
        buttonPanel.Active = hiddenCoinPotObject.Active = Game.PlayerInfo.hiddenCoinsTutorialCompleted;

    private void OnCapacityPurchased(string productId) => Display.Refresh();

    private void Unsubscribe()
    {
        // IfExists skips the removal when there is no manager, as may happen during teardown.
        GameManager.IfExists?.OnHiddenCoinsPotCollected -= OnHiddenCoinsPotCollected;
        GameManager.IfExists?.OnHiddenCoinsCapacityPurchased -= OnCapacityPurchased;
    }
}
