namespace Zarvo.Findgrid;

// TODO surface
/// <summary>The base of every full screen.</summary>
public class UIScreen : Component
{
    public string id = "";
    public bool showBannerAd;
    public bool screenResized;
    public int bannerHeight;

    public virtual void Initialize() { }

    public virtual void OnBeforeShowing(object[]? data) { }

    public virtual void OnAfterShowing(object[]? data) { }

    public virtual void OnBeforeHidding() { }

    public virtual void OnBackClicked() { }

    public void SetupScreenToShowBannerAds() { }

    public void SetupScreenToHideBannerAds() { }
}
