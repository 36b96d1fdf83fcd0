/*
 * Keeps the outfits in one private table and derives from it the shop's models, their titles and
 * the achievement data. All is built row by row, so an index is valid for both it and the table,
 * and the dance preview picks its outfits by that index too. Achievements looks the other way,
 * from a theme's name to a row, so a prize must spell its theme exactly as Themes does.
 */
using Limelight.Content.Avatars;
using Limelight.Content.Avatars.Faces;
using Limelight.Content.Motion;
using Limelight.Game.Characters;
using Limelight.Game.Items;
using Limelight.Game.Rewards.Achievements;
using static Limelight.Content.Data.Terms;

namespace Limelight.Content.Data;

/// <summary>
/// The preset outfits, whose ids are their places here. They stay on in the shop and score nothing, and a shopper never
/// replaces her hair or shoes. So they are few pieces: some have headwear for a hairstyle, and some hems need no shoes.
/// </summary>
public static class Presets
{
    /// <summary>
    /// Static fields are initialised in the order they are written, so this must stay above the
    /// table. Below it, the rows would copy a default Terms.
    /// </summary>
    private static readonly Terms Won = new(UnlockBy.Achievement, 0);

    /// <summary>
    /// Inserting or moving a row shifts the ids after it, and with them the outfits that the dance
    /// preview chooses by number.
    /// </summary>
    private static readonly Preset[] Table =
    [
        new("Weekender", Free, "HatD03 ShirtD03 PantD03 ShoesD03"),
        new("Picnic Pal", Free, "HatD04 ShirtD10 SkirtD03 ShoesD04"),
        new("Tea for Two", Gold(600), "HairD07 DressD07 ShoesD07"),
        new("Top of the Class", Ad, "HatD01 DressD09 ShoesD09"),
        new("Leading Lady", Gold(1200), "HairD14 DressD08"),
        new("Stargazer", Ad, "HairD17 DressD11 ShoesD11 TattooD03"),
        new("Sugar Bunny", Won, "HairD01 FullOutfitD01 ShoesD01") { Prize = ("Candy Pop", Wins: 1) },
        new("Her Majesty", Won, "HairD02 FullOutfitD02") { Prize = ("Royal Ball", Wins: 2) },
        new("Island Bloom", Won, "HairD04 FullOutfitD04 TattooD01") { Prize = ("Beach Day", Wins: 1) },
        new("Headliner", Won, "HairD30 FullOutfitD06 ShoesD06 TattooD02") { Prize = ("Rock Star", Wins: 2) },
        new("Sea Siren", Won, "HairD11 FullOutfitD05") { Prize = ("Fairy Tale", Wins: 3) },
        new("Track Star", Won, "HeadphoneD03 FullOutfitD03 ShoesD03") { Prize = ("City Chic", Wins: 2) },
    ];

    /// <summary>
    /// Built once, from a table that must already be filled. Row 4, "HairD14 DressD08", becomes a
    /// model with two items, each with the type and id read from its name.
    /// </summary>
    public static IReadOnlyList<CustomizeModelData> All { get; } =
    [
        .. Table.Select(preset => new CustomizeModelData(Portrait(preset), preset.Terms.UnlockBy, preset.Terms.Price,
            [.. preset.ItemNames.Select(name =>
                new ItemInfor(QuickAction.ConvertItemNameToItemType(name), QuickAction.IdOf(name)))])),
    ];

    public static string TitleOf(int id) => Table[id].Title;

    public static AchievementSO Achievements()
    {
        // The id is the first row whose prize names the theme: "Candy Pop" gives 6. A theme that
        // no row names, such as "Tea Party", gives -1.
        var ids = Themes.All
            .Select(theme => (theme.Name, Id: Array.FindIndex(Table, preset => preset.Prize?.Theme == theme.Name))).ToList();
        // For an id of -1, ElementAtOrDefault yields null instead of throwing, so that theme is
        // listed with 0 wins.
        return new()
        {
            ThemeSO = Themes.Create(),
            ThemeDataModels = new(ids),
            ThemeDataTimes = new(ids.Select(theme => (theme.Name, Table.ElementAtOrDefault(theme.Id)?.Prize?.Wins ?? 0))),
        };
    }

    private static Sprite Portrait(Preset preset)
    {
        // Tattoos are left out of the picture, though the preset still contains them.
        var outfit = preset.ItemNames.Except(Wardrobe.TattooNames);
        return new(new ModelPicture(preset.Title, 256, 384, () => StillAvatar.Of(outfit, MakeUp.Bare, Manners.ForPortrait()))
        {
            Margin = 0.02f,
        });
    }

    private sealed record Preset(string Title, Terms Terms, string Outfit)
    {
        public (string Theme, int Wins)? Prize { get; init; }

        /// <summary>
        /// Splits at every single space, so a doubled space in an outfit would produce an empty
        /// item name.
        /// </summary>
        public string[] ItemNames => Outfit.Split(' ');
    }
}
