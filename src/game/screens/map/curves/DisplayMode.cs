namespace Zarvo;

/// <summary>When a curve is sketched for its designer.</summary>
public enum DisplayMode
{
    None,
    Display,
    DisplaySelected,
}
