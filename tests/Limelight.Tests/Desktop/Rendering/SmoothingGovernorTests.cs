/*
 * Feeds made-up frame times to the smoothing governor and checks when it gives up multisampling
 * and when it tries it again. Run reports to the one governor of the test, so each call continues
 * from the state the last one left.
 */
using Limelight.Desktop.Rendering;

namespace Limelight.Tests.Desktop.Rendering;

public sealed class SmoothingGovernorTests
{
    private readonly SmoothingGovernor _governor = new();

    [Fact]
    public void Multisampling_outlasts_a_hitch_and_returns_soon_after_a_busy_spell_however_often_one_comes()
    {
        Assert.DoesNotContain(Smoothing.Filtered, (Smoothing[])[.. Run(frames: 30, 300, 300), .. Run(frames: 90, 11, 15)]);

        for (var spell = 0; spell < 8; spell++)
        {
            Assert.Equal(Smoothing.Filtered, Run(frames: 600, 30, 40)[^1]);
            // The first 180 frames are allowed for recovery; after them no filtered frame may
            // appear.
            Assert.DoesNotContain(Smoothing.Filtered, Run(frames: 600, 11, 15)[180..]);
        }
    }

    [Fact]
    public void A_scene_that_nearly_fits_is_seldom_tried_again_but_a_lighter_one_is_noticed()
    {
        Assert.InRange(Run(frames: 6000, 12, 20).Count(smoothing => smoothing == Smoothing.Multisampled), 1, 200);
        Assert.Equal(Smoothing.Multisampled, Run(frames: 1100, 9, 13)[^1]);
    }

    /// <summary>
    /// The time reported depends on the mode the governor is in, so its own choices shape what it
    /// sees next.
    /// </summary>
    private List<Smoothing> Run(int frames, double filteredMs, double multisampledMs) =>
    [
        .. Enumerable.Range(0, frames).Select(_ =>
            _governor.Observe(TimeSpan.FromMilliseconds(_governor.Smoothing == Smoothing.Filtered ? filteredMs : multisampledMs))),
    ];
}
