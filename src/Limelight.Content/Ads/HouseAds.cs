/*
 * Defines the products that the ads promote and bundles them with the ad mark and a jingle into
 * Stock, which ServiceContent registers for the services. Product turns one drawing and one colour
 * into a product's picture, icon and poster, the last two painted by Posters. Preparations offers
 * the painting of the posters as separate actions for a caller to run.
 */
using Limelight.Content.Pictures;
using Limelight.Content.Pictures.Painting;
using Limelight.Content.Sound.Mixing;
using Limelight.Engine.Audio;
using Limelight.Services.Ads;
using static Limelight.Content.Sound.Instruments.Band;
using static Limelight.Content.Sound.Music.Arranging;

namespace Limelight.Content.Ads;

/// <summary>The invented products that fill every ad, and the jingle that they share.</summary>
public static class HouseAds
{
    private static readonly HouseAd[] Products =
    [
        Product("Giggleberry Fizz", "A giggle in every bubble!", "Take a sip", 4.5, "product-fizz", Palette.Sky),
        Product("Cloudskippers", "Why walk when you can float?", "Try them on", 5, "product-sneaker", Palette.Pink),
        Product("Eau de Whiskers", "Smell simply purr-fect.", "Have a sniff", 4.5, "product-perfume", Palette.Mint),
        Product("Saturn Sprinkles", "The tastiest rings in the galaxy.", "Take a bite", 4, "product-doughnut", Palette.Violet),
        Product("Bunny Boppers", "All ears, all day long.", "Hop in", 5, "product-headphones", Palette.Lilac),
        Product("Sir Prickles", "A gentleman for your windowsill.", "Adopt him", 3.5, "product-cactus", Palette.Gold),
    ];

    /// <summary>
    /// With a length holding until the next is given, the three parts each last 48 steps: the
    /// marimba plays twelve notes of 4, and the sparkle waits 44 before four notes of 1. Keep the
    /// sums equal when changing a part.
    /// </summary>
    private static readonly AudioClip Tune = new Jingle(7, 0.12f, Peak: 0.22f).Of("Ad jingle",
        Sing(SteelPan, "F5:2 A5 C6 A5 D6:4 C6 A5:2 G5 F5 G5 A5:8 F5:2 A5 C6 D6 C6:2 G5 F5:4"),
        Sing(Marimba, "F4:4 C5 D5 F4 D4 C4 F4 C5 F4 A4 C4 F4"),
        Sing(Sparkle, "-:44 F6:1 A6 C7 F7"));

    /// <summary>
    /// Static members are initialised in the order they are written, so this must stay below
    /// Products and Tune or it would be given nulls.
    /// </summary>
    public static HouseAdStock Stock { get; } = new(Products, Posters.Mark, Tune);

    /// <summary>
    /// Yields one action per product and one for the boutique poster, seven in all. An action reads
    /// Pixels for its effect and drops the result; nothing is read until the caller invokes it. The
    /// explicit type arguments make the lambda an Action, where inference would make it a function
    /// that returns the pixels.
    /// </summary>
    public static IEnumerable<Action> Preparations =>
        Products.Select(product => product.Poster).Append(Posters.Boutique).OfType<PaintedTexture>()
            .Select<PaintedTexture, Action>(poster => () => _ = poster.Pixels);

    private static HouseAd Product(string name, string slogan, string callToAction, double stars, string drawing, Color color) =>
        new(name, slogan, callToAction, stars)
        {
            Color = color,
            Picture = Sketchbook.Sprite(drawing, 512),
            Icon = Posters.Icon(drawing, color),
            Poster = Posters.Ad(name, slogan, drawing, color),
        };
}
