/*
 * Runs the hourly prize from showing to leaving. OnBeforeShowing fetches the prize and loads it
 * into every card, and OnAfterShowing deals them; without a prize the screen just schedules its
 * own exit. The first scratch locks the cards, and its completion puts decoys in the others. Then
 * the player chooses between continuing and doubling if a video is ready, or else is paid at once.
 * Both ways meet in RewardAnimation, whose completion hides the screen. Cards report separately,
 * so one-shot flags let only the first report of each step through.
 */
namespace Zarvo.Findgrid;

/// <summary>
/// The screen after an hourly puzzle: the player scratches one of three cards, takes its prize and returns to the map.
/// </summary>
public sealed partial class UIScreenHourlyCompleteOverlay : UIScreen
{
    private const float CardSeconds = 1, DealGap = 0.5f, CentreDelay = 2, LeaveDelay = 1;

    private GameManager.RewardType rewardType;
    private int rewardAmount, rewardFactor;

    // Cleared only by a showing: whatever arrives while the screen fades out must find them still set.
    private bool alradyStartedToScratch, alradyClickedInContinue;
    /// <summary>
    /// The second flag guards RewardAnimation on both paths, doubled or not.
    /// </summary>
    private bool OnRewardAnimationCompletedCallbackCalled, OnDoubleRewardCallbackCalled;

    public override void OnBeforeShowing(object[]? data)
    {
        base.OnBeforeShowing(data);
        alradyStartedToScratch = alradyClickedInContinue = false;
        OnRewardAnimationCompletedCallbackCalled = OnDoubleRewardCallbackCalled = false;
        OfferChoice(false);

        var prize = Game.PrizeOnShow(GameManager.HourlyPrize);
        scratchACardMessage.Active = table.Active = prize is not null;
        if (prize is null)
        {
            OnRewardAnimationCompleted();
            return;
        }

        (rewardType, rewardAmount, rewardFactor) = (prize.type, prize.amount, 1);
        foreach (var card in scratchCards)
            card.SetupReward(rewardType, rewardAmount, doClear: true);
        // Reached only with a prize; OnOutAnimationStarted removes the handler in either case,
        // which is harmless if it was never added.
        VideoAdsButton.OnDoubleHourly += OnDoubleReward;
    }

    public override void OnAfterShowing(object[]? data)
    {
        base.OnAfterShowing(data);
        Screens.HideModalForced(UIScreenController.topModal);
        SoundManager.IfExists?.OnLevelComplete();
        if (table.Active)
            ScratchCardsStartAnimation();
    }

    public override void OnBeforeHidding()
    {
        base.OnBeforeHidding();
        OnOutAnimationStarted();
    }

    public override void OnBackClicked()
    {
        // Back counts as continue, and does nothing until the choice is offered.
        if (panelContinue.Active)
            OnContinueButtonClicked();
    }

    public void OnOutAnimationStarted()
    {
        VideoAdsButton.OnDoubleHourly -= OnDoubleReward;
        Screens.DisableOverlayBackgroundAndCurtain(true);
        Game.GameStore.checkSingleItemOfferTriggers();
    }

    public void ScratchCardsStartAnimation()
    {
        foreach (var (place, card) in scratchCards.Index())
        {
            // With three cards the delays are 0, 0.5 and 1, and the shared third argument is 1.5.
            card.OnAnimationStart(
                CardSeconds, DealGap * place, DealGap * scratchCards.Length, ScratchCardsOnStartScratch, ScratchCardsOnCompleteScratch);
        }
    }

    public void ScratchCardsOnStartScratch()
    {
        if (FirstTime(ref alradyStartedToScratch))
            Array.ForEach(scratchCards, card => card.DisableScratch());
    }

    public void ScratchCardsOnCompleteScratch()
    {
        scratchACardMessage.Active = false;
        SoundManager.IfExists?.OnSpecialEffectFireworks();
        var decoys = new Gift(rewardType, rewardAmount).Decoys(scratchCards.Length - 1);
        // Cards that report completion keep the real prize. Three cards get only two decoys, so
        // one must already be complete here.
        foreach (var card in scratchCards.Where(card => !card.IsCompleted()))
        {
            var (type, amount) = decoys.Dequeue();
            card.SetupReward(type, amount, doClear: false);
        }

        Array.ForEach(scratchCards, card => card.Complete(CardSeconds, CentreDelay, OnInitialAnimationsFinished));
    }

    public void OnInitialAnimationsFinished()
    {
        if (IsVideoReady)
            OfferChoice(true);
        else
            RewardAnimation();
    }

    public void OnContinueButtonClicked()
    {
        if (Decide())
            RewardAnimation();
    }

    public void OnDoubleReward()
    {
        // If continue came first, the flag is already set and the factor stays 1.
        if (!Decide())
            return;

        (rewardAmount, rewardFactor) = (2 * rewardAmount, 2);
        // The factor must be 2 before this call, because RewardAnimation hands it to every card.
        Array.ForEach(scratchCards, card => card.OnDoubleReward(RewardAnimation));
    }

    public void RewardAnimation()
    {
        if (FirstTime(ref OnDoubleRewardCallbackCalled))
            Array.ForEach(scratchCards, card => card.GiveReward(rewardFactor, OnRewardAnimationCompleted));
    }

    public void OnRewardAnimationCompleted()
    {
        if (FirstTime(ref OnRewardAnimationCompletedCallbackCalled))
            Game.WaitThenHideCompleteScreen(id, LeaveDelay, instantAction: false, data: null, onTweenFinished: null);
    }

    private static bool FirstTime(ref bool done)
    {
        // The old value is read before the flag is set: the first call returns true, later ones
        // false.
        bool first = !done;
        done = true;
        return first;
    }

    private void OfferChoice(bool offered) => adsButton.Active = panelContinue.Active = motivationalMessage.Active = offered;

    /// <summary>Takes the choice away, and answers whether it was still open.</summary>
    private bool Decide()
    {
        OfferChoice(false);
        return FirstTime(ref alradyClickedInContinue);
    }
}
