/*
 * Looks through a frame's quads and meshes for model pictures whose textures are not filled yet,
 * and paints them. Each is composed into one reused view, painted on an oversized surface and
 * shrunk into its own texture. Unless asked to paint all, it leaves pictures that are unprepared
 * or beyond the time allowance for a later frame, which finds them still missing.
 */
using System.Diagnostics;
using Limelight.Engine.Rendering;

namespace Limelight.Desktop.Rendering;

/// <summary>Renders the model pictures that a frame shows for the first time, a few in each frame.</summary>
internal sealed class PicturePainter(GL gl, TextureStore textures, ScenePainter scenes)
{
    private const int Oversize = 2;

    private static readonly TimeSpan Allowance = TimeSpan.FromMilliseconds(4);

    private readonly SceneView _view = new();
    /// <summary>
    /// Surfaces are kept by their oversized dimensions and reused, so pictures of one size share
    /// one: a picture of 100 by 50 is painted at 200 by 100.
    /// </summary>
    private readonly Dictionary<(int, int), Surface> _surfaces = [];
    private long _startedAt;
    private bool _paintsAll;

    /// <param name="all">Whether to take as long as it needs, and leave none for later.</param>
    public void PaintMissing(DrawList frame, bool all)
    {
        (_startedAt, _paintsAll) = (Stopwatch.GetTimestamp(), all);
        PaintMissing(frame.ScreenQuads);
        foreach (var view in frame.Views)
        {
            PaintMissing(view.Quads);
            PaintMissing(view.Solids);
            PaintMissing(view.Highlighted);
            PaintMissing(view.Blended);
        }
    }

    private void PaintMissing(QuadList quads)
    {
        foreach (var batch in quads.Batches)
            PaintIfMissing(batch.Texture);
    }

    private void PaintMissing(ReadOnlySpan<MeshDraw> draws)
    {
        foreach (ref readonly var draw in draws)
            PaintIfMissing(draw.Material.BaseMap);
    }

    private void PaintIfMissing(Texture? texture)
    {
        if (texture is not ModelPicture picture || textures.IsFilled(picture))
            return;
        // The time is checked before a picture and not during it, so the last one begun may run
        // past the 4 ms.
        if (!_paintsAll && !(IsPrepared(picture) && Stopwatch.GetElapsedTime(_startedAt) < Allowance))
            return;

        var size = (picture.Width * Oversize, picture.Height * Oversize);
        if (!_surfaces.TryGetValue(size, out var surface))
            _surfaces[size] = surface = new Surface(gl, picture.Width * Oversize, picture.Height * Oversize);

        surface.Clear(Color.Clear);
        Guard.Run(static call => call.self.Paint(call.picture, call.surface), (self: this, picture, surface));
        using var target = new Surface(gl, textures[picture]);
        surface.ShrinkInto(target);
        // Shrinking writes only the full-size level, so the smaller ones must be made anew from
        // it.
        textures[picture].UpdateMipmaps();
    }

    private bool IsPrepared(ModelPicture picture) => picture.Preparation.IsCompleted && picture.Maps.All(textures.IsAtHand);

    private void Paint(ModelPicture picture, Surface surface)
    {
        picture.Compose(_view);
        scenes.Paint(_view, surface, waitsForMaps: true);
    }
}
