using Limelight.Engine.Animation;
using static Limelight.Content.Modelling.Shaping;

namespace Limelight.Content.Avatars.Wearing;

/// <summary>
/// A skirt on its wearer. When she sits it stops swinging and lies along her legs, in the shape of <see cref="Smoothed"/>.
/// </summary>
internal sealed class WornSkirt : Component
{
    // Half the width and the depth of two legs side by side, with room for the knees to bend.
    private static readonly Vector2 Legs = new(0.15f, 0.092f);

    private Grooming? _wearer;

    /// <summary>Where a point of a standing skirt goes when it is smoothed down for sitting.</summary>
    public static Vector3 Smoothed(Vector3 point)
    {
        var fullness = Vector2.Max(Vector2.Abs(point.Xz()) - Legs, Vector2.Zero);
        var kept = Vector2.Lerp(new(0.6f, 0.22f), new(0.75f, 0.55f), Ramp(Figure.Knee, 0.15f, point.Y));
        var lost = Vector2.CopySign(fullness * (Vector2.One - kept), point.Xz()) * Ramp(1, 0.9f, point.Y);

        // Hands hang as low as a skirt does, and their gloves and sleeves must stay on them.
        return IsOnArm(point) ? point : point - new Vector3(lost.X, 0, lost.Y);
    }

    protected override void OnEnable() => _wearer = Object.GetInParents<Grooming>();

    protected override void OnLateUpdate()
    {
        var sits = _wearer is { IsSeated: true };
        Object.Require<Cloth>().Enabled = !sits;
        if (!sits)
            return;

        foreach (var (link, leg) in ClothRig.SkirtOverLegs)
            _wearer!.Bones[link].LocalRotation = _wearer.Bones[leg].LocalRotation;
    }

    private static bool IsOnArm(Vector3 point) => MathF.Abs(point.X) > 0.26f && point.Y > 0.8f;
}
