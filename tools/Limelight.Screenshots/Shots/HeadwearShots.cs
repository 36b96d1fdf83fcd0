using Limelight.Content.Avatars;
using Limelight.Game.Items;

namespace Limelight.Screenshots.Shots;

/// <summary>One of each kind of headwear over every hairstyle: it must neither sink into the hair nor be pierced by it.</summary>
public sealed class HeadwearShots : IShot
{
    public void Take(Studio studio)
    {
        foreach (var headwear in (string[])["HatD02", "BandD01", "BowD01", "HeadphoneD01"])
        {
            using var sheet = studio.Sheet($"headwear-{headwear}".ToLowerInvariant(), 12, 160, 180);
            foreach (var hair in Wardrobe.Wearables.Select(wearable => wearable.Design).Where(item => item.Type == ItemType.Hair))
            {
                var model = studio.Dress(hair.ItemName, headwear);
                studio.Frame(1.35f, 1.93f, yaw: 20);
                sheet.Add(hair.Id);
                model.Object.Destroy();
            }
        }
    }
}
