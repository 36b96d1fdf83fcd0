/*
 * Builds the table of wings, each drawn once in its own space with the root at the origin. Pair
 * wraps a one-wing method into a drawing of both: it sets the skin, takes each side in turn, moves
 * the root to the back and lets the method draw there. Shelf.Of makes the designs, and a final
 * Select gives them the same Fabric and icon angle. Morpho builds its wing from two calls to Lobe,
 * while the other two work along a spline or between finger curves.
 */
using Limelight.Content.Avatars;
using Limelight.Content.Garments.Accessories.Making;
using Limelight.Content.Garments.Trims;
using Limelight.Content.Modelling;
using Limelight.Engine.Animation;
using Limelight.Game.Items;
using static Limelight.Content.Data.ThemeGroups;
using static Limelight.Content.Modelling.Shaping;

namespace Limelight.Content.Garments.Accessories;

/// <summary>The wings. Each draws the right one, growing along +x from between her shoulder blades, and is mirrored.</summary>
internal static class Wings
{
    private static readonly Fabric Flutter = new() { Stiffness = 70, Damping = 5, Weight = 0, MaxSwing = 18 };

    // From behind and to one side, so that a pair as wide as the swan's still fills its icon.
    private const float IconYaw = 225;

    public static IEnumerable<ItemDesign> All => Shelf.Of(
        ItemType.Wing,
        new("Swan Song", Yarns.Candy.Lighter(0.25f), Pair(SwanSong), Sweet | Royal, Fantasy | Summer),
        new("Morpho", Yarns.Lagoon, Pair(Morpho), Summer | Fantasy, Sweet | Royal),
        new("Night Flight", Yarns.Violet, Pair(NightFlight), Street | Rock, Fantasy | Royal))
        .Select(wings => wings with { Fabric = Flutter, IconYaw = IconYaw });

    /// <summary>
    /// The turn comes after the move, so a wing swings about its root. The 0.015 offset leaves 0.03
    /// between the two roots.
    /// </summary>
    private static Action<MeshBuilder> Pair(Action<MeshBuilder> wing) => mesh =>
    {
        foreach (var side in mesh.Skinned(Skins.Wings).BothSides())
            wing(side.At(0.015f, 1.23f, -0.115f).Turned(yaw: 22));
    };

    private static void SwanSong(MeshBuilder mesh)
    {
        var arm = new Spline(
            (0, 0, 0, 0.02f), (0.09f, 0.08f, 0, 0.036f), (0.16f, 0.23f, 0, 0.04f), (0.26f, 0.32f, 0, 0.03f), (0.4f, 0.36f, 0, 0));
        // Sets a feather's root on the arm and fans its direction along it: the roll is about -170
        // at t = 0.14 and -96 at t = 0.8.
        MeshBuilder Quill(float t) => mesh.At(arm.Point(t)).Turned(roll: Mix(-186, -74, t));

        mesh.Trim(Yarns.Snow).Sweep(4, 6, arm, thickness: 0.7f, Vector3.UnitZ);
        foreach (var t in Spread(8, 0.14f, 0.8f))
            Quill(t).Dyed().Turned(yaw: 10).Scaled(1, 1, 0.5f).Plume(0.19f + 0.2f * Arch(t * 0.8f), 0.135f);
        // A second, shorter row over the roots of the first. Its depth scale of 1.8 against 0.5
        // makes it stand out from both faces of the long feathers.
        foreach (var t in Spread(5, 0.2f, 0.76f))
            Quill(t).Trim(Yarns.Snow).Scaled(1, 1, 1.8f).Plume(0.14f + 0.1f * Arch(t * 0.8f), 0.125f);
    }

    private static void Morpho(MeshBuilder mesh)
    {
        var fore = Silhouettes.Traced("M0 0C.08-.25 .3-.44 .47-.42C.55-.3 .45-.02 .3 .02Z");
        var hind = Silhouettes.Traced("M0 0C.2-.01 .38 .06 .36 .2C.35 .3 .3 .32 .29 .42C.2 .3 .05 .3 0 0Z");
        Lobe(mesh, fore, eye: new(0.35f, 0.27f), eyeSize: 0.048f);
        // The small offset keeps the two lobes from lying in the same plane where they overlap.
        Lobe(mesh.At(0, 0, 0.004f), hind, eye: new(0.23f, -0.18f), eyeSize: 0.038f);
    }

