/*
 * Builds a free-standing booth that shows a whole department. The public constructor takes the
 * department's goods as a single share and adds the position, while the private one records the
 * fixture's radius and describes the scenery. Build moves the booth and hangs the scenery and an
 * obstacle under it, so that both follow its position.
 */
using Limelight.Content.Modelling;
using Limelight.Content.Sets.Goods;
using Limelight.Content.Sets.Halls;
using Limelight.Content.Sets.Kit;
using Limelight.Engine.Physics;
using Limelight.Game.Items;

namespace Limelight.Content.Sets.Boutique;

/// <summary>A booth that stands free on a round rug, under a chandelier that carries its signs.</summary>
internal sealed class IslandBooth : BoothPlan
{
    private const float FloorRadius = 3.7f, SignHeight = 3.1f, SignWidth = 1.9f, LampHeight = 4;

    private readonly SetPiece _scenery;
    private readonly Vector3 _position;
    private readonly float _radius;

    public IslandBooth(Department department, Vector3 position)
        : this(department, department.Divide(1)[0]) => _position = position;

    private IslandBooth(Department department, Collection goods)
        : base(department, goods)
    {
        _radius = department.Fixture.Depth;
        _scenery = new($"{department.Name} island", mesh =>
        {
            department.Fixture.Draw(mesh, goods.Berths, department.Tint);
            mesh.At(0, LampHeight, 0).Chandelier(Bay.Height - LampHeight);
            foreach (var side in mesh.AllRound(4))
            {
                // Four signs 1.9 wide, each 0.95 from the middle, meet at their corners as a
                // square box.
                side.At(0, SignHeight, SignWidth / 2).Signboard(SignWidth);
                side.Gilded().Rod(new(0, SignHeight + 0.2f, SignWidth / 2 - 0.02f), new(0, LampHeight, 0.85f), 0.012f, 3);
            }
            mesh.RoundRug(FloorRadius - 0.3f, department.Tint, petals: 24);
        }, department.Sign);
    }

    public override void Prepare()
    {
        base.Prepare();
        _scenery.Prepare();
    }

    public override SceneObject Build(ItemInforSO catalogue) =>
        base.Build(catalogue).At(_position).Holding(_scenery.Build(), Obstacles.Post(_radius));

    /// <summary>
    /// Centred at half its height, the zone starts at the floor. Even without a margin it is 0.3
    /// wider in radius than the rug is drawn with.
    /// </summary>
    protected override Collider FloorZone(float margin) => new CylinderCollider
    {
        Radius = FloorRadius + margin,
        Height = ZoneHeight,
        Centre = new(0, ZoneHeight / 2, 0),
        IsTrigger = true,
    };

    /// <summary>
    /// Stops sight up to 2.2 m, below the signs at 3.1. Movement is left to the post of the full
    /// radius that Build adds.
    /// </summary>
    protected override Collider[] SightBlockers() =>
        [new CylinderCollider { Radius = _radius - 0.2f, Height = 2.2f, Centre = new(0, 1.1f, 0), BlocksMovement = false }];
}
