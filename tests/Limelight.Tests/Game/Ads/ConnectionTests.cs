/*
 * The notice about a missing connection is followed through loss, return, closing and a change of
 * focus. One test asks a real server on the loopback address and therefore waits in real time; the
 * others switch the host's network by its services and wait in game time. Most call
 * ConnectionCheck themselves or wait for the game's own checks, then look for the notice on
 * screen.
 */
using System.Net;
using System.Net.Sockets;
using Limelight.Game.Ads;
using Limelight.Scripting.Steps;

namespace Limelight.Tests.Game.Ads;

public sealed class ConnectionTests
{
    private const string Offline = """{ "network": "offline" }""";

    [Fact]
    public void TheNoticeFollowsAServerThatGoesDownAndComesBack()
    {
        using var server = new LoopbackServer();
        var player = AdsRun.Launch($$"""{ "network": "http://127.0.0.1:{{server.Port}}/" }""");
        StepUntil(() => NetworkManager.Instance.HasConnection);
        Assert.False(player.Sees("No internet"));

        server.IsUp = false;
        // Changing the server alone tells the game nothing, so a check is asked for at once.
        NetworkManager.Instance.ConnectionCheck();
        StepUntil(() => player.Sees("No internet"));

        server.IsUp = true;
        NetworkManager.Instance.ConnectionCheck();
        StepUntil(() => !player.Sees("No internet"));
        Assert.True(NetworkManager.Instance.HasConnection);

        // The answers take real time, so the game's clock is held back lest further checks overtake them.
        void StepUntil(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(() =>
        {
            // At this frame time 2000 steps make one second of game time.
            player.Host.FrameTime = 0.0005f;
            player.Host.Step();
            return condition();
        }, TimeSpan.FromMinutes(1)));
    }

    [Fact]
    public void TheNoticeOffersTheSettingsComesBackWhenClosedAndRestsAfterAReconnection()
    {
        var player = AdsRun.Settled(Offline);
        player.Tap("Wi-Fi settings");
        Assert.Equal(1, player.Host.Machine.Shell.NetworkSettingsOpened);

        player.Tap("Close no internet");
        player.WaitUntil(() => !player.Sees("No internet"), timeout: 1);
        player.WaitFor("No internet", timeout: 10);

        // The three calls build on one another. Counted from the first check, which finds the
        // connection restored, the second comes after 0.4 + 3 = 3.4 seconds and shows no notice,
        // the third after another 2.4, at 5.8 seconds, and shows it.
        Assert.False(SeesNoticeAfter("{}", 1.1f));
        Assert.False(SeesNoticeAfter(Offline, 3));
        Assert.True(SeesNoticeAfter(Offline, 2));

        bool SeesNoticeAfter(string services, float seconds)
        {
            player.Host.SetServices(services);
            player.Wait(seconds);
            NetworkManager.Instance.ConnectionCheck();
            player.Wait(0.4f);
            return player.Sees("No internet");
        }
    }

    [Fact]
    public void ThereIsNoNoticeWhenNoNetworkIsRequired()
    {
        var player = AdsRun.Settled(Offline, """{ "require_network": false }""");
        // Both must be false: the connection is still known to be missing, but nobody is told.
        Assert.False(player.Sees("No internet") || NetworkManager.Instance.HasConnection);
    }

    [Fact]
    public void LosingTheFocusEndsTheChecksHoweverOftenTheyWereStarted()
    {
        var player = AdsRun.Settled();
        // This asks for the checks once more before the focus goes; a single loss of focus has to
        // end them all.
        player.Host.App.SetFocused(true);
        player.Host.App.SetFocused(false);
        player.Host.SetServices(Offline);

        player.Wait(30);
        Assert.False(player.Sees("No internet"));
        player.Host.App.SetFocused(true);
        player.WaitFor("No internet", timeout: 1);
    }

    [Fact]
    public void ANoticeAskedForWhileItIsClosingStays()
    {
        var player = AdsRun.Settled();
        // The closing begins here and is still under way 0.1 seconds later, when the notice is
        // asked for again. The last line asks whether it can be tapped, as a notice that went on
        // closing would not be usable.
        UINotifEvent.OnHandleNoAds(false);
        player.Wait(0.1f);
        UINotifEvent.OnHandleNoAds(true);
        player.Wait(1);
        Assert.True(player.CanTap("Close no ads"));
    }

    /// <summary>Answers every request with success while it is up, and hangs up on it while it is down.</summary>
    private sealed class LoopbackServer : IDisposable
    {
        /// <summary>
        /// The test's thread writes this and the serving task reads it, hence volatile.
        /// </summary>
        public volatile bool IsUp = true;

        /// <summary>
        /// Port 0 lets the system choose a free port, which can be read from Port once the listener
        /// has started.
        /// </summary>
        private readonly TcpListener _listener = new(IPAddress.Loopback, 0);

        public LoopbackServer()
        {
            _listener.Start();
            _ = Task.Run(ServeAsync);
        }

        public int Port => ((IPEndPoint)_listener.LocalEndpoint).Port;

        public void Dispose() => _listener.Dispose();

        /// <summary>
        /// Connections are served one after another. Each socket is disposed at the end of its
        /// round, so while the server is down the caller sees the connection close without an
        /// answer. Disposing the listener makes the waiting accept throw, which ends the loop.
        /// </summary>
        private async Task ServeAsync()
        {
            while (true)
            {
                using var client = await _listener.AcceptSocketAsync();
                await client.ReceiveAsync(new byte[4096]);
                if (IsUp)
                    await client.SendAsync("HTTP/1.1 204 No Content\r\nConnection: close\r\n\r\n"u8.ToArray());
            }
        }
    }
}
