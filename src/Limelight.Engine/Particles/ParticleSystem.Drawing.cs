/*
 * Draws the living particles, as quads in the scene or through a painter on a canvas. Both ways
 * take angle, size and colour from the particle and change nothing.
 */
using Limelight.Engine.UI;

namespace Limelight.Engine.Particles;

public sealed partial class ParticleSystem : ISceneQuads, ICanvasDrawable
{
    void ISceneQuads.Draw(QuadList quads, Camera camera)
    {
        if (Count == 0)
            return;

        var (right, up) = Main.LiesFlat ? (Vector3.UnitX, Vector3.UnitZ) : (camera.Transform.Right, camera.Transform.Up);
        // Particles in world space were already transformed at birth; the others follow their
        // object from here.
        var toWorld = IsInWorldSpace ? Matrix4x4.Identity : Transform.LocalToWorld;
        var scale = WorldScale;
        foreach (var particle in _particles)
        {
            var (sin, cos) = MathF.SinCos(particle.Degrees * Scalar.DegreesToRadians);
            var reach = particle.SizeNow(Main) * scale / 2;
            var color = particle.ColorNow(Main);
            // The two half edges are right and up turned by the particle's angle, so they stay at
            // right angles to each other.
            quads.AddCentred(
                Main.Sprite?.AsTexture(),
                Vector3.Transform(particle.Position, toWorld),
                (right * cos + up * sin) * reach.X,
                (up * cos - right * sin) * reach.Y,
                Main.IsAdditive ? QuadVertex.Added(color) : QuadVertex.Blended(color));
        }
    }

    void ICanvasDrawable.Draw(CanvasPainter painter)
    {
        foreach (var particle in _particles)
        {
            var (size, color) = (particle.SizeNow(Main), particle.ColorNow(Main));
            painter.Draw(Main.Sprite, particle.Position.Xy(), size, particle.Degrees, color, Main.IsAdditive);
        }
    }
}
