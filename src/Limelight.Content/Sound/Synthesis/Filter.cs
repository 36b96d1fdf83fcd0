/*
 * Splits a signal into low, band and high parts with two integrators that carry state from sample
 * to sample. Use one filter per signal and call one output per sample, since every output advances
 * the state.
 */
namespace Limelight.Content.Sound.Synthesis;

/// <summary>A two-pole state-variable filter, which stays stable however fast its cutoff is swept.</summary>
internal struct Filter
{
    private readonly float _damping;
    private float _gain, _scale;
    private float _bandState, _lowState;

    public Filter(float cutoff, float resonance = 0.707f)
    {
        // Must be set before Tune, which uses it for the scale.
        _damping = 1 / resonance;
        Tune(cutoff);
    }

    public void Tune(float cutoff)
    {
        // The tangent runs to infinity at half the sample rate, hence the cap.
        _gain = MathF.Tan(MathF.PI * MathF.Min(cutoff, 16000) * Wave.Step);
        _scale = 1 / (1 + _gain * (_gain + _damping));
    }

    public float LowPass(float input) => Run(input).Low;

    /// <summary>
    /// The factor brings the gain at the cutoff to 1.
    /// </summary>
    public float BandPass(float input) => Run(input).Band * _damping;

    public float HighPass(float input)
    {
        var (low, band) = Run(input);
        return input - _damping * band - low;
    }

    private (float Low, float Band) Run(float input)
    {
        var band = _scale * (_bandState + _gain * (input - _lowState));
        var low = _lowState + _gain * band;
        _bandState = 2 * band - _bandState;
        _lowState = 2 * low - _lowState;
        return (low, band);
    }
}
