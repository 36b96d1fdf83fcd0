using Limelight.Content.Modelling;
using Limelight.Content.Pictures;
using Limelight.Engine.Navigation;
using Limelight.Engine.Physics;
using Limelight.Game.Hud;
using Limelight.Game.Items;
using Limelight.Game.Shop;

namespace Limelight.Content.Sets;

/// <summary>The lobby and the shop as bare floors, with a row of displays and the stations.</summary>
public sealed record Premises(SceneObject Lobby, SceneObject Room, MapNavigator Map, HideObjectSystem Zones)
{
    private static readonly Model Tiles = MeshBuilder.Model("Floor", mesh => mesh.At(0, -0.1f, 0).Colored(Palette.Lavender).Box(30, 0.2f, 30));

    public static Premises Build(ItemInforSO catalogue)
    {
        var (lobby, room) = (Floor("Lobby"), Floor("Boutique").At(200, 0, 0).Inactive());
        var displays = Enum.GetValues<ItemType>().Select(type => (type, new List<ClothingDisplayItem> { Display(type) })).ToList();
        var stations = new List<CustomizeItem>
        {
            Station(ItemType.Hair, -4, [UIType.HairStylePanel, UIType.HairStyleColorPanel]),
            Station(ItemType.Emotion, 0, [UIType.MakeUpPanel]),
            Station(ItemType.Skin, 4, [UIType.SkinColorPanel]),
        };
        var map = new MapNavigator
        {
            booths = [],
            clothingDisplayItem = new(displays),
            randomPos = Spots(room),
            randomPosInLobby = Spots(lobby),
            rankPos = Spots(lobby),
            customizeItem = new(stations.Select(station => (station.itemType, new List<CustomizeItem> { station }))),
            customizeItems = stations,
        };
        return new(lobby, room, map, new HideObjectSystem { colliders = [] });

        Transform Mark(float x, float y, float z, float yaw = 0) => new SceneObject("Mark").At(x, y, z).Turned(yaw).Under(room.Transform).Transform;

        ClothingDisplayItem Display(ItemType type) => Mark((int)type % 26 - 13, 0, 10).Object.Add(new ClothingDisplayItem
        {
            icon = catalogue.GetIcon(type, "D01"),
            itemType = type,
            itemId = "D01",
            newOutLine = new Highlight(),
        });

        CustomizeItem Station(ItemType type, float x, List<UIType> panels) =>
            Mark(x, 0, -10).Object.Tagged(ShopTags.Station).With(new BoxCollider { Size = new(2), IsTrigger = true }).Add(new CustomizeItem
            {
                itemType = type,
                uiType = panels,
                camPos = Mark(x - 0.3f, 1.1f, -8, 180),
                charPos = Mark(x, 0, -10),
                endPos = Mark(x, 0, -8),
            });
    }

    private static SceneObject Floor(string name) => new SceneObject(name).With(new MeshRenderer { Model = Tiles }, new NavArea { Size = new(30) });

    private static List<Transform> Spots(SceneObject floor) =>
        [.. Enumerable.Range(0, 6).Select(i => new SceneObject("Spot").At(i % 2 == 0 ? i : -i, 0, -i).Under(floor.Transform).Transform)];
}
