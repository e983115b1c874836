namespace Zarvo.Platform;

/// <summary>The service that fills the game's advert slots. It answers in a later frame, never inside a call.</summary>
public interface IAdvertService
{
    event Action<Impression?>? ImpressionRecorded;

    IBannerSlot Banner { get; }

    IFullScreenSlot Interstitial { get; }

    /// <summary>Loads by itself, and announces each video unasked.</summary>
    IFullScreenSlot Video { get; }

    /// <summary>The density that banner sizes are measured against, in dots per inch.</summary>
    float ScreenDpi { get; }

    void Identify(string userId, Audience audience);

    /// <summary>Has the reward of a video announced to the game itself, there being no server to tell.</summary>
    void ReportRewardsToGame();

    void SetConsent(bool isGiven);

    /// <summary>Logs what would keep adverts from appearing.</summary>
    void CheckSetUp();

    void Start(string appKey);

    void SetPaused(bool paused);
}
