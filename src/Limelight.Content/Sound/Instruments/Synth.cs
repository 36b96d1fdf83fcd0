using Limelight.Content.Sound.Synthesis;
using static Limelight.Content.Sound.Synthesis.Wave;

namespace Limelight.Content.Sound.Instruments;

/// <summary>Detuned saws or squares through a filter that closes as the note ages: leads, pads, brass and basses.</summary>
internal sealed record Synth : Instrument
{
    private const int FramesPerSweep = 32;
    private const float VibratoHertz = 5.4f;

    public bool Square { get; init; }
    public int Voices { get; init; } = 1;

    /// <summary>How far the outermost voices are out of tune, as a share of the frequency.</summary>
    public float Detune { get; init; } = 0.005f;

    /// <summary>A sine on the fundamental that passes by the filter, for weight.</summary>
    public float Body { get; init; }

    public float Cutoff { get; init; } = 3000;

    /// <summary>How much further the filter is open when the note starts, in hertz.</summary>
    public float Bite { get; init; }

    public float Resonance { get; init; } = 0.8f;
    public float Attack { get; init; } = 0.004f;
    public float Fall { get; init; } = 0.15f;
    public float Sustain { get; init; } = 0.7f;
    public float Release { get; init; } = 0.06f;
    public float Vibrato { get; init; }

    public override float[] Play(float hertz, float held, int take)
    {
        var voices = new Oscillator[Voices];
        var tunings = new float[Voices];
        for (var i = 0; i < Voices; i++)
        {
            voices[i] = new(i * 0.37f + take * i * 0.23f);
            tunings[i] = 1 + Detune * (1 - 0.3f * take) * (2 * i - Voices + 1) / Math.Max(1, Voices - 1);
        }

        var filter = new Filter(Cutoff, Resonance);
        var body = new Oscillator(0);
        var share = 1 / MathF.Sqrt(Voices);
        float pitch = hertz, envelope = 1;
        var frame = 0;
        return Record(held + Release, time =>
        {
            if (frame++ % FramesPerSweep == 0)
            {
                var fresh = Decay(time, Fall);
                filter.Tune(Cutoff + Bite * fresh);
                envelope = Sustain + (1 - Sustain) * fresh;
                pitch = hertz * (1 + Vibrato * Rise(time, 0.35f) * Sine(time * VibratoHertz));
            }

            var sum = 0f;
            for (var i = 0; i < voices.Length; i++)
                sum += Square ? voices[i].Square(pitch * tunings[i]) * 0.6f : voices[i].Saw(pitch * tunings[i]);
            var weight = Body > 0 ? Body * body.Sine(pitch) : 0;
            return (filter.LowPass(sum * share) - weight) * envelope * Rise(time, Attack);
        }, Release);
    }
}
