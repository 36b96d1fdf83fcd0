/*
 * Plays one written note on each instrument and looks for the pitch that sounds strongest within a
 * semitone either way, which must lie within 3 cents of the expected frequency.
 */
using Limelight.Content.Sound.Instruments;
using Limelight.Content.Sound.Notation;
using Limelight.Content.Sound.Synthesis;

namespace Limelight.Tests.Content.Sound;

public class InstrumentTests
{
    [Theory]
    [InlineData("A4", 440)]
    [InlineData("Bb2", 116.54)]
    [InlineData("C#6", 1108.73)]
    public void Every_kind_of_instrument_plays_the_written_pitch(string written, double hertz)
    {
        foreach (var instrument in new Instrument[] { Band.RoundBass, Band.Arp, Band.Marimba, Band.Guitar, Band.LeadGuitar })
        {
            var note = new Melody(instrument, written).Notes().Single();
            var samples = instrument.Play(Wave.Hertz(note.Key), held: 0.5f, take: 0);

            // Tries 201 pitches from -100 to 100 cents; 1200 cents double the frequency.
            var centsOff = Enumerable.Range(-100, 201).MaxBy(cents => Strength(samples, hertz * Math.Pow(2, cents / 1200.0)));

            Assert.InRange(centsOff, -3, 3);
        }
    }

    private static double Strength(float[] samples, double hertz)
    {
        var turn = Complex.FromPolarCoordinates(1, Math.Tau * hertz / Wave.Rate);
        // Multiplying the running sum by the turn at each sample gives the magnitude of the
        // Fourier sum at this one frequency, without a full transform.
        return samples.Aggregate(Complex.Zero, (sum, sample) => sum * turn + sample).Magnitude;
    }
}
