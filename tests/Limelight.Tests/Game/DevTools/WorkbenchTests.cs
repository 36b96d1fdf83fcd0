/*
 * Drives the Workbench scene through its buttons and checks the answers on the model, on screen or
 * in the log. The constructor opens the scene and waits for its ads, and xUnit builds a new
 * instance for each test, so no test sees what another left behind. Tests tap through Developer
 * and find components with The, which fails unless there is exactly one, inactive ones included.
 */
using Limelight.Engine.UI;
using Limelight.Game.Characters;
using Limelight.Game.DevTools.Debugging;
using Limelight.Game.DevTools.Prototypes;
using Limelight.Game.Items;
using Limelight.Scripting.Steps;
using Vexo.Utilities;

namespace Limelight.Tests.Game.DevTools;

public sealed class WorkbenchTests : ToolScene
{
    public WorkbenchTests() => Developer.OpenScene("Workbench").WaitForAds();

    private Player Model => The<Player>();

    [Fact]
    public void Every_button_of_every_drawer_can_be_pressed()
    {
        Host.Draw = () => { };
        var drawers = The<TestBtnController>().toggles;
        foreach (var drawer in drawers.AsEnumerable().Reverse())
        {
            Developer.Tap(drawer);
            // Exactly one panel may be active after each tap, so opening a drawer has to close the
            // one before it.
            Assert.Equal([drawer], drawers.Where(other => other.panel.IsActive));
            foreach (var key in drawer.panel.GetAllInChildren<Button>())
            {
                Developer.Tap(key);
                // A button without a CheckMAX needs no cleanup. After the others the status is
                // closed and late ads are dismissed, or they could cover the next button.
                if (key.Get<CheckMAX>() is null)
                    continue;

                Developer.Tap("Close status");
                Developer.Wait(1);
                Developer.DismissAds();
            }
        }

        Developer.WaitFor("SDK examples", timeout: 1);
    }

    [Theory]
    [InlineData("3.2", "Theme 3_Dance 2", 0.4f)]
    [InlineData("1.5", "Theme 1_Dance 5", 1)]
    [InlineData("Idle", "Idle Tree", 0)]
    public void A_dance_button_keeps_her_in_its_state(string button, string state, float power)
    {
        // Tapping 2.3 first means that the tested button has to replace a running dance, not just
        // start one from rest. In these cases the power is the level over five: level 2 gives 0.4
        // and level 5 gives 1.
        Developer.TapEach("Dances (theme.level)", "2.3", button);
        Developer.Wait(3);

        Assert.Equal((state, power), (Model.Anim.StateName, Model.Anim.GetFloat(AnimationKey.LIVESTREAM_POWER)));
    }

    [Fact]
    public void Each_way_of_dressing_puts_its_item_on_her_own_bones_and_the_beads_swing()
    {
        Host.Draw = () => { };
        Developer.TapEach("Clothes", "Post an outfit", "Rebind a wig", "Hang beads", "Dances (theme.level)", "3.5");
        Developer.Wait(2);

        var beads = The<SkinnedItem>().skinnedMesh.Bones;
        Assert.NotNull(Model.FirstItem(ItemType.Dress));
        // Sharing the model's own bones is what makes a piece follow her, so a bone from anywhere
        // else fails here.
        Assert.All(The<TestSkinnedItem>().clothing!.Bones.Concat(beads), bone => Assert.Contains(bone, Model.skinMesh.Bones));
        Assert.NotEqual(Quaternion.Identity, beads[0].LocalRotation);
    }

    [Fact]
    public void The_spare_widgets_do_their_jobs()
    {
        Assert.Contains("Unlocked by Gold", AnswerTo("Spare widgets", "Unlock for gold", "250"));
        Assert.DoesNotContain("Unlocked by Ads", AnswerTo("Unlock for an ad", "Cancel"));
        Assert.Contains("The mode is dancing", AnswerTo("Dance mode"));

        Developer.TapEach("Lasting heart", "Camera", "Open examples");
        Developer.WaitFor("SDK examples");
        Assert.True(The<PersistAcrossScenes>().IsRunning);
    }

    [Fact]
    public void The_tracked_heart_hides_when_the_camera_turns_from_it()
    {
        // The heart is held by reference, since it must be watched while it is inactive too. The
        // orbit goes on by itself, first hiding the heart and then bringing it back.
        var heart = The<TestRaycast>().target.Object;
        Developer.TapEach("Track the heart", "Orbit left");
        Assert.True(heart.IsActive);

        Developer.WaitUntil(() => !heart.IsActive, timeout: 8);
        Developer.WaitUntil(() => heart.IsActive, timeout: 8);
    }

    [Fact]
    public void The_experiments_answer_in_a_log_that_a_click_hides_and_shows()
    {
        Assert.Contains("False", AnswerTo("Experiments", "Records equal?"));
        Assert.Contains("True", AnswerTo("First to JSON", "JSON to second", "Records equal?"));
        Developer.Tap("Log a tiny number");
        Assert.True(Developer.Sees("0.000345"));

        // The point is taken once, while the log shows, so that the second tap lands on the same
        // spot after the text has gone.
        var log = Developer.PointOf(The<HideUI>().Object);
        Developer.TapAt(log);
        Assert.False(Developer.Sees("0.000345"));
        Developer.TapAt(log);
        Assert.True(Developer.Sees("0.000345"));
    }
}
