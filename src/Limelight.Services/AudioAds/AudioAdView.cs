using Limelight.Engine.Audio;
using Limelight.Engine.UI;
using Limelight.Services.Ads.Views;

namespace Limelight.Services.AudioAds;

/// <summary>
/// What is seen of an audio ad while its jingle plays: the product, the time left, and ways to mute and to end it.
/// </summary>
public sealed class AudioAdView : Component
{
    public required AdPanel Panel { get; init; }
    public required AudioSource Speaker { get; init; }
    public required Image Progress { get; init; }
    public required Button Mute { get; init; }
    public required Button Close { get; init; }
    public required Sprite SoundOn { get; init; }
    public required Sprite SoundOff { get; init; }

    /// <summary>Says that hearing the ad out pays.</summary>
    public required SceneObject RewardNote { get; init; }

    private Tween? _playing;

    internal void Play(AudioClip jingle, Action onFinished)
    {
        using var scope = World.Enter();
        Speaker.Clip = jingle;
        Speaker.Play();
        Progress.FillAmount = 0;
        _playing = Progress.FillTo(1, jingle.Length).Eased(Ease.Linear).OnComplete(onFinished);
    }

    /// <summary>True when the ad is now muted.</summary>
    internal bool ToggleMute()
    {
        var mutes = Speaker.Volume > 0;
        (Speaker.Volume, Mute.Image.Sprite) = mutes ? (0, SoundOff) : (1, SoundOn);
        return mutes;
    }

    internal void SetPaused(bool paused)
    {
        _playing?.IsPaused = paused;
        if (paused)
            Speaker.Pause();
        else
            Speaker.Unpause();
    }
}
