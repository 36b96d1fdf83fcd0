/*
 * Walks a tagged player through two overlapping trigger zones and lists which objects are active
 * at each place, to pin down how `HideObjectSystem` settles zones that disagree.
 */
using Limelight.Engine.Physics;
using Limelight.Game.Shop;
using Limelight.Scripting;

namespace Limelight.Tests.Game.Shop;

public sealed class VisibilityZoneTests
{
    [Fact]
    public void An_object_shows_while_any_of_its_zones_wants_it()
    {
        using var host = new HeadlessHost();
        SceneObject inner = new("Inner"), roof = new("Roof"), shared = new("Shared");
        var showsInside = Zone(0, triggerExit: true, [inner, shared]);
        // This zone reaches from -1 to 3 and the other from -2 to 2. At 0.5 both hold her: `Roof`
        // is hidden, but `Shared` stays since the first zone wants it.
        var hidesInside = Zone(1, triggerExit: false, [roof, shared]);
        var zones = host.Add(new HideObjectSystem { colliders = [showsInside, hidesInside] });
        var player = host.World.Add(new SceneObject("Player").Tagged(ShopTags.Player).At(-20, 0, 0).With(new Body()));
        host.Run(0.1f);

        Assert.Equal("Inner Roof Shared", ShownAt(-2));
        Assert.Equal("Inner Shared", ShownAt(0.5f));
        Assert.Equal("", ShownAt(3));
        // A reset shows everything even though she has not moved; the zones decide again once she
        // leaves.
        zones.ResetObj();
        Assert.Equal("Inner Roof Shared", ShownAt(3));
        Assert.Equal("Roof Shared", ShownAt(20));

        ColliderCheck Zone(float x, bool triggerExit, List<SceneObject> objects) =>
            host.World.Add(new SceneObject("Zone").At(x, 0, 0).With(new BoxCollider { Size = new(4), IsTrigger = true }))
                .Add(new ColliderCheck { triggerExit = triggerExit, objs = objects });

        string ShownAt(float x)
        {
            player.At(x, 0, 0);
            host.Run(0.1f);
            return string.Join(' ', new[] { inner, roof, shared }.Where(part => part.ActiveSelf));
        }
    }
}
