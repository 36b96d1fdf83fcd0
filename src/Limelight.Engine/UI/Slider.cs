namespace Limelight.Engine.UI;

/// <summary>A number that is set by pressing or dragging along a horizontal track.</summary>
public class Slider : Control, IPointerDownHandler, IDragHandler
{
    private float _value;

    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public bool WholeNumbers { get; set; }

    /// <summary>Stretched from its parent's left edge to the value.</summary>
    public UiRect? Fill { get; init; }

    /// <summary>Anchored at the value along its parent, which is the track.</summary>
    public UiRect? Handle { get; init; }

    public Signal<float> OnValueChanged { get; } = new();

    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetSilently(value);
            if (_value != before)
                OnValueChanged.Raise(_value);
        }
    }

    /// <summary>The share of the track that the handle covers.</summary>
    private protected virtual float HandleShare => 0;

    /// <summary>Sets the value without raising <see cref="OnValueChanged"/>.</summary>
    public void SetSilently(float value)
    {
        if (!float.IsNaN(value))
            _value = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);

        var share = Scalar.Progress(Min, Max, _value);
        Fill?.SpanAcross(0, share);
        Handle?.SpanAcross(share * (1 - HandleShare), share * (1 - HandleShare) + HandleShare);
    }

    void IPointerDownHandler.OnPointerDown(PointerEvent pointer) => Follow(pointer);

    void IDragHandler.OnDrag(PointerEvent pointer) => Follow(pointer);

    protected override void OnEnable() => SetSilently(_value);

    private void Follow(PointerEvent pointer)
    {
        if (!IsUsable)
            return;

        var track = (Handle ?? Fill)?.Parent as UiRect ?? UiRect;
        var inset = track.Size.X * HandleShare / 2;
        var share = Scalar.Progress(track.Rect.Min.X + inset, track.Rect.Max.X - inset, track.ScreenToLocal(pointer.Position).X);
        Value = float.Lerp(Min, Max, share);
    }
}
