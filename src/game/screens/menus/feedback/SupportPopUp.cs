namespace Zarvo.Findgrid;

/// <summary>The contact form. Its fields keep their text, so a message that did not get through can be sent again.</summary>
public sealed class SupportPopUp : Popup
{
    private TextField supportInput = null!, emailInput = null!;

    public static Node Build()
    {
        var popup = new SupportPopUp();
        return Kit.Popup(popup, UIScreenController.supportPopUp,
            Kit.Dialog(Role.Navigation, "txt_settings_contact", popup.OnCloseButtonClick,
                Row(28, Kit.Illustration("love-letter", 150), Kit.Text("txt_support_about", TextStyle.Body.Left).Grow()),
                MessageForm.Build(out popup.supportInput, out popup.emailInput),
                Kit.Button(Role.Go, "paper-plane-tilt-fill", "txt_send", popup.OnSendButtonClick)));
    }

    public void OnSendButtonClick()
    {
        Announce("Send");
        Utilities.SendEmailFromApp(Services.Build.ProductName + " support", supportInput.Text, emailInput.Text);
        OnCloseClicked();
    }

    public void OnCloseButtonClick()
    {
        Announce("Close");
        OnCloseClicked();
    }

    private static void Announce(string action) =>
        Report.Event("SupportPopUp", action, Utilities.LevelIDToString(Game.GameProgression.currentLevelID));
}
