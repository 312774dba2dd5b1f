/*
 * Translates SDL events into calls on Input, with mouse positions turned from window units into
 * screen points. The main loop passes Forward the events it does not handle itself, and only while
 * the game is not in the background. After the game's steps it calls FollowTextFocus, which
 * switches SDL's text input to match what the game wants; typed characters arrive as events only
 * while that is on. Presses and releases first pass the TapEcho, which can hold them back.
 */
using SDL;
using static SDL.SDL3;

namespace Brackenrow.Desktop;

/// <summary>Hands the window's events to the engine: the left button is the finger, the wheel scrolls and the keyboard types.</summary>
internal sealed unsafe class InputForwarder(GameWindow window)
{
    private readonly TapEcho echo = new();
    /// <summary>
    /// What SDL was last told, so that it is called only when the wish changes.
    /// </summary>
    private bool takingText;

    public void Forward(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // The echo check takes the raw window position and the event's own time, not the
                // screen point or the time of handling.
                if (!echo.IsEchoedPress(When(happened.button.timestamp), new Vector2(happened.button.x, happened.button.y)))
                    Input.Press(ToScreen(happened.button.x, happened.button.y));

                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                if (!echo.IsEchoedRelease(When(happened.button.timestamp), new Vector2(happened.button.x, happened.button.y)))
                    Input.Release(ToScreen(happened.button.x, happened.button.y));

                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Input.Move(ToScreen(happened.motion.x, happened.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Input.Scroll(happened.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Input.Type(happened.text.GetText() ?? "");
                break;
            // A paste goes in as typed text, in one call however long it is.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when IsPaste(happened.key):
                Input.Type(SDL_GetClipboardText() ?? "");
                break;
            // A key without a counterpart gives null, fails this guard and is dropped. Characters
            // come through the text event instead.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when ToKey(happened.key.key) is { } key:
                Input.PressKey(key);
                break;
        }
    }

    /// <summary>Takes text only while a field has the focus, so that no input method pops up during play.</summary>
    public void FollowTextFocus()
    {
        if (takingText == Input.WantsText)
            return;

        takingText = Input.WantsText;
        _ = takingText ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
    }

    /// <summary>
    /// SDL counts nanoseconds and a tick is 100 of them, so 1,550 becomes 15 ticks and the rest is
    /// dropped.
    /// </summary>
    private static TimeSpan When(ulong nanoseconds) => TimeSpan.FromTicks((long)(nanoseconds / TimeSpan.NanosecondsPerTick));

    /// <summary>
    /// Control or the Command or Windows key will do, on either side of the keyboard, since each
    /// mask covers left and right.
    /// </summary>
    private static bool IsPaste(in SDL_KeyboardEvent press) =>
        press.key == SDL_Keycode.SDLK_V && (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;

    private static Key? ToKey(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_W => Key.W,
        _ => null,
    };

    // Mouse positions count in the window's own units, which on a dense display are not pixels.
    private Vector2 ToScreen(float x, float y)
    {
        // Read for each event, so a resize counts at once. In a window of 1000 by 960 a 9:16 view
        // is 540 wide and starts at x 230: a click at (230, 0) lands on the left edge at full
        // screen height, as y is turned to count upwards. A click in the bars gives a point
        // outside the screen, here a negative x.
        int width, height;
        SDL_GetWindowSize(window.Handle, &width, &height);
        return Letterbox.Fit(width, height).ToScreen(x, y);
    }
}
