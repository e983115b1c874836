namespace Zarvo.Platform;

/// <summary>A house banner. It takes whatever strip the game keeps free, and never refreshes itself.</summary>
internal sealed class LocalBannerSlot(LocalAdverts service) : IBannerSlot
{
    private bool atTop;

    public event Action? Loaded;

    public event Action<string>? LoadFailed;

    // A house advert leads nowhere.
    public event Action? Followed { add { } remove { } }

    public void Load(BannerShape shape, bool atTop)
    {
        this.atTop = atTop;
        service.Later(() =>
        {
            if (service.CanLoad)
                Loaded?.Invoke();
            else
                LoadFailed?.Invoke("No banner to show.");
        });
    }

    public void Display()
    {
        service.Display?.ShowBanner(atTop);
        service.CountImpression("banner");
    }

    public void Hide() => service.Display?.HideBanner();
}
