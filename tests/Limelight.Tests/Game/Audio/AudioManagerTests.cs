/*
 * Checks the sound manager on a bare sound rig, without loading a game scene. The constructor adds
 * the rig and a GameStateManager to a fresh host and steps once before each test body. Tests then
 * call the manager, let simulated time pass with Run, and read the audio sources through Music and
 * Effects. Fades and delays only advance while the host runs, so the durations given to Run are
 * part of what is asserted.
 */
using Limelight.Content.Sound;
using Limelight.Engine.Audio;
using Limelight.Game.Audio;
using Limelight.Game.Play;
using Limelight.Game.PlayerData;
using Limelight.Scripting;
using static Limelight.Game.Audio.AudioClipType;

namespace Limelight.Tests.Game.Audio;

public sealed class AudioManagerTests : IDisposable
{
    private static readonly AudioClip Song = Soundtrack.Songs[0].Clip;

    private readonly HeadlessHost _host = new();
    private readonly AudioManager _audio;
    private readonly GameStateManager _state;

    public AudioManagerTests()
    {
        _audio = _host.World.Add(SoundRig.Build()).Require<AudioManager>();
        _state = _host.Add(new GameStateManager());
        _host.Step();
    }

    /// <summary>
    /// Single also enforces that the rig has exactly one music source; it throws otherwise.
    /// </summary>
    private AudioSource Music => _audio.MusicAudio.Single();

    /// <summary>
    /// Evaluated anew at each use, so it reflects the sources playing at that moment, in the order
    /// of the pool.
    /// </summary>
    private IEnumerable<AudioClip?> Effects => _audio.EffectAudio.Where(source => source.IsPlaying).Select(source => source.Clip);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Every_kind_has_a_clip_and_every_effect_is_audible_unclipped_and_ends_in_silence()
    {
        Assert.All(Enum.GetValues<AudioClipType>(), kind => Assert.NotEmpty(_audio.audioDict.GetValueByKey(kind)!));

        var effects = Enum.GetValues<AudioClipType>().Except([BGMusic, AudioClipType.Livestream, DanceSong]);
        // The loudest sample must lie between 0.15 and 0.5 of full scale, roughly 4915 to 16383 in
        // 16-bit samples. Starting and ending on zero avoids a click at either edge. The three
        // music kinds are left out of this check.
        Assert.All(effects.SelectMany(kind => _audio.audioDict.GetValueByKey(kind)!), clip =>
        {
            Assert.InRange(clip.Samples.Max(sample => Math.Abs(sample / (float)short.MaxValue)), 0.15f, 0.5f);
            Assert.Equal((0, 0), (clip.Samples[0], clip.Samples[^1]));
        });
    }

    /// <summary>
    /// One item sound and nineteen claps occupy all twenty sources, so the coin finds no room.
    /// Stopping the claps frees nineteen of them. A single coin in the final list shows that the
    /// first request was dropped and not kept waiting.
    /// </summary>
    [Fact]
    public void An_effect_is_dropped_while_the_pool_is_full_and_stopping_a_kind_makes_room()
    {
        _audio.PlaySFX(ItemCondition, 2);
        for (var i = 0; i < 19; i++)
            _audio.PlaySFX(ClapHand);
        _audio.PlaySFX(CollectCoin);
        Assert.DoesNotContain(SoundEffects.Coin, Effects);

        _audio.StopSFX(ClapHand);
        _audio.PlaySFX(CollectCoin);
        Assert.Equal([SoundEffects.PerfectItem, SoundEffects.Coin], Effects);
    }

    [Fact]
    public void A_paused_game_drops_effects_but_not_music()
    {
        _state.isPaused = true;

        _audio.PlaySFX(ButtonClick);
        _audio.PlayMusic(BGMusic);

        Assert.Empty(Effects);
        Assert.True(Music.IsPlaying);
    }

