using Limelight.Content;
using Limelight.Content.Pictures;
using Limelight.Content.Scenes;
using Limelight.Engine.UI;
using Limelight.Scripting;
using Limelight.Scripting.Steps;

namespace Limelight.Bench;

/// <summary>What the benchmark plays.</summary>
internal static class Course
{
    private const float PhaseSeconds = 5;

    private static readonly Vector3 AisleStart = new(14, 0, 3);

    /// <summary>A clear, one picture over the whole window and a swap: the least that a frame costs on this machine.</summary>
    public static Figures MeasureFloor(FrameMeter meter)
    {
        using var host = new HeadlessHost();
        var picture = new PaintedTexture("Floor", 1280, 720, canvas => canvas.Clear(Palette.Pink));
        host.World.Add(Ui.Screen("Screen", 0).Holding(Ui.Picture("Picture", new Sprite(picture)).Stretched()));
        return meter.Measure(host, () => host.Run(PhaseSeconds));
    }

    public static OrderedDictionary<string, Figures> MeasureGame(FrameMeter meter)
    {
        using var host = new HeadlessHost(GameContent.Create(), configure: platform => platform with { PreparesContent = true });
        var player = OpenHome(host);
        meter.Rehearse(host);
        var phases = new OrderedDictionary<string, Figures> { ["home"] = meter.Measure(host, () => player.Wait(PhaseSeconds)) };

        // From the dresses down the whole gallery, with every island ahead. By then the other shoppers have dressed too.
        player.StartPlay().DressToTheme();
        player.WalkTo(player.Play.room.Transform.ToWorld(AisleStart));
        var aisleEnd = player.Play.room.Transform.ToWorld(AisleStart with { X = -AisleStart.X });
        player.LookTowards(aisleEnd);
        phases["shop"] = meter.Measure(host, () => player.WalkTo(aisleEnd));

        // The perfect zone, with its lights and star, is the dearest part of a stream.
        player.GoLive();
        player.Drum(12);
        phases["stream"] = meter.Measure(host, () => player.Drum(PhaseSeconds));
        phases["dance"] = MeasureDance(meter, player);
        return phases;
    }

    /// <summary>With all six dancers on the stage.</summary>
    private static Figures MeasureDance(FrameMeter meter, ScriptedPlayer player)
    {
        player.StreamUntilTimeIsUp();
        player.FinishStream();
        player.ClaimStream();
        player.Tap("Go dance");
        player.Wait(1);
        player.PickSong("Sprinkle Parade");
        player.DressToTheme();
        player.GoOnStage();
        player.DrumUntil(() => player.Dance.IsDancing);
        while (!player.Dance.IsFullDancer)
            player.Dance.OnAddDancerJoin();
        return meter.Measure(player.Host, () => player.Drum(PhaseSeconds));
    }

    private static ScriptedPlayer OpenHome(HeadlessHost host)
    {
        // Content is prepared in real time, which a script's patience in game time would otherwise outrun.
        host.Draw = () => Thread.Sleep(host.World.SceneName == GameScene.Name ? 0 : 15);
        return new ScriptedPlayer(host).OpenHome(record => (record.playCount, record.countDance, record.canSkip) = (1, 1, true));
    }
}
