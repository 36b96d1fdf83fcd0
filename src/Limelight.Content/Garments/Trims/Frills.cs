using Limelight.Content.Avatars;
using Limelight.Content.Modelling;
using static Limelight.Content.Modelling.Shaping;

namespace Limelight.Content.Garments.Trims;

/// <summary>Gathered strips of cloth. They are open sheets, so their item is double-sided.</summary>
public static class Frills
{
    /// <summary>A strip that is sewn along one line and ripples along another, each a point by the share of its length.</summary>
    /// <param name="ripple">How far a crest stands from the free edge.</param>
    public static MeshBuilder Frill(
        this MeshBuilder mesh, int folds, Func<float, Vector3> seam, Func<float, Vector3> edge, Func<float, Vector3> ripple)
    {
        mesh.Outlined(spot => 0.6f * spot.V).Shaded(spot => 0.3f - 0.3f * Cos(spot.U * folds) * spot.V).Sheet(
            new(folds, folds * 3, folds * 6),
            new(1, 1, 3),
            (u, v) => Vector3.Lerp(seam(u), edge(u), v) + ripple(u) * Cos(u * folds) * v);
        return mesh;
    }

    /// <summary>A frill round a form, which hangs from an edge, or stands on it when its depth is negative.</summary>
    public static MeshBuilder Flounce(
        this MeshBuilder mesh, Form form, Func<float, float> edge, float offset, float depth, float flare, int folds = 10) =>
        mesh.Frill(
            folds,
            turns => form.At(turns, edge(turns), offset),
            turns => form.At(turns, edge(turns) - depth * (1 + 0.12f * Cos(turns * folds)), offset + flare),
            turns => form.Normal(turns, edge(turns) - depth) * flare * 0.35f);
}
