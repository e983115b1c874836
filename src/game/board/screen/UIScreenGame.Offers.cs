/*
 * Decides what greets the player once a board is in view. ShowFirstDueTutorialOrPopup tries the
 * main tutorial, then DueTutorial, then DuePopup, and checks for cross promotion only when none is
 * due. The two Due methods just choose, returning an action or a popup's id, and their caller does
 * the showing. Both read level, so OnSetupBoards has to run first.
 */
namespace Zarvo.Findgrid;

// A level's start brings at most one tutorial or popup: the first that is due, in the order written here.
public sealed partial class UIScreenGame
{
    private const int BoardsTodayForRating = 3;
    /// <summary>The timed gifts are offered from a new player's first run on, which counts <see cref="Player.FirstSession"/>.</summary>
    private static bool CanOfferGift => IsVideoReady && Player.numOfSession >= Player.FirstSession;

    private void ShowFirstDueTutorialOrPopup()
    {
        if (IsMainTutorial)
            mainTutorial();
        else if (DueTutorial() is { } tutorial)
            tutorial();
        else if (DuePopup() is { } popup)
            Offer(popup);
        else
            Game.CrossPromotionInfo?.CheckForCrossPromotion();
    }

    private Action? DueTutorial()
    {
        var (settings, position) = (Game.GameSettings, level!.levelGlobalPosition);
        // An hourly puzzle brings no tutorial from here, but DuePopup is still asked.
        if (Game.IsCurrentLevelHourly())
            return null;
        if (level.HasWordPot && position >= settings.firstBoardWordPot && !Player.wordPotTutorialCompleted)
            return wordPotTutorial;
        if (level.maxNumberHiddenCoins >= 1 && !Player.hiddenCoinsTutorialCompleted)
            return hiddenCoinTutorial;

        // When several power-ups are due at once, the enum's order decides, and the others wait
        // for a later level start.
        foreach (var type in Enum.GetValues<GameManager.PowerUpType>())
        {
            if (position >= PowerUp.Of(type).FirstLevel && !Player.isTutorialPowerUpCompleted(type))
                return () => powerUpTutorial(type);
        }

        return !Player.backwardsTutorialCompleted && WordBoard.BoardStateBackwards(Game.ActiveBoardState!) ? backwardsTutorial : null;
    }

    private string? DuePopup()
    {
        var (settings, position, now) = (Game.GameSettings, level!.levelGlobalPosition, Clock.UtcNow);

        // Popups compare with >, tutorials with >=: if the setting were 10, this popup would first
        // be due at position 11.
        if (!Game.IsCurrentLevelHourly() && !Player.difficultySelectionPopUpCompleted && position > settings.firstBoardDifficultyPopup)
            return UIScreenController.difficultyLevelPopUp;
        // OnAfterShowing clears IsLastLevelWithReward right after this check, so the flag counts
        // for one showing of the screen.
        if (!Player.rateUsPopUpCompleted && Player.nextTimeForRateUsPopUp < now && position > settings.rateUsPopUpMinLevels
            && Player.numOfBoardsPlayedToday >= BoardsTodayForRating && Game.IsLastLevelWithReward)
            return UIScreenController.rateusPopUp;
        if (CanOfferGift && Player.nextDailyRewardAt < now)
            return UIScreenController.dailyRewardPopUp;
        if (!Player.freeCoinsPopUpCompleted && Player.hardCurrencyBalance < settings.freeCoinsMaxBalance
            && Player.numOfSession < settings.freeCoinsMaxSession)
            return UIScreenController.freeCoinsPopUp;
        if (CanOfferGift && Player.nextHourlyDailyRewardAt < now && !hourlyRewardPopUpShown)
            return UIScreenController.hourlyDailyRewardPopUp;
        return null;
    }

    /// <summary>
    /// Notes the hourly gift as shown, so that later level starts pass it over until
    /// OnHourlyRewardReady clears the flag. Any other popup leaves the flag as it was.
    /// </summary>
    private void Offer(string popup)
    {
        hourlyRewardPopUpShown |= popup == UIScreenController.hourlyDailyRewardPopUp;
        Screens.ShowPopup(popup, false);
    }
}
