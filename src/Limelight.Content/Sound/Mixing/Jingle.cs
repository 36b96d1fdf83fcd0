using Limelight.Content.Sound.Notation;
using Limelight.Content.Sound.Synthesis;
using Limelight.Engine.Audio;

namespace Limelight.Content.Sound.Mixing;

/// <summary>A sound effect: a few notes played once.</summary>
/// <param name="Pace">The length of a sixteenth, in seconds.</param>
internal sealed record Jingle(float Seconds, float Pace, float Peak = 0.4f)
{
    // The desk's tape is a loop, so tails need room to die away before they would come round.
    private const float SpareTape = 2.5f;
    private const float EchoSeconds = 0.11f;

    public AudioClip Of(string name, params Melody[] lines) => Of(name, desk =>
    {
        foreach (var line in lines)
            foreach (var note in line.Notes())
                desk.Play(line.Instrument, note.Key, note.Start * Pace, note.Length * Pace, note.Force);
    });

    public AudioClip Of(string name, Action<Desk> play) => new(name, Seconds, () =>
    {
        var desk = new Desk(Seconds + SpareTape, EchoSeconds);
        play(desk);
        return Mastering.ToPeak(desk.MixDown(), Wave.Frames(Seconds), Peak);
    });
}
