/*
 * Translates each SDL event that Handle receives into a call on the input router, with every
 * position converted to window pixels first. State flows the other way in FollowGame, which reads
 * what the router wants and changes the cursor and text input to match. The object owns its hand
 * cursor, so FollowGame must not run after Dispose.
 */
namespace Findgrid;

/// <summary>Turns SDL's mouse, touch and keyboard events into the stage's input, and keeps the cursor in step.</summary>
internal sealed unsafe class WindowInput(SDL_Window* window, InputRouter input) : IDisposable
{
    /// <summary>
    /// 40 milliseconds, in the unit of SDL's event timestamps.
    /// </summary>
    private const ulong EchoNanoseconds = 40_000_000;

    private readonly SDL_Cursor* hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    private SDL_MouseButtonEvent lastPress;
    private bool showsHand;
    private bool takesText;

    public void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // An echo is not passed on, but it is still remembered below, so a third press is
                // measured against the second.
                if (!IsEcho(next.button))
                    input.Press(Pointer.Mouse, ToPixels(next.button.x, next.button.y));
                lastPress = next.button;
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.Release(Pointer.Mouse, ToPixels(next.button.x, next.button.y));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                input.Move(Pointer.Mouse, ToPixels(next.motion.x, next.motion.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.Wheel(ToPixels(next.wheel.mouse_x, next.wheel.mouse_y), next.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN:
                input.Press(IdOf(next.tfinger), ToPixels(next.tfinger));
                break;
            case SDL_EVENT_FINGER_MOTION:
                input.Move(IdOf(next.tfinger), ToPixels(next.tfinger));
                break;
            case SDL_EVENT_FINGER_UP:
                input.Release(IdOf(next.tfinger), ToPixels(next.tfinger));
                break;
            // The matching release may never arrive after these, so the pointers are cancelled
            // rather than left pressed. One cancelled finger cancels the others too.
            case SDL_EVENT_FINGER_CANCELED or SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_MINIMIZED:
                input.CancelPointers();
                break;
            // Keys that KeyOf maps to null are ignored here; typed characters come through the
            // text event instead.
            case SDL_EVENT_KEY_DOWN when Keyboard.KeyOf(next.key) is { } key:
                input.Key(key, Keyboard.ModifiersOf(next.key));
                break;
            case SDL_EVENT_TEXT_INPUT when next.text.GetText() is { } text:
                input.Type(text);
                break;
        }
    }

    /// <summary>Shows the cursor that the game asks for, and takes typing while a text field wants it.</summary>
    public void FollowGame()
    {
        // SDL is called only when the wish changes. Both flags start false, matching the default
        // cursor and no text input.
        if (showsHand != input.WantsHandCursor)
        {
            showsHand = input.WantsHandCursor;
            SDL_SetCursor(showsHand ? hand : SDL_GetDefaultCursor());
        }

        if (takesText != input.WantsText)
        {
            takesText = input.WantsText;
            _ = takesText ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
        }
    }

    public void Dispose() => SDL_DestroyCursor(hand);

    // Under an X11 window manager that replays clicks, a very short one arrives twice, quicker than any hand could.
    private bool IsEcho(in SDL_MouseButtonEvent press) =>
        press.timestamp - lastPress.timestamp < EchoNanoseconds && (press.x, press.y) == (lastPress.x, lastPress.y);

    // Fingers count up from zero, clear of the mouse's negative id.
    private static int IdOf(in SDL_TouchFingerEvent finger) => (int)((ulong)finger.fingerID & int.MaxValue);

    /// <summary>
    /// Mouse events use window coordinates, which differ from pixels on dense displays: at density
    /// 2, (100, 50) becomes (200, 100).
    /// </summary>
    private Vector2 ToPixels(float x, float y) => new Vector2(x, y) * SDL_GetWindowPixelDensity(window);

    /// <summary>
    /// SDL gives finger positions as shares of the window, so 0.5 across a window 1920 pixels wide
    /// is 960.
    /// </summary>
    private Vector2 ToPixels(in SDL_TouchFingerEvent finger)
    {
        var pixels = GameWindow.PixelSizeOf(window);
        return new Vector2(finger.x * pixels.Width, finger.y * pixels.Height);
    }
}
