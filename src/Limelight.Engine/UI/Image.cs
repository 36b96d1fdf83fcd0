/*
 * Draws a sprite or a plain colour into the element's rectangle, in one of four ways. Draw picks
 * between them: nine slices for a bordered sprite, a fan for a disc, a fan for a radial fill, or
 * else one rectangle cut to the filled share. Pictures are taken from the painter's atlas as
 * slots, whose parts are given as shares from 0 to 1, counted from the bottom left.
 */
using Limelight.Engine.UI.Drawing;

namespace Limelight.Engine.UI;

/// <summary>Shows a sprite, sliced when it has a border, or plain colour when there is none.</summary>
public sealed class Image : Graphic
{
    public Image() => BlocksPointer = true;

    public Sprite? Sprite { get; set; }
    public bool PreservesAspect { get; set; }

    /// <summary>
    /// Shows only the disc that fits the element: for pictures, such as a camera's, that cannot be painted round.
    /// </summary>
    public bool IsRound { get; set; }
    public FillMode FillMode { get; set; }

    /// <summary>The share that is shown. A sliced bar gets shorter and keeps its end; any other picture is cut off.</summary>
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Scalar.Clamp01(value); } = 1;

    /// <summary>
    /// Radial falls in with the horizontal case, but Draw uses the result for it only when
    /// FillAmount is 1, which gives the whole picture.
    /// </summary>
    private Vector2 FilledShare => FillMode == FillMode.Vertical ? new(1, FillAmount) : new(FillAmount, 1);

    private protected override void Draw(CanvasPainter painter, float density)
    {
        var area = UiRect.Rect;
        if (area.IsEmpty || FillAmount == 0)
            return;

        // A border takes precedence over PreservesAspect and IsRound, which have no effect on a
        // sliced sprite.
        if (Sprite is { } sliced && sliced.Border != default && FillMode != FillMode.Radial)
        {
            DrawSliced(painter, sliced, area, density);
            return;
        }

        if (PreservesAspect && Sprite is not null)
        {
            // The smaller ratio fits both ways: a 100 by 50 sprite in a 200 by 200 area scales by
            // 2 to 200 by 100, centred.
            var size = Sprite.Size * MathF.Min(area.Width / Sprite.Size.X, area.Height / Sprite.Size.Y);
            area = new(area.Centre - size / 2, area.Centre + size / 2);
        }

        var slot = Sprite is null ? painter.Atlas.Solid : painter.Atlas.SlotOf(Sprite, area.Size * density);
        // A disc is drawn whole at any FillAmount above 0.
        if (IsRound)
            DrawDisc(painter, area, slot);
        else if (FillMode == FillMode.Radial && FillAmount < 1)
            DrawSector(painter, area, slot);
        else
            painter.Draw(area with { Max = area.Min + area.Size * FilledShare }, slot.Part(Vector2.Zero, FilledShare), Color);
    }

    private void DrawSliced(CanvasPainter painter, Sprite sprite, Rect area, float density)
    {
        var near = new Vector2(sprite.Border.Left, sprite.Border.Bottom);
        var far = new Vector2(sprite.Border.Right, sprite.Border.Top);
        var borders = near + far;

        // A sprite that is sliced along one axis only keeps its shape by scaling with the other.
        var scale = borders.Y == 0 ? area.Height / sprite.Size.Y : borders.X == 0 ? area.Width / sprite.Size.X : 1;
        // Keeps both ends within the area: borders of 40 in a width of 30 scale by 0.75. An axis
        // without borders divides by zero, which gives infinity and so sets no limit.
        scale = MathF.Min(scale, MathF.Min(area.Width / borders.X, area.Height / borders.Y));
        var slot = painter.Atlas.SlotOf(sprite, sprite.Size * scale * density);

        var size = area.Size * FilledShare;
        // A short fill squeezes the ends further, each axis by itself: at scale 1, borders of 40
        // in a bar filled to 20 are halved.
        var squeeze = Vector2.Min(new(scale), size / borders);
        // The cuts follow the filled size but the shares do not, so the far end is shown whole
        // however short the bar is.
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + near * squeeze, area.Min + size - far * squeeze, area.Min + size];
        ReadOnlySpan<Vector2> shares = [Vector2.Zero, near / sprite.Size, Vector2.One - far / sprite.Size, Vector2.One];
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
            {
                var cell = new Rect(new(cuts[x].X, cuts[y].Y), new(cuts[x + 1].X, cuts[y + 1].Y));
                painter.Draw(cell, slot.Part(new(shares[x].X, shares[y].Y), new(shares[x + 1].X, shares[y + 1].Y)), Color);
            }
        }
    }

    private void DrawDisc(CanvasPainter painter, Rect area, AtlasSlot slot)
    {
        const int Corners = 24;
        // Each piece is the centre with three rim points, so corners advance by two. The last
        // piece uses corner 24, a full turn, which closes the disc at corner 0.
        for (var corner = 0; corner < Corners; corner += 2)
            painter.Draw(area, [Anchor.Centre, OnRim(corner), OnRim(corner + 1), OnRim(corner + 2)], slot, Color);

        static Vector2 OnRim(int corner)
        {
            // SinCos gives the sine first, so x is the sine and y the cosine: corner 0 is at the
            // top and the rest follow clockwise.
            var (x, y) = MathF.SinCos(corner * MathF.Tau / Corners);
            return Anchor.Centre + new Vector2(x, y) / 2;
        }
    }

    private void DrawSector(CanvasPainter painter, Rect area, AtlasSlot slot)
    {
        const float Eighth = 1 / 8f;
        // Within an eighth of a turn the rim stays on one side of the square, so a triangle covers
        // it exactly. A fill of 0.3 takes three, ending at 0.125, 0.25 and 0.3.
        for (var turn = 0f; turn < FillAmount; turn += Eighth)
            painter.Draw(area, [Anchor.Centre, OnRim(turn), OnRim(MathF.Min(turn + Eighth, FillAmount))], slot, Color);

        static Vector2 OnRim(float turn)
        {
            var (x, y) = MathF.SinCos(turn * MathF.Tau);
            // Dividing by the larger part pushes the point from the circle out to the square: at
            // an eighth of a turn both parts are equal, which gives the top right corner.
            return Anchor.Centre + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
        }
    }
}
