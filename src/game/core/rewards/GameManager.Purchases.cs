/*
 * Turns a bought store pack into what it contains. OnProductPurchased looks the pack up and splits
 * by kind: a pack that is not consumable goes to Unlock, a hammer pack raises the hammer balance
 * directly, and other consumables go to Unpack, which hands out hints, hammers and coins. The
 * coins take the same OnAwardReward path as rewards won in play.
 */
namespace Zarvo.Findgrid;

public sealed partial class GameManager
{
    private const float PurchaseFlightDuration = 2;

    /// <summary>Grants a completed purchase, also when its offer has ended while the payment was under way.</summary>
    public void OnProductPurchased(string productId)
    {
        if (GameStore.FindPack(productId) is not { } pack)
            return;

        // The type is compared as exact text, so any other value is treated as a lasting unlock.
        if (pack.type != "consumable")
        {
            Unlock(pack);
        }
        else if (pack.IsHammers)
        {
            AddHammersBalance(pack.hammersAmount);
            Analytics?.submitHammerEvent(CurrentLevelText, "hammerPurchase", pack.hammersAmount);
            return;
        }
        else
        {
            Unpack(pack);
        }

        StatsOnPurchaseMade?.Invoke(productId);
    }

    public void OnAvatarPurchased(string avatarID) => StatsOnAvatarPurchased?.Invoke(avatarID);

    public void AddHammersBalance(int valueToAdd)
    {
        // The balance changes before the event, so a listener that reads it sees the new total.
        // Hammers given as a reward come through here too.
        PlayerInfo.HiddenCoinsPotHammersBalance += valueToAdd;
        OnHiddenCoinsHammersPurchased?.Invoke();
    }

    private void Unlock(StoreInfo.StorePack pack)
    {
        // The first kind that matches wins, so a pack is unlocked as one kind only.
        if (pack.IsAds)
        {
            PlayerInfo.BannerAds = false;
            PlayerInfo.StaticAds = false;
            MobileAdsManager.IfExists?.RemoveAds();
        }
        else if (pack.IsAvatar)
        {
            AvatarManager.Instance.OnAcquiredAvatar(pack.storeSKU);
        }
        else if (pack.IsAvatarBundle)
        {
            AvatarManager.Instance.OnAcquiredAvatarBundle(pack.storeSKU);
        }
        else if (pack.IsWordPot)
        {
            // A restore may deliver a smaller upgrade after a larger one.
            PlayerInfo.WordPotMultiplier = Math.Max(PlayerInfo.wordPotMultiplier, pack.extraAmount);
            OnWordPotDoublePurchased?.Invoke(pack.storeSKU);
        }
        else if (pack.IsHiddenCoins && !PlayerInfo.hiddenCoinsPotCapacityIDs.Split(';').Contains(pack.storeSKU))
        {
            // A restore delivers the pack again, and must not add its room twice.
            PlayerInfo.HiddenCoinsPotCapacity += pack.extraAmount;
            PlayerInfo.HiddenCoinsPotCapacityIDs = pack.storeSKU;
            OnHiddenCoinsCapacityPurchased?.Invoke(pack.storeSKU);
        }

        PlayerInfo.NumOfPurchases++;
    }

    private void Unpack(StoreInfo.StorePack pack)
    {
        PlayerInfo.NumOfPurchases++;
        // The amounts are tested because the Add methods raise their events even for 0, which
        // would announce hints or hammers that the pack lacks.
        if (pack.hintAmount > 0)
            AddHintBalance(pack.hintAmount);
        if (pack.hintBoardAmount > 0)
            AddHintBoardBalance(pack.hintBoardAmount);
        if (pack.hintWordAmount > 0)
            AddHintWordBalance(pack.hintWordAmount);
        if (pack.hammersAmount > 0)
            AddHammersBalance(pack.hammersAmount);

        // The button is only where the coins fly from. It is null when the popup or its button is
        // not found, and the coins are still paid, since OnAwardReward raises the balance before
        // anything flies.
        var shop = Screens.GetPopUp(UIScreenController.storePopUp)?.Get<IAPStorePopUp>();
        var button = shop?.getTransformOfStorePackButton(pack.storeSKU);
        OnAwardReward(button, RewardType.coins, pack.hardCurrency, PurchaseFlightDuration,
            GameProgression.currentLevelID, "shopPurchase", onTweenFinished: null);
    }
}
