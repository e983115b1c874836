/*
 * Lays out the popup of the daily calendar and ties it to its component. Build makes the component
 * first, so that the out arguments can fill its fields and the buttons can call its methods, and
 * attaches it to the finished popup last.
 */
namespace Zarvo.Findgrid;

public sealed partial class DailyRewardPopUp
{
    private readonly Template rewardItemPrefab = new("day", DailyRewardPopUpItem.Build);

    private Label txtPopUpBody = null!;
    private Node panelRewards = null!, openPackButton = null!, panelButtons = null!;

    /// <summary>
    /// The open button and the pair for claiming or doubling share one box, because setup shows the
    /// first alone and the pair comes up only after the gift is unwrapped.
    /// </summary>
    public static Node Build()
    {
        const string Id = UIScreenController.dailyRewardPopUp;
        var calendar = new DailyRewardPopUp();
        return Kit.Popup(new Popup(), Id, Kit.Dialog(Role.Reward, "txt_daily_reward_title", Kit.Closing(Id),
            Row(24,
                Kit.Picture("img_calendar", 112).Rotated(6),
                Kit.Label(out calendar.txtPopUpBody, TextStyle.Body.Left with { Size = 38 }).High(132).Grow())
                .Padded(Insets.Symmetric(26, 2)).OnInset(Palette.Of(Role.Special).Pale),
            Grid(GameManager.DAILY_REWARD_COLUMNS, new Vector2(211, 188), gap: 12).As(out calendar.panelRewards),
            Box(
                Kit.Button(Role.Go, "txt_open", calendar.OnOpenClicked).Breathing(0.025f).As(out calendar.openPackButton),
                GiftChoice.Build("dailyReward", Kit.Button(Role.Go, "txt_collect", calendar.OnClaimClicked))
                    .As(out calendar.panelButtons))
                .High(GiftChoice.Height))).With(calendar);
    }
}
