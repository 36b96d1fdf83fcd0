using Limelight.Game.Hud;
using Limelight.Game.Livestream;
using Limelight.Game.Play;
using Limelight.Game.Tutorial;
using Limelight.Tests.Game.Play;
using Vexo.Ads;

namespace Limelight.Tests.Content.Scenes;

/// <summary>The screen sets switch every registered panel, so what they must leave alone has to lie outside the registry.</summary>
public sealed class HudRegistryTests : PlayedGame
{
    [Fact]
    public void The_game_opens_on_the_home_set_without_running_it_and_no_set_reaches_what_runs_itself()
    {
        OpenHome(Regular);
        var ui = UIManager.Instance;
        var registered = ui.UI.Select(entry => entry.Value.UI).ToHashSet();
        Assert.Equal(ui.waittingRoomUI.Order(), ui.UI.Where(entry => entry.Value.UI.ActiveSelf).Select(entry => entry.Key).Order());

        var world = Player.Host.World;
        SceneObject[] selfRun =
        [
            world.Find<LivestreamUI>(includeInactive: true)!.Object, ui.NewConsept!.Object, ui.ListMusic!.Object,
            ui.curtainSkeleton.Object, TutManager.InstanceOrNull!._2dHandImage.Object,
            world.Find<NativeAdView>(includeInactive: true)!.Object,
        ];
        Assert.All(selfRun, screen => Assert.DoesNotContain(SelfAndAbove(screen), registered.Contains));

        // Anything that listens or counts must not be switched off with a panel, the shop or the lobby.
        Component[] lasting = [Play, ui, Play.cdTime, ui.effectSystem, world.Find<ReceivedReward>()!, GameStateManager.Instance!];
        HashSet<SceneObject> switched = [.. registered, Play.room, Play.lobby];
        Assert.All(lasting, manager => Assert.DoesNotContain(SelfAndAbove(manager.Object), switched.Contains));
    }

    private static IEnumerable<SceneObject> SelfAndAbove(SceneObject node)
    {
        for (var at = node.Transform; at is not null; at = at.Parent)
            yield return at.Object;
    }
}
