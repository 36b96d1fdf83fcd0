/*
 * Draws cloth as sheets whose points are computed from u across and v downwards. Curtains get
 * their folds from a cosine that counts in whole turns, and Pleated colours them with the same
 * wave. Swags shape their lower edge with a sine instead and hang down from the pen.
 */
using Limelight.Content.Modelling;
using static Limelight.Content.Modelling.Shaping;

namespace Limelight.Content.Sets.Kit;

/// <summary>Hanging cloth, looking along +z.</summary>
public static class Drapes
{
    /// <summary>A straight curtain that stands on the pen.</summary>
    public static void Curtain(this MeshBuilder mesh, float width, float height, int folds, Color color) =>
        mesh.Pleated(folds, color).Sheet(Segments.Exactly(folds * 2), 1, (u, v) =>
            new((u - 0.5f) * width, height * (1 - v), 0.05f * Cos(u * folds)));

    /// <summary>A pair of curtains, each so wide at the top, tied back to the sides of an arch.</summary>
    public static void TiedCurtains(this MeshBuilder mesh, Archway arch, float width, Color color)
    {
        var (opening, height) = (arch.Width, arch.Height);
        const int Folds = 5;
        // Tie is 5/8 of the way down, so a sheet of eight rows has one exactly there, at the
        // narrowest point.
        const float Tie = 0.625f, Gathered = 0.3f;
        foreach (var side in mesh.BothSides())
        {
            side.Pleated(Folds, color).Sheet(Segments.Exactly(Folds * 2), 8, (u, v) =>
            {
                // Full width at the top, 0.3 of it towards the tie, then flaring to 0.48 at the
                // floor.
                var spread = v < Tie ? Mix(Gathered, 1, Cos(v / Tie / 4)) : Mix(Gathered, 0.48f, Ramp(Tie - 0.1f, 1, v));
                var across = opening / 2 - u * width * spread;
                // The cloth is cut off along the arch, 0.08 above its opening, so its top edge
                // hides behind the frame.
                return new(across, MathF.Min(height * (1 - v), arch.HeightAt(across) + 0.08f), 0.05f * Cos(u * Folds));
            });
            side.At(opening / 2 - width * Gathered / 2, height * (1 - Tie), 0.02f).Gilded()
                .Box(width * Gathered + 0.04f, 0.08f, 0.12f);
        }
    }

    /// <summary>A row of swags with a golden fringe that hangs from the pen.</summary>
    public static void Swags(this MeshBuilder mesh, float width, float drop, int count, Color color)
    {
        // With three swags the cloth is shortest, 0.4 of the drop, at u = 0, 1/3, 2/3 and 1, and
        // reaches the full drop midway between.
        Vector3 Hang(float u, float depth) =>
            new((u - 0.5f) * width, -drop * depth * Mix(0.4f, 1, MathF.Abs(Sin(u * count / 2))), 0);

        // Multiples of the count put a column on each join, which keeps the points between swags
        // sharp.
        var across = new Segments(count * 3, count * 5, count * 8);
        var cloth = mesh.Glowing().Facing(Vector3.UnitZ);
        cloth.Graded(color.Deeper(0.7f), color.Lighter(0.1f)).Sheet(across, 1, Hang);
        cloth.Colored(Decor.Brass).Sheet(across, 1, (u, v) => Hang(u, 1) - new Vector3(0, 0.06f * v, 0));
    }

    /// <summary>
    /// Depth and colour peak together only if the sheet uses the same fold count, with two columns
    /// per fold to catch crest and valley.
    /// </summary>
    private static MeshBuilder Pleated(this MeshBuilder mesh, int folds, Color color) => mesh.Glowing().Facing(Vector3.UnitZ)
        .Colored(spot => Color.Lerp(color.Deeper(0.75f), color.Lighter(0.18f), 0.5f + Cos(spot.U * folds) / 2))
        .Shaded(spot => 0.3f * (1 - spot.V));
}
