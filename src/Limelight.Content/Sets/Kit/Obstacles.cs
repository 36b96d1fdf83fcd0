using Limelight.Engine.Physics;

namespace Limelight.Content.Sets.Kit;

/// <summary>Unseen shapes, standing on the floor, that keep people out of the scenery.</summary>
public static class Obstacles
{
    public static SceneObject Block(Vector3 size) =>
        new SceneObject("Obstacle").With(new BoxCollider { Size = size, Centre = new(0, size.Y / 2, 0) });

    public static SceneObject Post(float radius) =>
        new SceneObject("Obstacle").With(new CylinderCollider { Radius = radius, Height = 2, Centre = Vector3.UnitY });
}
