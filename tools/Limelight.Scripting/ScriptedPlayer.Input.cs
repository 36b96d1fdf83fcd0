using Limelight.Engine.Input;

namespace Limelight.Scripting;

public sealed partial class ScriptedPlayer
{
    /// <summary>In pixels from the window's bottom left corner, as are all points here.</summary>
    public Vector2 Pointer { get; private set; }

    public void TapAt(Vector2 point)
    {
        Hold(point);
        Release();
    }

    public void Hold(Vector2 point) => Act(new(InputKind.PointerDown, Pointer = point));

    public void Release() => Act(new(InputKind.PointerUp, Pointer));

    /// <summary>As when the pointer leaves the window, or the window its focus.</summary>
    public void LosePointer() => Act(new(InputKind.PointerLost));

    /// <summary>Moves the pointer, held or not, in a straight line.</summary>
    public void MoveTo(Vector2 point, float seconds = 0)
    {
        var (from, steps) = (Pointer, Math.Max(1, (int)(seconds / host.FrameTime)));
        for (var step = 1; step <= steps; step++)
            Act(new(InputKind.PointerMove, Pointer = Vector2.Lerp(from, point, (float)step / steps)));
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.25f)
    {
        Hold(from);
        MoveTo(to, seconds);
        Release();
    }

    /// <param name="notches">Positive scrolls back towards the top.</param>
    public void Wheel(Vector2 point, float notches)
    {
        MoveTo(point);
        Act(new(InputKind.Wheel, point, notches));
    }

    public void Press(Key key) => Act(new(InputKind.KeyDown, Key: key));

    public void Type(string text)
    {
        foreach (var character in text.EnumerateRunes())
            Act(new(InputKind.Text, Text: character.ToString()));
    }

    private void Act(InputEvent input)
    {
        host.App.Input.Report(input);
        host.Step();
    }
}
