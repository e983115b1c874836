namespace Zarvo.Findgrid;

/// <summary>The screen after an hourly puzzle: the player scratches one of three cards, takes its prize and returns to the map.</summary>
public sealed partial class UIScreenHourlyCompleteOverlay : UIScreen
{
    private const float CardSeconds = 1, DealGap = 0.5f, CentreDelay = 2, LeaveDelay = 1;

    private Level? level;
    private GameManager.RewardType rewardType;
    private int rewardAmount;

    // Cleared only by a showing: whatever arrives while the screen fades out must find them still set.
    private bool alradyStartedToScratch, alradyClickedInContinue;
    private bool OnRewardAnimationCompletedCallbackCalled, OnDoubleRewardCallbackCalled;

    public override void OnBeforeShowing(object[]? data)
    {
        base.OnBeforeShowing(data);
        alradyStartedToScratch = alradyClickedInContinue = false;
        OnRewardAnimationCompletedCallbackCalled = OnDoubleRewardCallbackCalled = false;
        adsButton.Active = panelContinue.Active = motivationalMessage.Active = false;

        level = Game.GetLevelInfo(Game.GameProgression.currentLevelID);
        scratchACardMessage.Active = table.Active = level is not null;
        if (level is null)
        {
            OnRewardAnimationCompleted();
            return;
        }

        Game.CheckRewardToGive("hourly", level.metaPoints, out rewardType, out rewardAmount);
        foreach (var card in scratchCards)
            card.SetupReward(rewardType, rewardAmount, doClear: true);
        VideoAdsButton.OnDoubleHourly += OnDoubleReward;
    }

    public override void OnAfterShowing(object[]? data)
    {
        base.OnAfterShowing(data);
        UIScreenController.Instance.HideModalForced(UIScreenController.topModal);
        SoundManager.IfExists?.OnLevelComplete();
        if (level is not null)
            ScratchCardsStartAnimation();
    }

    public override void OnBeforeHidding()
    {
        base.OnBeforeHidding();
        OnOutAnimationStarted();
    }

    public override void OnBackClicked()
    {
        if (panelContinue.Active)
            OnContinueButtonClicked();
    }

    public void OnOutAnimationStarted()
    {
        VideoAdsButton.OnDoubleHourly -= OnDoubleReward;
        UIScreenController.Instance.DisableOverlayBackgroundAndCurtain(true);
        Game.GameStore.checkSingleItemOfferTriggers();
    }

    public void ScratchCardsStartAnimation()
    {
        foreach (var (place, card) in scratchCards.Index())
        {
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
        var nextDecoy = new Gift(rewardType, rewardAmount).Decoys();
        foreach (var card in scratchCards)
        {
            if (!card.IsCompleted() && nextDecoy() is var decoy)
                card.SetupReward(decoy.Type, decoy.Amount, doClear: false);
            card.Complete(CardSeconds, CentreDelay, OnInitialAnimationsFinished);
        }
    }

    public void OnInitialAnimationsFinished()
    {
        if (IsVideoReady)
            adsButton.Active = motivationalMessage.Active = panelContinue.Active = true;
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
        if (!Decide())
            return;

        rewardAmount *= 2;
        Array.ForEach(scratchCards, card => card.OnDoubleReward(RewardAnimation));
    }

    public void RewardAnimation()
    {
        if (FirstTime(ref OnDoubleRewardCallbackCalled))
            Array.ForEach(scratchCards, card => card.GiveReward(OnRewardAnimationCompleted));
    }

    public void OnRewardAnimationCompleted()
    {
        if (FirstTime(ref OnRewardAnimationCompletedCallbackCalled))
            Game.WaitThenHideCompleteScreen(id, LeaveDelay, instantAction: false, data: null, onTweenFinished: null);
    }

    private static bool FirstTime(ref bool done) => !done && (done = true);

    /// <summary>Takes the choice away, and answers whether it was still open.</summary>
    private bool Decide()
    {
        adsButton.Active = panelContinue.Active = motivationalMessage.Active = false;
        return FirstTime(ref alradyClickedInContinue);
    }
}
