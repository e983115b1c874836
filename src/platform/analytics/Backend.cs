namespace Zarvo.Platform;

/// <summary>The four receivers of analytics.</summary>
public enum Backend
{
    Game,
    App,
    Engine,
    Social,
}
