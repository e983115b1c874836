namespace Zarvo.Engine;

/// <summary>The keys that mean something apart from the text that they type.</summary>
public enum Key
{
    Escape,
    Enter,
    Tab,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    A,
    C,
    V,
    X,
}
