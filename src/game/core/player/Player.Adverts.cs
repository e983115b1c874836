namespace Zarvo.Findgrid;

public sealed partial class Player
{
    public bool bannerAds = true;
    public bool staticAds = true;
    public bool videoAds = true;
    public int bannerAdsWatched;
    public int bannerAdsClicked;
    public int staticAdsWatched;
    public int staticAdsClicked;
    public int videoAdsWatched;
    public int videoAdsClicked;
    public int numOfStaticAdsWatchedToday;
    public int videoAdsHardCurrencyShownToday;
    public int videoAdsPowerUpShownToday;
    public int videoAdsHourlySkipShownToday;

    public bool BannerAds { get => bannerAds; set => Store(ref bannerAds, value); }
    public bool StaticAds { get => staticAds; set => Store(ref staticAds, value); }
    public bool VideoAds { get => videoAds; set => Store(ref videoAds, value); }

    public int BannerAdsWatched
    {
        get => bannerAdsWatched;
        set => Track("bannerAdsWatched", Store(ref bannerAdsWatched, value));
    }

    public int BannerAdsClicked
    {
        get => bannerAdsClicked;
        set => Track("bannerAdsClicked", Store(ref bannerAdsClicked, value), milestone: "BannerAdsClickedNew");
    }

    public int StaticAdsWatched
    {
        get => staticAdsWatched;
        set
        {
            Store(ref staticAdsWatched, value);
            NumOfStaticAdsWatchedToday++;
            Track("staticAdsWatched", value);
        }
    }

    public int StaticAdsClicked
    {
        get => staticAdsClicked;
        set => Track("staticAdsClicked", Store(ref staticAdsClicked, value), milestone: "StaticAdsClickedNew");
    }

    public int VideoAdsWatched
    {
        get => videoAdsWatched;
        set => Track("videoAdsWatched", Store(ref videoAdsWatched, value), milestone: "VideoAdsWatchedNew");
    }

    public int VideoAdsClicked
    {
        get => videoAdsClicked;
        set => Track("videoAdsClicked", Store(ref videoAdsClicked, value), milestone: "VideoAdsClickedNew");
    }

    public int NumOfStaticAdsWatchedToday
    {
        get => numOfStaticAdsWatchedToday;
        set => Store(ref numOfStaticAdsWatchedToday, value);
    }

    public int VideoAdsHardCurrencyShownToday
    {
        get => videoAdsHardCurrencyShownToday;
        set => Store(ref videoAdsHardCurrencyShownToday, value);
    }

    public int VideoAdsPowerUpShownToday
    {
        get => videoAdsPowerUpShownToday;
        set => Store(ref videoAdsPowerUpShownToday, value);
    }

    public int VideoAdsHourlySkipShownToday
    {
        get => videoAdsHourlySkipShownToday;
        set => Store(ref videoAdsHourlySkipShownToday, value);
    }
}
