using Limelight.Engine.Physics;

namespace Vexo;

/// <summary>Logs each press beside the size of a native ad's collider, to find out why a click missed it.</summary>
public sealed class TestClickNativeAds : Component
{
    public required BoxCollider m_coll;

    protected override void OnUpdate()
    {
        if (App.Current.Input.PointerWentDown)
            Log.Info($"Click On Native:{m_coll.Size} {App.Current.Input.PointerPosition}");
    }
}
