using System.Runtime.InteropServices;

namespace Limelight.Engine.Graphics;

/// <summary>One corner of a mesh, laid out as the renderer reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct Vertex
{
    public Vector3 Position;
    public Vector3 Normal;
    public Vector2 Uv;

    /// <summary>As <see cref="Maths.Color.Pack"/> makes it.</summary>
    public uint Color;

    /// <summary>Four bone indices, a byte each, the heaviest in the lowest byte.</summary>
    public uint Bones;

    /// <summary>The bones' weights, a byte each, adding up to 255.</summary>
    public uint Weights;

    /// <summary>The strength of the highlight, from 0 to 255.</summary>
    public byte Gloss;

    /// <summary>The width of the outline, from 0 to 255.</summary>
    public byte Outline;

    /// <summary>The material slot that draws this vertex.</summary>
    public byte Slot;
}
