/*
 * Translates SDL events into calls on the scene's Input, and reflects the scene's state back to
 * the system. Pump drains the queue once per pass of the game loop, and Pass sorts the events and
 * converts pointer positions to canvas coordinates. ShowState runs after the scene's step, so the
 * cursor and text entry match what that step left behind. SDL's video part must be running before
 * an instance is made, because a field initialiser creates a cursor.
 */
using Durvane.Desktop.Rendering;
using SDL;
using static SDL.SDL3;

namespace Durvane.Desktop.Window;

/// <summary>Passes the window's events on to the scene. Touches arrive as mouse events.</summary>
internal sealed unsafe class WindowInput(SDL_Window* window, Input input)
{
    /// <summary>
    /// Scancodes name physical key positions, so these bindings do not move with the keyboard
    /// layout. Typed characters take the separate text input path.
    /// </summary>
    private static readonly Dictionary<SDL_Scancode, Key> Keys = new()
    {
        [SDL_Scancode.SDL_SCANCODE_BACKSPACE] = Key.Backspace,
        [SDL_Scancode.SDL_SCANCODE_RETURN] = Key.Enter,
        [SDL_Scancode.SDL_SCANCODE_KP_ENTER] = Key.KeypadEnter,
        [SDL_Scancode.SDL_SCANCODE_F5] = Key.F5,
        [SDL_Scancode.SDL_SCANCODE_1] = Key.Digit1,
        [SDL_Scancode.SDL_SCANCODE_2] = Key.Digit2,
        [SDL_Scancode.SDL_SCANCODE_3] = Key.Digit3,
        [SDL_Scancode.SDL_SCANCODE_4] = Key.Digit4,
        [SDL_Scancode.SDL_SCANCODE_5] = Key.Digit5,
        [SDL_Scancode.SDL_SCANCODE_6] = Key.Digit6,
        [SDL_Scancode.SDL_SCANCODE_I] = Key.I,
        [SDL_Scancode.SDL_SCANCODE_L] = Key.L,
        [SDL_Scancode.SDL_SCANCODE_M] = Key.M,
        [SDL_Scancode.SDL_SCANCODE_O] = Key.O,
        [SDL_Scancode.SDL_SCANCODE_P] = Key.P,
        [SDL_Scancode.SDL_SCANCODE_U] = Key.U,
    };

    private readonly SDL_Cursor* _hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    /// <summary>
    /// This and _takesText remember what SDL was last told, so that ShowState calls it only on a
    /// change. Both start false, matching the default cursor and no text entry.
    /// </summary>
    private bool _showsHand;
    private bool _takesText;

    /// <summary>Hands over all waiting events; false once the player has closed the window.</summary>
    public bool Pump()
    {
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
        {
            // Returning at once leaves later events in the queue, and the game loop ends without
            // another step.
            if (happening.Type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED)
            {
                return false;
            }

            Pass(happening);
        }

        return true;
    }

    /// <summary>Makes the cursor and the system's text entry follow the scene.</summary>
    public void ShowState()
    {
        if (_showsHand != input.IsOverButton)
        {
            _showsHand = !_showsHand;
            SDL_SetCursor(_showsHand ? _hand : SDL_GetDefaultCursor());
        }

        if (_takesText != (input.Focus is not null))
        {
            _takesText = !_takesText;
            _ = _takesText ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
        }
    }

    private void Pass(SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.MovePointer(ToCanvas(happening.motion.x, happening.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PressPointer(ToCanvas(happening.button.x, happening.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.ReleasePointer(ToCanvas(happening.button.x, happening.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.TurnWheel(happening.wheel.y);
                break;
            // Holding a key down counts as one press, except for Backspace, which repeats so that
            // it can delete several characters. Keys missing from the table are ignored.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when Keys.TryGetValue(happening.key.scancode, out var key)
                && (!happening.key.repeat || key == Key.Backspace):
                input.PressKey(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.TypeText(happening.text.GetText() ?? "");
                break;
        }
    }

    /// <summary>
    /// Moves the origin from the top left to the centre and turns y upwards, then scales to canvas
    /// units. In a 540 x 960 window, (270, 480) gives (0, 0), and the corner (0, 0) gives (-270,
    /// 480) before scaling. Mouse events use window units, so the size must be in them too, not in
    /// pixels as in Present.
    /// </summary>
    private Vector2 ToCanvas(float x, float y)
    {
        int width, height;
        SDL_GetWindowSize(window, &width, &height);
        return new Vector2(x - width / 2f, height / 2f - y) * (Canvas.Height / Viewport.Letterboxed(width, height).Height);
    }
}
