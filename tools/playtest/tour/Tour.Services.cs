namespace Findgrid.Playtesting;

public sealed partial class Tour
{
    [Leg]
    private void Adverts()
    {
        using var game = Start(Saves.AtLevel(36).WithSetting(nameof(Settings.interstitialStaticAdsEnabled), 1));
        game.OpenMap();
        Shoot(game, "advert-banner");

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
