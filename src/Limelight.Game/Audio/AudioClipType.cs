namespace Limelight.Game.Audio;

/// <summary>The kinds of sound that key the <see cref="AudioManager"/>'s clip table.</summary>
public enum AudioClipType
{
    EquipItem,
    ButtonClick,
    CollectCoin,
    ShowResult,
    ShowReward,
    EquipFail,
    CatwalkShow,
    TapVote_13,
    TapVote_45,
    Clap,
    TimeUp,
    BGMusic,

    /// <summary>By index: a bad, a good and a perfect item.</summary>
    ItemCondition,

    /// <summary>By index: each stream room's track.</summary>
    Livestream,

    DanceSong,
    LivestreamReactTap,
    LivestreamReactMiss,
    ClapHand,
    PhoneCall,
}
