namespace Limelight.Content.Sound.Notation;

/// <summary>A whole piece in 4/4, written to loop.</summary>
/// <param name="LeadIn">The sections before the hook.</param>
internal sealed record Score(int Tempo, Section[] LeadIn, Section[] Body)
{
    /// <summary>How late the off-beat eighths come, in sixteenths; two thirds is a full shuffle.</summary>
    public float Swing { get; init; }

    /// <summary>How far the band dips under each kick, from 0 to 1.</summary>
    public float Pump { get; init; } = 0.35f;

    public IEnumerable<Section> Sections => LeadIn.Concat(Body);

    public int Bars => Sections.Sum(section => section.Bars.Length);

    public double Length => TimeOf(Bars * Note.StepsPerBar);

    public double HookTime => TimeOf(LeadIn.Sum(section => section.Bars.Length) * Note.StepsPerBar);

    /// <summary>In seconds. Swing delays the middle of a beat in full, and the sixteenths on either side of it by half.</summary>
    public double TimeOf(int step)
    {
        const double MidBeat = Note.StepsPerBeat / 2, SecondsPerMinute = 60;
        var delay = Swing * (1 - Math.Abs(step % Note.StepsPerBeat - MidBeat) / MidBeat);
        return (step + delay) * (SecondsPerMinute / Note.StepsPerBeat) / Tempo;
    }
}
