/*
 * Gathers names, titles, portraits, presets, auras and the bots' shopping forms into one
 * CharacterSO. Create makes a new one at each call and loads its names before handing it over.
 */
using Limelight.Content.Avatars;
using Limelight.Content.Pictures;
using Limelight.Game.Characters;

namespace Limelight.Content.Data;

/// <summary>The names, portraits and titles of the shoppers and the viewers.</summary>
public static class People
{
    /// <summary>
    /// Create joins these with line breaks, so a name may contain spaces but never a line break.
    /// </summary>
    private static readonly string[] Names =
    [
        "Ariabelle", "Zuzu", "Remy Rose", "Fayette", "Coco Mint", "Lulabee", "Marisol", "Pippa Pop", "Novalie", "Juniper",
        "Kikoko", "Tansy", "Odalie", "Bibi Bloom", "Sorrel", "Wrenna", "Dulcie", "Mochi Moon", "Ysolde", "Fifi Flare",
        "Clemmie", "Indie Sky", "Saffy", "Teal Tutu", "Nimue", "Peony", "Rue Ruffle", "Calla", "Dottie Dot", "Emberly",
        "Gigi Glow", "Halcy", "Ivy Ink", "Jojo Jade", "Lark", "Minty Mae", "Nell Neon", "Opaline", "Posy Plum", "Quilla",
        "Roxy Reef", "Suki Silk", "Tilly Twirl", "Umi Wave", "Velvet Vi", "Winnie Wow", "Xanthe", "Yuzu", "Zinnia", "Amaretta",
        "Bonbon", "Cece Satin", "Dew Drop", "Elowen", "Fern Fizz", "Goldie Gem", "Honeydew", "Isla Isle", "Kiwi Kay", "Lumi",
    ];

    /// <summary>
    /// Sorted by rising star count and starting at 0, so that even a shopper without stars has a
    /// title to match.
    /// </summary>
    private static readonly (int Stars, string Title)[] Titles =
    [
        (0, "New Model"),
        (25, "Rising Star"),
        (75, "Trendsetter"),
        (150, "Cover Girl"),
        (300, "Runway Queen"),
        (600, "Style Icon"),
        (1200, "Living Legend"),
    ];

    public static CharacterSO Create()
    {
        // The spreads copy the shared collections, so adding to a list here leaves Presets.All,
        // Auras.All and Portraits.All as they were.
        var people = new CharacterSO(string.Join("\r\n", Names))
        {
            botForm = BotForms.Create(),
            customizeModels = [.. Presets.All],
            characterEffects = [.. Auras.All],
            title = new(Titles),
            fakeAva = [.. Portraits.All],
        };
        // Has to follow the constructor, which takes the joined names.
        people.LoadFakeName();
        return people;
    }
}
