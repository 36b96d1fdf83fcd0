/*
 * Follows the tutorial with a `Newcomer`, who acts on the hints, and with a `ScriptedPlayer` where
 * a test needs to do something else. Progress lives in a saved `TutData` record, whose `IsTut`
 * says whether the tutorial is on and whose `Step` says how far it has come. Launches within a
 * test share one simulated machine, so a record written by one host is read by the next. Some
 * tests write that record themselves, which has to happen after `Launch` and before the home
 * screen is opened.
 */
using Limelight.Content;
using Limelight.Engine.Input;
using Limelight.Engine.Storage;
using Limelight.Engine.UI;
using Limelight.Game.Hud;
using Limelight.Game.Items;
using Limelight.Game.Play;
using Limelight.Game.PlayerData;
using Limelight.Game.Rewards.Login;
using Limelight.Game.Tutorial;
using Limelight.Scripting;
using Limelight.Scripting.Machine;
using Limelight.Scripting.Steps;

namespace Limelight.Tests.Game.Tutorial;

public sealed class TutorialTests
{
    /// <summary>
    /// The test framework makes a new instance for each case, so saved data and log lines do not
    /// leak from one case into another.
    /// </summary>
    private readonly SimulatedMachine _machine = new();

    /// <summary>
    /// The second argument of `Range` is a count, so the steps end with `PickSong` only as long as
    /// `Start` is 1.
    /// </summary>
    public static TheoryData<int> Steps => [.. Enumerable.Range(TutStep.Start, TutStep.PickSong)];

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2520, 1080)]
    public void The_hints_alone_lead_through_every_step_into_the_first_dance(int width, int height)
    {
        using var host = Launch();
        host.App.ScreenSize = new(width, height);
        // The check runs as each hint appears, because the hand has moved on by the time the play
        // is over.
        var newcomer = new Newcomer(host) { OnHint = AssertHandIsOnItsTarget };

        newcomer.PlayUntil(() => newcomer.Step == TutStep.GoLive, timeout: 60);
        Assert.All([ItemType.Dress, ItemType.Hair], type => Assert.NotNull(newcomer.Player.Play.player.FirstItem(type)));
        newcomer.PlayIntoFirstDance();

        // Comparing the whole sequence catches a step that is skipped, repeated or out of order.
        Assert.Equal(Enumerable.Range(1, 13), newcomer.Seen);
        Assert.Equal((GameMod.dancing, PlayPhase.Dressing), (newcomer.Player.Play.gameMod, newcomer.Player.Play.Phase));
        // The tutorial is still on during the first dance and ends only once she is back at home.
        Assert.True(TutManager.Instance.TutData.IsTut);
        Assert.All([3, 4, 5, 6, 7, 8, 9, 10, 12, 15, 16, 17],
            checkPoint => Assert.Contains($"#### Log check point 2_{checkPoint}", _machine.Log.Lines));
        newcomer.PlayUntil(() => newcomer.Player.Play.Phase == PlayPhase.Home);
        Assert.False(TutManager.Instance.TutData.IsTut);
    }

    [Theory]
    [MemberData(nameof(Steps))]
    public void A_relaunch_repeats_no_step_and_leaves_her_a_way_on(int step)
    {
        // The first host is disposed before the second starts, so the relaunch knows only what was
        // saved. Quitting at step 4, for example, must resume at 4 and go on to show only 5 and
        // later.
        QuitAt(step);

        using var host = Launch();
        var newcomer = new Newcomer(host);
        Assert.Equal(step, newcomer.Step);
        newcomer.PlayIntoFirstDance();

        Assert.All(newcomer.Seen, seen => Assert.True(seen > step));
    }

    [Fact]
    public void A_drag_in_the_lobby_does_not_send_her_to_the_salon()
    {
        QuitAt(TutStep.Walk);

        using var host = Launch();
        var newcomer = new Newcomer(host);
        // The walk hint asks for the stick, but in the lobby a drag must neither advance the step
        // nor bring up a hint.
        newcomer.Player.Drag("Stick", new(0, 50));
        newcomer.Player.Wait(0.5f);

        Assert.Equal((TutStep.Walk, false), (newcomer.Step, newcomer.Player.Sees("Hint")));
    }

    [Fact]
    public void The_next_hint_keeps_its_moment_in_real_time_under_fast_play()
    {
        using var host = Launch();
        var newcomer = new Newcomer(host);
        newcomer.PlayUntil(() => newcomer.Step == TutStep.Walk);
        // Fast play is switched on before the drag, as a pause counted in game time would shrink
        // under it. Two frames after the drag the step must still be `Walk`, and a short wait
        // later it must have changed.
        newcomer.Player.Press(Key.F5);

        newcomer.Player.Drag("Stick", new(0, 50), seconds: 0);
        host.Step(2);
        Assert.Equal(TutStep.Walk, newcomer.Step);
        newcomer.Player.Wait(0.1f);
        Assert.Equal(TutStep.GoToHair, newcomer.Step);
    }

    [Theory]
    [InlineData(TutStep.Equip, true)]
    [InlineData(TutStep.Colour, false)]
    public void The_settings_take_only_some_hints_away(int step, bool stays)
    {
        using var host = Launch();
        var newcomer = new Newcomer(host);
        newcomer.PlayUntil(() => newcomer.Step == step);

        newcomer.Player.Tap(TutManager.Instance._settingButton);

        Assert.Equal((step, stays), (newcomer.Step, newcomer.Player.Sees("Hint")));
    }

    [Fact]
    public void The_spotlight_lets_the_pointer_through_only_to_the_first_song()
    {
        using var host = Launch();
        var newcomer = new Newcomer(host);
        newcomer.PlayUntil(() => newcomer.Step == TutStep.PickSong);
        // The list and the spotlight need this time to settle before positions on the screen mean
        // anything.
        newcomer.Player.Wait(1.2f);
        var rows = UIManager.Instance.listMusic!.tr_Content.Children;

        // The pointer is tested at the middle of two rows. The first row receives it, while over
        // the second the spotlight lies on top. Scrolling is off, or another row could be moved
        // under the opening.
        Assert.Same(rows[0].Object, HitTest.At(Canvas.WorldToScreen(rows[0].Position)));
        Assert.False(UIManager.Instance.listMusic.scroll.Enabled);
        Assert.Equal("Spotlight", HitTest.At(Canvas.WorldToScreen(rows[1].Position))?.Name);
    }

    [Fact]
    public void A_song_chosen_while_the_list_slides_in_is_not_followed_by_the_spotlight()
    {
        using var host = Launch();
        // Writing the record directly starts the game at this step without playing up to it. The
        // key must be the type's name, under which the game looks for it.
        JsonHandle.JsonSavePrefs(new TutData { IsTut = true, Step = TutStep.JoinDance }, nameof(TutData));
        var player = new ScriptedPlayer(host).OpenHome(record => (record.playCount, record.countDance) = (3, 3));

        player.Tap("Home menu/Dance");
        // After 0.2 seconds the list is still sliding in. Scrolling must already be locked, yet a
        // song can be chosen, and the spotlight that was due must then not appear over the game.
        player.Wait(0.2f);
        Assert.False(UIManager.Instance.listMusic!.scroll.Enabled);
        player.Tap("Play song");
        player.Wait(1);

        Assert.Equal((TutStep.JoinDance, false), (TutManager.Instance.TutData.Step, player.Sees("Spotlight")));
    }

    [Fact]
    public void The_song_list_scrolls_when_the_tutorial_ended_before_its_last_step()
    {
        using var host = Launch();
        // The step alone would suggest that the tutorial is unfinished. `IsTut` has to decide,
        // otherwise the list would stay locked for good.
        JsonHandle.JsonSavePrefs(new TutData { IsTut = false, Step = TutStep.Cheer }, nameof(TutData));
        var player = new ScriptedPlayer(host).OpenHome(record => (record.playCount, record.countDance) = (3, 3));

        player.OpenSongList();
        player.Wait(1);

        Assert.Equal((true, false), (UIManager.Instance.listMusic!.scroll.Enabled, player.Sees("Spotlight")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_gift_buttons_are_hidden_at_launch_while_the_tutorial_is_on(bool isOn)
    {
        using var host = Launch();
        JsonHandle.JsonSavePrefs(new TutData { IsTut = isOn, Step = TutStep.JoinDance }, nameof(TutData));

        new ScriptedPlayer(host).OpenHome(record => record.playCount = 1);

        var login = LoginManager.Instance;
        // Both rewards must run exactly when the tutorial is off, hence the negation.
        Assert.Equal((!isOn, !isOn), (login.DailyReward.IsRunning, login.OnlineReward.IsRunning));
    }

    [Fact]
    public void A_damaged_record_starts_the_tutorial_again()
    {
        using var host = Launch();
        // The JSON breaks off after the colon, as a half-written record would. Loading has to log
        // the error and begin at the first step instead of failing.
        Preferences.Current.SetString(nameof(TutData), "{\"Step\":");

        var newcomer = new Newcomer(host);
        newcomer.Player.WaitFor("Pointing hand", timeout: 1);

        Assert.Equal(TutStep.Start, newcomer.Step);
        Assert.Contains(_machine.Log.Lines, line => line.StartsWith("####Error loading tut data: ", StringComparison.Ordinal));
    }

    private static void AssertHandIsOnItsTarget(int step)
    {
        var tutorial = TutManager.Instance;
        // Steps without a button or stick to point at give null and are not checked. For the
        // others the hand may be up to 80 units off its target.
        var target = step switch
        {
            TutStep.Start => tutorial._startButton,
            TutStep.Walk => tutorial._joyStick,
            TutStep.GoLive => tutorial._showStart,
            TutStep.JoinDance => tutorial._btnGoDance,
            _ => null,
        };
        if (target is not null)
            Assert.InRange(Vector3.Distance(tutorial._2dHandImage.Transform.Position, target.Transform.Position), 0, 80);
    }

    private HeadlessHost Launch() => new(GameContent.Create(), _machine);

    /// <summary>
    /// Leaving the method disposes the host, which is what quits the game; the machine keeps the
    /// saved step.
    /// </summary>
    private void QuitAt(int step)
    {
        using var host = Launch();
        var newcomer = new Newcomer(host);
        newcomer.PlayUntil(() => newcomer.Step == step);
    }
}
