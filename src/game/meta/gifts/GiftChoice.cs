namespace Zarvo.Findgrid;

/// <summary>The two ways to take a gift, side by side: doubled by a video, or as it is.</summary>
public sealed class GiftChoice(Node offer, Label?[] captions) : Component
{
    public const float Height = 140;

    // Together a little narrower than a dialog's content, so that the pair keeps clear of the card's rim.
    private const float ButtonWidth = 404, Gap = 32;

    public static Node Build(string videoId, Node collect)
    {
        var offer = VideoAdsButton.Build(videoId, "txt_double_it").Sized(ButtonWidth, Height);
        Label?[] captions = [offer.Find<ChunkyButton>()?.Caption, collect.Find<ChunkyButton>()?.Caption];
        return Row(Gap, offer, collect.Sized(ButtonWidth, Height)).Fitted().With(new GiftChoice(offer, captions)).PoppingIn();
    }

    // Without a video the other button stands in the middle. An offer that has been made stays, so that nothing jumps.
    protected override void OnEnable() => offer.Active = IsVideoReady;

    protected override void OnUpdate()
    {
        offer.Active |= IsVideoReady;

        // The caption beside an icon has less room, and would otherwise be set smaller than its neighbour.
        if (captions is [{ } first, { } second] && first.FittedSize != second.FittedSize)
            first.Size = second.Size = Math.Min(first.FittedSize, second.FittedSize);
    }
}
