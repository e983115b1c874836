/*
 * Takes pictures of consent, the promotion of other games, and adverts.
 */
namespace Findgrid.Playtesting;

public sealed partial class Tour
{
    [Leg]
    private void Consent()
    {
        // Boots directly, without a prepared save, and waits for the game to ask.
        using var game = Playtest.Boot(options: options);
        game.WaitUntil(() => game.IsAskingForConsent);
        game.Settle();
        Shoot(game, "consent");
    }

    [Leg]
    private void MoreGames()
    {
        // Changes only the build and keeps the tour's other options.
        using var game = Start(Saves.AtLevel(36), usual => usual with { Build = Builds.PlayStore });
        game.OpenMap();
        Shoot(game, "map-more-games");
        game.Find<UIScreenMap>().OnMoreGameseButtonClicked();
        game.WaitForPopup(UIScreenController.crossPromotionPopUp);
        Shoot(game, "crossPromotion");
    }

    [Leg]
    private void Adverts()
    {
        using var game = Start(Saves.AtLevel(36).WithSetting(nameof(Settings.interstitialStaticAdsEnabled), 1));
        game.OpenMap();
        Shoot(game, "advert-banner");

        // The manager is called directly, so no button has to lead here. Each advert is ended
        // before the next is asked for: the rewarded one by watching it, the interstitial by
        // closing it.
        MobileAdsManager.Instance.ShowRewardAd();
        game.Wait(2.2f);
        Shoot(game, "advert-video");
        game.WatchVideo();

        MobileAdsManager.Instance.ShowInterstitialAd();
        game.Wait(1);
        Shoot(game, "advert-interstitial");
        game.CloseAdvert();

        game.OpenLevel().Wait(1);
        Shoot(game, "advert-banner-game");
    }
}
