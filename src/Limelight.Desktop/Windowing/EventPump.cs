using Limelight.Engine.Input;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Limelight.Desktop.Windowing;

/// <summary>Passes the window's events on to the application. SDL reports a finger as the left mouse button.</summary>
internal sealed unsafe class EventPump(App app, GlWindow window)
{
    // The application announces its first focus by itself.
    private bool _isFocused = true;

    // The application was told of a press, and not yet of its end.
    private bool _isHeld;

    /// <summary>False when none came in time.</summary>
    public static bool WaitForEvent(TimeSpan longest) => SDL_WaitEventTimeout(null, (int)longest.TotalMilliseconds);

    public void Drain()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);

        if (window.IsMinimised != app.IsMinimised)
            app.SetMinimised(window.IsMinimised);
    }

    internal void Handle(in SDL_Event next)
    {
        if (EndsPointer(next))
            Report(new(InputKind.PointerLost));
        if (ToInput(next) is { } input)
            Report(input);
        else if (next.Type is SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED)
            app.QuitRequested = true;
        else if (next.Type == (_isFocused ? SDL_EVENT_WINDOW_FOCUS_LOST : SDL_EVENT_WINDOW_FOCUS_GAINED))
            app.SetFocused(_isFocused = !_isFocused);
    }

    private void Report(InputEvent input)
    {
        if (input.Kind is InputKind.PointerDown or InputKind.PointerUp or InputKind.PointerLost)
            _isHeld = input.Kind == InputKind.PointerDown;
        app.Input.Report(input);
    }

    // A button let go of outside the window is not always reported (a window manager may hold the press that focused the
    // window), so leaving the window, or coming back without the button, ends the press.
    private bool EndsPointer(in SDL_Event next) => next.Type switch
    {
        SDL_EVENT_WINDOW_MOUSE_LEAVE or SDL_EVENT_WINDOW_FOCUS_LOST => true,
        SDL_EVENT_MOUSE_MOTION => _isHeld && !IsLeftHeld(next.motion.state),
        SDL_EVENT_WINDOW_MOUSE_ENTER => _isHeld && !IsLeftHeld(SDL_GetGlobalMouseState(null, null)),
        _ => false,
    };

    private static bool IsLeftHeld(SDL_MouseButtonFlags buttons) => (buttons & SDL_MouseButtonFlags.SDL_BUTTON_LMASK) != 0;

    private static Key ToKey(SDL_KeyboardEvent press) => press.key switch
    {
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        _ when press.repeat => Key.None,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_F1 => Key.F1,
        SDL_Keycode.SDLK_F5 => Key.F5,
        SDL_Keycode.SDLK_S => Key.S,
        _ => Key.None,
    };

    private InputEvent? ToInput(in SDL_Event e) => e.Type switch
    {
        SDL_EVENT_MOUSE_MOTION => new(InputKind.PointerMove, window.ToPixels(e.motion.x, e.motion.y)),
        SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            new(e.button.down ? InputKind.PointerDown : InputKind.PointerUp, window.ToPixels(e.button.x, e.button.y)),
        SDL_EVENT_MOUSE_WHEEL => new(InputKind.Wheel, window.ToPixels(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y - e.wheel.x),
        SDL_EVENT_KEY_DOWN when ToKey(e.key) is not Key.None and var key => new(InputKind.KeyDown, Key: key),
        SDL_EVENT_TEXT_INPUT => new(InputKind.Text, Text: e.text.GetText()),
        _ => null,
    };
}
