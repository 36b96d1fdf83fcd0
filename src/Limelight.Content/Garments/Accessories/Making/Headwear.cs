using Limelight.Content.Avatars;
using Limelight.Content.Modelling;
using static Limelight.Content.Modelling.Shaping;

namespace Limelight.Content.Garments.Accessories.Making;

/// <summary>Places on the hair for what is worn over it.</summary>
internal static class Headwear
{
    /// <summary>From the middle of the skull to just over the hair.</summary>
    public const float Reach = 0.13f + HeadShape.HairDepth;

    /// <summary>The middle of the skull, with +y leaning forwards by so many degrees.</summary>
    public static MeshBuilder InSkull(this MeshBuilder mesh, float lean) => mesh.At(HeadShape.Centre).Turned(pitch: lean);

    /// <summary>From the middle of the skull, stands the pen on the hair so many degrees to her right, +y pointing out.</summary>
    public static MeshBuilder OnHair(this MeshBuilder skull, float degrees, float lift = 0) =>
        skull.Turned(roll: -degrees).At(0, Reach + lift, 0);

    /// <summary>A band over the head from ear to ear.</summary>
    public static MeshBuilder Hoop(this MeshBuilder skull, float width, float thickness, float lift = 0)
    {
        static Vector3 Outwards(float t) => new(Sin(Mix(-0.27f, 0.27f, t)), Cos(Mix(-0.27f, 0.27f, t)), 0);
        Vector3 Point(float t) => Outwards(t) * (Reach + Mix(-0.008f, lift, Arch(t)));

        skull.Outlined(0.6f).Tube(4, 12, Point, _ => width / 2, thickness / width, Outwards);
        return skull;
    }

    /// <summary>Pens spaced evenly round a level circle, each looking out of it.</summary>
    public static IEnumerable<MeshBuilder> Ringed(this MeshBuilder mesh, int count, float radius, float height = 0) =>
        mesh.AllRound(count).Select(pen => pen.At(0, height, radius));
}
