namespace Zarvo.Platform;

/// <summary>Sends mail from the game's own account.</summary>
public interface IMail
{
    /// <summary>Answers in a later frame: with null once the server has the mail, or else with why it has not.</summary>
    void Send(string recipient, string subject, string body, Action<string?> onDone);
}
