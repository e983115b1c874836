using static Zarvo.Findgrid.GameManager;

namespace Zarvo.Findgrid;

/// <summary>One day of the calendar: claimed, due or still to come.</summary>
public sealed partial class DailyRewardPopUpItem : Component
{
    private const float RattleSeconds = 1, GlowDelay = 0.75f, FlightSeconds = 1, LiftedScale = 1.3f;

    private bool isShown, isClaimClicked, doubled;

    public RewardType rewardToGive;
    public int amountToGive;

    /// <param name="reward">The name of a reward type. A day that is not opened and has one is the day that is due.</param>
    public void SetUp(int day, bool opened, string reward, int amount)
    {
        (rewardToGive, amountToGive) = (Utilities.ConvertStringToRewardType(reward), amount);
        bool isDue = !opened && rewardToGive != RewardType.none;

        txtDayTitle.Text = $"{Texts.Get("txt_day_title")} {day}";
        hiddenRewardIcon.Sprite =
            Assets.Sprite(DailyRewardPopUp.IsSpecial(day) ? "Sprites/img_gift_special" : "Sprites/img_gift_normal");
        new Gift(rewardToGive, amount).ShowOn(rewardIcon, txtAmountTitle);
        (backgroundBright.Active, claimedMark.Active, beckoning.Enabled, shine.Enabled) = (false, opened, isDue, isDue);
        ShowPrize(opened);
        Wear(opened ? Look.Open : isDue ? Look.Current : Look.Closed);
    }

    public void OnOpenReward(Action? onTweenFinished) => Run(Unwrap(onTweenFinished));

    public void OnClaimClicked()
    {
        if (isClaimClicked)
            return;

        isClaimClicked = claimedMark.Active = true;
        Game.CollectGift(hourly: false, doubled ? 2 : 1, rewardIcon.Node, FlightSeconds);
    }

    public void OnDobuleReward()
    {
        if (isClaimClicked || doubled)
            return;

        doubled = true;
        txtAmountTitle.Text = Gift.Caption(amountToGive *= 2);
        OnClaimClicked();
    }

    protected override void OnDisable()
    {
        if (isShown && !isClaimClicked)
            GameManager.IfExists?.CollectGiftLeftOnShow(hourly: false);
    }

    private static void Celebrate(ParticleEmitter particles)
    {
        particles.Play();
        SoundManager.IfExists?.OnSpecialEffectFireworks();
    }

    /// <summary>A routine, so that it ends when the popup is hidden.</summary>
    private IEnumerable<Wait> Unwrap(Action? onFinished)
    {
        (Node.SortingOrder, beckoning.Enabled, shine.Enabled) = (1, false, false);
        Node.ScaleTo(LiftedScale, RattleSeconds / 2).Eased(Ease.OutBack);
        hiddenRewardIcon.Node.PunchRotation(18, RattleSeconds);
        Celebrate(openRewardParticleSystem);
        yield return Wait.Seconds(RattleSeconds);

        // Seen, the gift is the player's: neither closing the calendar nor a kill draws it again.
        isShown = true;
        Game.WinDailyGift(new Gift(rewardToGive, amountToGive));
        ShowPrize(true);
        rewardIcon.Node.Scaled(0).ScaleTo(1, 0.35f).Eased(Ease.OutBack);
        yield return Wait.Seconds(GlowDelay);

        Brighten();
        Celebrate(giveRewardParticleSystem);
        yield return Wait.Seconds(giveRewardParticleSystem.Style.Duration);
        onFinished?.Invoke();
    }

    private void ShowPrize(bool shown) =>
        (rewardIcon.Node.Active, txtAmountTitle.Node.Active, hiddenRewardIcon.Node.Active) = (shown, shown, !shown);
}
