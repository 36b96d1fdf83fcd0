namespace Limelight.Engine.Graphics;

/// <summary>
/// A component that draws quads in the 3D scene, behind whatever hides them. It enters its world's roster while it runs.
/// </summary>
public interface ISceneQuads
{
    SceneObject Object { get; }

    /// <summary>Adds quads in world space.</summary>
    void Draw(QuadList quads, Camera camera);
}
