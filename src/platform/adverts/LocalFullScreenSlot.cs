/*
 * Plays the part of a full-screen advert by having the game's own display cover the screen. Load
 * sets IsReady, Show uses it up, and End announces the outcome and, for a video, queues the next
 * load. Answers are posted through the service's Later, so events are not raised inside the
 * caller's own call.
 */
namespace Zarvo.Platform;

/// <summary>A house interstitial or video.</summary>
internal sealed class LocalFullScreenSlot(LocalAdverts service, bool isVideo) : IFullScreenSlot
{
    private const string RewardName = "Reward";

    public event Action? Loaded;

    public event Action<string>? LoadFailed;

    public event Action? Opened;

    // A house advert leads nowhere.
    public event Action? Followed { add { } remove { } }

    public event Action<string, int>? Rewarded;

    public event Action? Closed;

    public event Action<string>? ShowFailed;

    public bool IsReady { get; private set; }

    public bool IsCapped(string placement) => false;

    public void Load() => service.Later(() =>
    {
        // Decided when the posted call runs, not when Load was called, so a display set in between
        // still counts.
        IsReady = service.CanLoad;
        if (IsReady)
        {
            Loaded?.Invoke();
            return;
        }

        LoadFailed?.Invoke("No advert to show.");
        if (isVideo)
            LoadWhenPossible();
    });

    public void Show()
    {
        bool wasReady = IsReady;
        // A show uses up the loaded advert even when it then fails.
        IsReady = false;
        if (!wasReady || service.FailsToShow || service.Display is not { IsCovering: false } display)
        {
            // With nothing ready beforehand the failure asks for no new load, so needless calls of
            // Show do not pile up loads.
            End(() => ShowFailed?.Invoke("The advert could not be shown."), reload: wasReady);
            return;
        }

        service.Later(() => Opened?.Invoke());
        service.CountImpression(isVideo ? "rewarded_video" : "interstitial");
        display.Cover(isVideo, watched =>
        {
            // Posted ahead of the Closed announcement, and just for a video watched to its end
            // once the service has been told to report rewards.
            if (watched && service.ReportsRewards)
                service.Later(() => Rewarded?.Invoke(RewardName, 1));
            End(() => Closed?.Invoke(), reload: true);
        });
    }

    private void End(Action announce, bool reload)
    {
        service.Later(announce);
        // An interstitial is not reloaded here; the game has to call Load for the next one.
        if (isVideo && reload)
            service.Later(Load);
    }

    // Nobody asks for a video, so the slot itself has to notice that an outage is over.
    private void LoadWhenPossible() => service.Later(service.CanLoad ? Load : LoadWhenPossible);
}
