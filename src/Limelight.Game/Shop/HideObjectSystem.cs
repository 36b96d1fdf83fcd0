namespace Limelight.Game.Shop;

/// <summary>Shows and hides parts of the room by the zones that the player stands in.</summary>
public sealed class HideObjectSystem : Component
{
    public required List<ColliderCheck> colliders;
    public List<SceneObject> Objs = [];
    public List<SceneObject> activeObj = [];

    /// <summary>An object is shown while any one of its zones shows it.</summary>
    public void CheckObj()
    {
        activeObj = [.. colliders.Where(zone => zone.show).SelectMany(zone => zone.gObjs)];
        Objs.ForEach(part => part.SetActive(activeObj.Contains(part)));
    }

    public void ResetObj()
    {
        activeObj.Clear();
        colliders.ForEach(zone => zone.ResetColliderCheck());
        Objs.ForEach(part => part.SetActive(true));
    }

    protected override void OnFirstFrame()
    {
        foreach (var zone in colliders)
        {
            zone.SetSystem(this);
            Objs.AddRange(zone.gObjs);
        }
    }
}
