/*
 * Holds the percussion as settings of one Drum model, which mixes a skin of falling pitch with a
 * band of noise; only Riser is a Sweep. Copies made with `with` must stand below their base, as
 * static fields are set in written order.
 */
namespace Limelight.Content.Sound.Instruments;

/// <summary>The percussion.</summary>
internal static class Kit
{
    /// <summary>
    /// Pumps makes the ducking instruments dip, and SoftKick inherits it.
    /// </summary>
    public static readonly Drum Kick =
        new() { Skin = (190, 52, 0.085f), Rattle = (3000, 0.5f, 0.005f), Level = 0.9f, Pumps = true };
    public static readonly Drum SoftKick = Kick with { Skin = (130, 56, 0.07f), Level = 0.75f };
    public static readonly Drum Snare =
        new() { Skin = (260, 185, 0.04f), Rattle = (3200, 2.2f, 0.065f), Level = 0.5f, Reverb = 0.25f };
    public static readonly Drum BigSnare = Snare with { Rattle = (2600, 2.2f, 0.11f), Reverb = 0.6f };
    /// <summary>
    /// Two slaps 0.011 seconds apart come first, so the main burst starts 0.022 seconds into the
    /// note.
    /// </summary>
    public static readonly Drum Clap =
        new() { Rattle = (1500, 2.6f, 0.05f), Slaps = 2, Level = 0.7f, Doubled = true, Reverb = 0.3f };
    public static readonly Drum Snap = new() { Rattle = (2400, 2.6f, 0.018f), Level = 0.6f, Pan = -0.2f, Reverb = 0.5f };
    public static readonly Drum Rim =
        new() { Skin = (900, 480, 0.014f), Rattle = (2200, 1.2f, 0.014f), Level = 0.45f, Reverb = 0.3f };
    public static readonly Drum Hat = new() { Rattle = (10000, 1, 0.018f), Level = 0.42f, Pan = 0.3f };
    public static readonly Drum OpenHat = Hat with { Rattle = (9500, 1, 0.07f), Level = 0.31f };
    /// <summary>
    /// An attack of 0.012, against the default 0.0005, lets the noise swell in rather than strike.
    /// </summary>
    public static readonly Drum Shaker = new() { Rattle = (7000, 1, 0.025f), Attack = 0.012f, Level = 0.38f, Pan = -0.4f };
    /// <summary>
    /// A drum is recorded for five times its longest ring, here 2.5 seconds.
    /// </summary>
    public static readonly Drum Crash = new() { Rattle = (7000, 1, 0.5f), Level = 0.26f, Doubled = true, Reverb = 0.3f };
    public static readonly Drum HighTom =
        new() { Skin = (240, 165, 0.08f), Rattle = (1500, 0.5f, 0.01f), Level = 0.45f, Pan = -0.4f };
    public static readonly Drum LowTom = HighTom with { Skin = (170, 110, 0.1f), Pan = 0.4f };
    public static readonly Drum Conga = HighTom with { Skin = (350, 294, 0.04f), Level = 0.26f, Pan = 0.5f, Reverb = 0.2f };
    public static readonly Sweep Riser = new() { Level = 0.3f, Doubled = true, Reverb = 0.4f };
}
