namespace Limelight.Engine.Rendering;

/// <summary>Neighbouring slots of a mesh whose materials differ in colour alone, so that one call draws them all.</summary>
public readonly record struct MeshDraw
{
    public const int MostSlots = 16;

    public required Mesh Mesh { get; init; }
    public required Range Slots { get; init; }

    /// <summary>Stands for all the slots in everything but colour.</summary>
    public required Material Material { get; init; }

    /// <summary>Within <see cref="SceneView.Tints"/>: one for each slot.</summary>
    public required Range Tints { get; init; }

    /// <summary>Within <see cref="SceneView.Poses"/>: one for a rigid mesh, or one for each of its used bones.</summary>
    public required Range Poses { get; init; }

    /// <summary>The distance in front of the camera.</summary>
    public required float Depth { get; init; }

    /// <summary>In pixels; zero for none.</summary>
    public float OutlineWidth { get; init; }

    public Highlight? Highlight { get; init; }
    public bool IsMirrored { get; init; }
}
