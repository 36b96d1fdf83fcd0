namespace Limelight.Content.Avatars.Wearing;

/// <summary>Marks a garment that frilly shorts would show through.</summary>
internal sealed class ShortsCover : Component
{
    private Grooming? _wearer;

    protected override void OnEnable() => (_wearer = Object.GetInParents<Grooming>())?.Skirts += 1;

    protected override void OnDisable() => _wearer?.Skirts -= 1;
}
