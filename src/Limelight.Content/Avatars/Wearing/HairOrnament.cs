namespace Limelight.Content.Avatars.Wearing;

/// <summary>Lifts a band or a bow onto hair that is deep enough to bury it.</summary>
internal sealed class HairOrnament : Component
{
    private static readonly Vector3 Outwards = Vector3.Normalize(new(0, 1, 0.45f));

    private Grooming? _wearer;

    protected override void OnEnable() => _wearer = Object.GetInParents<Grooming>();

    protected override void OnLateUpdate() =>
        Transform.LocalPosition = _wearer?.Styles is [.., var style] ? Outwards * style.ExtraDepth : Vector3.Zero;
}
