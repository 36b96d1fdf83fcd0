namespace Limelight.Desktop.Rendering;

/// <summary>Gives a software renderer the best smoothing that it has time for, since a steady frame rate matters more.</summary>
public sealed class SmoothingGovernor
{
    private const int FramesToFall = 30;
    private const int MostFramesToRise = 1800;

    private static readonly TimeSpan TooSlow = TimeSpan.FromMilliseconds(16.4);
    private static readonly TimeSpan Roomy = TimeSpan.FromMilliseconds(11.5);

    private Smoothing _smoothing = Smoothing.Multisampled;
    private int _framesToRise = FramesToFall;
    private int _slowFrames;
    private int _roomyFrames;

    /// <summary>Takes what a frame took, without its sleep, and returns the smoothing for the next.</summary>
    public Smoothing Observe(TimeSpan work)
    {
        _slowFrames = Math.Max(0, _slowFrames + (work > TooSlow && _smoothing > Smoothing.None ? 1 : -1));
        _roomyFrames = Math.Max(0, _roomyFrames + (work < Roomy && _smoothing < Smoothing.Multisampled ? 1 : -1));
        if (_slowFrames >= FramesToFall)
        {
            // Each fall makes the next rise wait longer, or a scene that nearly fits would go back and forth.
            _framesToRise = Math.Min(2 * _framesToRise, MostFramesToRise);
            Change(_smoothing - 1);
        }
        else if (_roomyFrames >= _framesToRise)
            Change(_smoothing + 1);
        return _smoothing;
    }

    private void Change(Smoothing smoothing) => (_smoothing, _slowFrames, _roomyFrames) = (smoothing, 0, 0);
}
