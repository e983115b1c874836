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

    public bool BannerAds { get => bannerAds; set => Put(ref bannerAds, value); }
    public bool StaticAds { get => staticAds; set => Put(ref staticAds, value); }
    public bool VideoAds { get => videoAds; set => Put(ref videoAds, value); }

    public int BannerAdsWatched
    {
        get => bannerAdsWatched;
        set => Track(ref bannerAdsWatched, value);
    }

    public int BannerAdsClicked
    {
        get => bannerAdsClicked;
        set => Track(ref bannerAdsClicked, value, milestone: "BannerAdsClickedNew");
    }

    public int StaticAdsWatched
    {
        get => staticAdsWatched;
        set
        {
            Put(ref staticAdsWatched, value);
            NumOfStaticAdsWatchedToday++;
            Report.Property("staticAdsWatched", value);
        }
    }

    public int StaticAdsClicked
    {
        get => staticAdsClicked;
        set => Track(ref staticAdsClicked, value, milestone: "StaticAdsClickedNew");
    }

    public int VideoAdsWatched
    {
        get => videoAdsWatched;
        set => Track(ref videoAdsWatched, value, milestone: "VideoAdsWatchedNew");
    }

    public int VideoAdsClicked
    {
        get => videoAdsClicked;
        set => Track(ref videoAdsClicked, value, milestone: "VideoAdsClickedNew");
    }

    public int NumOfStaticAdsWatchedToday
    {
        get => numOfStaticAdsWatchedToday;
        set => Put(ref numOfStaticAdsWatchedToday, value);
    }

    public int VideoAdsHardCurrencyShownToday
    {
        get => videoAdsHardCurrencyShownToday;
        set => Put(ref videoAdsHardCurrencyShownToday, value);
    }

    public int VideoAdsPowerUpShownToday
    {
        get => videoAdsPowerUpShownToday;
        set => Put(ref videoAdsPowerUpShownToday, value);
    }

    public int VideoAdsHourlySkipShownToday
    {
        get => videoAdsHourlySkipShownToday;
        set => Put(ref videoAdsHourlySkipShownToday, value);
    }
}
