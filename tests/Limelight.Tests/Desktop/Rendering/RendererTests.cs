/*
 * Draws small scenes through the real renderer into a 64 by 64 surface and checks one pixel in the
 * middle of each quarter. The headless host supplies the scene and the hidden window supplies
 * OpenGL. A test adds its objects and then calls Quarters, which steps the host to fill a draw
 * list, draws the list and reads the pixels back.
 */
using Limelight.Content.Modelling;
using Limelight.Desktop.Rendering;
using Limelight.Desktop.Windowing;
using Limelight.Engine.Rendering;
using Limelight.Engine.UI;
using Limelight.Scripting;
using SkiaSharp;

namespace Limelight.Tests.Desktop.Rendering;

[Collection(OneWindowAtATime.Name)]
public sealed class RendererTests : IDisposable
{
    private const int Side = 64;

    private static readonly Material Red = Material.Unlit with { BaseColor = Color.Red };

    private readonly HeadlessHost _host = new();
    private readonly GlWindow _window = new("Tests", Side, Side, hidden: true);

    public RendererTests() => _host.App.ScreenSize = new(Side);

    public void Dispose()
    {
        _window.Dispose();
        _host.Dispose();
    }

    [LinuxTheory]
    [InlineData(Smoothing.Filtered, false)]
    [InlineData(Smoothing.Multisampled, false)]
    [InlineData(Smoothing.Filtered, true)]
    [InlineData(Smoothing.Multisampled, true)]
    public void A_skinned_mesh_is_drawn_upright_where_its_bones_put_it(Smoothing smoothing, bool throughTexture)
    {
        var camera = _host.Add(new Camera { FieldOfView = 90, Background = Color.White });
        // The camera draws into a texture that Show spreads over the screen, so the same quarters
        // are expected by either route.
        if (throughTexture)
            Show(camera.Target = new RenderTexture("Mirror", Side, Side));

        // Only bones 2 and 4 are moved. With a field of view of 90 degrees, half the view is 2
        // units high at depth 2, so (-1, 1) falls in the middle of the top left quarter. An
        // upside-down picture would colour the bottom left instead.
        Vector3[] places = [default, default, new(-1, 1, 2), default, new(-1, 1, 2)];
        Vertex[] corners = [Corner(-0.6f, -0.6f), Corner(0, 0.6f), Corner(0.6f, -0.6f)];
        _host.Add(new SkinnedMeshRenderer
        {
            Model = new Model("Pennant", () => new Mesh(corners, [0, 1, 2], [0..3])),
            Materials = [Red],
            Bones = [.. places.Select(place => _host.World.Add(new SceneObject("Bone").At(place)).Transform)],
            BindPoses = [.. places.Select(_ => Matrix4x4.Identity)],
        });

        Assert.Equal([SKColors.Red, SKColors.White, SKColors.White, SKColors.White], Quarters(smoothing));

        // Bone 4 has weight 155 and bone 2 has weight 100, one byte each from the lowest up. They
        // add up to the full 255, so a corner moves by the whole offset; a wrongly read bone index
        // would leave it behind.
        static Vertex Corner(float x, float y) =>
            new() { Position = new(x, y, 0), Color = Color.White.Pack(), Bones = 4 | 2 << 8, Weights = 155 | 100 << 8 };
    }

    [LinuxTheory]
    [InlineData(0.1f)]
    [InlineData(10)]
    public void A_model_of_any_size_fills_its_picture_on_a_clear_ground(float size)
    {
        _host.Add(new Camera { Background = Color.White });
        var steps = MeshBuilder.Model("Steps", mesh =>
        {
            // The boxes touch corner to corner and lie well away from the origin, so the picture
            // has to frame the model's own bounds. Two quarters stay empty and show the ground.
            mesh.At(5 * size, size, 0).Box(size, size, size);
            mesh.At(4 * size, 0, 0).Box(size, size, size);
        });
        Show(new ModelPicture("Icon", Side, Side, () => [new(steps, [Red])]) { Yaw = 0, Pitch = 0 });

        // Seen from its front, a model's own right is on the left.
        Assert.Equal([SKColors.Red, SKColors.White, SKColors.White, SKColors.Red], Quarters(Smoothing.Filtered));
    }

    /// <summary>
    /// Stretched over the whole screen, so that each quarter of the texture lands on the same
    /// quarter of the frame.
    /// </summary>
    private void Show(Texture texture) =>
        _host.World.Add(Ui.Screen("Screen", 0).Holding(Ui.Picture("Picture", new Sprite(texture)).Stretched()));

    /// <summary>The colours in the middle of the top left, top right, bottom left and bottom right quarters.</summary>
    private SKColor[] Quarters(Smoothing smoothing)
    {
        var frame = new DrawList(_host.App);
        _host.Draw = frame.Collect;
        // The step fills the draw list, so it has to come before the drawing.
        _host.Step();

        using var screen = new Surface(_window.Gl, Side, Side);
        new Renderer(_window.Gl) { Smoothing = smoothing, WaitsForPictures = true }.Draw(frame, screen);
        using var picture = screen.Read();
        return [picture.GetPixel(16, 16), picture.GetPixel(48, 16), picture.GetPixel(16, 48), picture.GetPixel(48, 48)];
    }
}
