namespace Findgrid.Playtesting;

public sealed partial class Playtest
{
    /// <summary>The advert service: the place to make loads or shows fail.</summary>
    public LocalAdverts Adverts => (LocalAdverts)Services.Adverts;

    /// <summary>The banner on show, or null.</summary>
    public Node? Banner => (Adverts.Display as HouseAdverts)?.Banner;

    /// <summary>The video or interstitial on show, or null.</summary>
    public HouseAdvertCard? Advert => (Adverts.Display as HouseAdverts)?.Card;

    /// <summary>Watches the video that was asked for to its end, and returns once the game has been told.</summary>
    public void WatchVideo()
    {
        WaitUntil(() => Advert is { IsVideo: true }, "a video", seconds: 5);
        WaitForAdvertToEnd();
    }

    /// <summary>Closes an interstitial, or a video before its end, and returns once the game has been told.</summary>
    public void CloseAdvert()
    {
        Click("close advert");
        WaitForAdvertToEnd();
    }

    private void WaitForAdvertToEnd()
    {
        const int FramesToTheNextVideo = 2;
        WaitUntil(() => Advert is null, "the advert to end");
        Step(FramesToTheNextVideo);
    }
}
