namespace Limelight.Engine.Graphics;

/// <summary>A flat picture in the scene, which looks along its object's +z.</summary>
public sealed class SpriteRenderer : Component, ISceneQuads
{
    public Sprite? Sprite { get; set; }

    /// <summary>In metres; the height follows from the sprite.</summary>
    public float Width { get; init; } = 1;

    void ISceneQuads.Draw(QuadList quads, Camera camera)
    {
        if (Sprite is not { } sprite)
            return;
        var right = Vector3.TransformNormal(new(-Width / 2, 0, 0), Transform.LocalToWorld);
        var up = Vector3.TransformNormal(new(0, Width / 2 * sprite.Size.Y / sprite.Size.X, 0), Transform.LocalToWorld);
        quads.AddCentred(sprite.AsTexture(), Transform.Position, right, up, QuadVertex.Blended(Color.White));
    }

    protected override void OnEnable() => World.Roster<ISceneQuads>().Add(this);

    protected override void OnDisable() => World.Roster<ISceneQuads>().Remove(this);
}
