using Limelight.Content.Motion;
using Limelight.Engine.Animation;
using static Limelight.Content.Modelling.Shaping;

namespace Limelight.Content.Avatars.Wearing;

/// <summary>Keeps an avatar tidy: cropped hair gives way to a style, hair to a hat, and frilly shorts to a skirt.</summary>
internal sealed class Grooming : Component
{
    private const float Clearance = 0.004f;

    /// <summary>How much of the room in a hat the head itself takes.</summary>
    private const float Scalp = 0.86f;

    private static readonly Matrix4x4 IntoHat = Matrix4x4.Invert(HeadShape.HatSpace, out var inverse) ? inverse : default;

    public required Dictionary<Bone, Transform> Bones { get; init; }
    public required MeshRenderer Shorts { get; init; }
    public required MeshRenderer CroppedHair { get; init; }

    // Counts and a list, since a new hat, skirt or style may arrive before the old one is gone.
    public int Hats { get; set; }
    public int Skirts { get; set; }
    public List<WornHair> Styles { get; } = [];

    public bool IsSeated => Object.Require<Animator>().StateName == AvatarMotion.Sit;

    /// <summary>Where a point of hair goes when a hat is pulled over it.</summary>
    public static Vector3 UnderHat(Vector3 point)
    {
        var inHat = Vector3.Transform(point, IntoHat);
        var room = new Vector3(HeadShape.HatRadius, HeadShape.HatHeight, HeadShape.HatRadius) - new Vector3(Clearance);
        var aboveBrim = inHat with { Y = MathF.Max(0, inHat.Y) };
        var reach = MathF.Max(Scalp, (aboveBrim / room).Length());

        // Eased rather than cut off, so that locks which lay over each other do not end up in one surface and flicker.
        var squeezed = aboveBrim * (Scalp + (1 - Scalp) * MathF.Tanh((reach - Scalp) / (1 - Scalp))) / reach;
        return Vector3.Transform(inHat + (squeezed - aboveBrim) * Ramp(-0.09f, -0.015f, inHat.Y), HeadShape.HatSpace);
    }

    protected override void OnLateUpdate()
    {
        Shorts.Model = (Skirts > 0 ? Loungewear.SlipShorts : Loungewear.Shorts).Model;
        CroppedHair.Enabled = Styles.Count == 0;
        CroppedHair.Model = Fitted(BaseBody.CroppedHair);
        foreach (var style in Styles)
            style.Object.Require<MeshRenderer>().Model = Fitted(style.Shape);
    }

    private Model Fitted(RiggedModel hair) => Hats > 0 ? hair.UnderHat : hair.Model;
}
