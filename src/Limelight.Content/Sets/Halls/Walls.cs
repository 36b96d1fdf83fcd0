/*
 * Draws the two kinds of wall that a bay can have: an arched niche and a papered wall with a
 * pilaster. Both are built from strips swept along short profiles, where one strip ends at the
 * point at which the next begins. Moving such a point in one profile therefore means moving it in
 * its neighbour, or a gap opens.
 */
using Limelight.Content.Modelling;
using Limelight.Content.Sets.Kit;
using static Limelight.Content.Modelling.Shaping;

namespace Limelight.Content.Sets.Halls;

/// <summary>The architecture of a bay. It has no back, so a camera that strays behind it looks into a doll's house.</summary>
internal static class Walls
{
    public const float ArchDepth = 0.3f;

    private const float Dado = 0.95f, Frieze = 4.55f;
    private const int Stripes = 15;

    /// <summary>
    /// The rays at the back need the 24 steps: they give 26 edges at the middle detail, two for
    /// each of the 13 rays, so light and dark alternate from edge to edge.
    /// </summary>
    public static void ArchedNiche(this MeshBuilder mesh, Color tint)
    {
        var niche = Bay.Niche;
        foreach (var bulb in Bay.Bulbs(mesh))
            bulb.Bulb();

        var band = mesh.Glowing().Graded(Decor.Brass.Deeper(0.75f), Decor.Brass.Deeper(0.15f));
        var reveal = mesh.Glowing().Graded(tint.Deeper(0.75f), tint.Deeper(0.2f));
        niche.Moulding(band, (0.03f, ArchDepth), (0.23f, ArchDepth));
        niche.Moulding(mesh.Colored(Decor.Ivory), (-0.03f, ArchDepth - 0.04f), (0.03f, ArchDepth));
        niche.Moulding(mesh.Colored(Decor.Ivory), (0.23f, ArchDepth), (0.29f, ArchDepth + 0.02f), (0.33f, 0));
        // Starts 0.06 inside the opening at the depth of the back panel, and so covers that
        // panel's edge.
        niche.Moulding(reveal, (-0.06f, 0.03f), (-0.03f, ArchDepth - 0.04f));
        mesh.At(0, 0.15f, 0.045f).Gilded().Panel(niche.Width, 0.04f);
        // Reaches from the floor to 0.14, while the gilded strip in front of it starts at 0.13, so
        // no gap shows between them.
        mesh.At(0, 0.07f, 0.04f).Colored(Decor.Ivory).Panel(niche.Width, 0.14f);

        // Rays fan out from the foot of the niche, as if a lamp stood behind the goods.
        (niche with { Steps = 24 }).Fill(mesh.At(0, 0, 0.03f).Glowing().Colored(spot =>
            Color.Lerp(tint.Lighter(0.7f), tint.Deeper(0.25f + 0.16f * Cos(spot.U * 13)), spot.V)));
    }

    public static void PaperedWall(this MeshBuilder mesh, Color paper, Color hangings)
    {
        // Only the +x edge gets a pilaster; the next papered bay brings the one at the other edge,
        // so a joint never has two.
        mesh.At(Bay.Width / 2, 0, 0.05f).Pilaster();
        mesh.At(0, Frieze, 0.1f).Swags(Bay.Width, 0.62f, 3, hangings);
        mesh.Colored(Decor.Ivory)
            .Rail((Bay.Height, 0.5f), (Frieze + 0.35f, 0.4f), (Frieze + 0.25f, 0.18f), (Frieze + 0.08f, 0.14f));
        mesh.Gilded().Rail((Frieze + 0.08f, 0.14f), (Frieze + 0.02f, 0.19f), (Frieze - 0.04f, 0.1f));
        mesh.Gilded().Rail((Dado + 0.04f, 0), (Dado, 0.025f), (Dado - 0.04f, 0.01f));
        mesh.Colored(Decor.Ivory).Rail((Dado - 0.04f, 0.01f), (0, 0.01f));
        for (var i = 0; i < Stripes; i++)
        {
            var color = i % 2 == 0 ? paper : paper.Lighter(0.3f);
            // Stripe 0 is centred at -0.467 of the width and stripe 7 at 0. The extra 0.002 makes
            // neighbours overlap and hides hairline gaps.
            mesh.At(Bay.Width * ((i + 0.5f) / Stripes - 0.5f), (Dado + Frieze) / 2, 0).Glowing()
                .Graded(color.Deeper(0.3f), color.Lighter(0.15f)).Panel(Bay.Width / Stripes + 0.002f, Frieze - Dado);
        }
    }

    /// <summary>
    /// Profiles list height before depth, from the top down. One row of faces per pair of points
    /// makes v land on each point and keeps the edges sharp.
    /// </summary>
    private static void Rail(this MeshBuilder mesh, params (float Height, float Depth)[] profile) =>
        mesh.Facing(Vector3.UnitZ).Sheet(1, Segments.Exactly(profile.Length - 1), (u, v) =>
        {
            var (height, depth) = RowAt(profile, v);
            return new((u - 0.5f) * Bay.Width, height, depth);
        });

    private static void Pilaster(this MeshBuilder mesh)
    {
        // Here the radius comes before the height, unlike in Rail. The sweep is 0.56 of a turn,
        // about 202 degrees, so the sides curl back towards the wall.
        static void HalfTurn(MeshBuilder pen, params (float Radius, float Height)[] profile) =>
            pen.Facing(Vector3.UnitZ).Sheet(5, Segments.Exactly(profile.Length - 1), (u, v) =>
            {
                var (radius, height) = RowAt(profile, v);
                return Around((u - 0.5f) * 0.56f, radius, height);
            });

        mesh.At(0, 2.75f, 0.2f).Sconce();
        HalfTurn(mesh.Gilded(), (0.36f, Frieze), (0.2f, Frieze - 0.3f), (0.23f, Frieze - 0.36f), (0.18f, Frieze - 0.42f));
        HalfTurn(mesh.Colored(Decor.Ivory), (0.18f, Frieze - 0.42f), (0.2f, 0.6f), (0.2f, 0.25f));
        HalfTurn(mesh.Gilded(), (0.2f, 0.25f), (0.27f, 0.18f), (0.27f, 0));
    }
}