    /// <summary>
    /// Index -1 becomes 0 and 7 becomes 3, the last track. Stopping or requesting the background
    /// music afterwards must leave the stream alone, because it is of another kind.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(2, 2)]
    [InlineData(7, 3)]
    public void A_stream_track_is_picked_by_a_clamped_index_and_outlasts_other_requests(int index, int track)
    {
        _audio.PlayMusic(AudioClipType.Livestream, index);
        _audio.StopMusic(BGMusic);
        _audio.PlayMusic(BGMusic);

        Assert.True(Music.IsPlaying);
        Assert.Same(Soundtrack.Streams[track].Clip, Music.Clip);
    }

    [Fact]
    public void Pausing_holds_every_sound_and_resuming_applies_the_settings()
    {
        _audio.PlayMusic(BGMusic);
        _audio.PlaySFX(ButtonClick);
        _audio.PauseAudio();
        // A second passes while paused. The click is still playing after the resume, so it was
        // held in place and did not run out.
        _host.Run(1);
        Assert.False(Music.IsPlaying || Effects.Any());

        UserDataService.SetSound(0);
        _audio.ResumeAudio();
        Assert.Equal([SoundEffects.Click], Effects);
        // The sound setting was changed during the pause and silences only the effects; music
        // keeps its own volume.
        Assert.Equal((1, 0), (Music.Volume, _audio.EffectAudio[0].Volume));

        GameAction.a_PauseDance.Raise();
        Assert.Equal((false, 0), (Music.IsPlaying, Music.Volume));
        GameAction.a_ResumeDance.Raise();
        Assert.Equal((true, 1), (Music.IsPlaying, Music.Volume));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_song_starts_after_its_delay_and_fades_up_to_the_setting(int setting)
    {
        UserDataService.SetMusic(setting);
        _audio.PlayMusic(Song, 1);
        _host.Run(0.9f);
        Assert.False(Music.IsPlaying);

        // Two seconds have now passed, one of delay and one of fading, and the volume stands near
        // 0.29 of the setting. The fade is therefore not a straight line that ends after a second.
        // With a setting of 0 the song still plays, silently.
        _host.Run(1.1f);
        Assert.True(Music.IsPlaying);
        Assert.Equal(0.29f * setting, Music.Volume, 0.03f);

        _host.Run(1.1f);
        Assert.Equal(setting, Music.Volume);
    }

    /// <summary>
    /// With nothing playing there is no music to fade out, so the request does not start the next
    /// one either. From a playing stream, the new clip has taken over at volume 0 after 1.4 seconds
    /// and is at full volume by 2.6.
    /// </summary>
    [Fact]
    public void A_fade_hands_over_to_the_next_music_but_only_from_music_that_plays()
    {
        _audio.FadeNextAudioMusic(BGMusic, 1);
        _host.Run(3);
        Assert.False(Music.IsPlaying);

        _audio.PlayMusic(AudioClipType.Livestream);
        _audio.FadeNextAudioMusic(BGMusic, 1);
        _host.Run(1.4f);
        Assert.Equal((Soundtrack.Home.Clip, true, 0), (Music.Clip, Music.IsPlaying, Music.Volume));

        _host.Run(1.2f);
        Assert.Equal(1, Music.Volume);
    }

    /// <summary>
    /// The pause begins after the fade was requested, so the hand-over happens while paused and
    /// leaves the volume at 0. The resume has to bring the new music up to the setting, or it would
    /// stay silent.
    /// </summary>
    [Fact]
    public void Music_that_was_handed_over_in_a_pause_is_heard_after_the_resume()
    {
        _audio.PlayMusic(AudioClipType.Livestream);
        _audio.FadeNextAudioMusic(BGMusic, 1);
        _state.isPaused = true;
        _host.Run(1.8f);
        Assert.Equal(0, Music.Volume);

        // The flag is cleared before ResumeAudio, so the manager resumes into a game that is no
        // longer paused.
        _state.isPaused = false;
        _audio.ResumeAudio();
        _host.Run(2);
        Assert.Equal(1, Music.Volume);
    }
}
