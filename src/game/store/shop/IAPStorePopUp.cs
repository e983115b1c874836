namespace Zarvo.Findgrid;

/// <summary>The list of products in the store popup.</summary>
public sealed partial class IAPStorePopUp : Component
{
    private readonly List<IAPStoreButtonUI> iAPPButtonUIs = [];
    private readonly float delayBetweenEleemnts = 0.05f;
    private Node iapButtonUIParent = null!;

    public void SetupStorePopUp() => Guard("StorePopUpSetup", () =>
    {
        iapButtonUIParent.DestroyChildren();
        iAPPButtonUIs.Clear();
        foreach (var pack in ListedPacks())
        {
            var button = CreateButton(pack);
            iapButtonUIParent.Add(button.Node.Scaled(0));
            button.Node.ScaleTo(1, delayBetweenEleemnts).Delayed(iAPPButtonUIs.Count * delayBetweenEleemnts);
            iAPPButtonUIs.Add(button);
        }
        iapButtonUIParent.Parent!.Require<ScrollView>().Progress = 1;
    });

    public void CleanStorePopUp() => Guard("StoreCleanStore", () =>
    {
        iAPPButtonUIs.ForEach(button => button.Node.Destroy());
        iAPPButtonUIs.Clear();
    });

    public void onOfferOver()
    {
        CleanStorePopUp();
        SetupStorePopUp();
    }

    /// <summary>The picture on a product's button, for bought coins to fly from.</summary>
    public Node? getTransformOfStorePackButton(string productId) =>
        iAPPButtonUIs.Find(button => button.ProductId == productId)?.packIcon.Node;

    /// <summary>Offers a hint for a video to a player who has none and cannot afford one.</summary>
    public void checkFreeHint()
    {
        var (player, settings) = (Game.PlayerInfo, Game.GameSettings);
        if (player is { currentHints: <= 0, currentHintsBoard: <= 0, currentHintsWord: <= 0 }
            && player.hardCurrencyBalance < settings.hintPrice
            && player.videoAdsPowerUpShownToday < settings.maxRewardedVideoAdsPowerUpDay
            && IsVideoReady)
        {
            Screens.ShowPopup(UIScreenController.freeHintPopUp);
        }
    }

    protected override void OnEnable()
    {
        Game.GameStore.OnOfferOver += onOfferOver;
        Game.GameStore.OnOfferSetup += RebuildIfOutdated;
        Game.StatsOnPurchaseMade += OnPurchaseMade;
    }

    protected override void OnDisable()
    {
        if (!GameManager.Exists)
            return;
        Game.GameStore.OnOfferOver -= onOfferOver;
        Game.GameStore.OnOfferSetup -= RebuildIfOutdated;
        Game.StatsOnPurchaseMade -= OnPurchaseMade;
    }

    private static IEnumerable<StoreInfo.StorePack> ListedPacks() => Game.GameStore.getActiveStoreItems()
        .Where(pack => pack.IsListed && (!pack.IsAds || Game.PlayerInfo.bannerAds))
        .OrderByDescending(pack => pack.priority);

    // The remove-ads button goes alone, so that the list stays where the player has scrolled it.
    private void OnPurchaseMade(string productId)
    {
        if (Game.GameStore.FindPack(productId) is { IsAds: true }
            && iAPPButtonUIs.Find(button => button.ProductId == productId) is { } bought)
        {
            iAPPButtonUIs.Remove(bought);
            bought.Node.TakesInput = false;
            bought.Node.ScaleTo(0, 0.25f).Eased(Ease.InBack).OnDone(bought.Node.Destroy);
        }
    }

    // A sale can start, or have its end moved, while the store is open.
    private void RebuildIfOutdated()
    {
        var shown = iAPPButtonUIs.Select(button => (button.ProductId, button.SaleTimer));
        if (iAPPButtonUIs.Count > 0 && !shown.SequenceEqual(ListedPacks().Select(pack => (pack.storeSKU, SaleEndOf(pack)))))
            onOfferOver();
    }
}
