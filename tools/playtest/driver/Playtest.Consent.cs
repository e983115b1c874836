namespace Findgrid.Playtesting;

public sealed partial class Playtest
{
    public bool IsAskingForConsent => Stage.Scene?.Name == Scenes.FirstName && CanClick("accept");

    /// <summary>Runs until the first scene is over, and accepts the terms on the way if they are put to the player.</summary>
    public Playtest PassConsent()
    {
        WaitUntil(() => IsAskingForConsent || IsPastFirstScene(), "the first scene to end or to ask for consent");
        if (IsAskingForConsent)
            Click("accept");
        WaitUntil(IsPastFirstScene, "the first scene to end");
        return this;

        bool IsPastFirstScene() => Stage.Scene is { Name: not Scenes.FirstName };
    }
}
