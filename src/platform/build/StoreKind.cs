namespace Zarvo.Platform;

/// <summary>The app store that a build is made for.</summary>
public enum StoreKind
{
    Other,
    GooglePlay,
    AppStore,
}
