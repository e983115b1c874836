namespace Zarvo.Findgrid;

/// <summary>Draws the adverts of the local advert service above every scene: the playing tips, each in its turn.</summary>
public sealed partial class HouseAdverts : SingletonComponent<HouseAdverts>, IAdvertDisplay
{
    private int tipsShown;

    private Image? bannerShade;

    public Node? Banner { get; private set; }

    public HouseAdvertCard? Card { get; private set; }

    public bool IsCovering => Card is not null;

    public void ShowBanner(bool atTop)
    {
        float height = MathF.Truncate(MobileAdsManager.Instance.GetBannerHeightInPixels(Stage.Canvas));
        Banner ??= Node.Add(BuildBanner(NextTip(), height).Across(atTop ? Anchor.Top : Anchor.Bottom));
        bannerShade = Banner.Find("shade")!.Require<Image>();
    }

    // The banner lies above every scene, and so above the curtain of a popup, which should dim it as it dims the rest.
    protected override void OnUpdate()
    {
        if (bannerShade is null)
            return;
        var darkest = Curtain.Darkest;
        (bannerShade.Color, bannerShade.Node.Active) = (darkest, darkest.A > 0);
    }

    public void HideBanner()
    {
        Banner?.Destroy();
        (Banner, bannerShade) = (null, null);
    }

    public void Cover(bool asVideo, Action<bool> onClosed) => Card = Node.Add(HouseAdvertCard.Build(NextTip(), asVideo, watched =>
    {
        Card = null;
        onClosed(watched);
    })).Require<HouseAdvertCard>();

    protected override void OnCreate()
    {
        base.OnCreate();
        (Services.Adverts as LocalAdverts)?.Display = this;
    }

    // Each session begins with another tip.
    private PlayingTip NextTip() => PlayingTip.All[(Game.PlayerInfo.numOfSession + tipsShown++) % PlayingTip.All.Count];
}
