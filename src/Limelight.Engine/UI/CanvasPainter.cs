using Limelight.Engine.UI.Drawing;

namespace Limelight.Engine.UI;

/// <summary>Turns a canvas's tree into quads. It is handed to each drawable, which draws in its own object's space.</summary>
public sealed class CanvasPainter
{
    private const float LeastVisibleAlpha = 0.004f;

    private QuadList _quads = null!;
    private Atlas? _atlas;
    private Matrix4x4 _worldToCanvas;
    private Matrix4x4 _canvasToOutput;
    private Matrix4x4 _localToCanvas;
    private Rect? _clip;

    /// <summary>The pixels that one canvas unit covers.</summary>
    internal float Density { get; private set; }

    /// <summary>How much the object being drawn is scaled within its canvas.</summary>
    internal float Scale => new Vector2(_localToCanvas.M11, _localToCanvas.M12).Length();

    /// <summary>What the groups above the object being drawn leave of its alpha.</summary>
    internal float Opacity { get; private set; }

    internal Atlas Atlas => _atlas ??= Atlas.Current;

    /// <summary>Draws a sprite about its centre. However its size changes, it is painted only once.</summary>
    public void Draw(Sprite? sprite, Vector2 centre, Vector2 size, float degrees, Color color, bool additive = false)
    {
        var slot = sprite is null ? Atlas.Solid : Atlas.SlotOf(sprite, sprite.Size * Density);
        var placement = Matrix4x4.CreateRotationZ(degrees * Scalar.DegreesToRadians);
        placement.Translation = centre.WithZ();
        (var outer, _localToCanvas) = (_localToCanvas, placement * _localToCanvas);
        Draw(new Rect(-size / 2, size / 2), slot, color, additive);
        _localToCanvas = outer;
    }

    internal void Paint(Canvas canvas, QuadList quads, in Matrix4x4 worldToCanvas, in Matrix4x4 canvasToOutput, float density)
    {
        (_quads, _worldToCanvas, _canvasToOutput, Density) = (quads, worldToCanvas, canvasToOutput, density);
        PaintTree(canvas.Transform, canvas, alpha: 1, clip: null);
    }

    /// <summary>Whether a mask hides the whole of an area, which then need not be painted.</summary>
    internal bool Hides(Rect area) => _clip is { } clip && clip.Intersect(BoundsOf(area)).IsEmpty;

    internal void Draw(Rect area, in AtlasSlot slot, Color color, bool additive = false)
    {
        if (area.IsEmpty)
            return;

        ReadOnlySpan<Vector2> corners = [Vector2.Zero, Vector2.UnitY, Vector2.One, Vector2.UnitX];
        Draw(area, corners, slot, color, additive);
    }

    /// <summary>Draws a triangle or a convex quad of a picture, its corners given as shares of the picture's area.</summary>
    internal void Draw(Rect area, ReadOnlySpan<Vector2> shares, in AtlasSlot slot, Color color, bool additive = false)
    {
        Span<Corner> corners = stackalloc Corner[Corner.MostAfterClipping];
        for (var i = 0; i < shares.Length; i++)
            corners[i] = new(ToCanvas(area.Min + area.Size * shares[i]), slot.At(shares[i]));
        var count = _clip is { } clip ? Corner.Clip(corners, shares.Length, clip) : shares.Length;

        color = color.WithAlpha(color.A * Opacity);
        var tint = additive ? QuadVertex.Added(color) : QuadVertex.Blended(color);
        for (var i = 1; i + 1 < count; i += 2)
        {
            var (b, c, d) = (corners[i], corners[i + 1], corners[Math.Min(i + 2, count - 1)]);
            _quads.Add(slot.Texture, Output(corners[0], tint), Output(b, tint), Output(c, tint), Output(d, tint));
        }
    }

    private void PaintTree(Transform node, Canvas canvas, float alpha, Rect? clip)
    {
        var components = node.Object.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Canvas other && other != canvas)
                return;
            if (components[i] is CanvasGroup { IsRunning: true } group)
                alpha *= group.Alpha;
        }
        if (alpha < LeastVisibleAlpha || node.LocalScale.X == 0 || node.LocalScale.Y == 0)
            return;

        (_localToCanvas, Opacity, _clip) = (node.LocalToWorld * _worldToCanvas, alpha, clip);
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is ICanvasDrawable drawable && components[i].IsRunning)
                drawable.Draw(this);
            if (components[i] is Mask { IsRunning: true } mask)
                clip = clip?.Intersect(BoundsOf(mask.UiRect.Rect)) ?? BoundsOf(mask.UiRect.Rect);
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Object.IsActive)
                PaintTree(node.Children[i], canvas, alpha, clip);
        }
    }

    private Rect BoundsOf(Rect area)
    {
        var (a, b) = (ToCanvas(area.Min), ToCanvas(area.Max));
        var (c, d) = (ToCanvas(new(area.Min.X, area.Max.Y)), ToCanvas(new(area.Max.X, area.Min.Y)));
        var min = Vector3.Min(Vector3.Min(a, b), Vector3.Min(c, d));
        var max = Vector3.Max(Vector3.Max(a, b), Vector3.Max(c, d));
        return new(min.Xy(), max.Xy());
    }

    private Vector3 ToCanvas(Vector2 local) => Vector3.Transform(local.WithZ(), _localToCanvas);

    private QuadVertex Output(Corner corner, uint tint) =>
        new(Vector3.Transform(corner.Position, _canvasToOutput), corner.Uv, tint);
}
