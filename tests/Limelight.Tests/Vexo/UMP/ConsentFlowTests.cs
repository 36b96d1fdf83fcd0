/*
 * Plays the consent form, the ad networks' start and the privacy policy popup on simulated
 * machines, one scripted consent answer per launch. AdsRun launches the game and its player taps
 * and waits, after which the tests read ConsentFlow, the mediator and the machine.
 */
using Limelight.Content.Ads;
using Limelight.Scripting.Machine;
using Limelight.Scripting.Steps;
using Limelight.Services;
using Vexo.UMP;

namespace Limelight.Tests.Vexo.UMP;

public sealed class ConsentFlowTests
{
    private const string Required = """{ "consent": "required" }""";

    [Theory]
    [InlineData("Agree")]
    [InlineData("Decline")]
    public void NoNetworkStartsUntilTheFormIsAnsweredWhichIsAskedOnlyOnce(string answer)
    {
        // Both launches share this machine, so what the first one saves is there for the second.
        // The second gets no tap, so its wait ends only if no form stands in the way.
        var machine = new SimulatedMachine();
        var player = AdsRun.Settled(Required, machine: machine);
        Assert.False(OutsideServices.Current.Mediator.IsStarted);
        player.Tap(answer);
        player.WaitForAds();
        player.Host.Dispose();

        AdsRun.Launch(Required, machine: machine).WaitForAds();
        Assert.True(ConsentFlow.IsPrivacyOptionsRequired());
    }

    [Theory]
    [InlineData("not-required", true)]
    [InlineData("error", false)]
    public void WithoutAFormTheFlowCompletesEvenAfterAnError(string consent, bool succeeds)
    {
        var player = AdsRun.Launch($$"""{ "consent": "{{consent}}" }""");
        player.WaitForAds();

        Assert.Equal((succeeds, false), (ConsentFlow.Instance.isSucceed, ConsentFlow.IsPrivacyOptionsRequired()));
        Assert.Equal(1, player.Host.App.Preferences.GetInt(ConsentFlow.policyKey));
    }

    [Fact]
    public void OnlyTheLinkInThePolicyTextOpensTheBrowser()
    {
        var player = AdsRun.Settled();
        ConsentFlow.Instance.ShowPrivacyPolicyPopup();
        player.Wait(0.1f);
        var text = ConsentFlow.Instance.privacyPolicyTitle!;
        var centre = player.PointOf(text.Object);
        // Probes 80 points, from 40 below the centre's Y to 39 above it, and sorts them by whether
        // a link lies there. The lookup keeps their order, so Last is the point of greatest Y in
        // each group.
        var column =
            Enumerable.Range(-40, 80).Select(y => centre + new Vector2(0, y)).ToLookup(point => text.LinkAt(point) is not null);

        player.TapAt(column[false].Last());
        Assert.Empty(player.Host.Machine.Shell.WebPages);
        player.TapAt(column[true].Last());
        Assert.Equal([AdAccounts.PrivacyPolicy], player.Host.Machine.Shell.WebPages);
        Assert.StartsWith("To use Limelight you", text.Text);
    }
}
