using Limelight.Engine.UI;

namespace Limelight.Content.Sets.Pickups;

/// <summary>Lifts a prize over the head of the player while she stands in its ring.</summary>
public sealed class MakesWay(Image ring, float restingHeight) : Component
{
    private const float Overhead = 2.25f, MetresASecond = 4;

    protected override void OnUpdate()
    {
        var step = (ring.FillAmount > 0 ? MetresASecond : -MetresASecond) * Time.DeltaTime;
        Transform.LocalPosition = Vector3.UnitY * Math.Clamp(Transform.LocalPosition.Y + step, restingHeight, Overhead);
    }
}
