namespace Limelight.Content.Avatars.Wearing;

/// <summary>Shows a thing in the shape that it takes while its wearer sits, and in its usual one again when she rises.</summary>
internal sealed class SeatedShape : Component
{
    private Grooming? _wearer;

    public required RiggedModel Shape { get; init; }

    protected override void OnEnable() => _wearer = Object.GetInParents<Grooming>();

    protected override void OnLateUpdate() =>
        Object.Require<MeshRenderer>().Model = _wearer is { IsSeated: true } ? Shape.Seated : Shape.Model;
}
