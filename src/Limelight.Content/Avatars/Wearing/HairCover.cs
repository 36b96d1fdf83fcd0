namespace Limelight.Content.Avatars.Wearing;

/// <summary>Marks a hat that hair must be tucked under.</summary>
internal sealed class HairCover : Component
{
    private Grooming? _wearer;

    protected override void OnEnable() => (_wearer = Object.GetInParents<Grooming>())?.Hats += 1;

    protected override void OnDisable() => _wearer?.Hats -= 1;
}
