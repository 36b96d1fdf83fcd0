using SkiaSharp;

namespace Limelight.Engine.Graphics;

/// <summary>A soft round shadow that lies level at its object's place. All of them are drawn in one call.</summary>
public sealed class BlobShadow : Component
{
    // Keeps the shadow from flickering against the floor.
    private const float Lift = 0.012f;

    private static readonly PaintedTexture Blob = new("Blob shadow", 64, 64, canvas =>
    {
        SKColor[] fade = [Color.White, Color.White.WithAlpha(0.75f), Color.White.WithAlpha(0.2f), Color.White.WithAlpha(0)];
        using var paint = new SKPaint { Shader = SKShader.CreateRadialGradient(new(32, 32), 31, fade, SKShaderTileMode.Clamp) };
        canvas.DrawPaint(paint);
    });

    public float Radius { get; set; } = 0.42f;
    public Color Color { get; set; } = Color.Hex(0x5A2A66, 0.42f);

    /// <summary>What the shadow keeps under, such as the hips of a dancer who strays from her place.</summary>
    public Transform? Caster { get; set; }

    internal void Draw(QuadList quads)
    {
        var centre = (Caster.OrNull() ?? Transform).Position with { Y = Transform.Position.Y + Lift };
        var reach = Radius * Vector3.TransformNormal(Vector3.UnitX, Transform.LocalToWorld).Length();
        quads.AddCentred(Blob, centre, Vector3.UnitX * reach, Vector3.UnitZ * reach, QuadVertex.Blended(Color));
    }

    protected override void OnEnable() => World.Roster<BlobShadow>().Add(this);

    protected override void OnDisable() => World.Roster<BlobShadow>().Remove(this);
}
