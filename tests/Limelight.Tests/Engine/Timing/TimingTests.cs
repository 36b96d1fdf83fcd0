/*
 * Checks routines, delayed calls, tweens and sequences against a clock that the test moves by
 * hand. Actions write to a shared journal, and the tests compare its lines, so both the order and
 * the moment of each event count. The host and the owner object are made anew for each test,
 * because xUnit creates an instance per test.
 */
using Limelight.Scripting;

namespace Limelight.Tests.Engine.Timing;

public sealed class TimingTests : IDisposable
{
    /// <summary>
    /// An eighth of a second is exact in binary, so summed times and tweened values can be compared
    /// without a tolerance.
    /// </summary>
    private readonly HeadlessHost _host = new() { FrameTime = 0.125f };
    private readonly List<string> _journal = [];
    private readonly Probe _owner;

    public TimingTests() => _owner = _host.Add(new Probe("owner", []));

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_routine_begins_inside_its_start_and_ends_with_its_object_or_its_parent_routine()
    {
        var stopped = _owner.StartRoutine(Outer("stopped"))!;
        _owner.StartRoutine(Outer("runs"));
        var other = _host.Add(new Probe("other", []));
        other.StartRoutine(Outer("deactivated"));
        Assert.Equal(["stopped began", "runs began", "deactivated began"], _journal);

        stopped.Stop();
        // Switching the object off ends its routine for good: "deactivated" writes nothing more,
        // although the object is active again before time moves.
        other.Object.SetActive(false);
        other.Object.SetActive(true);
        _host.Run(2);

        // Skips the three "began" lines. "stopped nested" is missing too, so stopping the outer
        // routine also ended the inner one it was waiting for.
        Assert.Equal(["runs nested at 1", "runs ended"], _journal[3..]);

        IEnumerator<Wait> Outer(string name)
        {
            _journal.Add(name + " began");
            yield return Wait.For(Inner(name));
            _journal.Add(name + " ended");
        }

        IEnumerator<Wait> Inner(string name)
        {
            yield return Wait.Seconds(1);
            _journal.Add($"{name} nested at {Time.Now}");
        }
    }

    [Fact]
    public void End_of_frame_resumes_after_drawing()
    {
        _host.Draw = () => _journal.Add("drawn");
        _owner.StartRoutine(Photograph());
        _host.Step();
        Assert.Equal(["drawn", "resumed"], _journal);

        IEnumerator<Wait> Photograph()
        {
            yield return Wait.EndOfFrame;
            _journal.Add("resumed");
        }
    }

    [Fact]
    public void Delayed_calls_keep_real_time_and_repeating_ones_follow_the_time_scale()
    {
        Time.Scale = 2;
        _owner.Object.SetActive(false);
        Tween.After(1, () => _journal.Add($"real {Time.RealNow}"));
        // At double speed the scaled times 0.5, 1.5 and 2.5 fall at 0.25, 0.75 and 1.25 of real
        // time. The owner is inactive by now, and the calls still come.
        _owner.CallRepeatedly(0.5f, 1, () => _journal.Add($"scaled {Time.RealNow}"));
        _host.Run(1.25f);
        Assert.Equal(["scaled 0.25", "scaled 0.75", "real 1", "scaled 1.25"], _journal);
    }

    [Fact]
    public void A_tween_of_no_length_completes_unless_it_is_killed_first()
    {
        // Killed before the first step, this tween neither calls back nor applies its scale of 0.
        _owner.Transform.ScaleTo(0, 0).OnComplete(() => _journal.Add("killed")).Kill();
        _owner.Transform.ScaleTo(3, 0).OnComplete(() => _journal.Add("completed"));
        _host.Step();
        Assert.Equal(["completed"], _journal);
        Assert.Equal(new Vector3(3), _owner.Transform.LocalScale);
    }

    /// <summary>
    /// The swing is on its way back at 1.25, at 4 - 0.25 × 4 = 3, and on its third leg at 2.5. The
    /// sequence lasts 2 seconds with its wait, so it rests at 4 at 1.25 and has started over at
    /// 2.5, half a second in.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 2, 2)]
    [InlineData(1.25f, 3, 4)]
    [InlineData(2.5f, 2, 2)]
    public void Loops_go_back_and_forth_or_start_over(float seconds, float swinging, float sequenced)
    {
        float x = 0, y = 0;
        Tween.To(() => x, value => x = value, 4, 1).Eased(Ease.Linear).BackAndForth();
        new Sequence().Then(Tween.To(() => y, value => y = value, 4, 1).Eased(Ease.Linear)).ThenWait(1).Looping();
        _host.Run(seconds);
        Assert.Equal((swinging, sequenced), (x, y));
    }
}
