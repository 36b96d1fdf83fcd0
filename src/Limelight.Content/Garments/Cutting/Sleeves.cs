using Limelight.Content.Avatars;
using Limelight.Content.Garments.Trims;
using Limelight.Content.Modelling;
using static Limelight.Content.Modelling.Shaping;

namespace Limelight.Content.Garments.Cutting;

/// <summary>What covers the arms. Each draws both.</summary>
public static class Sleeves
{
    /// <summary>Where a bell sleeve ends: short of the wrist, so that a bracelet shows.</summary>
    public const float BellHem = -0.355f;

    private const float Shoulder = 0.034f;
    private const float CuffHeight = -0.42f;

    /// <summary>A straight sleeve, which widens towards its end by <paramref name="flare"/>.</summary>
    public static MeshBuilder Sleeve(this MeshBuilder mesh, float end = CuffHeight, float flare = 0) =>
        mesh.OnArms(Shoulder, end, y => Layer.Fitted + flare * Scalar.Progress(0, end, y));

    /// <summary>Long and full, and gathered into the wrist.</summary>
    public static MeshBuilder BishopSleeve(this MeshBuilder mesh, float fullness) =>
        mesh.OnArms(Shoulder, CuffHeight, y => Layer.Fitted + fullness * Ramp(0.08f, -0.36f, y) * Ramp(CuffHeight, -0.36f, y));

    /// <summary>Close down to the elbow, then open like a trumpet.</summary>
    public static MeshBuilder BellSleeve(this MeshBuilder mesh, float top = Shoulder, float flare = 0.045f) =>
        mesh.OnArms(top, BellHem, y => Layer.Fitted + flare * MathF.Pow(Scalar.Progress(-0.18f, BellHem, y), 1.5f));

    public static MeshBuilder PuffSleeve(this MeshBuilder mesh, float end = -0.085f, float puff = 0.022f, float top = Shoulder)
    {
        const int Gathers = 6;
        foreach (var arm in mesh.Shaded(spot => (0.3f - 0.3f * Cos(spot.U * Gathers)) * (1.1f - Arch(spot.V))).Arms())
        {
            arm.Sheet(new(6, Gathers * 2, Gathers * 4), new(3, 5, 10), (u, v) =>
            {
                var height = Mix(top, end, top < Shoulder ? v : v * v);
                var swell = MathF.Pow(Arch(v * v * 0.5f + v * 0.5f), 0.7f);
                var gathered = (1 + 0.1f * Cos(u * Gathers)) * (0.85f + 0.25f * Sin(u));
                return Figure.Arm.At(u, height, Layer.Fitted + puff * swell * gathered);
            });
        }

        return mesh;
    }

    /// <summary>A band round each arm, centred on a height.</summary>
    public static MeshBuilder Cuffs(
        this MeshBuilder mesh, float height = CuffHeight, float width = 0.026f, float offset = Layer.Bottoms)
    {
        foreach (var arm in mesh.Outlined(0.6f).Arms())
            arm.Band(Figure.Arm, height + width / 2, height - width / 2, offset);
        return mesh;
    }

    public static MeshBuilder ArmFrills(this MeshBuilder mesh, float height, float depth = 0.026f, float flare = 0.014f)
    {
        foreach (var arm in mesh.Arms())
            arm.Flounce(Figure.Arm, _ => height, Layer.Fitted + 0.001f, depth, flare, folds: 6);
        return mesh;
    }

    /// <summary>Fingerless, from a height down to a point on the back of the hand.</summary>
    public static MeshBuilder Gloves(this MeshBuilder mesh, float top)
    {
        foreach (var arm in mesh.Outlined(0.6f).Arms())
            arm.Cover(Figure.Arm, _ => top, turns => -0.478f - 0.03f * Sin(turns), (_, _) => Layer.Underwear);
        return mesh;
    }

    /// <summary>A pen on the point of each shoulder, looking up and outwards.</summary>
    public static IEnumerable<MeshBuilder> OnShoulders(this MeshBuilder mesh, float offset = Layer.Fitted) =>
        mesh.Arms().Select(arm => arm.On(Figure.Arm, 0.25f, 0.014f, offset));

    private static MeshBuilder OnArms(this MeshBuilder mesh, float top, float end, Func<float, float> offset)
    {
        foreach (var arm in mesh.Arms())
            arm.Cover(Figure.Arm, _ => top, _ => end, (_, y) => offset(y));
        return mesh;
    }
}
