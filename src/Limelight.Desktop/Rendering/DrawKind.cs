namespace Limelight.Desktop.Rendering;

/// <summary>What the drawing thread is busy with, for a breakdown of a frame.</summary>
public enum DrawKind
{
    /// <summary>Skinned meshes posed before they are drawn, by this thread and its helpers together.</summary>
    Posing,
    Scenery,
    Bodies,
    Garments,
    Outlines,
    Blended,
    Flushes,

    /// <summary>The finished scene smoothed onto the window or its texture, once the renderer's threads have finished it.</summary>
    Smoothing,
    Interface,
}
