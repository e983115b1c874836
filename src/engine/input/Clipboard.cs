namespace Zarvo.Engine;

/// <summary>Where text fields copy to and paste from. A window replaces it with the system's.</summary>
public class Clipboard
{
    public virtual string Text { get; set; } = "";
}
