/*
 * Assembles the shop's scene from FloorPlan: the built hall becomes the root, which then holds the
 * wall booths in their bays, the islands and the round seats. The salons open last, because their
 * stations are hung under that finished root. Preparations gathers the preparing steps of the same
 * pieces as separate actions for a caller to run.
 */
using Limelight.Content.Sets.Kit;
using Limelight.Game.Items;
using Limelight.Game.Shop;

namespace Limelight.Content.Sets.Boutique;

/// <summary>The shop, built from its floor plan and priced from the catalogue.</summary>
internal sealed class BoutiqueSet
{
    private const float SeatRadius = 0.8f;

    private static readonly SetPiece RoundSeat = new("Round seat", mesh =>
    {
        mesh.At(0, 0.42f, 0).Scaled(0.75f).Palm(Decor.Ivory);
        mesh.Pouf(SeatRadius, 0.44f, Decor.Velvet.Lighter(0.15f));
    });

    public BoutiqueSet(ItemInforSO catalogue)
    {
        var hall = FloorPlan.Hall;
        Root = hall.Build()
            .Holding(FloorPlan.WallBooths.Select(booth => hall.InBay(booth.Bay, booth.Build(catalogue))))
            .Holding(FloorPlan.Islands.Select(island => island.Build(catalogue)))
            .Holding(FloorPlan.Seats.Select(place => RoundSeat.Build().At(place).Holding(Obstacles.Post(SeatRadius))));
        // Open needs Root, so this has to follow its assignment. Three salons with two stations
        // each give six.
        Stations = [.. FloorPlan.Services.SelectMany(salon => salon.Open(hall, Root))];
    }

    public static IEnumerable<Action> Preparations =>
    [
        .. FloorPlan.WallBooths.Concat<BoothPlan>(FloorPlan.Islands).Select(booth => (Action)booth.Prepare),
        .. FloorPlan.Hall.Preparations,
        RoundSeat.Prepare,
    ];

    public SceneObject Root { get; }
    public List<CustomizeItem> Stations { get; }

    public List<T> All<T>()
        where T : Component => Root.GetAllInChildren<T>(includeInactive: true);
}
