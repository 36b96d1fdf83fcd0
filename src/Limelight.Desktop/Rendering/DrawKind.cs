namespace Limelight.Desktop.Rendering;

/// <summary>What the drawing thread is busy with, for a breakdown of a frame.</summary>
public enum DrawKind
{
    Scenery,
    Bodies,
    Garments,
    Outlines,
    Blended,
    Flushes,
    Interface,
}
