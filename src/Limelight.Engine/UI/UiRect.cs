namespace Limelight.Engine.UI;

/// <summary>
/// The transform of an interface element: a rectangle in canvas units, y up, tied to its parent's rectangle by two anchors.
/// Anchors and the pivot are shares of a rectangle, from (0, 0) at its bottom left to (1, 1) at its top right.
/// </summary>
public sealed class UiRect : Transform
{
    private Vector2 _size;

    public Vector2 AnchorMin { get; set => Change(ref field, value); } = new(0.5f);
    public Vector2 AnchorMax { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>The point that is positioned, and about which the element turns and scales.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>The size beyond the span of the anchors, which is the whole size while they coincide.</summary>
    public Vector2 ExtraSize { get; set => Change(ref field, value); }

    /// <summary>The pivot's distance from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => Offset.Xy();
        set => Offset = new(value, Offset.Z);
    }

    public Vector2 Size
    {
        get
        {
            Refresh();
            return _size;
        }
        set => ExtraSize = value - AnchorSpan;
    }

    /// <summary>The rectangle in the element's own space, whose origin is the pivot.</summary>
    public Rect Rect => new(-Pivot * Size, (Vector2.One - Pivot) * Size);

    protected override Vector3 Origin =>
        Parent is UiRect { Rect: var parent }
            ? (parent.Min + parent.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot)).WithZ()
            : default;

    private Vector2 AnchorSpan => Parent is UiRect parent ? parent.Size * (AnchorMax - AnchorMin) : default;

    /// <summary>For an element of a screen canvas. Not a number while it is scaled to nothing.</summary>
    public Vector2 ScreenToLocal(Vector2 screenPoint) => ToLocal(Canvas.ScreenToWorld(screenPoint)).Xy();

    /// <summary>The middle of the rectangle, wherever its pivot is.</summary>
    public Vector3 WorldCentre => ToWorld(Rect.Centre.WithZ());

    public bool ContainsScreenPoint(Vector2 screenPoint) => Rect.Contains(ScreenToLocal(screenPoint));

    /// <summary>Moves the left and right anchors.</summary>
    public void SpanAcross(float from, float to) =>
        (AnchorMin, AnchorMax) = (AnchorMin with { X = from }, AnchorMax with { X = to });

    protected override void OnRefresh() => _size = AnchorSpan + ExtraSize;
}
