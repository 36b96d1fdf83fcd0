using Limelight.Content.Sound.Synthesis;
using static Limelight.Content.Sound.Synthesis.Wave;

namespace Limelight.Content.Sound.Instruments;

/// <summary>A rush of air that climbs and swells for as long as it is held.</summary>
internal sealed record Sweep : Instrument
{
    public override float[] Play(float hertz, float held, int take)
    {
        var noise = new Noise((uint)take + 5);
        var band = new Filter(400, 2);
        return Record(held, time =>
        {
            var progress = time / held;
            band.Tune(400 + 7000 * progress * progress);
            return band.BandPass(noise.Next()) * progress;
        }, 0.04f);
    }
}
