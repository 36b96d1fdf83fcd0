using Limelight.Engine.Physics;

namespace Limelight.Game.Shop;

/// <summary>A visibility zone: a trigger that decides about some objects by whether the player is inside.</summary>
public sealed class ColliderCheck : Component, ITriggerListener
{
    /// <summary>Set, the objects show only while the player is inside; clear, only while she is outside.</summary>
    public bool triggerExit;
    public required List<SceneObject> objs;
    public int triggerCount;

    private HideObjectSystem? hideMeshSystem;

    public List<SceneObject> gObjs => objs;
    public bool show => triggerExit ? triggerCount > 0 : triggerCount == 0;

    public void SetSystem(HideObjectSystem system) => hideMeshSystem = system;

    public void ResetColliderCheck() => triggerCount = 0;

    public void OnTriggerEnter(Collider other) => Count(other, +1);

    public void OnTriggerExit(Collider other) => Count(other, -1);

    private void Count(Collider other, int change)
    {
        if (other.Object.Tag != ShopTags.Player)
            return;
        triggerCount = Math.Max(0, triggerCount + change);
        hideMeshSystem?.CheckObj();
    }
}
