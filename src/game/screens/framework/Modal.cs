namespace Zarvo.Findgrid;

// TODO surface
/// <summary>The toast: a short message over the current screen.</summary>
public sealed partial class Modal : Component
{
    public enum ModalStyle
    {
        Positive,
        Negative,
        Neutral,
    }
}
