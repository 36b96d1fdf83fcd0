/*
 * Makes contact sheets of every wearable except hair: a front and a back sheet for each item type,
 * then one sheet of icons. Sheet resizes the window to its cell, so each sheet is finished and
 * disposed before the next is begun.
 */
using Limelight.Content.Avatars;
using Limelight.Game.Items;

namespace Limelight.Screenshots.Shots;

/// <summary>Every item worn, from the front and the back, and every icon.</summary>
public sealed class WardrobeShots : IShot
{
    public void Take(Studio studio)
    {
        var wearables = Wardrobe.Wearables.Where(wearable => wearable.Design.Type != ItemType.Hair).ToList();
        foreach (var category in wearables.GroupBy(wearable => wearable.Design.Type))
            Worn(studio, category.Key, category);

        using var icons = studio.Sheet("icons", 12, 160, 160);
        foreach (var wearable in wearables)
            icons.Add(wearable.Design.Title, wearable.Icon.AsTexture());
    }

    private static void Worn(Studio studio, ItemType type, IEnumerable<Wearable> category)
    {
        // Bottom and top go to Frame, and height is the cell's height in pixels: a shirt is framed
        // from 0.7 to 1.5 in cells of 320 by 400. Types not listed get the tallest range.
        var (bottom, top, height) = type switch
        {
            ItemType.Shoes => (-0.04f, 0.52f, 360),
            ItemType.Shirt => (0.7f, 1.5f, 400),
            ItemType.Pant or ItemType.Skirt => (-0.04f, 1.25f, 520),
            _ => (-0.04f, 1.85f, 620),
        };
        foreach (var (view, yaw) in ((string, int)[])[("front", 18), ("back", 160)])
        {
            using var sheet = studio.Sheet($"worn-{type}-{view}".ToLowerInvariant(), 6, 320, height);
            foreach (var wearable in category)
            {
                var model = studio.Dress(wearable.Design.ItemName);
                studio.Frame(bottom, top, yaw);
                sheet.Add($"{wearable.Design.Id} {wearable.Design.Title} ({wearable.Model.At(Detail.Normal).TriangleCount})");
                // Removed before the next item is dressed, or both would stand in the same
                // picture.
                model.Object.Destroy();
            }
        }
    }
}
