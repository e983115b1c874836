using System.Globalization;

namespace Zarvo.Findgrid;

public sealed partial class StoreInfo
{
    /// <summary>One product: what it gives, how it is presented and whether it is on offer.</summary>
    public sealed partial class StorePack
    {
        /// <summary>The product id. A pack that a sale can address ends in its pack and version numbers.</summary>
        public string storeSKU = "";

        /// <summary>On offer while no sale runs.</summary>
        public bool defaultPack;

        public string type = "";
        public string price = "";
        public string title = "";
        public string description = "";
        public int hardCurrency;

        /// <summary>By how many percent the struck-through price exceeds the price.</summary>
        public int discount;

        /// <summary>The percentage on the label, a word pot's multiplier, or the room added to the coin pot.</summary>
        public int extraAmount;

        public string typeOfPack = "";
        public int hintAmount;
        public int hintBoardAmount;
        public int hintWordAmount;
        public int hammersAmount;

        /// <summary>The number on the badge of the single-item offer.</summary>
        public int value;

        public bool mostPopularBadge;
        public bool bestValueBadge;

        /// <summary>Higher comes first in the store.</summary>
        public int priority;

        /// <summary>On offer right now.</summary>
        public bool active;

        public float localizedPrice;

        public bool IsConsumable => type == "consumable";
        public bool IsAds => typeOfPack == "Ads";
        public bool IsCoins => typeOfPack == "Coins";
        public bool IsBundle => typeOfPack == "Bundle";
        public bool IsWordPot => typeOfPack == "Wordpot";
        public bool IsHiddenCoins => typeOfPack == "Hiddencoins";
        public bool IsHammers => typeOfPack == "Hammers";
        public bool IsAvatar => typeOfPack == "Avatar";
        public bool IsAvatarBundle => typeOfPack == "AvatarBundle";

        /// <summary>Sold in the store's list; the other kinds have popups of their own.</summary>
        public bool IsListed => IsCoins || IsBundle || IsAds;

        /// <summary>The sprite that stands for the pack. Coin packs show larger heaps as their numbers rise.</summary>
        public string Picture => "Sprites/" + typeOfPack switch
        {
            "Coins" => $"img_coins_many_{getPackNumber() + 1}",
            "Bundle" => "img_coins_many_5",
            "Ads" => "img_no_ads",
            "Hammers" => "img_hammer",
            "Hiddencoins" => "img_piggy",
            "Wordpot" => "img_word_pot",
            "Avatar" => $"Avatars/img_avatar_{SkuPart(1)}",
            "AvatarBundle" => $"Avatars/img_bundle_{SkuPart(^2)}",
            _ => "img_gift",
        };

        /// <summary>The price before the discount, to be shown struck through, in the format of the store's price.</summary>
        public string OldPriceText => PriceFormat.Like(price, (decimal)localizedPrice * (100 + discount) / 100);

        /// <summary>What the pack holds besides coins, by the name of each item's picture.</summary>
        public OrderedDictionary<string, int> getItemsInPack()
        {
            KeyValuePair<string, int>[] items =
            [
                new("hammers", hammersAmount),
                new("hint", hintAmount),
                new("hintBoard", hintBoardAmount),
                new("hintWord", hintWordAmount),
            ];
            return new(items.Where(item => item.Value > 0));
        }

        public string getPackAndVersionNumbers() => $"{SkuPart(^2)}_{SkuPart(^1)}";

        public int getPackNumber() => int.Parse(SkuPart(^2), CultureInfo.InvariantCulture);

        public int getVersionNumber() => int.Parse(SkuPart(^1), CultureInfo.InvariantCulture);

        public void setItemReady(bool activeParam)
        {
            localizedPrice = float.Parse(price, CultureInfo.InvariantCulture);
            active = activeParam;
        }

        private string SkuPart(Index index) => storeSKU.Split('_')[index];
    }
}
