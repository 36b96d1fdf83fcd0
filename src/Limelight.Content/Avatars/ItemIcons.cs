/*
 * Sets up square pictures of wearable models as sprites. Everything goes through Of, which hands
 * the subjects on as a function together with the view. Still lifes show a model alone, while hair
 * is shown on a bare-faced bust; both ask for close detail and set no focus.
 */
using Limelight.Content.Avatars.Faces;
using Limelight.Content.Modelling;
using Subject = Limelight.Engine.Graphics.ModelPicture.Subject;

namespace Limelight.Content.Avatars;

/// <summary>The pictures of things to wear, rendered from their models.</summary>
internal static class ItemIcons
{
    private const int Side = 192;

    private static readonly Model Bust = MeshBuilder.Model("Bust", mesh =>
    {
        // Cut at 1.36, the height where the neck joint rests, so the bust has no shoulders.
        mesh.Flushed(_ => 0.7f).Cover(Figure.Torso, Figure.Torso.Top, 1.36f, 0);
        mesh.Head();
    });

    private static readonly Material[] BustMaterials = [Material.Toon with { BaseColor = BaseBody.SkinTone }];

    public static Sprite Of(
        string name, Func<IEnumerable<Subject>> subjects, float yaw, Bounds? focus, Detail detail = Detail.Normal) =>
        new(new ModelPicture(name, Side, Side, subjects) { Yaw = yaw, Focus = focus, Detail = detail });

    public static Sprite OfStillLife(Model model, IReadOnlyList<Material> materials, float yaw) =>
        Of(model.Name, () => [new(model, materials)], yaw, focus: null, Detail.Close);

    public static Sprite OfHair(string name, Func<Subject> hair, float yaw) =>
        Of(
            name,
            () => [new(Bust, BustMaterials), new(MakeUp.Patch.Model, [MakeUp.Bare.Awake]), hair()],
            yaw,
            focus: null,
            Detail.Close);
}
