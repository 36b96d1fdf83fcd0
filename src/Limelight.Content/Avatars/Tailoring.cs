using Limelight.Content.Modelling;
using static Limelight.Content.Modelling.Shaping;

namespace Limelight.Content.Avatars;

/// <summary>Drawing on the body: pens that follow its regions, and cloth that follows its forms.</summary>
public static class Tailoring
{
    private const float Nudge = 0.004f;

    public static MeshBuilder Dyed(this MeshBuilder mesh) => mesh.InSlot(Slots.Dyed).Colored(Color.White);

    public static MeshBuilder Trim(this MeshBuilder mesh, Color color) => mesh.InSlot(Slots.Trim).Colored(color);

    public static MeshBuilder OnBone(this MeshBuilder mesh, Bone bone) => mesh.Skinned(Skins.Of(bone));

    public static MeshBuilder OnTorso(this MeshBuilder mesh) => mesh.Skinned(Skins.Torso);

    /// <summary>The right arm and the left, each in the space of <see cref="Figure.Arm"/>.</summary>
    public static MeshBuilder[] Arms(this MeshBuilder mesh) =>
    [
        mesh.Within(Skeleton.ArmSpace).Skinned(Skins.RightArm),
        mesh.Mirrored().Within(Skeleton.ArmSpace).Skinned(Skins.LeftArm),
    ];

    /// <summary>The right leg and the left, each drawn as the right one.</summary>
    public static MeshBuilder[] Legs(this MeshBuilder mesh)
    {
        // Where the two halves of the hips meet, an outline would draw a crease.
        var pen = mesh.Thinned(spot => 1 - Ramp(0.79f, Figure.Crotch, spot.Position.Y) * Ramp(0.07f, 0.04f, spot.Position.X));
        return [pen.Skinned(Skins.RightLeg), pen.Mirrored().Skinned(Skins.LeftLeg)];
    }

    /// <summary>Stands the pen on a form with +z pointing out of it: for buttons, bows and pockets.</summary>
    public static MeshBuilder On(this MeshBuilder mesh, Form form, float turns, float height, float offset) =>
        mesh.At(form.At(turns, height, offset)).Aimed(form.Normal(turns, height));

    public static MeshBuilder Cover(this MeshBuilder mesh, Form form, float top, float bottom, float offset) =>
        mesh.Cover(form, _ => top, _ => bottom, (_, _) => offset);

    /// <summary>Wraps a form between two edges, each a height by angle.</summary>
    /// <param name="offset">The distance from the skin, by angle and height.</param>
    /// <param name="opening">By height, the angle to either side of the front that is left open.</param>
    public static MeshBuilder Cover(
        this MeshBuilder mesh,
        Form form,
        Func<float, float> top,
        Func<float, float> bottom,
        Func<float, float, float> offset,
        Func<float, float>? opening = null)
    {
        var angles = Spread(form.Columns.At(mesh.Detail) + 1, 0, 1).Select(u => form.Column(u, mesh.Detail)).ToList();
        var (highest, lowest) = (angles.Max(top), angles.Min(bottom));
        float[] rows = [highest, .. form.Levels(mesh.Detail).Where(y => y < highest - 1e-4f && y > lowest + 1e-4f), lowest];

        // Rows and columns beyond an edge collapse onto it, so those that remain still match the skin's.
        (float Turns, float Height) Place(float u, float v)
        {
            var turns = angles[Scalar.Round(u * (angles.Count - 1))];
            var height = MathF.Max(bottom(turns), MathF.Min(top(turns), rows[Scalar.Round(v * (rows.Length - 1))]));
            var gap = opening?.Invoke(height) ?? 0;
            return (Math.Clamp(turns, gap, 1 - gap), height);
        }

        Vector3 PointAt((float Turns, float Height) at) => form.At(at.Turns, at.Height, offset(at.Turns, at.Height));

        Vector3 NormalAt((float Turns, float Height) at)
        {
            var flare = (offset(at.Turns, at.Height - Nudge) - offset(at.Turns, at.Height + Nudge)) / (2 * Nudge);
            return form.Normal(at.Turns, at.Height) + new Vector3(0, flare, 0);
        }

        mesh.WithNormals(spot => NormalAt(Place(spot.U, spot.V)))
            .Sheet(form.Columns, Segments.Exactly(rows.Length - 1), (u, v) => PointAt(Place(u, v)));
        return mesh;
    }

    /// <summary>A cord round a form, at a height by angle, to finish an edge. It is too thin to see from afar.</summary>
    public static MeshBuilder Piping(this MeshBuilder mesh, Form form, Func<float, float> height, float offset, float radius) =>
        mesh.Detail == Detail.Far ? mesh : mesh.Sheet(form.Columns, 3, (u, v) =>
        {
            var turns = form.Column(u, mesh.Detail);
            return form.At(turns, height(turns) + Sin(v) * radius, offset + Cos(v) * radius);
        });

    /// <summary>A square of the print slot, centred on a place of a form.</summary>
    public static MeshBuilder Print(this MeshBuilder mesh, Form form, float turns, float height, float size, float offset)
    {
        var centre = form.At(turns, height, offset);
        var halfTurns = size / 2 * Nudge / Vector3.Distance(centre, form.At(turns + Nudge, height, offset));
        var lift = offset + Layer.Paint * (mesh.Detail == Detail.Far ? 3 : 1.5f);
        (float Turns, float Height) Place(float u, float v) => (turns + (1 - 2 * u) * halfTurns, height + (0.5f - v) * size);

        mesh.InSlot(Slots.Print).Colored(Color.White).Shaded(0).Outlined(0).Mapped().Facing(form.Normal(turns, height))
            .Sheet(4, 4, (u, v) => form.At(Place(u, v).Turns, Place(u, v).Height, lift));
        return mesh;
    }

    /// <summary>Lays the map so many times round a form and once in every <paramref name="tile"/> metres of its height.</summary>
    public static MeshBuilder Patterned(this MeshBuilder mesh, int timesRound, float tile) =>
        mesh.Mapped(spot => new(spot.U * timesRound, -spot.Position.Y / tile));
}
