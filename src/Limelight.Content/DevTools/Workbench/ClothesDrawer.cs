/*
 * Fills the workbench's clothes drawer. AddTo creates the clothing tools, puts them on the bench's
 * tools object and wires a key to most of them. Item events are answered by the Dresser, which
 * dresses the model, while the wig and the beads are bound to her skeleton directly. The cloth
 * keys work on a list that is gathered anew at each press.
 */
using Limelight.Content.Avatars;
using Limelight.Content.Pictures;
using Limelight.Engine.Animation;
using Limelight.Game.Characters;
using Limelight.Game.DevTools.Debugging;
using Limelight.Game.DevTools.Prototypes;
using Limelight.Game.Items;
using Limelight.Game.Shop;

namespace Limelight.Content.DevTools.Workbench;

/// <summary>Three ways to dress the model, and the steps of her cloth.</summary>
internal static class ClothesDrawer
{
    private const string Hair = "HairD02";

    private static readonly string[] Outfit = ["DressD01", "ShoesD01"];

    public static void AddTo(Bench bench)
    {
        var model = bench.Model;
        var outfit = new testEquipItem { draftItems = [.. Outfit.Select(Wardrobe.Named).Select(Draft)] };
        var hair = new TestSkinnedItem
        {
            targetAvatar = model.Anim.Transform,
            clothingTemplate = Wardrobe.Named(Hair).Template,
            content = model.itemParent.GetValueByKey(ItemType.Hair)!,
        };
        // Starts empty because ListCloth fills it at the press.
        var cloth = new CheckClothing { cloths = [] };
        var display = new InitClothingDisplayItem { itemType = ItemType.Dress, itemId = "D01" };
        bench.Tools.With(new Dresser(model), outfit, hair, cloth, display);

        // Where a key has two actions, the first prepares for the second. The old wig is destroyed
        // before the next is equipped, and the null check lets the first press through, when there
        // is none yet.
        bench.Drawer("Clothes").Holding(
            ToolKit.Key("Post an outfit", Palette.Mint).Does(outfit.Test),
            ToolKit.Key("Rebind a wig", Palette.Mint).Does(() => hair.clothing?.Object.Destroy(), hair.EquipItem),
            ToolKit.Key("Hang beads", Palette.Mint).Does(BeadsFor(bench)),
            ToolKit.Key("Count bones", Palette.Gold).Does(model.skinMesh.Object.Add(new CheckBones()).Check),
            ToolKit.Key("Initialise cloth", Palette.Lilac).Does(ListCloth, cloth.Test1),
            ToolKit.Key("Build cloth", Palette.Lilac).Does(ListCloth, cloth.Test2),
            ToolKit.Key("Reset cloth", Palette.Lilac).Does(ListCloth, () => cloth.Test3(false)),
            ToolKit.Key("Still cloth", Palette.Lilac).Does(ListCloth, () => cloth.Test3(true)));

        // Dressing the model changes which cloths she carries, so a list taken once would go
        // stale. A new cloth key must run this first.
        void ListCloth() => cloth.cloths = model.Object.GetAllInChildren<Cloth>();
    }

    private static testEquipItem.DraftItem Draft(Wearable item) => new(item.Icon, item.Design.Type, item.Design.Id);

    /// <summary>They come on an armature of their own, and are out of sight until they are handed hers.</summary>
    private static Action BeadsFor(Bench bench)
    {
        var beads = new SceneObject("Beads").Inactive().Under(bench.Model.Transform);
        var armature = Skeleton.Build(beads.Transform, Props.Beads.Bones.Append(Bone.Hips));
        var mesh = beads.Add(Props.Beads.RendererOn(armature, [Material.Toon]));
        var item = beads.Add(new SkinnedItem { skinnedMesh = mesh, cloth = beads.Add(new Cloth { Chains = [] }) });
        // Looked up once, while the drawer is built, and kept for later presses. BoneOfModel
        // throws if the model has no node of that name, so a missing bone stops the building of
        // the drawer. The order follows Props.Beads.Bones, the list that the armature is built
        // from.
        Transform[] bones = [.. Props.Beads.Bones.Select(bench.BoneOfModel)];
        var hips = bench.BoneOfModel(Bone.Hips);
        return () =>
        {
            beads.SetActive(true);
            item.SetupSkinned(hips, bones);
        };
    }

    /// <summary>Answers requests to wear an item, as the play controller does in the game.</summary>
    private sealed class Dresser(Character model) : Component
    {
        protected override void OnWake() => EventBus.Listen<ItemEvent>(OnItemEvent);

        private void OnItemEvent(ItemEvent e)
        {
            // Other event types are ignored. The wardrobe name is the type followed by the id, so
            // Dress and D01 give "DressD01".
            if (e.EventType == ItemEventType.EquipItem)
                model.EquipItem(e.itemType, $"{e.itemType}{e.itemId}", 0);
        }
    }
}
