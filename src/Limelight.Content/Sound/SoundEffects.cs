/*
 * Renders the short clips of the game from small melodies, written in the same notation as the
 * music. The private instruments come first, then one property for each clip, built by a Jingle
 * from one or more lines that start together. The clips are made when the class is initialised,
 * and later reads return the same objects. Applause alone is played by code, through Applaud.
 */
using Limelight.Content.Sound.Instruments;
using Limelight.Content.Sound.Mixing;
using Limelight.Content.Sound.Synthesis;
using Limelight.Engine.Audio;
using static Limelight.Content.Sound.Instruments.Band;
using static Limelight.Content.Sound.Music.Arranging;

namespace Limelight.Content.Sound;

/// <summary>The sound effects. They keep to the notes that C and F major share, so they sit well over the home music.</summary>
public static class SoundEffects
{
    /// <summary>
    /// Static initialisers run from top to bottom, so these three instruments must stay above the
    /// clips that use them, which would otherwise read them unset.
    /// </summary>
    private static readonly Drum Bubble = new() { Skin = (420, 1047, 0.022f), Reverb = 0.1f };
    private static readonly Sweep Swish = Kit.Riser with { Level = 0.5f };
    private static readonly Synth Horns = Brass with { Voices = 2, Doubled = true, Level = 0.2f };

    /// <summary>
    /// A note without a length, with none before it, lasts two sixteenths.
    /// </summary>
    public static AudioClip Click { get; } = new Jingle(0.14f, 0.02f, Peak: 0.3f).Of("Click", Sing(Bubble, "C5"));

    /// <summary>
    /// The parts form one run: the harp plays on steps 1, 2 and 3 after its rest, and the bell
    /// follows on step 4.
    /// </summary>
    public static AudioClip Equip { get; } = new Jingle(0.7f, 0.04f).Of("Equip",
        Sing(Swish, "C5:3"), Sing(Harp, "-:1 F5 A5 C6"), Sing(Bell, "-:4 F6:2"));

    public static AudioClip Refusal { get; } = new Jingle(0.45f, 0.05f, Peak: 0.2f).Of("Refusal", Sing(Flute, "D4:2 -:1 D4:3"));

    public static AudioClip Coin { get; } = new Jingle(0.55f, 0.04f, Peak: 0.3f).Of("Coin", Sing(Bell, "G6:1 C7 G7:3"));

    /// <summary>
    /// The upper two horns share a rhythm and the third moves more slowly, but all three reach
    /// their last note on step 10, where the crash falls. The crash note also lasts 10 steps, as it
    /// takes over the length of its rest.
    /// </summary>
    public static AudioClip Result { get; } = new Jingle(2, 0.06f).Of("Result",
        Sing(Horns, "C5:2 F5 A5 G5:3 A5:1 C6:12"), Sing(Horns, "A4:2 C5 F5 E5:3 F5:1 A5:12"), Sing(Horns, "F3:6 C4:4 F4:12"),
        Sing(Kit.Crash, "-:10 C5"));

    /// <summary>
    /// A line holds one note at a time, so the two bell notes on step 8 need a line each.
    /// </summary>
    public static AudioClip Reward { get; } = new Jingle(1.6f, 0.05f).Of("Reward",
        Sing(Harp, "C5:1 E5 G5 A5 C6 E6 G6 A6"), Sing(Bell, "-:8 C7:8"), Sing(Bell, "-:8 E6:8"),
        Sing(Sparkle, "-:10 G7:2 E7 G7"));

    /// <summary>
    /// The kicks fall on steps 6, 9 and 12, together with the horn notes, once the swish is over.
    /// </summary>
    public static AudioClip Runway { get; } = new Jingle(1.8f, 0.07f).Of("Runway",
        Sing(Swish, "C5:6"), Sing(Kit.Kick, "-:6 C2:3 C2 C2"), Sing(Horns, "-:6 D5:3 F5 A5:8"), Sing(Horns, "-:6 A4:3 C5 D5:8"));

