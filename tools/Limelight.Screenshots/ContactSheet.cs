/*
 * Gathers captured frames with their captions and, when disposed, draws them into one grid and
 * saves it through the studio. Each Add runs a frame at once, so the scene must be staged before
 * the call. A texture is shown by a Slide that covers the screen for the frame being captured.
 */
using Limelight.Engine.Text;
using SkiaSharp;

namespace Limelight.Screenshots;

/// <summary>Captioned pictures side by side, to be judged at a glance.</summary>
public sealed class ContactSheet(Studio studio, string name, int columns) : IDisposable
{
    private const int CaptionHeight = 22;

    private readonly List<(string Caption, SKBitmap Picture)> _cells = [];

    /// <summary>Runs one frame and adds its picture.</summary>
    public void Add(string caption = "") => _cells.Add((caption, studio.Capture()));

    /// <summary>Adds a texture, such as a rendered icon, stretched over the cell.</summary>
    public void Add(string caption, Texture texture)
    {
        var slide = new Slide(texture);
        studio.World.Roster<IScreenQuads>().Add(slide);
        Add(caption);
        studio.World.Roster<IScreenQuads>().Remove(slide);
    }

    public void Dispose()
    {
        // Without cells there is no picture to take the size from, and nothing is saved.
        if (_cells.Count == 0)
            return;

        // The first picture sets the cell size for the whole sheet, so the pictures should all be
        // of one size.
        var (width, height) = (_cells[0].Picture.Width, _cells[0].Picture.Height + CaptionHeight);
        // Rounds up: 10 cells in 9 columns give (10 + 8) / 9 = 2 rows. With fewer cells than
        // columns, the sheet is only as wide as its cells.
        var rows = (_cells.Count + columns - 1) / columns;
        using var sheet = new SKBitmap(width * Math.Min(columns, _cells.Count), height * rows);
        using var canvas = new SKCanvas(sheet);
        using var font = new SKFont(Fonts.SemiBold, 13);
        using var ink = new SKPaint { Color = Color.Hex(0x4A2352), IsAntialias = true };
        canvas.Clear(SKColors.White);
        foreach (var (index, (caption, picture)) in _cells.Index())
        {
            var (left, top) = (index % columns * width, index / columns * height);
            using var image = SKImage.FromBitmap(picture);
            canvas.DrawImage(image, left, top, SKSamplingOptions.Default);
            canvas.DrawText(caption, left + width / 2f, top + height - 6, SKTextAlign.Center, font, ink);
            // The sheet owns the captured bitmaps and frees each one once it is drawn.
            picture.Dispose();
        }
        studio.Save(name, sheet);
    }

    private sealed class Slide(Texture texture) : IScreenQuads
    {
        public int SortOrder => int.MaxValue;

        public void Draw(QuadList quads)
        {
            // Half the screen serves as both the centre and the reach to each side, so the quads
            // cover it from edge to edge.
            var half = App.Current.ScreenSize.WithZ() / 2;
            var (right, up) = (half * Vector3.UnitX, half * Vector3.UnitY);
            // Goes under the texture, so that its see-through parts show the backdrop and not the
            // scene.
            quads.AddCentred(null, half, right, up, Studio.Backdrop.Pack());
            quads.AddCentred(texture, half, right, up, Color.White.Pack());
        }
    }
}
