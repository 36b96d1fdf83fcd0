/*
 * Runs the view counter and the countdown on a headless host, where _host.Run moves time on, and
 * reads their labels after each step.
 */
using Limelight.Engine.UI;
using Limelight.Game.Livestream.Meters;
using Limelight.Scripting;

namespace Limelight.Tests.Game.Livestream;

public sealed class MeterTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Digits are cut, not rounded: 1099 gives 1,0K and 1234.567 thousand gives 1234,5K.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(1099, "1,0K")]
    [InlineData(1234567, "1234,5K")]
    public void Counts_are_shortened_from_a_thousand(int amount, string text) => Assert.Equal(text, FakeIncNum.FormatK(amount));

    [Fact]
    public void A_counter_shows_a_growing_share_of_its_first_targets()
    {
        var counter = _host.Add(new FakeIncNum { _text = NewLabel() });
        // Each call shows one more tenth of the target, cut to a whole number: the second shows 20
        // of 20.5, the fourth 61 of 61.5. From the eleventh on it is the full 205.
        var shown = Enumerable.Range(0, 12).Select(_ =>
        {
            counter.UpdateUI(205);
            _host.Run(0.4f);
            return counter._text.Text;
        });
        Assert.Equal("0 20 41 61 82 102 123 143 164 184 205 205", string.Join(' ', shown));
    }

    [Fact]
    public void A_countdown_warns_in_its_last_seconds_until_it_is_given_more_than_ten()
    {
        var (clock, big, timeOuts) = (NewLabel(), NewLabel(), 0);
        var timer = _host.Add(new CdTimer { countdownText = clock, warningCountdownTxt = big });
        timer.onTimeOut.Add(() => timeOuts++);
        timer.StartCd(7);
        _host.Run(2.4f);
        Assert.Equal(("00:04", "4"), (clock.Text, big.Text));

        // 4.6 s and 2 more make 6.6 s, still few enough for the warning to stay. The 60 added next
        // to the remaining 6.4 give 66.4 s, shown as 01:06, and end it at once.
        timer.AddTime(2);
        _host.Run(0.2f);
        Assert.NotEqual(Color.White, clock.Color);
        timer.AddTime(60);
        Assert.Equal(("01:06", Color.White, Vector3.Zero), (clock.Text, clock.Color, big.Transform.LocalScale));

        _host.Run(70);
        Assert.Equal(("00:00", 1), (clock.Text, timeOuts));
        timer.StartCd(1);
        timer.StopCd();
        _host.Run(2);
        // The count is still 1 because a stopped countdown does not report a time-out.
        Assert.Equal(1, timeOuts);
    }

    private Label NewLabel() => _host.World.Add(Ui.Text("Label", new Label())).Require<Label>();
}
