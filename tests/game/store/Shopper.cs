/*
 * Gives the shop tests a common starting player, the product names they buy, and short ways to
 * read a running game. The extension members keep no state: they query the game at each use, so a
 * value read before a step or a skip has to be read again afterwards.
 */
namespace Findgrid.Tests.Shop;

/// <summary>What the store's tests keep asking of a run.</summary>
internal static class Shopper
{
    public const string SmallCoins = "package_of_coins_0000_0001";
    public const string NoAds = "remove_ads_0007_0001";
    public const string Hammers = "hammers_0009_0001";
    public const string BiggerPot = "pot_capacity_0010_0001";

    /// <summary>Well into the game, with 100 coins and no hints.</summary>
    public static Saves Regular => Saves.AtLevel(12).WithCoins(100).WithHints(0);

    /// <summary>
    /// Sets the pot directly in the save, so a test need not uncover coins first.
    /// </summary>
    public static Saves WithPot(this Saves saves, int coins, int hammers = 0) => saves
        .WithPlayer(nameof(Player.hiddenCoinsPotAmount), coins)
        .WithPlayer(nameof(Player.hiddenCoinsPotHammersBalance), hammers);

    extension(Playtest game)
    {
        public Player Wallet => game.Find<GameManager>().PlayerInfo;

        public LocalPurchases Till => (LocalPurchases)game.Services.Purchases;

        // Strips the InApp: prefix and keeps the order of events, leaving texts such as Started:
        // followed by the product.
        public IEnumerable<string> PurchaseStages =>
            game.Events.Where(name => name.StartsWith("InApp:")).Select(name => name["InApp:".Length..]);

        /// <summary>The sale versions on offer, each as "pack_version".</summary>
        public IEnumerable<string> OnSale =>
            game.Store.getActiveStoreItems().Where(pack => !pack.defaultPack).Select(pack => pack.getPackAndVersionNumbers());

        public int[] PowerUpPrices => [.. Enum.GetValues<GameManager.PowerUpType>().Select(game.Store.getPowerUpStorePriceByType)];

        /// <summary>The countdown under the coin counter, or null while it is hidden.</summary>
        public string? SaleCountdown =>
            game.Find<IAPCoinsBalanceTimer>().Node.Find<Label>() is { IsRunning: true } label ? label.Text : null;

        // Counts from the game's clock; negative minutes give a past date.
        public string InMinutes(int minutes) => game.RemoteDate(TimeSpan.FromMinutes(minutes));

        public void SkipMinutes(int minutes) => game.Skip(TimeSpan.FromMinutes(minutes));

        public bool Shows(string textKey) => game.VisibleTexts.Contains(Texts.Get(textKey));

        public int TimesPlayed(string clip) => game.Stage.Mixer.Played.Count(name => name.EndsWith(clip));
    }
}
