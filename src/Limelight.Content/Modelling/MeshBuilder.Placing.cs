namespace Limelight.Content.Modelling;

// Each step works inside the space that the steps before it made, as a child does inside its parent.
public sealed partial record MeshBuilder
{
    public bool IsMirrored { get; private init; }

    private Matrix4x4 Placement { get; init; } = Matrix4x4.Identity;
    private Matrix4x4 NormalPlacement { get; init; } = Matrix4x4.Identity;
    private Func<Vector3, Vector3>? Warp { get; init; }

    public MeshBuilder At(float x, float y, float z) => At(new Vector3(x, y, z));

    public MeshBuilder At(Vector3 position) => Within(Matrix4x4.CreateTranslation(position));

    /// <summary>In degrees, as objects are turned.</summary>
    public MeshBuilder Turned(float yaw = 0, float pitch = 0, float roll = 0) => Turned(Rotations.Euler(pitch, yaw, roll));

    public MeshBuilder Turned(Quaternion rotation) => Within(Matrix4x4.CreateFromQuaternion(rotation));

    /// <summary>Turns +z along a direction, upright.</summary>
    public MeshBuilder Aimed(Vector3 direction) => Turned(Rotations.Facing(direction));

    public MeshBuilder Scaled(float scale) => Scaled(scale, scale, scale);

    public MeshBuilder Scaled(float x, float y, float z) => Within(Matrix4x4.CreateScale(x, y, z));

    public MeshBuilder Mirrored() => Scaled(-1, 1, 1);

    /// <summary>This pen and its mirror image across x.</summary>
    public MeshBuilder[] BothSides() => [this, Mirrored()];

    /// <summary>Pens turned evenly round the y axis.</summary>
    public IEnumerable<MeshBuilder> AllRound(int count) => Enumerable.Range(0, count).Select(i => Turned(yaw: 360f * i / count));

    /// <summary>Moves every finished point of the model, and leaves its normal as it was.</summary>
    public MeshBuilder Warped(Func<Vector3, Vector3> warp) => this with { Warp = warp };

    public MeshBuilder Within(Matrix4x4 space)
    {
        var placement = space * Placement;
        Matrix4x4.Invert(placement, out var inverse);
        return this with
        {
            Placement = placement,
            NormalPlacement = Matrix4x4.Transpose(inverse),
            IsMirrored = placement.GetDeterminant() < 0,
        };
    }
}
