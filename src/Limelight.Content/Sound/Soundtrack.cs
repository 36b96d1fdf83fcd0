/*
 * Pairs each composed score with a title and a performer, in one track for the home screen and two
 * lists for streams and dance songs. The Compose methods all run when the class is initialised. A
 * chord symbol that Chord.Parse rejects throws at that point, which makes the whole class unusable
 * and not just the one track.
 */
using Limelight.Content.Sound.Music;

namespace Limelight.Content.Sound;

/// <summary>All the music of the game.</summary>
public static class Soundtrack
{
    /// <summary>
    /// A constant, so it is ready whatever the order of the initialisers below.
    /// </summary>
    private const string HouseBand = "The Limelighters";

    /// <summary>
    /// The composed score is kept in the track, so it is written once however often Home is read.
    /// </summary>
    public static Track Home { get; } = new("Window Shopping", HouseBand, WindowShopping.Compose());

    /// <summary>In the order of the stream rooms: bedroom, ballroom, club, terrace.</summary>
    public static IReadOnlyList<Track> Streams { get; } =
    [
        new("Pillow Fort", HouseBand, PillowFort.Compose()),
        new("Chandelier Steps", HouseBand, ChandelierSteps.Compose()),
        new("Rooftop Voltage", HouseBand, RooftopVoltage.Compose()),
        new("Lemonade Terrace", HouseBand, LemonadeTerrace.Compose()),
    ];

    /// <summary>The songs of the dance show.</summary>
    public static IReadOnlyList<Track> Songs { get; } =
    [
        new("Sprinkle Parade", "Mimi Marzipan", SprinkleParade.Compose()),
        new("Mirrorball Mile", "The Velvet Sequins", MirrorballMile.Compose()),
        new("Ultraviolet Avenue", "Nova Kilowatt", UltravioletAvenue.Compose()),
        new("Papaya Sundown", "Coco Marimar", PapayaSundown.Compose()),
        new("Lipgloss Riot", "Static Kittens", LipglossRiot.Compose()),
        new("Strut Theory", "DJ Stiletta", StrutTheory.Compose()),
        new("Tiara Two-Step", "Duchess Dot", TiaraTwoStep.Compose()),
        new("Sneaker Royalty", "Kiki Laces", SneakerRoyalty.Compose()),
        new("Comet Confetti", "Luna Pixelle", CometConfetti.Compose()),
    ];
}
