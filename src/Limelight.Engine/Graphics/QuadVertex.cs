using System.Runtime.InteropServices;

namespace Limelight.Engine.Graphics;

/// <summary>A corner of a quad. Its packed colour is premultiplied, so one with no alpha adds light.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct QuadVertex(Vector3 Position, Vector2 Uv, uint Color)
{
    public static uint Blended(Color color) => (color * color.A).Pack();

    public static uint Added(Color color) => (color * color.A).WithAlpha(0).Pack();
}
