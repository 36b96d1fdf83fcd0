namespace Limelight.Engine.Graphics;

/// <summary>How finely a <see cref="Model"/> is built, by how large it is on screen.</summary>
public enum Detail
{
    /// <summary>Across the room.</summary>
    Far,

    /// <summary>At the usual distance of the camera.</summary>
    Normal,

    /// <summary>Filling the screen.</summary>
    Close,
}
