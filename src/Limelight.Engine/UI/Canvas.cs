namespace Limelight.Engine.UI;

/// <summary>
/// The root of an interface. On the screen it spans the window and is never smaller than <see cref="DesignSize"/>, and the world
/// space of its elements is canvas units about the window's centre. A canvas inside another only sets its own drawing order.
/// </summary>
public sealed class Canvas : UiComponent, IScreenQuads, ISceneQuads
{
    public static readonly Vector2 DesignSize = new(1920, 1080);

    private readonly CanvasPainter _painter = new();

    /// <summary>The pixels that one unit of a screen canvas covers.</summary>
    public static float Scale => MathF.Max(0.01f, MathF.Min(Screen.X / DesignSize.X, Screen.Y / DesignSize.Y));

    /// <summary>The window's size in canvas units.</summary>
    public static Vector2 ScreenUnits => Screen / Scale;

    public int SortOrder { get; set; }

    /// <summary>Stands in the 3D scene, where it reads the right way round from both sides and takes no pointer events.</summary>
    public bool IsInScene { get; init; }

    private static Vector2 Screen => App.Current.ScreenSize;

    public static Vector3 ScreenToWorld(Vector2 screenPoint) => ((screenPoint - Screen / 2) / Scale).WithZ();

    public static Vector2 WorldToScreen(Vector3 worldPoint) => worldPoint.Xy() * Scale + Screen / 2;

    void IScreenQuads.Draw(QuadList quads)
    {
        FitToScreen();
        var toPixels = Matrix4x4.CreateScale(Scale, Scale, 0) * Matrix4x4.CreateTranslation((Screen / 2).WithZ());
        _painter.Paint(this, quads, Matrix4x4.Identity, toPixels, Scale);
    }

    void ISceneQuads.Draw(QuadList quads, Camera camera)
    {
        var toWorld = Transform.LocalToWorld;
        if (!Matrix4x4.Invert(toWorld, out var toCanvas))
            return;

        var fromCamera = Transform.Position - camera.Transform.Position;
        if (Vector3.Dot(fromCamera, Transform.Forward) < 0)
            toWorld = Matrix4x4.CreateScale(-1, 1, 1) * toWorld;

        var metresInView = 2 * MathF.Tan(camera.FieldOfView * Scalar.DegreesToRadians / 2) * fromCamera.Length();
        var density = Vector3.TransformNormal(Vector3.UnitY, toWorld).Length() * camera.PixelSize.Y / metresInView;
        var largest = 2 * camera.PixelSize.Y / MathF.Max(UiRect.Size.X, UiRect.Size.Y);

        // Whole doublings only, or a walk through the scene would paint every size there is.
        _painter.Paint(this, quads, toCanvas, toWorld, MathF.Pow(2, MathF.Round(MathF.Log2(MathF.Min(density, largest)))));
    }

    internal void FitToScreen()
    {
        if (Transform.Parent?.Object.GetInParents<Canvas>() is null)
            UiRect.Size = ScreenUnits;
    }

    protected override void OnEnable()
    {
        if (IsInScene)
        {
            World.Roster<ISceneQuads>().Add(this);
            return;
        }

        World.Roster<IScreenQuads>().Add(this);
        World.Roster<Canvas>().Add(this);
        FitToScreen();
    }

    protected override void OnDisable()
    {
        World.Roster<ISceneQuads>().Remove(this);
        World.Roster<IScreenQuads>().Remove(this);
        World.Roster<Canvas>().Remove(this);
    }
}
