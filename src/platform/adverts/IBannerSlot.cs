namespace Zarvo.Platform;

/// <summary>The strip of advert along one edge of the game.</summary>
public interface IBannerSlot
{
    event Action? Loaded;

    event Action<string>? LoadFailed;

    /// <summary>The player followed the advert out of the game.</summary>
    event Action? Followed;

    void Load(BannerShape shape, bool atTop);

    void Display();

    void Hide();
}
