/*
 * Scrolls by moving Content inside its parent, the viewport. Drag handlers place the content
 * directly, while the wheel only stores travel for later. Each late update then either measures
 * the drag's speed, so that letting go becomes a fling, or lets Coast spend speed and wheel travel
 * and pull any overscroll back. Moves go through Position, which ignores axes that are switched
 * off, and limits come from Range, which is worked out afresh on each read.
 */
namespace Limelight.Engine.UI;

/// <summary>Moves content within its parent's rectangle by drag, fling and wheel. Disabling it locks the content.</summary>
public sealed class ScrollView : UiComponent, IDragHandler, IWheelHandler
{
    private const float Friction = 3.5f;
    private const float SpringRate = 16;
    private const float OverscrollGive = 0.35f;
    private const float WheelStep = 130;
    private const float WheelRate = 18;
    private const float RestingSpeed = 8;

    /// <summary>
    /// Where the content was relative to the pointer when the drag began; null means no drag is
    /// under way.
    /// </summary>
    private Vector2? _grip;
    private Vector2 _lastPosition;
    private Vector2 _velocity;
    private Vector2 _wheelTravel;

    public required UiRect Content { get; init; }
    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;

    /// <summary>
    /// Looked up on each read, so Content may be parented after this component is built, but it
    /// must have a UiRect parent before any scrolling.
    /// </summary>
    public UiRect Viewport => (UiRect)Content.Parent!;

    /// <summary>Which part of the content is shown: (0, 0) is its bottom left and (1, 1) its top right.</summary>
    public Vector2 NormalisedPosition
    {
        get
        {
            var (range, at) = (Range, Position);
            return new(Scalar.Progress(range.Max.X, range.Min.X, at.X), Scalar.Progress(range.Max.Y, range.Min.Y, at.Y));
        }
        set
        {
            // Range depends on the content's size, so a pending layout has to be applied before
            // the share is turned into a position.
            Content.Object.Get<Layout>()?.Rebuild();
            Stop();
            Position = Vector2.Lerp(Range.Max, Range.Min, value);
        }
    }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    private Vector2 Position
    {
        get => Content.LocalPosition.Xy();
        // Local and anchored positions differ by the anchors' origin, so the change is added
        // rather than the value assigned.
        set => Content.AnchoredPosition += (value - Position) * Axes;
    }

    /// <summary>The positions at which the content fills the view. Content too small for that rests by its pivot.</summary>
    private Rect Range
    {
        get
        {
            var spare = Vector2.Max(Viewport.Size - Content.Size, Vector2.Zero);
            // At max the bottom left corners meet; at min the top right ones do. With a centred
            // view 100 high and content 300 high hung by its top, max is -50 + 300 = 250 and min
            // is 250 - 200 = 50.
            var max = Viewport.Rect.Min - Content.Rect.Min + spare * Content.Pivot;
            return new(max - Vector2.Max(Content.Size - Viewport.Size, Vector2.Zero), max);
        }
    }

    /// <summary>Ends a fling.</summary>
    public void Stop() => _velocity = _wheelTravel = default;

    /// <summary>Scrolls just far enough to show an element of the content.</summary>
    public void Reveal(UiRect element)
    {
        Stop();
        var min = Viewport.ToLocal(element.ToWorld(element.Rect.Min.WithZ())).Xy();
        var max = Viewport.ToLocal(element.ToWorld(element.Rect.Max.WithZ())).Xy();
        // An element from -80 to -40 in a view from -50 to 50 gives 30 + 0, so the content rises
        // by 30. One already in view gives zero.
        var shift = Vector2.Max(Viewport.Rect.Min - min, Vector2.Zero) + Vector2.Min(Viewport.Rect.Max - max, Vector2.Zero);
        if (float.IsFinite(shift.X + shift.Y))
            Position = Clamped(Position + shift);
    }

    void IDragHandler.OnDragStart(PointerEvent pointer)
    {
        // Measured from the pointer's place before this event's movement, so that the first
        // stretch of the drag is not lost.
        Stop();
        (_grip, _lastPosition) = (Position - Viewport.ScreenToLocal(pointer.Position - pointer.Delta), Position);
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        // Without a grip the sum is null and nothing moves. Past the edge 35% of the excess is
        // kept: pulling 100 units too far shows 35.
        if (_grip + Viewport.ScreenToLocal(pointer.Position) is { } wanted && float.IsFinite(wanted.X + wanted.Y))
            Position = Vector2.Lerp(Clamped(wanted), wanted, OverscrollGive);
    }

    void IDragHandler.OnDragEnd(PointerEvent pointer) => _grip = null;

    void IWheelHandler.OnWheel(PointerEvent pointer)
    {
        // Unspent travel is added to the new step, then cut so that it ends within Range. A wheel
        // value of 1 lowers a vertical position by 130, towards the content's top.
        var travel = _wheelTravel + (Vertical ? -Vector2.UnitY : Vector2.UnitX) * pointer.Wheel * WheelStep;
        (_velocity, _wheelTravel) = (default, Clamped(Position + travel) - Position);
    }

    protected internal override void OnLateUpdate()
    {
        var seconds = Time.RealDeltaTime;
        if (seconds <= 0)
            return;

        // While held, the speed eases towards the measured one, so resting the pointer before
        // release weakens the fling.
        if (_grip is null)
            Coast(seconds);
        else
            _velocity = Vector2.Lerp(_velocity, (Position - _lastPosition) / seconds, Scalar.Damp(SpringRate, seconds));
        _lastPosition = Position;
    }

    protected override void OnDisable()
    {
        Stop();
        // Later drag events then find no grip and leave the content alone.
        _grip = null;
    }

    private void Coast(float seconds)
    {
        var wheeled = _wheelTravel * Scalar.Damp(WheelRate, seconds);
        _wheelTravel -= wheeled;
        var next = Position + _velocity * seconds + wheeled;
        // Switched-off axes are masked out, or content lying outside Range on one would count as
        // overscrolled for good.
        var overscroll = (next - Clamped(next)) * Axes;

        _velocity *= 1 - Scalar.Damp(overscroll == default ? Friction : 2 * SpringRate, seconds);
        if (_velocity.Length() < RestingSpeed)
            _velocity = default;
        // The last half unit is removed at once, so that the spring comes to rest instead of
        // creeping.
        Position = next - overscroll * (overscroll.Length() < 0.5f ? 1 : Scalar.Damp(SpringRate, seconds));
    }

    private Vector2 Clamped(Vector2 position) => Vector2.Clamp(position, Range.Min, Range.Max);
}
