using System.Runtime.InteropServices;

namespace Limelight.Desktop.Rendering.Skinning;

/// <summary>Where a vertex of a posed mesh is, and which way it faces, in the camera's space.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct SkinnedVertex
{
    public Vector3 Position;
    public Vector3 Normal;
}
