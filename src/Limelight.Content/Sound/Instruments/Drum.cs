using Limelight.Content.Sound.Synthesis;
using static Limelight.Content.Sound.Synthesis.Wave;

namespace Limelight.Content.Sound.Instruments;

/// <summary>A skin whose pitch drops as it settles, and a band of noise for wires, hands or metal.</summary>
internal sealed record Drum : Instrument
{
    private const float BetweenSlaps = 0.011f;

    public (float From, float To, float Ring) Skin { get; init; }
    public (float Hertz, float Level, float Ring) Rattle { get; init; }

    /// <summary>Short bursts before the main one, which make noise sound like hands.</summary>
    public int Slaps { get; init; }

    public float Attack { get; init; } = 0.0005f;

    /// <summary>Everything that <see cref="Instrument.Ducks"/> dips when this drum is hit.</summary>
    public bool Pumps { get; init; }

    public override float[] Play(float hertz, float held, int take)
    {
        var skin = new Oscillator(0);
        var noise = new Noise((uint)(Rattle.Hertz + take));
        var band = new Filter(Rattle.Hertz, 0.9f);
        var slapping = Slaps * BetweenSlaps;
        return Record(slapping + 5 * MathF.Max(Skin.Ring, Rattle.Ring), time =>
        {
            var thump = skin.Sine(float.Lerp(Skin.To, Skin.From, Decay(time, 0.022f))) * Decay(time, Skin.Ring);
            var burst = time < slapping ? Decay(time % BetweenSlaps, 0.004f) : Decay(time - slapping, Rattle.Ring);
            return (thump + band.BandPass(noise.Next()) * Rattle.Level * burst) * Rise(time, Attack);
        });
    }
}
