using Limelight.Engine.UI;

namespace Limelight.Game.Livestream.Meters;

/// <summary>
/// A count of views or likes. Its first updates show a growing share of the true number, as if people were arriving.
/// </summary>
public sealed class FakeIncNum : Component
{
    private const float CountSeconds = 0.3f;

    /// <summary>The percent that the share grows by with each update.</summary>
    public int incSpeed = 10;
    public int noise = 5;
    public required Label _text;
    public bool _isFormat;
    public int value;

    private int _currPercentage, currValue;
    private int? _written;
    private Tween? _count;

    public static string FormatK(int amount) => amount < 1000 ? $"{amount}" : $"{amount / 1000},{amount / 100 % 10}K";

    public void UpdateUI(int target)
    {
        value = target * _currPercentage / 100;
        _count?.Kill();
        _count = Tween.To(() => currValue, Draw, value, CountSeconds).OwnedBy(this);
        _currPercentage = Math.Clamp(_currPercentage + incSpeed, 1, 100);
    }

    private void Draw(float shown)
    {
        currValue = Scalar.Round(shown);
        var legible = currValue < 1000 ? currValue : currValue / 100 * 100;
        if (legible != _written)
            (_written, _text.Text) = (legible, FormatK(legible));
    }
}
