namespace Findgrid.Playtesting;

// Shopping, as a player does it.
public sealed partial class Playtest
{
    public Store Store => Find<GameManager>().GameStore;

    /// <summary>The products that the store popup lists, from the top down.</summary>
    public IReadOnlyList<string> ListedProducts =>
        [.. Find<IAPStorePopUp>().Node.FindAll<IAPStoreButtonUI>().Select(button => button.ProductId)];

    public void OpenStore()
    {
        Click("coins");
        WaitForPopup(UIScreenController.storePopUp);
        Wait(0.6f);
    }

    /// <summary>Opens a popup by its id, for those that play reaches rarely or never.</summary>
    public void OpenPopup(string id)
    {
        Find<UIScreenController>().ShowPopup(id);
        WaitForPopup(id);
    }

    /// <summary>Clicks the price of a product in the open popup, which brings up the purchase sheet.</summary>
    public void AskToBuy(string sku)
    {
        var offer = Find<UIScreenController>().CurrentPopUp?.Node.Find(sku) ?? throw Stuck($"\"{sku}\" is not on offer");
        if (offer.FindAbove<ScrollView>() is not null)
            ScrollTo(offer);
        Click(offer.Find("price")!);
        Settle();
    }

    public void Buy(string sku)
    {
        AskToBuy(sku);
        Click("txt_purchase_confirm");
        Settle();
    }

    /// <summary>A time from now, written as remote values write it.</summary>
    public string RemoteDate(TimeSpan fromNow) => Utilities.ConvertDateToString(Time.GetUtcNow().UtcDateTime + fromNow);

    /// <summary>Uncovers hidden coins one by one, as the word list does; a level hides only a few.</summary>
    public void UncoverCoins(int count = 1)
    {
        for (int i = 0; i < count; i++)
            Find<GameManager>().OnHiddenCoinFound(WordList.Node, 1, 1, null);
        Step();
    }
}
