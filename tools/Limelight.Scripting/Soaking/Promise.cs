using Limelight.Engine.UI;

namespace Limelight.Scripting.Soaking;

/// <summary>A popup that names a sum, which it may pay once for each time that it has opened.</summary>
internal sealed class Promise(SceneObject popup, string sumWidget)
{
    private bool _wasOpen, _isOwed;

    public int Sum => Number(sumWidget);

    public int Number(string widget) =>
        int.Parse(popup.Tree(includeInactive: true).First(node => node.Name == widget).GetInChildren<Label>(includeInactive: true)!.Text);

    public void Watch() => (_isOwed, _wasOpen) = (_isOwed || popup.IsActive && !_wasOpen, popup.IsActive);

    /// <summary>Whether the gold is the popup's sum times one of the factors; if it is, the promise has been kept.</summary>
    public bool Redeem(int gold, params float[] factors)
    {
        if (!_isOwed || !factors.Any(factor => Math.Abs(Sum * factor - gold) < Math.Max(1, factor / 2)))
            return false;
        _isOwed = false;
        return true;
    }
}
