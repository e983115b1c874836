namespace Zarvo.Findgrid;

/// <summary>The two ways to take a gift, side by side: doubled by a video, or as it is.</summary>
public sealed class GiftChoice(Node offer) : Component
{
    public const float Height = 140;

    private const float ButtonWidth = 430;

    public static Node Build(string videoId, Node collect)
    {
        var offer = VideoAdsButton.Build(videoId, "txt_double_it").Sized(ButtonWidth, Height);
        return Row(20, offer, collect.Sized(ButtonWidth, Height)).Fitted().With(new GiftChoice(offer)).PoppingIn();
    }

    // Without a video the other button stands in the middle. An offer that has been made stays, so that nothing jumps.
    protected override void OnEnable() => offer.Active = IsVideoReady;

    protected override void OnUpdate() => offer.Active |= IsVideoReady;
}
