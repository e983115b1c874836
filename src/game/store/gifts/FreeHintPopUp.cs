namespace Zarvo.Findgrid;

/// <summary>Offers a hint for a video. It only reports the player's choice: the hint is the video button's reward.</summary>
public sealed partial class FreeHintPopUp : Component
{
    public void OnNoButtonClick() => ReportChoice("No");

    public void OnWatchAdButtonClick() => ReportChoice("WatchAd");

    protected override void OnEnable() => VideoAdsButton.OnFreeHint += Close;

    protected override void OnDisable() => VideoAdsButton.OnFreeHint -= Close;

    private void Close() => Node.Require<Popup>().OnCloseClicked();

    private static void ReportChoice(string choice) => Report.Event(nameof(FreeHintPopUp), choice, Game.CurrentLevelText);
}
