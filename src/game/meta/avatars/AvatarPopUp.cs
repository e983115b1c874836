/*
 * Fills the popup with avatar tiles and bundle offers, and rebuilds them when the player owns more
 * than before. SetupPopUp leaves the children alone while the owned count equals the one noted at
 * the last build. While enabled, the popup listens to the manager's two purchase events, and both
 * lead to Celebrate, which forces a rebuild and animates the bought tiles.
 */
namespace Zarvo.Findgrid;

/// <summary>The avatars to choose from and to buy, below the bundles that are on offer.</summary>
public sealed partial class AvatarPopUp : Popup
{
    public Template avatarItemPrefab = null!;
    public Node avatarGridPanel = null!;
    public Template avatarOfferPrefab = null!;
    public Node avatarOfferPanel = null!;

    private bool initializated;
    /// <summary>
    /// If 3 avatars were owned at the last build and 4 are now, the next SetupPopUp rebuilds.
    /// </summary>
    private int ownedWhenBuilt;

    private static AvatarManager Avatars => AvatarManager.Instance;

    public override void SetupPopUp()
    {
        // A payment can go through while the popup is closed.
        if (initializated && ownedWhenBuilt == Avatars.OwnedCount)
            return;

        avatarGridPanel.DestroyChildren();
        avatarOfferPanel.DestroyChildren();
        foreach (var avatar in Avatars.GetListActiveAvatars())
            avatarItemPrefab.Create(avatarGridPanel).Require<AvatarPopUpItem>().SetUp(avatar);
        foreach (string bundleID in Avatars.GetListOfAvailableBundles())
            avatarOfferPrefab.Create(avatarOfferPanel).Named(bundleID).Require<AvatarPopUpOffer>().SetUp(bundleID);

        // The children are counted, not the bundle ids, because an offer can remove itself in its
        // SetUp.
        avatarOfferPanel.Active = avatarOfferPanel.Children.Count > 0;
        (initializated, ownedWhenBuilt) = (true, Avatars.OwnedCount);
    }

    public void OnAvatarPurchased(string avatarPurchasedID) => Celebrate([avatarPurchasedID]);

    public void OnBundlePurchased(List<AvatarInfo.Avatar> avatarsPurchased) =>
        Celebrate(avatarsPurchased.ConvertAll(avatar => avatar.avatarID));

    public void OnCloseButtonClick()
    {
        Report.Event("AvatarPopUp", "Close", Report.SessionCount);
        OnCloseClicked();
    }

    protected override void OnEnable()
    {
        Avatars.OnAvatarPurchased += OnAvatarPurchased;
        Avatars.OnAvatarBundlePurchased += OnBundlePurchased;
    }

    protected override void OnDisable()
    {
        // Uses IfExists, since the manager may already be gone when the popup is disabled.
        AvatarManager.IfExists?.OnAvatarPurchased -= OnAvatarPurchased;
        AvatarManager.IfExists?.OnAvatarBundlePurchased -= OnBundlePurchased;
    }

    private void Celebrate(List<string> bought)
    {
        // Gets past the early return in SetupPopUp. The tiles are searched only after the rebuild,
        // which destroys the old ones.
        initializated = false;
        SetupPopUp();
        foreach (var tile in avatarGridPanel.FindAll<AvatarPopUpItem>().Where(tile => bought.Contains(tile.GetAvatarID())))
            tile.PurchaseAnimation();
    }
}
