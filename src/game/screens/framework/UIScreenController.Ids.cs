/*
 * Names the screens, popups and toast by the strings that the framework passes around and
 * compares, such as when a screen shows or a popup fills its content.
 */
namespace Zarvo.Findgrid;

public sealed partial class UIScreenController
{
    public const string MainScreenId = "main";
    /// <summary>
    /// This id earns the animal its closer zoom, and it is one of two under which a screen may ask
    /// for the hourly landscape.
    /// </summary>
    public const string GameScreenId = "game";
    public const string CompleteScreenId = "complete";
    public const string HourlyCompleteScreenId = "hourly";
    public const string MapScreenId = "map";

    public const string storePopUp = "store";
    /// <summary>
    /// These must stay constants, because Popup uses several of them as case labels.
    /// </summary>
    public const string specialOfferPopUp = "specialoffer";
    public const string hiddenCoinsPopUp = "hiddencoins";
    public const string potPopUp = "pot";
    public const string rateusPopUp = "rate";
    public const string freeHintPopUp = "freeHint";
    public const string freeCoinsPopUp = "freeCoins";
    public const string dailyRewardPopUp = "dailyReward";
    public const string hourlyDailyRewardPopUp = "hourlyDailyReward";
    public const string tutorialPopUp = "tutorial";
    public const string crossPromotionPopUp = "crossPromotion";
    public const string supportPopUp = "support";
    public const string difficultyLevelPopUp = "difficultyLevel";
    public const string avatarPersonalizationPopUp = "avatar";
    public const string achievementsPopUp = "achievements";
    public const string savingTroublePopUp = "savingTrouble";

    public const string topModal = "topModal";
}
