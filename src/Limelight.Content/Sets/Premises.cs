/*
 * Makes the lobby and the shop room from their sets and returns them in one record with the
 * components that must refer to them. Build lays out both sets, then fills the navigator and the
 * zone system from the shop's components and from spots marked in either place. Preparations is
 * static and only joins the lists of the two sets, so it can be read before Build is called.
 */
using Limelight.Content.Sets.Boutique;
using Limelight.Content.Sets.Kit;
using Limelight.Content.Sets.Lobby;
using Limelight.Game.Common;
using Limelight.Game.Items;
using Limelight.Game.Shop;

namespace Limelight.Content.Sets;

/// <summary>The lobby and the shop, with the components that know the way round them.</summary>
public sealed record Premises(SceneObject Lobby, SceneObject Room, MapNavigator Map, HideObjectSystem Zones)
{
    // Both stand at show time, and neither may be seen from the other.
    private static readonly Vector3 ShopPosition = new(0, 0, 200);

    public static IEnumerable<Action> Preparations => [.. BoutiqueSet.Preparations, .. LobbySet.Preparations];

    public required List<Transform> LuckyBoxSpots { get; init; }
    public required List<Transform> DropSpots { get; init; }
    public required List<Transform> BoosterSpots { get; init; }

    public static Premises Build(ItemInforSO catalogue)
    {
        var (lobby, shop) = (new LobbySet(), new BoutiqueSet(catalogue));
        // The room is handed over inactive, so whoever opens the shop has to activate it.
        var room = shop.Root.At(ShopPosition).Inactive();
        var map = new MapNavigator
        {
            booths = shop.All<Booth>(),
            clothingDisplayItem = ByType(shop.All<ClothingDisplayItem>(), display => display.itemType),
            randomPos = room.Mark("Room spot", FloorPlan.ShopperSpots),
            randomPosInLobby = lobby.Spots,
            rankPos = lobby.RankSpots,
            customizeItem = ByType(shop.Stations, station => station.itemType),
            customizeItems = shop.Stations,
        };
        return new(lobby.Root, room, map, new HideObjectSystem { colliders = shop.All<ColliderCheck>() })
        {
            LuckyBoxSpots = room.Mark("Lucky box spot", FloorPlan.LuckyBoxSpots),
            DropSpots = room.Mark("Drop spot", FloorPlan.DropSpots),
            BoosterSpots = room.Mark("Booster spot", FloorPlan.BoosterSpots),
        };
    }

    /// <summary>
    /// Each list keeps the order of `all`. A type that no item has gets no key at all, rather than
    /// an empty list.
    /// </summary>
    private static DictionaryLite<ItemType, List<T>> ByType<T>(List<T> all, Func<T, ItemType> typeOf) =>
        new(all.GroupBy(typeOf, (type, some) => (type, some.ToList())));
}
