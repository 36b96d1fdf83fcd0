namespace Limelight.Content.Avatars.Wearing;

/// <summary>Hands a hair style over to its wearer's <see cref="Grooming"/>.</summary>
internal sealed class WornHair : Component
{
    private Grooming? _wearer;

    public required RiggedModel Shape { get; init; }
    public float ExtraDepth { get; init; }

    protected override void OnEnable() => (_wearer = Object.GetInParents<Grooming>())?.Styles.Add(this);

    protected override void OnDisable() => _wearer?.Styles.Remove(this);
}
