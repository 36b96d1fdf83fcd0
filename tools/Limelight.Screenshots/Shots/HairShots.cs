using Limelight.Content.Avatars;
using Limelight.Game.Items;

namespace Limelight.Screenshots.Shots;

/// <summary>Every hair style from the front, the side and the back.</summary>
public sealed class HairShots : IShot
{
    public void Take(Studio studio)
    {
        foreach (var (view, yaw) in ((string, int)[])[("front", 12), ("side", 85), ("back", 165)])
        {
            using var sheet = studio.Sheet($"hair-{view}", 9, 220, 290);
            foreach (var hair in Wardrobe.Wearables.Where(wearable => wearable.Design.Type == ItemType.Hair))
            {
                var model = studio.Dress(hair.Design.ItemName);
                studio.Frame(1.05f, 1.85f, yaw);
                sheet.Add($"{hair.Design.Id} {hair.Design.Title} ({hair.Model.At(Detail.Normal).TriangleCount})");
                model.Object.Destroy();
            }
        }
    }
}
