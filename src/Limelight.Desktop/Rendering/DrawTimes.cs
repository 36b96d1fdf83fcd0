using System.Diagnostics;
using Limelight.Engine.Rendering;

namespace Limelight.Desktop.Rendering;

/// <summary>
/// How long the drawing thread spent in the latest frame's calls to the driver, and on how many triangles, by kind. A software
/// driver shades vertices and sorts triangles inside those calls. Kept only when a benchmark asks, so a player pays nothing.
/// </summary>
/// <param name="isBody">Tells the base body's meshes from those of what she wears.</param>
public sealed class DrawTimes(Func<Mesh, bool> isBody)
{
    private readonly long[] _ticks = new long[Enum.GetValues<DrawKind>().Length];
    private readonly int[] _triangles = new int[Enum.GetValues<DrawKind>().Length];

    public double MillisecondsOf(DrawKind kind) => _ticks[(int)kind] * 1000.0 / Stopwatch.Frequency;

    public int TrianglesOf(DrawKind kind) => _triangles[(int)kind];

    internal DrawKind KindOf(in MeshDraw draw) => draw.Material switch
    {
        { Blending: not Blending.Opaque } => DrawKind.Blended,
        { Shading: Shading.Unlit } => DrawKind.Scenery,
        _ => isBody(draw.Mesh) ? DrawKind.Bodies : DrawKind.Garments,
    };

    internal void Add(DrawKind kind, long startedAt, int triangles)
    {
        _ticks[(int)kind] += Stopwatch.GetTimestamp() - startedAt;
        _triangles[(int)kind] += triangles;
    }

    internal void Reset()
    {
        Array.Clear(_ticks);
        Array.Clear(_triangles);
    }
}
