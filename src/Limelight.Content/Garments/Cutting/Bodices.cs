using Limelight.Content.Avatars;
using Limelight.Content.Garments.Trims;
using Limelight.Content.Modelling;
using static Limelight.Content.Modelling.Shaping;

namespace Limelight.Content.Garments.Cutting;

/// <summary>What covers the trunk. Every top is tucked in below the waist, so that any waistband closes over it.</summary>
public static class Bodices
{
    /// <summary>Where a jacket ends: just over the top of a waistband.</summary>
    public const float JacketHem = 1.082f;

    /// <summary>The offset of what is sewn onto a jacket.</summary>
    public const float OnJacket = Layer.Outer + 0.002f;

    private const float TuckedHem = 1.028f, YokeHem = 1.24f;

    /// <param name="ease">How much looser than fitted it is above the waist.</param>
    public static MeshBuilder Bodice(this MeshBuilder mesh, Func<float, float> neckline, float ease = 0) =>
        mesh.OnTorso().Cover(Figure.Torso, neckline, _ => TuckedHem, (_, y) => Layer.Fitted + ease * Ramp(1.085f, 1.13f, y));

    /// <summary>The part of a blouse that shows above a lower bodice.</summary>
    public static MeshBuilder Yoke(this MeshBuilder mesh, Func<float, float> neckline) =>
        mesh.OnTorso().Cover(Figure.Torso, neckline, _ => YokeHem, (_, _) => Layer.Underwear);

    /// <param name="opening">By height, the angle that is left open to either side of the front.</param>
    public static MeshBuilder Jacket(this MeshBuilder mesh, Func<float, float> opening) =>
        mesh.OnTorso().Cover(Figure.Torso, Necklines.Crew, _ => JacketHem, (_, _) => Layer.Outer, opening);

    public static MeshBuilder Binding(this MeshBuilder mesh, Func<float, float> neckline, float radius = 0.005f) =>
        mesh.OnTorso().Outlined(0.4f).Piping(Figure.Torso, neckline, Layer.Fitted, radius);

    public static MeshBuilder Waistband(this MeshBuilder mesh, float top = 1.09f, float bottom = 1.056f) =>
        mesh.OnTorso().Outlined(0.5f)
            .Cover(Figure.Torso, _ => top, _ => bottom, (_, y) => Mix(0.014f, 0.02f, Ramp(Figure.Waist, 1.056f, y)));

    public static MeshBuilder Straps(this MeshBuilder mesh, float width)
    {
        foreach (var side in mesh.OnTorso().BothSides())
            side.Ribbon(
                Figure.Torso,
                Layer.Fitted,
                width,
                (0.1f, 1.258f),
                (0.12f, 1.315f),
                (0.25f, 1.338f),
                (0.38f, 1.315f),
                (0.4f, 1.225f));
        return mesh;
    }

    /// <summary>Stands the pen on the trunk, in the middle of the front unless an angle is given.</summary>
    public static MeshBuilder Pinned(
        this MeshBuilder mesh, float height, float turns = 0, float offset = Layer.Fitted + 0.002f) =>
        mesh.OnTorso().On(Figure.Torso, turns, height, offset);

    /// <summary>Stands the pen upright on a waistband.</summary>
    public static MeshBuilder AtWaist(this MeshBuilder mesh, float turns = 0) =>
        mesh.OnTorso().At(Figure.Torso.At(turns, 1.074f, Layer.Outer)).Turned(yaw: turns * 360, pitch: -12);

    public static MeshBuilder BackLacing(this MeshBuilder mesh) =>
        mesh.OnTorso().Lacing(Figure.Torso, Layer.Fitted, top: 1.225f, bottom: 1.1f, reach: 0.04f, crosses: 3, turns: 0.5f);

    public static MeshBuilder Buttons(
        this MeshBuilder mesh, int count, float top, float bottom, float turns = 0, float offset = Layer.Fitted + 0.002f)
    {
        foreach (var height in Spread(count, top, bottom))
            mesh.Pinned(height, turns, offset).Button(0.0075f);
        return mesh;
    }
}
