/*
 * Sends made-up SDL events through the pump and checks which pointer events the game receives,
 * above all that a press is ended when the button's release may have gone unheard. The host owns
 * the input, the hidden window gives the pump something to belong to, and the helpers at the end
 * build the events.
 */
using Limelight.Desktop.Windowing;
using Limelight.Engine.Input;
using Limelight.Scripting;
using Limelight.Tests.Desktop.Rendering;
using SDL;
using static Limelight.Engine.Input.InputKind;
using static SDL.SDL_EventType;

namespace Limelight.Tests.Desktop.Windowing;

[Collection(OneWindowAtATime.Name)]
public sealed class EventPumpTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly GlWindow _window = new("Tests", 64, 64, hidden: true);

    public void Dispose()
    {
        _window.Dispose();
        _host.Dispose();
    }

    [LinuxTheory]
    [InlineData("a drag", new[] { PointerDown, PointerMove })]
    [InlineData("a move with no button", new[] { PointerDown, PointerLost, PointerMove })]
    [InlineData("a release, then a move", new[] { PointerDown, PointerUp, PointerMove })]
    [InlineData("the pointer leaving", new[] { PointerDown, PointerLost })]
    [InlineData("the pointer coming back with no button", new[] { PointerDown, PointerLost })]
    [InlineData("the focus leaving", new[] { PointerDown, PointerLost })]
    public void A_press_ends_when_the_window_may_not_have_heard_the_button_let_go(string after, InputKind[] expected)
    {
        var pump = new EventPump(_host.App, _window);
        // A case starts with a press. The last arm also takes any text not listed, so a new case
        // needs its own arm above it.
        SDL_Event[] events = after switch
        {
            "a drag" => [Button(down: true), Motion(SDL_MouseButtonFlags.SDL_BUTTON_LMASK)],
            "a move with no button" => [Button(down: true), Motion(0)],
            "a release, then a move" => [Button(down: true), Button(down: false), Motion(0)],
            "the pointer leaving" => [Button(down: true), Window(SDL_EVENT_WINDOW_MOUSE_LEAVE)],
            "the pointer coming back with no button" => [Button(down: true), Window(SDL_EVENT_WINDOW_MOUSE_ENTER)],
            _ => [Button(down: true), Window(SDL_EVENT_WINDOW_FOCUS_LOST)],
        };

        foreach (var next in events)
            pump.Handle(next);
        // The events are read only after a step of the host.
        _host.Step();

        // Order and number both count: a lost press must come before the move that revealed it,
        // and a press already released must not be lost as well.
        Assert.Equal(expected, _host.App.Input.Events.Select(input => input.Kind));
    }

    /// <summary>
    /// SDL_Event is a union whose members all begin with the type, so setting it in the member also
    /// tells the pump which member to read.
    /// </summary>
    private static SDL_Event Button(bool down) => new()
    {
        button = new() { type = down ? SDL_EVENT_MOUSE_BUTTON_DOWN : SDL_EVENT_MOUSE_BUTTON_UP, button = 1, down = down },
    };

    /// <summary>
    /// The state holds the buttons down during the move; 0 means none, which tells a plain move
    /// from a drag.
    /// </summary>
    private static SDL_Event Motion(SDL_MouseButtonFlags held) => new() { motion = new() { type = SDL_EVENT_MOUSE_MOTION, state = held } };

    private static SDL_Event Window(SDL_EventType type) => new() { window = new() { type = type } };
}
