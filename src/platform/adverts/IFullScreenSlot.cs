namespace Zarvo.Platform;

/// <summary>An advert that covers the game. Every show ends in exactly one <see cref="Closed"/> or <see cref="ShowFailed"/>.</summary>
public interface IFullScreenSlot
{
    event Action? Loaded;

    event Action<string>? LoadFailed;

    event Action? Opened;

    /// <summary>The player followed the advert out of the game.</summary>
    event Action? Followed;

    /// <summary>A video was watched to its end. Carries the name and the amount of the reward.</summary>
    event Action<string, int>? Rewarded;

    event Action? Closed;

    event Action<string>? ShowFailed;

    bool IsReady { get; }

    /// <summary>Whether the placement has had all the adverts that it is allowed for now.</summary>
    bool IsCapped(string placement);

    void Load();

    void Show();
}
