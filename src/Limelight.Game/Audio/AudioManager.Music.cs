using Limelight.Engine.Audio;
using Limelight.Game.PlayerData;

namespace Limelight.Game.Audio;

public sealed partial class AudioManager
{
    private const float SongFadeIn = 2;
    private const float SilenceBetweenTracks = 0.5f;

    public void PlayMusic(AudioClipType type) => PlayMusic(type, 0);

    public void PlayMusic(AudioClipType type, int index)
    {
        if (ClipsOf(type) is not { Count: > 0 } clips || FirstIdle(MusicAudio) is not { } source)
            return;

        source.Clip = clips[Math.Clamp(index, 0, clips.Count - 1)];
        source.Play();
    }

    /// <summary>Starts a song after some seconds of real time, and fades it up to the music setting.</summary>
    public void PlayMusic(AudioClip? clip, float delay)
    {
        if (FirstIdle(MusicAudio) is not { } source)
            return;

        Tween.KillAllOf(source);
        source.Clip = clip;
        source.Volume = 0;
        Tween.After(delay, () =>
        {
            source.Play();
            Fade(source, 1, SongFadeIn).Eased(Ease.InSine);
        }).OwnedBy(source);
    }

    public void StopMusic()
    {
        foreach (var source in Playing(MusicAudio))
            source.Stop();
    }

    public void StopMusic(AudioClipType type) => Stop(MusicAudio, type);

    /// <summary>Fades the playing music out and the next one in, each over <paramref name="t"/> seconds.</summary>
    public void FadeNextAudioMusic(AudioClipType audioType, float t)
    {
        if (Playing(MusicAudio).FirstOrDefault() is not { } source)
            return;

        Tween.KillAllOf(source);
        Fade(source, 0, t).Eased(Ease.InSine).OnComplete(() =>
        {
            source.Clip = ClipsOf(audioType)?.FirstOrDefault();
            source.Play();
            // In a paused game the music stays silent, and the resume brings it up.
            if (!GameIsPaused)
                Fade(source, 1, t).Delayed(SilenceBetweenTracks);
        });
    }

    public void PauseMusic()
    {
        Log.Info("###### Music Pause");
        foreach (var source in Playing(MusicAudio))
        {
            source.Pause();
            source.Volume = 0;
        }
    }

    public void ResumeMusic()
    {
        Log.Info("###### Music Resume");
        Resume(MusicAudio, UserDataService.GetMusic());
    }

    public void RePlayOnCloseNative()
    {
        foreach (var source in Playing(MusicAudio))
        {
            source.Volume = UserDataService.GetMusic();
            source.Play();
        }
    }

    // The setting is read at every step, so a fade cannot undo a slider that was moved while it ran.
    private static Tween Fade(AudioSource source, float to, float seconds) =>
        Tween.To(() => source.Volume, share => source.Volume = share * UserDataService.GetMusic(), to, seconds).OwnedBy(source);
}
