using System.Runtime.InteropServices;
using Limelight.Engine.Rendering;

namespace Limelight.Desktop.Rendering.Skinning;

/// <summary>
/// The skinned meshes of a view, posed before it is drawn and handed over in one buffer. A software renderer shades every
/// vertex on the drawing thread, once for the surface and again for the outline; posed here, the bones are spared both times.
/// Its buffer goes with the graphics context.
/// </summary>
internal sealed class PosedMeshes(GL gl)
{
    private readonly SkinningCrew _crew = SkinningCrew.Shared;
    private readonly uint _buffer = gl.GenBuffer();

    // By where a draw's poses start, which each mesh that is added to a view has to itself.
    private int[] _firstVertices = [];

    public uint Buffer => _buffer;

    public void Pose(SceneView view)
    {
        if (_firstVertices.Length < view.Poses.Length)
            _firstVertices = new int[Math.Max(view.Poses.Length, 2 * _firstVertices.Length)];
        _firstVertices.AsSpan(0, view.Poses.Length).Fill(-1);
        lock (_crew)
        {
            _crew.Clear();
            Add(view, view.Solids);
            Add(view, view.Highlighted);
            Add(view, view.Blended);
            if (_crew.Count == 0)
                return;

            _crew.Run();
            gl.BindBuffer(GLEnum.ArrayBuffer, _buffer);
            gl.BufferData(GLEnum.ArrayBuffer, MemoryMarshal.AsBytes(_crew.Vertices), GLEnum.StreamDraw);
        }
    }

    /// <summary>Where the draw's posed vertices start in <see cref="Buffer"/>; none if its bones are left to the shader.</summary>
    public int? FirstVertexOf(in MeshDraw draw) =>
        draw.Poses.Start.Value < _firstVertices.Length && _firstVertices[draw.Poses.Start.Value] is >= 0 and var first
            ? first
            : null;

    /// <summary>A mesh with one pose is moved as a whole, which costs the shader no more than a posed one.</summary>
    private static bool IsSkinned(in MeshDraw draw) => draw.Poses.End.Value - draw.Poses.Start.Value > 1;

    private void Add(SceneView view, ReadOnlySpan<MeshDraw> draws)
    {
        foreach (ref readonly var draw in draws)
        {
            ref var first = ref _firstVertices[draw.Poses.Start.Value];
            if (IsSkinned(draw) && first < 0)
                first = _crew.Add(draw.Mesh, view.Poses[draw.Poses]);
        }
    }
}
