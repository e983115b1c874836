/*
 * Keeps the alert dot of the button up to date and opens the achievements popup on a tap. Enabling
 * sets the dot from the manager and subscribes to its completion and claim events, which work the
 * dot out again; disabling unsubscribes. One flag chooses between achievements and daily missions.
 */
namespace Zarvo.Findgrid;

/// <summary>The home screen's trophy, which wears a dot while something waits to be claimed.</summary>
public sealed partial class MainAchievementButton : Component
{
    /// <summary>The dot stands for the daily missions instead of the achievements.</summary>
    public bool dailyMissionsButton;

    public Node AlertIndicator = null!;

    private bool IsSomethingReady => AchievementManager.IfExists is { } manager
        && (dailyMissionsButton ? manager.AreDailyMissionsReadyToCollect() : manager.AreAchievementsReadyToCollect());

    protected override void OnEnable()
    {
        // Events raised while the button was disabled were missed, so the state is read afresh
        // here.
        AlertIndicator.Active = IsSomethingReady;
        if (AchievementManager.IfExists is not { } manager)
            return;

        CompletionOf(manager) += ShowDot;
        ClaimOf(manager) += ShowDot;
    }

    protected override void OnDisable()
    {
        if (AchievementManager.IfExists is not { } manager)
            return;

        CompletionOf(manager) -= ShowDot;
        ClaimOf(manager) -= ShowDot;
    }

    private static void OpenAchievements()
    {
        AchievementManager.IfExists?.ShowAchievementPopUp();
        Screens.ShowPopup(UIScreenController.achievementsPopUp);
    }

    /// <summary>
    /// Returned by reference so that += and -= change the manager's own field. The flag must not
    /// change while the button is enabled, or OnDisable would unsubscribe from the wrong event.
    /// </summary>
    private ref Action<AchievementInfo.Achievement>? CompletionOf(AchievementManager manager) =>
        ref dailyMissionsButton ? ref manager.OnDailyMissionCompleted : ref manager.OnAchievementCompleted;

    private ref Action<AchievementInfo.Achievement>? ClaimOf(AchievementManager manager) =>
        ref dailyMissionsButton ? ref manager.OnDailyMissionClaimed : ref manager.OnAchievementClaimed;

    private void ShowDot(AchievementInfo.Achievement changed) => AlertIndicator.Active = IsSomethingReady;
}
