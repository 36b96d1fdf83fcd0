namespace Limelight.Content.Avatars;

/// <summary>Shows a hair style flattened while its wearer has a hat on.</summary>
internal sealed class TuckableHair : Component
{
    private Grooming? _wearer;
    private MeshRenderer _renderer = null!;

    public required Model Loose { get; init; }
    public required Lazy<Model> Tucked { get; init; }

    protected override void OnEnable() =>
        (_wearer, _renderer) = (Object.GetInParents<Grooming>(), Object.Require<MeshRenderer>());

    protected override void OnLateUpdate() => _renderer.Model = _wearer?.Hats > 0 ? Tucked.Value : Loose;
}
