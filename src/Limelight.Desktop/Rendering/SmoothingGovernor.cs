namespace Limelight.Desktop.Rendering;

/// <summary>
/// Keeps multisampling for as long as a software renderer has time for it, and comes back to it after a heavy scene or a busy
/// spell of the machine. It goes by the majority of a stretch of frames, so no hitch counts for more than one frame.
/// </summary>
public sealed class SmoothingGovernor
{
    private const int Stretch = 60;
    private const int TrialStretch = 12;
    private const int LongestWait = 16;

    // Smooth edges are worth a few frames a second.
    private static readonly TimeSpan TooSlow = TimeSpan.FromMilliseconds(18);
    private static readonly TimeSpan Roomy = TimeSpan.FromMilliseconds(14);

    private bool _isOnTrial;
    private int _frames;
    private int _votes;
    private int _stretchesToWait = 1;
    private int _roomyStretches;

    public Smoothing Smoothing { get; private set; } = Smoothing.Multisampled;

    /// <summary>Takes what a frame took, without its sleep, and returns the smoothing for the next.</summary>
    public Smoothing Observe(TimeSpan work)
    {
        var isMultisampled = Smoothing == Smoothing.Multisampled;
        _votes += (isMultisampled ? work > TooSlow : work < Roomy) ? 1 : 0;
        if (++_frames < (_isOnTrial ? TrialStretch : Stretch))
            return Smoothing;

        var wantsChange = _votes > _frames * 2 / 3;
        (_frames, _votes) = (0, 0);
        if (isMultisampled)
            Judge(isTooSlow: wantsChange);
        else if (wantsChange && ++_roomyStretches >= _stretchesToWait)
            (Smoothing, _isOnTrial, _roomyStretches) = (Smoothing.Multisampled, true, 0);
        return Smoothing;
    }

    // Each fall makes the next trial wait longer, or a scene that nearly fits would go back and forth. Each good stretch undoes one.
    private void Judge(bool isTooSlow)
    {
        _stretchesToWait = Math.Clamp(isTooSlow ? _stretchesToWait * 2 : _stretchesToWait / 2, 1, LongestWait);
        (Smoothing, _isOnTrial) = (isTooSlow ? Smoothing.Filtered : Smoothing.Multisampled, false);
    }
}
