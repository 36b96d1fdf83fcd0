/*
 * Works the cheat panel, which appears only in test mode, and checks its effect on the saved gold,
 * the counter and the visible interface.
 */
using Limelight.Game.PlayerData;
using Limelight.Scripting.Steps;
using Limelight.Tests.Game.Play;

namespace Limelight.Tests.Game.DevTools;

public sealed class CheatPanelTests : PlayedGame
{
    [Fact]
    public void There_are_no_cheats_outside_test_mode() => Assert.False(OpenHome(Regular).Sees("Cheats"));

    [Fact]
    public void The_gold_buttons_change_the_record_and_the_counter()
    {
        OpenHome(Regular, testMode: true);
        Assert.False(Player.Sees("No gold"));

        // The balance goes to 0, 500, 0 and then -500, so it may fall below zero.
        Player.TapEach("Cheats", "No gold", "+500 gold", "-500 gold", "-500 gold");
        Player.Wait(2);
        Assert.Equal((-500, "-500"), (UserDataService.GetGold(), Player.TextOf("Counters/Gold")));

        Player.TapEach("Random gold", "Cheats");
        Assert.InRange(UserDataService.GetGold(), 0, 999);
        Assert.False(Player.Sees("No gold"));
    }

    [Fact]
    public void Showing_the_interface_again_restores_exactly_what_was_hidden()
    {
        OpenHome(Regular, testMode: true).Tap("Cheats");
        // Lists the active objects in tree order while the panel is open, so an object wrongly
        // switched on shows up as well as one left hidden.
        var before = ActiveObjects();

        Player.Tap("Toggle UI");
        Assert.False(Player.Sees("Start") || Player.Sees("Counters/Gold"));

        Player.Tap("Toggle UI");
        Assert.Equal(before, ActiveObjects());
        Player.StartPlay();

        List<SceneObject> ActiveObjects() => [.. Player.Find("HUD").Tree(includeInactive: false)];
    }
}
