/*
 * Draws the partial figures on which goods are shown, each as a chain of steps on a mesh builder.
 * Body, limbs and head are cut from the avatar's own forms at her own heights, so clothes modelled
 * for her fit without being moved. Mount picks a dummy for each item type, and Exhibit then
 * measures, turns and scales it together with the item. Steps that return the builder can be
 * followed by others, while Stand and Hook return nothing and must come last.
 */
using Limelight.Content.Avatars;
using Limelight.Content.Modelling;
using Limelight.Content.Sets.Kit;
using static Limelight.Content.Modelling.Shaping;

namespace Limelight.Content.Sets.Goods;

/// <summary>Tailor's dummies: parts of the avatar's figure, where she has them, on golden stands.</summary>
internal static class Dummies
{
    /// <summary>
    /// Bodies that reach the neck end here, and the finial and the hook start from the same height,
    /// so they meet.
    /// </summary>
    private const float NeckTop = Figure.Neck + 0.04f;

    // They are coarser than the clothes, and so a little slimmer than the body.
    private const float Slimming = -0.004f;

    private static readonly Color Linen = Color.Hex(0xfff0ea), Velvet = Color.Hex(0xcba8e4);

    /// <summary>
    /// A stand's first number is the height of its base in the body's space. The higher it is, the
    /// shorter the dummy, which leaves the item more of its berth: the bust's stand is only 0.06
    /// tall. The second number is never below the underside of the form, so that no gap shows.
    /// </summary>
    public static Model DressForm { get; } = Make("Form", mesh => mesh.Body(NeckTop, 0.87f).Arms().Finial().Stand(0, 0.88f));
    public static Model FullFigure { get; } = Make("Full figure", mesh => mesh.Body(NeckTop, 0.87f).Arms().Legs().Finial());
    public static Model HipForm { get; } = Make("Hip form", mesh => mesh.Body(1.13f, 0.9f).Stand(0, 0.9f));
    public static Model Waist { get; } = Plush("Waist form", mesh => mesh.Body(1.17f, 0.93f).Stand(0.87f, 0.93f));
    public static Model Torso { get; } = Plush("Torso form", mesh => mesh.Body(NeckTop, 0.98f).Finial().Stand(0.8f, 0.98f));
    public static Model TallTorso { get; } = Plush("Tall form", mesh => mesh.Body(NeckTop, 0.98f).Finial().Stand(0.55f, 0.98f));
    public static Model Bust { get; } = Plush("Bust form", mesh => mesh.Body(NeckTop, 1.175f).Finial().Stand(1.12f, 1.18f));
    public static Model Hanger { get; } = Make("Hanging form", mesh => mesh.Body(NeckTop, 1.03f).Arms().Hook());
    public static Model Head { get; } = Plush("Head form", mesh => mesh.Skull().Stand(1.35f, 1.38f));

    /// <summary>
    /// The linen is set before the drawing begins, so a colour chosen inside the drawing, as Plush
    /// does with velvet, replaces it.
    /// </summary>
    private static Model Make(string name, Action<MeshBuilder> draw) =>
        MeshBuilder.Model(name, mesh => draw(mesh.Colored(Linen)));

    /// <summary>In velvet, on which small and pale things stand out.</summary>
    private static Model Plush(string name, Action<MeshBuilder> draw) => Make(name, mesh => draw(mesh.Colored(Velvet)));

    private static MeshBuilder Body(this MeshBuilder mesh, float top, float bottom) =>
        mesh.Part(Figure.Torso, new(8, 12, 16), top, bottom);

    private static MeshBuilder Arms(this MeshBuilder mesh)
    {
        foreach (var side in mesh.BothSides())
            side.Within(Skeleton.ArmSpace).Part(Figure.Arm, new(4, 6, 8), Figure.Arm.Top, Figure.Arm.Bottom);
        return mesh;
    }

    private static MeshBuilder Legs(this MeshBuilder mesh)
    {
        // The legs start at 0.87, where the full figure's body ends; change the two together.
        foreach (var side in mesh.BothSides())
            side.Part(Figure.Leg, new(4, 6, 12), 0.87f, Figure.Leg.Bottom);
        return mesh;
    }

    /// <summary>A stretch of a form, closed at both ends.</summary>
    private static MeshBuilder Part(this MeshBuilder mesh, Form form, Segments around, float top, float bottom)
    {
        // The comparison is strict because the ends are added by hand, twice each. With two levels
        // in between, the list has six rows and the sheet five segments. The rows come from the
        // far detail at all times, so only the segments around vary with detail.
        var between = form.Levels(Detail.Far).Where(level => level < top && level > bottom);
        float[] levels = [top, top, .. between, bottom, bottom];
        return mesh.Sheet(around, Segments.Exactly(levels.Length - 1), (u, v) =>
        {
            var level = RowAt(levels, v);
            // The first and last rows shrink to the midpoint between two opposite points of the
            // form, while their twins at the same height keep the full outline. Each pair thus
            // makes a flat cap.
            return v is 0 or 1 ? (form.Point(0.25f, level) + form.Point(0.75f, level)) / 2 : form.At(u, level, Slimming);
        });
    }

    private static MeshBuilder Skull(this MeshBuilder mesh)
    {
        var form = HeadShape.Form;
        mesh.Lathe(8, (0.035f, 1.46f), (0.033f, 1.4f), (0.055f, 1.37f));
        return mesh.Sheet(new(9, 14, 20), new(6, 9, 12), (u, v) => form.Point(u, Mix(form.Bottom, form.Top, Ramp(0, 1, v))));
    }

    private static MeshBuilder Finial(this MeshBuilder mesh)
    {
        // The brass applies to this piece alone: the plain builder is returned, so that later
        // steps keep the cloth's colour.
        mesh.Brass().At(0, NeckTop, -0.01f).Lathe(6, (0, 0.07f), (0.026f, 0.045f), (0.01f, 0.015f), (0.034f, 0));
        return mesh;
    }

    private static void Stand(this MeshBuilder mesh, float floor, float top) =>
        mesh.Brass().Lathe(8, (0.012f, top), (0.012f, floor + 0.025f), (0.085f, floor));

    private static void Hook(this MeshBuilder mesh) =>
        mesh.Brass().At(0, NeckTop, -0.01f).Lathe(4, (0.007f, 0.06f), (0.007f, 0.012f), (0.03f, 0));

    private static MeshBuilder Brass(this MeshBuilder mesh) => mesh.Colored(Decor.Brass).Glossy().Outlined(0);
}
