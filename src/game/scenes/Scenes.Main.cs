namespace Zarvo.Findgrid;

public static partial class Scenes
{
    // Screens and popups all start before the screen manager does, which then puts them away and shows the first.
    private static Node Main() => UIScreenController.Build(
        screens:
        [
            UIScreenMain.Build(),
            UIScreenMap.Build(),
            UIScreenGame.Build(),
            UIScreenCompleteOverlay.Build(),
            UIScreenHourlyCompleteOverlay.Build(),
        ],
        popups:
        [
            AchievementPopUp.Build(),
            AvatarPopUp.Build(),
            TutorialPopUp.Build(),
            DifficultyLevelPopup.Build(),
            RateUsPopUp.Build(),
            SupportPopUp.Build(),
            IAPStorePopUp.Build(),
            IAPStoreSpecialOfferPopup.Build(),
            HiddenCoinsPopUp.Build(),
            WordPotPopUp.Build(),
            DailyRewardPopUp.Build(),
            HourlyRewardPopUp.Build(),
            FreeCoinsPopUp.Build(),
            FreeHintPopUp.Build(),
            CrossPromotionPopUp.Build(),
            PurchaseSheet.Build(),
            SavingTroublePopUp.Build(),
        ],
        startOverlay: LoadingScreen(almostDone: true));
}
