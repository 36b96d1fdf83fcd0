/*
 * Plays effects and music from two pools of sources that are created on the first frame; before
 * that the pools are empty and requests are dropped. Effects are handled here, and the music's
 * starts, fades and pauses in the other half of the class, which shares the pools and the helpers
 * below. A clip is looked up by its type in audioDict. Volumes come from the player's stored
 * settings.
 */
using Limelight.Engine.Audio;
using Limelight.Game.Play;
using Limelight.Game.PlayerData;

namespace Limelight.Game.Audio;

/// <summary>The game's one sound player. A request that finds no idle source in its pool is dropped.</summary>
public sealed partial class AudioManager : Singleton<AudioManager>
{
    /// <summary>
    /// The number of effects that can sound at once; one more is dropped until a source falls idle.
    /// </summary>
    private const int EffectSources = 20;

    public required DictionaryLite<AudioClipType, List<AudioClip>> audioDict;
    public readonly List<AudioSource> MusicAudio = [];
    public readonly List<AudioSource> EffectAudio = [];

    /// <summary>
    /// Without a GameStateManager the pattern fails on null, and the game counts as not paused.
    /// </summary>
    private static bool GameIsPaused => GameStateManager.Instance is { isPaused: true };

    public void PlaySFX(AudioClipType type, bool loop = false, bool random = false)
    {
        if (ClipsOf(type) is { Count: > 0 } clips)
            PlaySFX(type, random ? Chance.Index(clips.Count) : 0, loop);
    }

    /// <summary>
    /// The index must lie within the type's clip list. It is not clamped here, as it is in
    /// PlayMusic.
    /// </summary>
    public void PlaySFX(AudioClipType type, int index, bool loop = false)
    {
        if (GameIsPaused || ClipsOf(type) is not { Count: > 0 } clips || FirstIdle(EffectAudio) is not { } source)
            return;

        source.Clip = clips[index];
        // Set on every play because sources are reused: a source that last looped would otherwise
        // repeat the next sound too.
        source.Loop = loop;
        source.Play();
    }

    /// <summary>
    /// A looping effect holds its source until it is stopped, so whoever starts one has to call
    /// this.
    /// </summary>
    public void StopSFX(AudioClipType type) => Stop(EffectAudio, type);

    public void MusicVolume(int value) => SetVolume(MusicAudio, value);

    public void SFXVolume(int value) => SetVolume(EffectAudio, value);

    public void PauseAudio()
    {
        foreach (var source in MusicAudio.Concat(EffectAudio))
            source.Pause();
    }

    public void ResumeAudio()
    {
        Resume(MusicAudio, UserDataService.GetMusic());
        Resume(EffectAudio, UserDataService.GetSound());
    }

    protected override void OnFirstFrame()
    {
        // The only music source. While it plays, PlayMusic finds none idle and does nothing, so a
        // change of track needs StopMusic or FadeNextAudioMusic.
        MusicAudio.Add(AddSource("Music", loop: true, UserDataService.GetMusic()));
        for (var i = 0; i < EffectSources; i++)
            EffectAudio.Add(AddSource("Sound", loop: false, UserDataService.GetSound()));

        GameAction.a_PauseDance.Add(PauseMusic);
        GameAction.a_ResumeDance.Add(ResumeMusic);
    }

    private static AudioSource? FirstIdle(List<AudioSource> pool) => pool.Find(static source => !source.IsPlaying);

    private static IEnumerable<AudioSource> Playing(List<AudioSource> pool) => pool.Where(static source => source.IsPlaying);

    private static void SetVolume(List<AudioSource> pool, int volume)
    {
        foreach (var source in pool)
            source.Volume = volume;
    }

    /// <summary>
    /// Sets the volume as well as unpausing, because PauseMusic turns it down to 0.
    /// </summary>
    private static void Resume(List<AudioSource> pool, int volume)
    {
        pool.ForEach(static source => source.Unpause());
        SetVolume(pool, volume);
    }

    private List<AudioClip>? ClipsOf(AudioClipType type) => audioDict.GetValueByKey(type);

    /// <summary>
    /// Matches by clip, so it stops each playing source whose clip is in the type's list, whichever
    /// index was played.
    /// </summary>
    private void Stop(List<AudioSource> pool, AudioClipType type)
    {
        foreach (var source in Playing(pool))
        {
            if (ClipsOf(type)?.Contains(source.Clip!) is true)
                source.Stop();
        }
    }

    private AudioSource AddSource(string name, bool loop, int volume)
    {
        var source = new AudioSource { Loop = loop, Volume = volume };
        new SceneObject(name).With(source).Under(Transform);
        return source;
    }
}
