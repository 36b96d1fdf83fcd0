/*
 * Makes one contact sheet per viewing side and a last one of icons. All of them walk the same
 * filtered wardrobe in the same order, so a style keeps its place in the sequence from sheet to
 * sheet.
 */
using Limelight.Content.Avatars;
using Limelight.Game.Items;

namespace Limelight.Screenshots.Shots;

/// <summary>Every hair style from the front, the side and the back, and its icon.</summary>
public sealed class HairShots : IShot
{
    private static IEnumerable<Wearable> Styles => Wardrobe.Wearables.Where(wearable => wearable.Design.Type == ItemType.Hair);

    public void Take(Studio studio)
    {
        foreach (var (view, yaw) in ((string, int)[])[("front", 12), ("side", 85), ("back", 165)])
        {
            using var sheet = studio.Sheet($"hair-{view}", 9, 240, 290);
            foreach (var hair in Styles)
            {
                var model = studio.Dress(hair.Design.ItemName);
                studio.Frame(1.05f, 1.85f, yaw);
                // The caption includes the triangle count at normal detail, which lets the cost of
                // styles be compared.
                sheet.Add($"{hair.Design.Id} {hair.Design.Title} ({hair.Model.At(Detail.Normal).TriangleCount})");
                model.Object.Destroy();
            }
        }

        using var icons = studio.Sheet("hair-icons", 12, 160, 160);
        foreach (var hair in Styles)
            icons.Add(hair.Design.Id, hair.Icon.Texture!);
    }
}