    public static AudioClip LowVote { get; } = new Jingle(0.45f, 0.05f).Of("Low vote", Sing(Marimba, "C5:2 D5"));

    public static AudioClip HighVote { get; } = new Jingle(0.9f, 0.06f).Of("High vote", Sing(Bell, "C6:1 E6 G6 C7:4"));

    public static AudioClip TimeUp { get; } = new Jingle(1.8f, 0.08f).Of("Time up",
        Sing(Bell, "A5:1 A5 A5 A5 A5 A5 C6:3 F6:8"), Sing(SteelPan, "-:6 C5:3 F5:8"));

    public static AudioClip BadItem { get; } = new Jingle(0.7f, 0.06f, Peak: 0.24f).Of("Bad item", Sing(Flute, "A4:2 F4 D4:4"));

    public static AudioClip GoodItem { get; } = new Jingle(0.7f, 0.05f).Of("Good item", Sing(SteelPan, "F5:2 C6:4"));

    /// <summary>
    /// The sparkle enters on step 3 with the pan's top note, and both end on step 8.
    /// </summary>
    public static AudioClip PerfectItem { get; } = new Jingle(1.2f, 0.06f).Of("Perfect item",
        Sing(SteelPan, "F5:1 A5 C6 F6:5"), Sing(Sparkle, "-:3 A6:1 C7 F7 C7 F7"));

    public static AudioClip PowerUp { get; } = new Jingle(0.6f, 0.04f, Peak: 0.3f).Of("Power up",
        Sing(CandyLead, "G5:1 A5 D6:3"));

    public static AudioClip PowerDown { get; } = new Jingle(0.5f, 0.06f, Peak: 0.3f).Of("Power down",
        Sing(Marimba, "D5:1 A4 G4:2"));

    /// <summary>
    /// The length is given again after the rest, since the second trill would otherwise take over
    /// its 3 steps.
    /// </summary>
    public static AudioClip Ringtone { get; } = new Jingle(1.6f, 0.07f).Of("Ringtone",
        Sing(Marimba, "A5:1 C6 A5 C6 A5 C6 -:3 A5:1 C6 A5 C6 A5 F6:3"));

    /// <summary>
    /// Kit.Clap is the drum; the bare name means this clip.
    /// </summary>
    public static AudioClip Clap { get; } = new Jingle(0.8f, 0.08f).Of("Clap", Sing(Kit.Clap, "C5:2 C5 C5"));

    public static AudioClip Applause { get; } = new Jingle(2.8f, 0, Peak: 0.45f).Of("Applause", Applaud);

    /// <summary>
    /// Lays 24 pairs of hands over each other, each with its own tone, place, pace and end. The
    /// fixed seed makes the crowd the same on every run. All draws come from one sequence, so
    /// adding or reordering a call to Next changes every later value.
    /// </summary>
    private static void Applaud(Desk desk)
    {
        const int People = 24;
        var chance = new Noise(7);
        for (var person = 0; person < People; person++)
        {
            var hands = new Drum { Rattle = (1500 + 700 * chance.Next(), 1, 0.009f), Pan = 0.8f * chance.Next(), Reverb = 0.7f };
            // Pace lies between 0.16 and 0.26 seconds. The jitter below takes off at most 0.02, so
            // time always moves forward and the loop ends.
            var pace = 0.21f + 0.05f * chance.Next();
            var stopsAt = 2.1f + 0.6f * chance.Next();
            // Starts are spread over the first 0.3 seconds: person 12 begins at 0.15. The last
            // argument ranges from 0.4 to 1.
            for (var time = 0.3f * person / People; time < stopsAt; time += pace + 0.02f * chance.Next())
                desk.Play(hands, 0, time, 0, 0.7f + 0.3f * chance.Next());
        }
    }
}
