/*
 * Builds the visible body: a skeleton, the skinned meshes that follow it, colliders for cloth and
 * sockets for rigid items. The constructor does all the work, and its order matters, because the
 * renderers, colliders and sockets all hang on the bones made first. Expression and Grooming then
 * receive the renderers that they look after. Avatar reads the finished properties and passes them
 * to the character.
 */
using Limelight.Content.Avatars.Faces;
using Limelight.Content.Avatars.Wearing;
using Limelight.Content.Motion;
using Limelight.Engine.Animation;
using Limelight.Game.Items;

namespace Limelight.Content.Avatars;

/// <summary>One animated body with a socket for every type of item: all of an avatar that can be seen.</summary>
internal sealed class AvatarRig
{
    public AvatarRig()
    {
        // Animator already exists here, because property initialisers run before the constructor's
        // body.
        Root = new SceneObject("Body").With(Animator);
        Bones = Skeleton.Build(Root.Transform, Skeleton.All);
        Skin = Add("Skin", RiggedModel.Renderer(BaseBody.Skin, Skeleton.All, Bones, BaseBody.SkinMaterials));
        Camisole = Add("Camisole", Loungewear.Camisole.RendererOn(Bones, Loungewear.CamisoleMaterials));
        Shorts = Add("Shorts", Loungewear.Shorts.RendererOn(Bones, Loungewear.ShortsMaterials));
        // Starts without materials, which Expression takes to mean that no make-up is worn, so it
        // shows the bare face.
        Face = Add("Make-up", MakeUp.Patch.RendererOn(Bones, []));
        // Three renderers share the one face patch, and Expression switches them on and off each
        // frame. That way a blink never has to replace the material of the make-up she wears.
        Root.With(new Expression
        {
            MadeUpFace = Face,
            BareFace = Add("Bare face", MakeUp.Patch.RendererOn(Bones, [MakeUp.Bare.Awake])),
            ClosedEyes = Add("Closed eyes", MakeUp.Patch.RendererOn(Bones, [])),
        });
        Root.With(new Grooming
        {
            Bones = Bones,
            Shorts = Shorts,
            CroppedHair = Add("Cropped hair", BaseBody.CroppedHair.RendererOn(Bones, BaseBody.CroppedHairMaterials)),
        });
        // AddColliders is a lazy iterator that attaches each collider as it is enumerated.
        // Spreading it into a list runs it exactly once; a second pass would attach a second set.
        Colliders = [.. ClothRig.AddColliders(Bones)];

        // A socket undoes its bone's place, so that rigid items are modelled where they are worn, like the skinned ones.
        var sockets = Enum.GetValues<ItemType>().Where(type => type <= ItemType.FullOutfit).GroupBy(Carrier);
        foreach (var types in sockets)
        {
            // For a bone that rests at height 1.5 the socket sits at -1.5, which puts its origin
            // back at the body's origin in the rest pose.
            var socket = new SceneObject($"{types.Key} socket").Under(Bones[types.Key]).At(-types.Key.RestPosition());
            // Types with the same carrier share one socket, so glasses and hats are both paired
            // with the head's.
            Sockets.AddRange(types.Select(type => (type, socket.Transform)));
        }
    }

    public SceneObject Root { get; }
    public Animator Animator { get; } = new() { Controller = AvatarMotion.Controller };
    public Dictionary<Bone, Transform> Bones { get; }
    public SkinnedMeshRenderer Skin { get; }
    public SkinnedMeshRenderer Camisole { get; }
    public SkinnedMeshRenderer Shorts { get; }
    public SkinnedMeshRenderer Face { get; }
    public List<ClothCollider> Colliders { get; }
    public List<(ItemType Type, Transform Socket)> Sockets { get; } = [];

    /// <summary>The bone that a rigid item rides on.</summary>
    public static Bone Carrier(ItemType type) => type switch
    {
        ItemType.Glasses or ItemType.Band or ItemType.Bow or ItemType.Headphone => Bone.Head,
        ItemType.Earing or ItemType.Hair or ItemType.Hat => Bone.Head,
        ItemType.Wing or ItemType.Scarf or ItemType.Necklace or ItemType.Backpack => Bone.Chest,
        ItemType.Crossbody or ItemType.Shoulderbag => Bone.Chest,
        ItemType.Wallet or ItemType.Purse => Bone.LeftHand,
        ItemType.Handhold => Bone.RightHand,
        ItemType.Bracelet => Bone.RightForearm,
        _ => Bone.Hips,
    };

    /// <summary>
    /// Hands the renderer back so that the constructor can hang it under the root and store it in
    /// one expression.
    /// </summary>
    private SkinnedMeshRenderer Add(string name, SkinnedMeshRenderer renderer)
    {
        new SceneObject(name).With(renderer).Under(Root.Transform);
        return renderer;
    }
}
