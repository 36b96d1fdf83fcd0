using static Limelight.Content.Modelling.Shaping;

namespace Limelight.Content.Avatars;

/// <summary>Keeps an avatar's head tidy: her bare face gives way to make-up, and her hair knows when a hat is on.</summary>
internal sealed class Grooming : Component
{
    private const float Clearance = 0.008f;

    private static readonly Matrix4x4 IntoHat = Matrix4x4.Invert(HeadShape.HatSpace, out var inverse) ? inverse : default;

    public required MeshRenderer BareFace { get; init; }
    public required MeshRenderer MakeUp { get; init; }

    /// <summary>A count, since a new hat may arrive before the old one is gone.</summary>
    public int Hats { get; set; }

    /// <summary>Where a point of hair goes when a hat is pulled over it.</summary>
    public static Vector3 UnderHat(Vector3 point)
    {
        var inHat = Vector3.Transform(point, IntoHat);
        var room = new Vector3(HeadShape.HatRadius, HeadShape.HatHeight, HeadShape.HatRadius) - new Vector3(Clearance);
        var aboveBrim = inHat with { Y = MathF.Max(0, inHat.Y) };
        var squeezed = aboveBrim / MathF.Max(1, (aboveBrim / room).Length());
        return Vector3.Transform(inHat + (squeezed - aboveBrim) * Ramp(-0.09f, -0.015f, inHat.Y), HeadShape.HatSpace);
    }

    protected override void OnLateUpdate() => BareFace.Enabled = MakeUp.Materials.Count == 0;
}
