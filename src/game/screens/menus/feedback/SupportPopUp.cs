namespace Zarvo.Findgrid;

/// <summary>
/// The contact form, which thanks the player once the message is on its way. Its fields keep their text, so a message that
/// did not get through can be sent again.
/// </summary>
public sealed class SupportPopUp : Popup
{
    private const int ThanksStep = 1;

    private readonly StepPanel steps = new();
    private TextField supportInput = null!, emailInput = null!;

    public static Node Build()
    {
        var popup = new SupportPopUp();
        return Kit.Popup(popup, UIScreenController.supportPopUp,
            Kit.Dialog(Role.Navigation, "txt_settings_contact", popup.OnCloseButtonClick,
                popup.steps.Build(popup.Form(), Thanks(() => popup.OnCloseClicked()))));
    }

    public void OnSendButtonClick()
    {
        Announce("Send");

        // A message too short to read goes nowhere and is not thanked for; what was typed stays for the next try.
        if (supportInput.Text.Trim().Length < Utilities.MinMailLength)
        {
            OnCloseClicked();
            return;
        }

        Utilities.SendEmailFromApp(Services.Build.ProductName + " support", supportInput.Text, emailInput.Text);
        steps.GoTo(ThanksStep)();
    }

    public void OnCloseButtonClick()
    {
        Announce("Close");
        OnCloseClicked();
    }

    private static Node Thanks(Action close) => Column(32,
        Kit.Illustration("smiling-face-with-hearts", 200),
        Kit.Text("txt_support_sent", TextStyle.Body),
        Kit.Button(Role.Go, "txt_continue", close));

    private Node Form() => Column(32,
        Row(28, Kit.Illustration("love-letter", 150), Kit.Text("txt_support_about", TextStyle.Body.Left).Grow()),
        MessageForm.Build(out supportInput, out emailInput),
        Kit.Button(Role.Go, "paper-plane-tilt-fill", "txt_send", OnSendButtonClick));

    private static void Announce(string action) =>
        Report.Event("SupportPopUp", action, Utilities.LevelIDToString(Game.GameProgression.currentLevelID));
}
