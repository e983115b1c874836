/*
 * Keeps the player's advert switches and the counts of adverts watched, clicked and shown, in
 * total and for the day. The fields hold the values, while the properties pass each change through
 * Put or Track, so game code should write to the properties. The daily counts are set back to zero
 * by checkLastConnectionDate.
 */
namespace Zarvo.Findgrid;

public sealed partial class Player
{
    public bool bannerAds = true;
    public bool staticAds = true;
    public bool videoAds = true;
    [Count] public int bannerAdsWatched;
    [Count] public int bannerAdsClicked;
    [Count] public int staticAdsWatched;
    [Count] public int staticAdsClicked;
    [Count] public int videoAdsWatched;
    [Count] public int videoAdsClicked;
    [Count] public int numOfStaticAdsWatchedToday;
    [Count] public int videoAdsHardCurrencyShownToday;
    [Count] public int videoAdsPowerUpShownToday;
    [Count] public int videoAdsHourlySkipShownToday;

    public bool BannerAds { get => bannerAds; set => Put(ref bannerAds, value); }
    public bool StaticAds { get => staticAds; set => Put(ref staticAds, value); }
    public bool VideoAds { get => videoAds; set => Put(ref videoAds, value); }

    /// <summary>
    /// The property is a long over an int field, so an increment at 2147483647 reaches Count as
    /// 2147483648 instead of wrapping to a negative number.
    /// </summary>
    public long BannerAdsWatched
    {
        get => bannerAdsWatched;
        set => Track(ref bannerAdsWatched, Count(value));
    }

    public long BannerAdsClicked
    {
        get => bannerAdsClicked;
        set => Track(ref bannerAdsClicked, Count(value), milestone: "BannerAdsClickedNew");
    }

    public long StaticAdsWatched
    {
        get => staticAdsWatched;
        set
        {
            Put(ref staticAdsWatched, Count(value));
            // Each assignment adds one to today's count, however far the total moves: going from
            // 10 to 15 still adds 1.
            NumOfStaticAdsWatchedToday++;
            // Reports the field, which holds what Count returned, and not the raw value.
            Report.Property("staticAdsWatched", staticAdsWatched);
        }
    }

    public long StaticAdsClicked
    {
        get => staticAdsClicked;
        set => Track(ref staticAdsClicked, Count(value), milestone: "StaticAdsClickedNew");
    }

    public long VideoAdsWatched
    {
        get => videoAdsWatched;
        set => Track(ref videoAdsWatched, Count(value), milestone: "VideoAdsWatchedNew");
    }

    public long VideoAdsClicked
    {
        get => videoAdsClicked;
        set => Track(ref videoAdsClicked, Count(value), milestone: "VideoAdsClickedNew");
    }

    public long NumOfStaticAdsWatchedToday
    {
        get => numOfStaticAdsWatchedToday;
        set => Put(ref numOfStaticAdsWatchedToday, Count(value));
    }

    /// <summary>
    /// Set back only when the date has moved on, unlike the static and hourly skip counts, which
    /// checkLastConnectionDate clears on every call.
    /// </summary>
    public long VideoAdsHardCurrencyShownToday
    {
        get => videoAdsHardCurrencyShownToday;
        set => Put(ref videoAdsHardCurrencyShownToday, Count(value));
    }

    public long VideoAdsPowerUpShownToday
    {
        get => videoAdsPowerUpShownToday;
        set => Put(ref videoAdsPowerUpShownToday, Count(value));
    }

    public long VideoAdsHourlySkipShownToday
    {
        get => videoAdsHourlySkipShownToday;
        set => Put(ref videoAdsHourlySkipShownToday, Count(value));
    }
}
