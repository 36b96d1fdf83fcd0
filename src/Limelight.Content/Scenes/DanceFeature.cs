using Limelight.Content.Data;
using Limelight.Content.Screens.Dance;
using Limelight.Content.Sets.Dance;
using Limelight.Engine.Audio;
using Limelight.Game.Audio;
using Limelight.Game.Characters;
using Limelight.Game.Dance;
using Limelight.Game.Play;

namespace Limelight.Content.Scenes;

/// <summary>The dance show: the song list, the stage, its director and the dancers' rating badges.</summary>
public static class DanceFeature
{
    private static readonly Vector3 StagePosition = new(-200, 0, 0);

    public static void AddTo(GameRig rig, StreamFeature stream)
    {
        var (player, bots, songs) = (rig.Cast.Player, rig.Cast.Bots, Songs.Create());
        var stage = ConcertStage.Build(music: () => AudioManager.InstanceOrNull?.MusicAudio is [var source, ..] ? source : null);
        var director = new DanceCustomize { camVirtual = rig.Cameras.Damped, camNoDamping = rig.Cameras.Undamped };
        StagePlan.MarkOut(stage, director);

        // The player is introduced last, just before the first step.
        Character[] dancers = [bots[0], bots[1], bots[2], player];
        foreach (var (index, dancer) in dancers.Index())
            dancer.Object.Holding(RatingBadges.Build(index));

        var show = new DancingManager
        {
            danceCustomize = director,
            livestreamUI = stream.Hud.Screen,
            dancers = dancers,
            dancerJoins = [bots[3], bots[4]],
            player = player,
            musicDatas = songs,
        };
        rig.Ui.listMusic = SongList.Build(rig.Hud, songs);
        rig.Add(stage.At(StagePosition));
        rig.AddManagers(show, director, SoundCheck(show));
    }

    /// <summary>A source that never plays: it has the song synthesised while she shops, so that it starts on time.</summary>
    private static AudioSource SoundCheck(DancingManager show)
    {
        var source = new AudioSource();
        GameAction.a_StartShopping.Add(
            () => source.Clip = GameAction.GameMod == GameMod.dancing ? show.clipCurrent : null, source);
        return source;
    }
}
