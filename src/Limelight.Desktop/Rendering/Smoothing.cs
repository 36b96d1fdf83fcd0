namespace Limelight.Desktop.Rendering;

/// <summary>How the stair-steps on the edges of a 3D scene are removed.</summary>
public enum Smoothing
{
    /// <summary>The finished picture is blurred along its edges, for a software renderer that is short of time.</summary>
    Filtered,

    /// <summary>Four samples for each pixel.</summary>
    Multisampled,
}
