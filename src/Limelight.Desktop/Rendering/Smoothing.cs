namespace Limelight.Desktop.Rendering;

/// <summary>How the stair-steps on the edges of a 3D scene are removed.</summary>
public enum Smoothing
{
    None,

    /// <summary>The finished picture is blurred along its edges, which a software renderer can often afford.</summary>
    Filtered,

    /// <summary>Four samples for each pixel.</summary>
    Multisampled,
}
