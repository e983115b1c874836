using System.Globalization;

namespace Zarvo.Findgrid;

/// <summary>The face of the local purchase service: it lists the catalogue's prices, and asks the player to confirm.</summary>
/// <remarks>It stands outside the queue of popups, because it has to lie over the popup that sells.</remarks>
public sealed partial class PurchaseSheet : Component, IStorefront
{
    // A copy of its own: the store overwrites the titles and prices in the game's copy with what is described here.
    private readonly StoreInfo priceList = StoreInfo.Load();

    private Reveal reveal = null!;
    private Image picture = null!;
    private Label title = null!;
    private Label price = null!;
    private Action<bool>? pendingAnswer;

    public ProductListing? Describe(string productId)
    {
        if (Find(productId) is not { } pack || !decimal.TryParse(pack.price, CultureInfo.InvariantCulture, out decimal amount))
            return null;

        string titleKey = "txt_product_" + string.Join('_', productId.Split('_')[..^1]);
        string name = Game.GameLocalization.inGameText.GetValueOrDefault(titleKey, pack.title);
        return new ProductListing(name, pack.description, amount, $"${amount:0.00}", "USD");
    }

    public void Ask(Product product, Action<bool> onAnswer)
    {
        pendingAnswer = onAnswer;
        picture.Sprite = Assets.Sprite(Find(product.Id)!.Picture);
        (title.Text, price.Text) = (product.Listing!.Title, product.Listing.PriceText);
        reveal.Show();
    }

    protected override void OnCreate() => (Services.Purchases as LocalPurchases)?.Storefront = this;

    protected override void OnUpdate()
    {
        if (Stage.Input.BackBlocked)
            Answer(false);
    }

    private StoreInfo.StorePack? Find(string productId) => priceList.StorePacks.Find(pack => pack.storeSKU == productId);

    private void Answer(bool confirmed)
    {
        if (pendingAnswer is not { } answer)
            return;

        pendingAnswer = null;
        reveal.Hide();
        answer(confirmed);
    }
}
