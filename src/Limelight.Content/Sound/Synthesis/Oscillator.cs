/*
 * Keeps a phase between 0 and 1 that each call moves on by one sample before shaping it, so call
 * one wave method per sample.
 */
namespace Limelight.Content.Sound.Synthesis;

/// <summary>A running wave whose edges are rounded over two samples, which keeps high notes from aliasing.</summary>
internal struct Oscillator(float phase)
{
    private float _phase = phase % 1;

    public float Sine(float hertz) => Wave.Sine(Advance(hertz));

    public float Saw(float hertz) => Ramp(Advance(hertz), hertz * Wave.Step);

    public float Square(float hertz)
    {
        var now = Advance(hertz);
        var step = hertz * Wave.Step;
        // Two saws half a cycle apart cancel to a square: at 0.25 this gives -0.5 - 0.5 = -1.
        return Ramp(now, step) - Ramp(now < 0.5f ? now + 0.5f : now - 0.5f, step);
    }

    private float Advance(float hertz)
    {
        _phase += hertz * Wave.Step;
        // One subtraction is enough while hertz stays below the sample rate.
        if (_phase >= 1)
            _phase -= 1;
        return _phase;
    }

    private static float Ramp(float at, float step)
    {
        var ramp = 2 * at - 1;
        // Both sides of the jump are bent to meet at 0: at phase 0 the sum is -1 + 1.
        if (at < step)
            return ramp + Squared(1 - at / step);
        return at > 1 - step ? ramp - Squared(1 - (1 - at) / step) : ramp;
    }

    private static float Squared(float value) => value * value;
}
