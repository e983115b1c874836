/*
 * Runs one rewarded-video offer from being shown to being paid. Enabling the component either
 * shows the button at once or withdraws it and waits for the advert manager's loaded event, which
 * leads to ActivateButton. A click subscribes OnGiveReward and starts the video; the grant then
 * hides the button, raises the static event that matches id, and tells Game. The id also decides,
 * through IsWorthOffering, whether a ready video is offered at all, so it has to be set before the
 * component is enabled.
 */
namespace Zarvo.Findgrid;

/// <summary>Offers a rewarded video and, once it has been watched, raises the event of its id. Listeners pay.</summary>
public sealed partial class VideoAdsButton : Component
{
    public string id = "";
    public Node button = null!;
    public Node? connectionMessage;

    /// <summary>
    /// Set by the first grant and cleared on enabling. While it is set, clicks and further grants
    /// are ignored, so one enabling pays at most once.
    /// </summary>
    private bool rewardGiven;
    /// <summary>
    /// Remembers that ActivateButton was hung on OnRewardAdLoaded, so that StopWaitingForVideo
    /// takes off just what OnEnable put on.
    /// </summary>
    private bool dismissCallback;

    public void ActivateButton()
    {
        connectionMessage?.Active = false;
        button.Active = IsWorthOffering();
        // One loaded video is enough. If the subscription stayed, the next video to load would
        // bring back a button that OnGiveReward has hidden.
        StopWaitingForVideo();
    }

    public void OnButtonClicked()
    {
        if (rewardGiven || MobileAdsManager.IfExists is not { } ads)
            return;

        // Clearing comes before subscribing; the other way round it would drop this offer's own
        // handler too.
        ads.RewardAdCleanRewardAdGrantedCallbacks();
        ads.OnRewardAdGranted += OnGiveReward;
        ads.ShowRewardAd();
    }

    public void OnGiveReward()
    {
        MobileAdsManager.IfExists?.OnRewardAdGranted -= OnGiveReward;
        if (rewardGiven)
            return;

        // Set before the listeners run, so that one which leads back here finds the reward already
        // given.
        rewardGiven = true;
        button.Active = false;
        // An id without an event skips both the analytics and the raise, yet Game is still told
        // below that the video was watched.
        if (Reward() is { } raise)
        {
            string action = id == "potLevelComplete" ? "potLevelComp" : id;
            AnalyticsManager.IfExists?.submitVideoAdDoubleEvent(action, Game.CurrentLevelText);
            raise();
        }
        Game.onRewardedVideoWatched(id);
    }

    protected override void OnEnable()
    {
        rewardGiven = false;
        MobileAdsManager.IfExists?.OnAdsRemoved += Withdraw;
        if (IsVideoReady)
        {
            ActivateButton();
            return;
        }

        Withdraw();
        dismissCallback = MobileAdsManager.Exists;
        MobileAdsManager.IfExists?.OnRewardAdLoaded += ActivateButton;
    }

    protected override void OnDisable()
    {
        MobileAdsManager.IfExists?.OnAdsRemoved -= Withdraw;
        StopWaitingForVideo();
    }

    /// <summary>Without adverts no video will ever come: the offer then says nothing, rather than that none is ready yet.</summary>
    private void Withdraw()
    {
        button.Active = false;
        // With no manager the comparison is null != true, which holds, so the message shows then
        // as well as when adverts have not been removed.
        connectionMessage?.Active = MobileAdsManager.IfExists?.AdsRemoved != true;
    }

    private void StopWaitingForVideo()
    {
        if (dismissCallback)
            MobileAdsManager.IfExists?.OnRewardAdLoaded -= ActivateButton;
        dismissCallback = false;
    }

    /// <summary>
    /// Checked when the button is about to show, not when it is clicked. A missing board fails the
    /// "pot" pattern and hides the offer. For "freeCoinsAd" the minimum itself is not enough: with
    /// a minimum of 3, the offer needs 4 boards played. Ids not listed are offered whenever a video
    /// is ready.
    /// </summary>
    private bool IsWorthOffering() => id switch
    {
        "pot" => LetterBoard.Instance is { potWords.Count: > 0, doublePot: false },
        "hiddencoins" => Game.PlayerInfo.hiddenCoinsPotAmount > 0,
        "solvePopup" => Game.ActiveBoardState is { words.Length: >= 2 },
        "freeCoinsAd" => Game.PlayerInfo.numOfBoardsPlayed > Game.GameSettings.minBoardsForFreeCoinsAds
            && Game.PlayerInfo.videoAdsHardCurrencyShownToday <= Game.GameSettings.maxRewardedVideoAdsHardCurrencyDay,
        _ => true,
    };

    /// <summary>What raises this offer's event; null for an id that has none.</summary>
    private Action? Reward() => id switch
    {
        "pot" => () => OnDoublePot?.Invoke(),
        "hiddencoins" => () => OnHiddenCoinsPotCollected?.Invoke(),
        "solvePopup" => () => OnSolve?.Invoke(),
        "freeCoinsAd" => () => OnFreeCoinsAd?.Invoke(Node),
        "dailyReward" => () => OnDoubleDailyReward?.Invoke(),
        "doubleHourlyDailyReward" => () => OnDoubleHourlyDailyReward?.Invoke(),
        "hourlyDailyReward" => () => OnHourlyDailyReward?.Invoke(),
        "hourly" => () => OnDoubleHourly?.Invoke(),
        "potLevelComplete" => () => OnDoublePotLevelComplete?.Invoke(),
        "levelCompleteReward" => () => OnDoubleRewardsLevelComplete?.Invoke(),
        "freeHintPopup" => () => OnFreeHint?.Invoke(),
        _ => null,
    };
}
