/*
 * Fills one bundle offer from the avatar catalogue and the store, and starts the purchase on a
 * tap. SetUp keeps the bundle's id, which OnEnable uses to fill the offer again, and removes the
 * offer if the bundle has no avatars or more than three.
 */
namespace Zarvo.Findgrid;

/// <summary>A bundle of up to three avatars, for money.</summary>
public sealed partial class AvatarPopUpOffer : Component
{
    private string bundleID = "";

    public void SetUp(string bundleIDParam)
    {
        bundleID = bundleIDParam;
        var avatars = AvatarManager.Instance.GetListAvatarsInBundle(bundleID);
        Image[] portraits = [avatar1, avatar2, avatar3];
        if (avatars.Count == 0 || avatars.Count > portraits.Length)
        {
            Remove();
            return;
        }

        foreach (var (index, portrait) in portraits.Index())
        {
            portrait.Sprite = avatars.ElementAtOrDefault(index)?.Portrait;
            // With two avatars, the third portrait is hidden, and the second plus sign goes with
            // it.
            portrait.Node.Active = index < avatars.Count;
        }

        (plusSign1.Active, plusSign2.Active) = (avatar2.Node.Active, avatar3.Node.Active);
        if (Game.GameStore.FindPack(bundleID) is { } pack)
            ShowProduct(pack);
    }

    public void OnButtonClicked()
    {
        // SetUp may have removed this offer, and a tap must not buy it after that.
        if (!IsDestroyed)
            Game.GameStore.buyStoreItem(bundleID);
    }

    // The language and the prices may have changed since the popup was last open.
    protected override void OnEnable()
    {
        if (bundleID != "")
            SetUp(bundleID);
    }

    private void ShowProduct(StoreInfo.StorePack pack)
    {
        (titleField.Text, priceField.Text) = (pack.title, pack.price);
        oldPriceField.Text = pack.discount > 0 ? pack.OldPriceText : "";
        oldPriceField.Node.Active = pack.discount > 0;
    }
}
