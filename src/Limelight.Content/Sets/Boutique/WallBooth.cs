/*
 * Fits one share of a department's goods into a wall bay. The bay draws sign, fixture and rug, and
 * the overrides supply the colliders in the bay's own space, where z runs from the wall into the
 * room.
 */
using Limelight.Content.Sets.Goods;
using Limelight.Content.Sets.Halls;
using Limelight.Engine.Physics;

namespace Limelight.Content.Sets.Boutique;

/// <summary>A booth in a bay, with a rug before it that marks its floor.</summary>
internal sealed class WallBooth(Department department, Collection goods) : BoothPlan(department, goods)
{
    private const float FloorDepth = 4.1f;

    public Bay Bay { get; } = new(department.Name, department.Tint, department.Fixture.Depth, mesh =>
    {
        Bay.HangSign(mesh);
        department.Fixture.Draw(mesh, goods.Berths, department.Tint);
        Bay.LayRug(mesh, department.Tint);
    })
    { Picture = department.Sign };

    /// <summary>
    /// The margin widens both sides but deepens only the front: the box starts at z 0, the wall,
    /// and ends at 4.1 plus the margin.
    /// </summary>
    protected override Collider FloorZone(float margin) => new BoxCollider
    {
        Size = new(Bay.Width + margin * 2, ZoneHeight, FloorDepth + margin),
        Centre = new(0, ZoneHeight / 2, (FloorDepth + margin) / 2),
        IsTrigger = true,
    };

    protected override Collider[] SightBlockers() =>
    [
        Bay.Backstage(),
        new BoxCollider { Size = new(Bay.Niche.Width, 2.6f, 1), Centre = new(0, 1.3f, 0.5f), BlocksMovement = false },
    ];
}
