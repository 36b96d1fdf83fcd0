using Limelight.Content.Modelling;
using static Limelight.Content.Modelling.Shaping;

namespace Limelight.Content.Sets.Kit;

/// <summary>Rugs of petals that fan out from the pen to a scalloped edge.</summary>
public static class Rugs
{
    private const float Pile = 0.006f;

    public static void RoundRug(this MeshBuilder mesh, float radius, Color color, int petals) =>
        mesh.Fan(new(radius), color, petals, sweep: 1);

    /// <summary>The half of an oval that lies in front of the pen.</summary>
    public static void ShellRug(this MeshBuilder mesh, Vector2 radii, Color color) =>
        mesh.Fan(radii, color, petals: 13, sweep: 0.5f);

    private static void Fan(this MeshBuilder mesh, Vector2 radii, Color color, int petals, float sweep)
    {
        var pile = mesh.Glowing().Facing(Vector3.UnitY);
        var scallop = 0.3f * MathF.Tau * sweep * radii.X / petals;
        for (var i = 0; i < petals; i++)
        {
            var petal = i;
            var weave = color.Lighter(i % 2 == 0 ? 0.3f : 0.14f);
            Band(pile.Graded(color.Lighter(0.72f), weave), null, 0.2f);
            Band(pile.Colored(Decor.Ivory), 0.2f, 0.14f);
            Band(pile.Colored(color.Deeper(0.15f)), 0.14f, 0);

            // Without an inner edge, a band starts at the middle.
            void Band(MeshBuilder pen, float? innerInset, float outerInset) => pen.Sheet(new(2, 5, 8), 1, (u, v) =>
                (v == 0 ? innerInset : outerInset) is { } inset ? OnEdge(u, inset) : new(0, Pile, 0));

            Vector3 OnEdge(float u, float inset)
            {
                var reach = radii - new Vector2(inset + scallop * (1 - Arch(u)));
                return (Around(((petal + u) / petals - 0.5f) * sweep, 1).Xz() * reach).OnFloor(Pile);
            }
        }
    }
}
