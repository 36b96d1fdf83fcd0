/*
 * Drives the developer's dance preview scene through its fields, lists and buttons, and checks the
 * dancers, camera, music and counter. The constructor opens the scene, so each test starts with a
 * fresh one, and Panel, Director and Eye look their objects up in it. The replay tests let
 * simulated time pass and compare states taken before and after.
 */
using Limelight.Engine.Input;
using Limelight.Game.Dance;
using Limelight.Game.DevTools.DancePreview;
using Limelight.Scripting.Steps;

namespace Limelight.Tests.Game.DevTools;

public sealed class DancePreviewTests : ToolScene
{
    public DancePreviewTests() => Developer.OpenScene("DancePreview");

    private DanceToolController Panel => The<DanceToolController>();
    private DanceCustomizeTool Director => Panel.danceCustomize;
    private Vector3 Eye => The<Camera>().Transform.Position;

    /// <summary>
    /// Speeds are held between 0 and 2, while text that is no number, and NaN, leave the speed at
    /// 1. For 0.125 the dancers get the exact value and only the shown text is shortened.
    /// </summary>
    [Theory]
    [InlineData("3", 2, "2.00")]
    [InlineData("0.125", 0.125f, "0.12")]
    [InlineData("-1", 0, "0.00")]
    [InlineData("fast", 1, "1.00")]
    [InlineData("NaN", 1, "1.00")]
    public void A_typed_speed_is_capped_and_nonsense_changes_nothing(string typed, float speed, string shown)
    {
        Enter("Speed field", typed);
        Developer.Tap("Play");

        Assert.All(Panel.characters, dancer => Assert.Equal(speed, dancer.Anim.Speed));
        // The bar runs from 0 to 1 for speeds of 0 to 2, so a speed of 0.125 puts it at 0.0625.
        Assert.Equal((speed / 2, shown, shown), (Panel.scrollSpeed.Value, Panel.textSpeed.Text, Panel.inputSpeed.Text));
    }

    [Fact]
    public void A_song_brings_its_dance_at_normal_speed_and_the_empty_entries_change_nothing()
    {
        // Moves the speed away from 1 first, so that the song's return to normal speed can be
        // seen.
        Developer.Drag("Speed bar", new(300, 0));
        Assert.Equal("2.00", Panel.inputSpeed.Text);

        Developer.TapEach("Song list", "7: Tiara Two-Step");
        Assert.Equal(("7: TiaraTwoStep", 1), (Panel.selecAnim.Text, Panel.speedAnim));

        Developer.TapEach("Dance list", "2: MirrorballMile");
        // Entry 9 in both lists stands for no choice, so the song and dance picked before must
        // still play.
        var clip = Panel.audioSource.Clip;
        (Panel.selecMusic.Value, Panel.selecAnim.Value) = (9, 9);
        // The second entry is no number and must leave the first in force: 12.5 and one second of
        // play make 13.5.
        Enter("Start field", "12.504");
        Enter("Start field", "soon");
        Developer.Tap("Play");
        Developer.Wait(1);

        Assert.Same(clip, Panel.audioSource.Clip);
        Assert.Equal(13.5, float.Parse(Developer.TextOf("Song time")), tolerance: 0.05);
        Assert.All(Panel.characters, dancer => Assert.Equal("MirrorballMile", dancer.Anim.StateName));
    }

    [Fact]
    public void A_pause_freezes_the_shot_the_dancers_the_music_and_the_counter()
    {
        Developer.Tap("Replay");
        Developer.Wait(3.5f);
        Developer.Tap("Pause");
        var frozen = State();
        Developer.Wait(20);
        Assert.Equal(frozen, State());
        Assert.Equal("27", frozen.Count);

        Developer.Tap("Resume");
        Developer.Wait(1);
        var moving = State();
        Assert.True(moving.Eye != frozen.Eye && moving.Pose != frozen.Pose && moving.Music > frozen.Music);
        // The counter falls by one for the one second that ran, though 20 more passed during the
        // pause.
        Assert.Equal(("26", "Pose"), (moving.Count, Panel.characters[0].Anim.StateName));

        (Vector3 Eye, float Pose, float Music, string Count) State() =>
            (Eye, Panel.characters[0].Anim.NormalisedTime, Panel.audioSource.PlaybackTime, Developer.TextOf("Counter"));
    }

    [Fact]
    public void A_replay_stages_one_pass_and_a_stop_puts_everything_to_rest()
    {
        Developer.Tap("Replay");
        Developer.Wait(15);
        Assert.All(Panel.characters, dancer => Assert.Equal("SprinkleParade", dancer.Anim.StateName));
        Assert.Equal(1, Panel.audioSource.Volume);

        Developer.Wait(60);
        Assert.Equal(0, Vector3.Distance(Director.cameraDirections[^1].Children[0].Position, Eye), tolerance: 0.01);
        Assert.Equal("0", Developer.TextOf("Counter"));

        // The first replay was dancing by 15 seconds. This one is stopped at 4 and watched for 15
        // more, so a step left running would bring the dance or music back.
        Developer.Tap("Replay");
        Developer.Wait(4);
        Developer.Tap("Stop");
        Developer.Wait(15);
        Assert.Equal((Director.posEndCam.Position, false), (Eye, Panel.audioSource.IsPlaying));
        Assert.All(Panel.characters, dancer => Assert.Equal("Idle Tree", dancer.Anim.StateName));

        Developer.Tap("Panel on / off");
        Assert.False(Developer.Sees("Replay"));
    }

    [Fact]
    public void Every_replay_rates_the_outfits_afresh()
    {
        // Found once and used for both replays, so the two lists of ratings have the same order.
        var holders = Host.World.FindAll<EmoHolder>();
        Developer.Tap("Replay");
        Developer.Wait(16);
        var ratings = Ratings();
        Assert.All(ratings, rating => Assert.InRange(rating.Badges, 5, 6));

        // Started without a stop in between. Totals or counts carried over from the first replay
        // would make the second list larger.
        Developer.Tap("Replay");
        Developer.Wait(16);
        Assert.Equal(ratings, Ratings());

        List<(int Total, int Badges)> Ratings() => [.. holders.Select(holder => (holder.totalScore, holder.count))];
    }

    /// <summary>
    /// The tap gives the field the keyboard, and Enter hands the text over.
    /// </summary>
    private void Enter(string field, string text)
    {
        Developer.Tap(field);
        Developer.Type(text);
        Developer.Press(Key.Enter);
    }
}
