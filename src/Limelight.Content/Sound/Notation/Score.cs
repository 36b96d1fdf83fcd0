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

    public double TimeOf(int step) => (step + Swing * (1 - Math.Abs(step % 4 - 2) / 2.0)) * 15 / Tempo;
}
