namespace Zarvo.Findgrid;

// TODO surface
/// <summary>The one manager of screens, popups and toasts, each addressed by its id.</summary>
public sealed partial class UIScreenController : Component
{
    public const string MainScreenId = "main";
    public const string GameScreenId = "game";
    public const string CompleteScreenId = "complete";
    public const string HourlyCompleteScreenId = "hourly";
    public const string MapScreenId = "map";

    public const string storePopUp = "store";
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

    public const string topModal = "topModal";

    public static UIScreenController Instance => null!;

    public UIScreen? CurrentUIScreen => null;

    public Popup? CurrentPopUp => null;

    public Node MainCanvas { get; set; } = null!;

    public void Show(string id, bool instantAction = false, bool overlay = false, Action? onTweenFinished = null, object[]? data = null) { }

    public UIScreen? GetScreenInfo(string id) => null;

    public bool IsCurrentScreenAnimatingOrLevelComplete() => true;

    public void ShowPopup(string id, bool instantAction = false) { }

    public void HidePopup(string id, bool instantAction = false) { }

    public void HideAllShownPopups(bool instantAction = false) { }

    public Node? GetPopUp(string id) => null;

    public void ShowModal(
        string id, string text, float duration, bool forceShow, Modal.ModalStyle modalStyle, bool clickable = false,
        Action? onClickedAction = null) { }

    public void HideModalForced(string id) { }

    public void CheckBackground() { }

    public IEnumerable<Wait> ChangeOverallBackground(bool isHourly) => [];

    public void EnableGlobalBackground() { }

    public void DisableGlobalBackground() { }

    public void EnableOverlayBackgroundAndCurtain(Node parentObject, bool hideContent, bool showCurtain, bool isHourly) { }

    public void DisableOverlayBackgroundAndCurtain(bool isHourly) { }
}
