/*
 * Checks how values from the remote configuration reach the fields of `GameSettings`, across
 * changes in mid-game, launches, kinds of build and bad input. The services text plays the server,
 * and `SetServices` replaces it while the game runs.
 */
using Limelight.Scripting.Machine;
using Limelight.Scripting.Steps;
using Vexo.Core;
using Vexo.Firebase.RemoteConfig;
using Vexo.Utilities.Singleton;

namespace Limelight.Tests.Vexo.Firebase;

public sealed class RemoteConfigTests
{
    private static GameSettings Settings => GameSettings.Instance;

    [Fact]
    public void AChangeArrivesWhileTheGameRunsAndOutlastsALaunchWithoutNetwork()
    {
        // Both launches use this machine, so the second can find what the first one saved.
        var machine = new SimulatedMachine();
        var player = AdsRun.Settled("""{ "remoteConfig": { "livestream_time": 90 } }""", machine: machine);
        // Only 90 was sent; 180 is the field's own default.
        Assert.Equal((90, 180), (Settings.livestream_time, Settings.preparation_countdown));

        // The unknown field comes first and must not keep the next one from being applied.
        player.Host.SetServices("""{ "remoteConfig": { "no_such_field": 1, "livestream_time": 20 } }""");
        player.Wait(1.2f);
        Assert.Equal(20, Settings.livestream_time);
        player.Host.Dispose();

        // Offline, the 5 must not arrive and the saved 20 holds. The manager still finishes,
        // though uninitialized, so the launch is not held up.
        AdsRun.Settled("""{ "network": "offline", "remoteConfig": { "livestream_time": 5 } }""", machine: machine);
        Assert.Equal(20, Settings.livestream_time);
        Assert.Equal((ManagerStatus.Finished, false),
            (RemoteConfigManager.Instance.status, RemoteConfigManager.Instance.isInitialized));
    }

    [Fact]
    public void ValuesAreConvertedByTheirFieldsAndOneThatDoesNotConvertIsSkipped()
    {
        var player = AdsRun.Settled("""
            { "remoteConfig": { "inter_ad_countdown": "soon", "enable_inter_ad": false, "preparation_countdown": "30",
                                "require_network": [], "livestream_time": 4294967303, "admob_inter_id": "other" } }
            """);

        Assert.Equal((45, true), (Settings.inter_ad_countdown, Settings.require_network));
        // The text "30" converts to a number, and 4294967303, which is 2^32 + 7, wraps to 7 in a
        // 32-bit field.
        Assert.Equal(
            (false, 30, 7, "other"),
            (Settings.enable_inter_ad, Settings.preparation_countdown, Settings.livestream_time, Settings.admob_inter_id));
        Assert.Contains(player.Log, line => line.Contains("inter_ad_countdown is skipped"));
    }

    [Theory]
    [InlineData(BuildSettings.RuntimeEnvironment.Production, 1, 3)]
    [InlineData(BuildSettings.RuntimeEnvironment.Development, 2, 4)]
    public void EachKindOfBuildReadsItsOwnKeys(BuildSettings.RuntimeEnvironment environment, int fetched, int updated)
    {
        var player = AdsRun.Launch("""{ "remoteConfig": { "livestream_time": 1, "dev_livestream_time": 2 } }""");
        // The kind of build is set after the launch but before the first fetch, which picks the
        // keys with or without `dev_`.
        BuildSettings.Instance.runtimeEnvironment = environment;
        player.Wait(2);
        Assert.Equal(fetched, Settings.livestream_time);

        player.Host.SetServices("""{ "remoteConfig": { "livestream_time": 3, "dev_livestream_time": 4 } }""");
        player.Wait(2);
        Assert.Equal(updated, Settings.livestream_time);
    }

    [Theory]
    [InlineData("{ \"ads\": \"no-fill\",\n  \"consent\" }", "line 2")]
    [InlineData("{ \"ads\": \"no-fill\",\n\n \"network\": \"file:///etc/hosts\" }", "line 3")]
    [InlineData("{ \"ads\": \"no-fill\", \"remoteConfig\": 7 }", "line 1")]
    public void AMalformedServicesFileIsLoggedOnceWithItsPositionAndTheDefaultsHold(string services, string position)
    {
        var player = AdsRun.Settled(services);
        // Ads still arrive although the text says `no-fill`, so a malformed file is dropped as a
        // whole.
        player.WaitForAds();
        Assert.Contains(position, Assert.Single(player.Log, line => line.StartsWith("services.json")));
    }
}
