/*
 * Turns one ItemDesign into the materials, icon and scene template of an item that can be worn.
 * The constructor sets up the cheap parts and leaves the rigged model to a Lazy, which Model,
 * Bones and the template's Build all share. Build makes the scene object, with a skeleton and
 * perhaps cloth if the shape has bones and with a plain mesh renderer if not, and then adds the
 * components that react to the wearer. Those find the wearer's Grooming themselves once they are
 * enabled.
 */
using Limelight.Content.Avatars.Wearing;
using Limelight.Content.Modelling;
using Limelight.Content.Motion;
using Limelight.Engine.Animation;
using Limelight.Game.Items;

namespace Limelight.Content.Avatars;

/// <summary>A design made ready to wear: its model, its template and its icon. Nothing is built before it is needed.</summary>
public sealed class Wearable
{
    /// <summary>
    /// Fills the decal slot with a fully clear colour, so that nothing shows there until a decal
    /// takes its place.
    /// </summary>
    private static readonly Material NoDecal = Material.Toon with { Blending = Blending.Alpha, BaseColor = Color.Clear };

    /// <summary>
    /// Runs its factory on first use and keeps the result, so the template's components and the
    /// icon work from the same shape.
    /// </summary>
    private readonly Lazy<RiggedModel> _shape;
    /// <summary>
    /// Null for a design without DrawIcon; StillLife then falls back to the worn model, which
    /// forces the shape to be built.
    /// </summary>
    private readonly Model? _stillLife;

    public Wearable(ItemDesign design)
    {
        Design = design;
        _shape = new(() => new(design.ItemName, design.Draw, design.DrawSeated));
        _stillLife = design.DrawIcon is null ? null : MeshBuilder.Model(design.ItemName, design.DrawIcon);

        // The order of the slots matters: plain first, dyed second, and the decal third, only on
        // designs that take one. The dyed copy inherits the map and the sidedness of the plain
        // one.
        var plain = Material.Toon with { BaseMap = design.Map, IsDoubleSided = design.IsDoubleSided };
        var dyed = plain with { OwnColor = design.Color, BaseColor = Color.Clear };
        Materials = design.TakesDecals ? [plain, dyed, NoDecal] : [plain, dyed];
        Template = new(Build);
        // The arms are tried in order, so hair gets a hair icon even if it has a DrawIcon. The
        // still life is passed as a value, since it exists by now, while the other two arms pass
        // delegates and so leave the shape unbuilt.
        Icon = design switch
        {
            { Type: ItemType.Hair } => ItemIcons.OfHair(design.ItemName, () => new(Model, Materials), design.IconYaw),
            { DrawIcon: not null } => ItemIcons.OfStillLife(StillLife, Materials, design.IconYaw),
            _ => ItemIcons.Of(design.ItemName, () => [new(Model, Materials)], design.IconYaw, design.IconFocus),
        };
    }

    public ItemDesign Design { get; }
    public IReadOnlyList<Material> Materials { get; }
    public Template Template { get; }
    public Sprite Icon { get; }

    /// <summary>
    /// As it sits on a body that stands at the origin. A plain renderer shows it unbent, as on a shop's display.
    /// </summary>
    public Model Model => _shape.Value.Model;

    /// <summary>As it looks best off the body.</summary>
    public Model StillLife => _stillLife ?? Model;

    /// <summary>Those that bend the model, if any.</summary>
    public IReadOnlyList<Bone> Bones => _shape.Value.Bones;

    public string Address => AssetAddresses.Wearable(Design.Type, Design.ItemName);

    private SceneObject Build()
    {
        var item = new BaseItem
        {
            iType = Design.Type,
            iId = Design.Id,
            useSmallStep = Design.ShortensStride,
            hideBotMesh = Design.HidesShorts,
        };
        var root = new SceneObject(Design.ItemName).With(item);
        if (_shape.Value.Bones.Count > 0)
            AddSkinnedParts(root, item);
        else
            item.meshRenderers.Add(root.With(new MeshRenderer { Model = Model, Materials = Materials }).Require<MeshRenderer>());

        AddBehaviour(root);
        return root;
    }

    /// <summary>
    /// The checks are independent, so one item may get several components. A dress with skirt
    /// bones, for example, gets ShortsCover, SeatedShape and WornSkirt.
    /// </summary>
    private void AddBehaviour(SceneObject root)
    {
        if (Design.CoversHair)
            root.With(new HairCover());
        if (Design.Type == ItemType.Hair)
            root.With(new WornHair { Shape = _shape.Value, ExtraDepth = Design.ExtraDepth });
        if (Design.Type is ItemType.Band or ItemType.Bow)
            root.With(new HairOrnament());
        if (Design.Type == ItemType.Purse)
            root.With(new Carried { Grip = Grips.Handbag, HangsDown = true });
        if (Design.Type == ItemType.Handhold)
            root.With(new Carried { Grip = Grips.HeldUp });
        if (Design.Type is ItemType.Skirt or ItemType.Dress or ItemType.FullOutfit)
            root.With(new ShortsCover());
        // A garment without skirt bones needs this too if it has its own seated drawing.
        if (ClothRig.IsSkirt(Bones) || Design.DrawSeated is not null)
            root.With(new SeatedShape { Shape = _shape.Value });
        // WornSkirt requires a Cloth on the same object at each late update, so bones that pass
        // IsSkirt must also match one of ClothRig.Chains, or AddSkinnedParts adds none.
        if (ClothRig.IsSkirt(Bones))
            root.With(new WornSkirt());
    }

    private void AddSkinnedParts(SceneObject root, BaseItem item)
    {
        var shape = _shape.Value;
        item.group = new SceneObject("Armature").Under(root.Transform).Transform;
        // The hips are always in the skeleton, even if the shape does not name them; Union keeps
        // them from appearing twice.
        var skeleton = Skeleton.Build(item.group, shape.Bones.Union([Bone.Hips]));
        var renderer = shape.RendererOn(skeleton, Materials);
        item.skinnedMeshRenderers.Add(renderer);
        root.With(renderer);

        // Only the first bone of a chain is tested here, but all of them are looked up below, so a
        // shape that has the first must have the rest.
        var chains = ClothRig.Chains.Where(chain => skeleton.ContainsKey(chain.Bones[0])).ToList();
        if (chains.Count == 0)
            return;

        // Chains may share colliders, and each index should be listed once.
        item.colliderIndex.AddRange(chains.SelectMany(chain => chain.Colliders).Distinct());
        item.clothSim = new Cloth
        {
            Chains = [.. chains.Select(chain => chain.Bones.Select(bone => skeleton[bone]).ToArray())],
            Fabric = ClothRig.IsSkirt(shape.Bones) ? ClothRig.SkirtFabric(Design.Fabric, Model) : Design.Fabric,
        };
        root.With(item.clothSim);
    }
}
