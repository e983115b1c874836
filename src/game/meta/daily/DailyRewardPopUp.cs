/*
 * Fills the calendar from the log of claimed gifts and passes the player's choices on to the cell
 * of the due day. Setup must run before a click, since it creates that cell. Opening plays the
 * cell's reveal, whose end brings up the two buttons, and then either a claim or a doubling hands
 * the gift over.
 */
namespace Zarvo.Findgrid;

/// <summary>The calendar of daily rewards: the days already claimed, the one that is due, and those to come.</summary>
public sealed partial class DailyRewardPopUp : Component
{
    private bool doubled, isClaimClicked;
    private DailyRewardPopUpItem currentItem = null!;

    /// <summary>
    /// The grid has this many columns too: with 4 of them, days 4, 8 and 12 would be special.
    /// </summary>
    public static bool IsSpecial(int day) => day % GameManager.DAILY_REWARD_COLUMNS == 0;

    public void SetupDailyRewardPopUp()
    {
        panelRewards.DestroyChildren();
        txtPopUpBody.Text = Texts.Get("txt_daily_reward_info").Replace("%s", Texts.Get("txt_day_title"));
        // Setup may run again on the same popup, and removing the handler first keeps it
        // subscribed once. Removing one that is absent does nothing.
        VideoAdsButton.OnDoubleDailyReward -= OnDobuleReward;
        VideoAdsButton.OnDoubleDailyReward += OnDobuleReward;
        (openPackButton.Active, panelButtons.Active) = (true, false);
        doubled = isClaimClicked = false;

        // The log is never full, so one day is always due. A day that the player missed simply waits.
        var claimed = Game.PlayerInfo.DailyRewardGetGivenRewards();
        // With two gifts in the log, day 3 is due, and days 1 and 2 show claimed[0] and
        // claimed[1].
        int dueDay = claimed.Count + 1;
        for (int day = 1; day < dueDay; day++)
            AddCell(day, opened: true, Gift.Parse(claimed[day - 1]) ?? Gift.Fallback);
        // The gift is drawn here but recorded only when the cell reveals it, so another setup
        // before that makes a new draw.
        currentItem = AddCell(dueDay, opened: false, setupCurrentReward(IsSpecial(dueDay)));
        for (int day = dueDay + 1; day <= GameManager.DAILY_REWARD_DAYS; day++)
            AddCell(day, opened: false, default);
    }

    public void OnOpenClicked()
    {
        openPackButton.Active = false;
        currentItem.OnOpenReward(() => panelButtons.Active = true);
    }

    public void OnClaimClicked()
    {
        if (isClaimClicked)
            return;

        (panelButtons.Active, isClaimClicked) = (false, true);
        currentItem.OnClaimClicked();
    }

    public void OnDobuleReward()
    {
        if (isClaimClicked || doubled)
            return;

        (panelButtons.Active, doubled) = (false, true);
        // The cell goes on to claim the doubled gift itself, so OnClaimClicked is not called here
        // as well.
        currentItem.OnDobuleReward();
    }

    /// <summary>
    /// The event is static and would go on calling a hidden popup. Setup, not enabling, subscribes
    /// again.
    /// </summary>
    protected override void OnDisable() => VideoAdsButton.OnDoubleDailyReward -= OnDobuleReward;

    private static Gift setupCurrentReward(bool special) => Gift.Draw(
        special ? Game.GameSettings.dailyRewardConfigSpecial : Game.GameSettings.dailyRewardConfigNormal,
        "daily", "DailyRewardPopUpSetup");

    private DailyRewardPopUpItem AddCell(int day, bool opened, Gift gift)
    {
        var cell = rewardItemPrefab.Create(panelRewards).Require<DailyRewardPopUpItem>();
        cell.SetUp(day, opened, $"{gift.Type}", gift.Amount);
        return cell;
    }
}
