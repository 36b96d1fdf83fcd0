namespace Limelight.Engine.Graphics;

/// <summary>A flat ribbon through some points of the world.</summary>
public sealed class LineRenderer : Component, ISceneQuads
{
    /// <summary>In world space. With fewer than two, nothing is drawn.</summary>
    public List<Vector3> Points { get; } = [];

    public float Width { get; set; } = 0.1f;
    public Color Color { get; set; } = Color.White;

    /// <summary>Stretched along each stretch of the line, from its left edge to its right.</summary>
    public Texture? Map { get; set; }

    /// <summary>Whether it lies on the ground instead of facing the camera.</summary>
    public bool LiesFlat { get; set; }

    /// <summary>How far above its points the line is drawn, to clear the floor that they lie on.</summary>
    public float Lift { get; set; }

    void ISceneQuads.Draw(QuadList quads, Camera camera)
    {
        for (var i = 1; i < Points.Count; i++)
        {
            var (middle, along) = ((Points[i - 1] + Points[i]) / 2, (Points[i] - Points[i - 1]) / 2);
            var facing = LiesFlat ? Vector3.UnitY : camera.Transform.Position - middle;
            var across = Vector3.Cross(along, facing).Normalised() * Width / 2;
            quads.AddCentred(Map, middle + Vector3.UnitY * Lift, along, across, QuadVertex.Blended(Color));
        }
    }

    protected override void OnEnable() => World.Roster<ISceneQuads>().Add(this);

    protected override void OnDisable() => World.Roster<ISceneQuads>().Remove(this);
}
