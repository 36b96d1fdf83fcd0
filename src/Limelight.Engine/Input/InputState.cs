/*
 * Gathers the host's events and gives the game one steady view of them per frame. Report queues
 * events until App.Step calls BeginFrame, which publishes the batch and derives the pointer state
 * from it.
 */
namespace Limelight.Engine.Input;

/// <summary>Input as the host reports it. Positions are pixels from the window's bottom left corner.</summary>
public sealed class InputState
{
    private List<InputEvent> _incoming = [];
    private List<InputEvent> _thisFrame = [];

    public Vector2 PointerPosition { get; private set; }

    /// <summary>
    /// A press and release reported between two frames set both flags.
    /// </summary>
    public bool PointerWentDown { get; private set; }
    public bool PointerWentUp { get; private set; }

    /// <summary>What happened since the frame before, in order.</summary>
    public IReadOnlyList<InputEvent> Events => _thisFrame;

    public void Report(InputEvent input) => _incoming.Add(input);

    public bool WasPressed(Key key)
    {
        foreach (var input in _thisFrame)
        {
            if (input.Kind == InputKind.KeyDown && input.Key == key)
                return true;
        }
        return false;
    }

    internal void BeginFrame()
    {
        (_incoming, _thisFrame) = (_thisFrame, _incoming);
        // After the swap this holds the previous frame's events, so a list taken from Events must
        // not be kept across frames.
        _incoming.Clear();
        PointerWentDown = PointerWentUp = false;
        foreach (var input in _thisFrame)
        {
            PointerWentDown |= input.Kind == InputKind.PointerDown;
            PointerWentUp |= input.Kind is InputKind.PointerUp or InputKind.PointerLost;
            // Other kinds may carry only the default position, which would throw the pointer to
            // (0, 0).
            if (input.Kind is InputKind.PointerMove or InputKind.PointerDown or InputKind.PointerUp)
                PointerPosition = input.Position;
        }
    }
}
