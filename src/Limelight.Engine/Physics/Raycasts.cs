namespace Limelight.Engine.Physics;

/// <summary>Finds the colliders, triggers included, that a ray enters. One that the ray starts in is not hit.</summary>
public static class Raycasts
{
    public static RayHit? First(Ray ray, float length, LayerMask layers)
    {
        RayHit? nearest = null;
        foreach (var collider in World.Current.Roster<Collider>())
            nearest = Hit(collider, ray, nearest?.Distance ?? length, layers) ?? nearest;
        return nearest;
    }

    /// <summary>Fills <paramref name="hits"/> afresh, in no particular order.</summary>
    public static void All(Ray ray, float length, LayerMask layers, List<RayHit> hits)
    {
        hits.Clear();
        foreach (var collider in World.Current.Roster<Collider>())
        {
            if (Hit(collider, ray, length, layers) is { } hit)
                hits.Add(hit);
        }
    }

    private static RayHit? Hit(Collider collider, Ray ray, float length, LayerMask layers) =>
        layers.Contains(collider.Object.Layer) && collider.Shape.Intersect(ray) is { } distance && distance <= length
            ? new RayHit(collider, distance)
            : null;
}
