namespace Zarvo.Engine;

/// <summary>The modifier keys held with a key.</summary>
[Flags]
public enum KeyModifiers
{
    None = 0,
    Shift = 1,

    /// <summary>Command on macOS.</summary>
    Control = 2,
}
