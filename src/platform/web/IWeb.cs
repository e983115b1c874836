namespace Zarvo.Platform;

/// <summary>The game's ways out to the web.</summary>
public interface IWeb
{
    /// <summary>Opens an http, https or mailto address, or a shipped page such as "Pages/terms.html". False for all else.</summary>
    bool Open(string address);

    /// <summary>Fetches a text and answers in a later frame, with the body or with why there is none.</summary>
    void Get(string address, Action<string> onBody, Action<string> onFailure);
}
