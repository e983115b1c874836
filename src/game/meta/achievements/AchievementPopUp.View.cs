/*
 * Puts the popup together, with the list's content panel caught in the field to which SetupPopUp
 * adds rows made from the template.
 */
namespace Zarvo.Findgrid;

public sealed partial class AchievementPopUp
{
    public static Node Build()
    {
        var popup = new AchievementPopUp { achievementItemPrefab = new Template("achievement", AchievementPopUpItem.Build) };
        return Kit.Popup(popup, UIScreenController.achievementsPopUp,
            Kit.Dialog(Role.Reward, "txt_achievements_title", popup.OnCloseButtonClick,
                Kit.TallList(out popup.achievementContentPanel)));
    }
}
