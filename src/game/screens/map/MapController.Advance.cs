using Zarvo.Findgrid;

namespace Zarvo;

// After a level: its chest opens, the pin walks on, and the next level unlocks and starts.
public sealed partial class MapController
{
    private const float Beat = 0.5f;

    private IEnumerable<Wait> GiveReward()
    {
        if (activeButton is null || !IsAdvancing)
        {
            yield return Wait.For(AllowChanges(Beat));
        }
        else if (activeButton.IsReward())
        {
            yield return Wait.Seconds(Beat);
            activeButton.RewardAnimation(true, WhileOnThisMap(() => Run(MoveAvatarToTargetLevel())));
        }
        else
        {
            yield return Wait.For(MoveAvatarToTargetLevel());
        }
    }

    private IEnumerable<Wait> MoveAvatarToTargetLevel()
    {
        if (activeButton is not null && playerAvatar is not null && IsAdvancing)
        {
            yield return Wait.Seconds(Beat);
            var arrived = WhileOnThisMap(OnMoveAvatarToTargetLevelCompleted);

            // The view may be centred on a neighbour of the piece that the pin stands in.
            int piece = mapMaker.biomes.FindIndex(biome => biome.levelButtons.Contains(activeButton));
            if (mapMaker.MoveGameObjectAlongPath(piece, playerAvatar, activeButton, nextActiveButton, 0, Beat, arrived))
                yield break;
        }

        yield return Wait.For(AllowChanges(Beat));
    }

    private void OnMoveAvatarToTargetLevelCompleted()
    {
        activeButton = nextActiveButton;
        activeButton!.UnlockAnimation(true, WhileOnThisMap(OnAfterUnlockingLevel));
    }

    private void OnAfterUnlockingLevel()
    {
        if (givePackReward)
            Screens.ChangeOverallBackgroundWithAnimation(PackOf(pastLevelInProgression)!, PackOf(nextLevelInProgression)!);
        else
            StartLevel(activeButton!, showAds: true);
    }

    /// <summary>Tweens outlive a screen, and must not start a level for a player who has left it.</summary>
    private Action WhileOnThisMap(Action step)
    {
        int setUp = setUps;
        return () =>
        {
            if (setUp == setUps && Screens.CurrentUIScreen is UIScreenMap)
                step();
        };
    }
}
