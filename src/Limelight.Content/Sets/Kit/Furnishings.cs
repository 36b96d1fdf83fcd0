/*
 * Draws seats, a plinth and a mirror as methods that add shapes to the caller's pen. Each builds
 * its piece from simple solids, with matching end points where a gilded part meets a coloured one.
 * Sizes passed in scale the main shapes, while edges, feet and trims keep fixed measures, so very
 * small sizes would turn a profile inside out.
 */
using Limelight.Content.Modelling;
using static Limelight.Content.Modelling.Shaping;

namespace Limelight.Content.Sets.Kit;

/// <summary>Furniture that stands on the pen and looks along +z.</summary>
public static class Furnishings
{
    /// <summary>A sofa with a back like a scallop shell.</summary>
    public static void Sofa(this MeshBuilder mesh, float width, Color color)
    {
        var velvet = mesh.Colored(color);
        // Scaling the pen first stretches the round shadow into an oval; a sofa 1.3 wide gets one
        // that reaches 1 to each side.
        mesh.Scaled(width / 1.3f, 1, 0.8f).ContactShadow(1);
        velvet.At(0, 0.3f, 0.05f).Box(width, 0.34f, 0.8f, 0.14f);
        foreach (var across in Spread(7, -1, 1))
        {
            // Seven upright pads form the shell. From the middle to the ends they drop from 0.7 to
            // 0.56, come forward from -0.3 to -0.16, shrink and lean outwards.
            velvet.At(across * (width / 2 - 0.2f), 0.7f - 0.14f * across * across, -0.3f + 0.14f * across * across)
                .Turned(roll: -across * 14).Ball(new Vector3(width / 10, 0.5f - 0.12f * across * across, 0.15f), 7);
        }
        foreach (var side in mesh.BothSides())
        {
            side.Gilded().Rod(new(width / 2 - 0.15f, 0, 0.35f), new(width / 2 - 0.18f, 0.16f, 0.32f), 0.035f, 4);
            side.Colored(Decor.Ivory).At(width * 0.28f, 0.66f, 0.02f).Turned(pitch: -16, roll: 12).HeartCushion(0.21f, 0.19f);
        }
    }

    /// <summary>Centred on the pen.</summary>
    public static void HeartCushion(this MeshBuilder mesh, float radius, float depth) =>
        mesh.Scaled(radius).Cushion(Contours.HeartOf(new Segments(12, 20, 48).At(mesh.Detail)), depth / radius);

    /// <summary>A round padded seat on a golden foot.</summary>
    public static void Pouf(this MeshBuilder mesh, float radius, float height, Color color)
    {
        const int Tucks = 12;
        mesh.ContactShadow(radius * 1.6f);
        // The shade is nil at each twelfth of the way round and deepest halfway between, so tucks
        // show only where the mesh has at least 24 segments. The height must exceed 0.19 to keep
        // the profile running downwards.
        mesh.Colored(color).Shaded(spot => (0.25f - 0.25f * Cos(spot.U * Tucks)) * Arch(spot.V)).Lathe(
            new Segments(Tucks, Tucks * 2, Tucks * 4),
            (0, height), (radius - 0.1f, height), (radius, height - 0.09f), (radius - 0.02f, 0.1f));
        mesh.Gilded().Lathe(16, (radius - 0.02f, 0.1f), (radius, 0.05f), (radius - 0.04f, 0));
    }

    /// <summary>A drum with an ivory top and a golden edge.</summary>
    public static void Plinth(this MeshBuilder mesh, float radius, float height, Color color, int segments = 14)
    {
        mesh.Glowing().Graded(Color.White, Decor.Ivory.Deeper(0.3f)).At(0, height, 0).Flat().Disc(radius, segments);
        // The same counts as Disc uses, so from 6 segments up the top and the sides have equally
        // many corners: 9, 14 and 28 by default.
        var around = new Segments(segments * 2 / 3, segments, segments * 2);
        mesh.Gilded().Lathe(around, (radius, height), (radius + 0.02f, height - 0.025f), (radius, height - 0.05f));
        mesh.Colored(color).Lathe(around, (radius, height - 0.05f), (radius, 0));
    }

    /// <summary>An arched looking glass in a golden frame.</summary>
    public static void Mirror(this MeshBuilder mesh, Archway shape)
    {
        shape.Moulding(mesh.Gilded(), (0, 0), (0.05f, 0.06f), (0.13f, 0.05f), (0.15f, -0.03f));
        foreach (var (foot, thickness) in new[] { (0.25f, 0.13f), (0.5f, 0.04f) })
        {
            // Two slanted glints, higher on the -x side. They span the full width, so they must
            // end below the curve: a mirror 1 wide and 2 high with a rise of 0.5 has them end at
            // 1.285 at most, under 1.5.
            var (half, low) = (shape.Width / 2, (shape.Height - shape.Rise) * foot);
            var (high, wide) = (low + shape.Width * 0.45f, shape.Height * thickness);
            // Lies just in front of the glass, which would otherwise flicker through it.
            mesh.At(0, 0, 0.006f).Glowing().Colored(Decor.Glass.Lighter(0.6f))
                .Face(new(half, low), new(half, low + wide), new(-half, high + wide), new(-half, high));
        }
        // Graded by height, since V in Fill runs outwards from the foot.
        shape.Fill(mesh.Glowing().Colored(spot => Color.Lerp(Color.Hex(0xf1d9fb), Decor.Glass, spot.Position.Y / shape.Height)));
        mesh.Gilded().At(0, -0.04f, 0.02f).Box(shape.Width + 0.3f, 0.09f, 0.1f);
    }
}
