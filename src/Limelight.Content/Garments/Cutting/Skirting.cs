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
        // It has its rows where the legs have theirs, so that both bend alike.
        var levels = Figure.Leg.Levels(mesh.Detail).Where(y => y < cut.Top - 0.015f && y > cut.Hem + 0.03f);
        float[] rows = [0, .. levels.Select(y => Scalar.Progress(cut.Top, cut.Hem, y)), 1];

        float Drop(float v) => rows[Scalar.Round(v * (rows.Length - 1))];
        float Turns(float u, float v) => Across(cut, u, Drop(v));

        var underTier = cut.Top < Figure.Waist ? 0.7f : 0.2f;
        mesh.Skinned(cut.Skin)
            .Mapped(spot => new Vector2(Turns(spot.U, spot.V), cut.GirthsDownTo(spot.Position.Y)) * repeats)
            .Shaded(spot => Valley(cut, Turns(spot.U, spot.V)) + underTier * Ramp(0.6f, 0, Drop(spot.V)))
            .Sheet(cut.Columns, Segments.Exactly(rows.Length - 1), (u, v) =>
                cut.At(Turns(u, v), Mix(cut.Top, cut.HemAt(Turns(u, v)), Drop(v))));
        return mesh;
    }

    /// <summary>A stripe that follows the hem, on it or some way above.</summary>
    public static MeshBuilder Border(this MeshBuilder mesh, SkirtCut cut, float width, float above = 0)
    {
        mesh.Skinned(cut.Skin).Outlined(above > 0 ? 0 : 0.6f).Shaded(spot => Valley(cut, Across(cut, spot.U, 1))).Sheet(cut.Columns, 1, (u, v) =>
        {
            var turns = Across(cut, u, 1);
            return cut.At(turns, cut.HemAt(turns) + above + Mix(width, -Lift, v), Lift);
        });
        return mesh;
    }

    /// <summary>A frill that hangs from the hem.</summary>
    public static MeshBuilder Ruffle(this MeshBuilder mesh, SkirtCut cut, float depth)
    {
        var folds = cut.Folds * 2;
        Vector3 Below(float turns, float drop, float offset) => cut.At(turns, cut.HemAt(turns), offset) - Vector3.UnitY * drop;

        mesh.Skinned(cut.Skin).Frill(
            folds,
            u => Below(Across(cut, u, 1), -0.004f, Lift),
            u => Below(Across(cut, u, 1), depth * (1 + 0.15f * Cos(u * folds)), depth * 0.45f),
            u => Around(Across(cut, u, 1), depth * 0.2f));
        return mesh;
    }

    /// <summary>A cord down each edge of a parted skirt.</summary>
    public static MeshBuilder Facings(this MeshBuilder mesh, SkirtCut cut, float radius)
    {
        foreach (var side in mesh.Skinned(cut.Skin).Outlined(0).BothSides())
            side.Tube(Segments.Exactly(3), 10, t => cut.At(Across(cut, 0, t), Mix(cut.Top, cut.HemAt(Across(cut, 0, t)), t)), _ => radius);
        return mesh;
    }

    /// <summary>Stands the pen on a skirt, looking out of it.</summary>
    public static MeshBuilder On(this MeshBuilder mesh, SkirtCut cut, float turns, float height)
    {
        var downwards = cut.At(turns, height - 0.02f) - cut.At(turns, height + 0.02f);
        return mesh.Skinned(cut.Skin).At(cut.At(turns, height, Lift * 2)).Aimed(Vector3.Cross(downwards, Around(turns + 0.25f, 1)));
    }

    /// <summary>A pen above the hem on every crest, or with a phase of a half in every valley.</summary>
    public static IEnumerable<MeshBuilder> AlongHem(this MeshBuilder mesh, SkirtCut cut, float above = 0, float phase = 0) =>
        Enumerable.Range(0, cut.Folds).Select(i => (i + phase) / cut.Folds).Select(turns => mesh.On(cut, turns, cut.HemAt(turns) + above));

    private static float Across(SkirtCut cut, float u, float drop) => Mix(cut.Parting * Sin(drop / 4), 1 - cut.Parting * Sin(drop / 4), u);

    private static float Valley(SkirtCut cut, float turns) => MathF.Min(0.3f, cut.FoldDepth * 22) * (1 - cut.Fold(turns));
}
