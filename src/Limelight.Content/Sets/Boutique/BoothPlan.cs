using Limelight.Content.Scenes;
using Limelight.Content.Sets.Goods;
using Limelight.Engine.Physics;
using Limelight.Game.Items;
using Limelight.Game.Shop;

namespace Limelight.Content.Sets.Boutique;

/// <summary>A collection on sale: its booth, its displays, and the zones that trade them for their likeness from afar.</summary>
internal abstract class BoothPlan(Department department, Collection goods)
{
    /// <summary>Low enough to stay under the line from the player to the camera.</summary>
    protected const float ZoneHeight = 0.8f;

    /// <summary>How far from the booth's floor its goods are shown in full.</summary>
    private const float Reach = 2.6f;

    public virtual void Prepare() => goods.Prepare();

    public virtual SceneObject Build(ItemInforSO catalogue)
    {
        var near = goods.BuildDummies().Holding(goods.Exhibits.Select(exhibit =>
            Displays.Build(exhibit, catalogue.Find(exhibit.Item.Design.Type, exhibit.Item.Design.Id)!)));
        var far = goods.BuildLikeness();
        var displays = near.GetAllInChildren<ClothingDisplayItem>(includeInactive: true);
        var mannequin = new Mannequin { items = displays };

        return new SceneObject($"{department.Name} booth").Tagged(ShopTags.Booth)
            .With([new Booth { clothing = displays, mannequins = [mannequin] }, FloorZone(margin: 0), .. SightBlockers()])
            .OnLayer(SceneLayers.Walls)
            .Holding(
                new SceneObject("Mannequins").With(mannequin).Holding(near, far),
                new SceneObject("Near zone").With(FloorZone(Reach), new ColliderCheck { objs = [near], triggerExit = true }),
                new SceneObject("Far zone").With(FloorZone(Reach), new ColliderCheck { objs = [far] }));
    }

    protected abstract Collider FloorZone(float margin);

    /// <summary>The shapes in which the goods would hide the player from the camera.</summary>
    protected abstract Collider[] SightBlockers();
}
