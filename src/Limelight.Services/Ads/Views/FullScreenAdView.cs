using Limelight.Engine.UI;

namespace Limelight.Services.Ads.Views;

/// <summary>
/// A house ad over the whole window. It can be closed at any moment, but a rewarded one pays only after its countdown.
/// </summary>
public sealed class FullScreenAdView : Component
{
    private bool _isClosing;

    public required AdPanel Panel { get; init; }
    public required Button Close { get; init; }

    /// <summary>The large way back to the game, which a rewarded ad offers once it has paid.</summary>
    public required Button Continue { get; init; }

    public required Label ContinueText { get; init; }
    public required SceneObject Countdown { get; init; }
    public required Label CountdownText { get; init; }
    public required Image CountdownBar { get; init; }

    public AdFormat Format { get; private set; }

    internal Signal Earned { get; } = new();
    internal Signal Closed { get; } = new();

    /// <param name="rewardSeconds">Zero for an ad that pays nothing.</param>
    internal void Play(HouseAd ad, AdFormat format, float rewardSeconds)
    {
        Format = format;
        Panel.Show(ad);
        ShowCountdown(rewardSeconds > 0);
        if (rewardSeconds > 0)
            StartRoutine(CountDown(rewardSeconds));
    }

    protected override void OnWake()
    {
        Close.OnClick.Add(Leave);
        Continue.OnClick.Add(Leave);
    }

    private IEnumerator<Wait> CountDown(float seconds)
    {
        CountdownBar.FillAmount = 0;
        CountdownBar.FillTo(1, seconds).Eased(Ease.Linear);
        for (var left = (int)seconds; left > 0; left--)
        {
            CountdownText.Text = $"Reward in {left}";
            yield return Wait.Seconds(1);
        }

        ContinueText.Text = "Collect reward";
        ShowCountdown(false);
        Earned.Raise();
    }

    private void ShowCountdown(bool shown)
    {
        Countdown.SetActive(shown);
        Continue.Object.SetActive(!shown);
    }

    private void Leave()
    {
        if (_isClosing)
            return;

        _isClosing = true;
        StopAllRoutines();
        Object.Destroy();
        Closed.Raise();
    }
}
