namespace Limelight.Engine.Graphics;

/// <summary>
/// Looks along its z axis and draws the scene to the window or into a texture. Screen points count from the bottom left.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>The running camera that draws to the window; of several, the one of the greatest depth.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (var camera in App.Current.Game.Roster<Camera>())
            {
                if (camera.Target is null && (main is null || camera.Depth >= main.Depth))
                    main = camera;
            }
            return main;
        }
    }

    /// <summary>From top to bottom, in degrees.</summary>
    public float FieldOfView { get; set; } = 40;

    public float Near { get; set; } = 0.2f;
    public float Far { get; set; } = 120;
    public float Depth { get; set; }
    public LayerMask Layers { get; set; } = LayerMask.All;
    public Color Background { get; set; } = Color.Black;
    public RenderTexture? Target { get; set; }

    /// <summary>Whether what stands behind solid walls may be left out.</summary>
    public bool UsesOcclusionCulling { get; set; } = true;

    public Vector2 PixelSize => Target is null ? App.Current.ScreenSize : new(Target.Width, Target.Height);

    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Transform.Position, Transform.Forward, Transform.Up);

    /// <summary>Depth runs from 0 at the near plane to 1 at the far one.</summary>
    public Matrix4x4 Projection =>
        Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
            FieldOfView * Scalar.DegreesToRadians, PixelSize.X / PixelSize.Y, Near, Far);

    public Ray RayThrough(Vector2 screenPoint)
    {
        var halfHeight = MathF.Tan(FieldOfView * Scalar.DegreesToRadians / 2);
        var onUnitPlane = (2 * screenPoint - PixelSize) / PixelSize.Y * halfHeight;
        return new(Transform.Position, Transform.Rotation.Rotate(onUnitPlane.WithZ(1)).Normalised());
    }

    /// <summary>Pixels in x and y; z is the distance in front of the camera, negative behind it.</summary>
    public Vector3 WorldToScreen(Vector3 worldPoint)
    {
        var clip = Vector4.Transform(worldPoint, View * Projection);
        return ((new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2 * PixelSize).WithZ(clip.W);
    }

    protected override void OnEnable() => World.Roster<Camera>().Add(this);

    protected override void OnDisable() => World.Roster<Camera>().Remove(this);
}
