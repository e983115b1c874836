namespace Zarvo.Findgrid;

// While a level is played, the screen watches for the hourly puzzle and the hourly gift, and tells of each once.
public sealed partial class UIScreenGame
{
    private const float ToastSeconds = 5;

    private bool isHourlyPuzzleReady;
    private bool isHourlyRewardReady;
    private bool hourlyRewardPopUpShown;

    /// <summary>True while the screen is fully in view.</summary>
    private bool updateCheck;

    private static bool IsHourlyPuzzleDue => Player.hourlyPuzzleTutorialCompleted && Clock.UtcNow >= Player.nextHourlyPuzzleAt;

    private static bool IsHourlyRewardDue => Clock.UtcNow >= Player.nextHourlyDailyRewardAt;

    /// <summary>Due, with a video to pay for it; the guided first level calls the player nowhere else.</summary>
    private static bool IsHourlyRewardOffered => IsHourlyRewardDue && IsVideoReady && Player.mainTutorialCompleted;

    protected override void OnUpdate()
    {
        if (!updateCheck)
            return;

        // A toast stands where the praise passes, and has more to say.
        if (encourageText.Node.Active && Screens.IsModalShown(UIScreenController.topModal))
            HideEncouragement();

        bool hourly = Game.IsCurrentLevelHourly();
        if (!IsHourlyPuzzleDue)
            isHourlyPuzzleReady = backToHourlyPuzzleButton.Active = false;
        else if (!isHourlyPuzzleReady && !hourly)
            OnHourlyPuzzleReady();

        if (!IsHourlyRewardDue)
            isHourlyRewardReady = false;
        else if (!isHourlyRewardReady && IsHourlyRewardOffered)
            OnHourlyRewardReady();

        // The badge stands for what the map holds now: the gift fades with its video.
        notificationOnBackIcon.Active = (isHourlyRewardReady && IsVideoReady) || (isHourlyPuzzleReady && !hourly);
    }

    private void OnHourlyPuzzleReady()
    {
        isHourlyPuzzleReady = backToHourlyPuzzleButton.Active = true;
        Announce(Texts.Get("txt_notification_hourly_title").Replace("%s", $"{Player.activeHourlyPuzzleIndex + 1}"), () =>
        {
            // The toast outlives the moment: by the tap, the level may be finishing or over.
            if (updateCheck && !IsWordFlying)
                Game.StartHourlyPuzzleFromGameScreen();
        });
    }

    private void OnHourlyRewardReady()
    {
        hourlyRewardPopUpShown &= isHourlyPuzzleReady;
        isHourlyRewardReady = true;
        Announce(Texts.Get("txt_board_message_hourly_daily_reward_ready"),
            () => Screens.ShowPopup(UIScreenController.hourlyDailyRewardPopUp, false));
    }

    private static void Announce(string text, Action onTap)
    {
        if (!LetterBoard.Instance.FoundAllWords())
            Screens.ShowModal(UIScreenController.topModal, text, ToastSeconds, true, Modal.ModalStyle.Positive, true, onTap);
    }
}
