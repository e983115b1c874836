namespace Findgrid;

/// <summary>SDL's keys in the engine's terms.</summary>
internal static class Keyboard
{
    public static Key? KeyOf(in SDL_KeyboardEvent press) => (uint)press.key switch
    {
        // Holding Escape must not back out of one screen after another.
        SDLK_ESCAPE or SDLK_AC_BACK when !press.repeat => Key.Escape,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_TAB => Key.Tab,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_A => Key.A,
        SDLK_C => Key.C,
        SDLK_V => Key.V,
        SDLK_X => Key.X,
        _ => null,
    };

    public static KeyModifiers ModifiersOf(in SDL_KeyboardEvent press)
    {
        var held = (uint)press.mod;
        var shortcutKey = OperatingSystem.IsMacOS() ? SDL_KMOD_GUI : SDL_KMOD_CTRL;

        // AltGr can arrive as Control with Alt, and it types letters such as the Polish ą and ć.
        var isShortcut = (held & shortcutKey) != 0 && (held & SDL_KMOD_ALT) == 0;
        var isShifted = (held & SDL_KMOD_SHIFT) != 0;
        return (isShortcut ? KeyModifiers.Control : KeyModifiers.None) | (isShifted ? KeyModifiers.Shift : KeyModifiers.None);
    }
}
