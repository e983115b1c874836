namespace Zarvo.Findgrid;

/// <summary>The screen after a level: it fills the pack's bar, pays the pot, the milestone and the pack, and moves on.</summary>
public sealed partial class UIScreenCompleteOverlay : UIScreen
{
    private const float ChainDelay = 0.6f, CaratCountSeconds = 1.5f;
    private const float NotShown = -1, NormalOvertime = 15, RewardOvertime = 35;

    private bool givePackReward;
    private int amountPotReward;
    private bool potDoubled;
    private string metaRewardToGive = "";
    private Level? level;
    private Pack? pack;

    private float screenTimer = NotShown;
    private bool overtime;
    private bool updateCheck;

    private bool IsRewardDue => givePackReward || metaRewardToGive != "";

    private string OvertimeEvent => IsRewardDue ? "LevelCompleteOvertimeReward" : "LevelCompleteOvertimeNormal";

    public override void Initialize()
    {
        base.Initialize();
        updateCheck = false;
    }

    /// <summary>A hidden screen waits until it is shown, since moving the trophy's confetti sets it going.</summary>
    protected override void OnResize()
    {
        if (UIScreenController.IfExists?.CurrentUIScreen == this)
            ArrangeSummary();
    }

    /// <summary>
    /// In a landscape window the results stand beside the trophy, as the word list stands beside the grid on the level screen.
    /// </summary>
    private void ArrangeSummary()
    {
        bool across = VerticalResizer.IsLandscape;
        Node.SpanWindow(across);
        var summary = across ? summaryAcross : summaryDown;
        if (heading.Parent != summary)
            summary.Holding(heading.Wide(across ? HeadingWidth : SummaryWidth), results);
        (summaryAcross.Active, summaryDown.Active) = (across, !across);
    }

    /// <param name="data">Pack completed, pot words, pot doubled, id of the milestone reached or "", level id.</param>
    public override void OnBeforeShowing(object[]? data)
    {
        (screenTimer, overtime) = (0, false);
        ReadPayload(data ?? []);
        if (IsRewardDue)
            Game.IsLastLevelWithReward = true;

        base.OnBeforeShowing(data);
        ArrangeSummary();
        ClearStage();
        if (level is not null && pack is not null)
        {
            SetUpPack(level, pack);
            SetUpMilestone();
            SetUpPot(level);
            tapHint.Active = !milestoneDue && !IsPackRewardDue && !OffersPotDoubling;
            VideoAdsButton.OnDoublePotLevelComplete += OnDoublePotReward;
            VideoAdsButton.OnDoubleRewardsLevelComplete += OnDoubleRewards;
        }

        OnScreenAnimationsStart(ChainDelay);
        MetaPointsBalanceAnimation(CaratCountSeconds);
    }

    public override void OnAfterShowing(object[]? data)
    {
        base.OnAfterShowing(data);
        Screens.HideModalForced(UIScreenController.topModal);
        updateCheck = true;
        SoundManager.IfExists?.OnLevelComplete();
    }

    public override void OnBeforeHidding()
    {
        base.OnBeforeHidding();
        if (overtime)
            ReportTime(OvertimeEvent + "Continue");

        (updateCheck, overtime, screenTimer) = (false, false, NotShown);
        VideoAdsButton.OnDoublePotLevelComplete -= OnDoublePotReward;
        VideoAdsButton.OnDoubleRewardsLevelComplete -= OnDoubleRewards;
        Screens.DisableOverlayBackgroundAndCurtain(false);
    }

    public override void OnBackClicked() => OnContinueButtonClicked();

    protected override void OnUpdate()
    {
        if (!updateCheck || screenTimer == NotShown)
            return;

        screenTimer += Clock.Delta;
        if (overtime || screenTimer <= (IsRewardDue ? RewardOvertime : NormalOvertime))
            return;

        overtime = true;
        ReportTime(OvertimeEvent);
    }

    private void ReadPayload(object[] data)
    {
        givePackReward = data.ElementAtOrDefault(0) is true;
        amountPotReward = data.ElementAtOrDefault(1) as int? ?? 0;
        potDoubled = data.ElementAtOrDefault(2) is true;
        metaRewardToGive = data.ElementAtOrDefault(3) as string ?? "";
        level = data.ElementAtOrDefault(4) is int levelID ? Game.GetLevelInfo(levelID) : null;
        pack = level is null ? null : Game.GetPackInfo(Utilities.LevelIDToPackID(level.levelID));
    }

    private void ReportTime(string name) => Report.Event(
        "Screen", name, Utilities.LevelIDToString(level?.levelID ?? Game.GameProgression.currentLevelID), (int)screenTimer);

    /// <summary>The steps are tweens, which go on when something else has taken the screen away: the player is still paid.</summary>
    private void ReportIfHidden(string step)
    {
        if (!Node.IsActiveInTree)
            Report.Error(nameof(UIScreenCompleteOverlay), step);
    }
}
