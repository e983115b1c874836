namespace Zarvo.Platform;

/// <summary>The face of the local advert service: the game draws the adverts, in its own style and language.</summary>
public interface IAdvertDisplay
{
    /// <summary>Whether a full-screen advert is up.</summary>
    bool IsCovering { get; }

    void ShowBanner(bool atTop);

    void HideBanner();

    /// <summary>Covers the game, and tells once that it has stopped doing so: with true after a video's last second.</summary>
    void Cover(bool asVideo, Action<bool> onClosed);
}
