/*
 * Does to the game what its surroundings might do: new window sizes, time spent minimised, changed
 * services, slow frames, clock jumps, links and restarts. MakeMove picks from Mishaps by weight,
 * and Rarely shares a single weight among the rarer ones. They act on the host and on the
 * simulated machine, which outlives each host.
 */
using Limelight.Scripting.Steps;

namespace Limelight.Scripting.Soaking;

public sealed partial class RandomPlayer
{
    private static readonly Vector2[] Windows = [new(1280, 720), new(1024, 768), new(2560, 1080), new(640, 360), new(1920, 1080)];

    private static readonly string[] Links =
    [
        "limelight://mylink?scene=Game", "limelight://mylink?scene=Boot", "limelight://mylink?a=%&&=", "mylink", "other://link",
    ];

    private (int, Action)[] Mishaps => [(1, Resize), (2, Minimise), (2, ChangeServices), (1, Rarely)];

    /// <summary>
    /// One roll in 93 comes here and one in six of those relaunches, about one in 558.
    /// </summary>
    private void Rarely() => Pick<Action>(Hitch, Hitch, JumpClock, JumpClock, FollowLink, Relaunch)();

    /// <summary>
    /// The window is resized while the text of the note is being built.
    /// </summary>
    private void Resize() => Note($"resize to {Host.App.ScreenSize = Pick(Windows)}");

    private void Minimise()
    {
        Note("minimise");
        Host.App.SetFocused(false);
        Host.App.SetMinimised(true);
        // The clock moves while the game is minimised and before the background tick, so that
        // listeners to the tick find the new time.
        _machine.Clock.Now += TimeSpan.FromMinutes(Pick(0, 1, 90));
        Host.App.BackgroundTick.Raise();
        Host.App.SetMinimised(false);
        Host.App.SetFocused(true);
        Host.Step();
    }

    private void ChangeServices()
    {
        var services = $$"""
            { "ads": "{{Mostly("fill", "no-fill", "fail-to-start", "fail-to-show")}}",
              "consent": "{{Mostly("not-required", "required", "error")}}", "network": "{{Mostly("local", "local", "offline")}}",
              "remoteConfig": { "livestream_time": {{Pick(5, 20, 60)}}, "preparation_countdown": {{Pick(10, 70, 180)}},
                "inter_ad_countdown": {{Pick(0, 45)}}, "remote_on_off_native": {{Pick("true", "false")}},
                "remote_on_off_odeeo": {{Pick("true", "false")}}, "immersive_ad_on_off": {{Pick("true", "false")}},
                "gadsme_ad_on_off": {{Pick("true", "false")}} } }
            """;
        Note(string.Concat(services.Where(letter => !char.IsWhiteSpace(letter) && letter != '"')));
        // One time in twenty the text is cut to 40 characters, which leaves JSON that does not
        // parse.
        Host.SetServices(OneIn(20) ? services[..40] : services);

        // Half the time the first choice is taken outright, so of four choices it comes up in
        // 62.5% of cases.
        string Mostly(params string[] choices) => OneIn(2) ? choices[0] : Pick(choices);
    }

    private void Hitch()
    {
        Note("hitch");
        (var usual, Host.FrameTime) = (Host.FrameTime, 0.25f);
        // Runs 1 to 11 frames of a quarter second, 2.75 s at most, before the launch's own frame
        // time returns.
        Host.Step(_dice.Next(1, 12));
        Host.FrameTime = usual;
    }

    private void JumpClock()
    {
        var hours = Pick(-30, -1, 5, 24, 24, 24, 900);
        Note($"move the clock by {hours} h");
        _machine.Clock.Now += TimeSpan.FromHours(hours);
    }

    private void FollowLink()
    {
        var link = Pick(Links);
        Note($"follow {link}");
        Host.App.LinkActivated.Raise(link);
        Host.Step();
    }

    private void Relaunch()
    {
        var link = OneIn(5) ? Pick(Links) : "";
        Note($"relaunch {link}");
        // Has to be read before Launch replaces _player, whose time is part of Played.
        _earlierLaunches = Played;
        Host.Dispose();
        // The same machine goes to the new host, and Ledger.Follow then checks that the loaded
        // record equals the books.
        Launch(link);
    }
}
