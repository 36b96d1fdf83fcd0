/*
 * Checks what the UI hands to the renderer: batches, sprite paintings, atlas use, clipped areas
 * and the facing of signs. Most tests build a screen, run Draw for some frames and then look at
 * the shared quad list, which holds the last frame drawn. Counted makes a sprite whose painter
 * raises _paintings, so a test can tell how often its picture was really made.
 */
using Limelight.Engine.UI;

namespace Limelight.Tests.Engine.UI;

public class DrawingTests : UiFixture
{
    private readonly QuadList _quads = new();
    private int _paintings;

    [Fact]
    public void Sprites_text_and_masks_make_one_batch_and_a_still_frame_allocates_nothing()
    {
        var rows = Ui.Node("Rows").With(new ColumnLayout { FitsHeight = true }).Holding(
            Box("Plain"),
            Ui.Text("Text", new Label { Text = "<u>Hello</u>", Outline = Color.Black }),
            Ui.Picture("Icon", Counted()));
        var screen = Show(Ui.Scroll("List", rows).Sized(200));
        // These frames let painting and the growth of buffers finish, so that the measured ones
        // show the steady state.
        Draw(screen, frames: 30);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Draw(screen, frames: 10);

        // The counter covers the current thread alone, so work done on other threads is not
        // measured.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(1, _quads.Batches.Length);
    }

    [Fact]
    public void A_sprite_is_painted_when_first_drawn_and_again_only_when_its_scale_has_settled()
    {
        var icon = Ui.Picture("Icon", Counted());
        var screen = Show(icon);
        // Show steps the host but draws nothing, so no painting is due yet.
        Assert.Equal(0, _paintings);

        icon.Transform.ScaleTo(3, 0.5f).Eased(Ease.Linear);
        Draw(screen, frames: 30);
        Assert.Equal(1, _paintings);

        Draw(screen, frames: 60);
        Assert.Equal(2, _paintings);
    }

    [Fact]
    public void A_full_atlas_reuses_its_room_and_paints_again_what_is_still_shown()
    {
        var slides = Ui.Picture("Slide", null).Sized(500).Expose(out Image slide);
        var screen = Show(Ui.Picture("Icon", Counted()), slides);
        Draw(screen);
        var atlas = _quads.Batches[0].Texture;

        // Both pages are filled once, and the first a little way again.
        for (var i = 0; i < 22; i++)
        {
            // A new sprite object each time needs room of its own in the atlas, while the icon
            // stays on screen throughout.
            slide.Sprite = new("slide", new(100), _ => { });
            Draw(screen, frames: 10);
        }

        Assert.Same(atlas, Assert.Single(_quads.Batches.ToArray()).Texture);
        // Once when first drawn, and once more after its room was given to slides. The texture
        // itself must stay the same object.
        Assert.Equal(2, _paintings);
    }

    /// <summary>
    /// The image and its mask are both 100 by 100, so a fill of 0.3 leaves 3000. Turned by 45
    /// degrees, the square is cut by the mask to a regular octagon of 2(√2 - 1) × 10000 ≈ 8284.
    /// </summary>
    [Theory]
    [InlineData(FillMode.Horizontal, 0.3f, 0, 3000)]
    [InlineData(FillMode.Vertical, 0.75f, 0, 7500)]
    [InlineData(FillMode.Radial, 0.625f, 0, 6250)]
    [InlineData(FillMode.Horizontal, 1, 45, 8284)]
    public void Fills_and_masks_leave_the_right_area(FillMode mode, float amount, float roll, float expected)
    {
        var image = Ui.Node("Image").With(new Image { FillMode = mode, FillAmount = amount }).Turned(roll: roll);
        Draw(Show(Ui.Node("Window").With(new Mask()).Holding(image)));

        var corners = _quads.Vertices.ToArray().Select(vertex => vertex.Position).Chunk(4);
        // Vertices come in fours, and half the cross product of the diagonals is the area of a
        // quad, also when two corners coincide.
        Assert.Equal(expected, corners.Sum(quad => Vector3.Cross(quad[2] - quad[0], quad[3] - quad[1]).Length() / 2), 1f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(180)]
    public void A_sign_reads_from_left_to_right_whichever_side_is_seen(float yaw)
    {
        var camera = Host.Add(new Camera());
        var sign = Host.World.Add(Ui.Sign("Sign", 400, 100, 0.01f).At(0, 0, 5).Turned(yaw));
        sign.Holding(Box("Start").Anchored(Anchor.Left));

        sign.Require<ISceneQuads>().Draw(_quads, camera);

        // The sign is 400 × 0.01 = 4 wide and centred on 0, so its left edge is at -2. A mirrored
        // one would start at the other side when turned by 180.
        Assert.Equal(-2, _quads.Vertices[0].Position.X, 0.001f);
    }

    /// <summary>
    /// Interlocked keeps the count right should a painter run on another thread.
    /// </summary>
    private Sprite Counted() => new("counted", new(100), _ => Interlocked.Increment(ref _paintings));

    private void Draw(SceneObject screen, int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Host.Step();
            _quads.Clear();
            screen.Require<IScreenQuads>().Draw(_quads);
            foreach (var batch in _quads.Batches)
            {
                // Takes the queued patches off the atlas and frees their pixels, as no renderer
                // runs here to do it.
                while (batch.Texture is PatchedTexture atlas && atlas.Patches.TryDequeue(out var patch))
                    patch.Picture.TakePixels().Dispose();
            }
        }
    }
}
