using Limelight.Desktop.Rendering;

namespace Limelight.Tests.Desktop.Rendering;

public sealed class SmoothingGovernorTests
{
    private readonly SmoothingGovernor _governor = new();
    private Smoothing _smoothing = Smoothing.Multisampled;

    [Fact]
    public void Smoothing_gives_way_to_a_heavy_scene_but_not_to_a_hitch_and_returns_when_there_is_room()
    {
        Assert.Equal(Smoothing.Multisampled, Run(frames: 5, 300, 300, 300)[^1]);
        Assert.Equal(Smoothing.Filtered, Run(frames: 600, 12, 14, 19)[^1]);
        Assert.Equal(Smoothing.None, Run(frames: 600, 30, 32, 40)[^1]);
        Assert.Equal(Smoothing.Multisampled, Run(frames: 600, 5, 7, 10)[^1]);
    }

    [Fact]
    public void A_scene_that_nearly_fits_is_seldom_tried_again()
    {
        var frames = Run(frames: 6000, 9, 11, 18);

        Assert.InRange(frames.Count(smoothing => smoothing == Smoothing.Multisampled), 1, 300);
    }

    private List<Smoothing> Run(int frames, params double[] millisecondsBySmoothing) =>
    [
        .. Enumerable.Range(0, frames)
            .Select(_ => _smoothing = _governor.Observe(TimeSpan.FromMilliseconds(millisecondsBySmoothing[(int)_smoothing]))),
    ];
}
