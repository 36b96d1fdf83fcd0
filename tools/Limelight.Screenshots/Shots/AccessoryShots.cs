/*
 * Makes one contact sheet for each group of accessory types, dressing a new avatar for every
 * accessory and angle. A running count picks the dress and hair, so they differ from one view to
 * the next.
 */
using Limelight.Content.Avatars;
using static Limelight.Game.Items.ItemType;
using ItemType = Limelight.Game.Items.ItemType;

namespace Limelight.Screenshots.Shots;

/// <summary>Every accessory from three sides, over changing clothes and hair; in the last view she walks.</summary>
public sealed class AccessoryShots : IShot
{
    private const int Dresses = 12, HairStyles = 35;

    /// <summary>
    /// Bottom and Top are the heights that the camera frames. The last of the Yaws is the view in
    /// which she walks.
    /// </summary>
    private static readonly (string Name, float Bottom, float Top, int[] Yaws, ItemType[] Types)[] Sheets =
    [
        ("hats", 1.3f, 2, [12, 75, 165], [Hat, Band, Bow, Headphone]),
        ("jewellery", 1.05f, 1.75f, [8, -35, 70], [Glasses, Earing, Necklace, Scarf]),
        ("back", 0.45f, 1.8f, [15, 170, 110], [Wing, Bigbow, Backpack]),
        ("bags", 0.7f, 1.55f, [-10, -130, -55], [Wallet, Purse, Crossbody, Shoulderbag]),
        ("hands", 0.7f, 1.9f, [10, 60, 35], [Handhold, Bracelet, Belt]),
    ];

    public void Take(Studio studio)
    {
        var fitting = 0;
        foreach (var (name, bottom, top, yaws, types) in Sheets)
        {
            // Nine columns hold three accessories of three views each in a row. The sheet is saved
            // as it is disposed, at the end of each group.
            using var sheet = studio.Sheet($"accessories-{name}", 9, 220, 260);
            foreach (var wearable in Wardrobe.Wearables.Where(wearable => types.Contains(wearable.Design.Type)))
            {
                foreach (var yaw in yaws)
                {
                    fitting++;
                    // The remainder plus one keeps the numbers from 1 to 12 and from 1 to 35:
                    // fitting 13 wears DressD02 and HairD14.
                    string[] outfit = [$"DressD{fitting % Dresses + 1:00}", $"HairD{fitting % HairStyles + 1:00}", "EmotionD02"];
                    var model = studio.Dress([.. outfit, wearable.Design.ItemName]);
                    if (yaw == yaws[^1])
                        model.MoveAnim();
                    studio.Pose(30);
                    studio.Frame(bottom, top, yaw);
                    sheet.Add($"{wearable.Design.Title} ({wearable.Model.At(Detail.Normal).TriangleCount})");
                    // Avatars are built at the origin, so this one must go before the next is
                    // dressed.
                    model.Object.Destroy();
                }
            }
        }
    }
}
