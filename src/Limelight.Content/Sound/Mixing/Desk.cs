using Limelight.Content.Sound.Instruments;
using Limelight.Content.Sound.Synthesis;

namespace Limelight.Content.Sound.Mixing;

/// <summary>Takes notes onto a loop of tape and mixes them down with echo and reverb.</summary>
internal sealed class Desk(double seconds, double echoSeconds)
{
    private const float PumpSeconds = 0.2f;
    private const int Echoes = 4;
    private const float EchoDecay = 0.55f;

    private readonly Bus _mix = new(Wave.Frames(seconds));
    private readonly float[] _reverbSend = new float[Wave.Frames(seconds)];
    private (Instrument?, int Key, int Held) _taken;
    private (float[] Left, float[] Right) _take;

    /// <summary>Of the mix's length, and free for other use once that is mixed down.</summary>
    public float[] SpareTape => _reverbSend;

    public void Play(Instrument instrument, int key, double time, double held, float force = 1)
    {
        var (left, right) = Take(instrument, key, Wave.Frames(held));
        var at = Wave.Frames(time);
        var gain = instrument.Level * force;
        Bus.Add(_mix.Left, left, at, gain * MathF.Sqrt(1 - instrument.Pan));
        Bus.Add(_mix.Right, right, at, gain * MathF.Sqrt(1 + instrument.Pan));
        Bus.Add(_reverbSend, left, at, gain * instrument.Reverb);
        for (var repeat = 1; repeat <= Echoes; repeat++)
        {
            var side = repeat % 2 == 0 ? _mix.Left : _mix.Right;
            Bus.Add(side, left, at + Wave.Frames(echoSeconds) * repeat, gain * instrument.Echo * MathF.Pow(0.55f, repeat - 1));
        }
    }

    /// <summary>Dips whatever is on the tape so far, to make room for a kick.</summary>
    public void Duck(double time, float depth)
    {
        var (start, length) = (Wave.Frames(time), Wave.Frames(PumpSeconds));
        for (var i = 0; i < length; i++)
        {
            var progress = (float)i / length;
            var gain = 1 - depth * Wave.Rise(progress, 0.02f) * (1 - progress * progress);
            var at = (start + i) % _mix.Left.Length;
            _mix.Left[at] *= gain;
            _mix.Right[at] *= gain;
        }
    }

    public Bus MixDown()
    {
        Reverb.Add(_reverbSend, _mix);
        return _mix;
    }

    // Only the latest take is kept, since those of a whole song would outweigh the tape.
    private (float[] Left, float[] Right) Take(Instrument instrument, int key, int held)
    {
        if (_taken == (instrument, key, held))
            return _take;
        float[] Record(int take) => instrument.Play(Wave.Hertz(key), held * Wave.Step, take);
        var left = Record(0);
        _taken = (instrument, key, held);
        return _take = (left, instrument.Doubled ? Record(1) : left);
    }
}
