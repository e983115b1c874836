namespace Zarvo.Findgrid;

/// <summary>Tells the player, once in a run, that the disk has stopped taking their progress, and why.</summary>
/// <remarks>Play goes on meanwhile: the saves wait in memory, and reach the disk as soon as it takes them again.</remarks>
public sealed partial class SavingTroublePopUp : Component
{
    private static readonly RunLocal<SaveTrouble> told = new();

    private Label reason = null!;

    /// <summary>Opens the notice the first time that saving keeps failing.</summary>
    public static void TellOnce()
    {
        if (told.Value != SaveTrouble.None || Saves.Trouble == SaveTrouble.None)
            return;
        told.Value = Saves.Trouble;
        Report.Event(nameof(SavingTroublePopUp), "Shown", $"{told.Value}");
        Screens.ShowPopup(UIScreenController.savingTroublePopUp);
    }

    protected override void OnEnable()
    {
        ShowReason();
        GameManager.OnLanguageChanged += ShowReason;
    }

    protected override void OnDisable() => GameManager.OnLanguageChanged -= ShowReason;

    private void ShowReason() => reason.Text = Texts.Get(told.Value switch
    {
        SaveTrouble.DiskFull => "txt_saving_trouble_disk_full",
        SaveTrouble.NoAccess => "txt_saving_trouble_no_access",
        _ => "txt_saving_trouble_refused",
    });

    private void Close() => Node.Require<Popup>().OnCloseClicked();
}
