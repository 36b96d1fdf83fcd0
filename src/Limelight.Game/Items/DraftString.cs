/*
 * Holds two fixed palettes, one as text and one as ready Color values.
 */
namespace Limelight.Game.Items;

/// <summary>The colours that computer shoppers choose from.</summary>
public static class DraftString
{
    /// <summary>
    /// BaseItem.RandomColor picks one entry and parses it; an entry that Color.TryParse rejects
    /// would leave the item's colour as it was.
    /// </summary>
    public static IReadOnlyList<string> ItemColors { get; } =
    [
        "#B8B8C0", "#98999E", "#7B7A80", "#5F5F61", "#444446", "#000000",
        "#FAC0C3", "#FCC1E7", "#DFBCFF", "#B5B5FB", "#B2EBBE", "#EFF1C2", "#F6DCC3",
        "#FE8B90", "#FD89D2", "#C384FE", "#8A89FF", "#8AFD8C", "#FEFF8D", "#EEBF9D",
        "#FD3640", "#FF32B1", "#9B31FF", "#3636FE", "#35FE36", "#FCFE39", "#E68E4D",
        "#992126", "#991F6A", "#5D1E9A", "#212098", "#219822", "#979821", "#88552F",
    ];

    public static IReadOnlyList<Color> BotSkinTones { get; } =
        [Color.Hex(0xDBD0BC), Color.Hex(0xFDE5E3), Color.Hex(0xD6B298), Color.Hex(0xCCCCFE), Color.Hex(0xB9A59E)];
}
