namespace Limelight.Desktop.Rendering;

/// <summary>How much work the latest frame gave the graphics card.</summary>
public sealed class DrawCounters
{
    public int DrawCalls { get; private set; }
    public int Triangles { get; private set; }

    internal void Count(int triangles) => (DrawCalls, Triangles) = (DrawCalls + 1, Triangles + triangles);

    internal void Reset() => (DrawCalls, Triangles) = (0, 0);
}
