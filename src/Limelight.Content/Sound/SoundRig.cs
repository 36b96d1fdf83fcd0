/*
 * Builds the scene object that carries the audio manager and gives it a table from clip type to a
 * list of clips. Effects come from SoundEffects and music from Soundtrack, both of which hold
 * their items in static properties, so building the table sets off their initialisation.
 */
using Limelight.Engine.Audio;
using Limelight.Game.Audio;
using Limelight.Game.Common;
using static Limelight.Content.Sound.SoundEffects;

namespace Limelight.Content.Sound;

/// <summary>The audio manager with its clip table, which the boot scene holds for the whole run.</summary>
public static class SoundRig
{
    public static SceneObject Build() =>
        new SceneObject("AudioManager").With(new AudioManager { dontDestroyOnload = true, audioDict = ClipTable() });

    /// <summary>
    /// Each call makes new lists. Streams and Songs are copied in the order Soundtrack declares, so
    /// reordering them there reorders the lists here. Clap and ClapHand are separate keys: the
    /// first gets the short clap, the second the crowd.
    /// </summary>
    private static DictionaryLite<AudioClipType, List<AudioClip>> ClipTable() => new()
    {
        { AudioClipType.EquipItem, [Equip] },
        { AudioClipType.ButtonClick, [Click] },
        { AudioClipType.CollectCoin, [Coin] },
        { AudioClipType.ShowResult, [Result] },
        { AudioClipType.ShowReward, [Reward] },
        { AudioClipType.EquipFail, [Refusal] },
        { AudioClipType.CatwalkShow, [Runway] },
        { AudioClipType.TapVote_13, [LowVote] },
        { AudioClipType.TapVote_45, [HighVote] },
        { AudioClipType.Clap, [Clap] },
        { AudioClipType.TimeUp, [TimeUp] },
        { AudioClipType.BGMusic, [Soundtrack.Home.Clip] },
        { AudioClipType.ItemCondition, [BadItem, GoodItem, PerfectItem] },
        { AudioClipType.Livestream, [.. Soundtrack.Streams.Select(track => track.Clip)] },
        { AudioClipType.DanceSong, [.. Soundtrack.Songs.Select(track => track.Clip)] },
        { AudioClipType.LivestreamReactTap, [PowerUp] },
        { AudioClipType.LivestreamReactMiss, [PowerDown] },
        { AudioClipType.ClapHand, [Applause] },
        { AudioClipType.PhoneCall, [Ringtone] },
    };
}
