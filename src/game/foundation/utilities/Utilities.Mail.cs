namespace Zarvo.Findgrid;

// Support and feedback mail.
public static partial class Utilities
{
    public const int MinMailLength = 3;

    private static string MailSignature => $"""
        User ID: {Game.PlayerInfo.playerID}
        {Services.Build.ProductName}.Version: {Services.Build.Version}
        Device: {Services.Device.Model}
        OS version: {Services.Device.OperatingSystem}
        """;

    public static string MyEscapeURL(string url) => Uri.EscapeDataString(url);

    /// <summary>Opens a draft to the support mailbox in the player's own mail program.</summary>
    public static void SendEmail(string subjectParam)
    {
        var body = $"\n\n\n\n-----Write Above this line-----\n{MailSignature}";
        Services.Web.Open($"mailto:{Services.Build.SupportMailbox}?subject={MyEscapeURL(subjectParam)}&body={MyEscapeURL(body)}");
    }

    /// <summary>Sends the player's message from the game's own account. The caller is not told how that went.</summary>
    public static void SendEmailFromApp(string subjectParam, string bodyParam, string emailParam) => Guard("SendEmail", () =>
    {
        if (bodyParam.Length < MinMailLength)
            return;

        var mailbox = subjectParam.Contains("feedback") ? Services.Build.FeedbackMailbox : Services.Build.SupportMailbox;
        var body = $"""
            {bodyParam}
            ---------- Message is above this line ----------
            email: {emailParam}
            {MailSignature}
            Properties: {Game.PlayerInfo.PropiertiesToString()}
            """;
        Services.Mail.Send(mailbox, subjectParam, body, failure =>
        {
            if (failure != null)
                Report.Exception("SendEmail", failure);
        });
    });
}
