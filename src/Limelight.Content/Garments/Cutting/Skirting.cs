using Limelight.Content.Avatars;
using Limelight.Content.Garments.Trims;
using Limelight.Content.Modelling;
using static Limelight.Content.Modelling.Shaping;

namespace Limelight.Content.Garments.Cutting;

/// <summary>Makes skirts from their cuts, and finishes their hems.</summary>
public static class Skirting
{
    private const float Lift = 0.003f;

    /// <param name="repeats">How many times the item's pattern goes round it.</param>
    public static MeshBuilder Skirt(this MeshBuilder mesh, SkirtCut cut, int repeats = 0)
    {
        var levels = Levels(mesh.Detail).Where(y => y < cut.Top - 0.015f && y > cut.Hem + 0.03f);
        float[] rows = [0, .. levels.Select(y => Scalar.Progress(cut.Top, cut.Hem, y)), 1];

        float Drop(float v) => rows[Scalar.Round(v * (rows.Length - 1))];
        float Turns(float u, float v) => cut.Turns(u, Drop(v));

        var underTier = cut.Top < Figure.Waist ? 0.7f : 0.2f;
        mesh.Skinned(Skins.Skirt)
            .Mapped(spot => new Vector2(Turns(spot.U, spot.V), cut.GirthsDownTo(spot.Position.Y)) * repeats)
            .Shaded(spot => Valley(cut, Turns(spot.U, spot.V)) + underTier * Ramp(0.6f, 0, Drop(spot.V)))
            .Sheet(cut.Columns, Segments.Exactly(rows.Length - 1), (u, v) =>
                cut.At(Turns(u, v), Mix(cut.Top, cut.HemAt(Turns(u, v)), Drop(v))));
        return mesh;
    }

    /// <summary>A stripe that follows the hem, on it or some way above.</summary>
    public static MeshBuilder Border(this MeshBuilder mesh, SkirtCut cut, float width, float above = 0)
    {
        mesh.Skinned(Skins.Skirt).Outlined(above > 0 ? 0 : 0.6f).Shaded(spot => Valley(cut, cut.Turns(spot.U)))
            .Sheet(cut.Columns, 1, (u, v) => cut.At(cut.Turns(u), cut.HemAt(cut.Turns(u)) + above + Mix(width, -Lift, v), Lift));
        return mesh;
    }

    /// <summary>A frill that hangs from the hem.</summary>
    public static MeshBuilder Ruffle(this MeshBuilder mesh, SkirtCut cut, float depth)
    {
        var folds = cut.Folds * 2;
        Vector3 Below(float turns, float drop, float offset) => cut.At(turns, cut.HemAt(turns), offset) - Vector3.UnitY * drop;

        mesh.Skinned(Skins.Skirt).Frill(
            folds,
            u => Below(cut.Turns(u), -0.004f, Lift),
            u => Below(cut.Turns(u), depth * (1 + 0.15f * Cos(u * folds)), depth * 0.45f),
            u => Around(cut.Turns(u), depth * 0.2f));
        return mesh;
    }

    /// <summary>A cord down each edge of a parted skirt.</summary>
    public static MeshBuilder Facings(this MeshBuilder mesh, SkirtCut cut, float radius)
    {
        foreach (var side in mesh.Skinned(Skins.Skirt).Outlined(0).BothSides())
            side.Tube(
                Segments.Exactly(3), 10, t => cut.At(cut.Turns(0, t), Mix(cut.Top, cut.HemAt(cut.Turns(0, t)), t)), _ => radius);
        return mesh;
    }

    /// <summary>Stands the pen on a skirt, looking out of it.</summary>
    public static MeshBuilder On(this MeshBuilder mesh, SkirtCut cut, float turns, float height)
    {
        var downwards = cut.At(turns, height - 0.02f) - cut.At(turns, height + 0.02f);
        return mesh.Skinned(Skins.Skirt).At(cut.At(turns, height, Lift * 2))
            .Aimed(Vector3.Cross(downwards, Around(turns + 0.25f, 1)));
    }

    /// <summary>A pen above the hem on every crest, or with a phase of a half in every valley.</summary>
    public static IEnumerable<MeshBuilder> AlongHem(this MeshBuilder mesh, SkirtCut cut, float above = 0, float phase = 0) =>
        Enumerable.Range(0, cut.Folds).Select(i => (i + phase) / cut.Folds)
            .Select(turns => mesh.On(cut, turns, cut.HemAt(turns) + above));

    // Close together over the hips and round the knees, where a skirt bends.
    private static float[] Levels(Detail detail) => detail switch
    {
        Detail.Far => [0.98f, 0.87f, 0.6f, 0.44f],
        Detail.Normal => [1.03f, 0.98f, 0.92f, 0.85f, 0.73f, 0.6f, 0.52f, 0.44f, 0.25f],
        _ => [1.05f, 1.02f, 0.98f, 0.94f, 0.9f, 0.85f, 0.79f, 0.7f, 0.6f, 0.55f, 0.49f, 0.44f, 0.33f, 0.2f],
    };

    private static float Valley(SkirtCut cut, float turns) => MathF.Min(0.3f, cut.FoldDepth * 22) * (1 - cut.Fold(turns));
}
