/*
 * Readies the home screen each time it shows and answers its buttons. Before showing, it moves the
 * current level on and may queue the daily reward; after showing, it checks for offers and
 * cross-promotion.
 */
namespace Zarvo.Findgrid;

/// <summary>The home screen, from which two quick presses of the back key leave the game.</summary>
public sealed partial class UIScreenMain : UIScreen
{
    private const float ExitWindowSeconds = 0.5f;

    private int exitCount;

    public override void OnBeforeShowing(object[]? data)
    {
        base.OnBeforeShowing(data);
        var progression = Game.GameProgression;
        int nextLevelID = progression.GetNextLevelIDInProgression();
        // Assigned only when no level is set or another is next, so returning home with nothing
        // changed does not run the setter.
        if (progression.currentLevelID == Progression.NoLevel || progression.currentLevelID != nextLevelID)
            progression.CurrentLevelID = nextLevelID;

        progressRing.SetProgress(Game.PlayerInfo.caratsBalance);
        // Offered only when the reward is due and an advert is ready to play.
        if (Game.PlayerInfo.nextDailyRewardAt < Clock.UtcNow && MobileAdsManager.IfExists is { RewardAdReady: true })
            Screens.ShowPopup(UIScreenController.dailyRewardPopUp);
    }

    public override void OnAfterShowing(object[]? data)
    {
        base.OnAfterShowing(data);
        Game.GameStore.checkSingleItemOfferTriggers();
        Game.CrossPromotionInfo?.CheckForCrossPromotion();
    }

    public override void OnBackClicked()
    {
        // The first press starts the window; a second within half a second quits, and a later one
        // counts as the first again.
        if (++exitCount == 1)
        {
            After(ExitWindowSeconds, OnResetExitCount);
            return;
        }

        ServerManager.IfExists?.DisposeFirebase();
        Stage.Quit();
    }

    public void OnResetExitCount() => exitCount = 0;

    public void OnPlayButtonClicked() => Screens.Show(UIScreenController.MapScreenId);

    public void OnMoreGamesButtonClicked() => Game.CrossPromotionInfo?.OnOpenButtonClicked();
}