    // Fans out from the root, pale there and veined towards its dark edge, with an eye-spot through both faces.
    private static void Lobe(MeshBuilder mesh, Silhouette edge, Vector2 eye, float eyeSize)
    {
        const int Veins = 9;
        var fan = mesh.Facing(-Vector3.UnitZ).Outlined(0);
        // Multiples of Veins, here 9, 18 and 36, so that each vein spans a whole number of
        // columns.
        Segments across = new(Veins, Veins * 2, Veins * 4);
        // Squaring V keeps the root pale: halfway out the colour is only a quarter of the way to
        // lilac. The shading is scaled by V too, so the veins fade out at the root.
        fan.Dyed().Colored(spot => Color.Lerp(Color.White, Yarns.Lilac, spot.V * spot.V))
            .Shaded(spot => (0.25f + 0.25f * Cos(spot.U * Veins)) * spot.V)
            .Sheet(across, 2, (u, v) => (edge(u) * v * 0.88f).WithZ());
        // Continues from the 0.88 where the pale sheet stops; change both together or the border
        // will gap or overlap. The dots below sit at 0.94, the middle of this band.
        fan.Trim(Yarns.Navy).Sheet(across, 1, (u, v) => (edge(u) * Mix(0.88f, 1, v)).WithZ());
        foreach (var face in (MeshBuilder[])[mesh, mesh.Scaled(1, 1, -1)])
        {
            // Later offsets are in eye-sized units: 0.04 in front of a 0.048 spot is only about
            // 0.002.
            var spot = face.Outlined(0).At(eye.WithZ(0.002f)).Scaled(eyeSize);
            spot.Trim(Yarns.Snow).Face(Contours.Circle(12));
            spot.Trim(Yarns.Fuchsia).At(0, 0, 0.04f).Scaled(0.62f).Face(Contours.Circle(10));
            foreach (var dot in face.Scaled(1, 1, 0.3f).Trim(Yarns.Snow).Round(edge.Times(0.94f), 5, 0.36f, 0.66f))
                dot.Button(0.011f);
        }
    }

    private static void NightFlight(MeshBuilder mesh)
    {
        var wrist = new Vector3(0.21f, 0.27f, 0);
        Vector3[] tips = [new(0.56f, 0.2f, 0), new(0.47f, -0.03f, 0), new(0.29f, -0.14f, 0), new(0, -0.04f, 0)];
        // Curve from the wrist to a tip, bowed by Arch. The last tip, at x = 0, bends slightly the
        // other way.
        Vector3 Finger(Vector3 tip, float t) =>
            Vector3.Lerp(wrist, tip, t) + new Vector3(0.03f, 0.035f, 0) * Arch(t) * (tip.X > 0 ? 1 : -0.1f);

        var membrane = mesh.Dyed().Outlined(0).Facing(-Vector3.UnitZ);
        foreach (var (from, to) in tips.Zip(tips.Skip(1)))
        {
            membrane.Shaded(spot => 0.9f * (1 - spot.V) + 0.3f * (1 - Arch(spot.U))).Sheet(6, 3, (u, v) =>
            {
                // Shortens the reach between fingers to scallop the trailing edge. At u = 0 and u
                // = 1 the panel follows its two fingers, so neighbouring panels share a seam and
                // the tubes below cover it.
                var reach = v * (1 - 0.22f * Arch(u));
                return Vector3.Lerp(Finger(from, reach), Finger(to, reach), u);
            });
        }

        // The free fingers taper from 0.016 to 0.003, while the one that runs back to the body
        // thickens to 0.02.
        foreach (var tip in tips)
            mesh.Trim(Yarns.Ink).Glossy(0.6f).Tube(4, 4, t => Finger(tip, t), t => Mix(0.016f, tip.X > 0 ? 0.003f : 0.02f, t));
        mesh.Trim(Yarns.Ink).At(wrist).Bead(0.024f).Silver().Turned(pitch: -90).Stud(0.018f, height: 4.5f);
    }
}
