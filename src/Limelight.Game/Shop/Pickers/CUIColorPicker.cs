/*
 * Keeps a colour as hue, saturation and value, and paints and moves the picker's parts to match.
 * Setting Color splits it into those three and redraws everything, while a drag changes one or two
 * of them and redraws what depends on them. _update holds the step to run in each frame:
 * AwaitPress chooses a drag when the pointer goes down, and FollowPointer puts AwaitPress back on
 * release.
 */
using Limelight.Engine.UI;

namespace Limelight.Game.Shop.Pickers;

/// <summary>
/// A free colour picker made of the children "Hue", "SaturationValue" and "Result". The first two each hold a "Knob" and have
/// their pivots at the bottom left.
/// </summary>
public sealed partial class CUIColorPicker : Component
{
    private Color _color = Color.Red;
    private Action<Color>? _onValueChange;
    private Action? _update;
    private float _hue, _saturation, _value;

    public Color Color
    {
        get => _color;
        set => Setup(value);
    }

    private UiRect Strip => Child("Hue");
    private UiRect Square => Child("SaturationValue");

    public void SetOnValueChangeCallback(Action<Color>? callback) => _onValueChange = callback;

    public void SetRandomColor()
    {
        Color = new Color(Channel(), Channel(), Channel());

        static float Channel() => Chance.Index(1000) / 1000f;
    }

    protected override void OnWake() => Color = Color.Red;

    protected override void OnUpdate() => _update?.Invoke();

    private UiRect Child(string name) => (UiRect)Transform.FindChild(name)!;

    private void Setup(Color color)
    {
        (_hue, _saturation, _value) = ToHsv(color);
        Strip.Object.Require<Image>().Sprite = HueStrip;
        ApplyHue();
        ApplySaturationAndValue();
        _update = AwaitPress;
    }

    private void ApplyHue()
    {
        Square.Object.Require<Image>().Sprite = ShadesOf(PureColor(_hue));
        var knob = Strip.FindChild("Knob")!;
        knob.LocalPosition = knob.LocalPosition with { Y = _hue / Hues.Length * Strip.Size.Y };
    }

    private void ApplySaturationAndValue()
    {
        // White fades into the pure hue by saturation, then darkens by value: pure red at 0.5 and
        // 0.5 gives red 0.5, green and blue 0.25.
        var result = Color.Lerp(Color.White, PureColor(_hue), _saturation) * _value;
        Child("Result").Object.Require<Image>().Color = result;
        Square.FindChild("Knob")!.LocalPosition = (new Vector2(_saturation, _value) * Square.Size).WithZ();
        // Image and knob are refreshed in any case, but the callback needs a change of more than
        // about 0.00001. While it runs, Color still gives the previous colour.
        if (Vector4.DistanceSquared(result.ToVector(), _color.ToVector()) < 1e-10f)
            return;
        _onValueChange?.Invoke(result);
        _color = result;
    }

    private void AwaitPress()
    {
        var input = World.App.Input;
        if (!input.PointerWentDown)
            return;
        if (Strip.ContainsScreenPoint(input.PointerPosition))
            _update = DragHue;
        else if (Square.ContainsScreenPoint(input.PointerPosition))
            _update = DragShade;
    }

    private void DragHue()
    {
        // _hue runs from 0 to Hues.Length, so a pointer a quarter of the way up gives a quarter of
        // Hues.Length.
        _hue = FollowPointer(Strip).Y * Hues.Length;
        ApplyHue();
        ApplySaturationAndValue();
    }

    private void DragShade()
    {
        var share = FollowPointer(Square);
        (_saturation, _value) = (share.X, share.Y);
        ApplySaturationAndValue();
    }

    /// <summary>Where the pointer is, as a share of an area. Letting go ends the drag.</summary>
    private Vector2 FollowPointer(UiRect area)
    {
        var input = World.App.Input;
        if (input.PointerWentUp)
            _update = AwaitPress;
        // Clamping lets a drag go on outside the area, with the knob held at its edge.
        return Vector2.Clamp(area.ScreenToLocal(input.PointerPosition) / area.Size, Vector2.Zero, Vector2.One);
    }
}
